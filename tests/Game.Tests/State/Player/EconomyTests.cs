/*
 * Checks the figures derived from what a player has built: income, product prices, the machine to
 * upgrade next, fish shortages and the offers of a boost. Build opens machines directly, without
 * payment, so each test sets only the levels, money or wharves that its figure depends on. The
 * expected numbers come from the round tables and change with them.
 */
namespace Korvallo.Game.Tests;

public sealed class EconomyTests : PlayerTest
{
    [Fact]
    public void A_factory_without_machines_earns_nothing_and_points_at_nothing()
    {
        Assert.Equal(0, Player.GetValuedAllMachineIncomePerMin());
        Assert.Equal([SeafoodType.Salmon], Player.GetAllUnlockSeafood());
        // The coalescing makes one check of two: the result is null only if neither method finds a
        // machine.
        Assert.Null(Player.GetCurrentArrowMachine() ?? Player.GetCurrentLessCostMachine());
    }

    [Fact]
    public void Income_is_summed_doubled_by_the_boost_and_valued_by_the_last_machine()
    {
        Game.Run(1);
        Build(1, 2, 5);
        Assert.Equal((480, 1200), (Player.GetAllMachineIncomePerMin(), Player.GetValuedAllMachineIncomePerMin()));

        // The boost doubles the plain sum, from 480 to 960.
        Player.AddBuff(BuffInfo.GetNew(BuffType.Double, 60), false);
        Assert.Equal(
            (960, 240),
            (Player.GetAllMachineIncomePerMin(), Player.GetMachineIncomeIncludeManagerByMachineID(2))
        );
    }

    [Fact]
    public void A_seafood_is_in_production_only_with_the_first_machine_of_its_line()
    {
        // Machine 4 is the first of its line and puts Scallop in production. Machine 2 is built
        // without machine 1 before it, so its seafood is not listed.
        Build(2, 4, 5);

        Assert.Equal([SeafoodType.Scallop], Player.GetAllUnlockSeafood());
        Assert.Equal((2, 0), (Player.RoomUnlockMachineCount(0), Player.RoomUnlockMachineCount(1)));
    }

    [Fact]
    public void A_case_is_priced_by_its_stage()
    {
        // The error has to be announced before the call that logs it. A stage that the seafood
        // lacks logs this text and answers 0 clicks instead of throwing.
        Game.ExpectError("wrong type , fish type : Tuna , process type : TripleProcessed");

        Assert.Equal(400_000, Player.GetFishMoney(SeafoodType.Tuna, ProcessType.DoubleProcessed));
        Assert.Equal(6, Player.GetFishClickTimes(SeafoodType.Tuna, ProcessType.DoubleProcessed));
        Assert.Equal(0, Player.GetFishClickTimes(SeafoodType.Tuna, ProcessType.TripleProcessed));
    }

    [Fact]
    public void A_counter_pays_the_average_of_the_best_products_of_its_open_wharves()
    {
        Assert.Equal(0, Player.GetCasesPerIncomeByRoomId(0));
        MoveOn();
        Assert.Equal(15_000, Player.GetCasesPerIncomeByRoomId(0));

        Player.GetWharfById(2)!.SetUnlock(true);
        Player.GetWharfById(3)!.SetUnlock(true);
        // The average multiplies by 0.3333 and not by an exact third, so the sum of 225,000 gives
        // 74,992.5, cut to 74,992, where a true third would be 75,000.
        Player.GetMachineById(2)!.SetIncomeLv(100);

        // 0.3333 of 150,000 + 30,000 + 45,000.
        Assert.Equal((74_992, 0), (Player.GetCasesPerIncomeByRoomId(0), Player.GetCasesPerIncomeByRoomId(1)));
    }

    [Fact]
    public void The_arrow_points_at_the_best_earner_whose_upgrade_leaves_money_over()
    {
        Build(1, 2, 4);
        Player.GetMachineById(4)!.SetIncomeLv(9);

        // Money must exceed the price, so 20 picks nothing and 21 picks machine 2. The arrow goes
        // by earnings among what is affordable, while GetCurrentLessCostMachine goes by price and
        // still answers 1 when the arrow has moved to 4.
        Player.SetMoney(20, false);
        Assert.Null(Player.GetCurrentArrowMachine());
        Player.SetMoney(21, false);
        Assert.Equal(2, Player.GetCurrentArrowMachine()!.GetId());
        Player.SetMoney(61, false);
        Assert.Equal(4, Player.GetCurrentArrowMachine()!.GetId());
        Assert.Equal(1, Player.GetCurrentLessCostMachine()!.GetId());
    }

    /// <summary>
    /// Machines 1 and 2 form the line fed by wharf 1. At level 1 the last of them runs short; at
    /// level 2 the catch is just enough, so nobody complains but nothing is spare; level 3 leaves
    /// some over. Machine 4 is built too but is not reported.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 }, true)]
    [InlineData(2, new int[0], true)]
    [InlineData(3, new int[0], false)]
    public void The_last_machine_of_a_line_complains_of_too_few_fish(int fish, int[] complaining, bool hasNoSpare)
    {
        Build(1, 2, 4);
        Player.GetWharfById(1)!.SetCurrentShipAmountLv(fish);

        Assert.Equal(complaining, Player.GetNeedDialogMachineId());
        Assert.Equal(hasNoSpare, Player.IsAllWharfFishLack());
    }

    // Too dear; and then the third, which the first chapter lacks, and the fourth, whose wharf is shut.
    [Theory]
    [InlineData(new[] { 1 }, 1999)]
    [InlineData(new[] { 1, 2 }, 99_000)]
    public void No_tip_stands_over_a_machine_that_cannot_be_built(int[] built, int money)
    {
        Build(built);
        // Listening starts after Build, so only what SetMoney raises is counted. The ids arrive
        // negated, and the check wants exactly nine of them, 4300 to 4308, in rising order.
        var hidden = Listen(Events.OnDestroyBubble);

        Player.SetMoney(money, false);

        Assert.Equal(Enumerable.Range(4300, 9), hidden.Select(args => -(int)args[0]));
    }

    [Fact]
    public void Offers_of_a_boost_grow_while_it_runs_and_begin_again_when_it_ends()
    {
        Game.Run(1);
        List<int> offers = [];
        // No time passes in this loop, so the boost is still running at each offer and the answers
        // go round in threes: -1, 0, 1 and again -1, 0.
        for (var i = 0; i < 5; i++)
        {
            offers.Add(Player.ReturnBuffTimes(BuffType.Accel));
            Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 10), isAddBuffTimes: true);
        }
        Assert.Equal([-1, 0, 1, -1, 0], offers);
        Assert.Equal((2f, 1f), (Player.GetAnimSpeed(), Player.GetIncomBuffPlus()));
        Assert.Equal([false, true], Mgr.saveMgr.Load<PlayerInfo>().buffs.Select(buff => buff.isWatch));

        // Five boosts of 10 seconds are over after 10.1, so they do not add up. The next offer in
        // the round would have been 1; -1 shows that the count began again.
        Game.Run(10.1f);
        Assert.Equal((1f, -1), (Player.GetAnimSpeed(), Player.ReturnBuffTimes(BuffType.Accel)));
    }
}
