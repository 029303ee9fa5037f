namespace Korvallo.Engine;

public sealed partial class Node
{
    // Hooks show and hide other nodes, so changes nest. Each keeps its components on top of those of the one outside it.
    static readonly List<Component> Affected = [];

    /// <summary>Its own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with its own switch and all those above it on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    bool CanBeActive => ActiveSelf && !IsDestroyed;

    public void SetActive(bool active) => ActiveSelf = active;

    internal static Node NewTop() => new("") { ActiveInHierarchy = true };

    /// <summary>Takes over all children of an inert node. No hook runs until the last of them has arrived.</summary>
    internal void Adopt(Node holder)
    {
        var first = Affected.Count;
        foreach (var child in holder.children.ToArray())
        {
            child.Link(this);
            if (child.CanBeActive)
                child.Spread(active: true);
        }
        RunHooks(first, activated: true);
    }

    static void RunHooks(int first, bool activated)
    {
        var end = Affected.Count;
        for (var i = first; i < end; i++)
        {
            var component = Affected[i];
            if (!component.Node.ActiveInHierarchy)
                component.StopAllRoutines();

            // Even if an earlier hook has hidden it again: what gets created does not hang on the order of the tree.
            if (activated && !component.IsCreated && component.Node.IsInScene)
                component.Create();
            component.RefreshRunning();
        }
        Affected.RemoveRange(first, end - first);
    }

    void RefreshActivity()
    {
        var active = CanBeActive && parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
            return;

        // All flags first and hooks after, so that every hook sees the finished tree.
        var first = Affected.Count;
        Spread(active);
        RunHooks(first, active);
    }

    void Spread(bool active)
    {
        ActiveInHierarchy = active;
        Affected.AddRange(ComponentSpan);
        foreach (var child in ChildSpan)
        {
            if (child.CanBeActive)
                child.Spread(active);
        }
    }
}
