namespace Korvallo.Sales;

/// <summary>The restaurant's building and its street, which follow the progress of the build.</summary>
public sealed class RestaurantManagerCom : Component, IOnClick
{
    /// <summary>The look of the finished hall.</summary>
    public const string RESTAURANT = "Restaurant_3";

    /// <summary>From this node to the bubble that counts down the build.</summary>
    public static readonly Vector3 BubbleOffset = new(48, 0, 11.7f);

    [Authored]
    public Node? SceneModel;

    /// <summary>The builders.</summary>
    [Authored(Optional = true)]
    public Node? BuildWorkerRoot;

    readonly Subscriptions subscriptions = new();
    RestaurantModel m_restaurantModel;
    RestaurantMainCom m_restaurantMain;
    CommunityCom m_communityCom;

    /// <summary>A child for each <see cref="BuildProgress"/>.</summary>
    Node m_resturantRoot;
    Node m_vilageRoot;

    /// <summary>It has been seen open.</summary>
    public bool IsInit { get; private set; }

    public Vector3 OutsideBoxPosition => m_restaurantMain.OutsideBoxPosition;
    public GridLayoutGroup3DCom? GridLayoutGroup => m_restaurantMain.GridLayoutGroup;

    BuildProgress Progress => m_restaurantModel.GetBuildProgress();

    public static string SushiName(SeafoodType type, int level) => $"Sushi_{type}_{level}";

    public static Node GetSushi(SeafoodType type, int level)
    {
        var (name, pools) = (SushiName(type, level), PoolManager.inst);
        if (!pools.HasPool(name))
            pools.AddPool(name, Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, $"Sushi/{name}"));
        return pools.Spawn(name);
    }

    public static void ReleaseSushi(Node sushi) => PoolManager.inst.Despawn(sushi);

    public RestaurantMainCom GetRestaurantMainCom() => m_restaurantMain;

    public void Initial()
    {
        if (SceneModel is not { } models)
            return;

        m_restaurantMain = Node.GetInChildren<RestaurantMainCom>()!;
        m_communityCom = Node.GetInChildren<CommunityCom>(includeInactive: true)!;
        (m_resturantRoot, m_vilageRoot) = (models["Restaurant"], models["Village/Village2"]);
        m_restaurantModel = DataStatic.player.GetRestaurantModel();

        CheckUnlockState();
        subscriptions.Add(Events.OnRestaurantBuildStateChange, CheckUnlockState);
    }

    public void OnClick()
    {
        switch (Progress)
        {
            case BuildProgress.Lock:
                ManagerRoastPanel.OpenWharf(ManagerRoastPanel.RoastType.RestaurantLocked, false);
                break;
            case BuildProgress.Build:
                MarketBuildPanel.OpenMarket(m_restaurantModel);
                break;
            default:
                Node.Require<Collider>().Enabled = false;
                break;
        }
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void CheckUnlockState()
    {
        m_restaurantMain.Initial(m_restaurantModel, m_resturantRoot[RESTAURANT]);
        foreach (var (index, look) in m_resturantRoot.Children.Index())
            look.SetActive(index == (int)Progress);
        m_communityCom.Init(m_restaurantModel.roomModels, m_vilageRoot, Progress);
        if (Progress == BuildProgress.Build)
            EvtDispatcher.Trigger(Events.OnAddSliderBubble, Countdown());
        BuildWorkerRoot?.SetActive(Progress == BuildProgress.Build);
        UpdateRestaurantState();
    }

    SliderBubbleInfo Countdown() =>
        new()
        {
            Id = InstanceId,
            target = Node,
            offset = BubbleOffset,
            maxValue = Const.UnlockRastaurantTime,
            getProcess = () => Const.UnlockRastaurantTime - m_restaurantModel.GetMaxUnlockTime(),
            getTimeStr = () => TimeUtils.GetTimeStrExact(m_restaurantModel.GetMaxUnlockTime()),
        };

    void UpdateRestaurantState()
    {
        if (DataStatic.isDebuggerModel)
            Log.Info($"restaurant state : {Progress}");

        CommunityCom.ShowLook(m_vilageRoot, m_restaurantModel.roomModels, Progress);
        IsInit |= Progress == BuildProgress.Unlock;
    }
}
