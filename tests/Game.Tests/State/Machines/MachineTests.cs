/*
 * Checks a machine's arithmetic and reports: income, cycle time, upgrade prices, the jumps at
 * certain levels, events and upgrade texts. Machine writes a small table row for machine 2, sets
 * the two levels in the player's record and returns a model built on both. Income levels and speed
 * levels rise separately: the first bring jumps and finer products, the second shorter cycles and
 * more cases. The expected numbers follow from that row, so changing it changes most of them.
 */
using static Korvallo.State.OperationType;

namespace Korvallo.Game.Tests;

public sealed class MachineTests : PlayerTest
{
    /// <summary>Machine 2 at those levels, on a row of this test's own.</summary>
    static MachineModel Machine(int lv = 1, int speedLv = 1, float perLevel = 2, float growth = 2)
    {
        // IncomeJumpValue has two values for three jump levels, so the last one, 10, also holds
        // from level 200 on.
        DicStatic.m_machinesData[1] = new()
        {
            Id = 2,
            Type = 1,
            Number = 2,
            AssetName = "Sal mon",
            Income = "100",
            IncomeValue = perLevel,
            IncomeCost = "10",
            IncomeCostValue = growth,
            IncomeJumpExtra = 5,
            IncomeJumpLv = [5, 100, 200],
            IncomeJumpValue = [3, 10],
            NeedManagerLv = [1, 2, 4],
            ChangeLv = [5, 100, 200],
            NeedTime = 20,
            NeedTimeValue = 0.25f,
            NeedTimeCost = "1000",
            NeedTimeCostValue = 1.5f,
            OutputLevel = [1, 25, 50],
            Output = [1, 2, 4],
            EvolveDiamond = [30, 70],
            EvolveStar = [3, 7],
        };
        // The levels go into the player's one record for machine 2, so a test should read what it
        // needs from one model before it makes the next.
        var info = Player.GetMachineById(2)!.info;
        (info.lv, info.speedLv) = (lv, speedLv);
        return new(info);
    }

    [Theory]
    [InlineData(4, 1, 108)]
    [InlineData(5, 1, 130)]
    [InlineData(99, 24, 694)]
    [InlineData(100, 25, 4100)]
    [InlineData(200, 50, 16100)]
    public void Jumps_and_cases_multiply_what_the_levels_earn_but_not_the_base(int lv, int speedLv, int income) =>
        Assert.Equal(income, Machine(lv, speedLv).GetCurrentIncome());

    [Fact]
    public void Only_its_own_manager_raises_the_income_and_every_step_truncates()
    {
        var machine = Machine(lv: 3, speedLv: 25, perLevel: 2.5f);
        RoundManagers.Hire(eManagerType.Machiem, place: 0);
        RoundManagers.At(eManagerType.Machiem, place: 1).SetLv(1);
        // Neither the hired manager of place 0 nor the unhired one of place 1 counts: 3 * 2.5 is
        // cut to 7, and two cases make 100 + 14.
        Assert.Equal(114, machine.GetCurrentIncome());

        // 7.5 becomes 7, and one and a half times that 10, for each of two cases.
        RoundManagers.Hire(eManagerType.Machiem, place: 1);
        Assert.Equal(120, machine.GetCurrentIncome());
    }

    [Fact]
    public void The_chapter_multiplies_what_the_levels_earn()
    {
        DicStatic.m_chapters[0] = new()
        {
            Id = -1,
            Order = -1,
            K = 2.5f,
        };
        var chapter = Player.GetCurrentNormalChapter();
        // The model takes in the new row only on this update. Then 4 * 2 * 2.5 = 20 is added to
        // the base of 100.
        chapter.UpdateInfo(chapter.GetChapterInfo());

        Assert.Equal(120, Machine(lv: 4).GetCurrentIncome());
    }

    [Fact]
    public void Speed_levels_shorten_the_cycle_and_the_boost_halves_it()
    {
        Game.Run(1);
        var machine = Machine(lv: 4, speedLv: 16);
        // Sixteen levels take 16 * 0.25 = 4 seconds off the 20. The pace is 20 / 16 = 1.25, and
        // 108 every 16 seconds makes 405 a minute.
        Assert.Equal((16, 1.25f, 405), Pace());

        Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 60), false);
        Assert.Equal((8, 2.5f, 810), Pace());

        (float, float, BigInteger) Pace() =>
            (machine.GetCurrentSpeed(), machine.GetCurrentAccel(), machine.GetCurrentIncomePerMin());
    }

    [Theory]
    [InlineData(3, 2, "80")]
    [InlineData(4, 2, "800")]
    [InlineData(5, 2, "320")]
    [InlineData(498, 1, "10")]
    [InlineData(499, 1, "50")]
    [InlineData(70, 2, "11805916207174113034240")]
    public void An_income_level_costs_extra_when_it_reaches_a_jump_or_the_top(int lv, float growth, string price) =>
        Assert.Equal(price.ToMoney(), Machine(lv, growth: growth).GetCurrentIncomeLvUpCost());

    [Fact]
    public void A_price_keeps_four_decimals_of_its_growth() =>
        // 1.5 to the fifth is 7.59375.
        Assert.Equal(
            (1500, 7593),
            (Machine().GetCurrentSpeedLvUpCost(), Machine(speedLv: 5).GetCurrentSpeedLvUpCost())
        );

    [Theory]
    [InlineData(4, 0, 5, 1, 3, 1)]
    [InlineData(5, 5, 100, 3, 10, 1)]
    [InlineData(6, 5, 100, 3, 10, 2)]
    [InlineData(199, 100, 200, 10, 10, 4)]
    [InlineData(201, 200, 500, 10, 10, 0)]
    public void The_income_jumps_around_a_level(int lv, int last, int next, float value, float nextValue, int manager)
    {
        var machine = Machine(lv);

        // A jump counts as reached on its own level, and past the last one the next is the top
        // level, 500.
        Assert.Equal((last, next), (machine.GetCurrentIncomeJumpLv(), machine.GetNextIncomeJumpLv()));
        Assert.Equal((value, nextValue), (machine.GetCurrentIncomJumpValue(), machine.GetNextIncomJumpValue()));
        // The manager's level lags by one: level 5 still answers with the 1 for jump 5, level 6
        // with the 2 for jump 100, and beyond 200 there is nothing left to need, so 0.
        Assert.Equal(manager, machine.GetNextNeedManagerLv());
    }

    [Theory]
    [InlineData(24, 1, 25, true, 30, 3, 0)]
    [InlineData(25, 25, 50, false, 70, 7, 1)]
    [InlineData(49, 25, 50, true, 70, 7, 1)]
    [InlineData(50, 50, 50, false, 70, 7, 2)]
    public void The_speed_jumps_around_a_level(int lv, int last, int next, bool evolves, int gems, int stars, int mesh)
    {
        var machine = Machine(speedLv: lv);

        // At the top, 50, the next jump is 50 itself and the price stays at the last entry, 70
        // gems and 7 stars.
        Assert.Equal((last, next), (machine.GetCurrentSpeedJumpLv(), machine.GetNextSpeedJumpLv()));
        Assert.Equal((evolves, !evolves), (machine.SpeedNextLevelIsJump(), machine.SpeedCurrentLevelIsJump()));
        Assert.Equal((gems, stars), (machine.GetNextEvolDiamond(), machine.GetNextEvolStar()));
        Assert.Equal(mesh, machine.GetMeshIndex());
    }

    [Theory]
    [InlineData(4, 1, 1, 2)]
    [InlineData(99, 1, 2, 2)]
    [InlineData(100, 2, 3, 4)]
    [InlineData(200, 3, 4, 6)]
    public void A_finer_product_takes_more_fish(int lv, int product, int look, int fish)
    {
        var machine = Machine(lv, speedLv: 25);

        // Products change at 100 and 200, so the jump index starts at -1 for the first product.
        Assert.Equal((product, product - 2), (machine.GetCurrentLv(), machine.GetCurrentIncomeJumpLvIndex()));
        // The look also changes at level 5 and so runs ahead of the product. The fish needed are
        // the product times the two cases of speed level 25.
        Assert.Equal((look, fish), (machine.GetCurrentAppearanceLv(), machine.GetNeedFishCount()));
    }

    [Fact]
    public void Every_level_is_announced_and_a_jump_after_it_with_gems_for_the_piggy_bank()
    {
        var machine = Machine();
        var heard = ListenInOrder(Events.OnMachineUpgrade, Events.OnMachineIncomeEvol, Events.OnMachineSpeedEvol);
        var jumps = Listen(Events.OnMachineSpeedEvol);

        machine.SetIncomeLv(25);
        machine.SetSpeedLv(5);
        // Level 25 passes the jump at 5 without landing on it, so only the upgrade is announced.
        Assert.Equal([Events.OnMachineUpgrade, Events.OnMachineUpgrade], heard);

        machine.SetIncomeLv(100);
        machine.SetSpeedLv(25);
        Assert.Equal(
            [Events.OnMachineUpgrade, Events.OnMachineIncomeEvol, Events.OnMachineUpgrade, Events.OnMachineSpeedEvol],
            heard[2..]
        );
        Assert.Equal([2, machine], Assert.Single(jumps));
        Assert.Equal(20, DataStatic.GetPlayerInfo().diamondCollectionInfo.MachineReward);

        Saves.TutorialsDone();
        // The finished tutorial is stored before the restart, so that the game starts again with
        // it done.
        Mgr.saveMgr.Save(DataStatic.GetTutorialInfo());
        Game.Restart(enterChapter: false);
        Assert.Equal(
            (100, 25),
            (Player.GetMachineById(2)!.GetCurrentIncomeLv(), Player.GetMachineById(2)!.GetSpeedLv())
        );
    }

    [Fact]
    public void The_upgrade_screen_is_told_what_comes_next_and_its_price()
    {
        // The space in the asset name is dropped to find the text, and the number is padded to two
        // digits.
        Assert.Equal(Text("Salmon") + " 02", Machine().GetTitleName());
        // At level 4 the next change is the look at 5. From 5 on it is the product at 100, and at
        // 500 there is none.
        Assert.Equal(Text("MachinePanel_IncomeDesc_Appearance", 5), Machine(4).InfoDesStr(InCome));
        Assert.Equal(Text("MachinePanel_IncomeDesc_Products", 100), Machine(5).InfoDesStr(InCome));
        Assert.Equal(Text("MachinePanel_IncomeMax"), Machine(500).InfoDesStr(InCome));
        Assert.Equal(Text("MachinePanel_SpeedDesc_Products", 3, 50), Machine(speedLv: 25).InfoDesStr(Speed));
        Assert.Equal(Text("MachinePanel_SpeedMax"), Machine(speedLv: 50).InfoDesStr(Speed));

        Assert.Equal(("20", "1.5K"), (Machine().ButtonInfoStr(InCome), Machine().ButtonInfoStr(Speed)));
        // From speed level 24 the step is a jump, so the button shows its 30 gems instead of a sum
        // of money.
        Assert.Equal("30", Machine(speedLv: 24).ButtonInfoStr(Speed));

        static string Text(string key, params object[] values) =>
            string.Format(Mgr.localizationMgr.GetStr(key), values);
    }
}
