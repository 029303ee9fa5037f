using System.Buffers;
using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>
/// A named place in a tree, carrying components: a boat, a button, a bone. A new node is outside the scene, where it
/// is inert: no hook runs and no search of the scene finds it. It comes to life when it gets a parent in the scene, or
/// through <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    readonly List<Node> children = [];

    // For a root of the scene this is Scene.Top, which the game never sees.
    Node? parent;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;

    public Node? Parent => parent == Scene.Top ? null : parent;
    public Node Root => Parent?.Root ?? this;
    public bool IsInScene => Root.parent == Scene.Top;

    /// <summary>The names from its root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The live list: copy it before a loop that re-parents or destroys at once.</summary>
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Its place among its siblings. A value beyond either end means that end.</summary>
    public int Index
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.ChildrenChanged();
        }
    }

    internal bool IsPersistent { get; set; }

    /// <summary>For the engine's own walks, which must not allocate.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    public Node this[int index] => children[index];

    /// <summary>The descendant at a path such as "Top/Bg/Title", which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"There is no node at {Path}/{path}");

    /// <summary>The descendant at a path, hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, in tree order, hidden ones too.</summary>
    public IEnumerable<Node> Subtree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>True also for the node itself.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>Appends children, which keep their local poses, and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Appends a new, empty child and returns it.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name) { Layer = Layer };
        Add(child);
        return child;
    }

    /// <summary>Becomes the last child of another node, at once. With none, a node of the scene becomes one of its roots.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        newParent ??= IsInScene ? Scene.Top : null;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Path} cannot go under the destroyed node {newParent.Name}");
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot go under itself");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Link(newParent);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToFirst() => Index = 0;

    public void MoveToLast() => Index = int.MaxValue;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything is switched off before anything is destroyed, so a disable hook still finds its neighbours.
        SetActive(false);
        DestroyTree();
        Link(null);
    }

    public override string ToString() => Path;

    void DestroyTree()
    {
        IsDestroyed = true;

        // A disable hook may have shown it again.
        RefreshActivity();

        // As the lists stood: a hook may change them. Coins and bubbles go by the dozen, so the copies are borrowed.
        var (componentCount, childCount) = (components.Count, children.Count);
        var doomed = ArrayPool<Component>.Shared.Rent(componentCount);
        var below = ArrayPool<Node>.Shared.Rent(childCount);
        components.CopyTo(doomed);
        children.CopyTo(below);
        try
        {
            for (var i = 0; i < componentCount; i++)
                doomed[i].DestroyNow();
            for (var i = 0; i < childCount; i++)
            {
                // A destruction hook may have rescued it.
                if (below[i].parent == this)
                    below[i].DestroyTree();
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(doomed, clearArray: true);
            ArrayPool<Node>.Shared.Return(below, clearArray: true);
        }
    }

    void Link(Node? newParent)
    {
        var oldParent = parent;
        oldParent?.children.Remove(this);
        newParent?.children.Add(this);
        parent = newParent;

        InvalidateWorld();
        rect?.Follow();
        oldParent?.ChildrenChanged();
        newParent?.ChildrenChanged();
    }

    void ChildrenChanged()
    {
        foreach (var component in ComponentSpan)
            component.OnChildrenChanged();
    }
}
