namespace CFramework;

// PENDING
public class AssetManager : IAssetManager, IMgr
{
    public AssetManager(ILoadManager loadMgr) { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }
}
