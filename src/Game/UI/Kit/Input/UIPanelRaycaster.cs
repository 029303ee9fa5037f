namespace Korvallo.UI;

/// <summary>Lets the pointer find the widgets of a panel.</summary>
public sealed class UIPanelRaycaster : HitFilter
{
    /// <summary>The layers that may stand between the pointer and the panel. The world never does: it is drawn behind.</summary>
    public Layers BlockingMask { get; private set; } = Layers.All;

    public void SetLayerMask(Layers mask) => BlockingMask = mask;
}
