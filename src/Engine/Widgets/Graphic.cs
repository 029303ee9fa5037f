namespace Korvallo.Engine;

/// <summary>A component that paints its node's rectangle: an image or a label.</summary>
public abstract class Graphic : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits it, or passes through to what lies behind.</summary>
    [Authored]
    public bool CatchesTaps { get; set; }

    [Authored]
    public bool IsGrey { get; set; }

    /// <summary>Where it may paint, in the node's own space. It is not asked to while all of that is out of sight.</summary>
    public virtual Rect Extent => Area;

    /// <summary>Its node's rectangle; without one, the point at which the node is.</summary>
    protected internal Rect Area => Node is { IsWidget: true } ? Node.Rect.Area : default;

    /// <summary>Paints in the node's own space; the list already holds its transform, fading and clip.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Layout.MarkStale(Node);

    protected override void OnDisable() => Layout.MarkStale(Node);
}
