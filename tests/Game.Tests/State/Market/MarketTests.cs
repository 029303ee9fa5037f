/*
 * Checks the market's four upgrade lines, its seafood heaps, its register and its building time.
 * Calculation tests pass their own table row to a detached model built by Line, so their numbers
 * don't depend on the game's tables. The others go through the Player's current market, which is
 * how saving, restarting and the events are covered. Levels are kept per counter, and counters are
 * numbered from 0.
 */
namespace Korvallo.Game.Tests;

public sealed class MarketTests : TradeTest
{
    /// <summary>The chapter with two counters.</summary>
    const int LastChapter = 1;

    /// <summary>
    /// Looked up on each use, so after MoveOn or Restart it gives the market of the current player,
    /// not one kept from before.
    /// </summary>
    static MarketModel Market => Player.GetMarketModel();

    /// <summary>
    /// The value is start plus step times level, rounded to a tenth with halves going to the even
    /// digit: 1 + 0.25 × 1 = 1.25 gives 1.2, and 1 + 0.25 × 3 = 1.75 gives 1.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 1, 1.2f)]
    [InlineData(1, 0.25f, 3, 1.8f)]
    [InlineData(1, 0.1f, 7, 1.7f)]
    [InlineData(9, 0.98f, 1, 10f)]
    public void A_value_is_rounded_to_the_even_tenth(float start, float step, int level, float profit)
    {
        var line = Line(MarketUpgrade.Profit, new() { InitialValue = start, UpgradeValue = step });

        line.SetProfitLv(1, level);

        Assert.Equal(profit, line.GetCurrentProfit(1));
    }

    /// <summary>
    /// Counter 0 at level 1 has 11.6 and counter 1 at level 3 has 14.8. Cut first they are 11 and
    /// 14, together 25; adding before cutting would give 26.
    /// </summary>
    [Fact]
    public void Capacity_drops_its_fraction_at_each_counter_before_they_are_added_up()
    {
        var line = Line(MarketUpgrade.Capacity, new() { InitialValue = 10, UpgradeValue = 1.6f });

        line.SetCapacityLv(1, 3);

        Assert.Equal((11, 14, 25), (line.GetCurrentCapacity(0), line.GetCurrentCapacity(1), line.GetCurrentCapacity()));
    }

    /// <summary>
    /// The factor is 1.125 to the power of the level, rounded to four decimals before it multiplies
    /// the cost: level 2 gives 1.265625, so 1.2656 and 1,265,600. Of the four events only the
    /// profit one also carries the counter.
    /// </summary>
    [Fact]
    public void Each_line_is_priced_by_its_own_level_at_that_counter_to_four_decimals()
    {
        var line = Line(MarketUpgrade.Profit, new() { InitialCost = "1000000", UpgradeCostValue = 1.125f });
        var heard = Listen(Events.OnMarketLvUp);

        line.SetProfitLv(1, 2);
        line.SetCapacityLv(1, 3);
        line.SetEfficiencyLv(1, 4);
        line.SetQueueLv(1, 5);

        Assert.Equal(1_125_000, line.GetCurrentProfitLvUpCost(0));
        Assert.Equal(1_265_600, line.GetCurrentProfitLvUpCost(1));
        Assert.Equal(1_423_800, line.GetCurrentCapacityLvUpCost(1));
        Assert.Equal(1_601_800, line.GetCurrentEfficiencyLvUpCost(1));
        Assert.Equal(1_802_000, line.GetCurrentQueueLvUpCost(1));
        Assert.Equal(
            [
                [MarketUpgrade.Profit, 1],
                [MarketUpgrade.Capacity],
                [MarketUpgrade.Efficiency],
                [MarketUpgrade.Queue],
            ],
            heard
        );
    }

    /// <summary>
    /// Raising the efficiency level changes nothing: counter 0 has no manager and stays at 1, while
    /// counter 1 gets its manager's 16.5. The queue stays at 10 even at level 5.
    /// </summary>
    [Fact]
    public void The_selling_time_is_the_managers_and_the_queue_never_grows()
    {
        var line = new MarketModel(MarketInfo.GetNew(LastChapter), MarketUpgrade.Efficiency);
        RoundManagers.Hire(eManagerType.MarketSelling, place: 1);

        line.SetEfficiencyLv(0, 5);
        line.SetQueueLv(0, 5);

        Assert.Equal(
            (1, 16.5f, 10),
            (line.GetCurrentEfficiency(0), line.GetCurrentEfficiency(1), line.GetCurrentQueue(0))
        );
    }

    /// <summary>
    /// A model answers for the line it was made for. Each of the three wrong questions logs its own
    /// error and returns 0; the one expectation covers them all.
    /// </summary>
    [Fact]
    public void Asking_the_wrong_line_is_an_error_and_gives_nothing()
    {
        Game.ExpectError("Model Worng,Current Model is Queue");
        var line = new MarketModel(MarketInfo.GetNew(LastChapter), MarketUpgrade.Queue);

        Assert.Equal((0, 0, 0), (line.GetCurrentProfit(0), line.GetCurrentCapacity(0), line.GetCurrentCapacity()));
        Assert.Equal(3, Game.Lines.Count(logged => logged.Message.StartsWith("Model Worng")));
    }

    [Fact]
    public void The_first_chapter_has_no_rows_and_so_nothing_to_buy()
    {
        var line = Player.GetMarketModelByType(MarketUpgrade.Capacity)!;

        Assert.Equal((0, 0, 0), (line.GetMaxLevel(), line.GetCurrentCapacity(), line.GetCurrentCapacityLvUpCost(0)));
    }

    /// <summary>
    /// Missing entries are added to the saved lists themselves: levels start at 1 for the second
    /// counter, heaps at 0 up to seven. Existing values stay, and profitLv keeps its single entry.
    /// </summary>
    [Fact]
    public void An_older_save_gains_the_levels_of_a_new_counter_and_the_heaps_of_a_new_seafood()
    {
        var saved = MarketInfo.GetNew(LastChapter);
        (saved.profitLv, saved.CapacityLvList, saved.EfficiencyLvList, saved.QueueLvList) = ([2], [3], [4], []);
        (saved.insideHeap, saved.outsideheap) = ([9], []);

        Assert.Equal(0, new MarketModel(saved).GetCurrentSeafoodCapacity(SeafoodType.Carp));

        Assert.Equal(
            [
                [2],
                [3, 1],
                [4, 1],
                [1, 1],
            ],
            [saved.profitLv, saved.CapacityLvList, saved.EfficiencyLvList, saved.QueueLvList]
        );
        Assert.Equal([9, 0, 0, 0, 0, 0, 0], saved.insideHeap);
        Assert.Equal(7, saved.outsideheap.Count);
    }

    /// <summary>
    /// Counter 0 sums the first three heaps, 10 - 2 + 1 = 9, and counter 1 the next three, 90; the
    /// seventh belongs to neither. The remaining counts take negatives as 0, hence 201 and 4.
    /// </summary>
    [Fact]
    public void A_heap_below_nothing_counts_at_its_counter_until_the_heaps_are_handed_out()
    {
        (Market.GetInfo().insideHeap, Market.GetInfo().outsideheap) = ([10, -2, 1, 20, 30, 40, 100], [-1, 4]);

        Assert.Equal((9, 90), (Market.GetCurrentSeafoodCapacityByRoom(0), Market.GetCurrentSeafoodCapacityByRoom(1)));
        Assert.Equal((201, 4), (Market.GetCurrentInsideRemainingCount(), Market.GetCurrentOutsideRemainingCount()));

        // Fetching the heaps raises -2 to 0 and returns the live list, so the decrement reaches
        // the market: 9 + 0 + 1 = 10.
        Market.GetInsideCasesHeap()[0]--;

        Assert.Equal(10, Market.GetCurrentSeafoodCapacityByRoom(0));
        Assert.Equal([0, 4], Market.GetoutsideCasesHeap());
    }

    /// <summary>
    /// The final 1 in 10^40 + 1 would vanish if the amount passed through a floating-point number
    /// on its way to the save.
    /// </summary>
    [Fact]
    public void The_register_and_the_levels_come_back_after_a_restart()
    {
        MoveOn();
        var takings = BigInteger.Pow(10, 40) + 1;
        Market.SetMoneySelected(7);
        Market.SetReawrdMoney(takings);
        Player.GetProfitMarketModel(0)!.SetProfitLv(0, 4);
        Market.GetMarketRoomModelById(2)!.SetBuyNumLv(3);

        Restart();

        Assert.Equal((7, takings), (Market.GetMoneySelected(), Market.GetRewardMoney()));
        Assert.Equal(3, Player.GetProfitMarketModel(0)!.GetCurrentProfit(0));
        Assert.Equal(11, Market.GetMarketRoomModelById(2)!.GetCurrentBuyNum());
    }

    /// <summary>
    /// An end only 400 milliseconds later counts as the same: no second event, and the first end is
    /// kept.
    /// </summary>
    [Fact]
    public void A_new_end_of_the_build_is_announced_and_the_same_one_is_not()
    {
        var heard = Listen(Events.UpdateSupermarketInfo);
        var end = new DateTime(2026, 3, 2, 10, 0, 0);

        Market.SetUnlockTime(end);
        Market.SetUnlockTime(end.AddMilliseconds(400));

        Assert.Single(heard);
        Assert.Equal(end, Market.GetUnlockTime());
    }

    static MarketModel Line(MarketUpgrade kind, MarketData row) => new(MarketInfo.GetNew(LastChapter), kind, row);
}
