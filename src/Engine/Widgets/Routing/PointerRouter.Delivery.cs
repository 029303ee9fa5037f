/*
 * Hands a pointer action to the components of one node. Deliveries pairs each action with a test
 * for components that take it and a call that passes them the shared Event. HandlerOf uses the
 * test to climb to the node that handles an action; Send then applies the input lock, keeps
 * AwaitingRelease in step, and leaves the calls to Deliver.
 */
namespace Korvallo.Engine;

public static partial class PointerRouter
{
    /// <summary>
    /// The indexer throws for a missing key, so each action needs an entry. The lambdas read Event
    /// only when called.
    /// </summary>
    static readonly Dictionary<PointerAction, Delivery> Deliveries = new()
    {
        [PointerAction.Press] = To<IHandlesPress>(handler => handler.OnPress(Event)),
        [PointerAction.Release] = To<IHandlesRelease>(handler => handler.OnRelease(Event)),
        [PointerAction.Click] = To<IHandlesClick>(handler => handler.OnClick(Event)),
        [PointerAction.Enter] = To<IHandlesEnter>(handler => handler.OnEnter(Event)),
        [PointerAction.Exit] = To<IHandlesExit>(handler => handler.OnExit(Event)),
        [PointerAction.DragStart] = To<IHandlesDragStart>(handler => handler.OnDragStart(Event)),
        [PointerAction.Drag] = To<IHandlesDrag>(handler => handler.OnDrag(Event)),
        [PointerAction.DragEnd] = To<IHandlesDragEnd>(handler => handler.OnDragEnd(Event)),
        [PointerAction.Drop] = To<IHandlesDrop>(handler => handler.OnDrop(Event)),
        [PointerAction.Wheel] = To<IHandlesWheel>(handler => handler.OnWheel(Event)),
    };

    // Handlers send events of their own, so deliveries nest. Each keeps its receivers on top of those outside it.
    static readonly List<Component> Receivers = [];

    /// <summary>The nearest node, from this one upwards, that handles an action.</summary>
    public static Node? HandlerOf(Node? node, PointerAction action)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (Deliveries[action].IsFor(component))
                    return node;
            }
        }
        return null;
    }

    /// <summary>Gives an event to all the handlers on one node, even if the first of them hides it. It does not climb.</summary>
    public static void Send(Node? node, PointerAction action)
    {
        if (node is null)
            return;

        var isLocked = InputLock.Covers(node);
        // Under a lock only endings pass, marked as cancelled below, so a handler can still undo
        // what it began.
        if (isLocked && action is not (PointerAction.Release or PointerAction.Exit or PointerAction.DragEnd))
            return;

        // The node must leave the list before delivery: CancelPresses does not advance its index
        // after sending a release, and would loop forever on a node that stayed.
        if (action == PointerAction.Release)
            AwaitingRelease.Remove(node);
        else if (action == PointerAction.Press && Pointer.IsDown && !AwaitingRelease.Contains(node))
            AwaitingRelease.Add(node);

        // Event is shared and sends nest, so the flag is put back; otherwise a send to a locked
        // node would leave the outer event cancelled.
        var wasCancelled = Event.IsCancelled;
        Event.IsCancelled |= isLocked;
        Deliver(node, action);
        Event.IsCancelled = wasCancelled;
    }

    static void Deliver(Node node, PointerAction action)
    {
        var (delivery, first) = (Deliveries[action], Receivers.Count);
        foreach (var component in node.ComponentSpan)
        {
            if (delivery.IsFor(component))
                Receivers.Add(component);
        }

        // The range is fixed before any call. With two receivers at 0 and 1, a nested delivery
        // starts at 2 and removes its own entries before returning.
        var end = Receivers.Count;
        for (var i = first; i < end; i++)
        {
            // A throwing handler is logged, so the remaining receivers still hear and the range is
            // still removed.
            try
            {
                delivery.Call(Receivers[i]);
            }
            catch (Exception exception)
            {
                Log.Error($"{Receivers[i]} failed to handle a pointer's {action}", exception);
            }
        }
        Receivers.RemoveRange(first, end - first);
    }

    static Delivery To<T>(Action<T> call)
        where T : class =>
        new(component => component is T && component.IsRunning, component => call((T)(object)component));

    readonly record struct Delivery(Func<Component, bool> IsFor, Action<Component> Call);
}
