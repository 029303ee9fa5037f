namespace Korvallo.Engine;

/// <summary>Arranges the groups and fitted widgets in which something has changed, once at the end of each frame.</summary>
public static class Layout
{
    /// <summary>Arranging one tree may resize another. This ends it if two of them never agree.</summary>
    const int MaxRounds = 16;

    static readonly Roster<Node> Stale = new();
    static Node? arranging;

    /// <summary>Tells of the top of each tree that is about to be arranged.</summary>
    public static event Action<Node>? Arranging;

    /// <summary>Says that the room which a node needs or has is no longer what it was.</summary>
    public static void MarkStale(Node? node)
    {
        if (node is { ActiveInHierarchy: true })
            Enlist(node);
    }

    /// <summary>Arranges a node, all below it and the groups that it is part of at once, even if they are hidden.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var part in node.Subtree())
            Enlist(part);
        Settle();
    }

    /// <summary>The setter of a property that bears on layout.</summary>
    public static void Change<T>(Component owner, ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        MarkStale(owner.Node);
    }

    internal static void Settle()
    {
        for (var round = 0; round < MaxRounds && Stale.Count > 0; round++)
        {
            foreach (var top in Stale)
            {
                Stale.Remove(top);
                if (top.IsDestroyed)
                    continue;

                Arranging?.Invoke(top);

                // Widths first: the height of a text or a grid hangs on its width.
                arranging = top;
                Arrange(top, Axis.X);
                Arrange(top, Axis.Y);
                arranging = null;
            }
        }
    }

    static void Arrange(Node node, Axis axis)
    {
        if (FitToContent.Fits(node, axis))
            node.Rect.Size = node.Rect.Size.With(axis, Room.Of(node, axis).Preferred);
        LayoutGroup.On(node)?.Arrange(axis);
    }

    static void Enlist(Node node)
    {
        while (GroupPlacing(node) is { } group)
            node = group;

        if (node != arranging && (LayoutGroup.On(node) is not null || node.Get<FitToContent>() is not null))
            Stale.Add(node);
    }

    static Node? GroupPlacing(Node node) =>
        node.Parent is not { } parent || !LayoutGroup.TakesPart(node) ? null
        : PassThrough.IsOn(parent) ? GroupPlacing(parent)
        : LayoutGroup.On(parent)?.Node;
}
