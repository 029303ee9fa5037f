/*
 * Drives the bubbles over machines, markets, residents and builds by the events that gameplay
 * sends, and checks what they show, pay and leave behind. The constructor starts the game and
 * prepares one cycle, whose Id ties later events to the bubble and lets Bubble find it. Tests
 * alter that cycle before or between events, then run the game past the opening, counting and
 * closing phases.
 */
using static Korvallo.Framework.EvtDispatcher;

namespace Korvallo.Game.Tests;

public class BubbleTests : HudTest
{
    const int Id = -7;

    readonly BigInteger before;
    readonly TimeCounterBubbleInfo cycle;

    /// <summary>
    /// The game has to start first, since Post asks the running camera controller for a ground
    /// point. xUnit makes a new instance for each test case, so changes to the cycle do not spread.
    /// </summary>
    public BubbleTests()
    {
        Start();
        before = Player.GetMoney();
        cycle = new()
        {
            Id = Id,
            target = Post(),
            offset = Vector3.Up,
            profit = 1200,
            time = 4,
            needFishCount = 5,
            seafoodIcon = "seafood_01",
            icon = "seafood_box_0_1",
        };
    }

    /// <summary>
    /// Counts from the balance after the start, so the money a chapter begins with does not matter.
    /// </summary>
    int Earned => (int)(Player.GetMoney() - before);

    [Fact]
    public void A_machines_bubble_counts_its_cases_and_pays_once_when_it_has_closed()
    {
        var coins = Listen(Events.AddMultiCoinEffect);
        Trigger(Events.OnMachineAddTimeCounter, cycle);
        (cycle.curFishCount, cycle.isCrit) = (7, true);
        Trigger(Events.OnMachineChangeCount, cycle);
        var bubble = Bubble<MachineTimeBubble>();
        // Seven were delivered but five are needed, so the count shown is capped at 5/5.
        Assert.Equal("5/5", bubble.Node.GetInChildren<Label>()!.Text);

        Trigger(Events.OnMachineShowTime, cycle);
        Game.Run(1);
        // One of the four seconds has passed, hence a quarter.
        Assert.Equal(0.25f, bubble.Node.Require<Image>("TimeCounter/Fill").FillAmount, 0.01f);
        Game.Run(3.6f);
        // The count ended at 4 seconds, yet at 4.6 nothing is paid, because payment waits for the
        // bubble to close. By 4.8 it has come.
        Assert.Equal(0, Earned);
        Game.Run(0.2f);
        Assert.Equal(1200, Earned);
        Assert.Equal([Vector3.Up, "1.2K", true], Assert.Single(coins));

        Trigger(Events.OnFinishMchineTimeBubble, Id);
        Trigger(Events.OnMachineAddTimeCounter, cycle);
        // No OnMachineShowTime follows this time, so the second cycle's clock does not run and
        // nothing more is paid.
        Game.Run(6);
        Assert.Equal(1200, Earned);
        Assert.Same(bubble, Bubble<MachineTimeBubble>());
    }

    /// <summary>
    /// The cases are a cycle shorter than the opening, one finished early, one overtaken by a new
    /// cycle, and a short one that is overtaken as well. All four must pay 1200 exactly once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, null)]
    [InlineData(4, Events.OnFinishMchineTimeBubble)]
    [InlineData(4, Events.OnMachineAddTimeCounter)]
    [InlineData(0.1f, Events.OnMachineAddTimeCounter)]
    public void A_cycle_that_ends_while_its_bubble_opens_or_is_overtaken_is_paid_once(float seconds, Events? then)
    {
        cycle.time = seconds;
        Trigger(Events.OnMachineAddTimeCounter, cycle);
        Trigger(Events.OnMachineShowTime, cycle);
        Game.Run(0.3f);
        if (then is { } id)
            Trigger(id, id == Events.OnFinishMchineTimeBubble ? Id : cycle);

        Game.Run(0.8f);
        Assert.Equal(1200, Earned);
        Game.Run(6);
        Assert.Equal(1200, Earned);
        // Only a newly added cycle leaves the bubble visible. Otherwise it has shrunk to a scale
        // of zero.
        Assert.Equal(then == Events.OnMachineAddTimeCounter, Bubble<MachineTimeBubble>().Node.LocalScale.X > 0);
    }

    [Fact]
    public void A_bubble_keeps_over_its_subject_in_every_frame_and_stays_when_that_is_gone()
    {
        Trigger(Events.OnMachineAddTimeCounter, cycle);
        // The point is worked out now because the target is destroyed below, and the bubble must
        // keep to its last place.
        var (bubble, anchor) = (Bubble<MachineTimeBubble>().Node, cycle.target.Position + Vector3.Up);
        Game.Run(0.6f);
        cycle.target.Destroy();

        CameraMovementController.inst.MoveTo(anchor + new Vector3(9, 0, -4));
        CameraMovementController.inst.ZoomCtr(true, 0.1f, 0.3f);
        // Checked after every frame, as a bubble that trails the moving camera by one frame would
        // look right again once the camera rests.
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            AssertOver(anchor, bubble);
        }

        Camera.Size = 20;
        Game.Step();
        Assert.Equal(1.5f, bubble.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_countdown_can_be_shortened_and_only_started_again_once_it_has_ended()
    {
        var ended = 0;
        Trigger(
            Events.OnMarketAddTimeBubble,
            cycle,
            () =>
            {
                // The braces make this an Action. As a bare expression the increment would give
                // the lambda the type Func<int>.
                ended++;
            }
        );
        // The next event repeats an Id that is still counting, which logs this error, so it has to
        // be expected beforehand.
        Game.ExpectError("Bubble added repeatedly");
        Trigger(Events.OnMarketAddTimeBubble, cycle);
        var first = Bubble<CircleTimeBubble>();

        Game.Run(1);
        Trigger(Events.OnRefreshMarketRoomBubble, Id, 2);
        Game.Run(1.1f);
        // The refresh ends the countdown by 2.1 seconds instead of 4.
        Assert.Equal(1, ended);

        Trigger(Events.OnMarketAddTimeBubble, cycle);
        Game.Run(0.6f);
        Assert.NotSame(first, Bubble<CircleTimeBubble>());
        // The new countdown was given no callback, so the count stays at 1. Market bubbles do not
        // pay the profit themselves.
        Assert.Equal((1, 0), (ended, Earned));
    }

    [Fact]
    public void A_balloon_is_not_interrupted_and_goes_with_its_time_unless_it_is_the_first()
    {
        Say("Ahoy", isFirst: false);
        // Arrives while Ahoy is still up and must be dropped, not queued.
        Say("Ignored", isFirst: true);
        var balloon = Bubble<DialogBubble>();
        Assert.Equal("Ahoy", balloon.m_content.Text);
        Game.Run(2.7f);
        Assert.False(balloon.IsRunning);

        Say("Again", isFirst: true);
        Game.Run(5);
        // The same balloon object is running again. Being first, it outlasts its Time of 2 and
        // goes only on the destroy event.
        Assert.Equal((true, "Again"), (balloon.IsRunning, balloon.m_content.Text));
        Trigger(Events.OnDestroyBubble, Id);
        Game.Run(0.7f);
        Assert.False(balloon.IsRunning);

        void Say(string text, bool isFirst) =>
            Trigger(
                Events.OnAddDialogBubble,
                new DialogBubbleInfo
                {
                    Id = Id,
                    target = cycle.target,
                    Content = text,
                    Time = 2,
                    IsFirst = isFirst,
                }
            );
    }

    [Fact]
    public void A_build_bar_closes_when_it_is_full_and_never_shows_for_a_finished_build()
    {
        var done = 0.5f;
        var build = new SliderBubbleInfo
        {
            Id = Id,
            target = cycle.target,
            getProcess = () => done,
        };
        Trigger(Events.OnAddSliderBubble, build);
        var bar = Bubble<SliderBubble>();
        Game.Run(2);
        Assert.Equal((true, 0.5f), (bar.IsRunning, bar.m_slider.Value));

        done = 1;
        Game.Run(1.1f);
        Assert.False(bar.IsRunning);
        Trigger(Events.OnAddSliderBubble, build);
        // Checked without a frame in between: a finished build must not start the bar even
        // briefly.
        Assert.False(bar.IsRunning);
    }

    /// <summary>
    /// A count is drawn one sprite per digit, so 12 becomes num_1 num_2 after the num_x sign. The
    /// other two types show a single picture.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "seafood_02 num_x num_1 num_2")]
    [InlineData(0, 0, "seafood_box_0_1")]
    [InlineData(-1, 0, "queue")]
    public void A_residents_wish_shows_for_two_seconds(int type, int count, string pictures)
    {
        Trigger(
            Events.OnAddResidentTopBubble,
            new ResidentBubbleInfo
            {
                Id = Id,
                target = cycle.target,
                bubbleType = type,
                fishCount = count,
            }
        );
        var wish = Bubble<ResidentTopBubble>().Node;
        var shown = wish.GetAllInChildren<Image>().Where(image => !image.Node.IsWithin(wish["Bg"]));
        Assert.Equal(pictures, string.Join(' ', shown.Select(image => image.Sprite!.Name)));

        Game.Run(2.1f);
        // This bubble is destroyed when its time is up, whereas a machine's stays for the next
        // cycle.
        Assert.True(wish.IsDestroyed);
    }

    T Bubble<T>()
        where T : BubbleCom => Shown<T>().Single(bubble => bubble.BubbleId == Id);

    [Fact]
    public void A_cases_counter_counts_its_taps_down_and_goes_with_the_last()
    {
        var tapped = Scene.Add(new()).Add<CasesCom>();
        Trigger(Events.OnClickRowFish, tapped);
        var counter = Assert.Single(Shown<FishTopBubble>()).Node;

        // It takes four taps, and the manager makes each count twice.
        Assert.Equal("2", counter.Require<Label>("Text").Text);

        // Takes the remaining two off, which leaves zero and removes the counter.
        Trigger(Events.OnClickRowFish, tapped);
        Game.Step();

        Assert.True(counter.IsDestroyed);
    }
}
