using System.Runtime.InteropServices;

namespace Korvallo.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];
    WidgetRect? rect;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its rectangle as a widget. A node that has none gets one here; <see cref="IsWidget"/> only asks.</summary>
    public WidgetRect Rect => rect ?? Add<WidgetRect>();
    public bool IsWidget => rect is not null;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component and returns it. On an active node of the scene its creation hook runs now.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be attached to {Path} as well");

        component.Node = this;
        components.Add(component);
        if (component is WidgetRect added)
            (rect = added).Attached();

        if (IsDestroyed)
            component.DestroyNow();
        else if (ActiveInHierarchy)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Attaches new components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    /// <summary>Its first component of a class or interface, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that content must have put on this node, or on the one at a path below it.</summary>
    public T Require<T>(string? path = null)
        where T : class
    {
        var node = path is null ? this : this[path];
        return node.Get<T>() ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} on {node.Path}");
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one in tree order, on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildSpan)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All of them in tree order, on this node and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component)
    {
        // A destroyed node keeps its list, so that one destruction hook can still look up another's component.
        if (IsDestroyed)
            return;

        components.Remove(component);
        if (component == rect)
            rect = null;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
