/*
 * Checks the HUD's menu buttons, the mark on the map, the gift offer, the second chapter's market,
 * and the tours that show new wharves and managers. ShowUnlockWharf and ShowUnlockManger queue an
 * id for a tour, and an id of -1 starts it. The tests follow a tour through OnCantTouchTopPanel,
 * which says true at each stop and false at the end. Listen gathers those events, so it has to be
 * called before the tour starts.
 */
using static Korvallo.Framework.EvtDispatcher;
using static Korvallo.State.eManagerType;

namespace Korvallo.Game.Tests;

public class MenuTests : HudTest
{
    [Fact]
    public void Each_button_opens_its_screen()
    {
        Start(() => Player.GetMachineById(1)!.SetUnlocked(true));
        (string Button, Type Screen)[] menus =
        [
            ("Achieve", typeof(RecipePanel)),
            ("BottomButton/Machine", typeof(MachineFullPanel)),
            ("Manager", typeof(ManagerPanel)),
            ("Order", typeof(OrderPanel)),
            ("Set", typeof(SettingsPanel)),
            ("ClickPowerNode/icon", typeof(ClickProcessingPanel)),
        ];
        foreach (var (button, screen) in menus)
        {
            Game.Click($"MainPanel/{button}");
            Assert.IsType(screen, Mgr.uiMgr.GetTopLayer());
            // Escape closes the screen, and the second after it lets the HUD come back before the
            // next button is clicked.
            Game.PressKey(Keys.Escape);
            Game.Run(1);
        }
    }

    [Fact]
    public void A_menu_is_grey_and_deaf_until_its_tutorial_opens_it()
    {
        Start(() => Tutorials.hasFinishOrderTutorial = Tutorials.hasFinishShopTutorial = false);
        Game.Click("MainPanel/Order");
        Game.Click("MainPanel/Manager");
        Assert.Same(Hud, Mgr.uiMgr.GetTopLayer());
        Assert.True(Widgets.OrderIcon.IsGrey && Widgets.ShopIconImg.IsGrey);

        Tutorials.hasFinishShopTutorial = true;
        Trigger(Events.OnTutorialFinish);
        // The finished shop tutorial opens the manager button alone. The order button still waits
        // for its own.
        Assert.Equal((true, false), (Widgets.ManagerBtn.Interactable, Widgets.OrderBtn.Interactable));

        // Opens the order button although the flag of its tutorial is still false.
        Hud.ForceOrderShow();
        Game.Click("MainPanel/Order");
        Assert.IsType<OrderPanel>(Mgr.uiMgr.GetTopLayer());
    }

    [Fact]
    public void The_hud_stays_faded_and_keeps_its_tour_until_the_last_full_screen_closes()
    {
        Start();
        var blocks = Listen(Events.OnCantTouchTopPanel);
        Trigger(Events.ShowUnlockWharf, 1);
        Trigger(Events.OnMoveMainNode, false);
        Mgr.uiMgr.Add<RecipePanel>();
        Mgr.uiMgr.Add<SettingsPanel>();
        // This call to come back arrives while both panels are up, so it may neither show the HUD
        // nor start the tour of the queued wharf.
        Trigger(Events.OnMoveMainNode, true);
        Game.Run(1);
        Assert.Equal((0, false), (Widgets.canvasGroup.Alpha, Widgets.canvasGroup.CatchesTaps));
        Assert.Empty(blocks);

        Mgr.uiMgr.Close<SettingsPanel>();
        Game.Run(0.5f);
        Trigger(Events.OnMoveMainNode, true);
        Game.Run(0.6f);
        Assert.Equal((1, true), (Widgets.canvasGroup.Alpha, Widgets.canvasGroup.CatchesTaps));
        // The wharf queued at the beginning gets its stop now that the HUD is back. The false that
        // ends the tour is not due yet.
        Assert.Equal([true], blocks.Select(args => (bool)args[0]));
    }

    [Theory]
    [InlineData(4, 1000, false)]
    [InlineData(5, 999, false)]
    [InlineData(5, 1000, true)]
    public void The_map_is_marked_when_the_next_chapter_can_be_bought(int rank, int money, bool isMarked)
    {
        // SetStars and Player.SetStar set different things. The first takes the row's rank, while
        // the second leaves one star to spend in each row. The first two rows miss the mark by one
        // rank and by one coin.
        Start(() => SetStars(rank));
        Player.SetStar(1, false);
        Player.SetMoney(money, false);
        Trigger(Events.OnUpdateUI);

        Assert.Equal(isMarked, Widgets.MapRedTip.ActiveSelf);
    }

    [Fact]
    public void The_gift_comes_with_the_third_star_and_keeps_away_for_a_while_after_a_purchase()
    {
        Start(() => SetStars(2));
        var gift = Widgets.GiftBagButton;
        Assert.False(gift.IsRunning);

        SetStars(3);
        Trigger(Events.OnStarAdd);
        var time = Widgets.TimeTextTxt.Text;
        Game.Run(2);
        Assert.True(gift.IsRunning);
        // The text has to change within two seconds, which shows that the offer's countdown runs.
        Assert.NotEqual(time, Widgets.TimeTextTxt.Text);

        Trigger(Events.RefreshGiftBagShow, true);
        Game.Run(29);
        Assert.False(gift.IsRunning);
        // Repeating the event at 29 seconds must not start the wait anew: the gift is back at 30.1
        // seconds, counted from the first event.
        Trigger(Events.RefreshGiftBagShow, true);
        Game.Run(1.1f);
        Assert.True(gift.IsRunning);
    }

    [Fact]
    public void Each_new_wharf_is_shown_once_however_often_the_tour_is_started()
    {
        Start();
        var blocks = Listen(Events.OnCantTouchTopPanel);
        // Of these four ids two make a stop: 99 names no wharf, and the second 1 is a repeat. At a
        // second each the tour ends after about 2 seconds, between the checks at 1.9 and 2.1.
        foreach (var id in (int[])[1, 99, 2, 1])
            Trigger(Events.ShowUnlockWharf, id);

        Trigger(Events.OnForceMoveMainNode);
        Trigger(Events.ShowUnlockManger, -1);
        Trigger(Events.ShowUnlockWharf, -1);
        Game.Run(1.9f);
        // During the tour the mask lies on top of the shop button and so takes the taps meant for
        // it.
        Assert.Same(Widgets.TouchMaskImg.Node, HitTest.Top(Widgets.ShopBtn.Node.ScreenCenter));
        Assert.False(CameraMovementController.inst.GetCanControl());

        Game.Run(0.2f);
        Assert.Equal([true, true, false], blocks.Select(args => (bool)args[0]));
        Assert.True(CameraMovementController.inst.GetCanControl());
    }

    [Fact]
    public void A_tour_of_new_managers_stops_at_those_in_the_scene_and_ends_with_the_question_for_a_rating()
    {
        Start(
            () =>
            {
                Saves.FactoryBuilt(0);
                Saves.ManagersHired();
            },
            new()
        );
        var blocks = Listen(Events.OnCantTouchTopPanel);
        foreach (var type in (eManagerType[])[Machiem, RestaurantWaiter, Ship, Trans, Selling])
            Trigger(Events.ShowUnlockManger, Player.GetManagersByType(type)[0].GetId());
        Trigger(Events.ShowUnlockManger, -1);

        Game.Run(4.4f);
        // Five managers were queued and four stops are reported. The one who is not in the scene
        // is passed over without using up a second, or the tour would not be over at 4.4.
        Assert.Equal([true, true, true, true, false], blocks.Select(args => (bool)args[0]));
        Assert.IsType<RateUsPanel>(Mgr.uiMgr.GetTopLayer());
        Assert.False(Widgets.TouchMaskImg.IsRunning);
    }

    [Fact]
    public void One_start_shows_the_new_wharves_and_then_the_new_managers_a_second_each()
    {
        Start(
            () =>
            {
                Saves.FactoryBuilt(0);
                Saves.ManagersHired();
            },
            new()
        );
        var blocks = Listen(Events.OnCantTouchTopPanel);
        // The manager is queued between the two wharves, yet both wharves are shown before him,
        // and the single -1 for wharves starts the managers' part too.
        Trigger(Events.ShowUnlockWharf, 1);
        Trigger(Events.ShowUnlockManger, Player.GetManagersByType(Machiem)[0].GetId());
        Trigger(Events.ShowUnlockWharf, 2);
        Trigger(Events.ShowUnlockWharf, -1);

        Game.Run(2.9f);
        Assert.Equal([true, true, true], blocks.Select(args => (bool)args[0]));
        Assert.False(CameraMovementController.inst.GetCanControl());

        Game.Run(0.3f);
        // Three stops take three seconds, but at 3.2 the tour is still on. Its end comes between
        // 3.2 and 3.4 seconds.
        Assert.Equal(3, blocks.Count);
        Game.Run(0.2f);
        Assert.Equal([true, true, true, false], blocks.Select(args => (bool)args[0]));
        Assert.IsType<RateUsPanel>(Mgr.uiMgr.GetTopLayer());
        Assert.True(CameraMovementController.inst.GetCanControl());
    }

    [Fact]
    public void The_second_chapter_skips_the_first_ones_tutorials_and_builds_its_market_by_the_clock()
    {
        Start(() =>
        {
            Saves.InChapter(1);
            SetStars(2);
            Tutorials.hasFinishShopTutorial =
                Tutorials.hasFinishOpenMapTutorial =
                Tutorials.hasFinishMarketTutorial =
                    false;
        });
        var market = Player.GetMarketModel();
        Game.Run(1.1f);
        Assert.True(Tutorials.hasFinishShopTutorial && Tutorials.hasFinishOpenMapTutorial);
        Assert.Equal(BuildProgress.Build, market.GetBuildProgress());
        // The building time is 45 minutes, or 2700 seconds, and the range leaves room for the
        // moments already run.
        Assert.InRange(market.GetMaxUnlockTime(), 2690, 2700);

        // Moves the calendar without running the game, so the market must measure its building
        // time by the date and not by played seconds.
        Game.Calendar.Advance(TimeSpan.FromMinutes(45));
        Game.Run(1.1f);
        Assert.Equal(BuildProgress.Unlock, market.GetBuildProgress());
    }
}
