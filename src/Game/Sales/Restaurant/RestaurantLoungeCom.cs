/*
 * Runs the restaurant's store between the door and the benches. Calls come by OnBenchNeedFish and
 * wait in a list, until TrySend finds an idle porter and fish in stock. m_workerDic holds a bench
 * from Send until OnBenchFishArrive, so that one porter at a time is on his way to it. Meanwhile
 * the porter at the door carries the boxes from the heap into the store, and isOnWork marks his
 * round.
 */
namespace Korvallo.Sales;

/// <summary>The restaurant's store. One porter brings the boxes in from the door, and the others take fish to the benches.</summary>
public sealed class RestaurantLoungeCom : Component
{
    public const string PorterSkin = "CantingWorker";

    /// <summary>From the heap at the door to where its porter stands to lift the boxes.</summary>
    public static readonly Vector3 LiftingSpot = Vector3.Left * 3.5f;

    readonly Subscriptions subscriptions = new();
    readonly TimeCounter m_checkGap = new(0.25f, 0);

    /// <summary>In the order of their calls. One may be there twice.</summary>
    readonly List<CookingBenchModel> m_needFoodBenches = [];

    /// <summary>The porter who is on his way to each bench.</summary>
    readonly Dictionary<int, WorkerBaseCom> m_workerDic = [];
    List<WorkerBaseCom> m_innerWorkers = [];
    WorkerBaseCom m_porterWorker;
    RestaurantMainCom m_restaurant;
    RestaurantModel m_model;
    bool m_inited;

    /// <summary>The tutorial's first box has been brought in.</summary>
    bool isAddTutorial;

    IEnumerable<WorkerBaseCom> Staff => m_innerWorkers.Append(m_porterWorker);

    public void Initial(RestaurantMainCom restaurant, RestaurantModel model)
    {
        (m_restaurant, m_model) = (restaurant, model);
        // A later call changes the restaurant and the model, but leaves the staff and the
        // listeners as they are.
        if (m_inited)
            return;

        m_inited = true;
        foreach (var porter in Staff)
        {
            porter.Node.SetActive(true);
            porter.Init(0);
            porter.ChangeCurrentCharacter(PorterSkin);
        }
        subscriptions.Add(Events.OnBenchNeedFish, OnBenchNeedFish);
        subscriptions.Add(Events.OnBenchFishArrive, OnBenchFishArrive);
    }

    public WorkerBaseCom? GetTransWorker(int benchId) => m_workerDic.GetValueOrDefault(benchId);

    /// <summary>
    /// Finds the staff and hides them. Initial goes through the same workers to show them, so this
    /// has to run first.
    /// </summary>
    protected override void OnCreate()
    {
        m_innerWorkers = Node["RestaurantInnerWorker"].GetAllInChildren<WorkerBaseCom>(includeInactive: true);
        m_porterWorker = Node.Require<WorkerBaseCom>("Worker");
        foreach (var porter in Staff)
            porter.Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!m_inited || !m_checkGap.Lap(Time.Delta))
            return;

        // A bench that is served leaves the list, so the one behind it waits for the next pass.
        for (var i = 0; i < m_needFoodBenches.Count; i++)
            TrySend(m_needFoodBenches[i]);

        // No heap, or an empty one, leaves him where he is. isOnWork is set before he walks off,
        // so the next check does not send him again.
        if (!m_porterWorker.isOnWork && m_restaurant.GridLayoutGroup is { } heap && !heap.IsEmpty())
            OnPorterWork(heap.Node);
    }

    protected override void OnDestroy() => subscriptions.Clear();

    /// <summary>
    /// Idle is judged by the state alone. Null means that they are all carrying.
    /// </summary>
    WorkerBaseCom? GetIdleWorker() =>
        m_innerWorkers.Find(porter => porter.GetCurrentState() is not RestaurantPorterState);

    void OnBenchNeedFish(object[] args)
    {
        var bench = (CookingBenchModel)args[0];
        m_needFoodBenches.Add(bench);
        // A bench without fish tries for a porter at once. One that still has some to cut waits in
        // the list for OnFrame.
        if (!bench.CanGetFish() && !m_workerDic.ContainsKey(bench.Id))
            TrySend(bench);
    }

    void OnBenchFishArrive(object[] args) => m_workerDic.Remove((int)args[0]);

    /// <summary>
    /// A bench whose porter is on his way has one entry dropped, so a double call does not bring a
    /// second porter meanwhile. If there is no idle porter or no fish, the bench keeps its place in
    /// the list.
    /// </summary>
    void TrySend(CookingBenchModel bench)
    {
        if (m_workerDic.ContainsKey(bench.Id))
            m_needFoodBenches.Remove(bench);
        else if (GetIdleWorker() is { } porter && m_model.GetRandomSeafood(out var seafood))
            Send(porter, seafood, bench);
    }

    void Send(WorkerBaseCom porter, SeafoodType seafood, CookingBenchModel bench)
    {
        m_needFoodBenches.Remove(bench);
        m_workerDic[bench.Id] = porter;
        porter.ChangeRestaurantPorterState(seafood, m_restaurant.GetBenchById(bench.Id)!.GetFoodSendPos(), bench);
        // Taken out of stock as he sets off and not when he arrives, so the next porter is not
        // given the same fish.
        m_model.RemoveSeafood(seafood);
        if (!DataStatic.tutorial.HasFinishResantTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialRestaurantPorterStart);
    }

    void OnPorterWork(Node heap)
    {
        m_porterWorker.isOnWork = true;
        m_porterWorker.WalkTo(heap.Position + LiftingSpot, AfterCb: () => LiftBoxes(heap));
    }

    void LiftBoxes(Node heap)
    {
        // Takes the last box until none is left, which relies on HandTo moving it out of the heap.
        // Boxes that came while he was walking go along too.
        while (heap.ChildCount > 0)
            heap[heap.ChildCount - 1].Require<RestaurantPreBoxCom>().HandTo(m_porterWorker);
        m_porterWorker.WalkTo(m_porterWorker.defaultPos, AfterCb: PutPorterBox);
    }

    void PutPorterBox()
    {
        m_porterWorker.RemoveGoByHand();
        // The first load of the tutorial replaces what the store held. The flag keeps later loads
        // from clearing it again.
        if (!isAddTutorial && !DataStatic.tutorial.HasFinishResantTutorial())
        {
            isAddTutorial = true;
            m_model.ClearWarehouse();
        }
        m_model.AddToWarehouse(m_model.GetRestaurantOutCases());
        // He is free only now that the load is in the store, and the next check may send him out
        // again.
        m_porterWorker.isOnWork = false;
    }
}
