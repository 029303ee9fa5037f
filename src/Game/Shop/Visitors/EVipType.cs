namespace Korvallo.Shop;

// PENDING
public enum EVipType
{
    VipShip,
    Chest,
    MarketCash,
    Helicopter,
}
