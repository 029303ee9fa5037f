namespace Korvallo.Engine;

/// <summary>Keeps its node at the size that its group, text or picture prefers. It grows away from its pivot.</summary>
public sealed class FitToContent : LayoutComponent
{
    [Authored]
    public bool Width
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored]
    public bool Height
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    internal static bool Fits(Node node, Axis axis) =>
        node.Get<FitToContent>() is { Enabled: true } fit && (axis == Axis.X ? fit.Width : fit.Height);
}
