namespace Korvallo.Engine;

/// <summary>
/// Makes a node a widget: a rectangle, y up, tied to its parent's by two anchors. The anchors are fractions of the
/// parent's rectangle; apart, they stretch this one with it. The pivot is the fraction of this rectangle at which the
/// node itself sits. <see cref="AnchoredPosition"/> and the node's local position are two views of one value.
/// </summary>
public sealed class WidgetRect : Component
{
    [Authored]
    Vector2 anchorMin = new(0.5f);

    [Authored]
    Vector2 anchorMax = new(0.5f);

    [Authored]
    Vector2 pivot = new(0.5f);

    [Authored]
    Vector2 anchoredPosition;

    [Authored]
    Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors: its size, when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>Shifts its picture, and those below it, while its place and its hits stay.</summary>
    internal Vector2 Nudge { get; set; }

    Rect AnchorArea =>
        Node.Parent is { IsWidget: true, Rect.Area: var area } ? new(area.At(anchorMin), area.At(anchorMax)) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Follow();
    }

    internal void Attached()
    {
        Moved();
        Follow();
        Layout.MarkStale(Node);
    }

    /// <summary>The node's position was set directly.</summary>
    internal void Moved() => anchoredPosition = Node.LocalPosition.XY - AnchorArea.At(pivot);

    /// <summary>Puts the node where its anchors say, and takes its children along if the rectangle has changed.</summary>
    internal void Follow()
    {
        var anchors = AnchorArea;
        Node.Place(new(anchors.At(pivot) + anchoredPosition, Node.LocalPosition.Z));

        var size = anchors.Size + sizeDelta;
        var area = new Rect(-size * pivot, size - size * pivot);
        if (area == Area)
            return;

        Area = area;
        Layout.MarkStale(Node);
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsWidget)
                child.Rect.Follow();
        }
    }

    void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;

        member = value;
        Follow();
    }
}
