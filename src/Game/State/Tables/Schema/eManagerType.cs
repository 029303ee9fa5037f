namespace Korvallo.State;

/// <summary>The kind of post that a manager holds.</summary>
public enum eManagerType
{
    Machiem,
    Ship,
    Carry,
    Trans,
    Selling,
    Click,
    OrderCash,
    OrderStar,
    OrderCd,
    MarketCarry,
    MarketSelling,
    RestaurantChef,
    RestaurantWaiter,
}
