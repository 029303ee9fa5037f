namespace CFramework;

/// <summary>The chapter's pools by name. A node finds its way back by its own name, so that must stay the pool's.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    readonly OrderedDictionary<string, SceneObjectPool> pools = [];

    public void AddPool(string name, Node? template, int max = SceneObjectPool.Unlimited)
    {
        if (!pools.TryAdd(name, new(name, template, max)))
            Log.Error("Pool with same name!");
    }

    public bool HasPool(string name) => pools.ContainsKey(name);

    public SceneObjectPool GetPool(string name) => Find(name) ?? throw new KeyNotFoundException("No pool found!");

    public Node Spawn(string name) => Find(name)?.Spawn() ?? throw new KeyNotFoundException("You Must AddPool First!");

    /// <summary>From the pool of the template object of that name, which is made when it is first needed.</summary>
    public Node SpawnTemplate(string name, string folder = "")
    {
        if (!HasPool(name))
            AddPool(name, Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, folder + name));
        return Spawn(name);
    }

    /// <summary>Does nothing during a chapter change, when everything is being torn down.</summary>
    public void Despawn(Node node)
    {
        if (DataStatic.isSceneChange)
            return;

        if (Find(node.Name) is { } pool)
            pool.Despawn(node);
        else
        {
            node.Destroy();
            Log.Error($"No pool found = {node.Name}");
        }
    }

    /// <inheritdoc cref="SceneObjectPool.HasSpawned"/>
    public bool HasSpawned(Node node) => Find(node.Name)?.HasSpawned(node) == true;

    public void Dispose()
    {
        foreach (var pool in pools.Values)
            pool.Dispose();
        pools.Clear();
    }

    /// <summary>The pool stays registered.</summary>
    public void Dispose(string name) => Find(name)?.Dispose();

    SceneObjectPool? Find(string name) => pools.GetValueOrDefault(name);
}
