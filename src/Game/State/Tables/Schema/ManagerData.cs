using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class ManagerData : TableRow<ManagerData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public int ManagerId { get; init; }

    [ProtoMember(3)]
    public string Name { get; init; } = "";

    [ProtoMember(4)]
    public string ModelName { get; init; } = "";

    /// <summary>An <see cref="eManagerRarity"/>.</summary>
    [ProtoMember(5)]
    public int Star { get; init; }

    [ProtoMember(6)]
    public eManagerType ManagerType { get; init; }

    /// <summary>Which post of its type. At a machine: 10001 + 100 × seafood + place on the line, both from 0.</summary>
    [ProtoMember(7)]
    public int PositionId { get; init; }

    /// <summary>Each a skill id and the level that unlocks it, as in "7_1", or "-1" for none.</summary>
    [ProtoMember(8)]
    public string[] Skill { get; init; } = [];

    /// <summary>The stars that each level costs, the hiring first.</summary>
    [ProtoMember(9)]
    public int[] UpgradeRes { get; init; } = [];

    [ProtoMember(10)]
    public int[] UpgradeCard { get; init; } = [];

    /// <summary>Like <see cref="Skill"/>, but only for show.</summary>
    [ProtoMember(11)]
    public string[] AdvancedProperties { get; init; } = [];
}
