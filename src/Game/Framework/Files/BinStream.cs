using System.Runtime.CompilerServices;
using System.Text;

namespace Korvallo.Framework;

/// <summary>Takes values off the front of a list of bytes, and makes bytes of them. Numbers are little-endian.</summary>
public static class BinStream
{
    public static bool GetBool(List<byte> bytes) => GetByte(bytes) != 0;

    public static byte GetByte(List<byte> bytes) => Read<byte>(bytes);

    public static short GetInt16(List<byte> bytes) => Read<short>(bytes);

    public static ushort GetUInt16(List<byte> bytes) => Read<ushort>(bytes);

    public static int GetInt32(List<byte> bytes) => Read<int>(bytes);

    public static uint GetUInt32(List<byte> bytes) => Read<uint>(bytes);

    public static long GetInt64(List<byte> bytes) => Read<long>(bytes);

    public static ulong GetUInt64(List<byte> bytes) => Read<ulong>(bytes);

    /// <summary>White space at its ends is dropped, but the zeros that fill up a short text are not.</summary>
    public static string GetString(List<byte> bytes, int length) =>
        Encoding.UTF8.GetString(Consume(bytes, length)).Trim();

    /// <summary>Filled up with zeros. A text that does not fit throws.</summary>
    public static byte[] GetBytes(string text, int length)
    {
        var bytes = new byte[length];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    public static byte[] GetBytes(bool value) => [Convert.ToByte(value)];

    public static byte[] GetBytes<T>(T value)
        where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteLittleEndian(bytes);
        return bytes;
    }

    static T Read<T>(List<byte> bytes)
        where T : IBinaryInteger<T> =>
        T.ReadLittleEndian(Consume(bytes, Unsafe.SizeOf<T>()), isUnsigned: T.IsPositive(T.AllBitsSet));

    static byte[] Consume(List<byte> bytes, int count)
    {
        byte[] front = [.. bytes[..count]];
        bytes.RemoveRange(0, count);
        return front;
    }
}
