/*
 * Brings a village to life when its building is unlocked: it shows the house meshes, makes a pool
 * of residents and joins each house to its model and mesh. Init may be called again at later
 * changes, but a pool that exists marks the set-up as done. Houses draw residents through
 * GetWorker, and the arrive-home event returns them to the village whose houseType it names.
 */
namespace Korvallo.Sales;

/// <summary>A village: the houses that send the market or the restaurant its customers, and their idle figures.</summary>
public sealed class CommunityCom : Component
{
    const int ResidentSkins = 14;

    /// <summary>Residents come back to the village of the place they went to, so the smaller one would collect them without end.</summary>
    const int MostIdle = 32;

    [Authored]
    public HouseType houseType;

    /// <summary>The template of a resident.</summary>
    [Authored]
    public WorkerBaseCom m_orginWorker;

    [Authored]
    public Node m_marketRoomRoot;

    /// <summary>Where residents make up their minds.</summary>
    [Authored]
    public Node m_marketEnterTrans;

    List<MarketRoomCom> m_marketRooms = [];
    ObjectPool<WorkerBaseCom>? m_workerPool;

    /// <summary>At each change of its building. It comes to life when that first is open.</summary>
    public void Init(List<MarketRoomModel> models, Node villageRoot, BuildProgress progress)
    {
        // The model at index 0 looks for a child whose name ends in "House1". A missing mesh stays
        // in the list as null, so meshes and models keep the same order.
        var meshes = models
            .Select((_, i) => villageRoot.Children.FirstOrDefault(child => child.Name.EndsWith($"House{i + 1}")))
            .ToList();
        meshes.ForEach(mesh => mesh?.SetActive(progress == BuildProgress.Unlock));
        if (progress != BuildProgress.Unlock || m_workerPool is not null)
            return;

        m_workerPool = MakePool();
        EvtDispatcher.AddListener(Events.OnResidentArriveHome, OnResidentArriveHome);
        m_marketRooms = m_marketRoomRoot.GetAllInChildren<MarketRoomCom>();
        // Houses and models are paired by position, so with unequal counts none is set up. The
        // list is emptied because GetTutorialMarketRoomCom would ask houses without a model for
        // their id.
        if (m_marketRooms.Count != models.Count)
        {
            Log.Error(
                $"marketRooms and roomModels do not match.marketRooms:{m_marketRooms.Count},roomModels:{models.Count}"
            );
            m_marketRooms.Clear();
            return;
        }

        foreach (var (house, model, mesh) in m_marketRooms.Zip(models, meshes))
        {
            // Village and mesh come before Init, which already updates the look of the mesh.
            house.SetCommunityCom(this);
            house.SetMesh(mesh);
            house.Init(model, houseType);
        }
    }

    /// <summary>
    /// Needs the pool, so it may be called only after Init has seen the building unlocked.
    /// </summary>
    public WorkerBaseCom GetWorker() => m_workerPool!.Get();

    public void ReleaseWorker(WorkerBaseCom resident) => m_workerPool!.Release(resident);

    public MarketRoomCom? GetTutorialMarketRoomCom(int id) => m_marketRooms.Find(house => house.GetRoomId() == id);

    protected override void OnDestroy() =>
        EvtDispatcher.RemoveListener(Events.OnResidentArriveHome, OnResidentArriveHome);

    ObjectPool<WorkerBaseCom> MakePool()
    {
        var idle = Node.AddChild("workerPoolNode");
        // Residents under an inactive parent are neither seen nor updated while they are idle.
        idle.SetActive(false);
        return new(Make, SendOut, TakeIn, resident => resident.Node.Destroy(), maxSize: MostIdle);

        WorkerBaseCom Make()
        {
            var resident = m_orginWorker.Node.Clone(idle).Require<WorkerBaseCom>();
            resident.Init(0);
            return resident;
        }

        void SendOut(WorkerBaseCom resident)
        {
            resident.ChangeCurrentCharacter($"resident{Dice.Range(1, ResidentSkins + 1):00}");
            resident.ChangeIdleState();
            // Switched off before it leaves the idle node, or it would appear at once under the
            // village. ResidentState switches it on when it has been put at its door.
            resident.Node.SetActive(false);
            resident.Node.SetParent(Node);
        }

        void TakeIn(WorkerBaseCom resident)
        {
            // Undoes what the last outing left behind, since the same resident is sent out again.
            resident.HideItem(ResidentState.BasketHand, ResidentState.Basket);
            resident.isOnTutorial = false;
            resident.Node.SetParent(idle);
        }
    }

    void OnResidentArriveHome(object[] args)
    {
        if (args is [WorkerBaseCom resident, HouseType type] && type == houseType)
            ReleaseWorker(resident);
    }
}
