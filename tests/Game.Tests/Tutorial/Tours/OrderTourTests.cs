/*
 * Follows the first order from the wait for enough salmon, through the tour that takes and loads
 * it, to the payment. The game starts from a save in which the order is nearly due, so each test
 * that needs the tour first runs until its panel appears, for at most 120 seconds. The tour's flag
 * is set partway, when the order is taken, and the tests use that moment to stop, look or quit.
 */
namespace Korvallo.Game.Tests;

public sealed class OrderTourTests : IDisposable
{
    readonly Play game = Play.From(Saves.FirstOrderDue);

    public void Dispose() => game.Dispose();

    static WarehouseModel Warehouse => DataStatic.player.GetWarehouseModel();

    [Fact]
    public void The_fourth_salmon_brings_the_first_order_which_is_taken_loaded_and_paid_for()
    {
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        // Held on to so that the end of the test can tell that this very button has come alive and
        // was not replaced by another.
        var grey = Mgr.uiMgr.Get<MainPanel>()!.m_panel.OrderBtn;
        Assert.False(grey.Interactable);

        game.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, within: 120);
        Assert.Equal(TutorialType.Order, game.Panel<TutorialPanel>().CurrentType);
        var money = game.Money;

        game.FollowGuide(() => DataStatic.tutorial.HasFinishOrderTutorial());
        // The flag comes before the end of the tour: the order is only on delivery at this point,
        // and the second call of the guide sees it paid.
        Assert.Equal(EOrderState.Delivery, Warehouse.GetOrderState());
        game.FollowGuide();

        Assert.True(Mgr.saveMgr.Load<TutorialInfo>().hasFinishOrderTutorial);
        Assert.True(game.Money > money);
        Assert.Same(grey, Mgr.uiMgr.Get<MainPanel>()!.m_panel.OrderBtn);
        Assert.Equal((true, true), (grey.Interactable, grey.Node.ActiveInHierarchy));

        // The order screen is left open on the next order, for the player to close.
        game.PressKey(Keys.Escape);
        game.Run(1);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void Quitting_once_the_order_is_taken_leaves_it_taken_and_the_tour_behind()
    {
        game.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, within: 120);
        game.FollowGuide(() => DataStatic.tutorial.HasFinishOrderTutorial());

        game.Restart();
        game.Run(3);

        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        // Time goes on after the restart, so the exact state is left open; it only must not have
        // fallen back to an order yet to be made.
        Assert.NotEqual(EOrderState.GenerateOrder, Warehouse.GetOrderState());
        Assert.True(Mgr.uiMgr.Get<MainPanel>()!.m_panel.OrderBtn.Interactable);
    }

    [Fact]
    public void Stray_clicks_and_the_back_key_at_every_step_change_nothing()
    {
        game.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, within: 120);
        var corner = new Vector2(20, Display.Size.Y / 2);

        game.FollowGuide(() =>
        {
            game.PressKey(Keys.Escape);
            game.Click(corner);
            return false;
        });

        Assert.True(DataStatic.tutorial.HasFinishOrderTutorial());
        Assert.Equal(EOrderState.CD, Warehouse.GetOrderState());
    }
}
