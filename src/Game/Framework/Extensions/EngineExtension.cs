namespace Korvallo.Framework;

/// <summary>Small operations on nodes and on points of the ground, whose plane is that of x and z.</summary>
public static partial class EngineExtension
{
    /// <summary>Level by level. A node's children are noted before it is handled.</summary>
    public static void IterateSceneObject(this Node root, Action<Node> handler)
    {
        var waiting = new Queue<Node>([root]);
        while (waiting.TryDequeue(out var node))
        {
            node.Children.ForEach(waiting.Enqueue);
            handler(node);
        }
    }

    /// <summary>The handler also gets each node's path from the root.</summary>
    public static void IterateSceneObject(this Node root, Action<Node, string> handler) =>
        root.IterateSceneObject(node =>
        {
            node.Children.ForEach(child => Log.Debug(child.Name));
            handler(node, root.GetPath(node));
        });

    /// <summary>The node itself, and then all above it.</summary>
    public static void IterateParentGo(this Node start, Action<Node> handler)
    {
        for (var node = start; node is not null; node = node.Parent)
            handler(node);
    }

    /// <summary>The path by which the root finds that node; empty for the root itself.</summary>
    public static string GetPath(this Node root, Node node) =>
        node == root ? ""
        : node.Parent is { } parent && parent != root ? $"{root.GetPath(parent)}/{node.Name}"
        : node.Name;

    public static string GetPathToRoot(this Node node) => node.Path;

    public static void SetAllLayer(this Node root, Layers layer) => root.IterateSceneObject(node => node.Layer = layer);

    public static Node CreateSceneObject(this Node parent, string name) => parent.AddChild(name);

    public static void DeleteAllChildren(this Node node) => node.Children.Reverse().ForEach(child => child.Destroy());

    public static T GetMissingComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>On the node or above it.</summary>
    public static T? GetComFromParent<T>(this Node node)
        where T : class => node.GetInParents<T>();

    /// <summary>Above the node, never on it.</summary>
    public static T? GetParentComponent<T>(this Node node)
        where T : class => node.Parent?.GetInParents<T>();

    public static Material GetMaterial(this MeshView view) => view.Material;

    /// <summary>A fade that is under way jumps to its end first.</summary>
    public static void ForceCrossFade(this Animator animator, string clip, float seconds, float normalizedTime = 0)
    {
        animator.Step();
        if (animator.Current is { } target)
            animator.Play(target.Name, from: animator.NormalizedTime);
        animator.Play(clip, seconds, normalizedTime);
    }

    public static void SwitchAt<T>(this IList<T> list, int i1, int i2) => (list[i1], list[i2]) = (list[i2], list[i1]);

    public static string SubStringFromStartToEnd(this string text, int start, int end) => text[start..end];
}
