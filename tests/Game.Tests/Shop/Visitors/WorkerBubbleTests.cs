/*
 * Checks the reward bubbles that hang over things in the world. Raise sends OnAddWorkerTopBubble
 * with a target of its own, waits for the bubble to appear and finds it by that target. A click on
 * its background starts an advert, after which it pays by its kind, sends OnADFinish for the chest
 * and hides. Look reads the badge, which depends on coupons, on the no-advert pass and on whether
 * an advert is ready.
 */
namespace Korvallo.Game.Tests;

public sealed class WorkerBubbleTests : HudTest
{
    const float AdvertTime = 8;

    [Theory]
    [InlineData(EWorkerTopBubbleType.Money)]
    [InlineData(EWorkerTopBubbleType.Star)]
    [InlineData(EWorkerTopBubbleType.Box)]
    public void A_bubble_pays_once_after_an_advert_and_ends_the_chest_offer(EWorkerTopBubbleType kind)
    {
        Start();
        var (ended, boosts) = (Listen(Events.OnADFinish), Listen(Events.OnAddCatchedBuff));
        var (money, stars) = (Game.Money, Player.GetStar());
        var bubble = Raise(kind);

        Game.DoubleClick(bubble.Node["Bg"]);
        Game.Run(AdvertTime);

        // No machine is unlocked here, so only the flat 200 is paid. The cast gives both sides the
        // same type.
        Assert.Equal((BigInteger)(kind == EWorkerTopBubbleType.Money ? 200 : 0), Game.Money - money);
        Assert.Equal(kind == EWorkerTopBubbleType.Star ? 20 : 0, Player.GetStar() - stars);
        Assert.Equal(kind == EWorkerTopBubbleType.Box ? 1 : 0, boosts.Count);
        Assert.Equal([EVipType.Chest], Assert.Single(ended));
        Assert.False(bubble.Node.ActiveSelf);
        // The boost event carries the kind and then 90 as a float; an integer 90 would not be
        // equal.
        if (kind == EWorkerTopBubbleType.Box)
            Assert.Equal([EWorkerTopBubbleType.Box, 90f], boosts[0]);
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_the_bubble_stays()
    {
        Start();
        var (ended, money) = (Listen(Events.OnADFinish), Game.Money);
        var bubble = Raise(EWorkerTopBubbleType.Money);

        Game.Click(bubble.Node["Bg"]);
        Game.Run(1);
        Game.Click("Postcard/CloseBtn");
        Game.Run(5);

        Assert.Equal(money, Game.Money);
        Assert.Empty(ended);
        // As nothing was paid, the bubble stays up to be tapped again.
        Assert.True(bubble.Node.ActiveSelf);
    }

    [Fact]
    public void The_badge_shows_what_a_tap_costs_and_the_bubble_waits_while_no_advert_is_ready()
    {
        Start();
        // The second bubble stands apart from the first, so that each can be clicked and read by
        // itself.
        var (first, second) = (Raise(EWorkerTopBubbleType.Star), Raise(EWorkerTopBubbleType.Star, x: 500));
        Assert.Equal(("AD", true), Look(second));

        Game.Click(first.Node["Bg"]);
        // The first bubble's advert is now playing, so the other must show at once that none is
        // ready.
        Assert.Equal(("Waiting", false), Look(second));
        Game.Run(AdvertTime);
        Assert.Equal(("AD", true), Look(second));

        DataStatic.shop.SetCoupons(2);
        // Setting the coupons does not itself announce a change, so the event is sent to make the
        // bubble look again.
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
        Assert.Equal(("Coupon", true), Look(second));

        DataStatic.shop.SetNoad(true);
        EvtDispatcher.Trigger(Events.OnHasNoADChange, true);
        // The pass outranks the two coupons still held: no badge is left, and the bubble can be
        // tapped.
        Assert.Equal(("", true), Look(second));
    }

    [Fact]
    public void A_money_bubble_offers_more_once_a_machine_earns_more()
    {
        // The first machine earns 60 a minute.
        Start(() => Player.GetMachineById(1)!.info.isUnlocked = true);
        var bubble = Raise(EWorkerTopBubbleType.Money);
        // 2.3 minutes at 60 make 138, and the flat 200 brings it to 338.
        Assert.Equal("<color=#31D64C>338</color>", bubble.Num.Text);

        var second = Player.GetMachineById(2)!;
        second.info.isUnlocked = true;
        second.SetIncomeLv(1);
        // No time passes between the change and this check, so the text must follow the income at
        // once. 614 less the flat 200 is 414, or 2.3 minutes at 180.
        Assert.Equal("<color=#FFBD28>614</color>", bubble.Num.Text);

        var money = Game.Money;
        Game.Click(bubble.Node["Bg"]);
        Game.Run(AdvertTime);
        Assert.Equal(money + 614, Game.Money);
    }

    [Fact]
    public void A_thing_keeps_its_one_bubble_which_hides_and_shows_again()
    {
        Start();
        var info = new WorkerTopBubbleInfo
        {
            type = EWorkerTopBubbleType.Money,
            target = Post(),
            offset = 4 * Vector3.Up,
        };
        EvtDispatcher.Trigger(Events.OnAddWorkerTopBubble, info);
        EvtDispatcher.Trigger(Events.OnRemoveWorkerTopBubble, info);
        Game.Run(0.2f);
        Assert.Empty(Shown<WorkerTopBubble>());

        // The same info object is sent again, and exactly one bubble may come of it.
        EvtDispatcher.Trigger(Events.OnAddWorkerTopBubble, info);
        Game.Run(1);
        Assert.True(Assert.Single(Shown<WorkerTopBubble>()).IsShown);
    }

    WorkerTopBubble Raise(EWorkerTopBubbleType kind, float x = 300)
    {
        var info = new WorkerTopBubbleInfo
        {
            type = kind,
            target = Post(x),
            offset = 4 * Vector3.Up,
        };
        EvtDispatcher.Trigger(Events.OnAddWorkerTopBubble, info);
        Game.Run(1);
        return Shown<WorkerTopBubble>().Single(bubble => bubble.TargetTrans == info.target);
    }

    /// <summary>
    /// SingleOrDefault throws when two badges are active, so each call also checks that at most one
    /// is. With none active the name is empty.
    /// </summary>
    static (string Badge, bool CanTap) Look(WorkerTopBubble bubble) =>
        (
            new[] { bubble.ReadyImg, bubble.CouponImg, bubble.WaitImg }.SingleOrDefault(badge => badge.ActiveSelf)?.Name
                ?? "",
            bubble.ADButton.Interactable
        );
}
