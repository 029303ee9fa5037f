using ProtoBuf;

namespace Korvallo.Game.Tests;

/// <summary>The data file that the build packed.</summary>
static class ShippedTables
{
    public static byte[] Bytes => File.ReadAllBytes(DataConst.PROTO_LOCAL_PATH);

    public static DataSources Read() => Serializer.Deserialize<DataSources>(Bytes.AsSpan());
}
