/*
 * Checks paid offers from catalogue to purchase record: which product an offer maps to, what is
 * stored when it is bought, and when a limited offer can be bought again. Buy looks up the offer's
 * current product id and passes it to the shop, which counts the purchase under that id and not
 * under the shop id. Most tests then restart the game, often after moving the clock, and read the
 * state back. The last ones cover owned extras and the daily discount.
 */
namespace Korvallo.Game.Tests;

public sealed class PurchaseTests : TradeTest
{
    const string Gems = "korvallo.tarvik.gem2";

    [Fact]
    public void A_paid_offer_has_its_product_and_its_dollar_price_from_the_first_run()
    {
        Assert.Equal((Gems, "$1.99"), (Offer("Gem2").ProductId, Offer("Gem2").PriceString));
        Assert.Equal("", Offer("Cash1").ProductId);
        Assert.Null(Shop.GetShopGiftItemInfoByShopId("Caviar"));
    }

    [Fact]
    public void A_new_catalogue_is_followed_from_the_next_start()
    {
        // Once the remote values are in, and the advert service has passed the catalogue on too.
        Game.RunUntil(() => Mgr.remoteMgr.isFetch);
        Game.Run(0.5f);
        // The entry Gone matches no offer and lacks a type, and must not stop the entry for Gem2
        // from being used.
        Shop.SetShopId2ProductIdStr(
            """{"products":[{"shopId":"Gem2","productId":"gems_2","type":0},{"shopId":"Gone","productId":"x"}]}"""
        );

        // The first restart puts the new catalogue in force, so the purchase is made as gems_2.
        // The second shows that the record can be found again under that id.
        Restart();
        Buy("Gem2");
        Restart();

        Assert.Equal(1, Shop.GetBuyProductTimeById("gems_2")!.Times);
    }

    /// <summary>
    /// The cases go from text that is no catalogue at all to a single bad entry. A semicolon cannot
    /// be allowed in a product id because it separates the entries of the purchase record.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"products":[null]}""")]
    [InlineData("""{"products":[{"shopId":"Gem2","productId":null}]}""")]
    [InlineData("""{"products":[{"shopId":"Gem2","productId":"a;b"}]}""")]
    public void A_bad_catalogue_gives_way_to_the_built_in_one(string catalogue)
    {
        // The error is announced before the bad text is set, since reading the catalogue is what
        // logs it.
        Game.ExpectError("The product catalogue cannot be read");

        DataStatic.SetShopInfo(new() { ShopId2ProductId = catalogue });

        Assert.Equal(Gems, Offer("Gem2").ProductId);
    }

    [Fact]
    public void Purchases_are_stored_in_the_order_of_their_first_and_outlast_a_kill()
    {
        // An entry is the product id, the number of purchases and the last time, joined by
        // underscores. This one also holds an empty entry, which is dropped, and one without a
        // time.
        DataStatic.SetShopInfo(new() { BuyProduct = $"{Gems}_2_2026-01-05 08:00:00;;old_1;" });
        Game.Calendar.Advance(new DateTime(2026, 3, 2, 12, 30, 0) - Clock.Now);

        Buy("Star1");
        Buy("Gem2");
        Restart(killed: true);

        // Gem2 was bought after Star1 but keeps its first place, with its count going from 2 to 3
        // and its time renewed. Star1 is new and goes to the end, and old gets an empty time.
        Assert.Equal(
            $"{Gems}_3_2026-03-02 12:30:00;old_1_;korvallo.tarvik.star1_1_2026-03-02 12:30:00;",
            DataStatic.GetShopInfo().BuyProduct
        );
        Assert.Equal(
            (3, ""),
            (Shop.GetBuyProductTimeById(Gems)!.Times, Shop.GetBuyProductTimeById("old")!.LastBuyTime)
        );
    }

    [Fact]
    public void Nothing_is_granted_without_a_product()
    {
        // The callback fails the test as soon as it is called, and the empty record shows that no
        // purchase was counted either.
        Shop.BuyProduct("", _ => Assert.Fail("It was granted"));

        Assert.Equal("", DataStatic.GetShopInfo().BuyProduct);
    }

    // Bought at nine in the morning on the second of March.
    [Theory]
    [InlineData("DailyChestsPackage", 1, "2026-03-02 23:59", false)]
    [InlineData("DailyChestsPackage", 1, "2026-03-03 00:01", true)]
    [InlineData("DailyChestsPackage", 1, "2026-04-02 09:00", true)]
    [InlineData("SuperChestsPackage", 1, "2026-03-02 10:00", true)]
    [InlineData("SuperChestsPackage", 2, "2026-03-31 23:00", false)]
    [InlineData("SuperChestsPackage", 2, "2026-04-01 00:01", true)]
    [InlineData("SuperChestsPackage", 2, "2027-03-02 09:00", true)]
    [InlineData("EpicChestsPackage", 1, "2030-01-01 09:00", false)]
    [InlineData("Star1", 3, "2026-03-02 10:00", true)]
    [InlineData("Gem2", 3, "2026-03-02 10:00", true)]
    [InlineData("Star2", 0, "2026-03-02 10:00", false)]
    [InlineData("Caviar", 0, "2026-03-02 10:00", false)]
    public void A_limit_holds_until_the_calendar_turns(string shopId, int bought, DateTime back, bool isOnSale)
    {
        // The daily offer allows one purchase a day and the monthly one two in a calendar month,
        // so 31 March is still too early and 1 April is not. The epic one does not come back even
        // years later, and Star1 and Gem2 sell on after three. Star2 and the unknown Caviar are
        // refused without any purchase.
        for (var i = 0; i < bought; i++)
            Buy(shopId);

        Restart(away: back - Clock.Now);

        Assert.Equal(isOnSale, Shop.GetShopGiftItemCanBuyById(shopId));
    }

    [Fact]
    public void A_renewed_offer_has_its_whole_limit_again()
    {
        const string monthly = "SuperChestsPackage";
        // The total runs on across both months: two purchases in March bring it to 2, two in April
        // to 4. Stopping at 9 keeps the loop finite should the limit ever fail to hold.
        var bought = 0;
        for (var month = 0; month < 2; month++)
        {
            for (; bought < 9 && Shop.GetShopGiftItemCanBuyById(monthly); bought++)
                Buy(monthly);
            Game.Calendar.Advance(TimeSpan.FromDays(31));
        }

        Assert.Equal(4, bought);
    }

    [Fact]
    public void What_is_owned_is_saved_at_once_and_nonsense_is_ignored()
    {
        // Listening begins before the first change. One event is expected for two calls of
        // SetCoupons, so the refused -1 must not raise any.
        var heard = Listen(Events.OnCurrencyChange);
        Assert.Equal(2, Shop.GetOfflineDuration());

        Shop.SetOfflineManager(true);
        Shop.SetOfflineBonus(1.5f);
        Shop.SetOfflineBonus(0.5f);
        Shop.SetCoupons(3);
        Shop.SetCoupons(-1);
        Restart(killed: true);

        Assert.Equal((10, 1.5f, 3), (Shop.GetOfflineDuration(), Shop.GetOfflineBonus(), Shop.GetCoupons()));
        Assert.Equal(
            [
                [ePropId.Coupon, false],
            ],
            heard
        );
    }

    /// <summary>
    /// The numbers are the discounts expected on successive days. Owning the advert removal takes
    /// out 1 and owning the offline manager takes out 4, and the round then ends at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 2, 3, 4, 0)]
    [InlineData(true, false, 2, 3, 4, 0)]
    [InlineData(false, true, 1, 2, 3, 0)]
    public void The_discount_moves_on_with_each_new_day_and_skips_what_is_owned(
        bool noAds,
        bool nightManager,
        params int[] days
    )
    {
        Shop.SetNoad(noAds);
        Shop.SetOfflineManager(nightManager);

        foreach (var discount in days)
        {
            // The leave time is stored before the clock jumps, so that the restart has a day to
            // compare the new date with.
            DataStatic.playerRecord.RecordLastLeaveGame();
            Restart(away: TimeSpan.FromDays(1));
            Assert.Equal((DiscountedType)discount, Shop.GetDiscountedType());
        }

        // An hour away stays within the same day, so the discount must not move on from the last
        // one in the list.
        DataStatic.playerRecord.RecordLastLeaveGame();
        Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(DiscountedType.DailyGiftBag, Shop.GetDiscountedType());
    }

    /// <summary>
    /// The shop returns null for an id that no offer has, so this is meant for ids that are known
    /// to exist.
    /// </summary>
    static ShopItemInfo Offer(string shopId) => Shop.GetShopGiftItemInfoByShopId(shopId)!;

    /// <summary>
    /// The flag is checked straight after the call, so the grant has to be reported before
    /// BuyProduct returns. If the callback is not called, the flag stays false and the test fails.
    /// </summary>
    static void Buy(string shopId)
    {
        var isGranted = false;
        Shop.BuyProduct(Offer(shopId).ProductId, paid => isGranted = paid);
        Assert.True(isGranted);
    }
}
