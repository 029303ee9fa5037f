/*
 * Checks which node hears which pointer event, and in what order. Ear creates listeners that
 * append "name.event" to the shared heard list when they are called. A test attaches them to
 * widgets, drives the pointer through Host and compares the whole list with AssertHeard, which
 * empties it for the next stage. The pointer keeps its place between stages, so a later one may
 * begin by leaving a widget.
 */
namespace Korvallo.Engine.Tests;

public sealed class PointerRouterTests : WidgetTest
{
    static readonly Vector2 Far = new(300, 0);

    readonly List<string> heard = [];

    [Fact]
    public void Each_kind_of_event_climbs_to_the_nearest_node_that_handles_it_and_reaches_all_handlers_there()
    {
        var outer = Widget(Root, 0, 0, Ear<Tapped>("a"), Ear<Tapped>("b"));
        Solid(Widget(outer, 0, 0, Ear<Clicked>("inner")), 100, 100);

        Host.Click(Middle);
        // Tapped handles clicks too, but the inner node is nearer, so the click stops there and
        // neither a nor b hears it.
        AssertHeard("a.press b.press a.release b.release inner.click");
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_lost_by_the_window_is_no_click()
    {
        Solid(Root, 100, 100, Ear<Tapped>("a"));

        Host.Drag(Middle, Middle + Far);
        AssertHeard("a.press a.release");

        Host.Press(Middle);
        InputQueue.CancelPointer();
        Host.Step();
        AssertHeard("a.press a.cancel");

        // Ends inside the widget, and nothing here takes drags, so the movement does not spoil the
        // click.
        Host.Drag(Middle, Middle + new Vector2(40, 0));
        AssertHeard("a.press a.release a.click");
    }

    [Fact]
    public void A_drag_past_the_threshold_goes_to_the_ancestor_cancels_the_click_and_drops_before_it_ends()
    {
        Solid(Widget(Root, 0, 0, Ear<Dragged>("list")), 100, 100, Ear<Tapped>("row"));
        Solid(Root, 100, 100, Ear<Visited>("bin")).Rect.AnchoredPosition = Far;

        Host.Drag(Middle, Middle + new Vector2(PointerRouter.DragThreshold - 1, 0));
        AssertHeard("row.press row.release row.click");

        Host.Drag(Middle, Middle + Far, seconds: 0);
        // The list takes over the press, so the row hears a cancel instead of a release and gets
        // no click.
        AssertHeard("row.press bin.enter row.cancel list.start list.drag bin.drop list.end");

        Host.Drag(Middle, Middle + new Vector2(20, 0), seconds: 0);
        // The pointer was left over the bin, hence the exit first.
        AssertHeard("bin.exit row.press row.cancel list.start list.drag list.end");
    }

    [Fact]
    public void A_node_that_takes_its_own_drag_is_released_only_at_the_end()
    {
        Solid(Root, 100, 100, Ear<Tapped>("gem"), Ear<Dragged>("gem"));

        Host.Drag(Middle, Middle + new Vector2(20, 0), seconds: 0);
        // The drag stays on the node that was pressed, so nothing is cancelled, but the release
        // brings no click.
        AssertHeard("gem.press gem.start gem.drag gem.release gem.end");
    }

    [Fact]
    public void Moving_between_a_widget_and_its_child_does_not_leave_the_widget()
    {
        Solid(Solid(Root, 200, 200, Ear<Visited>("slot")), 50, 50, Ear<Visited>("gem"));

        Host.MovePointer(Middle + new Vector2(80, 0));
        Host.MovePointer(Middle);
        Host.MovePointer(Middle + Far);
        AssertHeard("slot.enter gem.enter gem.exit slot.exit");
    }

    [Fact]
    public void A_lock_lets_the_click_under_way_finish_and_swallows_the_next_without_letting_it_through()
    {
        Solid(Root, 500, 500, Ear<Tapped>("behind"));
        var panel = Widget(Root, 0, 0);
        var button = new Button();
        Solid(panel, 100, 100, button, Ear<Tapped>("beside"));
        // Adding the lock during the click must not cut off what follows: the button's second
        // listener and the one beside it still run.
        button.Clicked.Add(() => panel.Add<InputLock>());
        button.Clicked.Add(() => heard.Add("tutorial"));

        Host.Click(Middle);
        AssertHeard("beside.press beside.release tutorial beside.click");

        Host.Click(Middle);
        PointerRouter.Send(button.Node, PointerAction.Click);
        // The lock holds back both the pointer's click and the one sent directly, and the widget
        // behind hears nothing because the pointer still counts as over the UI.
        AssertHeard("");
        Assert.True(PointerRouter.IsOverUi);
    }

    [Fact]
    public void A_lock_ends_a_hold_at_once_and_its_release_is_no_tap()
    {
        var button = Solid(Root, 100, 100, Ear<Tapped>("a")).Add<Button>();
        Host.Press(Middle);
        Assert.True(button.IsHeld);

        Root.Add<InputLock>();
        // No step runs in between, so adding the lock must itself end the hold and send the
        // cancel.
        Assert.False(button.IsHeld);
        Host.Release();
        AssertHeard("a.press a.cancel");
    }

    [Fact]
    public void A_press_that_was_passed_on_is_let_go_even_if_its_release_is_not()
    {
        var button = Solid(Root, 100, 100).Add<Button>();
        var mask = Ear<Tapped>("mask");
        // Index 1 is the next node below the mask, the button. It is sent no release, yet must not
        // stay held.
        mask.Pressed = () => PointerRouter.Send(HitTest.All(Pointer.Position)[1], PointerAction.Press);
        Solid(Root, 720, 1280, mask);

        Host.Press(Middle);
        Assert.True(button.IsHeld);
        Host.Release();
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void A_press_that_destroys_its_widget_still_counts_as_over_the_UI_for_that_frame()
    {
        var ear = Ear<Tapped>("a");
        // The node is destroyed while its first listener runs; the second still hears the press,
        // and neither hears a release.
        ear.Pressed = Solid(Root, 100, 100, ear, Ear<Tapped>("b")).DestroyNow;

        Host.Press(Middle);
        Assert.True(PointerRouter.IsOverUi);
        Host.Release();
        Assert.False(PointerRouter.IsOverUi);
        AssertHeard("a.press b.press");
    }

    T Ear<T>(string name)
        where T : Listener, new() => new() { Note = what => heard.Add($"{name}.{what}") };

    void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', heard));
        heard.Clear();
    }

    abstract class Listener : Component
    {
        public Action<string> Note { get; init; } = null!;
    }

    class Clicked : Listener, IHandlesClick
    {
        public void OnClick(PointerEvent e) => Note("click");
    }

    sealed class Tapped : Clicked, IHandlesPress, IHandlesRelease
    {
        public Action? Pressed { get; set; }

        public void OnPress(PointerEvent e)
        {
            Note("press");
            Pressed?.Invoke();
        }

        /// <summary>
        /// A lost press arrives here as a release with IsCancelled set, so the two are told apart
        /// only by that flag.
        /// </summary>
        public void OnRelease(PointerEvent e) => Note(e.IsCancelled ? "cancel" : "release");
    }

    sealed class Dragged : Listener, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd
    {
        public void OnDragStart(PointerEvent e) => Note("start");

        public void OnDrag(PointerEvent e) => Note("drag");

        public void OnDragEnd(PointerEvent e) => Note("end");
    }

    sealed class Visited : Listener, IHandlesEnter, IHandlesExit, IHandlesDrop
    {
        public void OnEnter(PointerEvent e) => Note("enter");

        public void OnExit(PointerEvent e) => Note("exit");

        public void OnDrop(PointerEvent e) => Note("drop");
    }
}
