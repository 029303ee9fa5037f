namespace Korvallo.Engine;

/// <summary>What the pointer can do to a widget. A running component hears of each through the interface of that name.</summary>
public enum PointerAction
{
    Press,
    Release,
    Click,
    Enter,
    Exit,
    DragStart,
    Drag,
    DragEnd,
    Drop,
    Wheel,
}

public interface IHandlesPress
{
    void OnPress(PointerEvent e);
}

/// <summary>Hears the end of every press that began on it, wherever the pointer is by then.</summary>
public interface IHandlesRelease
{
    void OnRelease(PointerEvent e);
}

/// <summary>A click is a press and a release on the same handler with no drag between them.</summary>
public interface IHandlesClick
{
    void OnClick(PointerEvent e);
}

public interface IHandlesEnter
{
    void OnEnter(PointerEvent e);
}

public interface IHandlesExit
{
    void OnExit(PointerEvent e);
}

/// <summary>Hears only of drags that an <see cref="IHandlesDrag"/> on the same node takes.</summary>
public interface IHandlesDragStart
{
    void OnDragStart(PointerEvent e);
}

public interface IHandlesDrag
{
    /// <summary>Whether it wants a drag that has begun this way. If not, the drag goes to the next handler above it.</summary>
    bool TakesDrag(Vector2 travel) => true;

    void OnDrag(PointerEvent e);
}

/// <inheritdoc cref="IHandlesDragStart"/>
public interface IHandlesDragEnd
{
    void OnDragEnd(PointerEvent e);
}

/// <summary>A drag was let go over it. What was dragged hears of the end afterwards.</summary>
public interface IHandlesDrop
{
    void OnDrop(PointerEvent e);
}

public interface IHandlesWheel
{
    void OnWheel(PointerEvent e);
}
