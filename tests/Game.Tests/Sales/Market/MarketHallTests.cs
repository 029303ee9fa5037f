/*
 * Plays the fish market through a simulated game: cases carried in from the warehouse, the queues
 * at the counters, the register, and the building work before the hall opens. Each test passes
 * Start a callback that prepares the save, then raises events or taps, moves game time on with Run
 * or RunUntil, and compares the saved numbers in Market with the objects in Hall and Building.
 * These properties look their target up at each use in shared static state or the scene, so they
 * still point at the right objects after a restart. Unvisited gives a market without customers;
 * tests that need sales call Saves.TutorialsDone after it.
 */
namespace Korvallo.Game.Tests;

public class MarketHallTests
{
    static PlayerModel Player => DataStatic.player;
    static MarketModel Market => Player.GetMarketModel();
    static MarketManagerCom Building => SplineInitCom.inst.GetMarketManagerCom()!;
    static MarketMainCom Hall => Scene.Find<MarketMainCom>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Cases_keep_going_from_the_warehouse_to_trucks_and_paying_residents_for_half_an_hour(int chapter)
    {
        using var game = Start(() =>
        {
            Saves.MarketTrading(chapter);
            Saves.FactoryFlatOut(chapter);
        });
        // Counts events by stage name. A key appears only when its event has been raised, so the
        // number of keys is the number of stages that moved.
        var tally = new Dictionary<string, int>();
        Count(Events.OnTruckFinish, _ => "truck");
        Count(Events.OnForkliftRemoveCase, _ => "forklift");
        Count(Events.OnOutsideWorkerFinish, _ => "porter");
        Count(Events.OnMarketPorterFinish, args => $"counter {args[1]}");
        Count(Events.OnMarketMoneySelected, _ => "cashier");
        Count(Events.OnResidentArriveHome, _ => "home");

        for (var stretch = 0; stretch < 6; stretch++)
        {
            // Emptied for each stretch, so that a stage which stalls later cannot hide behind its
            // earlier counts.
            tally.Clear();
            // Chapter 1 orders types 0, 1, 2, 0, 1, 2 over the six stretches, and chapter 2 orders
            // 0 to 5 once each.
            Saves.OrderAccepted((SeafoodType)(stretch % (3 * chapter)), cases: 20);
            game.Run(270);
            Player.GetWarehouseModel().SetOrderState(EOrderState.CD);
            game.Run(30);
            // Five stages have one key each, and the counters add one key per chapter number: 6
            // keys in chapter 1 and 7 in chapter 2.
            Assert.Equal(5 + chapter, tally.Count);
            Assert.True(Market.GetRewardMoney() > 0);
            EvtDispatcher.Trigger(Events.OnADFinish, EVipType.MarketCash);
        }

        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("is stuck"));
        // Inactive workers count too, so residents who were created anew for each visit and merely
        // switched off would push the number past 60.
        Assert.InRange(
            Building.GetCommunityCom().Node.GetAllInChildren<WorkerBaseCom>(includeInactive: true).Count,
            2,
            60
        );

        // The stage name is worked out from the event's arguments, which lets one event fill
        // several keys, as the counters do. The listener holds on to the one dictionary, so it has
        // to be cleared between stretches, not replaced.
        void Count(Events id, Func<object[], string> stage) =>
            EvtDispatcher.AddListener(id, args => tally[stage(args)] = tally.GetValueOrDefault(stage(args)) + 1);
    }

    [Fact]
    public void Seafoods_that_share_the_heap_outside_reach_the_shelves_as_what_they_are()
    {
        using var game = Start(Unvisited);

        EvtDispatcher.Trigger(Events.OnForkliftRemoveCase, SeafoodType.Salmon, 4);
        // Raised before any game time passes, so both seafoods lie in the outside heap together.
        EvtDispatcher.Trigger(Events.OnForkliftRemoveCase, SeafoodType.SeaBass, 2);
        game.Run(60);

        // The heap is indexed by seafood type: 4 salmon at 0 and 2 sea bass at 2, with nothing
        // booked under the type between them.
        Assert.Equal([4, 0, 2], Market.GetInsideCasesHeap().Take(3));
        Assert.Equal(
            (0, true, "06/"),
            (Hall.GetOutsideRemainingCount(), Hall.IsOutsideHeapEmpty(), Hall.m_casesInfo.Text[..3])
        );
    }

    [Fact]
    public void Heaps_shelves_and_register_come_back_from_a_save_and_a_tap_collects_the_register()
    {
        using var game = Start(() =>
        {
            Unvisited();
            // Taken from the upgrade and not written as a number, so the shelf is full whatever
            // capacity the tables give.
            Market.GetInsideCasesHeap()[1] = Player.GetMarketModelByType(MarketUpgrade.Capacity)!.GetCurrentCapacity();
            Market.GetoutsideCasesHeap()[0] = 7;
            Market.SetMoneySelected(4);
            Market.SetReawrdMoney(900);
        });
        game.Restart();
        Mgr.uiMgr.CloseUntilMainPanel();

        // The child counts show that the cases were built again in the scene, not just that the
        // model was loaded.
        Assert.Equal(
            (7, Market.GetInsideCasesHeap()[1], 4),
            (
                Hall.m_outsideHeap.Node.ChildCount,
                Hall.m_insideHeaps.Sum(shelf => shelf.Node.ChildCount),
                Hall.GetCurrentMoney()
            )
        );
        Assert.Equal([false, true, false], Hall.m_boxSetsRoot.Children.Select(place => place.ActiveSelf));

        var expected = game.Money + 900;
        game.Tap(Building.GetMoneyClickObjCom());
        game.Run(1);
        // The second click must pay nothing: the money may rise by 900 once.
        game.DoubleClick("MarketCashPanel/ClaimBtn");

        Assert.Equal((expected, 0, BigInteger.Zero), (game.Money, Hall.GetCurrentMoney(), Market.GetRewardMoney()));
    }

    [Fact]
    public void A_sale_takes_its_cases_off_the_shelves_and_banks_one_pile_unless_the_register_is_full()
    {
        using var game = Start(() =>
        {
            Unvisited();
            // Has to follow Unvisited, which marks the market's tutorial as unfinished and so
            // keeps customers away.
            Saves.TutorialsDone();
            Market.GetInsideCasesHeap()[2] = 5;
            // One short of the ten piles that the register holds: the first sale fills it, and the
            // second finds it full.
            Market.SetMoneySelected(9);
        });
        // A sale at a full register raises the event as well, so this reaches 2 while the piles
        // only go from 9 to 10.
        var sales = 0;
        EvtDispatcher.AddListener(Events.OnMarketMoneySelected, _ => sales++);

        // A new house's residents buy one case each.
        game.RunUntil(() => sales == 2, within: 60);

        Assert.Equal((3, 10, 10), (Market.GetInsideCasesHeap()[2], Market.GetMoneySelected(), Hall.GetCurrentMoney()));
        // Two cases left the shelf, but the income is that of one, since the second sale found no
        // room for its pile.
        Assert.Equal(Player.GetCasesPerIncomeByRoomId(0), Market.GetRewardMoney());
    }

    [Fact]
    public void A_sold_out_counter_turns_its_queue_away_and_sells_again_once_it_is_stocked()
    {
        using var game = Start(() =>
        {
            Unvisited();
            Saves.TutorialsDone();
        });
        List<ResidentBubbleInfo> wishes = [];
        // Bubbles also rise over people elsewhere in town, so only those whose target stands
        // within the market are kept.
        EvtDispatcher.AddListener(
            Events.OnAddResidentTopBubble,
            args =>
                wishes.AddRange(args.OfType<ResidentBubbleInfo>().Where(wish => wish.target.IsWithin(Building.Node)))
        );

        game.RunUntil(() => wishes.Count == 4, within: 90);
        Assert.All(wishes, wish => Assert.True(wish is { falseIcon: true, bubbleType: >= 0 and <= 2 }));
        Assert.Equal(0, Market.GetMoneySelected());

        // Stocks exactly one case without a porter's walk, so one wish can be met and the count is
        // back at 00 after it.
        EvtDispatcher.Trigger(Events.OnOutsideWorkerFinish, SeafoodType.Scallop, 1);
        game.RunUntil(() => Market.GetMoneySelected() == 1, within: 45);
        Assert.Equal((int)SeafoodType.Scallop, wishes.Single(wish => !wish.falseIcon).bubbleType);
        Assert.StartsWith("00/", Hall.m_casesInfo.Text);
    }

    [Fact]
    public void The_eleventh_in_a_queue_goes_home_and_so_does_anybody_but_the_tutorials_own_resident()
    {
        using var game = Start(Unvisited);
        // All twelve go to the same counter: one stranger at index 0 and eleven who belong to the
        // tutorial.
        var residents = Enumerable.Range(0, 12).Select(_ => Building.GetCommunityCom().GetWorker()).ToList();
        var gate = Building.GetCommunityCom().m_marketEnterTrans.Position;
        foreach (var (index, resident) in residents.Index())
        {
            resident.isOnTutorial = index > 0;
            resident.ChangeResidentState(gate, gate, Market.roomModels[0], 0);
        }
        List<ResidentBubbleInfo> refusals = [];
        EvtDispatcher.AddListener(Events.OnAddResidentTopBubble, args => refusals.Add((ResidentBubbleInfo)args[0]));

        game.RunUntil(() => refusals.Count > 0, within: 20);

        // Type -1 names no seafood, unlike the refusal at a sold-out counter, which carries the
        // type that was wanted.
        Assert.True(Assert.Single(refusals) is { falseIcon: true, bubbleType: -1 });
        // Of the twelve, the stranger and the eleventh of the others have left, and 10 remain.
        Assert.Equal(10, residents.Count(resident => resident.GetCurrentState() is ResidentState));
        Assert.IsNotType<ResidentState>(residents[0].GetCurrentState());
    }

    [Fact]
    public void Taps_on_the_plot_lead_from_a_hint_through_the_building_work_to_the_open_hall()
    {
        using var game = Start(() => Saves.InChapter(1));
        Assert.IsType<ManagerRoastPanel>(TapThePlot());

        // The end of the work lies 100 s ahead, which is just what the later Run(100) lets pass.
        Market.SetUnlockTime(Clock.Now.AddSeconds(100));
        Market.SetBuildProgress(BuildProgress.Build);
        Assert.IsType<MarketBuildPanel>(TapThePlot());
        Assert.False(Building.IsInit);

        game.Run(100);
        TapThePlot();
        Assert.True(Building.IsInit);
        Assert.Equal([false, false, true], Building.m_marketTrans["Market"].Children.Select(look => look.ActiveSelf));

        // Returns the panel that the tap opened, or null. It has to be read before the panels are
        // closed, and closing them lets the next tap reach the plot again.
        UIObject? TapThePlot()
        {
            game.Tap(Building.m_unlockClickObj[0]);
            var opened = Mgr.uiMgr.GetTopLayer();
            game.Run(1);
            Mgr.uiMgr.CloseUntilMainPanel();
            game.Run(1);
            return opened;
        }
    }

    /// <summary>Until its tutorial, the market has no customers.</summary>
    static void Unvisited()
    {
        Saves.InChapter(1);
        Saves.MarketOpen();
        // Has to come after MarketOpen. With the salmon shelf emptied, the tests can compare exact
        // numbers of the cases they bring in themselves.
        Market.GetInsideCasesHeap()[0] = 0;
        DataStatic.GetTutorialInfo().hasFinishMarketTutorial = false;
    }

    /// <summary>
    /// Closes whatever panels the start has opened, since they would be in the way of taps on the
    /// scene. The caller owns the game and disposes of it.
    /// </summary>
    static Play Start(Action save)
    {
        var game = Play.From(save);
        Mgr.uiMgr.CloseUntilMainPanel();
        return game;
    }
}
