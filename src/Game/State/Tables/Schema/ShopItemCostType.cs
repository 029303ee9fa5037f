/*
 * Names what a shop offer is paid with, numbered from 1 so that an unset 0 matches no member.
 */
namespace Korvallo.State;

public enum ShopItemCostType
{
    Money = 1,
    Star,
    Gem,
    Ad,
    Iap,
}
