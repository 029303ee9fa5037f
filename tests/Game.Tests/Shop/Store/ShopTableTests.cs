/*
 * Buys the offers of the shop table one at a time and compares the player's whole state before and
 * after, so that a side effect fails as surely as a missing reward. Two lists of ids drive the
 * theories, one for cards and one for packages with their day, and a separate test holds those
 * lists against the table. Wallet.Now takes the snapshots, while Opened and ListedChests read from
 * the screen which chests were opened and which were promised. Labels and lists are read before
 * the purchase, because buying changes them.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

/// <summary>Every offer of the shipped shop table, bought once by clicks on a fresh save.</summary>
public sealed class ShopTableTests : ShopTest
{
    /// <summary>
    /// An offer added to the table must be entered here or in PackageOffers, or the coverage test
    /// fails.
    /// </summary>
    static readonly string[] CardOffers =
    [
        "FreeChest",
        "RareChest",
        "EpicChest",
        "LegendaryChest",
        "Gem1",
        "Gem2",
        "Gem3",
        "Gem4",
        "Gem5",
        "Gem6",
        "Coupon1",
        "Coupon2",
        "Coupon3",
        "Star1",
        "Star2",
        "Star3",
        "Cash1",
        "Cash2",
        "Cash3",
    ];

    /// <summary>The packages, each with the discount of the day that shows it.</summary>
    static readonly (string ShopId, DiscountedType Day)[] PackageOffers =
    [
        ("DailyChestsPackage", DiscountedType.SuperGiftBag),
        ("SuperChestsPackage", DiscountedType.DailyGiftBag),
        ("EpicChestsPackage", DiscountedType.DailyGiftBag),
        ("DiscountedDailyChestsPackage", DiscountedType.DailyGiftBag),
        ("DiscountedSuperChestsPackage", DiscountedType.SuperGiftBag),
        ("DiscountedEpicChestsPackage", DiscountedType.EpicGiftBag),
        ("VIPClub", DiscountedType.DailyGiftBag),
        ("DiscountedVIPClub", DiscountedType.VipNoAD),
        ("OffLineManager", DiscountedType.DailyGiftBag),
        ("DiscountedOffLineManager", DiscountedType.OffLineManager),
    ];

    public static TheoryData<string> Cards => [.. CardOffers];

    public static TheoryData<string, DiscountedType> Packages
    {
        get
        {
            var packages = new TheoryData<string, DiscountedType>();
            foreach (var (shopId, day) in PackageOffers)
                packages.Add(shopId, day);
            return packages;
        }
    }

    /// <summary>
    /// As a record struct it compares by value, so one Assert.Equal covers all of its fields, and
    /// `with` can describe an expected change.
    /// </summary>
    readonly record struct Wallet(
        int Gems,
        int Stars,
        int Coupons,
        BigInteger Money,
        int FreeChests,
        int FreeGems,
        bool Club,
        bool Manager
    )
    {
        public static Wallet Now =>
            new(
                Player.GetGem(),
                Player.GetStar(),
                Shop.GetCoupons(),
                Player.GetMoney(),
                Shop.GetWatchADFreeChestToday(),
                Shop.GetWatchADFreeGemToday(),
                Shop.HasNoad(),
                Shop.HasOfflineManager()
            );
    }

    [Fact]
    public void The_tests_cover_every_row_but_the_piggy_bank_s()
    {
        StartShop();
        var piggy = new[] { ShopItemType.PiggyOpen, ShopItemType.PiggyFirstUpgrade, ShopItemType.PiggySecondUpgrade };
        var rows = Shop.GetItems().Where(kind => !piggy.Contains(kind.Key)).SelectMany(kind => kind.Value);

        // Sorting both sides makes the order irrelevant, but a missing, extra or doubled id still
        // shows.
        Assert.Equal(
            rows.Select(item => item.ShopId).Order(),
            CardOffers.Concat(PackageOffers.Select(offer => offer.ShopId)).Order()
        );
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_grants_what_it_shows_once_and_costs_what_it_asks(string shopId)
    {
        StartShop();
        OpenShop(shopId);
        var card = Card(shopId);
        var item = card.Item;
        // Read before buying, since a gem pack loses its doubled title with the first purchase.
        var shown = card.m_panel.TitleTxt.Text;
        var asked = card.m_panel.GetBtnText.Text;
        var before = Wallet.Now;

        Buy(shopId);
        Game.Run(AdvertTime);
        var after = Wallet.Now;

        var cost = item.costType;
        // Only a price in gems leaves the wallet; offers paid by advert or by real money count as
        // 0.
        var paid = cost == ShopItemCostType.Gem ? (int)item.Price : 0;
        if (cost == ShopItemCostType.Gem)
            Assert.Equal(asked, paid.ToString(CultureInfo.InvariantCulture));
        // The price is added back for gems, because a gem offer paid in gems would otherwise show
        // only the net change.
        var gained = item.ShopItemType switch
        {
            ShopItemType.Gem => after.Gems - before.Gems + paid,
            ShopItemType.Star => after.Stars - before.Stars,
            ShopItemType.Coupon => after.Coupons - before.Coupons,
            ShopItemType.Money => after.Money - before.Money,
            _ => BigInteger.Zero,
        };
        var chests = Opened();
        var isChest = item.ShopItemType == ShopItemType.Chest;
        // The kinds of chest are counted from 1 and the cards from 0, so the card at index 0 looks
        // up entry 1. For other offers no chest may have been opened.
        Assert.Equal(isChest ? [Const.ChestCardNum[card.index + 1]] : [], chests.Cards);
        // The field that the offer is meant to change is copied from `after`, so it cannot fail
        // here; its amount is checked against the title below. The remaining fields must equal the
        // old value, less the price and plus what a chest held.
        var expected = before with
        {
            Gems = item.ShopItemType == ShopItemType.Gem ? after.Gems : before.Gems - paid,
            Stars = item.ShopItemType == ShopItemType.Star ? after.Stars : before.Stars + chests.Stars,
            Coupons = item.ShopItemType == ShopItemType.Coupon ? after.Coupons : before.Coupons,
            Money = item.ShopItemType == ShopItemType.Money ? after.Money : before.Money + chests.Money,
            FreeChests = before.FreeChests + (shopId == "FreeChest" ? 1 : 0),
            FreeGems = before.FreeGems + (shopId == "Gem1" ? 1 : 0),
        };
        Assert.Equal(expected, after);

        if (!isChest)
        {
            Assert.True(gained > 0, $"{shopId} granted nothing");
            var isFirstPack = item is { ShopItemType: ShopItemType.Gem, costType: ShopItemCostType.Iap };
            // A first pack grants double and its title shows two halves: 1,100 gained must read as
            // 550 and +550.
            var half = StringUtils.GetNumStr(gained / 2);
            Assert.Equal(isFirstPack ? $"{half}<color=#22D45F>+{half}</color>" : StringUtils.GetNumStr(gained), shown);
        }
        if (cost == ShopItemCostType.Iap)
            Assert.Equal(1, Shop.GetBuyProductTimeById(item.ProductId)!.Times);
    }

    [Theory]
    [MemberData(nameof(Packages))]
    public void A_package_is_sold_once_on_its_day_and_grants_what_it_lists(string shopId, DiscountedType day)
    {
        StartShop(() => Shop.ChangeDiscountedType(day, isBuy: true));
        OpenShop(ShopPanel.OffersTarget);
        var item = Package(shopId).Item!;
        // Taken before the purchase, because a gift bag's card is gone from the row afterwards.
        var listed = ListedChests(Package(shopId));
        var before = Wallet.Now;

        BuyPackage(shopId);
        Game.Run(1);

        Assert.Equal(1, Shop.GetBuyProductTimeById(item.ProductId)!.Times);
        var after = Wallet.Now;
        var chests = Opened();
        // Each listed chest is repeated by its number: kind 2 with a count of 3 expects three
        // entries of ChestCardNum[2], in the order of the list.
        Assert.Equal(
            listed.SelectMany(chest => Enumerable.Repeat(Const.ChestCardNum[chest.Kind], chest.Count)),
            chests.Cards
        );
        var expected = item.ShopItemType switch
        {
            ShopItemType.VipNoAD => before with { Club = true },
            ShopItemType.OffLineManager => before with { Manager = true },
            _ => before with { Money = before.Money + chests.Money, Stars = before.Stars + chests.Stars },
        };
        Assert.Equal(expected, after);

        // A gift bag disappears, while club and manager stay and are marked as sold out. Their
        // card may now carry the id of either twin, so it is looked up by the shared ending: both
        // VIPClub and DiscountedVIPClub end in "VIPClub".
        if (item.ShopItemType == ShopItemType.GiftBag)
            Assert.DoesNotContain(shopId, PackageIds);
        else
            Assert.True(
                Package(
                    PackageIds.First(id => id.EndsWith(shopId.Replace("Discounted", ""), StringComparison.Ordinal))
                ).m_panel.soldOutGO.ActiveSelf
            );
        if (item.ShopItemType == ShopItemType.OffLineManager)
            Assert.Equal(Const.HAS_OFFLINE_MANAGER_REWARD_HOURS, Shop.GetOfflineDuration());

        // A discount is over for the run once its product is bought.
        if (shopId.StartsWith("Discounted", StringComparison.Ordinal))
            Assert.DoesNotContain(PackageIds, id => id.StartsWith("Discounted", StringComparison.Ordinal));
    }

    /// <summary>The cards of each chest opened so far, and the cash and stars that they held.</summary>
    static (List<int> Cards, BigInteger Money, int Stars) Opened()
    {
        // No panel means that no chest was opened, which yields an empty list and zero sums.
        var opened = Mgr.uiMgr.Get<ChestOpenPanel>()?.Opened ?? [];
        return (
            [.. opened.Select(chest => chest.RewardManager.Sum(card => card.GetUnusedCardNum()))],
            opened.Aggregate(BigInteger.Zero, (sum, chest) => sum + chest.Money),
            opened.Sum(chest => chest.Star)
        );
    }

    /// <summary>The chests that a package's card lists: the kind that each picture shows, and its number.</summary>
    static List<(int Kind, int Count)> ListedChests(ShopPackageItem card)
    {
        // Children are filtered by whether they show, so that nodes left inactive in the list are
        // not counted as contents.
        var rows = card.m_panel.propsListAdapter.Node.Children.Where(row => row.ActiveSelf);
        var entries = rows.SelectMany(row => row.Require<PropItemSetCom>().listAdapter.Node.Children)
            .Where(entry => entry.ActiveInHierarchy)
            .Select(entry => entry.Require<PropItem3Com>());
        // The kind is the last character of the picture's name, read as a digit: a name that ends
        // in 3 gives kind 3. This works for a single digit only, and the count must be a bare
        // number or the parse throws.
        return
        [
            .. entries.Select(entry =>
                (entry.Icon.Sprite!.Name[^1] - '0', int.Parse(entry.Num.Text, CultureInfo.InvariantCulture))
            ),
        ];
    }
}
