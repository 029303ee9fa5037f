namespace Korvallo.Engine;

/// <summary>Turns the pointer's frame into events for the widgets. Each climbs from the top hit to the nearest node that handles it.</summary>
public static partial class PointerRouter
{
    /// <summary>How far a press may wander, in screen units, before it becomes a drag.</summary>
    public const float DragThreshold = 10;

    static readonly PointerEvent Event = new();

    /// <summary>The top hit and its ancestors, from the hit upwards.</summary>
    static readonly List<Node> Hovered = [];

    static readonly List<Node> AwaitingRelease = [];
    static Node? pressedHit;
    static Node? clickTarget;
    static long routedFrame = -1;

    /// <summary>In the frame of a press this stays true even if the press has closed what it hit.</summary>
    public static bool IsOverUi => (routedFrame == Time.Frame ? Event.Hit : HitTest.Top(Pointer.Position)) is not null;

    /// <summary>The widget that a press has hit in this frame.</summary>
    internal static Node? JustPressed => Pointer.WentDown ? Event.Hit : null;

    internal static void Route()
    {
        if (!Pointer.WentDown && !Pointer.WentUp && Pointer.Delta == Vector2.Zero && Pointer.Wheel == 0)
            return;

        routedFrame = Time.Frame;
        (Event.Hit, Event.IsUsed, Event.IsCancelled) = (HitTest.Top(Pointer.Position), false, false);
        Hover(Event.Hit);

        if (Pointer.WentDown)
            Press();
        else if (Pointer.Delta != Vector2.Zero)
            Move();

        if (Pointer.WentUp)
            Release();
        if (Pointer.Wheel != 0)
            TurnWheel();
    }

    static void Hover(Node? hit)
    {
        for (var i = 0; i < Hovered.Count; i++)
        {
            if (hit?.IsWithin(Hovered[i]) != true)
                Send(Hovered[i], PointerAction.Exit);
        }
        for (var node = hit; node is not null && !Hovered.Contains(node); node = node.Parent)
            Send(node, PointerAction.Enter);

        Hovered.Clear();
        for (var node = hit; node is not null; node = node.Parent)
            Hovered.Add(node);
    }

    static void Press()
    {
        // All are found first: the press itself may hide them, or unlock them.
        var hit = InputLock.Covers(Event.Hit) ? null : Event.Hit;
        (Event.PressPosition, pressedHit, clickTarget) = (Pointer.Position, hit, HandlerOf(hit, PointerAction.Click));
        if (HandlerOf(hit, PointerAction.Release) is { } releaseTarget)
            AwaitingRelease.Add(releaseTarget);

        Send(HandlerOf(hit, PointerAction.Press), PointerAction.Press);
    }

    static void Move()
    {
        var travel = Pointer.Position - Event.PressPosition;
        if (!Event.IsDragging && travel.Length() > DragThreshold && DragTaker(travel) is { } taker)
        {
            (Event.Dragged, clickTarget) = (taker, null);
            CancelPresses(except: taker);
            Send(taker, PointerAction.DragStart);
        }
        Send(Event.Dragged, PointerAction.Drag);
    }

    static void Release()
    {
        var clicked = HandlerOf(Event.Hit, PointerAction.Click) == clickTarget ? clickTarget : null;

        Event.IsCancelled = Pointer.WasCancelled;
        if (AwaitingRelease is [var pressed, ..])
            Send(pressed, PointerAction.Release);
        CancelPresses();

        if (!Pointer.WasCancelled)
        {
            Send(clicked, PointerAction.Click);
            if (Event.IsDragging)
                Send(HandlerOf(Event.Hit, PointerAction.Drop), PointerAction.Drop);
        }
        Send(Event.Dragged, PointerAction.DragEnd);
        (Event.Dragged, pressedHit, clickTarget) = (null, null, null);
    }

    static void TurnWheel()
    {
        if (HandlerOf(Event.Hit, PointerAction.Wheel) is not { } taker)
            return;

        Send(taker, PointerAction.Wheel);
        Pointer.Wheel = 0;
    }

    static Node? DragTaker(Vector2 travel)
    {
        for (var node = pressedHit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning && component is IHandlesDrag handler && handler.TakesDrag(travel))
                    return node;
            }
        }
        return null;
    }

    /// <summary>Also lets go of the nodes to which a handler has passed the press on, so that none stays held.</summary>
    static void CancelPresses(Node? except = null)
    {
        var wasCancelled = Event.IsCancelled;
        Event.IsCancelled = true;
        for (var i = 0; i < AwaitingRelease.Count; )
        {
            if (AwaitingRelease[i] == except)
                i++;
            else
                Send(AwaitingRelease[i], PointerAction.Release);
        }
        Event.IsCancelled = wasCancelled;
    }
}
