/*
 * Feeds mouse readings to a Finger and checks what Pointer then reports, frame by frame. Play
 * hands over the readings first, then steps the host until the input queue is empty, and joins
 * what it saw into words.
 */
namespace Korvallo.Desktop.Tests;

public sealed class FingerTests : IDisposable
{
    static readonly MouseReading Idle = new(new(100, 200));
    static readonly MouseReading Held = Idle with { IsDown = true };
    static readonly MouseReading Released = Idle with { WasReleased = true };
    static readonly Vector2 Beside = new(-50, 200);

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_arrives_once_however_short_or_long()
    {
        // A release with no press before it is a click that fell between two polls, and it still
        // gives both halves.
        Assert.Equal("down up", Play(Released, Idle));
        Assert.Equal("down up", Play(Held, Held, Released, Idle));
        Assert.Equal("down up down up", Play(Released, Released));
    }

    [Fact]
    public void Leaving_the_window_or_losing_the_focus_ends_a_press_without_a_click()
    {
        // Coming back with the button held does not start a second press.
        Assert.Equal("down cancel", Play(Held, Held with { Position = Beside, IsInWindow = false }, Held, Released));

        // The system lets go of the button for us, and the true release may still follow.
        Assert.Equal("down cancel", Play(Held, Released with { HasFocus = false }, Released with { HasFocus = false }));
    }

    [Fact]
    public void The_side_bars_start_nothing_but_a_drag_may_cross_them()
    {
        // A press that began on the bar stays without effect when it moves into the picture.
        Assert.Equal("", Play(Held with { Position = Beside, Wheel = 1 }, Held, Released));
        Assert.Equal("down up wheel", Play(Held, Held with { Position = Beside }, Released with { Wheel = 1 }));
    }

    // All readings come before any frame, as they do when polls outrun frames.
    string Play(params MouseReading[] readings)
    {
        // One Finger follows the whole series, since it must remember the press between readings.
        Array.ForEach(readings, new Finger().Follow);

        var seen = new List<string>();
        while (!InputQueue.IsEmpty)
        {
            host.Step();
            if (Pointer.WentDown)
                seen.Add("down");
            // A cancel also counts as going up, so the two are told apart here.
            if (Pointer.WentUp)
                seen.Add(Pointer.WasCancelled ? "cancel" : "up");
            if (Pointer.Wheel != 0)
                seen.Add("wheel");
        }
        return string.Join(' ', seen);
    }
}
