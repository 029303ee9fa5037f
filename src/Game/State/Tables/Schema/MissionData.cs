using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class MissionData : TableRow<MissionData>
{
    /// <summary>Its place in the list.</summary>
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public int MissionID { get; init; }

    [ProtoMember(3), Money]
    public string TargetValue { get; init; } = "";

    /// <summary>A prop and an amount, as in "1_500".</summary>
    [ProtoMember(4)]
    public string Reward { get; init; } = "";

    [ProtoMember(5)]
    public string Desc { get; init; } = "";

    [ProtoMember(6)]
    public eMissionType MissionType { get; init; }

    [ProtoMember(7)]
    public eMissionChildType MissionChildType { get; init; }

    /// <summary>The machine, wharf, manager or prop that it is about, or -1.</summary>
    [ProtoMember(8)]
    public int ExtParam { get; init; }

    [ProtoMember(9)]
    public int StarExperience { get; init; }

    /// <summary>The star level from which it is offered.</summary>
    [ProtoMember(10)]
    public int StarGroup { get; init; }

    [ProtoMember(11)]
    public int MainTask { get; init; }

    /// <summary>The chapter, counted from 0: one more than its id.</summary>
    [ProtoMember(12)]
    public int SceneId { get; init; }
}
