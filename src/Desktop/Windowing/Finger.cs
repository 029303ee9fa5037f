namespace Korvallo.Desktop;

/// <summary>The mouse at one poll, in screen units. <see cref="WasReleased"/> says that the button came up since the last.</summary>
readonly record struct MouseReading(
    Vector2 Position,
    bool IsDown = false,
    bool WasReleased = false,
    float Wheel = 0,
    bool IsInWindow = true,
    bool HasFocus = true
);

/// <summary>Makes one finger out of readings of the mouse, and reports what it does to the <see cref="InputQueue"/>.</summary>
sealed class Finger
{
    MouseReading last = new(Vector2.Zero);

    public void Follow(MouseReading now)
    {
        if (now.Position != last.Position)
            InputQueue.MovePointer(now.Position);
        if (last.IsDown && (!now.IsInWindow || last.HasFocus && !now.HasFocus))
            InputQueue.CancelPointer();

        // A release with no press before it is a whole click between two polls. Without the focus, it is only the late
        // end of a press that was cancelled.
        var isOnScreen = Display.Area.Contains(now.Position);
        if (isOnScreen && !last.IsDown && (now.IsDown || now.WasReleased && now.HasFocus))
            InputQueue.PressPointer();
        if (now.WasReleased)
            InputQueue.ReleasePointer();
        if (isOnScreen && now.Wheel != 0)
            InputQueue.TurnWheel(now.Wheel);

        last = now;
    }
}
