namespace Korvallo.Engine;

/// <summary>The mouse as one finger, in screen units with y up. It holds still for the length of a frame.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Delta { get; internal set; }

    public static bool IsDown { get; internal set; }
    public static bool WentDown { get; internal set; }
    public static bool WentUp { get; internal set; }

    /// <summary>It went up because the window lost it. That ends a press or a drag, but is no click.</summary>
    public static bool WasCancelled { get; internal set; }

    /// <summary>Notches turned in this frame, away from the player being positive; 0 once a list has used them up.</summary>
    public static float Wheel { get; internal set; }
}
