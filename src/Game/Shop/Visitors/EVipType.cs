namespace Korvallo.Shop;

/// <summary>The visitors who pay for an advert.</summary>
public enum EVipType
{
    VipShip,
    Chest,
    MarketCash,
    Helicopter,
}
