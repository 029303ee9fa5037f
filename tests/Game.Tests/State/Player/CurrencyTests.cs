/*
 * Checks how a player's balances move when they are set, paid from, topped up by props or carried
 * into the next chapter. Each test works on the static Player that PlayerTest makes anew, with 100
 * money, 20 gems and no stars, then reads back the balances, the saved record or the event
 * arguments collected by Listen. Listen hears only what is raised after it is called, so it has to
 * come before the step under test.
 */
namespace Korvallo.Game.Tests;

public sealed class CurrencyTests : PlayerTest
{
    /// <summary>
    /// SetGem and SetStar store the given value instead of adding it, and a negative one becomes 0.
    /// Both calls pass true, yet the event carries true only for a rise: gems go from 20 to 30
    /// (true), then from 30 to 0 (false).
    /// </summary>
    [Fact]
    public void Gems_and_stars_animate_only_when_gained_and_never_go_below_nothing()
    {
        var changes = Listen(Events.OnCurrencyChange);

        Player.SetGem(30, true);
        Player.SetGem(-5, true);
        Player.SetStar(3, true);
        Player.SetStar(-5, true);

        Assert.Equal(
            [
                [ePropId.Gem, true],
                [ePropId.Gem, false],
                [ePropId.Star, true],
                [ePropId.Star, false],
            ],
            changes
        );
        Assert.Equal((0, 0), (Player.GetGem(), Player.GetStar()));
    }

    /// <summary>
    /// In a price 1 is money, 2 gems, 3 stars and 15 construction points. Each refused row asks for
    /// one more than the starting balance, so an exact match is enough, and a price of zero is met
    /// by an empty balance.
    /// </summary>
    [Theory]
    [InlineData("1:100,2:20,3:0,15:0", true)]
    [InlineData("1:101", false)]
    [InlineData("2:21", false)]
    [InlineData("3:1", false)]
    [InlineData("15:1", false)]
    public void A_price_must_be_covered_in_every_currency(string price, bool isCovered) =>
        Assert.Equal(isCovered, Player.HasEnoughRes(new(price)));

    [Fact]
    public void A_payment_is_saved_at_once_fills_the_piggy_bank_and_leaves_construction_points()
    {
        Player.SetStar(9, false);
        Player.SetConstructionPoints(50, false);

        Player.ReduceRes(new("1:30,2:6,3:2,15:50"));

        // No save is asked for here, so the loaded record shows that ReduceRes wrote it. The 50
        // construction points in the price are left alone, while the 6 gems spent are counted in
        // DiamondCost.
        var saved = Mgr.saveMgr.Load<PlayerInfo>();
        Assert.Equal(("70", 14, 7, "50"), (saved.chapters[0].money, saved.gem, saved.star, saved.CPoints));
        Assert.Equal(6, saved.diamondCollectionInfo.DiamondCost);
    }

    [Fact]
    public void Each_prop_goes_where_it_belongs()
    {
        var opened = Listen(Events.ShowUnlockWharf);
        // Prop ids are not price ids: here 2 is stars and 3 is gems. A third number says whose it
        // is, so 18_4_3 gives four cards to manager 3 and 20_1_2 opens wharf 2. The one for wharf
        // 6 raises no event.
        string[] props =
        [
            "1_11",
            "2_12",
            "3_13",
            "4_14",
            "15_15",
            "14_1",
            "16_1",
            "17_250",
            "18_4_3",
            "20_1_2",
            "20_1_6",
            "1003_1",
            "9_1",
        ];

        Player.AddProp([.. props.Select(PropInfo.GetNew)], needShow: false, isIap: false);

        var shop = DataStatic.shop;
        Assert.Equal(
            (111, 12, 33, 15),
            (Player.GetMoney(), Player.GetStar(), Player.GetGem(), Player.GetConstructionPoints())
        );
        Assert.Equal(
            (14, true, true, 3f),
            (shop.GetCoupons(), shop.HasNoad(), shop.HasOfflineManager(), shop.GetOfflineBonus())
        );
        Assert.Equal(4, Player.GetManagerById(3)!.GetUnusedCardNum());
        Assert.Equal(2, Player.GetCurUnlockWharfCount());
        Assert.Equal([2], Assert.Single(opened));
        Assert.Equal(3, DataStatic.GetPlayerInfo().diamondCollectionInfo.Lv);
    }

    [Fact]
    public void Gems_made_from_a_big_amount_are_paid()
    {
        // A prop made from a BigInteger can read 0 in RealNum, so paying gems from that alone
        // would leave the balance at 20.
        Player.AddProp(PropInfo.GetNew(ePropId.Gem, new BigInteger(50)), needShow: false, isIap: false);

        Assert.Equal(70, Player.GetGem());
    }

    [Fact]
    public void The_next_chapter_starts_with_its_own_money_and_with_what_carries_over()
    {
        Player.GetWharfById(2)!.SetUnlock(true);
        Player.GetCurrentNormalChapter().GetChapterInfo().restaurantInfo.buildProgress = BuildProgress.Unlock;
        Build(1, 2);
        var (left, money) = (Listen(Events.OnSceneChange), Listen(Events.OnCurrencyChange));

        // Called directly and not through MoveOn, which would clear isSceneChange. Until that is
        // cleared the sets below have no effect: money stays at the new chapter's 200 and no
        // currency event is raised.
        Player.ChangeChapter();
        Player.SetMoney(5, false);
        Player.SetStar(1, false);

        Assert.Equal((1, 200), (Player.GetCurrentChapterUseIndex(), Player.GetMoney()));
        Assert.Equal([1], Player.GetAllUnlockMachine().Select(machine => machine.GetId()));
        Assert.Equal(
            (2, BuildProgress.Unlock),
            (Player.GetCurUnlockWharfCount(), Player.GetRestaurantModel().GetBuildProgress())
        );
        Assert.Equal((1, 0), (left.Count, money.Count));
    }

    [Fact]
    public void There_is_nowhere_to_go_from_the_last_chapter()
    {
        MoveOn();
        MoveOn();
        Assert.Null(Player.GetNextNormalChapter());

        // Chapters count from 0, so the third is index 2. One more move must leave the player
        // there.
        MoveOn();
        Assert.Equal(2, Player.GetCurrentChapterUseIndex());
    }
}
