namespace Korvallo.Production;

/// <summary>One berth with its ship, its crane, its pile of fish and the head of its belt. It wires them together.</summary>
public sealed partial class WharfCom : BaseObjCom, IOnClick
{
    /// <summary>The belts get their energy only after the rooms are set up.</summary>
    const float BeltLookDelay = 0.1f;

    /// <summary>The template of the boats, outside the scene.</summary>
    [Authored]
    public Node ShipObj;

    [Authored(Optional = true)]
    public Node? NetObj;

    /// <summary>The machinery: the crane first, and then the heads of the belt.</summary>
    [Authored]
    public Node CarneObj;

    [Authored(Optional = true)]
    public List<Node> BeltObj = [];

    [Authored(Optional = true)]
    public Node? resycleHoleTrans;

    /// <summary>The station that boxes leftover fish for the restaurant, and takes the place of the hole.</summary>
    [Authored(Optional = true)]
    public Node? wharfHandleTrans;

    /// <summary>None while its room is not built.</summary>
    public WharfModel WharfModel;
    public int RoomId;
    public FishGeneratorMachineCom FishGenerator;
    public CraneCom crane;
    public ShipCom ship;
    public FishController fishController;
    public MainConveyorBeltCom mainBelt;
    public WharfHandleMachineCom? wharfHandleMachineCom;
    public bool isTutorial;

    readonly Subscriptions listening = new();
    SplineTrack shipSpline;
    SplineTrack parkingSpline;
    UnlockSignCom unlockSign;
    Node? Door;
    Node? UnlockModel;
    int lastShipAppearanceLv;
    bool isInitRestaurant;

    /// <summary>From 0, where the model counts from 1.</summary>
    public int WharfId => WharfModel.GetWharfId() - 1;

    public void Init(int roomId, WharfModel model)
    {
        Node.Require<Collider>().Enabled = false;
        if (!IsBuilt(model.GetNeedRoomId()))
            return;

        (RoomId, WharfModel) = (roomId, model);
        FindParts();
        (m_beltAccEff, m_beltAccEff_Special) = (AddEffect("BeltAccEff"), AddEffect("BeltAccEff_Special"));
        mainBelt.BeltId = model.GetWharfId();
        mainBelt.Init(this);

        ship.FishingNet = Node.Require<FishingNetCom>("FollowTrans");
        ship.SetWharfModel(model);
        InitShip();
        InitPile();
        crane.Init(model, CarneObj.Subtree().FirstStartingWith("diaoji"));
        InitCarneObj();

        ShowWharf(IsUnlocked());
        OfferSign();
        unlockSign.CanUnlock = false;
        unlockSign.SetClickAction(OnClickUnlockSign);

        lastShipAppearanceLv = model.GetCurrentShipAppearanceLv();
        PresentShip();
        CheckUnlockState();
        Listen();
        this.CallAfter(BeltLookDelay, nameof(OnUnlockManager));
    }

    public override bool IsUnlocked() => WharfModel?.IsUnlock() == true;

    public override void SetUnlock(bool unlocked) => WharfModel.SetUnlock(unlocked);

    /// <summary>Whether it is the next in line, so that its sign may stand.</summary>
    public bool CanUnlock()
    {
        var player = DataStatic.player;
        return WharfId == 0
            || player.GetWharfById(WharfModel.GetWharfId() - 1)?.IsUnlock() == true
                && IsBuilt(WharfModel.GetNeedRoomId())
                && player.GetMachineById(WharfModel.GetUnlockNeedMachine())?.IsUnlocked() != false;
    }

    public void SetDoor(Node door) => (Door = door).SetActive(!IsUnlocked());

    /// <summary>What stands in its place while it is locked.</summary>
    public void SetUnlockModel(Node model) => (UnlockModel = model).SetActive(!IsUnlocked());

    public void ShowWharf(bool show)
    {
        // The belt shows its own effects, when it spurts.
        foreach (var child in Node.GetChilds())
            child.SetActive(show && child != m_beltAccEff && child != m_beltAccEff_Special);
        ShipObj.SetActive(show);
        CarneObj.SetActive(show);
    }

    public void InitWharfHandleMachineCom()
    {
        if (isInitRestaurant)
            return;

        isInitRestaurant = true;
        if (wharfHandleTrans is { } station)
        {
            station.SetActive(true);
            wharfHandleMachineCom = station.Add<WharfHandleMachineCom>();
            wharfHandleMachineCom.Init(WharfModel);
        }
        resycleHoleTrans?.SetActive(false);
    }

    public ManagerPeopleCom? GetShipManagerPeople() => ship?.worker?.Node.Get<ManagerPeopleCom>();

    public ShipCom GetShip() => ship;

    public FishGeneratorMachineCom GetFishGenerator() => FishGenerator;

    /// <summary>The sign, for whatever points at a wharf that can be unlocked.</summary>
    public Node GetUnlockModel() => unlockSign.Node;

    public void SetTutorial() => isTutorial = true;

    public void OnClick() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (WharfModel is null)
            return;

        CheckBeltMesh();
        DrawEnergy();
    }

    protected override void OnDestroy() => listening.Clear();

    static bool IsBuilt(int roomId) => DataStatic.player.GetRoomById(roomId)?.GetUnlock() == true;

    void Listen()
    {
        listening.Add(Events.OnWharfUnlock, OnWharfUnlock);
        listening.Add(Events.OnMachineUnlock, OfferSign);
        listening.Add(Events.OnShipLvChange, OnShipLvChange);
        listening.Add(Events.OnMachineUpgrade, OnMachineUpgrade);
        listening.Add(Events.OnUnlockManager, OnUnlockManager);
        listening.Add(Events.OnRestaurantBuildStateChange, CheckUnlockState);
    }

    void FindParts()
    {
        FishGenerator = Node.Require<FishGeneratorMachineCom>("FishEnter");
        crane = Node.Require<CraneCom>("Crane");
        ship = Node.Require<ShipCom>("ship");
        shipSpline = Node.Require<SplineTrack>("shipSpline");
        parkingSpline = Node.Require<SplineTrack>("parkingSpline");
        fishController = Node.Require<FishController>("FishController");
        mainBelt = Node.Require<MainConveyorBeltCom>("MainBelt");
        unlockSign = Node.Require<UnlockSignCom>(UnlockSignCom.NodeName);
    }

    void InitShip() => ship.Init(RoomId, WharfId, shipSpline, parkingSpline, WharfModel.GetCurrentShipSpeed(), ShipObj);

    void PresentShip()
    {
        ship.OnShipEvlo(lastShipAppearanceLv);
        if (IsUnlocked())
            SplineInitCom.AddShipObject(WharfModel.GetWharfId(), ship.CameraFollowTrans);
    }

    void InitPile()
    {
        FishGenerator.Init(WharfModel, waitPos: -1);
        var pile = Mgr
            .resourcesMgr.RequireTemplate(eAssetType.Template, "Fishes")
            .Clone(Node["Fishes"])
            .Require<FishObj>();
        pile.Init(WharfModel.GetGenerateSeafoodType(), needMax: true);
        pile.SetCount(0);
        (FishGenerator.Fishes, FishGenerator._mainConveyorBeltCom) = (pile, mainBelt);
    }

    void OfferSign() => unlockSign.Node.SetActive(!IsUnlocked() && CanUnlock());

    void OnClickUnlockSign() => ManagerRoastPanel.OpenWharf(WharfModel, ManagerRoastPanel.RoastType.WharfUnlock);

    void CheckUnlockState()
    {
        if (
            IsUnlocked()
            && DataStatic.player.GetRestaurantModel().GetBuildProgress() == BuildProgress.Unlock
            && DataStatic.tutorial.HasFinishResantTutorial()
        )
            InitWharfHandleMachineCom();
    }

    bool IsMeant(object[] args) => (int)args[0] == WharfModel.GetWharfId();

    void OnWharfUnlock(object[] args)
    {
        if (!IsMeant(args))
            return;

        SetUnlock(true);
        Mgr.analyMgr.Event(
            string.Format(Const.LVL_ITEM, Const.UNLOCK, "Wharf"),
            new() { ["WharfId"] = WharfModel.GetWharfId(), ["GameTime"] = DataStatic.playerRecord.GetGameTime() }
        );
        ShowWharf(true);
        CheckUnlockState();
        OfferSign();
        Door?.SetActive(false);
        UnlockModel?.SetActive(false);
        InitShip();
        PresentShip();
    }

    void OnShipLvChange(object[] args)
    {
        if (IsMeant(args) && WharfModel.GetCurrentShipAppearanceLv() is var look && look != lastShipAppearanceLv)
            ship.OnShipEvlo(lastShipAppearanceLv = look);
    }
}
