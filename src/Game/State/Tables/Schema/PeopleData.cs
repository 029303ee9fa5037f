using ProtoBuf;

namespace Korvallo.State;

/// <summary>A kind of passer-by. The data file has no table of them.</summary>
[ProtoContract]
public sealed class PeopleData : TableRow<PeopleData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public int PeopleType { get; init; }

    [ProtoMember(3)]
    public int SumCoins { get; init; }

    [ProtoMember(4)]
    public float MinWalkSpeed { get; init; }

    [ProtoMember(5)]
    public float MaxWalkSpeed { get; init; }

    [ProtoMember(6)]
    public string Template { get; init; } = "";

    [ProtoMember(7)]
    public int peopleLevel { get; init; }
}
