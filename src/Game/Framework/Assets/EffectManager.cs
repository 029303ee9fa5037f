namespace CFramework;

// PENDING
public class EffectManager : IEffectManager, IMgr
{
    public EffectManager(IAssetManager assetMgr) { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }
}
