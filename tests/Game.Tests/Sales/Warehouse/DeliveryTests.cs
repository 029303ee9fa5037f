/*
 * Runs whole deliveries in a stocked warehouse: an accepted order sends workers from heap to ship,
 * their loads raise OnTruckAddCase, and a filled order raises OnTruckFinish. Several tests answer
 * that last event by setting the order to Complete themselves, and setting CD then sends the ship
 * away or calls a trip off. Other tests interrupt a trip by a restart, a cancelled order, a
 * refused load or an evolving machine, and compare the heap, the saved stock and the ship
 * afterwards. The rest cover walking speed, idling and what a tap opens.
 */
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class DeliveryTests : WarehouseFloorTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Four_workers_fill_an_order_from_every_heap_without_getting_stuck(int chapter)
    {
        StartStocked(chapter, 50, 50, 50, 50, 50, 50);
        EvtDispatcher.Trigger(Events.OnUnlockManager, RoundManagers.Hire(eManagerType.Carry, place: 1));
        Assert.Equal(
            ["R1_m", "R1_w", "R1_m", "R1_w"],
            Store.WorkerList.Select(worker => worker.CurrentCharacter!.Name)
        );
        var (finishes, loads) = (Listen(Events.OnTruckFinish), Listen(Events.OnTruckAddCase));
        EvtDispatcher.AddListener(Events.OnTruckFinish, _ => Orders.SetOrderState(EOrderState.Complete));
        // Runs inside the event, so it catches a load credited while no worker stands within 0.7
        // of the ship.
        EvtDispatcher.AddListener(Events.OnTruckAddCase, _ => Assert.Contains(Store.WorkerList, IsAtTruck));

        foreach (var (seafood, heap) in Store.SeafoodMap)
        {
            // Cleared for each order, because the heap is checked below against the loads of this
            // seafood alone.
            loads.Clear();
            Saves.OrderAccepted(seafood, 15);
            Game.RunUntil(() => Truck.Completer.ActiveSelf, 120);
            // Workers may still be under way when the order is full, so the heap is counted only
            // after the last trip has ended.
            Game.RunUntil(() => !Store.WorkerList.Exists(worker => worker.IsOnTrip), 60);
            Assert.All(loads, load => Assert.Equal((2, (int)seafood), (load[1], load[2])));
            // Every load is two cases, so an odd order of 15 cannot be met exactly: eight loads
            // would leave 50 - 16 = 34. Equal child and real counts show that no case is still
            // reserved.
            Assert.Equal((50 - 2 * loads.Count, 50 - 2 * loads.Count), (heap.Node.ChildCount, heap.RealCaseCount));

            Orders.SetOrderState(EOrderState.CD);
            // Time for the ship to sail and return and for the workers to walk back to their
            // places, so that the next order starts from rest.
            Game.Run(12);
            Assert.Equal(Truck.DefaultPos, Truck.Node.Position);
            Assert.Empty(Truck.Node.GetAllInChildren<CasesCom>());
            Assert.All(
                Store.WorkerList,
                worker => Assert.True(worker.Node.Position.DistanceXZ(worker.Node.Parent!.Position) < 0.2f)
            );
        }

        Assert.Equal(Store.SeafoodMap.Count, finishes.Count);
        Assert.DoesNotContain(Game.Lines, line => line.Message.Contains("is stuck"));

        static bool IsAtTruck(WareHouseWorkerCom worker) =>
            worker.Node.Position.DistanceXZ(Store.m_truckPosTrans.Position) < 0.7f;
    }

    [Fact]
    public void The_ship_hears_of_the_last_load_before_the_main_screen_does()
    {
        StartStocked(0, 20);
        EvtDispatcher.AddListener(Events.OnTruckFinish, _ => Orders.SetOrderState(EOrderState.Complete));
        var order = Saves.OrderAccepted(Salmon, 5);
        Assert.Equal("0/5", Truck.text.Text);

        Game.RunUntil(() => Truck.Completer.ActiveSelf, 60);

        // Loads of two bring 2, then 4, and the third passes the 5 ordered. The order's own record
        // stays at 4, while the ship's count and the case list are already back at 0.
        Assert.Equal((4, 0, 0), (order.seafoodGet[0], Truck.Current, Orders.GetTruckCaseList()[0]));
        Assert.Equal(-29, Truck.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_ship_leaves_her_berth_with_her_stern_swinging_no_more_than_a_little_towards_the_quay()
    {
        StartStocked(0, 20);
        EvtDispatcher.AddListener(Events.OnTruckFinish, _ => Orders.SetOrderState(EOrderState.Complete));
        Saves.OrderAccepted(Salmon, 5);
        Game.RunUntil(() => Truck.Completer.ActiveSelf, 60);
        var hull = Truck.Node["Body"];
        // Takes the four corners of the hull's 4 by 13 outline into world space and returns the
        // largest Z, the direction in which the quay lies.
        float Landwards() =>
            new Vector3[] { new(-2, 0, -6.5f), new(2, 0, -6.5f), new(-2, 0, 6.5f), new(2, 0, 6.5f) }.Max(corner =>
                hull.ToWorld(corner).Z
            );
        var berthed = Landwards();

        Orders.SetOrderState(EOrderState.CD);
        var furthest = float.MinValue;
        Game.RunUntil(
            () =>
            {
                // Measured inside the condition, so the swing is sampled throughout the voyage and
                // not only at its end.
                furthest = MathF.Max(furthest, Landwards());
                return Truck.Node.Position == Truck.DefaultPos;
            },
            12
        );

        // The berth itself is among the positions sampled, hence the lower bound; the upper one
        // allows a swing of one unit.
        Assert.InRange(furthest, berthed - 0.01f, berthed + 1);
    }

    [Fact]
    public void A_delivery_goes_on_from_a_save_with_its_cargo_aboard()
    {
        StartStocked(0, 20);
        Saves.OrderAccepted(Salmon, 9);
        // Stops after two loads, so the restart falls in the middle of the order, with five of
        // nine cases still to come.
        Game.RunUntil(() => Truck.RealCurrent == 4, 60);

        Game.Restart();

        Assert.Equal("4/9", Truck.text.Text);
        // Counts the cases that lie aboard as objects, since the label alone could be right over
        // an empty deck.
        Assert.Equal(4, Truck.m_caseHeap!.Node.GetAllInChildren<CasesCom>().Sum(cases => cases.CasesCount));
        var finishes = Listen(Events.OnTruckFinish);
        Game.RunUntil(() => finishes.Count > 0, 60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trip_that_is_called_off_before_its_pick_up_leaves_its_cases_free(bool isReaching)
    {
        StartStocked(1, 5);
        Saves.OrderAccepted(Salmon, 4);
        Game.RunUntil(
            () => isReaching ? Worker.Node.GetInChildren<CasesCom>(includeInactive: true) is not null : Worker.IsOnTrip,
            30
        );
        var loads = Listen(Events.OnTruckAddCase);

        Orders.SetOrderState(EOrderState.CD);
        Game.Run(20);

        // The cases lying on the heap, those free to take and the saved stock must agree; a
        // reservation left behind would lower the last two only.
        Assert.Equal((5, 5, 5), (Heap.Node.ChildCount, Heap.RealCaseCount, Stock[0]));
        Assert.Empty(loads);
        Assert.True(Worker.Node.Position.DistanceXZ(Worker.defaultPos) < 0.2f);
    }

    [Fact]
    public void A_load_that_its_pool_refuses_is_forced_back_and_leaves_the_workers_hands_empty()
    {
        StartStocked(1, 5);
        var loads = Listen(Events.OnTruckAddCase);
        Saves.OrderAccepted(Salmon, 2);
        Game.RunUntil(() => Worker.Node.GetInChildren<CasesCom>(includeInactive: true) is not null, 30);
        Game.Run(0.5f);

        // The pool already counts the load in the worker's arms as its own, so it will not take it back.
        var load = Worker.Node.GetInChildren<CasesCom>(includeInactive: true)!;
        // Read before the release, so that the load can be put back under the same parent and
        // carried on to the ship.
        var arms = load.Node.Parent;
        Mgr.resourcesMgr.ReleaseCaseObject(load);
        load.Node.SetParent(arms);
        load.Node.SetActive(true);
        Game.RunUntil(() => loads.Count > 0, 30);

        Assert.Null(Worker.Node.GetInChildren<CasesCom>(includeInactive: true));
    }

    [Fact]
    public void A_machine_that_evolves_during_a_trip_neither_makes_cases_nor_loses_any()
    {
        StartStocked(1, 5);
        var finishes = Listen(Events.OnTruckFinish);
        Saves.OrderAccepted(Salmon, 1);
        Game.RunUntil(() => Worker.IsOnTrip);
        // The stage has to be read before the income level rises, as it is the base for the
        // comparison at the end.
        var (machine, before) = (Player.GetMachineById(1)!, CasesCom.TopStageOf(Salmon));

        machine.SetIncomeLv(100);
        EvtDispatcher.Trigger(Events.OnMachineIncomeEvol, 1, machine);
        Game.RunUntil(() => finishes.Count > 0, 60);

        // One trip took two of the five cases, so three remain, each a single stage higher. A
        // longer list would mean cases made by the change, a shorter one cases lost.
        Assert.Equal(
            [before + 1, before + 1, before + 1],
            Heap.Node.GetAllInChildren<CasesCom>().Select(cases => cases._processType)
        );
    }

    [Fact]
    public void Boosts_come_on_top_of_the_managers_speed()
    {
        StartStocked(0);
        EvtDispatcher.Trigger(Events.OnManagerLvChange, RoundManagers.Hire(eManagerType.Carry, place: 1));
        var walker = Worker.GetAgent()!;
        // The manager raises the worker's basic 3 to 7.5. The boost of 100 doubles that to 15, and
        // the caught bubble doubles it again to 30 for its two seconds.
        Assert.Equal(7.5f, walker.Speed);

        Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 100), isAddBuffTimes: false);
        Assert.Equal(15, walker.Speed);

        // Another manager's promotion during the speed-up keeps it.
        EvtDispatcher.Trigger(Events.OnManagerLvChange, RoundManagers.Hire(eManagerType.OrderCash));
        Assert.Equal(15, walker.Speed);

        EvtDispatcher.Trigger(Events.OnAddCatchedBuff, EWorkerTopBubbleType.Box, 2f);
        Assert.Equal(30, walker.Speed);
        Game.Run(2.1f);
        Assert.Equal(15, walker.Speed);
    }

    [Fact]
    public void A_worker_fidgets_after_half_a_minute_until_there_is_work()
    {
        StartStocked(0, 5);
        Game.Run(20);
        Assert.Equal(0, Lazy());
        // Twenty seconds have passed without a fidget, so this allows it to begin up to second 31.
        Game.RunUntil(() => Lazy() > 0, 11);

        Saves.OrderAccepted(Salmon, 4);
        // Called directly so that the worker is given the job without any time passing; the idle
        // state must end at once.
        Store.TryAddCaseToTruck();

        Assert.Equal(0, Lazy());

        static int Lazy() => Worker.GetAnim().GetInt("LazyState");
    }

    [Fact]
    public void The_warehouse_opens_the_orders_only_after_their_tutorial_and_the_truck_always()
    {
        StartStocked(1);
        Saves.OrderAccepted(Salmon, 4);
        Game.Run(3);
        // Cleared only after the start, which leaves the tutorial unfinished while an order is
        // already running.
        DataStatic.GetTutorialInfo().hasFinishOrderTutorial = false;

        Game.Tap(Store);
        Assert.Null(Mgr.uiMgr.Get<OrderPanel>());
        Game.Tap(Truck.Node[0]);
        Assert.NotNull(Mgr.uiMgr.Get<OrderPanel>());
    }
}
