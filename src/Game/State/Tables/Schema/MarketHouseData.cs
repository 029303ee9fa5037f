using ProtoBuf;

namespace Korvallo.State;

/// <summary>A house whose people shop at the market or dine at the restaurant.</summary>
[ProtoContract]
public sealed class MarketHouseData : TableRow<MarketHouseData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>The id of its chapter.</summary>
    [ProtoMember(2)]
    public int ChapterCondition { get; init; }

    [ProtoMember(3), Money]
    public string Cost { get; init; } = "";

    [ProtoMember(4)]
    public int InitialBuyNum { get; init; }

    [ProtoMember(5)]
    public int BuyNumValue { get; init; }

    [ProtoMember(6), Money]
    public string InitialBuyNumCost { get; init; } = "";

    [ProtoMember(7)]
    public float BuyNumCostValue { get; init; }

    [ProtoMember(8)]
    public int BuyNumMaxLv { get; init; }

    /// <summary>Seconds between visits.</summary>
    [ProtoMember(9)]
    public int InitialRefreshTime { get; init; }

    [ProtoMember(10)]
    public int RefreshTimeValue { get; init; }

    [ProtoMember(11), Money]
    public string InitialRefreshTimeCost { get; init; } = "";

    [ProtoMember(12)]
    public float RefreshTimeCostValue { get; init; }

    [ProtoMember(13)]
    public int RefreshTimeMaxLv { get; init; }

    /// <summary>The speed level from which the house looks grand.</summary>
    [ProtoMember(14)]
    public int RefreshTimeEvolveLv { get; init; }

    [ProtoMember(15)]
    public HouseType Location { get; init; }
}
