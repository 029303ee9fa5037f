/*
 * Creates the managers, holds them in static fields and starts them in turn. Init builds the list
 * and hooks InitUpdate into the frame updates; each frame then looks at the current manager and
 * moves on once it is ready or can be skipped. Past the last one, Finish sets inited and runs the
 * callbacks. A manager that takes too long ends the start with an exception, and then the
 * callbacks do not run.
 */
namespace Korvallo.Framework;

/// <summary>Where all code finds the game's managers. It makes them, and brings them up one to a frame.</summary>
public sealed class Mgr
{
    /// <summary>The seconds that one manager may take to get ready.</summary>
    public const float MAX_TIMEOUT = 5;

    public static WebManager webMgr;
    public static ILoadManager loadMgr;
    public static IAssetManager assetMgr;
    public static IProtoManager protoMgr;
    public static GameSaveManager saveMgr;
    public static IEffectManager effectMgr;
    public static ICacheManager cacheMgr;
    public static IUIManager uiMgr;
    public static GameSceneManager sceneMgr;
    public static ILocalizationManager localizationMgr;
    public static ResourcesManager resourcesMgr;
    public static INotificationManager notificationMgr;
    public static RemoteConfigManager remoteMgr;
    public static GameADManager adMgr;
    public static GameAudioManager audioMgr;
    public static AnalyticsManager analyMgr;

    readonly LinkedList<IMgr> mgrList = [];
    readonly List<Action> onInitedCb = [];
    LinkedListNode<IMgr>? currentNode;
    /// <summary>
    /// The manager whose Init was called last, which may not be ready yet.
    /// </summary>
    LinkedListNode<IMgr>? lastInitedNode;
    float loadingSec;

    public static Mgr inst => field ??= new();

    /// <summary>Every manager is ready, or may be used before it is.</summary>
    public static bool inited { get; private set; }

    public T Add<T>(T manager)
        where T : IMgr
    {
        mgrList.AddLast(manager);
        return manager;
    }

    public void Init(Action onInited)
    {
        if (inited)
            return;

        onInitedCb.Add(onInited);
        CreateManagers();
        SupportBehavior.AddUpdateAction(InitUpdate);
        currentNode = mgrList.First;
    }

    public void Dispose()
    {
        SupportBehavior.RemoveUpdateAction(InitUpdate);
        foreach (var manager in mgrList)
            manager.Dispose();
    }

    void CreateManagers()
    {
        // The order here is the order of the start. It also has to follow the constructors:
        // assetMgr takes loadMgr, and cacheMgr takes assetMgr, so each field must be set before it
        // is passed on.
        webMgr = Add(new WebManager());
        loadMgr = Add(new LoadManager());
        assetMgr = Add(new AssetManager(loadMgr));
        protoMgr = Add(new StaticProtoDataManager());
        saveMgr = Add(new GameSaveManager(loadMgr));
        effectMgr = Add(new EffectManager(assetMgr));
        cacheMgr = Add(new CacheManager(assetMgr));
        uiMgr = Add(new UIManager(assetMgr, cacheMgr, Const.UITYPE, Const.UIMATCH));
        sceneMgr = Add(new GameSceneManager(cacheMgr));
        localizationMgr = Add(new LocalizationManager(assetMgr));
        resourcesMgr = Add(new ResourcesManager(assetMgr));
        notificationMgr = Add(new NotificationManager());
        remoteMgr = Add(new RemoteConfigManager());
        adMgr = Add(new GameADManager());
        audioMgr = Add(new GameAudioManager(assetMgr, saveMgr));
        analyMgr = Add(new AnalyticsManager());
    }

    void InitUpdate()
    {
        // No node is left once the last manager has been passed, so Finish runs one frame after
        // that.
        if (currentNode is not { Value: var manager })
        {
            Finish();
            return;
        }

        // InitUpdate comes back to the same manager until it is ready, and this comparison keeps
        // Init from being called again in those frames.
        if (currentNode != lastInitedNode)
        {
            lastInitedNode = currentNode;
            manager.Init();
        }

        // The wait starts from 0 for each manager, so the limit of 5 seconds applies to one
        // manager and not to the whole start.
        if (manager.IsInited() || manager.CanSkip())
            (currentNode, loadingSec) = (currentNode.Next, 0);
        else if ((loadingSec += Time.Delta) >= MAX_TIMEOUT)
            GiveUpOn(manager);
    }

    void Finish()
    {
        inited = true;
        SupportBehavior.RemoveUpdateAction(InitUpdate);
        onInitedCb.ForEach(callback => callback());
    }

    void GiveUpOn(IMgr manager)
    {
        var message = $"{manager.GetType().FullName} Init cost too much time!({MAX_TIMEOUT}s)";
        Log.Error(message);
        // Unhooked before the throw, so that later frames do not step the same manager again.
        SupportBehavior.RemoveUpdateAction(InitUpdate);
        throw new TimeoutException(message);
    }
}
