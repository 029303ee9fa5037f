namespace Korvallo.Production;

/// <summary>The root of a chapter's factory: it starts the buildings and rooms, and finds things in them by id.</summary>
public sealed partial class SplineInitCom : Component
{
    /// <summary>How far an end belt's surface is scrolled for each unit that its cases travel.</summary>
    public const float BeltScrollPerUnit = 0.19f;

    const float ArrowScale = 0.4f;

    static readonly Vector3 ArrowOffset = new(1.22f, 0, 0);

    /// <summary>Surfaces that scroll at the pace of the end belts.</summary>
    [Authored(Optional = true)]
    public List<Node> m_beltObjs = [];

    /// <summary>The walk of a visitor from the boat to the lounge.</summary>
    public List<Vector3> vipManMovePoint = [];

    List<RoomCom> roomComList = [];
    MarketManagerCom? marketManager;
    RestaurantManagerCom? restaurantManager;

    /// <summary>The arrow over the machine that is best upgraded next.</summary>
    readonly BubbleInfo m_info = new() { Scale = ArrowScale, offset = ArrowOffset };

    /// <summary>The rooms that <see cref="ShowRoom"/> has shown.</summary>
    int Count;
    bool isInit;

    /// <summary>The root of the chapter that was started last.</summary>
    public static SplineInitCom inst { get; private set; }

    public void Init()
    {
        if (isInit)
            return;

        (isInit, inst) = (true, this);
        ClearRegistries();
        InitSales();
        InitRooms();
        foreach (var surface in m_beltObjs)
            surface.Add<LumaroUvScrollDemo>().speed = roomComList[0].endConveyorBelt[0].casesSpeed * BeltScrollPerUnit;
        vipManMovePoint = [.. Node.Find("VipRoom/VipManPoint")?.Children.Select(point => point.Position) ?? []];
        BeltEnergeSystem.Inst.Init();
        OnMachineCostChange([]);
        ZoomShowed |= !DataStatic.tutorial.HasFinishNewerTutorial();

        // After the belts' energy has begun to listen, so as to hear first: it looks for a new room's wharves in the scene.
        EvtDispatcher.AddListener(Events.OnRoomUnlock, OnRoomUnlock);
        EvtDispatcher.AddListener(Events.OnUpdateUI, OnMachineCostChange);
    }

    public List<RoomCom> GetRoomComs() => roomComList;

    public MarketManagerCom? GetMarketManagerCom() => marketManager;

    public RestaurantManagerCom? GetRestaurantManagerCom() => restaurantManager;

    /// <summary>Unlike the other searches, it does not complain of an id that is not there.</summary>
    public Node? GetMachineComByID(int machineId) => FindMachine(machineId)?.Node;

    public ProcessingMachineCom? GetMachineComById(int id) => Expected(FindMachine(id), "Machine", id);

    public ManagerPeopleCom? GetMachinePeopleComById(int id) => GetMachineComById(id)?.GetMachineManagerPeople();

    public WharfCom? GetWharfComById(int id) =>
        Expected(Wharves().FirstOrDefault(wharf => wharf.WharfModel.GetWharfId() == id), "Wharf", id);

    public ManagerPeopleCom? GetShipManagerPeopleComById(int id) => GetWharfComById(id)?.GetShipManagerPeople();

    /// <summary>First a room and then one of its open wharves, so every room is as likely as any other.</summary>
    public WharfCom GetRandomWharf() =>
        roomComList
            .GetRandomElement(room => room.wharf is [var first, ..] && first.IsUnlocked())
            ?.wharf.GetRandomElement(wharf => wharf.IsUnlocked())
        ?? roomComList[0].wharf[0];

    public void InitWharfComHandleMachine()
    {
        foreach (var wharf in Wharves().Where(wharf => wharf.IsUnlocked()))
            wharf.InitWharfHandleMachineCom();
    }

    public void ShowRoom()
    {
        if (Count < roomComList.Count)
            OpenRoom(DataStatic.player.GetRoomById(++Count)!);
    }

    protected override void OnDestroy()
    {
        EvtDispatcher.RemoveListener(Events.OnRoomUnlock, OnRoomUnlock);
        EvtDispatcher.RemoveListener(Events.OnUpdateUI, OnMachineCostChange);
    }

    static T? Expected<T>(T? found, string kind, int id)
    {
        if (found is null)
            Log.Error($"No Legal {kind} Id : {id}");
        return found;
    }

    IEnumerable<WharfCom> Wharves() => roomComList.SelectMany(room => room.wharf);

    ProcessingMachineCom? FindMachine(int id) =>
        roomComList
            .SelectMany(room => room.processingMachineComs)
            .FirstOrDefault(machine => machine.machineModel?.GetMachineId() == id);

    void InitSales()
    {
        Node.Require<WareHouseCom>("Warehouse").Init();
        if (DataStatic.player.GetCurrentChapterUseIndex() == 0)
            return;

        marketManager = Node.GetInChildren<MarketManagerCom>();
        marketManager?.Init(DataStatic.player.GetMarketModel());
        restaurantManager = Node.GetInChildren<RestaurantManagerCom>();
        restaurantManager?.Initial();
        EvtDispatcher.Trigger(Events.OnRestaurantInit);
    }

    void InitRooms()
    {
        roomComList = Node.GetAllInChildren<RoomCom>();
        foreach (var room in roomComList)
            room.Node.SetActive(false);

        for (
            var id = 1;
            id <= roomComList.Count && DataStatic.player.GetRoomById(id) is { } room && room.GetUnlock();
            id++
        )
            OpenRoom(room);
    }

    void OpenRoom(RoomModel model)
    {
        var room = roomComList[model.GetRoomId() - 1];
        room.Node.SetActive(true);
        room.Init(model);
    }

    void OnRoomUnlock(object[] args)
    {
        var id = (int)args[0];
        if (id > roomComList.Count || DataStatic.player.GetRoomById(id) is not { } room)
            return;

        foreach (var wharf in room.Wharfs)
            wharf.SetUnlock(wharf.GetUnlockCost() == 0);
        OpenRoom(room);
        DataStatic.playerRecord.ReportUnlock("Room", id);
    }

    void OnMachineCostChange(object[] args)
    {
        // A machine that an earlier game could buy where this hall has no place for it gets no arrow.
        var best = DataStatic.player.GetCurrentArrowMachine()?.GetMachineId() ?? -1;
        (m_info.Id, m_info.target) = GetMachineComByID(best) is { } target ? (best, target) : (-1, null!);
        EvtDispatcher.Trigger(Events.UpdateMachineArrowBubble, m_info);
    }
}
