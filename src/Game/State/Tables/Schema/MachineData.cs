using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class MachineData : TableRow<MachineData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>An <see cref="eMachineType"/>, and so also the id of the wharf that feeds it.</summary>
    [ProtoMember(2)]
    public int Type { get; init; }

    /// <summary>Without its blanks, the text key of the name.</summary>
    [ProtoMember(3)]
    public string AssetName { get; init; } = "";

    /// <summary>Its place on the line, from 1.</summary>
    [ProtoMember(4)]
    public int Number { get; init; }

    [ProtoMember(5)]
    public int RoomId { get; init; }

    /// <summary>The machine that must be built first, or -1.</summary>
    [ProtoMember(6)]
    public int UnlockMachineCondition { get; init; }

    [ProtoMember(7), Money]
    public string UnlockCost { get; init; } = "";

    [ProtoMember(8), Money]
    public string Income { get; init; } = "";

    /// <summary>What each income level adds to a cycle.</summary>
    [ProtoMember(9)]
    public float IncomeValue { get; init; }

    [ProtoMember(10), Money]
    public string IncomeCost { get; init; } = "";

    /// <summary>Each income level costs this many times the last.</summary>
    [ProtoMember(11)]
    public float IncomeCostValue { get; init; }

    [ProtoMember(12)]
    public int IncomeMaxLevel { get; init; }

    [ProtoMember(13)]
    public int[] IncomeJumpLv { get; init; } = [];

    /// <summary>The income levels at which it gets a new look.</summary>
    [ProtoMember(14)]
    public int[] ChangeLv { get; init; } = [];

    /// <summary>The level that its manager needs for each income jump.</summary>
    [ProtoMember(15)]
    public int[] NeedManagerLv { get; init; } = [];

    /// <summary>The multiplier from each jump on. It replaces the one before.</summary>
    [ProtoMember(16)]
    public float[] IncomeJumpValue { get; init; } = [];

    [ProtoMember(17)]
    public float NeedTime { get; init; }

    /// <summary>The seconds that each speed level takes off a cycle.</summary>
    [ProtoMember(18)]
    public float NeedTimeValue { get; init; }

    [ProtoMember(19), Money]
    public string NeedTimeCost { get; init; } = "";

    [ProtoMember(20)]
    public float NeedTimeCostValue { get; init; }

    [ProtoMember(21)]
    public int NeedTimeMaxLevel { get; init; }

    /// <summary>The cases of a cycle, from each speed level in <see cref="OutputLevel"/> on.</summary>
    [ProtoMember(22)]
    public int[] Output { get; init; } = [];

    [ProtoMember(23)]
    public int[] OutputLevel { get; init; } = [];

    [ProtoMember(24)]
    public int[] EvolveStar { get; init; } = [];

    [ProtoMember(25)]
    public int[] EvolveDiamond { get; init; } = [];

    [ProtoMember(26)]
    public float OrderValue { get; init; }

    /// <summary>Multiplies the price of a level that reaches a jump.</summary>
    [ProtoMember(27)]
    public float IncomeJumpExtra { get; init; }
}
