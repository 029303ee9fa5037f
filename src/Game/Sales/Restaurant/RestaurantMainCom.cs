namespace Korvallo.Sales;

/// <summary>The open restaurant: it lays itself out by its number of benches, and shows guests to their chairs.</summary>
public sealed class RestaurantMainCom : Component
{
    public const int Layouts = 3;

    /// <summary>The first layout serves up to this level, and each later one for a level more.</summary>
    const int FirstLayoutLevel = 2;

    /// <summary>The guests who are seated. Cooks cook only while there are any.</summary>
    public static int Customer;

    /// <summary>Where the carriage stops. The heap at the door is below it.</summary>
    [Authored]
    public Node? OutsideBoxRoot;

    [Authored]
    public WorkerBaseCom? m_waiter;

    readonly Subscriptions subscriptions = new();
    readonly List<ChairCom> m_chairComs = [];
    RestaurantModel m_model;
    ManagerModel? m_waiterManager;
    RestaurantLoungeCom m_lounge;

    /// <summary>The benches' bodies.</summary>
    List<Node> m_benches = [];

    /// <summary>The layouts, each with its chairs under its first child.</summary>
    List<Node?> m_trans = [];
    List<SushiBeltCom> m_sushiBeltCom = [];
    Node? m_showingTrans;
    SushiBeltCom m_currentBelt;
    bool m_inited;

    public List<BenchCom> BenchComs { get; private set; } = [];

    /// <summary>The heap at the door.</summary>
    public GridLayoutGroup3DCom? GridLayoutGroup { get; private set; }

    public Vector3 OutsideBoxPosition => (OutsideBoxRoot ?? Node).Position;

    public void Initial(RestaurantModel model, Node hall)
    {
        m_model = model;
        if (m_inited || model.GetBuildProgress() != BuildProgress.Unlock)
            return;

        m_inited = true;
        m_waiterManager = DataStatic.player.FindManager(eManagerType.RestaurantWaiter, 0);
        m_benches = [.. hall.Children.Where(child => child.Name.StartsWith("Console", StringComparison.Ordinal))];
        m_sushiBeltCom = [.. Node["SushiBelt"].Children.Select(belt => belt.Require<SushiBeltCom>())];
        m_sushiBeltCom.ForEach(belt => belt.Init());
        BenchComs = [.. Node["Benches"].Children.Select(bench => bench.Require<BenchCom>())];
        m_trans = [.. Enumerable.Range(1, Layouts).Select(level => hall.Find($"Lv{level}"))];
        RestoreHeap();
        m_waiter?.Node.Require<ManagerPeopleCom>().Init(m_waiterManager);

        // Before the benches, whose cooks call for fish at once.
        m_lounge = Node.Require<RestaurantLoungeCom>("RestaurantLounge");
        m_lounge.Initial(this, model);
        UpdateRestaurant();

        subscriptions.Add(Events.OnResidentArriveMarket, OnResidentArriveMarket);
        subscriptions.Add(Events.OnRestaurantBenchUnlock, UpdateRestaurant);
        subscriptions.Add(Events.OnUnlockManager, UpdateWaiter);
        subscriptions.Add(Events.OnManagerLvChange, UpdateWaiter);
    }

    public RestaurantLoungeCom GetRestaurantLounge() => m_lounge;

    public BenchCom? GetBenchById(int id) => BenchComs.FindBy(bench => bench.Id, id);

    /// <summary>A cleared place if there is one, or else one where a tip still lies.</summary>
    public ChairCom? GetEmptyChair() =>
        m_chairComs.Find(chair => !chair.isFull) ?? m_chairComs.Find(chair => !chair.isWorkerFull);

    public Node? GetTips() => m_chairComs.Find(chair => chair.GetTips() is not null)?.GetTips();

    /// <summary>Those whose guests have gone.</summary>
    public List<TipsCom> GetAllTips() =>
        [
            .. m_chairComs
                .Where(chair => !chair.isWorkerFull)
                .Select(chair => chair.GetTips()?.Require<TipsCom>())
                .OfType<TipsCom>(),
        ];

    public bool AddACaseToOutsideHeap(Node box) => box.Require<RestaurantPreBoxCom>().PutOn(GridLayoutGroup);

    public ManagerPeopleCom? GetManagerPeopleCom(eManagerType type, string name)
    {
        var cooks = BenchComs.ConvertAll(bench => bench.GetManagerPeople());
        return type == eManagerType.RestaurantChef
            ? cooks.Find(cook => cook.Name == name) ?? cooks.FirstOrDefault()
            : null;
    }

    protected override void OnDestroy()
    {
        subscriptions.Clear();
        m_chairComs.ForEach(chair => chair.Dispose());
        m_waiter?.GetCurrentState()?.Exit();

        // Or the next chapter's cooks would cook for guests who have gone with this one.
        Customer = 0;
    }

    void RestoreHeap()
    {
        GridLayoutGroup = OutsideBoxRoot?.GetInChildren<GridLayoutGroup3DCom>();
        if (GridLayoutGroup is null)
            return;

        foreach (var saved in m_model.GetRestaurantOutCases())
            AddACaseToOutsideHeap(RestaurantPreBoxCom.Take(saved.type, saved.count, Node.Parent).Node);
    }

    void UpdateRestaurant()
    {
        m_model.CheckUnlock();
        var chosen = Math.Max(0, m_model.lv - FirstLayoutLevel);
        foreach (var (index, layout) in m_trans.Index())
            layout?.SetActive(index == chosen);

        if (m_trans.ElementAtOrDefault(chosen) is { } shown && shown != m_showingTrans)
        {
            (m_showingTrans, m_currentBelt) = (shown, m_sushiBeltCom[chosen]);
            BindChairs(shown[0].Children.Where(chair => chair.ActiveSelf));
        }

        // The open benches, and the next to be bought.
        var models = m_model.GetAllBenchModel();
        foreach (var (index, bench) in BenchComs.Index())
        {
            bench.Node.SetActive(index <= m_model.lv && index < models.Count);
            if (bench.Node.ActiveSelf)
                bench.Initial(m_model.GetBenchModel(index + 1)!, m_benches[index], m_currentBelt);
        }

        foreach (var belt in m_sushiBeltCom)
            belt.Node.SetActive(belt == m_currentBelt);
        StartWaiter();
    }

    void BindChairs(IEnumerable<Node> chairs)
    {
        foreach (var (index, chair) in chairs.Index())
        {
            if (index == m_chairComs.Count)
                m_chairComs.Add(new());
            m_chairComs[index].Initial(chair, m_currentBelt);
        }
    }

    void OnResidentArriveMarket(object[] args)
    {
        if (args is not [WorkerBaseCom resident, _, _, HouseType.Restaurant])
            return;

        if (GetEmptyChair() is { } chair)
            chair.GetWorker(resident);
        else
            resident.StopCurrentState();
    }

    void UpdateWaiter(object[] args)
    {
        if (args is [ManagerModel manager, ..] && manager == m_waiterManager)
            StartWaiter();
    }

    void StartWaiter()
    {
        if (
            m_waiterManager?.IsUnlocked() == true
            && DataStatic.player.GetRestaurantAuto()
            && m_waiter?.GetCurrentState() is not RestaurantWaiterState
        )
            m_waiter?.ChangeRestaurantWaiterState(GetAllTips());
    }
}
