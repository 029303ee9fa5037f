/*
 * Hands out effect nodes from the pools of PoolManager. CreateEffect makes the pool for a name on
 * first use, from the template that GetEffect loads, and DestroyEffect puts a node back. Dispose
 * disposes of the whole PoolManager, which the sounds use too.
 */
namespace CFramework;

public sealed class EffectManager(IAssetManager assetMgr) : IEffectManager
{
    public Node CreateEffect(string name, Vector3 position, bool autoDestroy, float duration)
    {
        if (!PoolManager.inst.HasPool(name))
        {
            var template = GetEffect(name);
            PoolManager.inst.AddPool(name, template);
            template?.SetActive(false);
        }

        // The node has to carry its pool's name, because DestroyEffect finds the pool by it.
        var effect = PoolManager.inst.Spawn(name);
        (effect.Name, effect.Position) = (name, position);
        if (autoDestroy)
            AutoDestroyCom.AutoDestroy(effect, duration);
        return effect;
    }

    public void DestroyEffect(Node effect)
    {
        if (PoolManager.inst.HasPool(effect.Name))
            PoolManager.inst.Despawn(effect);
    }

    public Node? GetEffect(string name) => assetMgr.LoadFromResource<Node>(eAssetType.Effect, name);

    public void Init() { }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() => PoolManager.inst.Dispose();
}
