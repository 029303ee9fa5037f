/*
 * Checks how saved market and restaurant records are brought into line with the house and bench
 * tables, and how an order's stage follows from its progress. The constructor fills the tables
 * with a few rows that differ in cost, chapter and location, and the tests then update fresh
 * records of chapter 0 against them. Rows of another chapter or building are there to be left out.
 */
namespace Korvallo.Game.Tests;

public sealed class SalesRecordTests : EmptySceneTest
{
    const BuildProgress Lock = BuildProgress.Lock;
    const BuildProgress Unlock = BuildProgress.Unlock;

    public SalesRecordTests() =>
        DicStatic.Init(
            new()
            {
                m_MarketHouseData =
                {
                    new() { Id = 11, Cost = "0" },
                    new() { Id = 12, Cost = "0" },
                    new() { Id = 13, Cost = "50" },
                    new()
                    {
                        Id = 14,
                        Cost = "0",
                        ChapterCondition = 1,
                    },
                    new()
                    {
                        Id = 15,
                        Cost = "0",
                        Location = HouseType.Restaurant,
                    },
                },
                m_CantingData =
                {
                    new() { SushiCounterId = 2, UnlockCost = "9" },
                    new() { SushiCounterId = 1, UnlockCost = "0" },
                    new()
                    {
                        SushiCounterId = 3,
                        UnlockCost = "0",
                        ChapterId = 1,
                    },
                },
            }
        );

    /// <summary>
    /// House 11 is put in by hand to stand for one that a save already holds. House 14 belongs to
    /// chapter 1 and house 15 to the restaurant, so neither may turn up here.
    /// </summary>
    [Fact]
    public void A_market_gains_its_own_missing_houses_and_free_ones_open()
    {
        var market = MarketInfo.GetNew(0);
        market.rooms.Add(new() { Id = 11 });

        // A house that is added now takes its state from its cost, so 12 opens and 13, at 50,
        // stays locked. House 11 is free too but was there before, and this step leaves it locked.
        market.UpdateHouse();
        Assert.Equal(
            [(11, Lock), (12, Unlock), (13, Lock)],
            market.rooms.Select(house => (house.Id, house.selfProgress))
        );

        // This second step opens the free house that was already in the record, and still leaves
        // 13 locked.
        market.CheckHouse();
        Assert.Equal([Unlock, Unlock, Lock], market.rooms.Select(house => house.selfProgress));
    }

    [Fact]
    public void A_restaurant_gains_its_own_houses_and_benches()
    {
        var restaurant = RestaurantInfo.GetNew(0);

        restaurant.UpdateHouse();
        restaurant.CheckBenchCount();

        // House 15 is the one row placed in the restaurant. The benches are expected as 1 and then
        // 2 although the table lists 2 first, and bench 3 is left out for its chapter.
        Assert.Equal(15, Assert.Single(restaurant.rooms).Id);
        Assert.Equal([(1, Unlock), (2, Lock)], restaurant.BenchesInfo.Select(bench => (bench.BenchId, bench.progress)));
    }

    [Theory]
    [InlineData(-1, OrderStage.Unclaimed)]
    [InlineData(0, OrderStage.Claimed)]
    [InlineData(5, OrderStage.Finish)]
    public void An_orders_stage_follows_its_progress(int progress, OrderStage stage) =>
        Assert.Equal(
            stage,
            new OrderInfo { Value = progress, TargetProp = PropInfo.GetNew(ePropId.Salmon, 5) }.GetStage()
        );
}
