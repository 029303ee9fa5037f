/*
 * Tests the dialogs of the market: its building, the cash register, the houses and the benches.
 * StartTown and Open come from the base class; a test sets money, gems or the no-advert purchase
 * first, opens one dialog, and presses a button. It then compares the purse with the build
 * progress, so a double charge or a free building shows up at once. Works already under way are
 * set up by ShowWorks.
 */
namespace Korvallo.Game.Tests;

public sealed class MarketDialogTests : MarketScreenTest
{
    /// <summary>
    /// Game time to let pass after pressing an advert button, enough for the advert to end and its
    /// reward to arrive.
    /// </summary>
    const float AdvertTime = 8;

    [Fact]
    public void The_market_is_paid_for_once_and_two_adverts_finish_it()
    {
        StartTown(money: 1200);
        Open(() => MarketBuildPanel.OpenMarket(Market));

        Game.Hold("MarketBuildPanel/BuildBtn", 1);
        // The price is 500. The 700 left would pay it again, so the long press is shown to charge
        // once.
        Assert.Equal((700, BuildProgress.Build), (Game.Money, Market.GetBuildProgress()));
        Assert.False(Game.Panel<MarketBuildPanel>().m_panel.AcceptBtn.Node.ActiveSelf);

        Game.Click("MarketBuildPanel/ADBtn");
        Game.Run(AdvertTime);
        // The first advert leaves at most 900 on the timer. The range reaches down to 885 because
        // the clock keeps running while the advert plays.
        Assert.InRange(Market.GetMaxUnlockTime(), 885, 900);

        Game.Click("MarketBuildPanel/ADBtn");
        Game.Run(AdvertTime);
        Assert.Equal(BuildProgress.Unlock, Market.GetBuildProgress());
        Assert.Null(Mgr.uiMgr.Get<MarketBuildPanel>());
    }

    [Fact]
    public void A_double_click_that_starts_the_market_spends_no_gems()
    {
        // Without adverts, gems can finish the works. The button for that may come up between the
        // two clicks, so the second click must not be taken as an order to spend.
        StartTown(money: 1200, changeSave: () => DataStatic.shop.SetNoad(true));
        Player.SetGem(200, needTween: false);
        Open(() => MarketBuildPanel.OpenMarket(Market));

        Game.DoubleClick("MarketBuildPanel/BuildBtn");

        Assert.Equal((200, BuildProgress.Build), (Player.GetGem(), Market.GetBuildProgress()));
    }

    [Theory]
    [InlineData(1236, 76)]
    [InlineData(4000, 50)]
    public void Without_adverts_gems_finish_a_building(int secondsLeft, int gemsLeft)
    {
        StartTown(money: 0, changeSave: () => DataStatic.shop.SetNoad(true));
        Player.SetGem(200, needTween: false);
        var restaurant = ShowWorks(secondsLeft);
        Assert.False(Game.Panel<MarketBuildPanel>().m_panel.ADBtn.Node.ActiveSelf);

        Game.DoubleClick("MarketBuildPanel/AcceptBtn");

        Assert.Equal((gemsLeft, BuildProgress.Unlock), (Player.GetGem(), restaurant.GetBuildProgress()));
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_the_dialog_closes_when_the_time_is_up()
    {
        StartTown(money: 0, changeSave: () => DataStatic.shop.SetNoad(true));
        Player.SetGem(1, needTween: false);
        var restaurant = ShowWorks(secondsLeft: 15);

        Game.Click("MarketBuildPanel/AcceptBtn");
        Assert.Equal((1, BuildProgress.Build), (Player.GetGem(), restaurant.GetBuildProgress()));

        // The 17 seconds outlast the 15 on the timer. The building is finished by time alone and
        // the dialog closes without a press.
        Game.Run(17);
        Assert.Equal(BuildProgress.Unlock, restaurant.GetBuildProgress());
        Assert.Null(Mgr.uiMgr.Get<MarketBuildPanel>());
    }

    [Fact]
    public void A_double_click_claims_the_register_once()
    {
        StartTown(money: 0);
        var emptied = Listen(Events.OnADFinish);
        Open(() => MarketCashPanel.OpenPannel(3, 10, 70));

        Game.DoubleClick("MarketCashPanel/ClaimBtn");

        Assert.Equal(70, Game.Money);
        // The takings of 70 are paid once, and the register is reported as emptied once, with its
        // kind as the sole argument.
        Assert.Equal([EVipType.MarketCash], Assert.Single(emptied));
    }

    [Fact]
    public void An_advert_multiplies_small_takings_most()
    {
        // The first machine earns 60 a minute.
        StartTown(money: 0, changeSave: () => Player.GetMachineById(1)!.info.isUnlocked = true);

        // The factor falls as the takings grow against the income of 60 a minute. Neighbours such
        // as 7 and 8, 15 and 16, or 60 and 61 stand on either side of a step: a full minute still
        // gets x3, one coin more just x2.
        foreach (
            var (takings, factor) in new[]
            {
                (2, 50),
                (4, 20),
                (7, 20),
                (8, 10),
                (15, 10),
                (16, 5),
                (37, 3),
                (60, 3),
                (61, 2),
            }
        )
        {
            Open(() => MarketCashPanel.OpenPannel(1, 10, takings));
            Assert.Equal($"Get x{factor}", TextOf("MarketCashPanel/ConfirmBtn/Text"));
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_advert_doubles_the_takings_and_grows_the_register_except_in_the_tutorial(
        bool isTutorialDone,
        int level
    )
    {
        StartTown(money: 0);
        // Set before the dialog opens, because the hint about a larger register is already
        // expected to follow it.
        Tutorials.hasFinishMarketTutorial = isTutorialDone;
        Open(() => MarketCashPanel.OpenPannel(3, 10, 70));
        var widgets = Game.Panel<MarketCashPanel>().m_panel;
        Assert.Equal(isTutorialDone, widgets.IncreaseLimit.ActiveSelf);

        Game.Click("MarketCashPanel/ConfirmBtn");
        // In the tutorial the doubled 140 arrive at the click, with no advert, and the register
        // keeps its level. Afterwards nothing is paid until the advert has run, and the register
        // gains a level.
        Assert.Equal(isTutorialDone ? 0 : 140, Game.Money);
        Game.Run(AdvertTime);

        Assert.Equal((140, level), (Game.Money, Player.GetMarketCashLv()));
        Assert.Null(Mgr.uiMgr.Get<MarketCashPanel>());
    }

    [Fact]
    public void A_house_is_paid_for_once_however_long_its_button_is_held()
    {
        StartTown(money: 1000);
        var house = Market.roomModels[1];
        Open(() => MarketRoomBuildPanel.OpenPanel(house));

        Game.Hold("MarketRoomBuildPanel/BuildBtn", 1);

        // The house costs 300, so 1000 would pay for it three times over during the hold.
        Assert.Equal((700, BuildProgress.Unlock), (Game.Money, house.GetBuildProgress()));
    }

    [Fact]
    public void A_bench_costs_construction_points_and_not_money()
    {
        StartTown(money: int.MaxValue);
        var bench = Player.GetCookingBenchModelById(2)!;
        // One point short with a full purse: the press must fail, which shows that money can't
        // make up for points.
        Player.SetConstructionPoints(bench.GetUnlockCost() - 1, needTween: false);
        Open(() => MarketRoomBuildPanel.OpenPanel(bench));

        Game.Click("MarketRoomBuildPanel/BuildBtn");
        Assert.Equal(BuildProgress.Lock, bench.GetBuildProgress());

        Player.SetConstructionPoints(bench.GetUnlockCost() + 5, needTween: false);
        // The dialog stays open while the points change, so it gets time to notice before the
        // second press.
        Game.Run(1);
        Game.Click("MarketRoomBuildPanel/BuildBtn");
        Assert.Equal(
            (5, int.MaxValue, BuildProgress.Unlock),
            (Player.GetConstructionPoints(), Game.Money, bench.GetBuildProgress())
        );
    }

    RestaurantModel ShowWorks(int secondsLeft)
    {
        var restaurant = Player.GetRestaurantModel();
        // The end time is counted from the game's clock and set together with the state before the
        // dialog opens, so it opens on works in progress. The model is returned for the caller to
        // watch.
        restaurant.SetUnlockTime(Clock.Now.AddSeconds(secondsLeft));
        restaurant.SetBuildProgress(BuildProgress.Build);
        Open(() => MarketBuildPanel.OpenMarket(restaurant));
        return restaurant;
    }
}
