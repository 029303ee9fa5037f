using ProtoBuf;

namespace Korvallo.State;

/// <summary>A sushi bench in the restaurant of one chapter.</summary>
[ProtoContract]
public sealed class CantingData : TableRow<CantingData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>Counted from 1 in each chapter.</summary>
    [ProtoMember(2)]
    public int SushiCounterId { get; init; }

    [ProtoMember(3)]
    public int ChapterId { get; init; }

    /// <summary>In construction points. A bench that costs nothing stands from the start.</summary>
    [ProtoMember(4), Money]
    public string UnlockCost { get; init; } = "";

    [ProtoMember(5)]
    public int IncomeMaxLv { get; init; }

    [ProtoMember(6)]
    public int Income { get; init; }

    [ProtoMember(7)]
    public int IncomeValue { get; init; }

    [ProtoMember(8), Money]
    public string IncomeCost { get; init; } = "";

    [ProtoMember(9)]
    public float IncomeCostValue { get; init; }

    /// <summary>The dish changes at the first of these levels.</summary>
    [ProtoMember(10)]
    public int[] EnvolveLv { get; init; } = [];

    [ProtoMember(11), Money]
    public string EnvolvePoint { get; init; } = "";

    [ProtoMember(12)]
    public int EfficiencyMaxLv { get; init; }

    /// <summary>Seconds for a dish, from speed level 1.</summary>
    [ProtoMember(13)]
    public float[] ProcessTime { get; init; } = [];

    [ProtoMember(14), Money]
    public string EfficiencyCost { get; init; } = "";

    [ProtoMember(15)]
    public float EfficiencyCostValue { get; init; }
}
