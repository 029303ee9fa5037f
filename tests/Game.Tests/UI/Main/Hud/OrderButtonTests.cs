/*
 * Checks the HUD's order button: the ring that fills with the truck's loads, the payment of a
 * complete order, and the icon's return to rest. Accept gives the warehouse one order with a known
 * reward, in the state that the test asks for. AssertAtRest then tells whether the button has
 * calmed down after payment.
 */
using static Korvallo.Framework.EvtDispatcher;

namespace Korvallo.Game.Tests;

public class OrderButtonTests : HudTest
{
    static WarehouseModel Warehouse => Player.GetWarehouseModel();

    [Fact]
    public void Loads_of_the_ordered_seafood_fill_the_ring()
    {
        Start();
        var order = Accept(EOrderState.Delivery);
        // With nothing delivered the ring still shows a sixteenth. Two of eight salmon then make
        // 0.25, and the three tuna add nothing.
        Assert.Equal(0.0625f, Widgets.ProgressImg.FillAmount);

        Trigger(Events.OnTruckAddCase, BigInteger.One, 2, (int)SeafoodType.Salmon);
        Trigger(Events.OnTruckAddCase, BigInteger.One, 3, (int)SeafoodType.Tuna);
        Assert.Equal((2, 0.25f), (order.seafoodGet[0], Widgets.ProgressImg.FillAmount));

        Warehouse.SetCurrentInfo(4);
        Trigger(Events.OnTruckAddCase, BigInteger.One, 2, (int)SeafoodType.Salmon);
        Assert.NotEqual(EOrderState.Delivery, Warehouse.GetOrderState());
        Assert.False(Widgets.ProgressBgImg.IsRunning);
    }

    // The first machine earns 60 a minute, of which orders count half.
    [Theory]
    [InlineData(0, 75, 4)]
    [InlineData(3, 225, 12)]
    public void A_complete_order_waits_for_the_player_until_orders_are_automatic(int plus, int money, int stars)
    {
        Start(() => Player.GetMachineById(1)!.SetUnlocked(true));
        Accept(EOrderState.Complete).rewardPlus = plus;
        Game.Run(0.2f);
        Assert.NotEqual(new(0, 50), Widgets.OrderIcon.Node.Rect.AnchoredPosition);
        var before = (Money: Player.GetMoney(), Stars: Player.GetStar());

        // Switching to automatic pays the waiting order within the call, with no step in between.
        Warehouse.SetAutoOrderState(true);
        Assert.Equal((before.Money + money, before.Stars + stars), (Player.GetMoney(), Player.GetStar()));
        Assert.Equal((EOrderState.CD, 1), (Warehouse.GetOrderState(), DataStatic.playerRecord.GetOrderFinishedNum()));
        AssertAtRest();
    }

    [Fact]
    public void An_automatic_order_that_was_complete_in_the_save_is_paid_at_the_start()
    {
        Start(() =>
        {
            // Set inside the save, so the HUD finds the order already complete when it opens and
            // gets no event for it.
            Warehouse.SetAutoOrderState(true);
            Accept(EOrderState.Complete);
        });

        Assert.Equal(4, Player.GetStar());
        AssertAtRest();
    }

    static OrderInfo Accept(EOrderState state)
    {
        var order = Warehouse.GetNewOrderInfo(isBlue: true, count: 8);
        (order.rewardMoney, order.rewardStar) = ("2.5", 4);
        Warehouse.SetOrderInfoList([order]);
        Warehouse.SetCurrentInfo(0);
        Warehouse.SetOrderState(state);
        return order;
    }

    void AssertAtRest()
    {
        // In the same 0.2 seconds the icon of a waiting order has left its place, so standing
        // still here means something.
        Game.Run(0.2f);
        Assert.False(Widgets.CompleterImg.IsRunning);
        Assert.Equal(new(0, 50), Widgets.OrderIcon.Node.Rect.AnchoredPosition);
    }
}
