/*
 * Follows the chest that rides the factory's belts. OnShowAdRewardSceneObject with the Chest type
 * brings it out, and a tap on it or on its bubble starts an advert that pays TreasureReward. It
 * goes when it is paid for, when it has ridden out of the factory, or when OnADFinish ends the
 * offer. PosTrans is set while it rides and null once it has left unpaid.
 */
namespace Korvallo.Game.Tests;

public sealed class TreasureTests : VisitorTest
{
    /// <summary>
    /// At 60 a minute this is 138 for 2.3 minutes of income plus a flat 200, 338 in all.
    /// </summary>
    const int TreasureReward = 60 * 23 / 10 + 200;

    [Fact]
    public void The_chest_rides_a_belt_and_pays_once_for_an_advert()
    {
        StartEarning();
        var bubbles = Listen(Events.OnRemoveWorkerTopBubble);
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Helicopter);
        // The event is shared by all visitors, so the chest must ignore one meant for the
        // helicopter.
        Assert.False(Treasure.Node.ActiveSelf);

        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        Game.Run(2);
        Assert.NotNull(Treasure.PosTrans);

        Game.Tap(Treasure);
        var before = Game.Money;
        Game.Run(AdvertTime);

        Assert.Equal(before + TreasureReward, Game.Money);
        Assert.False(Treasure.Node.ActiveSelf);
        Assert.Single(bubbles);
    }

    [Fact]
    public void Its_bubble_pays_as_much_and_takes_the_chest_away()
    {
        StartEarning();
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        Game.Run(2);
        var bubble = Shown<WorkerTopBubble>().Single(shown => shown.TargetTrans == Treasure.Node);
        var before = Game.Money;

        Game.LookAt(Treasure.Node.Position);
        Game.Run(0.5f);
        // The second click must not bring a second payment.
        Game.DoubleClick(bubble.Node["Bg"]);
        Game.Run(AdvertTime);

        Assert.Equal(before + TreasureReward, Game.Money);
        Assert.False(Treasure.Node.ActiveSelf);
    }

    [Fact]
    public void A_chest_whose_advert_is_closed_early_rides_on_unpaid()
    {
        StartEarning();
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        Game.Run(2);

        Game.Tap(Treasure);
        Game.Run(1);
        var before = Game.Money;
        Game.Click("Postcard/CloseBtn");
        Game.Run(1);

        Assert.Equal(before, Game.Money);
        Assert.True(Treasure.Node.ActiveSelf);
    }

    [Fact]
    public void An_unpaid_chest_leaves_the_factory_and_an_ended_offer_takes_it_away_anywhere()
    {
        StartEarning();
        // Without power the belts wait for taps, and the chest would not reach the end.
        PowerBelts();
        var ends = Listen(Events.OnADFinish);
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        Game.RunUntil(() => Treasure.IsEndBelt, 120);
        Game.RunUntil(() => !Treasure.Node.ActiveSelf, 120);
        Assert.Null(Treasure.PosTrans);
        // Only the form with the type as sole argument is ruled out here, the one sent when a
        // chest offer is paid.
        Assert.DoesNotContain(ends, args => args is [EVipType.Chest, ..] && args.Length == 1);

        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        Game.Run(2);
        // This time the chest is still on its way, so the event alone has to remove it.
        EvtDispatcher.Trigger(Events.OnADFinish, EVipType.Chest, false);

        Assert.False(Treasure.Node.ActiveSelf);
        Assert.Null(Treasure.PosTrans);
    }
}
