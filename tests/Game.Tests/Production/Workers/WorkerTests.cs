/*
 * Exercises the shared worker figure: walking, skins, clips, carried loads, fidgeting and porter
 * duty. Most tests hire a figure onto the bare floor of the fixture, give an order and compare
 * position, clip and callbacks after a set time. Many of them check just before and just after a
 * limit, so their numbers mark out how long a behaviour lasts. The porter test instead restarts
 * the game from a chapter save, because it needs the market.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class WorkerTests : FigureTest
{
    /// <summary>
    /// The floor reaches 10 units from the origin, so this point cannot be reached.
    /// </summary>
    static readonly Vector3 OffTheFloor = new(40, 0, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrival_may_start_the_next_walk_whether_the_figure_got_there_or_stuck(bool isStuck)
    {
        var worker = Hire();
        List<string> heard = [];
        worker.OnMoveCompelete += () => heard.Add("arrived");

        worker.WalkTo(
            isStuck ? OffTheFloor : new(3, 0, 0),
            AfterCb: () => worker.WalkTo(new(0, 0, 5), AfterCb: () => heard.Add("unloaded"))
        );
        Game.Run(10);

        // The event comes before the walk's own callback, and it comes for a stuck walk too. The
        // second walk starts inside the first one's callback, so ending the first must not wipe
        // out the second.
        Assert.Equal(["arrived", "arrived", "unloaded"], heard);
        AssertAt(0, 5, worker);
        Assert.Equal("Idle", ClipOf(worker));
    }

    [Fact]
    public void A_walk_without_headway_ends_after_four_seconds_however_long_the_figure_stood_before()
    {
        var (worker, arrivals) = (Hire(), 0);
        worker.OnMoveCompelete += () => arrivals++;
        // Longer than the four-second limit: if standing counted, the walk below would end before
        // its 3.5 seconds are over.
        Game.Run(7.1f);

        worker.WalkTo(OffTheFloor);
        Game.Run(3.5f);
        Assert.Equal(0, arrivals);

        Game.Run(1);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_new_walk_replaces_the_old_and_goes_at_the_latest_pace()
    {
        var worker = Hire();
        worker.WalkSpeed = 4;
        worker.WalkSpeed = 2;
        // A replaced walk must never call back, not even when the new one ends.
        worker.WalkTo(new(-9, 0, 0), AfterCb: () => Assert.Fail("That walk was given up"));
        worker.WalkTo(new(9, 0, 0));

        Game.Run(1);
        // At WalkSpeed 2 he covers 7 units in a second, so the 9 units take about 1.3 seconds and
        // he stands still after two.
        AssertAt(7, 0, worker);
        Assert.Equal("Walk", ClipOf(worker));

        Game.Run(1);
        Assert.True(worker.IsStopped);
    }

    [Fact]
    public void An_unknown_skin_or_clip_is_reported_and_changes_nothing()
    {
        var worker = Hire(People.Person("Worker", Skins.Workwoman));
        worker.ChangeCurrentCharacter("R1_w");
        // The errors are announced before the calls that cause them; the count at the end makes
        // sure there were exactly these two.
        Game.ExpectError("Character is null");
        Game.ExpectError("Juggle not exist");

        worker.ChangeCurrentCharacter("Nobody");

        Assert.False(worker.TriggerAnim("Juggle").IsRunning);
        Assert.Equal("R1_w", worker.Node.GetAllInChildren<MeshView>().Single().Node.Name);
        Assert.Equal(2, Game.Lines.Count(line => line.Level == LogLevel.Error));
    }

    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(3, 2.25f)]
    public void A_triggered_clip_plays_so_many_times_with_its_prop_and_gives_way_to_idling(int loops, float seconds)
    {
        var worker = Hire(People.Person("Worker").Holding(Hand.Right, "Chop", HandProps.Cleaver));
        var cleaver = worker.GetAnim().RightHand!["Chop"];
        worker.SetAnimSpeed(2);

        // At double speed one play lasts 0.75 seconds. Loops of 0 still plays once, and 3 gives 3
        // x 0.75 = 2.25.
        var routine = worker.TriggerAnim("Chop", loops);
        Game.Run(seconds - 0.1f);
        Assert.Equal(("Chop", true), (ClipOf(worker), cleaver.ActiveSelf));

        Game.Run(0.2f);
        Assert.Equal(("Idle", false, false), (ClipOf(worker), cleaver.ActiveSelf, routine.IsRunning));
    }

    [Fact]
    public void Loads_stack_upwards_and_go_back_to_their_pool()
    {
        var worker = Hire();
        PoolManager.inst.AddPool("Box", new("Box"));
        Node[] boxes = [PoolManager.inst.Spawn("Box"), PoolManager.inst.Spawn("Box")];

        foreach (var box in boxes)
            worker.AddGoToHand(box, Vector3.Zero, new(-0.5f, 0, 0));
        Game.Step();
        Assert.Equal("CarryIdle", ClipOf(worker));
        // The offset of -0.5 on x given for the hand comes out as 0.5 of height between the boxes.
        Assert.Equal(0.5f, boxes[1].Position.Y - boxes[0].Position.Y, 0.02f);

        // One call lets go of the whole stack, and the boxes end up switched off.
        worker.RemoveGoByHand();
        Assert.DoesNotContain(boxes, box => box.ActiveSelf);
    }

    [Fact]
    public void A_waiting_worker_comes_back_to_one_fidget_and_wakes_when_there_is_work()
    {
        var worker = Hire();
        var fidgeting = new Fidgeting(worker, shortestPause: 5);
        SupportBehavior.AddUpdateAction(fidgeting.Step);
        Node? Snore() => worker.Node.Subtree().FirstOrDefault(node => node is { Name: "DozeItem", ActiveSelf: true });
        // Starts the wait over until the doze is the fidget that comes up. Stop also runs before
        // the first start, so it must cope with having nothing to end.
        do
        {
            fidgeting.Stop();
            fidgeting.StartAfter(2);
            Game.Run(1.9f);
            Assert.Equal("Idle", ClipOf(worker));
            Game.Run(1);
        } while (ClipOf(worker) != "animation_doze");

        Game.RunUntil(() => ClipOf(worker) == "Idle");
        // Checks the shortest pause of 5 from below; after it the same fidget has to return, seen
        // by its DozeItem.
        Game.Run(4.9f);
        Assert.Equal("Idle", ClipOf(worker));
        Game.RunUntil(() => Snore() is not null, within: 6);

        // Stopping takes the prop away at once, and 20 seconds show that nothing is still
        // scheduled.
        fidgeting.Stop();
        Assert.Null(Snore());
        Game.Run(20);
        Assert.Equal("Idle", ClipOf(worker));
    }

    [Theory]
    [InlineData(17, false, 0, true)]
    [InlineData(18, false, 1, true)]
    [InlineData(18, true, 0, false)]
    public void An_idle_porter_points_out_a_crowded_heap_while_he_could_carry_more(
        int heap,
        bool isAtTop,
        int hints,
        bool staysPorter
    )
    {
        Saves.InChapter(1);
        Game.Restart(enterChapter: false);
        // Fetched after the restart, so that the changes below go to the market of the running
        // game.
        var market = DataStatic.player.GetMarketModel().GetInfo();
        // One level below the top leaves room to carry more. With 18 in the heap that gives a
        // hint, 17 gives none, and at the top level he gives no hint and stops being a porter.
        var capacity = new MarketModel(market, MarketUpgrade.Capacity);
        (market.outsideheap[0], market.CapacityLvList[0]) = (heap, capacity.GetMaxLevel() - (isAtTop ? 0 : 1));
        var (porter, raised) = (Hire(), 0);
        EvtDispatcher.AddListener(Events.OnAddDialogBubble, _ => raised++);

        porter.SetPorter();
        Game.Run(2.9f);
        // The hint must not come within the first 2.9 seconds; five more are enough for it, and it
        // comes only once.
        Assert.Equal(0, raised);

        Game.Run(5);
        Assert.Equal((hints, staysPorter), (raised, porter.isPorter));
    }
}
