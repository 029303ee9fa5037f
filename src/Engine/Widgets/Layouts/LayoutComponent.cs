namespace Korvallo.Engine;

/// <summary>A component whose coming or going changes the layout round its node.</summary>
public abstract class LayoutComponent : Component
{
    private protected LayoutComponent() { }

    protected override void OnEnable() => MarkStale();

    protected override void OnDisable() => MarkStale();

    /// <summary>The parent too, since this node may just have left its group.</summary>
    private protected void MarkStale()
    {
        Layout.MarkStale(Node);
        Layout.MarkStale(Node?.Parent);
    }
}
