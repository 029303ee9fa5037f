/*
 * Runs the conveyor belts of a factory and checks how their slots carry cases, what drives them,
 * and what survives a restart. Tests start with StartIdle, put cases on at a chosen distance, let
 * game time pass and then read slots, speeds and counters. Main belts live on energy that taps
 * refill, unless a manager runs them; end belts take what comes off the main ones.
 */
using static Korvallo.State.ProcessType;
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class BeltTests : FactoryTest
{
    /// <summary>
    /// Covers the frame or so by which a measured second of travel can be off.
    /// </summary>
    const float Near = 0.05f;

    static TimeCounter Energy => BeltEnergeSystem.Inst.GetTimeCounter(0)!;
    static string Counter => MainBelt().Node.GetInChildren<BeltProgressCom>()!.m_tmp.Text;

    static (SeafoodType, ProcessType, int)[] Load(ConveyorBelt belt) =>
        [.. CasesOn(belt).Select(cases => (cases.GetSeafoodType(), cases.GetProcessType(), cases.CasesCount))];

    [Fact]
    public void Slots_fill_a_belt_evenly_and_a_full_one_makes_the_next_case_wait()
    {
        StartIdle();
        var places = MainBelt().Slots.Select(slot => slot.Distance).Order().ToList();
        Assert.Equal(21, places.Count);
        // 21 slots at 1.714 share out a belt of about 36. The gap across the belt's ends is not
        // among these pairs.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(1.714f, pair.Second - pair.First, 0.001f));

        var (first, second) = (Put(MainBelt(), 10, Salmon, Raw), Put(MainBelt(), 10, Salmon, Processed));
        // The first case holds the slot at 10, so the second has none yet. It gets a later one
        // coming by and so ends up behind the first.
        Assert.Null(second.PosTrans);

        Game.Run(2);
        Assert.Equal([second, first], CasesOn(MainBelt()));
    }

    [Fact]
    public void A_belt_stops_when_its_energy_is_spent_and_a_tap_gives_it_five_seconds_and_a_spurt()
    {
        StartIdle();
        var slot = MainBelt().GetEmptyByPos(1);
        Energy.CurrentTime = 0.5f;
        // Twice as long as the energy lasts, so the belt stands still before its travel is
        // measured.
        Game.Run(1);
        Assert.Equal((0, "0/100"), (Travel(slot, 1), Counter));

        Game.Tap(MainBelt());
        Game.Run(0.3f);
        // The tap gave 5 seconds and 0.3 are gone, yet the counter still shows 5, so it rounds up.
        Assert.Equal((2.4f, "5/100"), (MainBelt().casesSpeed, Counter));
        Assert.True(Factory.GetWharfComById(1)!.m_beltAccEff.ActiveSelf);

        Game.Run(0.7f);
        // One second after the tap the spurt is over and the belt is back at 1.2, half the speed
        // of the spurt.
        Assert.Equal(1.2f, Travel(slot, 1), Near);
        // With this, 0.3 + 0.7 + 1 + 3.2 = 5.2 seconds have passed since the tap, just more than
        // the 5 it gave.
        Game.Run(3.2f);
        Assert.Equal(0, Travel(slot, 1));
    }

    [Fact]
    public void A_tap_that_fills_the_belt_gives_a_long_spurt()
    {
        StartIdle();
        // A tap adds 5, which takes 97 past the full 100.
        Energy.CurrentTime = 97;

        Game.Tap(MainBelt());
        // An ordinary spurt ends within a second, so speed 2.4 after three seconds can only be the
        // long one.
        Game.Run(3);

        var wharf = Factory.GetWharfComById(1)!;
        Assert.Equal(
            (2.4f, false, true),
            (MainBelt().casesSpeed, wharf.m_beltAccEff.ActiveSelf, wharf.m_beltAccEff_Special.ActiveSelf)
        );
    }

    [Fact]
    public void Managers_run_a_belt_without_energy_and_speed_all_belts_up()
    {
        StartIdle();
        Energy.CurrentTime = 0;
        RoundManagers.Hire(eManagerType.Selling);
        Game.Run(0.5f);
        Assert.Equal(2.4f, Travel(MainBelt().GetEmptyByPos(1), 1), Near);
        Assert.Equal((2.4f, "Auto"), (EndBelt().casesSpeed, Counter));

        var haulier = RoundManagers.Hire(eManagerType.Trans);
        Game.Run(0.5f);
        Assert.Equal(2.4f * haulier.GetTransSpeed(), MainBelt().casesSpeed, Near);
        Assert.Equal(MainBelt().casesSpeed, EndBelt().casesSpeed, Near);
        // Rules out a haulier whose factor is 1, with which the two checks above would pass
        // without any speeding up.
        Assert.True(EndBelt().casesSpeed > 3);
    }

    [Fact]
    public void Every_belt_comes_back_from_a_save_with_its_own_cases_in_their_order()
    {
        StartIdle(prepare: () => Player.GetWharfById(2)!.SetUnlock(true));

        // Long enough for the slots to be in another order than the one they were made in.
        Game.Run(20);
        Put(MainBelt(), 3, Salmon, Raw);
        Put(MainBelt(), 9, Salmon, DoubleProcessed, count: 3);
        Put(MainBelt(), 27, Salmon, Processed);
        Put(MainBelt(2), 5, Scallop, Raw);
        Put(EndBelt(0), 11, Salmon, Processed, count: 2);
        Put(EndBelt(1), 11, Scallop, Processed);
        Put(EndBelt(1), 15, Scallop, DoubleProcessed);

        Game.Restart();

        Assert.Equal([(Salmon, Raw, 1), (Salmon, DoubleProcessed, 3), (Salmon, Processed, 1)], Load(MainBelt()));
        Assert.Equal([(Scallop, Raw, 1)], Load(MainBelt(2)));
        Assert.Equal([(Salmon, Processed, 2)], Load(EndBelt(0)));
        Assert.Equal([(Scallop, Processed, 1), (Scallop, DoubleProcessed, 1)], Load(EndBelt(1)));
        // Whether a case is packed follows from the belt it comes back on: covered on an end belt,
        // open and without a live collider on a main belt.
        Assert.All(CasesOn(EndBelt(1)), cases => Assert.True(cases is { isCovered: true, IsEndBelt: true }));
        Assert.All(
            CasesOn(MainBelt()),
            cases => Assert.True(cases is { isCovered: false, BoxCollider.Enabled: false })
        );
    }

    [Fact]
    public void A_treasure_case_changes_to_its_own_end_belt_and_is_not_saved()
    {
        StartIdle();
        var treasure = Scene.Add(new Node("Treasure")).Add(new CasesCom { _processType = TreasureChest });

        // The wharf in the event decides the belt: wharf 2 leads to end belt 1, and end belt 0
        // stays empty.
        EvtDispatcher.Trigger(Events.OnBeforeSpecialBoxMoveEnd, TreasureChest, treasure, Player.GetWharfById(2)!);
        Assert.Empty(CasesOn(EndBelt(0)));
        Assert.Equal([treasure], CasesOn(EndBelt(1)));

        Game.Restart();
        Assert.Empty(CasesOn(EndBelt(1)));
    }

    [Fact]
    public void Once_the_chapter_is_being_left_no_case_is_taken_paid_or_saved()
    {
        StartIdle();
        var slot = Put(EndBelt(), 19, Salmon, DoubleProcessed).PosTrans!;
        var money = Game.Money;

        // Only the event is raised and no scene is loaded, so the belts are still there to be
        // asked for their case.
        EvtDispatcher.Trigger(Events.OnSceneChange);
        Game.Run(6);

        Assert.Null(slot.RemoveCase());
        Assert.Equal(money, Game.Money);
        Assert.DoesNotContain(Player.GetRoomById(1)!.GetEndEmptyCasesInfos(), saved => saved.casesCount > 0);
    }

    /// <summary>
    /// Lets the game run for the given time, so each call also moves everything else on. The
    /// difference means something only while the slot does not go round the end of the belt, which
    /// is why callers take one near the start.
    /// </summary>
    float Travel(EmptyCasesCom slot, float seconds)
    {
        var from = slot.Distance;
        Game.Run(seconds);
        return slot.Distance - from;
    }
}
