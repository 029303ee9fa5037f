/*
 * Plays pointer and keyboard input into buttons, toggles, a slider and a text field, and checks
 * their values, listeners and looks. Host feeds the input and steps the frames. The tests then
 * read the control itself, or the vertices from Draw where only the picture should change.
 */
namespace Korvallo.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void All_of_a_buttons_listeners_run_in_order_whatever_the_first_one_does()
    {
        var (button, calls) = (Solid(Root, 100, 100).Add<Button>(), "");
        button.Clicked.Add(() =>
        {
            calls += "close ";
            // The list is cleared and the button destroyed in the middle of the dispatch. The
            // second listener must still run, so the dispatch cannot depend on either surviving,
            // and the exception is expected as a logged error.
            button.Clicked.Clear();
            button.Node.DestroyNow();
            throw new InvalidOperationException("Torn net");
        });
        button.Clicked.Add(() => calls += "tutorial");
        Host.ExpectError("Torn net");

        button.Interactable = false;
        Host.Click(Middle);
        Assert.Equal("", calls);

        button.Interactable = true;
        Host.Click(Middle);
        Assert.Equal("close tutorial", calls);
    }

    [Fact]
    public void A_button_swaps_its_sprite_and_sinks_its_face_without_moving_it()
    {
        Sprite normal = new PlainSprite(1, 1),
            pressed = new PlainSprite(1, 1),
            disabled = new PlainSprite(1, 1);
        var button = Solid(Root, 100, 100)
            .Add(
                new Button
                {
                    PressedSprite = pressed,
                    DisabledSprite = disabled,
                    Sink = 4,
                }
            );
        var (image, face) = (button.Image!, Solid(button.Node, 20, 20));
        image.Sprite = normal;

        Host.Press(Middle);
        Assert.Same(pressed, image.ShownSprite);
        // Vertices 0 to 3 are the button's own quad, so 4 is the face's first corner: 10 below the
        // middle, and 4 more while sunk. Only the drawing shifts, not the node.
        Assert.Equal(Middle.Y - 14, Draw().Vertices[4].Position.Y, 0.01f);
        AssertNear(Middle, face.ScreenCenter);

        // No release was sent, so switching the node off must itself end the press.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        Assert.Same(normal, image.ShownSprite);
        Assert.Equal(Middle.Y - 10, Draw().Vertices[4].Position.Y, 0.01f);

        button.Interactable = false;
        Assert.Same(disabled, image.ShownSprite);
        Assert.Same(normal, image.Sprite);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var row = Widget(Root, 200, 100, new RowLayout(), new ToggleGroup());
        var changes = new List<string>();
        var (left, right) = (Add("left"), Add("right"));
        Host.Step();

        Host.Click(left.Node.ScreenCenter);
        Host.Click(right.Node.ScreenCenter);
        // While the group needs one toggle on, clicking the one that is on changes nothing and
        // adds no entry.
        Host.Click(right.Node.ScreenCenter);
        Assert.Equal(["left True", "left False", "right True"], changes);
        Assert.Equal((false, true), (left.Mark!.ActiveSelf, right.Mark!.ActiveSelf));

        right.Group!.AllowsNone = true;
        Host.Click(right.Node.ScreenCenter);
        Assert.False(right.IsOn);

        Toggle Add(string name)
        {
            var node = Solid(row, 100, 100);
            var toggle = node.Add(new Toggle { Mark = Widget(node, 10, 10), Group = row.Get<ToggleGroup>() });
            toggle.Changed.Add(isOn => changes.Add($"{name} {isOn}"));
            return toggle;
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_between_its_ends_and_survives_their_meeting()
    {
        var track = Solid(Root, 200, 40);
        var bar = Widget(track, 0, 40);
        var slider = track.Add(
            new Slider
            {
                Bar = bar,
                Max = 10,
                WholeNumbers = true,
            }
        );

        // 43 right of the middle is 143 of 200, or 7.15 of 10, rounded to 7; the bar then covers
        // 0.7 * 200 = 140.
        Host.Click(Middle + new Vector2(43, 0));
        Assert.Equal(7, slider.Value);
        AssertNear(new Rect(-100, -20, 140, 40), bar.AreaIn(track));

        Host.Drag(Middle, Middle + new Vector2(300, 200));
        Assert.Equal(10, slider.Value);

        slider.Interactable = false;
        Host.Click(Middle);
        Assert.Equal(10, slider.Value);

        // With both ends at 0 the fraction would be 0 / 0, so the value and the bar must come out
        // as plain zeros.
        slider.Max = 0;
        Assert.Equal((0, 0), (slider.Value, bar.Rect.Size.X));
    }

    [Fact]
    public void A_text_field_takes_one_line_of_keys_while_it_has_the_focus()
    {
        var box = Solid(Root, 300, 60);
        var label = Widget(box, 280, 60).Add<Label>();
        var field = box.Add(
            new TextField
            {
                Label = label,
                Placeholder = Widget(box, 280, 60),
                Text = "1",
            }
        );

        Type("no");
        Host.Click(Middle);
        Type("2\n<b>🐟");
        Host.PressKey(Keys.Backspace);
        Host.Click(Vector2.Zero);
        Type("no");

        // The line break is dropped, and one Backspace removes the whole fish although it is two
        // UTF-16 units.
        Assert.Equal(("12<b>", "12<b>"), (field.Text, label.Text));
        Assert.False(label.ReadsTags || field.Placeholder!.ActiveSelf);

        void Type(string text)
        {
            InputQueue.Type(text);
            Host.Step();
        }
    }
}
