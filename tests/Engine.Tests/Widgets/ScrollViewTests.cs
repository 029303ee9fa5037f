/*
 * Drives a ten-row list with simulated drags, presses and wheel turns, and checks where its
 * content ends up. The constructor builds the same view for every test and steps the host once,
 * then each test acts through Host and reads the result from Height or NormalizedPosition. The two
 * run in opposite directions: Height 0 is NormalizedPosition.Y 1, and the lowest position is 0.
 * Tests that need exact distances switch inertia off or let the finger rest, and the others run
 * time on until the movement has settled.
 */
namespace Korvallo.Engine.Tests;

/// <summary>A view 400 high on ten rows of 100, so the content's height runs from 0 at the top to 600 at the bottom.</summary>
public sealed class ScrollViewTests : WidgetTest
{
    readonly ScrollView scroll;
    readonly Node content;

    public ScrollViewTests()
    {
        var view = Solid(Root, 300, 400, new RectMask());
        content = Widget(view, 300, 0, new ColumnLayout(), new FitToContent { Height = true });
        // With anchors and pivot at the top centre, AnchoredPosition.Y is the distance scrolled,
        // which Height relies on.
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new(0.5f, 1);
        for (var i = 0; i < 10; i++)
            Solid(content, 300, 100, new Button());
        scroll = view.Add(new ScrollView { Content = content });
        Host.Step();
    }

    float Height => content.Rect.AnchoredPosition.Y;

    [Fact]
    public void The_content_sticks_to_the_finger_along_its_axis_at_any_scale()
    {
        (scroll.Inertia, scroll.Node.LocalScale) = (false, new(0.5f));
        // At scale 0.5 the finger's 150 pixels are 300 units of content, half of the 600 range.
        // The sideways 60 must leave X at 0.
        Host.Drag(Middle, Middle + new Vector2(60, 150), seconds: 0.1f);
        Host.Run(1);

        AssertNear(new(0, 300), content.Rect.AnchoredPosition, 0.01f);
        AssertNear(new(0, 0.5f), scroll.NormalizedPosition);
    }

    [Fact]
    public void A_flick_glides_on_while_the_game_is_paused_until_a_press_stops_it()
    {
        Time.Scale = 0;
        Host.Drag(Middle, Middle + new Vector2(0, 100), seconds: 0.1f);
        Host.Run(0.2f);
        // The drag itself accounts for 100, so a height of 200 or more proves the glide.
        Assert.InRange(Height, 200, 400);

        Host.Press(Middle);
        var caught = Height;
        Host.Run(1);
        Assert.Equal(caught, Height);
    }

    [Fact]
    public void A_drag_that_rests_before_it_ends_does_not_glide()
    {
        Host.Press(Middle);
        Host.MovePointer(Middle + new Vector2(0, 100));
        Host.Run(0.5f);
        Host.Release();
        Host.Run(1);
        Assert.Equal(100, Height, 0.01f);
    }

    [Fact]
    public void Beyond_an_end_it_yields_a_little_and_comes_back()
    {
        Host.Drag(Middle, Middle - new Vector2(0, 300));
        // The finger pulls 300 past the top, but the content may follow by no more than half of
        // that.
        Assert.InRange(Height, -150, -50);
        Host.Run(1);
        Assert.Equal(0, Height, 0.1f);

        Host.Drag(Middle, Middle + new Vector2(0, 500), seconds: 0.1f);
        Host.Run(1.5f);
        Assert.Equal(600, Height, 0.1f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_as_far_as_its_end_and_is_used_up()
    {
        Host.TurnWheel(Middle, -1);
        Assert.Equal(0, Pointer.Wheel);
        Host.TurnWheel(Middle, -1);
        Host.Run(1);
        Assert.Equal(2 * scroll.WheelStep, Height, 0.1f);

        // Nine steps back exceed the two taken, so the list must stop at 0.
        Host.TurnWheel(Middle, 9);
        Host.Run(1);
        Assert.Equal(0, Height, 0.1f);

        // Here the pointer is off the list, so the turn must stay unused.
        Host.TurnWheel(Vector2.Zero, -1);
        Assert.Equal(-1, Pointer.Wheel);
    }

    [Fact]
    public void Writes_to_its_position_hold_and_are_reported_once_even_at_scale_zero()
    {
        var reports = new List<float>();
        scroll.Scrolled.Add(position => reports.Add(MathF.Round(position.Y, 2)));
        scroll.Node.LocalScale = Vector3.Zero;

        // 150 of 600 from the top gives 1 - 0.25 = 0.75. The added row then stretches the range to
        // 700, which the next write must already respect.
        content.Rect.AnchoredPosition = new(0, 150);
        Host.Run(1);
        Solid(content, 300, 100);
        scroll.NormalizedPosition = Vector2.Zero;
        Host.Run(1);

        Assert.Equal([0.75f, 0], reports);
        Assert.Equal(700, Height, 0.01f);
    }

    [Fact]
    public void Content_that_shrinks_below_the_view_returns_to_the_top()
    {
        scroll.NormalizedPosition = Vector2.Zero;
        foreach (var row in content.Children.Skip(2))
            row.SetActive(false);
        Host.Run(1);

        Assert.Equal(0, Height, 0.1f);
        Assert.Equal(Vector2.Zero, scroll.NormalizedPosition);
    }

    [Fact]
    public void A_strip_inside_a_list_takes_only_the_drags_along_it()
    {
        var strip = Solid(content[1], 900, 100);
        content[1]
            .Add(
                new ScrollView
                {
                    Content = strip,
                    Horizontal = true,
                    Vertical = false,
                    Inertia = false,
                }
            );
        scroll.Inertia = false;
        var start = content[1].ScreenCenter;

        // Each drag leans mostly along one axis, and the smaller part (20) must move neither the
        // strip nor the list.
        Host.Drag(start, start + new Vector2(-100, 20), seconds: 0);
        Host.Drag(start, start + new Vector2(-20, 100), seconds: 0);

        AssertNear(new(-100, 100), new Vector2(strip.Rect.AnchoredPosition.X, Height), 0.01f);
    }
}
