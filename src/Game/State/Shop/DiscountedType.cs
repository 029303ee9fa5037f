namespace Korvallo.State;

/// <summary>The offers that take turns at being discounted, in their order.</summary>
public enum DiscountedType
{
    DailyGiftBag,
    VipNoAD,
    SuperGiftBag,
    EpicGiftBag,
    OffLineManager,
}
