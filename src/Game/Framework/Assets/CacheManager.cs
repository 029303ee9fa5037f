namespace CFramework;

// PENDING
public class CacheManager : ICacheManager, IMgr
{
    public CacheManager(IAssetManager assetMgr) { }

    public void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names) { }

    public bool IsLoadingAsset() => false;

    public float GetLoadingProgress() => 0;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }
}
