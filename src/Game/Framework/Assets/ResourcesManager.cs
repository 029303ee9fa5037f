namespace Korvallo.Framework;

// PENDING
public class ResourcesManager : IMgr
{
    public ResourcesManager(IAssetManager assetMgr) { }

    public void Refresh() { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
