/*
 * Takes a machine through its cycle: cases fill it, the worker or the last case starts it, and a
 * product and the pay come out. Time is run to just before and just after a moment to pin it down,
 * with Cycle as the length of an unboosted round. Money is read before a cycle starts and compared
 * once it has been paid. The later tests change boosts, managers or levels and check that a cycle
 * still pays once and leaves nothing behind.
 */
namespace Korvallo.Game.Tests;

public sealed class CycleTests : MachineTest
{
    [Fact]
    public void A_fill_becomes_one_stack_that_keeps_the_most_taps_and_then_the_count_starts_over()
    {
        var machine = Start(level: 100, speedLevel: 25);
        List<string> counts = [];
        EvtDispatcher.AddListener(
            Events.OnMachineChangeCount,
            _ => counts.Add($"{machine.BubbleInfo.curFishCount}/{machine.BubbleInfo.needFishCount}")
        );

        // Only the fourth case reports a full machine. Of the taps 0, 5, 2 and 0 the product later
        // keeps 5, the highest, and neither their sum nor the last.
        Assert.Equal([false, false, false, true], new[] { 0, 5, 2, 0 }.Select(taps => Feed(machine, taps)).ToList());
        Assert.Equal(["1/4", "2/4", "3/4", "4/4"], counts);
        Assert.Null(machine.Node.GetInChildren<CasesCom>(includeInactive: true));

        Work(machine);
        // Fetched while it may still be hidden, so the same product can be checked after the
        // cycle.
        var product = machine.Node.GetInChildren<CasesCom>(includeInactive: true)!;
        Game.Run(Cycle + 0.7f);
        Assert.Equal(
            (ProcessType.DoubleProcessed, 2, 5),
            (product.GetProcessType(), product.CasesCount, product.GetClickTimes())
        );
        // The product is in the worker's hands at this point, and the machine takes no new fish
        // until he is rid of it, between 0.7 and 0.9 s after the cycle.
        Assert.True(product.Node.ActiveInHierarchy && product.Node.IsWithin(machine.worker.Node));
        Assert.False(machine.CanAddFish());

        Game.Run(0.2f);
        Assert.True(machine.CanAddFish());
        Assert.Equal((0, "seafood_box_0_2"), (machine.BubbleInfo.curFishCount, machine.BubbleInfo.icon));
    }

    [Fact]
    public void Cases_put_straight_in_lie_ready_and_the_last_one_starts_the_cycle_without_the_worker()
    {
        var machine = Start(speedLevel: 25);
        var (started, before) = (PlayerTest.Listen(Events.OnMachineShowTime), Player.GetMoney());
        void Add() => machine.AddCase(CasesCom.Take(SeafoodType.Salmon, ProcessType.Raw, covered: false));

        // At this speed level a fill is two cases, so the first one just lies on the bench and
        // starts nothing.
        Add();
        Game.Run(1);
        Assert.Equal((true, 0), (Shows(machine.M01, "Salmon_0_Lv1"), started.Count));

        Add();
        Assert.Single(started);
        Game.Run(Cycle + 0.1f);
        Assert.True(IsDone(machine));
        // The pay arrives a little after the cycle ends, so it is read a second later.
        Game.Run(1);
        Assert.Equal(before + machine.machineModel.GetCurrentIncome(), Player.GetMoney());
    }

    [Fact]
    public void A_raw_case_that_is_used_up_comes_round_again()
    {
        var machine = Start();
        var raw = CasesCom.Take(SeafoodType.Salmon, ProcessType.Raw, covered: false);

        machine.AddFishCases(raw);

        // Cases are pooled: the one used up is the very object handed out next. A reference to a
        // raw case is therefore of no use once a machine has taken it.
        Assert.Same(raw, CasesCom.Take(SeafoodType.Salmon, ProcessType.Raw, covered: false));
    }

    [Theory]
    [InlineData(BuffType.Default, 10, 100, null)]
    [InlineData(BuffType.Accel, 5, 100, "AccEff")]
    [InlineData(BuffType.Double, 10, 200, "MachineProfitEff")]
    public void A_cycle_pays_once_and_a_boost_shows_while_it_lasts(
        BuffType boost,
        float seconds,
        int pays,
        string? effect
    )
    {
        var machine = Start();
        if (effect is not null)
            Player.AddBuff(BuffInfo.GetNew(boost, 30), isAddBuffTimes: false);
        // Raised without a boost as well, so that all three rows go through the same steps.
        EvtDispatcher.Trigger(Events.UpdateBuffInfo);
        var before = Player.GetMoney();
        // Gives the one effect that is playing, or null. SingleOrDefault throws if both play, so a
        // boost that showed the wrong effect on top would fail here.
        string? Playing(int id) =>
            new[] { "AccEff", "MachineProfitEff" }.SingleOrDefault(name =>
                Machine(id).Node.Require<Emitter>(name).IsPlaying
            );

        Work(machine);
        // Stops 0.1 s short of the end, then goes 0.1 s past it. Acceleration halves the 10 s to
        // 5, while doubling leaves the time alone and turns 100 into 200.
        Game.Run(seconds - 0.1f);
        Assert.False(IsDone(machine));
        Game.Run(0.2f);
        Assert.True(IsDone(machine));
        Assert.Equal((effect, null), (Playing(1), Playing(2)));

        Game.Run(1.5f);
        Assert.Equal(before + pays, Player.GetMoney());
        // Together with the cycle this outlasts the 30 s of the boost, so effect and walking speed
        // must be back to normal.
        Game.Run(30);
        Assert.Null(Playing(1));
        Assert.Equal(1, machine.worker.WalkSpeed);
    }

    /// <summary>
    /// Luck needs both a hired manager and a factor above 1. At 3 in 10, 500 cycles give 150 on
    /// average, and 120 to 180 is about three standard deviations to either side.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, 0)]
    [InlineData(true, 1, 0, 0)]
    [InlineData(true, 3, 120, 180)]
    public void Three_cycles_in_ten_are_lucky_under_a_manager_with_the_skill(
        bool hired,
        float luck,
        int least,
        int most
    )
    {
        var machine = Start(luck: luck);
        if (hired)
            Hire(machine);

        var lucky = 0;
        for (var cycle = 0; cycle < 500; cycle++)
        {
            // Calls the start of the cycle directly, so 500 draws take no game time. A lucky one
            // pays 100 × 3.
            machine.OnAnimationBegin(0);
            Assert.Equal(machine.BubbleInfo.isCrit ? 300 : 100, machine.BubbleInfo.profit);
            lucky += machine.BubbleInfo.isCrit ? 1 : 0;
        }

        Assert.InRange(lucky, least, most);
    }

    [Fact]
    public void A_new_look_ends_the_running_cycle_at_once_and_nothing_of_the_old_one_runs_on()
    {
        var machine = Start(level: 24);
        var (old, next, before) = (machine.M01, machine.M02, Player.GetMoney());
        Work(machine);
        Game.Run(1);

        // Level 25 is where the next look begins. The running cycle ends on the spot, but the old
        // look stays up a while longer.
        machine.machineModel.SetIncomeLv(25);
        Assert.True(IsDone(machine));
        Assert.Equal((true, false), (old.ActiveSelf, next.ActiveSelf));

        // Long enough for the old cycle to have run its full course, had it gone on. Its pay must
        // have come once, and its fish must be gone from the old look.
        Game.Run(Cycle + 2);
        Assert.Equal((false, true), (old.ActiveSelf, next.ActiveSelf));
        Assert.Equal(Vector3.One, next.LocalScale);
        Assert.False(old["Salmon_qiege3"].ActiveSelf);
        Assert.Equal(before + 100, Player.GetMoney());
    }

    [Fact]
    public void Stores_gather_beside_a_machine_until_it_is_automatic()
    {
        var machine = Start();
        foreach (var (level, shown) in new[] { (1, ""), (25, "Few"), (75, "Many"), (150, "Many"), (200, "") })
        {
            machine.machineModel.SetIncomeLv(level);
            Game.Run(2);
            // Joins the names of all visible stores, so two showing together would read "FewMany"
            // and fail. They change at 25 and by 75, and are gone by 200.
            Assert.Equal(
                shown,
                string.Concat(
                    machine.Node["ExtraItem"].Children.Where(item => item.ActiveSelf).Select(item => item.Name)
                )
            );
        }
    }
}
