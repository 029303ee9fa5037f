namespace Korvallo.Sales;

/// <summary>The overhead loop whose carriers bring the wharves' boxes to the depot, and the heap there that the carriage empties.</summary>
public sealed class RestaurantRawBeltCom : Component
{
    const float CarrierSpeed = 4;

    /// <summary>Seconds from one look at the heap to the next.</summary>
    const float oneBuffTimeSchedule = 2;

    static readonly Vector3 BoomRaised = new(-80, 0, 0);

    /// <summary>The wharf whose belt sets the pace in <see cref="UpdateBeltBuff"/>.</summary>
    [Authored]
    public int BeltId = 1;

    /// <summary>The rail.</summary>
    [Authored]
    public Node MainBelt;

    /// <summary>The slide.</summary>
    [Authored]
    public Node EndBelt;

    /// <summary>What stands in the depot until it opens.</summary>
    [Authored]
    public Node Door;

    [Authored]
    public Node RoadBlock;

    /// <summary>How far along the loop each wharf's carrier picks up.</summary>
    [Authored]
    public List<float> machinesPos = [];

    /// <summary>How far along the loop they all let go.</summary>
    [Authored]
    public float machineStopPos;

    [Authored]
    public RestaurantCarriageCom carriageCom;

    [Authored]
    public Node transStartPoint;

    [Authored]
    public List<Node> transPoints = [];

    [Authored]
    public GridLayoutGroup3DCom m_outsideHeap;

    public readonly List<RestaurantRawMachineCom> machines = [];

    readonly Subscriptions subscriptions = new();
    float _casesSpeed = CarrierSpeed;
    double oneBuffTimer;
    bool hasFinishResantTutorial;

    public bool IsInit { get; private set; }

    public float SpeedBuff
    {
        get;
        set
        {
            _casesSpeed = _casesSpeed / field * value;
            field = value;
            UpdateEmptyCasesSpeed();
        }
    } = 1;

    static RestaurantModel restaurantModel => DataStatic.player.GetRestaurantModel();

    public void Init()
    {
        if (IsInit)
            return;

        (IsInit, oneBuffTimer, _casesSpeed) = (true, Time.Elapsed, CarrierSpeed);
        MainBelt.SetActive(true);
        EndBelt.SetActive(true);
        Door.SetActive(false);
        RoadBlock.LocalEulerAngles = BoomRaised;
        InitEmptyCases();

        carriageCom.Node.SetActive(true);
        carriageCom.Init();
        hasFinishResantTutorial = DataStatic.tutorial.HasFinishResantTutorial();
        foreach (var saved in restaurantModel.GetFactoryOutCases())
            AddACaseToOutsideHeap(RestaurantPreBoxCom.Take(saved.type, saved.count, Node.Parent).Node);
    }

    /// <summary>The tutorial keeps the carriage waiting until it has shown the first box.</summary>
    public void SetCarriageWork() => hasFinishResantTutorial = true;

    public bool AddACaseToOutsideHeap(Node box) => box.Require<RestaurantPreBoxCom>().PutOn(m_outsideHeap);

    /// <summary>The number of boxes on the heap, not of its free places.</summary>
    public int GetOutsideRemainingCapcity() => m_outsideHeap.Node.ChildCount;

    public bool IsOutsideHeapFull() => m_outsideHeap.IsFull();

    public bool IsOutsideHeapEmpty() => m_outsideHeap.IsEmpty();

    public Node? GetOutsideHeapHeadTrans() => IsOutsideHeapEmpty() ? null : m_outsideHeap.Node[0];

    public void UpdateBeltBuff()
    {
        var (energy, wharf) = (BeltEnergeSystem.Inst, BeltId - 1);
        SpeedBuff =
            DataStatic.player.GetTransSpeedByManager()
            * (energy.GetHyperState(wharf) ? 1 : 0.5f)
            * (energy.GetAccTime(wharf) > 0 ? 2 : 1);
    }

    public void UpdateEmptyCasesSpeed()
    {
        foreach (var carrier in machines)
            carrier.splineCtrl.Speed = _casesSpeed;
    }

    protected override void OnCreate()
    {
        subscriptions.Add(Events.OnRestaurantBuildStateChange, OnRestaurantBuildStateChange);
        subscriptions.Add(Events.OnRestaurantInit, OnRestaurantInit);
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed - oneBuffTimer <= oneBuffTimeSchedule)
            return;

        oneBuffTimer = Time.Elapsed;
        WorkerTryChangePorterState();
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void WorkerTryChangePorterState()
    {
        if (hasFinishResantTutorial && !IsOutsideHeapEmpty() && !carriageCom.isOnWork)
            carriageCom.ChangeState(m_outsideHeap.Node);
    }

    void OnRestaurantBuildStateChange()
    {
        if (restaurantModel.GetBuildProgress() == BuildProgress.Unlock && DataStatic.tutorial.HasFinishResantTutorial())
            Init();
    }

    // No sooner than this: the scene stands behind the loading screen for a while before it has wharves to call at.
    void OnRestaurantInit()
    {
        carriageCom.SetRestaurantManager(SplineInitCom.inst.GetRestaurantManagerCom());
        OnRestaurantBuildStateChange();
    }

    void InitEmptyCases()
    {
        var template = Node["Cube"];
        foreach (var (index, pickUp) in machinesPos.Index())
        {
            var carrier = template.Clone(Node).Require<RestaurantRawMachineCom>();
            carrier.Init(this, index);
            carrier.Node.SetActive(true);
            carrier.SetPos(pickUp, machineStopPos);
            carrier.splineCtrl.Play();
            machines.Add(carrier);
        }
        UpdateEmptyCasesSpeed();
    }
}
