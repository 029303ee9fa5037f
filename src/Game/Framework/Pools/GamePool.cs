/*
 * Hands out nodes from the PoolManager pool named after one template. The pool is registered at
 * the first Get, and each node got is listed so that Dispose can destroy it, be it out or idle.
 * Unspawn gives a node back to the pool but leaves it in that list.
 */
namespace CFramework;

/// <summary>Looks after the registered pool of one template, and what it has taken from there.</summary>
public sealed class GamePool
{
    readonly string templateName;
    readonly Node? templateObject;
    readonly List<Node> gos = [];

    public GamePool(string name, eAssetType type)
    {
        (templateName, templateObject) = (name, Mgr.assetMgr.LoadFromResource<Node>(type, name));
        PoolManager.inst.Dispose(name);
    }

    public Node Get(Node? parent, Vector3 localPosition, Action<Node>? reset = null)
    {
        if (!PoolManager.inst.HasPool(templateName))
            PoolManager.inst.AddPool(templateName, templateObject);

        var node = PoolManager.inst.Spawn(templateName);
        // After an Unspawn the pool can hand out the same node again, so it may be listed already.
        if (!gos.Contains(node))
            gos.Add(node);
        // The parent comes first, as the local pose is relative to it.
        node.SetParent(parent);
        (node.LocalPosition, node.LocalScale, node.Name) = (localPosition, Vector3.One, templateName);
        reset?.Invoke(node);
        return node;
    }

    public void Unspawn(Node node, string name)
    {
        if (PoolManager.inst.HasPool(name))
            PoolManager.inst.Despawn(node);
        else
            Log.Error("Not in pool!");
    }

    public void Dispose(bool destroyPool)
    {
        for (var i = gos.Count - 1; i >= 0; i--)
            gos[i].Destroy();
        gos.Clear();
        if (destroyPool)
            PoolManager.inst.Dispose(templateName);
    }
}
