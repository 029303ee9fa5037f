/*
 * Describes one item as plain data, found by Id through DicStatic.GetItemDataById.
 */
using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class ItemData : TableRow<ItemData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public string Name { get; init; } = "";

    [ProtoMember(3)]
    public int Type { get; init; }

    [ProtoMember(4)]
    public int Type2 { get; init; }

    [ProtoMember(5)]
    public string Icon { get; init; } = "";

    [ProtoMember(6)]
    public string Desc { get; init; } = "";

    [ProtoMember(7)]
    public string[] Skills { get; init; } = [];

    /// <summary>
    /// Lacks the Money mark that other prices carry, so do not count on a whole number here.
    /// </summary>
    [ProtoMember(8)]
    public string Price { get; init; } = "";
}
