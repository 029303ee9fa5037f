/*
 * Follows surplus fish from the wharves to the restaurant. A wharf's station packs them into
 * boxes, carriers on the loop bring these to the heap at the depot, and a pony cart takes them on
 * to the restaurant's door. Open starts a chapter with the restaurant open, Recycle raises one
 * event per fish left over, and the tests then wait on the boxes, the heap and the carriage. The
 * boxes at the depot and at the door are saved, so some tests compare them with what stands in the
 * scene.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class SupplyTests : FactoryTest
{
    static RestaurantRawBeltCom Loop => Scene.Find<RestaurantRawBeltCom>()!;
    static RestaurantModel Restaurant => Player.GetRestaurantModel();

    [Fact]
    public void The_line_starts_when_the_restaurant_opens()
    {
        StartIdle(1);
        Assert.False(Loop.IsInit);
        Assert.Null(Factory.GetWharfComById(1)!.wharfHandleMachineCom);
        Assert.False(Factory.GetWharfComById(1)!.wharfHandleTrans!.ActiveInHierarchy);

        // Opened while the chapter is already running, so the station and the loop have to start
        // without a reload.
        Saves.RestaurantOpen();
        Game.Run(30);

        Assert.True(Station().Node.ActiveInHierarchy);
        // There is a carrier for each of three wharves, but only those of open wharves show: wharf
        // 1 at first, then wharf 2 at index 1.
        Assert.Equal([true, false, false], Loop.machines.Select(carrier => carrier.Node[0].ActiveSelf));
        EvtDispatcher.Trigger(Events.OnWharfUnlock, 2);
        Assert.True(Loop.machines[1].Node[0].ActiveSelf);
    }

    [Fact]
    public void The_bigger_the_surplus_of_the_boat_the_fuller_the_boxes()
    {
        Open(1, () => Saves.FactoryBuilt(1));
        var wharf = Player.GetWharfById(1)!.info;

        // The three machines take a fish each.
        foreach (
            var (level, need) in new[] { (1, 1), (4, 1), (5, 3), (6, 3), (7, 6), (9, 6), (10, 10), (13, 10), (14, 20) }
        )
        {
            wharf.ShipAmountLv = level;
            Assert.Equal(need, Station().GetNeedCount());
        }
    }

    [Fact]
    public void A_box_takes_fish_until_it_is_shut_and_only_two_can_wait()
    {
        Open(1);
        // Stops the carriers from taking boxes away, so that they pile up at the station.
        Loop.Node.SetActive(false);

        // Scallops are not this wharf's fish and go into none of its boxes, however many there
        // are. The single salmon is too few to shut one.
        Recycle(SeafoodType.Scallop, 5);
        Recycle(SeafoodType.Salmon, 1);
        Game.Run(1);
        Assert.Empty(Station().outPutBox);

        // The 3 join the salmon already waiting and shut a box of 4, the 2 fill a second box, and
        // the 5 find both places taken and make no third.
        foreach (var fish in (int[])[3, 2, 5])
        {
            Recycle(SeafoodType.Salmon, fish);
            Game.Run(1);
        }
        Assert.Equal([4, 2], Station().outPutBox.Select(box => box.Require<RestaurantPreBoxCom>().count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_wharfs_box_rides_to_the_depot_and_is_carted_to_the_restaurant(int chapter)
    {
        Open(chapter, Saves.WharvesOpen);
        var lines = Sites.All[chapter].Lines.ToList();
        var paid = Listen(Events.AddMultiCoinEffect);
        foreach (var line in lines)
            Recycle(line.Seafood, 2);

        Game.RunUntil(() => paid.Count == lines.Count, 90);
        // The heap is empty as soon as the cart has loaded, so the test also waits until the
        // carriage has finished its round.
        Game.RunUntil(() => Loop.IsOutsideHeapEmpty() && !Loop.carriageCom.isOnWork, 90);

        Assert.Empty(Restaurant.GetFactoryOutCases());
        Assert.DoesNotContain(Game.Lines, line => line.ToString().Contains("Carriage is stuck"));
        Assert.True(Loop.carriageCom.Node.Position.DistanceXZ(Loop.carriageCom.horseAgent.defaultPos) < 0.2f);
    }

    [Fact]
    public void The_cart_is_towed_round_the_corners_behind_the_pony_and_bends_no_further_than_its_shafts()
    {
        Open(1, Saves.WharvesOpen);
        foreach (var line in Sites.All[1].Lines)
            Recycle(line.Seafood, 2);
        var carriage = Loop.carriageCom;
        Game.RunUntil(() => carriage.isOnWork, 90);

        var bends = new List<float>();
        Game.RunUntil(
            () =>
            {
                // The cart hangs under the pony's node but turns by itself. Height is left out, so
                // slopes do not count as bends.
                var (pony, cart) = (carriage.car.Parent!.Forward.WithY(0), carriage.car.Forward.WithY(0));
                // Rounding can bring the product just above 1, for which Acos gives NaN; hence the
                // clamp.
                bends.Add(MathF.Acos(Math.Clamp(Vector3.Dot(pony, cart), -1, 1)) * Scalar.ToDegrees);
                return !carriage.isOnWork;
            },
            120
        );

        // The lower bound shows that the cart does swing out in the corners, and the upper one
        // allows half a degree beyond the trailer's own limit.
        Assert.InRange(bends.Max(), 15, new Trailer().MostBend + 0.5f);
        Assert.InRange(bends[^1], 0, 1);
    }

    [Fact]
    public void A_box_pays_by_its_fish_and_is_still_on_the_heap_after_a_restart()
    {
        Open(1, () => Player.GetMachineById(1)!.info.isUnlocked = true);
        var before = Game.Money;

        Recycle(SeafoodType.Salmon, 7);
        // Stops as soon as the box lands, so the restart comes before the carriage can fetch it.
        Game.RunUntil(() => !Loop.IsOutsideHeapEmpty(), 30);
        Assert.Equal(10, Game.Money - before);

        Game.Restart();
        var box = Loop.GetOutsideHeapHeadTrans()!.Require<RestaurantPreBoxCom>();
        Assert.Equal((SeafoodType.Salmon, 7), (box.type, box.count));

        Game.RunUntil(Loop.IsOutsideHeapEmpty, 10);
        // The cart brings the box on whole, with the count it had before the restart.
        Assert.Equal(7, Assert.Single(Restaurant.GetRestaurantOutCases()).count);
    }

    [Fact]
    public void A_box_that_finds_the_heap_full_earns_nothing()
    {
        Open(
            1,
            () =>
            {
                for (var i = 0; i < 9; i++)
                    Restaurant.AddBoxToFactoryOutside(SeafoodType.Salmon, 1);
            }
        );
        // Makes the carriage seem busy, so it does not come and make room on the heap.
        Loop.carriageCom.isOnWork = true;
        var paid = Listen(Events.AddMultiCoinEffect);

        Recycle(SeafoodType.Salmon, 2);
        Game.Run(40);

        Assert.Empty(Station().outPutBox);
        Assert.Empty(paid);
        // The saved list still has the nine boxes it started with: the newcomer has left the
        // station without being added.
        Assert.Equal((8, 9), (Loop.GetOutsideRemainingCapcity(), Restaurant.GetFactoryOutCases().Count));
    }

    [Fact]
    public void Boxes_that_find_their_heaps_full_are_given_up_quietly_and_the_rest_stand_each_in_its_own_cell()
    {
        // No machine takes a fish, so every wharf packs its whole catch and the stations fill up at once.
        using var game = Play.From(() =>
        {
            Saves.InChapter(1);
            Saves.WharvesOpen();
            Saves.ManagersHired();
            Saves.RestaurantBusy(benches: 2);
            foreach (var wharf in Player.GetAllWharfModel())
                (wharf.info.ShipAmountLv, wharf.info.ShipSpeedLv) = (10, 10);
        });
        DataStatic.isDebuggerModel = true;
        var heaps = Scene.FindAll<GridLayoutGroup3DCom>().ToList();
        var wasFull = new HashSet<GridLayoutGroup3DCom>();

        for (var second = 0; second < 600; second++)
        {
            game.Run(1);
            // Heaps are collected once at the start, and one that has been destroyed since can no
            // longer be asked for its cells.
            foreach (var heap in heaps.Where(heap => heap.IsAlive()))
            {
                if (heap.IsFull())
                    wasFull.Add(heap);
                // A box that a carrier took leaves its cell empty until the next one comes: each stands in a cell of
                // its own all the same.
                var cells = heap
                    .Node.Children.Where(child => child.ActiveInHierarchy)
                    .Select(child => CellOf(heap, child.Position))
                    .ToList();
                // CellOf gives 0 for a box that stands in no cell. The next check finds two boxes
                // in the same one.
                Assert.DoesNotContain(0, cells);
                Assert.Equal(cells.Count, cells.Distinct().Count());
            }
        }

        // Shows that a station really did fill up; otherwise the checks above would prove nothing
        // about full heaps.
        Assert.Contains(wasFull, heap => heap.Node.Name == "WharfHandleGroup");
        Assert.DoesNotContain(game.Lines, line => line.ToString().Contains("out of range"));
    }

    [Fact]
    public void In_the_tutorial_the_first_fish_goes_alone_and_waits_for_the_carriage_to_be_called()
    {
        Open(1, () => DataStatic.GetTutorialInfo().hasFinishResantTutorial = false);
        var (lifted, landed) = (Listen(Events.OnRestaurantPreBoxPut), Listen(Events.OnRestaurantPreBoxDown));
        Factory.InitWharfComHandleMachine();
        Loop.Init();

        Game.Run(5);
        // One fish is enough here, while outside the tutorial a single one does not shut a box.
        Recycle(SeafoodType.Salmon, 1);
        Game.RunUntil(() => lifted.Count == 1, 6);
        Game.RunUntil(() => landed.Count == 1, 10);
        // Time enough for a carriage to set out by itself, which it must not do before it is
        // called.
        Game.Run(10);
        Assert.False(Loop.carriageCom.isOnWork);

        Loop.SetCarriageWork();
        Game.RunUntil(Loop.IsOutsideHeapEmpty, 10);
    }

    /// <summary>The cell that a place is in, or 0 if it is in none.</summary>
    static int CellOf(GridLayoutGroup3DCom heap, Vector3 place)
    {
        // Boxes beyond the heap's capacity are searched for too. Cells are numbered from 1, which
        // leaves 0 free to mean none, and the search ends at the first number without a position.
        var last = Math.Max(heap.MaxCount, heap.Node.ChildCount);
        for (var cell = 1; cell <= last && heap.TryGetPosition(cell, out var spot); cell++)
        {
            if (Vector3.Distance(spot, place) < 0.01f)
                return cell;
        }
        return 0;
    }

    /// <summary>
    /// Exists only once the restaurant is open; before that the wharf has no station.
    /// </summary>
    static WharfHandleMachineCom Station() => Factory.GetWharfComById(1)!.wharfHandleMachineCom!;

    static void Recycle(SeafoodType seafood, int fish)
    {
        for (var i = 0; i < fish; i++)
            EvtDispatcher.Trigger(Events.OnSeafoodRecycle, seafood);
    }

    /// <summary>
    /// The callback runs after RestaurantOpen, so a test can override what that has set, such as
    /// the tutorial flag.
    /// </summary>
    void Open(int chapter, Action? prepare = null) =>
        StartIdle(
            chapter,
            () =>
            {
                Saves.RestaurantOpen();
                prepare?.Invoke();
            }
        );
}
