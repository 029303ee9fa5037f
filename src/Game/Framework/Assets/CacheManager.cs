/*
 * Works through a queue of bundles from an update action. PreLoadAssetBundle puts each entry both
 * in the queue and in the list that lookups search, and CheckLoadingProgress starts the entry at
 * the head whenever no load is running. The load's callbacks end in MoveOn, which frees the way
 * for the next entry, and the action removes itself once it finds the queue empty.
 */
namespace CFramework;

public sealed class CacheManager(IAssetManager assetMgr) : ICacheManager
{
    readonly Queue<CachedAssetBundle> loadingList = [];
    readonly List<CachedAssetBundle> currentSceneCachedObjects = [];
    CachedAssetBundle? loadingAsset;
    bool isLoadingAsset;
    float loadingProgress;
    int finished;

    public void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names)
    {
        foreach (
            var entry in names.SelectMany(kind => kind.Value, (kind, name) => new CachedAssetBundle(name, kind.Key))
        )
        {
            loadingList.Enqueue(entry);
            currentSceneCachedObjects.Add(entry);
        }
        // A queue that is already running just takes the new entries along, so the action is not
        // added twice and the count of finished ones goes on.
        if (isLoadingAsset || loadingList.Count == 0)
            return;

        (isLoadingAsset, loadingProgress, finished) = (true, 0, 0);
        SupportBehavior.AddUpdateAction(CheckLoadingProgress);
    }

    public object? GetResource(string name) => GetAssetBundleByName(name)?.ab?.Load(name);

    public CachedAssetBundle? GetAssetBundleByName(string name) =>
        currentSceneCachedObjects.Find(entry => entry.name == name);

    public void UnLoadResource(string name)
    {
        if (GetAssetBundleByName(name) is { } entry)
            currentSceneCachedObjects.Remove(entry);
    }

    public void UnLoadCurrentSceneRes() => currentSceneCachedObjects.Clear();

    public bool IsLoadingAsset() => isLoadingAsset;

    public float GetLoadingProgress() => loadingProgress;

    public void Init() { }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() => UnLoadCurrentSceneRes();

    void CheckLoadingProgress()
    {
        if (loadingList.Count == 0)
        {
            isLoadingAsset = false;
            SupportBehavior.RemoveUpdateAction(CheckLoadingProgress);
        }
        else if (loadingAsset is null)
            LoadAssetBundle(loadingAsset = loadingList.Peek());
    }

    void LoadAssetBundle(CachedAssetBundle entry)
    {
        Log.Debug("StartLoad");
        assetMgr.LoadAssetBundleFromSD(entry.name, Keep, Report, Drop);

        void Keep(AssetBundle bundle)
        {
            Log.Debug("StartFinished");
            entry.ab = bundle;
            MoveOn();
        }

        // A failed load must also reach MoveOn, or the queue would stand still at this entry.
        void Drop()
        {
            currentSceneCachedObjects.Remove(entry);
            MoveOn();
        }
    }

    void MoveOn()
    {
        // Must come before the Dequeue: with a single bundle, the total would otherwise be 0 + 0.
        Report(1);
        loadingList.Dequeue();
        loadingAsset = null;
        finished++;
    }

    /// <summary>
    /// The bundle being loaded is still queued and so counts in the total: 1 finished, 3 queued and
    /// half loaded give (1 + 0.5) / (1 + 3) = 0.375.
    /// </summary>
    void Report(float shareOfBundle)
    {
        loadingProgress = (finished + shareOfBundle) / (finished + loadingList.Count);
        Log.Debug($"Progress{loadingProgress}");
    }
}
