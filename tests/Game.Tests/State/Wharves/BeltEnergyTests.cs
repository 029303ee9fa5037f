/*
 * Tests the energy that keeps a wharf's belt moving: how it drains, how taps add to it and give a
 * spurt, and how managers, tutorials and newly opened wharves change that. Energies are written
 * into the chapter's info and read from there by Init, so StartWith has to come before the belts
 * are used. The belt system is one shared instance that counts wharves from 0, while the player's
 * wharves and their nodes count from 1. Time passes only through Game.Run and Game.Step.
 */
namespace Korvallo.Game.Tests;

public sealed class BeltEnergyTests : PlayerTest
{
    const float Exact = 0.001f;

    static BeltEnergeSystem Belts => BeltEnergeSystem.Inst;

    static float Energy(int wharf) => Belts.GetTimeCounter(wharf)!.CurrentTime;

    static void StartWith(params float[] energies)
    {
        // The position in the list is the belt's index, and a belt beyond its end is not known to
        // the system.
        Player.GetCurrentNormalChapter().GetChapterInfo().BeltEnerge = [.. energies];
        Belts.Init();
    }

    static void Show(params int[] wharves)
    {
        foreach (var id in wharves)
            Scene.Add(new Node($"Wharf{id}").With(new WharfCom { WharfModel = Player.GetWharfById(id)! }));
    }

    [Fact]
    public void An_open_belt_runs_down_and_stops_and_a_locked_one_keeps_its_energy()
    {
        Saves.TutorialsDone();
        StartWith(3, 3);
        // StartWith has already called Init. The second call shows that repeating it doesn't make
        // the belt drain twice as fast: one second still takes 3 to 2.
        Belts.Init();

        Game.Run(1);
        Assert.Equal(2, Energy(0), Exact);
        Assert.True(Belts.GetBeltMoveState(0));

        // Three more seconds are one more than the energy left, so the exact 0 shows that it stops
        // there and doesn't go negative.
        Game.Run(3);
        Assert.Equal((0, 3), (Energy(0), Energy(1)));
        Assert.False(Belts.GetBeltMoveState(0));

        Player.Save();
        Assert.Equal([0, 3], Player.GetCurrentNormalChapter().GetChapterInfo().BeltEnerge);
    }

    [Fact]
    public void During_the_first_tutorial_only_the_spurt_runs_out()
    {
        StartWith(0, 0);

        Belts.AddActiveTime(0, 10);
        Assert.Equal(0.5f, Belts.GetAccTime(0));

        // One second is longer than the spurt of 0.5, which ends, while the energy stays at 10.
        Game.Run(1);
        Assert.Equal((10, 0), (Energy(0), Belts.GetAccTime(0)));
    }

    [Fact]
    public void A_tap_that_fills_the_belt_gives_a_long_spurt_which_a_plain_tap_cuts_short()
    {
        Saves.TutorialsDone();
        StartWith(97, 0);

        Belts.AddActiveTime(0, 5);
        // The tap takes 97 to 102, over the full 100, and the surplus is cut off only in the next
        // step. Reaching full is what gives the spurt its whole five seconds.
        Assert.Equal((102, 5, 5), (Energy(0), Belts.GetAccTime(0), Belts.GetAccMaxTime(0)));
        Game.Step();
        Assert.Equal(100, Energy(0));

        Game.Run(2);
        // This tap no longer fills the belt, and its 0.5 replaces what is left of the long spurt
        // instead of adding to it.
        Belts.AddActiveTime(0, 0.5f);
        Game.Step();
        Assert.Equal(0.5f, Belts.GetAccTime(0));
    }

    [Fact]
    public void A_selling_manager_keeps_the_belt_of_that_wharf_running()
    {
        Saves.TutorialsDone();
        // A locked wharf keeps its energy anyway, so without this the unchanged 5 below would say
        // nothing about the manager.
        Player.GetWharfById(2)!.SetUnlock(true);
        StartWith(0, 5);

        RoundManagers.Hire(eManagerType.Selling, place: 1);
        EvtDispatcher.Trigger(Events.OnMachineUpgrade, 4);
        Game.Run(1);
        Assert.Equal((5, false), (Energy(1), Belts.GetHyperState(0)));

        RoundManagers.Hire(eManagerType.Selling, place: 0);
        Assert.True(Belts.GetHyperState(0));
        Assert.True(Belts.GetBeltMoveState(0));
    }

    [Fact]
    public void A_belt_that_is_not_known_runs_by_itself_and_cannot_be_tapped()
    {
        Assert.True(Belts.GetBeltMoveState(0) && Belts.GetHyperState(0));

        StartWith(0, 0);
        // The expected errors are announced before the call that logs them, because the test host
        // fails on others. Two belts were set up, so index 2 is the first unknown one.
        Game.ExpectError("wharfId notFound2");
        Game.ExpectError("2");
        Belts.AddActiveTime(2, 5);
        Assert.True(Belts.GetBeltMoveState(2) && Belts.GetHyperState(2));
    }

    [Fact]
    public void Each_wharf_gets_its_bubble_as_it_opens_also_in_a_room_built_later()
    {
        MoveOn();
        MoveOn();
        Show(1, 2, 3);
        var bubbles = Listen(Events.OnAddBeltBubble);
        Belts.Init();

        Player.AddProp(PropInfo.GetNew("20_1_3"), false, false);
        Show(4, 5, 6);
        Player.GetWharfById(4)!.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnRoomUnlock, 2);

        // Bubble ids count from 0, so 2 belongs to Wharf3. Wharves that have not opened, such as
        // 2, get none.
        Assert.Equal(
            [(0, "Wharf1"), (2, "Wharf3"), (3, "Wharf4")],
            bubbles.Select(args => (BubbleInfo)args[0]).Select(bubble => (bubble.Id, bubble.target.Name))
        );
        // An unknown belt would run by itself. Standing still without energy shows that the new
        // wharf's belt is known, and the tap then sets it going.
        Assert.False(Belts.GetBeltMoveState(3));
        Belts.AddActiveTime(3, 5);
        Assert.True(Belts.GetBeltMoveState(3));
    }

    [Fact]
    public void What_the_production_line_asks_in_every_frame_allocates_nothing()
    {
        StartWith(0, 0);
        // The first round lets one-time allocations happen before the counting starts.
        Ask();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Being static, it can't capture anything, so the measuring itself adds no closure to the
        // count.
        static void Ask()
        {
            _ = (Belts.GetBeltMoveState(0), Belts.GetHyperState(0), Belts.GetAccTime(0));
            _ = (Player.GetTransSpeedByManager(), Player.GetWharfById(1)!.GetCurrentShipSpeed());
            _ = (Player.GetMachineById(4)!.GetCurrentIncomePerMin(), Player.GetMachineById(4)!.GetNeedFishCount());
        }
    }
}
