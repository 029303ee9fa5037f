/*
 * Ties the restaurant's site to the player's restaurant model. Initial looks up the hall, the
 * street and the model, and CheckUnlockState then brings them into line with the build, at once
 * and again on each OnRestaurantBuildStateChange. Taps are answered by the same progress. The
 * static methods take dishes from the pool by name and give them back.
 */
namespace Korvallo.Sales;

/// <summary>The restaurant's building and its street, which follow the progress of the build.</summary>
public sealed class RestaurantManagerCom : TownBuildingCom, IOnClick
{
    /// <summary>The look of the finished hall.</summary>
    public const string RESTAURANT = "Restaurant_3";

    [Authored]
    public Node? SceneModel;

    /// <summary>The builders.</summary>
    [Authored(Optional = true)]
    public Node? BuildWorkerRoot;

    RestaurantModel m_restaurantModel;
    RestaurantMainCom m_restaurantMain;
    Node m_resturantRoot;
    Node m_vilageRoot;

    public override Vector3 BubbleOffset => new(48, 0, 11.7f);
    public Vector3 OutsideBoxPosition => m_restaurantMain.OutsideBoxPosition;
    public GridLayoutGroup3DCom? GridLayoutGroup => m_restaurantMain.GridLayoutGroup;

    protected override IBuildPanelModel Model => m_restaurantModel;

    public static string SushiName(SeafoodType type, int level) => $"Sushi_{type}_{level}";

    public static Node GetSushi(SeafoodType type, int level) =>
        PoolManager.inst.SpawnTemplate(SushiName(type, level), "Sushi/");

    public static void ReleaseSushi(Node sushi) => PoolManager.inst.Despawn(sushi);

    public RestaurantMainCom GetRestaurantMainCom() => m_restaurantMain;

    public void Initial()
    {
        // Without a SceneModel nothing is looked up or subscribed, and the members that read
        // m_restaurantMain have nothing to read.
        if (SceneModel is not { } models)
            return;

        m_restaurantMain = Node.GetInChildren<RestaurantMainCom>()!;
        (m_resturantRoot, m_vilageRoot) = (models["Restaurant"], models["Village/Village2"]);
        m_restaurantModel = DataStatic.player.GetRestaurantModel();

        // Called directly because the event reports only later changes; the fields above must be
        // set first.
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
                // Neither Lock nor Build, so there is no panel to open, and the first tap here
                // turns the collider off.
                Node.Require<Collider>().Enabled = false;
                break;
        }
    }

    void CheckUnlockState()
    {
        // Can be repeated: it returns early until the build is Unlock, and again once it has been
        // set up.
        m_restaurantMain.Initial(m_restaurantModel, m_resturantRoot[RESTAURANT]);
        ShowBuilding(m_resturantRoot, BuildWorkerRoot);
        UpdateRestaurantState();
    }

    void UpdateRestaurantState()
    {
        if (DataStatic.isDebuggerModel)
            Log.Info($"restaurant state : {Progress}");

        ShowVillage(m_vilageRoot, m_restaurantModel.roomModels);
        // Once true it stays true, whatever later progress says.
        IsInit |= Progress == BuildProgress.Unlock;
    }
}
