namespace Korvallo.Engine;

/// <summary>Places the widgets among its node's children. Hidden ones take no room, and their scale is left alone.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    readonly List<Node> members = [];

    private protected LayoutGroup() { }

    [Authored]
    public Edges Padding
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Authored]
    public Anchor Alignment
    {
        get;
        set => Layout.Change(this, ref field, value);
    } = Anchor.TopLeft;

    internal static LayoutGroup? On(Node node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal static bool TakesPart(Node child) =>
        child is { ActiveSelf: true, IsWidget: true }
        && child.Get<LayoutItem>() is not { Enabled: true, IsIgnored: true };

    internal Room Measure(Axis axis) => MeasureChildren(axis) + Room.Exactly(Padding.Total.Along(axis));

    internal abstract void Arrange(Axis axis);

    internal override void OnChildrenChanged() => Layout.MarkStale(Node);

    private protected abstract Room MeasureChildren(Axis axis);

    /// <summary>The widgets that it places, in a list that the next call fills anew.</summary>
    private protected List<Node> Members()
    {
        members.Clear();
        Gather(Node);
        return members;
    }

    /// <summary>The length inside the padding.</summary>
    private protected float Space(Axis axis) => (Node.Rect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or the top something of that length starts.</summary>
    private protected float Start(Axis axis, float length) =>
        axis == Axis.X
            ? Padding.Left + (Space(axis) - length) * Alignment.Fraction.X
            : Padding.Top + (Space(axis) - length) * (1 - Alignment.Fraction.Y);

    /// <summary>Puts a child that far from the left or the top, and arranges what is inside it.</summary>
    private protected static void Place(Node child, Axis axis, float start, float length)
    {
        var rect = child.Rect;
        var size = rect.Size.With(axis, length);
        var position = axis == Axis.X ? start + length * rect.Pivot.X : -start - length * (1 - rect.Pivot.Y);

        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft.Fraction;
        rect.SizeDelta = size;
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, position);
        On(child)?.Arrange(axis);
    }

    void Gather(Node parent)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (!TakesPart(child))
                continue;

            if (PassThrough.IsOn(child))
                Gather(child);
            else
                members.Add(child);
        }
    }
}
