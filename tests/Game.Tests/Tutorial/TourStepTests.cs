/*
 * Runs the real kinds of tutorial step in short tours and checks what ends each one: taps for
 * dialogue, taps or events for steps that point at something, elapsed time for waits and curtains,
 * or the loss of a target. A test builds its tour, runs the game until the hole and the words have
 * settled, acts on the screen or triggers an event, and then reads Finished. While a tour is still
 * running, Panel.index tells which step it has reached. HoleOnScreen gives the hole in the same
 * terms as the widgets' screen areas, so the two can be compared directly.
 */
namespace Korvallo.Game.Tests;

public sealed class TourStepTests : TourTest
{
    static MainPanelCom Hud => Mgr.uiMgr.Get<MainPanel>()!.m_panel;

    static Vector2 Middle(Rect area) => area.Center;

    /// <summary>
    /// The text is split at semicolons: two of them make three pages, none makes one, and an empty
    /// text still has one page.
    /// </summary>
    [Theory]
    [InlineData("Good morning!;Boats come in at the wharf.;Let's go and meet one.", 3)]
    [InlineData("Just the one page, this.", 1)]
    [InlineData("", 1)]
    public void The_guide_speaks_a_page_for_each_part_and_a_tap_while_typing_only_finishes_the_page(
        string text,
        int pages
    )
    {
        // Assigned inside the delegate, which Tour has run by the time it returns, so Pages can be
        // read on the next line.
        ShowInfoTutorial talk = null!;
        Tour(panel => [talk = new ShowInfoTutorial(text, panel)]);
        Assert.Equal(pages, talk.Pages.Count);

        for (var page = 0; page < pages; page++)
        {
            Game.Step();
            Assert.True(Widgets.BottomInfoContainer.ActiveInHierarchy);
            // A page without words has nothing to type, so the tap that completes the words is
            // made only while typing runs. The tap after this block is the one that turns the
            // page.
            if (Panel.isShowTxtTween)
            {
                Game.TapOn();
                Assert.Equal(
                    (talk.Pages[page], int.MaxValue),
                    (Widgets.NoticeTxt.Text, Widgets.NoticeTxt.VisibleCharacters)
                );
                Assert.Equal(0, Finished);
            }
            Game.TapOn();
        }
        Game.Step();

        Assert.Equal(1, Finished);
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
    }

    [Fact]
    public void A_lingering_dialogue_ends_a_moment_after_its_last_page()
    {
        Tour(panel => [new ShowInfoTutorial("Hi!", panel, delayClose: true, delayCloseTime: 0.2f)]);
        // Three letters take 0.15 seconds to type, so after half a second the tap leaves the page
        // and does not merely complete its words.
        Game.Run(0.5f);

        Game.TapOn();
        // The step lingers for 0.2 seconds after the tap, so 0.15 is too early and 0.25 in all is
        // enough.
        Game.Run(0.15f);
        Assert.Equal(0, Finished);
        Game.Run(0.1f);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_tap_reaches_the_button_that_she_points_at_only_through_the_hole()
    {
        var (map, shop) = (Hud.MapBtn.Node, Hud.ShopBtn.Node);
        Tour(panel =>
            [new ClickTutorial(Events.OnTutorialOpenMachineBuildPanel, true, false, "", Pointing(Hud.MapBtn), panel)]
        );
        Game.Run(0.5f);
        Assert.True(Widgets.HandGo.ActiveInHierarchy);
        // The shop button must lie outside the hole, or the click on it below would prove nothing.
        Assert.False(HoleOnScreen.Contains(shop.ScreenCenter));

        // Three ways past the hole are tried: another button, a bare point of the screen and the
        // back key. None may end the tour or open a panel.
        Game.Click(shop.ScreenCenter);
        Game.Click(new Vector2(360, 700));
        Game.PressKey(Keys.Escape);
        Game.Run(0.5f);
        Assert.Equal(0, Finished);
        Assert.Null(Mgr.uiMgr.Get<ShopPanel>());
        Assert.Null(Mgr.uiMgr.Get<MapPanel>());

        Game.ClickThroughHole(map);
        Game.Step(2);
        Assert.Equal(1, Finished);
        Assert.NotNull(Mgr.uiMgr.Get<MapPanel>());
    }

    [Fact]
    public void Only_the_part_of_a_target_inside_the_hole_lets_a_tap_through()
    {
        var map = Hud.MapBtn.Node;
        Tour(panel =>
            [
                new ClickTutorial(
                    Events.OnTutorialOpenMachineBuildPanel,
                    true,
                    false,
                    "",
                    Pointing(Hud.MapBtn),
                    panel,
                    holeType: eCenterType.Rect,
                    holeSize: new(24, 24)
                ),
            ]
        );
        Game.Run(1.5f);

        // Four units in from the corner is on the button but outside the 24 by 24 hole at its
        // middle, so the tap must not count.
        Game.Click(map.ScreenArea.Min + new Vector2(4));
        Game.Step(2);
        Assert.Equal(0, Finished);

        Game.ClickThroughHole(map);
        Game.Step(2);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_click_step_waits_for_word_that_its_predicate_accepts_and_keeps_listening_through_a_chapter_change()
    {
        Tour(panel =>
            [
                new ClickTutorial(
                    Events.OnOrderStateChange,
                    true,
                    false,
                    "",
                    Pointing(Hud.OrderBtn),
                    panel,
                    args => args is [2]
                ),
                new DoSomethingTutorial(null, Events.OnTutorialMapInter, panel),
            ]
        );
        // Stands for the chapter change, which drops the listeners. The step has to hear its event
        // after this all the same.
        EvtDispatcher.RemoveAllListener();

        // The predicate wants exactly one argument, equal to 2, so the event with 1 leaves the
        // tour at step 0 and the event with 2 takes it to step 1.
        EvtDispatcher.Trigger(Events.OnOrderStateChange, 1);
        Game.Step(2);
        Assert.Equal(0, Panel.index);
        EvtDispatcher.Trigger(Events.OnOrderStateChange, 2);
        Game.Step(2);
        Assert.Equal(1, Panel.index);

        // The same is asked of the second step, which waits for its event without pointing at
        // anything.
        EvtDispatcher.RemoveAllListener();
        EvtDispatcher.Trigger(Events.OnTutorialMapInter);
        Game.Step(2);
        Assert.Equal(1, Finished);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(720, 1600)]
    [InlineData(1440, 3000)]
    [InlineData(1100, 1300)]
    public void The_hole_sits_on_its_target_whatever_the_window(int width, int height)
    {
        // The window is fitted before the post is placed and the tour begins, since the post's
        // position is worked out from a point on the screen.
        Display.Fit(new(width, height));
        Game.Step(2);
        var shop = Hud.ShopBtn.Node;
        var post = Scene.Add(new("Post") { Position = CameraMovementController.inst.GroundAt(new(500, 900)) });
        Tour(panel =>
            [
                new ClickTutorial(
                    Events.OnTutorialOpenMachineBuildPanel,
                    true,
                    false,
                    "",
                    Pointing(Hud.ShopBtn),
                    panel
                ),
                new ClickTutorial(Events.OnTutorialOpenMachinePanel, false, true, "Over here!", () => post, panel),
            ]
        );

        Game.Run(0.5f);
        Assert.InRange(Vector2.Distance(Middle(HoleOnScreen), shop.ScreenCenter), 0, 0.5f);

        // The tap ends the first step, so the hole moves on to the post, a node in the world and
        // not a widget.
        Game.ClickThroughHole(shop);
        Game.Run(0.5f);
        // For a node in the world the hole sits 1.5 units above its position, so the expected
        // point is raised by as much before it is projected.
        var raised = Camera.Main!.WorldToScreen(post.Position + 1.5f * Vector3.UnitY).XY;
        Assert.InRange(Vector2.Distance(Middle(HoleOnScreen), raised), 0, 0.5f);
        // The words must keep clear of what they speak about, wherever the window's shape puts it.
        Assert.False(Widgets.BottomInfoContainer.ScreenArea.Overlaps(HoleOnScreen));
    }

    [Fact]
    public void A_highlight_frames_its_widget_and_hears_no_tap_in_its_first_moments_even_with_the_game_paused()
    {
        var orders = Hud.OrderBtn.Node;
        Tour(panel =>
            [new ShowRectInfoTutorial(true, true, "Orders come in here.", false, false, () => orders, panel)]
        );
        // Paused game time stands still, so the step's first moments have to be counted in real
        // time for the later tap to be heard.
        TimeScaleStatic.PauseGame();

        Game.Run(0.5f);
        // The tap after half a second comes too early and is ignored, while the one after a full
        // second ends the step.
        Game.TapOn();
        Game.Run(0.5f);
        Assert.Equal(0, Finished);
        Assert.InRange(Vector2.Distance(HoleOnScreen.Min, orders.ScreenArea.Min), 0, 0.5f);
        Assert.InRange(Vector2.Distance(HoleOnScreen.Max, orders.ScreenArea.Max), 0, 0.5f);
        Assert.False(Widgets.ManIcon.ActiveSelf);
        Assert.False(Widgets.BottomInfoContainer.ScreenArea.Overlaps(HoleOnScreen));

        Game.TapOn();
        Game.Step();
        Assert.Equal(1, Finished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_whose_target_is_missing_ends_at_once(bool highlight)
    {
        Tour(panel =>
            [
                highlight
                    ? new ShowRectInfoTutorial(true, true, "", true, false, () => null, panel)
                    : new ClickTutorial(Events.OnTutorialOpenMachinePanel, true, false, "", () => null, panel),
            ]
        );

        // No tap or event is given, so only the null target can have ended the tour within these
        // two frames.
        Game.Step(2);

        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_follow_puts_the_screens_away_until_its_event_and_then_brings_back_normal_speed()
    {
        var ship = SplineInitCom.inst.GetRoomComs()[0].wharf[0].ship.Node;
        Tour(panel =>
            [
                new CamFollowTutorial(
                    0,
                    0,
                    Events.OnTutorialShipArrive,
                    panel,
                    Camera.Main,
                    Vector3.Zero,
                    endCloseSpeedBtn: true
                ),
            ]
        );
        var before = Vector3.Distance(CameraMovementController.inst.ViewCentre, ship.Position);

        Game.Run(1);
        // In one second the camera must cover half the way, give or take 8 units: from 40 away it
        // has to come within 28.
        Assert.InRange(Vector3.Distance(CameraMovementController.inst.ViewCentre, ship.Position), 0, before / 2 + 8);
        Assert.False(Game.Panel<TopPanel>().m_go.ActiveSelf);
        // The button is pressed and held, which speeds the game up to 5. The event arrives before
        // Release, so normal speed must return without the finger being lifted.
        Game.Press(Widgets.SpeedBtn.Node.ScreenCenter);
        Assert.Equal(5, Time.Scale);

        EvtDispatcher.Trigger(Events.OnTutorialShipArrive);
        Game.Step(2);
        Assert.Equal((1, 1f), (Finished, Time.Scale));
        Game.Release();
        Assert.True(Game.Panel<TopPanel>().m_go.ActiveSelf);
    }

    [Fact]
    public void A_follow_ends_when_what_it_follows_is_gone()
    {
        var buoy = Scene.Add(new("Buoy") { Position = CameraMovementController.inst.ViewCentre });
        // Follows the node by its name and awaits no event, so here only the loss of the buoy can
        // end the step.
        Tour(panel =>
            [new CamFollowTutorial("Buoy", 0, Events.None, panel, Camera.Main, Vector3.Zero, isOpenSpeedBtn: false)]
        );
        Game.Run(0.5f);
        Assert.Equal(0, Finished);

        buoy.Destroy();
        Game.Step(3);

        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_wait_acts_on_a_later_frame_and_a_curtain_fades_to_black_with_its_caption()
    {
        var acted = -1L;
        Tour(
            panel =>
                [
                    new DoSomethingTutorial(() => acted = Time.Frame, 0.1f, panel),
                    new ShowBlackTutorial(true, 0.5f, panel, "The next morning"),
                ],
            closes: false
        );
        var start = Time.Frame;
        // The action has not run while the tour was being set up, so it waits for a later frame.
        Assert.Equal(-1, acted);

        Game.Run(0.2f);
        // 0.1 seconds are 6 frames at 60 a second, and one more is allowed for the frame on which
        // the wait is noticed.
        Assert.InRange(acted, start + 6, start + 7);
        Game.Run(1);

        Assert.Equal(1, Finished);
        // The panel was told not to close, so the black image and its caption can still be read
        // after the tour has finished. An alpha of 1 means fully faded in.
        Assert.Equal((1f, 1f), (Widgets.BlackImg.Color.A, Widgets.BlackInfo.Color.A));
        Assert.Equal("The next morning", Widgets.BlackInfo.Text);
    }
}
