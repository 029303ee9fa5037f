/*
 * Checks the rewards for signing in and the offers of the shop. Offers is the expected catalogue:
 * for each kind it lists the shop ids in order and the prop that the first offer begins with.
 * CheckShop compares the table with it, with the product list of the store and with the rules on
 * prices, while HoldsItsKind compares the contents of a row. A discounted twin is tied to its
 * plain offer by its shop id alone, which is the plain id with the Discounted prefix.
 */
using System.Text.Json.Nodes;
using static Korvallo.State.ShopItemCostType;
using Kind = Korvallo.State.ShopItemType;

namespace Korvallo.Game.Tests;

partial class TableCheck
{
    /// <summary>
    /// The prefix makes a twin's id and is also how the checks recognise a twin, so no plain offer
    /// may start with it.
    /// </summary>
    const string Discounted = "Discounted";

    /// <summary>
    /// Must stay above Offers: static fields are initialised in the order of the text, and Offers
    /// reads this array.
    /// </summary>
    static readonly string[] Bags = ["DailyChestsPackage", "SuperChestsPackage", "EpicChestsPackage"];

    /// <summary>The offers of each kind in their order, and the prop that comes first in the first of them.</summary>
    static readonly Dictionary<Kind, (string[] ShopIds, ePropId Prop)> Offers = new()
    {
        [Kind.Chest] = (["FreeChest", "RareChest", "EpicChest", "LegendaryChest"], ePropId.FreeChest),
        [Kind.Gem] = (Series("Gem", 6), ePropId.Gem),
        [Kind.Coupon] = (Series("Coupon", 3), ePropId.Coupon),
        [Kind.Star] = (Series("Star", 3), ePropId.Star),
        [Kind.Money] = (Series("Cash", 3), ePropId.Money),
        [Kind.GiftBag] = (WithTwins(Bags), ePropId.FreeChest),
        [Kind.VipNoAD] = (WithTwins("VIPClub"), ePropId.Noad),
        [Kind.OffLineManager] = (WithTwins("OffLineManager"), ePropId.OfflineMan),
        [Kind.PiggyOpen] = (["PiggyBankOpen"], ePropId.PiggyOpen),
        [Kind.PiggyFirstUpgrade] = (["PiggyBankUpgrade"], ePropId.PiggyFirstUpgrade),
        [Kind.PiggySecondUpgrade] = (["PiggyBankSecondUpgrade"], ePropId.PiggySecondUpgrade),
    };

    /// <summary>
    /// The indexes 0 to 6 make seven days, of which 0 is the first. Props is a list of prizes
    /// separated by semicolons and must yield at least one.
    /// </summary>
    void CheckSignIn() =>
        Of(tables.m_LoginActivityData)
            .Numbered("Index", row => row.Index, 0, 6)
            .Each("Props is well formed", row => Prizes(row.Props, ';').Length > 0)
            .Where(row => row.Index == 0)
            .Each(
                "no chest on the first day, when it would turn into the tutorial's",
                row => !Prizes(row.Props, ';').Any(prize => prize.IsChest)
            );

    /// <summary>
    /// The conditions go from the whole table to single rows, then to pairs of twins and finally to
    /// each kind.
    /// </summary>
    void CheckShop()
    {
        // The products come from JSON text in a constant. A missing "products" or "shopId" ends
        // the check with an exception.
        var storeIds = JsonNode.Parse(Const.SHOP_IAP_PRODUCTIDS)!["products"]!
            .AsArray()
            .Select(product => (string)product!["shopId"]!)
            .ToList();
        // The discounts allowed are exact in binary, so they can be compared for equality as
        // floats. A twin at 0.25 off a plain price of 20 must cost 15; the difference may be under
        // 0.01, because the prices are not exact. SingleOrDefault throws if two rows claim to be
        // the plain one.
        var shop = Of(tables.m_ShopItemData)
            .Together(
                "the kinds first come in the order of the shop's tabs",
                rows =>
                    rows.Select(row => row.Type)
                        .Distinct()
                        .Take(5)
                        .SequenceEqual([Kind.Chest, Kind.Gem, Kind.Coupon, Kind.Star, Kind.Money])
            )
            .Together(
                "every product of the store has a row",
                rows => storeIds.All(rows.Select(row => row.ShopId).Contains)
            )
            .Each(
                "CostType is Iap for the store's products, Ad for the two free ones, else Gem",
                row =>
                    row.CostType
                    == (
                        storeIds.Contains(row.ShopId) ? Iap
                        : row.ShopId is "FreeChest" or "Gem1" ? Ad
                        : Gem
                    )
            )
            .Each("it has a price", row => row.CostType == Ad ? row.Cost >= 0 : row.Cost > 0)
            .Each("Props holds what its kind sells", HoldsItsKind)
            .Each(
                "an offline bonus is in whole hundreds",
                row => Prizes(row.Props, ';').All(prize => prize.Id != ePropId.OfflineBonus || prize.Amount % 100 == 0)
            )
            .Each(
                "Discount is below 1, and prints exactly as a percentage",
                row => row.Discount is 0 or 0.25f or 0.5f or 0.75f
            )
            .Each(
                "the twins are discounted, and only they",
                row => row.Discount > 0 == row.ShopId.StartsWith(Discounted)
            )
            .Together(
                "a twin holds what its plain twin holds, at that price less its discount, to the cent",
                rows =>
                    rows.Where(row => row.ShopId.StartsWith(Discounted))
                        .All(twin =>
                            rows.SingleOrDefault(row => Discounted + row.ShopId == twin.ShopId) is { } plain
                            && plain.Props == twin.Props
                            && Math.Abs(plain.Cost * (1 - twin.Discount) - twin.Cost) < 0.01
                        )
            );

        // Each kind is compared with its own list, so offers of different kinds may be mixed in
        // the table as long as the order within a kind is right.
        foreach (var (kind, (shopIds, _)) in Offers)
        {
            // SequenceEqual also fails on a row too many, so a new offer has to be added to Offers
            // as well.
            shop.Where(row => row.Type == kind)
                .Together(
                    $"the {kind} rows are {string.Join(", ", shopIds)}",
                    rows => rows.Select(row => row.ShopId).SequenceEqual(shopIds)
                )
                .Together($"the ids of the {kind} rows rise", rows => Rises(rows.Select(row => row.Id)));
        }

        // Compares the first prize of each pack, in table order.
        shop.Where(row => row.Type == Kind.Gem).Together("the gem packs grow", rows => Rises(rows.Select(Amount)));
        // The amounts are fixed, not just rising, since the names of the products state them.
        shop.Where(row => row.Type == Kind.Coupon)
            .Together(
                "the coupon packs hold 15, 30 and 70, as their products are named",
                rows => rows.Select(Amount).SequenceEqual([15, 30, 70])
            );
        shop.Where(row => row.Type == Kind.GiftBag)
            .Each("a gift bag is sold once a day", row => row is { Num: 1, RefreshTime: 1 });

        static int Amount(ShopItemData row) => Prizes(row.Props, ';')[0].Amount;
    }

    /// <summary>
    /// Looks the row's kind up in Offers, and throws for a kind that has no entry there.
    /// </summary>
    static bool HoldsItsKind(ShopItemData row)
    {
        var (prizes, (shopIds, prop)) = (Prizes(row.Props, ';'), Offers[row.Type]);
        // The chests rely on consecutive prop ids: EpicChest is at index 2 of its list, so it must
        // hold the prop FreeChest + 2, once and with nothing beside it. A gift bag may hold any
        // chests, and for other kinds the first prize decides.
        return row.Type switch
        {
            Kind.Chest => prizes is [{ Amount: 1 } chest] && chest.Id == prop + shopIds.IndexOf(row.ShopId),
            Kind.GiftBag => prizes.All(prize => prize.IsChest),
            _ => prizes[0].Id == prop,
        };
    }

    /// <summary>
    /// Series("Gem", 6) gives Gem1 to Gem6.
    /// </summary>
    static string[] Series(string name, int count) => [.. Count(1, count).Select(number => name + number)];

    /// <summary>
    /// Puts all the plain ids before all the twins: A and B give A, B, DiscountedA, DiscountedB.
    /// The rows of the table must follow the same order.
    /// </summary>
    static string[] WithTwins(params string[] shopIds) => [.. shopIds, .. shopIds.Select(id => Discounted + id)];
}
