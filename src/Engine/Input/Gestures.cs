namespace Korvallo.Engine;

/// <summary>A touch so far, in screen units.</summary>
/// <param name="BeganOverUi">It went down on a widget, which may be gone by now.</param>
public readonly record struct Touch(Vector2 Start, Vector2 Position, bool BeganOverUi);

/// <summary>The pointer as the world sees it: taps, swipes, and a pinch for each turn of the wheel that no list has taken.</summary>
public static class Gestures
{
    /// <summary>How far two fingers would move for one notch of the wheel.</summary>
    const float SpreadPerNotch = 45;

    static Touch touch;
    static bool isSwiping;
    static bool isIgnored;

    public static Listeners<Touch> Tapped { get; } = new();
    public static Listeners<Touch> SwipeStarted { get; } = new();
    public static Listeners<Touch> Swiped { get; } = new();
    public static Listeners<Touch> SwipeEnded { get; } = new();

    /// <summary>By how much the fingers have opened; closing is negative.</summary>
    public static Listeners<float> Pinched { get; } = new();
    public static Listeners PinchEnded { get; } = new();

    /// <summary>A finger counts up to and including the frame in which it lifts.</summary>
    public static int TouchCount => !isIgnored && (Pointer.IsDown || Pointer.WentUp) ? 1 : 0;

    internal static void Recognise()
    {
        if (Pointer.WentDown)
        {
            touch = new(Pointer.Position, Pointer.Position, PointerRouter.IsOverUi);
            isIgnored = InputQueue.IsForWidgetsOnly;
        }
        else if (TouchCount > 0 && Pointer.Position != touch.Position)
            Move();

        if (Pointer.WentUp && !isIgnored)
            Lift();

        if (Pointer.Wheel != 0 && !PointerRouter.IsOverUi)
        {
            Pinched.Raise(Pointer.Wheel * SpreadPerNotch);
            PinchEnded.Raise();
        }
    }

    static void Move()
    {
        touch = touch with { Position = Pointer.Position };
        if (isSwiping)
            Swiped.Raise(touch);
        else if (Vector2.Distance(touch.Start, touch.Position) > PointerRouter.DragThreshold)
        {
            isSwiping = true;
            SwipeStarted.Raise(touch);
        }
    }

    static void Lift()
    {
        if (isSwiping)
        {
            isSwiping = false;
            SwipeEnded.Raise(touch);
        }
        else if (!Pointer.WasCancelled)
            Tapped.Raise(touch);
    }
}
