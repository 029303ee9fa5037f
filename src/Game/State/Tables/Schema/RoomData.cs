using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class RoomData : TableRow<RoomData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>Its number in the chapter, by which machines and wharves name it.</summary>
    [ProtoMember(2)]
    public int RoomId { get; init; }

    [ProtoMember(3)]
    public string Name { get; init; } = "";

    [ProtoMember(4)]
    public string RoomInfo { get; init; } = "";

    [ProtoMember(5)]
    public int UnlockMachineId { get; init; }

    /// <summary>Money, then stars. A room that costs nothing is open from the start.</summary>
    [ProtoMember(6)]
    public string[] UnlockCost { get; init; } = [];

    [ProtoMember(7)]
    public int Bonus { get; init; }

    [ProtoMember(8)]
    public int ChapterId { get; init; }
}
