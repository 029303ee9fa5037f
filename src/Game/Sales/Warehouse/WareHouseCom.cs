/*
 * Init builds the heaps from the saved counts, then the workers, the forklifts and the truck, and
 * last subscribes to the events that drive everything afterwards. New cases arrive through
 * OnWareHouseCaseAdd, which stores what fits, sells the rest and calls for workers. The heaps hold
 * the case nodes, while info holds the counts, so whatever adds or reserves cases has to change
 * both. SaveData brings the two together again.
 */
namespace Korvallo.Sales;

/// <summary>
/// Stores finished cases, a heap to each seafood, and sends them on to the order truck and the market. The saved counts
/// leave out what has been promised to a carrier, until the next save counts the heaps again.
/// </summary>
public sealed partial class WareHouseCom : Component, IOnClick
{
    const int FewestHeaps = 2;
    const int OverflowPriceFactor = 5;
    const float OrderCDPerChapter = 60;
    const float FirstDispatchDelay = 0.2f;

    /// <summary>Its children are the places in front of the heaps.</summary>
    [Authored]
    public Node m_warehousePosRoot;

    public readonly Dictionary<SeafoodType, WareHouseHeapCom> SeafoodMap = [];
    public readonly List<WareHouseWorkerCom> WorkerList = [];

    readonly Subscriptions listening = new();
    List<Vector3> m_warehousePosList = [];
    List<Vector3> effectPos = [];
    WareHouseWorkerCom m_orginWorker;
    WarehouseModel m_model;
    MarketMainCom? _market;
    bool isSceneChange;

    public List<MarketForkliftCom> ForkliftList { get; private set; } = [];
    public TruckCom truck { get; private set; }

    /// <summary>Where the workers unload.</summary>
    public Node m_truckPosTrans => Node["TruckPos"];

    public WareHouseInfo info => m_model.info;

    static PlayerModel Player => DataStatic.player;
    static int Chapter => Player.GetCurrentChapterUseIndex();

    public void Init()
    {
        m_model = Player.GetWarehouseModel();
        info.OrderCD = (Chapter + 1) * OrderCDPerChapter;
        m_orginWorker = Mgr
            .assetMgr.LoadFromResource<Node>(eAssetType.Template, "WarehouseWorker")!
            .Require<WareHouseWorkerCom>();

        // Heaps come before the truck, since an order under way makes the truck ask for cases, and
        // Reserve finds them through SeafoodMap.
        InitHeaps();
        (m_warehousePosList, effectPos) = (PlacesUnder(m_warehousePosRoot), PlacesUnder(Node["EffectPos"]));
        UpdateWarehouseWorker();
        InitForklifts();
        truck = Node.Require<TruckCom>("Truck");
        // Has to be set before Init, which for an order in delivery already hands the truck's
        // callbacks a method of this warehouse.
        truck.WareHouseCom = this;
        truck.Init();
        SupportBehavior.AddCallbackAfter(FirstDispatchDelay, TryAddCaseToTruck);

        listening.Add(Events.OnWareHouseCaseAdd, OnWareHouseCaseAdd);
        listening.Add(Events.OnSavePlayerInfo, SaveData);
        listening.Add(Events.OnSceneChange, () => isSceneChange = true);
        // Takes back the trip that was counted at dispatch, so that another worker can be sent in
        // its place.
        listening.Add(Events.OnWareHouseWorkerFailed, () => truck.Current--);
        listening.Add(Events.OnUnlockManager, UpdateWarehouseWorker);
        listening.Add(Events.OnManagerLvChange, UpdateWarehouseWorker);
        listening.Add(Events.OnForkliftTryToWork, TryAddCaseToMarket);
    }

    public void OnClick()
    {
        if (DataStatic.tutorial.HasFinishOrderTutorial())
            truck.OpenOrderPanel();
    }

    public Node GetWareHouseTrans() => m_warehousePosRoot;

    public Node GetTruckTrans() => m_truckPosTrans;

    /// <summary>Closes the gaps in every heap.</summary>
    public void RefreshHeap()
    {
        foreach (var heap in SeafoodMap.Values)
            heap.Refresh();
    }

    /// <summary>Empties every heap.</summary>
    public void Refresh()
    {
        // The saved counts in info stay as they are. Reserved cases go back to the pool too, and
        // the heaps can be filled again.
        foreach (var heap in SeafoodMap.Values)
            heap.Dispose();
    }

    protected override void OnDestroy() => listening.Clear();

    static List<Vector3> PlacesUnder(Node root) => [.. root.Children.Select(child => child.Position)];

    void InitHeaps()
    {
        // Chapter 0 multiplies to 0, so FewestHeaps still gives it two heaps.
        foreach (
            var type in Enum.GetValues<SeafoodType>().Take(Math.Max(PlayerModel.SeafoodsPerRoom * Chapter, FewestHeaps))
        )
        {
            // A seafood that the save does not know yet starts at 0, which keeps the list index
            // equal to the type.
            if (info.WareHouseCases.Count <= (int)type)
                info.WareHouseCases.Add(0);
            SeafoodMap[type] = Node["CasesHeap"][(int)type].Require<WareHouseHeapCom>();
            SeafoodMap[type].Init(type, info.WareHouseCases[(int)type]);
        }
    }

    void InitForklifts()
    {
        // Without a market the forklift list stays empty, and TryAddCaseToMarket returns early.
        _market = Scene.Find<MarketMainCom>(includeInactive: true);
        if (_market is null)
            return;

        ForkliftList = Node["Forklift"].GetAllInChildren<MarketForkliftCom>();
        // Each line holds two tracks. Zip stops at the shorter list, so a forklift without a line
        // is not initialised.
        foreach (var (forklift, line) in ForkliftList.Zip(Node["Forklift/Line"].Children))
            forklift.Init(line[0].Require<SplineTrack>(), line[1].Require<SplineTrack>(), _market);
    }

    void UpdateWarehouseWorker()
    {
        var slots = Node["Worker"].Children.Take(Player.GetCarryPorterNumByManager());
        // Runs again whenever managers change. Slots that have a worker are skipped, so a higher
        // number only adds the missing ones, and a lower number removes nobody.
        foreach (var slot in slots.Where(slot => slot.ChildCount == 0))
        {
            var worker = m_orginWorker.Node.Clone(slot).Require<WareHouseWorkerCom>();
            worker.Init(slot.Index);
            WorkerList.Add(worker);
        }
    }

    void OnWareHouseCaseAdd(object[] args)
    {
        var (type, count, stored) = ((SeafoodType)args[0], (int)args[2], 0);
        // A missing heap stores nothing, as null is not false. The heap and its saved count go up
        // together.
        for (var heap = SeafoodMap.GetValueOrDefault(type); stored < count && heap?.IsFull() == false; stored++)
        {
            heap.AddCases();
            info.WareHouseCases[(int)type]++;
        }
        // With 5 cases and room for 3, the other 2 bring 2 * 5 = 10 times the price. If no price
        // came with the event, they bring nothing.
        if (stored < count && args[1] is BigInteger price)
            SellOverflow(type, price * (count - stored) * OverflowPriceFactor);

        // Announced only after all are stored, so that listeners and the dispatch see the full new
        // stock.
        for (var i = 0; i < stored; i++)
        {
            EvtDispatcher.Trigger(Events.OnUpateWarehouse);
            if (GetCurrentCasesPercent() > HelicopterFill)
                EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Helicopter);
            TryAddCaseToTruck();
        }
    }

    void SellOverflow(SeafoodType type, BigInteger amount)
    {
        Player.SetMoney(Player.GetMoney() + amount, needAnim: false);
        // Chapter 0 has a place for each seafood, later chapters one for each room. An index past
        // the end gives the zero vector.
        var place = effectPos.ElementAtOrDefault(Chapter == 0 ? (int)type : PlayerModel.RoomOf(type));
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, place, StringUtils.GetNumStr(amount));
    }

    void SaveData()
    {
        // Once the scene begins to change, the values last written stand.
        if (isSceneChange)
            return;

        // Counts the reserved cases that still lie on a heap: 10 children with 3 of them promised
        // are saved as 10. The order of the map decides which seafood a count belongs to, so it
        // must stay the order of the types.
        Player.SetWareHouseCases([.. SeafoodMap.Values.Select(heap => heap.Node.ChildCount)]);
        info.WorkerBuffLeftTime = [.. WorkerList.Select(worker => worker.LeftBuffTime)];
        (info.CarWaitTime, info.CarMaxCases, info.CarCurentCases) = (0, truck.Full, truck.Current);
    }
}
