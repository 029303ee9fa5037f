/*
 * Drives the tutorial panel with small made-up tours and checks how it moves from step to step,
 * shapes the hole in its cover, types out its words and places the proxy button. Some tours use
 * real steps, while others use Leaving, whose start and exit run delegates. Tests of the cover and
 * the text open a tour that stays on its only step, then call the panel's methods directly. Frames
 * or seconds are run in between, because the hole and the typing change over time.
 */
namespace Korvallo.Game.Tests;

public sealed class TourPanelTests : TourTest
{
    const int ShrinkFrames = 18;

    [Fact]
    public void A_tour_reports_each_step_and_its_end_is_handled_once_though_the_panel_stays_open()
    {
        var left = 0;
        var panel = Tour(
            panel =>
                [
                    new DoSomethingTutorial(null, 0.1f, panel),
                    new TriggerStepEvtTutorial("LVL_Guided", 3, panel),
                    new Leaving(panel, () => left++),
                ],
            closes: false
        );

        Game.Run(1);

        Assert.Equal(["STEP_Tutorial_Shop:0", "STEP_Tutorial_Shop:1", "STEP_Tutorial_Shop:2"], Reports.Steps);
        // The tour's end is handled once, while the last step's Exit has run twice by then, as the
        // panel stays open.
        Assert.Equal((1, 2), (Finished, left));
        Assert.Same(panel, Game.Panel<TutorialPanel>());
    }

    [Fact]
    public void A_tour_begun_over_a_running_one_leaves_a_single_listener_for_the_awaited_tap()
    {
        // Each tour replaces the one before it and awaits the same event, so a replaced step that
        // kept its listener would raise the count above 1.
        for (var tour = 0; tour < 3; tour++)
            Tour(panel =>
                [
                    new ClickTutorial(
                        Events.OnTutorialOpenMachineBuildPanel,
                        true,
                        false,
                        "",
                        Play.Pointing(Mgr.uiMgr.Get<MainPanel>()!.m_panel.ShopBtn),
                        panel
                    ),
                ]
            );
        Game.Run(1);

        // Single also fails when the event has no entry or more than one, so the count cannot come
        // from a partial line.
        Assert.Equal(
            1,
            EvtDispatcher.ListenerCounts.Single(line => line.Id == Events.OnTutorialOpenMachineBuildPanel).Listeners
        );
    }

    [Fact]
    public void A_step_with_nothing_to_point_at_gives_way_on_the_next_frame_to_the_one_after()
    {
        // No frame has the number -1, so a step that is never started cannot pass the check.
        var started = -1L;
        Tour(panel =>
            [
                new ClickTutorial(Events.None, true, false, "", () => null, panel),
                new Leaving(panel, null, () => started = Time.Frame),
            ]
        );
        var first = Time.Frame;

        // The click step finds no target and gives way, so the next step starts at frame first + 1
        // without a tap or an event.
        Game.Step();

        Assert.Equal(first + 1, started);
    }

    [Fact]
    public void A_round_hole_shrinks_onto_its_point_and_then_shows_the_hand_even_if_none_was_asked_for()
    {
        var panel = Tour(panel => [new Leaving(panel)]);
        // A size of zero leaves the circle's radius to the panel, which ends at 200.
        panel.SetMaskHoleTo(new(100, -200, 0), Vector3.Zero, eCenterType.Circle, showHand: false);

        // After 17 frames the radius is still 300 and the hand is hidden. Two more frames pass the
        // end of the shrink, which brings the final radius and the hand.
        Game.Step(ShrinkFrames - 1);
        Assert.Equal(300, panel.MaskValues.Center.Z);
        Assert.False(Widgets.HandGo.ActiveSelf);

        Game.Step(2);
        // X and Y hold the middle and Z the radius, so a radius of 200 makes a hole 400 across.
        Assert.Equal(new Vector4(100, -200, 200, 0), panel.MaskValues.Center);
        Assert.Equal(Rect.Around(new(100, -200), new(400)), Cover.Hole);
        Assert.True(Widgets.HandGo.ActiveSelf);
        Assert.Equal(new(100, -200), Widgets.HandGo.LocalPosition.XY);
    }

    [Fact]
    public void A_hole_that_is_shut_while_it_shrinks_stays_shut()
    {
        var shop = Mgr.uiMgr.Get<MainPanel>()!.m_panel.ShopBtn;
        Tour(panel =>
            [
                new ClickTutorial(Events.OnTutorialOpenMachinePanel, true, false, "", Play.Pointing(shop), panel),
                new ShowInfoTutorial("Well done!", panel),
            ]
        );
        // Five frames are fewer than ShrinkFrames, so the event arrives while the hole is still
        // closing. The shrink must not go on and open the hole again under the next step, which
        // only speaks.
        Game.Step(5);

        EvtDispatcher.Trigger(Events.OnTutorialOpenMachinePanel);
        Game.Run(1);

        Assert.Equal(1, Panel.index);
        Assert.True(Cover.Hole.IsEmpty);
        Assert.False(Widgets.HandGo.ActiveSelf);
    }

    [Fact]
    public void A_square_hole_closes_in_on_its_rectangle_and_keeps_its_size_where_it_moves()
    {
        var panel = Tour(panel => [new Leaving(panel)]);
        panel.SetMaskHoleTo(new(0, 100, 0), new(300, 120, 0), eCenterType.Rect, showHand: true);

        Game.Run(1);
        // A size of 300 by 120 about (0, 100) reaches from -150 to 150 across and from 40 to 160
        // up.
        Assert.Equal(new Rect(new(-150, 40), new(150, 160)), Cover.Hole);

        // Only the middle moves. The half sizes of 150 and 60 about (50, -50) give -100 to 200
        // across and -110 to 10 up.
        panel.MoveHoleTo(new(50, -50, 0));
        Assert.Equal(new Rect(new(-100, -110), new(200, 10)), Cover.Hole);
    }

    [Fact]
    public void A_cleared_cover_dims_nothing_but_still_keeps_taps_from_the_screen()
    {
        var panel = Tour(panel => [new Leaving(panel)]);
        var shop = Mgr.uiMgr.Get<MainPanel>()!.m_panel.ShopBtn.Node;

        // The cover is not switched off. Its hole opens to 6000, wide enough to take in the
        // screen's corner, yet a hit test at the shop button still finds something else on top.
        panel.ShowMask(false, false);

        Assert.Equal((6000f, 6000f), (panel.MaskValues.Silder, panel.MaskValues.Center.Z));
        Assert.True(Cover.Hole.Contains(Cover.Node.ScreenToLocal(Vector2.Zero)));
        Assert.NotEqual(shop, HitTest.Top(shop.ScreenCenter));
    }

    /// <summary>
    /// Both texts show the same 40 letters, as the colour tags are not counted, and 40 letters at
    /// 0.05 seconds each take 2 seconds.
    /// </summary>
    [Theory]
    [InlineData("Forty letters go by in two seconds flat!")]
    [InlineData("<color=red>Forty letters</color> go by in two seconds flat!")]
    public void The_words_are_typed_out_at_a_twentieth_of_a_second_a_letter_even_with_the_game_paused(string text)
    {
        var panel = Tour(panel => [new Leaving(panel)]);
        TimeScaleStatic.PauseGame();

        panel.ShowInfoTxt(text);
        // 1.9 seconds make about 38 letters, so the typing is nearly done but still running. The
        // next 0.15 seconds take it past the 2 seconds.
        Game.Run(1.9f);
        Assert.True(panel.isShowTxtTween);
        Assert.InRange(Widgets.NoticeTxt.VisibleCharacters, 36, 39);

        Game.Run(0.15f);
        Assert.False(panel.isShowTxtTween);
        Assert.Equal(text, Widgets.NoticeTxt.Text);
    }

    [Fact]
    public void New_words_start_the_typing_over_and_words_shown_at_once_stop_it()
    {
        var panel = Tour(panel => [new Leaving(panel)]);
        panel.ShowInfoTxt("The first thing that she said");
        Game.Run(1);

        panel.ShowInfoTxt("Then another");
        Game.Step();
        Assert.Equal("Then another", Widgets.NoticeTxt.Text);
        // A second of typing had shown about 20 letters of the first text, so a count of 0 or 1
        // proves that it began again.
        Assert.InRange(Widgets.NoticeTxt.VisibleCharacters, 0, 1);

        panel.ShowInfoTxtDirect("All at once");
        Assert.False(panel.isShowTxtTween);
        Game.Run(1);
        // int.MaxValue means that no letter is held back. The second that was run first shows that
        // no leftover typing lowers the count again.
        Assert.Equal(("All at once", int.MaxValue), (Widgets.NoticeTxt.Text, Widgets.NoticeTxt.VisibleCharacters));
    }

    [Fact]
    public void The_proxy_button_stays_over_its_point_of_the_world_and_a_tap_on_it_through_the_hole_is_heard()
    {
        var rig = CameraMovementController.inst;
        var point = rig.ViewCentre + new Vector3(3, 0, -2);
        var taps = 0;
        Tour(panel =>
            [
                new ClickTutorial(
                    Events.OnTutorialOpenMachineBuildPanel,
                    true,
                    false,
                    "",
                    () => panel.PointAtWorld(point, () => taps++),
                    panel
                ),
            ]
        );

        // The view moves after the tour has begun, so the proxy and the hole pass only if they
        // follow the point and do not keep their first place on the screen.
        Game.LookAt(point + new Vector3(2, 0, 2));
        Game.Run(0.5f);
        var proxy = Widgets.OpenBtn.Node;
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(point).XY, proxy.ScreenCenter), 0, 0.5f);
        Assert.InRange(Vector2.Distance(HoleOnScreen.Center, proxy.ScreenCenter), 0, 0.5f);

        Game.ClickThroughHole(proxy);
        // Hides the proxy and the cover together, which the last assertion checks in one
        // expression.
        Panel.PutProxyAway();

        Assert.Equal(1, taps);
        Assert.False(proxy.ActiveSelf || Cover.Node.ActiveSelf);
    }

    /// <summary>Ends at once, and counts how often it is left.</summary>
    sealed class Leaving(TutorialPanel panel, Action? left = null, Action? started = null) : BaseTutorial(panel)
    {
        /// <summary>
        /// Finishes only if an exit delegate was given. Without one the step holds its tour, so new
        /// Leaving(panel) keeps the panel open for a test to work on.
        /// </summary>
        public override bool IsFinish() => left is not null;

        public override void Start() => started?.Invoke();

        public override void Exit() => left?.Invoke();
    }
}
