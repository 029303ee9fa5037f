/*
 * Tests the orders that the warehouse makes up, the wait between them, and the truck's load.
 * Orders are drawn at random, so the tests draw 500 and compare the distinct values seen, in
 * rising order, with the full set that should occur. Chapter, tutorial flags and hired managers
 * are set up first, because they decide what can be drawn.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

public sealed class WarehouseTests : TradeTest
{
    static WarehouseModel Warehouse => Player.GetWarehouseModel();

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 2)]
    [InlineData(2, false, 4)]
    public void Orders_are_twice_the_size_in_purple_and_in_the_third_chapter(int chapter, bool isBlue, int times)
    {
        // MoveOn goes one chapter further, so a chapter of 2 means the third.
        for (var i = 0; i < chapter; i++)
            MoveOn();

        // The two doublings multiply: a purple order in the third chapter asks for 20 to 36 cases
        // in steps of 4. Single also checks that an order asks for one kind only.
        Assert.Equal(
            [5 * times, 6 * times, 7 * times, 8 * times, 9 * times],
            Seen(Orders(isBlue), order => order.seafoodNeed.Single())
        );
    }

    [Theory]
    [InlineData(0, 1, 7, 14)]
    [InlineData(0, 100, 7, 140)]
    [InlineData(2, 1, 3, 7)]
    public void Seven_cases_of_scallops_pay_by_their_product_and_less_in_the_third_chapter(
        int chapter,
        int machineLevel,
        int fewestStars,
        float money
    )
    {
        for (var i = 0; i < chapter; i++)
            MoveOn();
        // Without the order tutorial finished only salmon is asked for, and the filter below would
        // leave no scallop orders to look at.
        Saves.TutorialsDone();
        Build(1, 4);
        Player.GetMachineById(4)!.SetIncomeLv(machineLevel);

        var orders = Orders(isBlue: false, cases: 7).FindAll(order => order.seafoodTypes is [SeafoodType.Scallop]);
        // Dividing by the expected money leaves the random factor. For 14, a reward of 11.2 gives
        // 0.8 and one of 16.8 gives 1.2.
        var factors = Seen(orders, order => float.Parse(order.rewardMoney, CultureInfo.InvariantCulture) / money);

        Assert.Equal([fewestStars, fewestStars + 1, fewestStars + 2], Seen(orders, order => order.rewardStar));
        // The outer bounds leave a little room for float rounding. The inner ones demand that the
        // draws come close to both ends, so a narrower spread fails too.
        Assert.InRange(factors[0], 0.7999f, 0.82f);
        Assert.InRange(factors[^1], 1.18f, 1.2001f);
        Assert.All(
            orders,
            order => Assert.Equal((7, 0, 1), (order.seafoodNeed.Single(), order.seafoodGet.Single(), order.rewardPlus))
        );
    }

    [Fact]
    public void Only_salmon_is_asked_for_until_the_order_tutorial_is_over()
    {
        Build(1, 4);
        Assert.Equal([SeafoodType.Salmon], Seen(Orders(isBlue: true), order => order.seafoodTypes.Single()));

        // Just this flag changes between the two draws, so the scallops can come from nothing
        // else.
        DataStatic.GetTutorialInfo().hasFinishOrderTutorial = true;
        Assert.Equal(
            [SeafoodType.Salmon, SeafoodType.Scallop],
            Seen(Orders(isBlue: true), order => order.seafoodTypes.Single())
        );
    }

    /// <summary>
    /// Blue orders have customers 1 to 11 and purple ones 12 to 14. Customer 15 joins only when the
    /// shop tutorial is done and orders are not automatic.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1, 11)]
    [InlineData(false, false, false, 12, 14)]
    [InlineData(false, true, true, 12, 14)]
    [InlineData(false, true, false, 12, 15)]
    public void The_last_customer_pays_a_chest_if_the_player_is_there_to_open_it(
        bool isBlue,
        bool knowsShop,
        bool isAutomatic,
        int first,
        int last
    )
    {
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = knowsShop;
        Warehouse.SetAutoOrderState(isAutomatic);

        var orders = Orders(isBlue);

        // The whole range must turn up without gaps: 12 to 15 is four values, hence the added 1.
        Assert.Equal(Enumerable.Range(first, last - first + 1), Seen(orders, order => int.Parse(order.customer)));
        Assert.All(orders, order => Assert.Equal(order.customer == "15", order.isChest));
    }

    /// <summary>
    /// The manager is hired in both cases, yet has no say at four finished orders. The fifth is
    /// where the wait starts to depend on him.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 109)]
    public void The_wait_is_short_for_five_orders_and_then_the_managers_to_shorten(int finished, float seconds)
    {
        RoundManagers.Hire(eManagerType.OrderCd);
        DataStatic.playerRecord.SetOrderFinishedNum(finished);

        Assert.Equal(seconds, Warehouse.GetOrderCD());
    }

    [Fact]
    public void The_state_and_the_switch_are_announced_even_when_they_stay_the_same()
    {
        // Listening has to begin before the calls, or their events would be missed. Each inner
        // list below is the arguments of one event, so a second announcement would fail as well.
        var (states, switches) = (Listen(Events.OnOrderStateChange), Listen(Events.OnAutoOrderStateChange));

        Warehouse.SetOrderState(EOrderState.GenerateOrder);
        Warehouse.SetAutoOrderState(false);

        Assert.Equal(
            [
                [EOrderState.GenerateOrder],
            ],
            states
        );
        Assert.Equal(
            [
                [false],
            ],
            switches
        );
    }

    [Fact]
    public void The_next_truck_starts_empty_while_the_one_that_leaves_keeps_its_load()
    {
        var leaving = Warehouse.GetTruckCaseList();
        // The leaving truck holds on to the list itself, so the reset must hand out a new one.
        // Clearing it in place would turn this 4 into 0.
        leaving[1] = 4;

        Warehouse.ResetTruckCaseList();

        Assert.Equal([0, 0, 0, 0, 0, 0], Warehouse.GetTruckCaseList());
        Assert.Equal(4, leaving[1]);
    }

    static List<OrderInfo> Orders(bool isBlue, int cases = 0) =>
        [.. Enumerable.Range(0, 500).Select(_ => Warehouse.GetNewOrderInfo(isBlue, cases))];

    /// <summary>
    /// Sorting makes the result independent of the order of the draws, so it can be compared with a
    /// plain list.
    /// </summary>
    static List<T> Seen<T>(List<OrderInfo> orders, Func<OrderInfo, T> value) =>
        [.. orders.Select(value).Distinct().Order()];
}
