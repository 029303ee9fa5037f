/*
 * Exercises the wait between two orders: how its remaining time turns into a price in gems, and
 * the three ways it ends here, by gems, by an advert or by running out. Each test enters through
 * StartWaiting, which prepares a save already in the cooldown state. The counter holds the time
 * that has passed, so a test picks the time left by subtracting it from the full wait.
 */
namespace Korvallo.Game.Tests;

public sealed class OrderCooldownTests : OrderTest
{
    const int Gems = 20;

    /// <summary>
    /// The price drops part tens: 95 seconds cost 9 gems and 9 seconds cost none. At 125 seconds it
    /// is 10, although tens alone would give 12.
    /// </summary>
    [Theory]
    [InlineData(125, 10, "02:05")]
    [InlineData(95, 9, "01:35")]
    [InlineData(9, 0, "00:09")]
    public void Gems_cut_the_wait_short_at_a_gem_for_ten_seconds(float left, int cost, string shown)
    {
        StartWaiting();
        // Half a second more, for the time that the click on the order button takes.
        Orders.SetOrderCDCounter(Orders.GetOrderCD() - left - 0.5f);
        OpenOrders();
        Assert.Equal((shown, $"{cost}"), (Screen.m_panel.Timer.Text, Screen.m_panel.SkipCost.Text));

        Game.Click(Screen.m_panel.SkipWaitBtn.Node);

        Assert.Equal((Gems - cost, EOrderState.GenerateOrder), (Player.GetGem(), State));
        Assert.Equal(3, Offer.Count);
        Assert.True(Card.AcceptBtn.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Too_few_gems_skip_nothing()
    {
        StartWaiting(gems: 3);
        OpenOrders();

        Game.Click(Screen.m_panel.SkipWaitBtn.Node);

        Assert.Equal((3, EOrderState.CD), (Player.GetGem(), State));
    }

    [Fact]
    public void An_advert_skips_the_wait()
    {
        StartWaiting(prepare: () => DataStatic.shop.SetNoad(true));
        OpenOrders();

        Game.Click(Screen.m_panel.AliceADBtn.Node);

        Assert.Equal(EOrderState.GenerateOrder, State);
        Assert.Equal(3, Offer.Count);
    }

    [Fact]
    public void The_wait_is_the_chapters_less_the_managers_and_ends_by_itself()
    {
        StartWaiting();
        Orders.SetOrderCDCounter(0);
        Assert.Equal(3 * 60 - Player.GetOrderTimeByManager(), Orders.GetOrderCD());
        OpenOrders();
        // The counter was put back to 0 above, so this stops just short of the end and the next
        // run passes it.
        Game.Run(Orders.GetOrderCD() - 1);
        Assert.Equal(EOrderState.CD, State);

        Game.Run(1.1f);
        Assert.Equal(EOrderState.GenerateOrder, State);
        Assert.False(Screen.m_panel.AliceContent.ActiveSelf);
    }

    /// <summary>In the third chapter, whose orders are three minutes apart, once the beginner's orders are over.</summary>
    void StartWaiting(int gems = Gems, Action? prepare = null) =>
        StartOrders(
            chapter: 2,
            finished: Const.GuidingOrderIndex,
            () =>
            {
                // These run after the finished orders are recorded, and the test's own preparation
                // comes last so that it can override them.
                Player.SetGem(gems, needTween: false);
                Orders.SetOrderState(EOrderState.CD);
                prepare?.Invoke();
            }
        );
}
