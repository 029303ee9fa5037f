/*
 * Holds one guide step as plain data, which DicStatic.GetGuideDataById finds by GuideId, as the
 * row has no separate Id.
 */
using ProtoBuf;

namespace Korvallo.State;

/// <summary>A step of a guide that runs from a table.</summary>
[ProtoContract]
public sealed class GuideData : TableRow<GuideData>
{
    [ProtoMember(1)]
    public int GuideId { get; init; }

    [ProtoMember(2)]
    public int Type { get; init; }

    [ProtoMember(3)]
    public string Target { get; init; } = "";

    [ProtoMember(4)]
    public string Desc { get; init; } = "";

    [ProtoMember(5)]
    public int NextGuideId { get; init; }

    [ProtoMember(6)]
    public int SavePoint { get; init; }
}
