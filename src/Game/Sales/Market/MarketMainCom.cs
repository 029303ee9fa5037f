/*
 * Staffs the market hall and keeps it in step with the game's events. Init binds the model, opens
 * the hall's fittings, puts the workers in their places, dresses them as hired managers where
 * there are some, and then subscribes. The sellers' and porters' lists are indexed by counter, and
 * the porters' finish event brings that index back. OnDestroy drops the subscriptions.
 */
namespace Korvallo.Sales;

/// <summary>
/// The market hall. Forklifts drop cases outside, a porter shelves them, the counters sell them to the residents who
/// queue there, and the takings pile up by the cashier until the player collects them.
/// </summary>
public sealed partial class MarketMainCom : Component
{
    const string WomanSkin = "R4_w";
    const string ManSkin = "R4_m";

    /// <summary>This and the next go by counter.</summary>
    [Authored]
    public List<WorkerBaseCom> m_receptionist = [];

    [Authored]
    public List<WorkerBaseCom> m_porter = [];

    [Authored]
    public WorkerBaseCom m_porterInWarehouse;

    [Authored]
    public WorkerBaseCom m_casher;

    readonly Subscriptions listening = new();
    MarketModel? m_model;

    static PlayerModel Player => DataStatic.player;

    /// <summary>
    /// Falls back on the player's market, so it can be read before Init has stored a model.
    /// </summary>
    MarketModel Model => m_model ?? Player.GetMarketModel();

    /// <summary>Once, when the market opens.</summary>
    public void Init(MarketModel model)
    {
        m_model = model;
        OpenCounters();
        OpenDisplay();
        OpenRegister();
        // The plain skins go on here and OnManagerLvChange then replaces them where a manager is
        // hired. The other way round, the managers' looks would be lost.
        WorkerInit();
        OnManagerLvChange();
        AddEvents();
        InitHeap();
        WarehouseWorkerTryChangePorterState();
    }

    /// <summary>
    /// False before Init, since a missing model gives null, which equals no state.
    /// </summary>
    public bool IsUnlocked() => m_model?.GetBuildProgress() == BuildProgress.Unlock;

    /// <summary>
    /// A name that no seller bears gives the first seller, so there must be at least one. Types
    /// other than these two give null.
    /// </summary>
    public ManagerPeopleCom? GetManagerPeopleCom(eManagerType type, string name)
    {
        var sellers = m_receptionist.ConvertAll(seller => seller.Node.Require<ManagerPeopleCom>());
        return type switch
        {
            eManagerType.MarketCarry => m_porterInWarehouse.Node.Get<ManagerPeopleCom>(),
            eManagerType.MarketSelling => sellers.Find(seller => seller.Name == name) ?? sellers[0],
            _ => null,
        };
    }

    protected override void OnDestroy() => listening.Clear();

    static void PutToWork(WorkerBaseCom worker, int index, string skin)
    {
        worker.Node.SetActive(true);
        worker.Init(index);
        worker.ChangeCurrentCharacter(skin);
    }

    /// <summary>
    /// A manager who is still locked changes nothing, and the worker keeps the look he has.
    /// </summary>
    static void StandIn(WorkerBaseCom worker, ManagerModel manager)
    {
        if (!manager.IsUnlocked())
            return;

        worker.ChangeCurrentCharacter(manager.GetName());
        worker.ShowManagerEffect();
        worker.Node.Require<ManagerPeopleCom>().SetManagerName(manager.GetName());
    }

    void WorkerInit()
    {
        foreach (var counter in counters)
        {
            PutToWork(m_receptionist[counter.Index], counter.Index, WomanSkin);
            PutToWork(m_porter[counter.Index], counter.Index, ManSkin);
        }
        PutToWork(m_porterInWarehouse, 0, ManSkin);
        PutToWork(m_casher, 0, WomanSkin);
        m_porterInWarehouse.SetPorter();
    }

    void OnManagerLvChange()
    {
        // The pattern needs at least one carrier and takes the first. With none, the warehouse
        // porter stays as he is.
        if (Player.GetManagersByType(eManagerType.MarketCarry) is [var carrier, ..])
            StandIn(m_porterInWarehouse, carrier);
        // Pairs them by position and stops at the shorter list: with three sellers and two
        // managers, the third seller is left alone.
        foreach (var (seller, manager) in m_receptionist.Zip(Player.GetManagersByType(eManagerType.MarketSelling)))
            StandIn(seller, manager);
    }

    void AddEvents()
    {
        listening.Add(Events.OnResidentArriveMarket, OnResidentArriveMarket);
        listening.Add(Events.OnForkliftRemoveCase, args => OnForkliftRemoveCase((SeafoodType)args[0], (int)args[1]));
        listening.Add(Events.OnOutsideWorkerFinish, args => OnOutsideWorkerFinish((SeafoodType)args[0], (int)args[1]));
        // MarketPorterState sends whether a sale was made and then its workerIndex, which picks
        // the counter here.
        listening.Add(Events.OnMarketPorterFinish, args => FinishWorker((bool)args[0], counters[(int)args[1]]));
        listening.Add(Events.OnManagerLvChange, OnManagerLvChange);
        listening.Add(Events.OnMarketCashLevelUp, OnMarketCashLevelUp);
        listening.Add(Events.OnADFinish, OnADFinish);
        listening.Add(Events.OnMarketCasesCountChange, OnMarketCasesCountChange);

        // An upgrade changes the total that the label shows.
        listening.Add(Events.OnMarketLvUp, OnMarketCasesCountChange);
    }
}
