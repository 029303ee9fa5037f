namespace Korvallo.UI;

/// <summary>
/// On the tutorial's mask, lets the pointer through to one widget beneath it and to nothing else. A mask with a hole
/// lets a press or a click through only inside the hole.
/// </summary>
public sealed class EventPermeate : Component, IHandlesPress, IHandlesRelease, IHandlesClick
{
    const string Background = "TutorialPanelBGImg";

    public Node? target { get; private set; }

    /// <summary>An event has gone through by way of a child of the target. From then on nothing may lie in between.</summary>
    public bool isCallBack { get; private set; }
    public bool isComplete { get; private set; }

    public void SetTarget(Node? node) => (target, isCallBack, isComplete) = (node, false, false);

    public void SetComplete() => isComplete = true;

    public void OnPress(PointerEvent e) => Pass(e, PointerAction.Press);

    public void OnRelease(PointerEvent e) => Pass(e, PointerAction.Release);

    public void OnClick(PointerEvent e) => Pass(e, PointerAction.Click);

    void Pass(PointerEvent e, PointerAction action)
    {
        if (isComplete || !target.IsAlive())
            return;
        if (
            action != PointerAction.Release
            && Node.Get<HoleMask>() is { } mask
            && !mask.Lets(Node.ScreenToLocal(e.Position))
        )
            return;

        foreach (var hit in HitTest.All(e.Position))
        {
            if (hit.IsWithin(target))
            {
                isCallBack |= hit != target;
                PointerRouter.Send(target, action);
                return;
            }
            if (isCallBack && hit != Node && hit.Name != Background)
                return;
        }
    }
}
