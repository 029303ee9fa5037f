namespace Korvallo.Framework;

// PENDING
public class ResourcesManager : IMgr
{
    public Node GetCaseObject(SeafoodType seafood, ProcessType process, bool covered) => new();

    public bool ReleaseCaseObject(CasesCom box, bool force) => false;

    public ResourcesManager(IAssetManager assetMgr) { }

    public void Refresh() { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
