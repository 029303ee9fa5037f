/*
 * Sorts shop offers by what they sell, numbered from 1 so that an unset 0 matches no member.
 */
namespace Korvallo.State;

public enum ShopItemType
{
    Money = 1,
    Star,
    Gem,
    GiftBag,
    Chest,
    VipNoAD,
    Coupon,
    OffLineManager,
    PiggyOpen,
    PiggyFirstUpgrade,
    PiggySecondUpgrade,
}
