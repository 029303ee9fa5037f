/*
 * Feeds touches and wheel turns to the headless host and compares the gestures that come out. The
 * constructor subscribes to every gesture used here and writes each one into a list as a word, so
 * the tests also check order and number.
 */
namespace Korvallo.Engine.Tests;

public sealed class GestureTests : EngineTest
{
    readonly List<string> seen = [];

    public GestureTests()
    {
        Gestures.Tapped.Add(touch => seen.Add(touch.BeganOverUi ? "tap on a widget" : "tap"));
        Gestures.SwipeStarted.Add(touch => seen.Add($"from {touch.Start.X}"));
        Gestures.Swiped.Add(touch => seen.Add($"to {touch.Position.X}"));
        Gestures.SwipeEnded.Add(_ => seen.Add("end"));
        Gestures.Pinched.Add(spread => seen.Add(spread > 0 ? "open" : "close"));
        Gestures.PinchEnded.Add(() => seen.Add("let go"));
    }

    /// <summary>
    /// Four pixels are still a tap, fifty a swipe. The first far move only starts the swipe, and
    /// the second goes nowhere and reports nothing. A cancelled tap is silent, but a cancelled
    /// swipe still ends.
    /// </summary>
    [Theory]
    [InlineData(new[] { 104f }, false, "tap")]
    [InlineData(new[] { 104f }, true, "")]
    [InlineData(new[] { 150f, 150, 100 }, false, "from 100, to 100, end")]
    [InlineData(new[] { 150f }, true, "from 100, end")]
    public void A_touch_is_a_tap_or_a_swipe_but_never_both(float[] path, bool cancelled, string expected)
    {
        Host.Press(new(100, 100));
        foreach (var x in path)
            Host.MovePointer(new(x, 100));
        if (cancelled)
            InputQueue.CancelPointer();
        Host.Release();
        // Nothing is pressed now, so this must add nothing.
        Host.MovePointer(new(400, 400));

        Assert.Equal(expected, string.Join(", ", seen));
    }

    [Fact]
    public void A_tap_remembers_the_widget_that_its_press_closed()
    {
        var cover = Spawn(new Canvas(), new Image { CatchesTaps = true });

        Host.Press(new(100, 100));
        // The widget is gone by the release, so the answer must come from the press.
        cover.SetActive(false);
        Host.Release();

        Assert.Equal(["tap on a widget"], seen);
    }

    [Fact]
    public void A_turn_of_the_wheel_is_one_whole_pinch()
    {
        Host.TurnWheel(new(100, 100), 1);
        Host.TurnWheel(new(100, 100), -2);

        Assert.Equal(["open", "let go", "close", "let go"], seen);
    }
}
