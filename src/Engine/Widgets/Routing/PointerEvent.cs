namespace Korvallo.Engine;

/// <summary>The pointer as a handler sees it, in screen units. There is only one, so copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    internal PointerEvent() { }

    public Vector2 Position => Pointer.Position;
    public Vector2 Delta => Pointer.Delta;
    public float Wheel => Pointer.Wheel;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The foremost widget under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that has taken the drag under way.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging => Dragged is not null;

    /// <summary>The press was cut short, by a drag, an <see cref="InputLock"/> or the window: its release is no tap.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>A mark that one handler may leave for those after it in the same frame.</summary>
    public bool IsUsed { get; set; }
}
