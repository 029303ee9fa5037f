/*
 * Drives the chapter camera with pointer, wheel and direct calls, and checks where it looks and
 * how large its view is. Each test gets a new instance, and with it a game of its own that Dispose
 * ends. Positions are compared as the ground point in the middle of the view, sizes on a scale
 * from 15 at zoom 0 to 65 at zoom 1. Targets placed on the ground count the taps that get through.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class CameraTests : IDisposable
{
    static readonly Vector2 Middle = Display.Size / 2;

    readonly Play game = Play.From(Saves.TutorialsDone);

    static CameraMovementController Rig => CameraMovementController.inst;
    static float Size => Rig.CurrentCamera.Size;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_returning_player_starts_far_out_and_a_new_one_close_to_the_first_line()
    {
        // Zoom 0.7 on the scale from 15 to 65; the 26 of a new player is zoom 0.22.
        Assert.Equal(50, Size);

        DataStatic.tutorial.Reset();
        // The tutorial state has to be reset before the restart, since the starting view is chosen
        // as the game comes up.
        game.Restart();

        Assert.Equal(26, Size);
        AssertNear(new(6.48f, 0, -18.42f), Rig.ViewCentre);
    }

    [Fact]
    public void The_ground_stays_under_a_dragging_pointer()
    {
        var (to, held) = (Middle + new Vector2(90, -140), Rig.GroundAt(Middle));

        game.Press(Middle);
        // The pointer is never released, so no glide follows and the ground can be compared
        // exactly.
        game.MovePointer(to);
        game.Run(1);

        AssertNear(held, Rig.GroundAt(to));
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest()
    {
        game.Drag(Middle, Middle + new Vector2(100, 0));
        var released = Rig.ViewCentre;

        game.Run(2);

        // A drag to the right pulls the world along and sends the camera left, so the difference
        // is taken from the release to now to come out positive.
        Assert.InRange(Vector3.Dot(released - Rig.ViewCentre, Rig.Node.Right), 3, 10);
        Assert.Equal(CameraMovementController.enumStatus.NONE, Rig.status);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_nothing()
    {
        // Outside the box, where the least glide would snap it back.
        Rig.FocusOnWorldPointAnimated(new(500, 0, 2), 0.1f);
        game.Run(0.2f);
        var before = Rig.ViewCentre;

        game.Drag(game.Widget("MainPanel/Setting/Map").ScreenCenter, Middle);
        game.Run(1);

        AssertNear(before, Rig.ViewCentre);
    }

    [Fact]
    public void The_wheel_over_a_screen_leaves_the_world_behind_it_alone()
    {
        using var game = Play.From(Saves.TutorialsDone);
        Mgr.uiMgr.Add<RecipePanel>();
        game.Run(1);
        var size = Size;

        game.TurnWheel(Middle, 3);

        Assert.Equal(size, Size);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_from_whatever_size_the_camera_has()
    {
        // Brings the size to 30, from which one notch of 45 / 750 * 50 = 3 leads to 27.
        Rig.ChangeSize(false);
        game.Run(1.1f);
        var pointer = Middle + new Vector2(120, 200);
        var held = Rig.GroundAt(pointer);

        game.TurnWheel(pointer, 1);

        // A notch is 45 of the 750 that span the sizes 15 to 65.
        Assert.Equal(27, Size, 0.01f);
        AssertNear(held, Rig.GroundAt(pointer));
        Assert.True(Rig.ListeningEvents);

        // Forty notches would add 120 to the 27; the size stops at 65.
        game.TurnWheel(pointer, -40);
        Assert.Equal(65, Size);
    }

    [Fact]
    public void A_panel_takes_the_camera_from_the_player_but_taps_still_arrive()
    {
        Rig.ZoomCtr(true, 0.2f, 0.3f);
        game.Run(0.4f);
        var (before, target) = (Rig.ViewCentre, TargetAt(Rig.ViewCentre));

        game.Drag(Middle, Middle + new Vector2(100, 0));
        game.TurnWheel(Middle, 3);
        game.Click(Middle);

        // Zoom 0.2 is size 25. The drag and the wheel changed nothing, and of the three inputs
        // only the click counted as a tap.
        Assert.Equal((25, 1), (Size, target.Taps));
        AssertNear(before, Rig.ViewCentre);

        Rig.ZoomCtr(false, 0.9f, 0.3f);
        game.Run(0.4f);
        // Handing control back ends at 30, not at the 60 that a zoom of 0.9 would be.
        Assert.Equal((30, true), (Size, Rig.GetCanControl()));
    }

    [Fact]
    public void A_tap_reaches_the_ground_that_lies_behind_the_camera_but_not_while_the_chapter_changes()
    {
        Rig.cameraZoom.SetZoom(1);
        var low = new Vector2(360, 180);
        var target = TargetAt(Rig.GroundAt(low));

        game.Click(low);
        DataStatic.isSceneChange = true;
        // The second click falls within the scene change and must not raise the count.
        game.Click(low);

        Assert.Equal(1, target.Taps);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void Only_a_long_zoom_gives_way_to_a_swipe(float seconds, bool finishes)
    {
        var finished = false;
        Rig.cameraZoom.SetZoomAnimated(0, seconds, () => finished = true);

        game.Drag(Middle, Middle + new Vector2(100, 0));
        game.Run(seconds);

        // The swipe breaks off the zoom of 3 seconds, which then neither calls back nor gets to
        // 15. The one of 1 second does both in spite of it.
        Assert.Equal((finishes, finishes), (finished, Size == 15));
    }

    [Fact]
    public void Moves_keep_to_the_box_and_a_focus_does_not()
    {
        // MoveTo looks 5 further along x and z than the point it is given, and holds the result
        // inside the box: x 500 becomes the largest x allowed, while z 2 still becomes 7.
        Rig.MoveTo(new(1, 0, 2));
        game.Run(0.3f);
        AssertNear(new(6, 0, 7), Rig.ViewCentre);

        Rig.MoveTo(new(500, 0, 2));
        game.Run(0.3f);
        AssertNear(new(Sites.Cove.Reach.Max.X, 0, 7), Rig.ViewCentre);

        // A focus adds no offset, drops the height and may leave the box, which the next checks
        // rely on.
        Rig.FocusOnWorldPointAnimated(new(500, 9, 2), 0.2f);
        game.Run(0.3f);
        AssertNear(new(500, 0, 2), Rig.ViewCentre);
        // The first flag asks about x, which is outside, and the second about z, which is within.
        Assert.Equal((false, true), (Rig.IsValidPosition(true, false), Rig.IsValidPosition(false, true)));

        Rig.IteratePosition(Rig.Node.Position, Vector3.Left, true, true);
        AssertNear(new(Sites.Cove.Reach.Max.X, 0, 2), Rig.ViewCentre);
    }

    [Fact]
    public void It_follows_an_element_until_it_is_unlocked()
    {
        var boat = Scene.Add(new Node { LocalPosition = new(50, 0, -10) });
        Rig.LockOnElement(boat);
        game.Run(2);
        Rig.Unlock();
        boat.Position = Vector3.Zero;
        game.Run(1);

        // Following keeps 8 ahead of the boat in x and z. The boat's jump to the origin comes
        // after Unlock and leaves the view where it was.
        AssertNear(new(58, 0, -2), Rig.ViewCentre);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected} but found {actual}");

    // Tall, so that it is met before anything of the chapter's.
    static Target TargetAt(Vector3 point) =>
        Scene
            .Add(new Node { LocalPosition = point, Layer = Layers.Event }.With(new Collider { Size = new(20) }))
            .Add<Target>();

    sealed class Target : Component
    {
        public int Taps { get; private set; }

        public void OnClick() => Taps++;
    }
}
