namespace Korvallo.Engine;

/// <summary>
/// Makes its node a mere name on a path: it covers its parent, and the parent's group places this node's children as
/// if they were its own.
/// </summary>
public sealed class PassThrough : LayoutComponent
{
    public static Node Named(string name)
    {
        var node = new Node(name).With(new PassThrough());
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        return node;
    }

    internal static bool IsOn(Node node) => node.Get<PassThrough>() is { Enabled: true };

    internal override void OnChildrenChanged() => Layout.MarkStale(Node);
}
