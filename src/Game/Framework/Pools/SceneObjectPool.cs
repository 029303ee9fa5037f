namespace Korvallo.Framework;

/// <summary>Copies of one template, hidden while idle. At its limit it takes back the one that has been out longest.</summary>
public sealed class SceneObjectPool(string name, Node? template, int max)
{
    public const int Unlimited = -1;

    readonly List<Node> cachedObjects = [];
    readonly List<Node> usingObjects = [];
    readonly List<Node> spawnedObjects = [];

    bool IsFull => max != Unlimited && cachedObjects.Count + usingObjects.Count >= max;

    public string GetName() => name;

    public Node Spawn()
    {
        cachedObjects.RemoveAll(idle => idle.IsDestroyed);
        var node = TakeFirst(cachedObjects) ?? Recycle() ?? Create();
        usingObjects.Add(node);
        node.SetActive(true);
        return node;
    }

    public void Despawn(Node node)
    {
        if (usingObjects.Remove(node))
            cachedObjects.Add(node);
        else if (!cachedObjects.Contains(node))
        {
            Log.Error("No found in pool!");
            return;
        }
        node.SetActive(false);
    }

    /// <summary>Whether this pool made it, be it out or idle.</summary>
    public bool HasSpawned(Node node) => spawnedObjects.Contains(node);

    /// <summary>Destroys all that it has made, and can then be used again.</summary>
    public void Dispose()
    {
        for (var i = spawnedObjects.Count - 1; i >= 0; i--)
            spawnedObjects[i].Destroy();
        spawnedObjects.Clear();
        cachedObjects.Clear();
        usingObjects.Clear();
    }

    static Node? TakeFirst(List<Node> nodes)
    {
        if (nodes is not [var first, ..])
            return null;

        nodes.RemoveAt(0);
        return first;
    }

    Node? Recycle()
    {
        if (!IsFull || TakeFirst(usingObjects) is not { IsDestroyed: false } oldest)
            return null;

        oldest.SetActive(false);
        return oldest;
    }

    Node Create()
    {
        var node = template?.CloneInert() ?? throw new InvalidOperationException($"The pool {name} has no template");
        node.Name = name;
        spawnedObjects.Add(node);
        return Scene.Add(node);
    }
}
