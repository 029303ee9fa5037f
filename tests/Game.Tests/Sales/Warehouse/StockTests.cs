/*
 * Follows cases through the heaps: delivery, overflow, reservation, saving and the choice of what
 * the market gets. Deliveries are raised as events, and results are read from the saved stock, the
 * heap's children and its count of free cases. These differ on purpose, since a reserved case
 * leaves the stock but still lies on its heap.
 */
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class StockTests : WarehouseFloorTest
{
    [Theory]
    [InlineData(0, -3)]
    [InlineData(1, -44)]
    public void What_does_not_fit_is_sold_at_five_times_its_price(int chapter, float coinsAtZ)
    {
        StartStocked(chapter, 0, 48);
        var (before, updates, coins) = (Game.Money, Listen(Events.OnUpateWarehouse), Listen(Events.AddMultiCoinEffect));

        Deliver(Scallop, 5);
        Deliver(Scallop, 0);

        // Two of the five cases fit into 48 of 50, and the other three sell for 3 * 10 * 5 = 150.
        // The empty delivery still raises an update but no second coin effect.
        Assert.Equal((50, 2, before + 150), (Stock[1], updates.Count, Game.Money));
        Assert.Equal(coinsAtZ, ((Vector3)Assert.Single(coins)[0]).Z);
    }

    [Fact]
    public void Every_case_beyond_half_full_calls_the_helicopter_which_takes_two_thirds()
    {
        StartStocked(0, 40, 9);
        var calls = Listen(Events.OnShowAdRewardSceneObject);

        // Two heaps of 50 hold 100, so 40 + 10 is exactly half and calls nothing. Each of the next
        // two cases is beyond it and calls once.
        Deliver(Scallop, 1);
        Assert.Empty(calls);
        Deliver(Salmon, 2);
        Assert.Equal(2, calls.Count(args => args is [EVipType.Helicopter]));

        Assert.Empty(Store.GetAllCaseByPerCent(0));
        // Rounded down for each heap: 42 * 0.67 gives 28 and 10 * 0.67 gives 6, which leaves 14
        // and 4.
        Assert.Equal(28 + 6, Store.GetAllCaseByPerCent(0.67f).Count);
        Assert.Equal([14, 4], Stock);

        Player.GetAllWharfModel().ForEach(wharf => wharf.SetUnlock(false));
        Assert.Equal(0, Store.GetCurrentCasesPercent());
    }

    [Fact]
    public void Cases_are_reserved_from_the_top_and_are_free_again_when_they_come_back()
    {
        StartStocked(0, 5);
        var (lying, two, five) = (Heap.Node.GetAllInChildren<CasesCom>(), 2, 5);

        var top = Heap.RemoveCase(ref two)!;
        Assert.Equal([lying[4], lying[3]], top);
        // The argument goes in as the number wanted and comes out as the number reserved, so 5
        // becomes 3. With nothing free the result is null.
        Assert.Equal([lying[2], lying[1], lying[0]], Heap.RemoveCase(ref five)!);
        Assert.Equal(3, five);
        Assert.Null(Heap.RemoveCase(ref two));

        top[0].Release();
        Deliver(Salmon, 1);
        // The released case is used again for the delivery and lands on top. The other four are
        // still reserved, so only one is free.
        Assert.Equal((top[0].Node, 1), (Heap.Node[4], Heap.RealCaseCount));
    }

    [Fact]
    public void The_label_counts_the_stock_over_the_middle_of_its_heap()
    {
        StartStocked(0, 7, 0);
        Game.Run(1);

        var text = Heap.m_infoCom.m_text;
        Assert.Equal("07/50", text.Text);
        // Seven cases lie here: the third gives the middle in X, the seventh the height. An empty
        // heap hides its label.
        Assert.Equal(Heap.Node[2].Position.X, text.Node.Position.X, 0.01f);
        Assert.Equal(Heap.Node[6].Position.Y + 1.62f, text.Node.Position.Y, 0.01f);
        Assert.False(Store.SeafoodMap[Scallop].m_infoCom.Node.ActiveSelf);
    }

    [Fact]
    public void A_save_keeps_what_lies_on_the_heaps_reserved_or_not()
    {
        StartStocked(1, 9, 70, 3);
        Saves.OrderAccepted(Salmon, 6);
        Game.RunUntil(() => Worker.IsOnTrip);
        Assert.Equal(7, Stock[0]);

        Game.Restart();

        // The two cases reserved for the trip return to the stock of 7, and the 70 are cut to the
        // capacity of 50.
        Assert.Equal([9, 50, 3], Store.SeafoodMap.Values.Select(heap => heap.Node.ChildCount));
    }

    [Fact]
    public void The_market_gets_what_its_barest_counter_sells_if_there_is_any_and_seldom_what_the_order_wants()
    {
        StartStocked(2, 5, 5, 5);
        var shelves = Player.GetMarketModel().GetInfo().insideHeap;
        shelves.Clear();
        shelves.AddRange([4, 0, 0, 0, 3, 0]);
        Assert.Equal([Salmon, Scallop, SeaBass], Choices().Distinct().Order());

        Deliver(Shrimp, 1);
        Assert.Equal([Tuna, Shrimp, BostonLobster], Choices().Distinct().Order());

        Saves.OrderAccepted(BostonLobster, 5);
        Assert.Equal([Tuna, Shrimp], Choices().Distinct().Order());

        static IEnumerable<SeafoodType> Choices() =>
            Enumerable.Range(0, 60).Select(_ => Store.GetMarketNeedSeafoodType());
    }
}
