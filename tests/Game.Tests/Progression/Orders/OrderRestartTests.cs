/*
 * Checks that an order survives a restart of the game in each of its states, and that a complete
 * order without an offer can still be closed. The first test plays up to the wanted state,
 * restarts, compares state and customers, and then plays on to show that the order still works.
 */
namespace Korvallo.Game.Tests;

public sealed class OrderRestartTests : OrderTest
{
    [Theory]
    [InlineData(EOrderState.GenerateOrder)]
    [InlineData(EOrderState.Delivery)]
    [InlineData(EOrderState.Complete)]
    [InlineData(EOrderState.CD)]
    public void An_order_goes_on_after_a_restart_in_any_state(EOrderState state)
    {
        StartOrders();
        OpenOrders();
        if (state != EOrderState.GenerateOrder)
            ClickAccept();
        // The comparison relies on the order of the enum: the cooldown comes after the complete
        // state and must pass through it.
        if (state >= EOrderState.Complete)
            AwaitState(EOrderState.Complete);
        if (state == EOrderState.CD)
        {
            ClickAccept();
            // Six of the ten seconds pass before the restart. The counter must resume from there,
            // so 4.1 more seconds end the wait.
            Game.Run(6);
        }
        var offer = Offer.Select(order => order.customer).ToList();
        var (money, finished) = (Game.Money, Finished);

        Game.Restart();

        Assert.Equal(state, State);
        Assert.Equal(offer, Offer.Select(order => order.customer));
        switch (state)
        {
            case EOrderState.Delivery:
                AwaitState(EOrderState.Complete);
                break;
            case EOrderState.Complete:
                OpenOrders();
                var promised = Card.OrderValueMoney.Text;
                ClickAccept();
                Assert.Equal((promised, finished + 1), (StringUtils.GetNumStr(Game.Money - money), Finished));
                break;
            case EOrderState.CD:
                Assert.InRange(Orders.GetOrderCDCounter(), 6, 9);
                AwaitState(EOrderState.GenerateOrder, seconds: 4.1f);
                break;
            default:
                OpenOrders();
                ClickAccept();
                AwaitState(EOrderState.Complete);
                break;
        }
    }

    [Fact]
    public void A_complete_order_whose_offer_was_lost_opens_and_is_closed_without_pay()
    {
        StartOrders(prepare: () =>
        {
            // Index 0 now points into an empty list, so the claim finds no order to pay or to
            // count.
            Orders.GetOrderInfoList().Clear();
            Orders.SetCurrentInfo(0);
            Orders.SetOrderState(EOrderState.Complete);
        });
        var money = Game.Money;
        OpenOrders();

        ClickAccept();

        Assert.Equal((EOrderState.CD, 0, money), (State, Finished, Game.Money));
    }
}
