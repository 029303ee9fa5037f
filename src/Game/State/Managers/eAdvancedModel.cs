namespace Korvallo.State;

/// <summary>The family of a manager's advanced skills. They follow <see cref="eManagerType"/> from Trans to MarketSelling.</summary>
public enum eAdvancedModel
{
    None,
    TransPer,
    SellPer,
    ClickNumSub,
    OrderRewardPer,
    OrderStarPer,
    OrderCDSub,
    MarketCarry,
    MarketSelling,
}
