using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class SkillData : TableRow<SkillData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public string Name { get; init; } = "";

    [ProtoMember(3)]
    public int Lv { get; init; }

    [ProtoMember(4)]
    public SkillType Type { get; init; }

    [ProtoMember(5)]
    public string Icon { get; init; } = "";

    /// <summary>Shown as it stands, with the value in place of {0}.</summary>
    [ProtoMember(6)]
    public string Desc { get; init; } = "";

    /// <summary>The value while the manager is not hired.</summary>
    [ProtoMember(7)]
    public float BaseParam { get; init; }

    /// <summary>The value at each level, from 0. A single entry is multiplied by the level.</summary>
    [ProtoMember(8)]
    public float[] Params { get; init; } = [];
}
