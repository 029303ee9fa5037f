namespace Korvallo.Production;

/// <summary>
/// A machine on a line. Its worker brings it raw cases until it has enough, it works one cycle, and he carries the
/// product back to the belt. Its first six children are its looks; a subclass for each seafood stages the work on them.
/// </summary>
public partial class ProcessingMachineCom : BaseObjCom, IOnClick
{
    const float FocusSeconds = 0.3f;
    const float BeltPitch = 6.5f;
    const float FirstOutPos = 10.5f;
    const float OutToIn = 3;

    /// <summary>What its worker takes off the belt.</summary>
    [Authored]
    public ProcessType _processType = ProcessType.Raw;

    public MachineModel machineModel;
    public MainConveyorBeltCom? _mainConveyorBeltCom;
    public WorkerBaseCom worker;

    /// <summary>The line's manager has taken the worker's place.</summary>
    protected bool isManager;

    float CannotClickTime;

    /// <summary>How far along the main belt raw cases are taken off.</summary>
    public float SplineInPos { get; set; }

    /// <summary>How far along the main belt products are set down.</summary>
    public float SplineOutPos { get; set; }

    public float Accel => machineModel.GetCurrentAccel();

    static PlayerModel Player => DataStatic.player;

    int MachineId => machineModel.GetMachineId();
    Vector3 FocusPoint => Node.Position + SplineInitCom.FocusOffset;

    (Events Id, Action<object[]> Handler)[] Listeners =>
        [
            (Events.OnMachineUnlock, OnMachineUnlock),
            (Events.OnMachineUpgrade, OnMachineUpgrade),
            (Events.OnMachineIncomeEvol, OnMachineIncomeEvol),
            (Events.OnMachineSpeedEvol, OnMachineSpeedEvol),
            (Events.OnUnlockManager, UpdateAddedChilds),
            (Events.OnWharfUnlock, OnWharfUnlock),
            (Events.OnUpdateUI, OnUpdateUI),
            (Events.OnClickFish, OnClickFish),
            (Events.OnShowMachineManager, OnShowMachineManager),
            (Events.UpdateBuffInfo, UpdateBuffInfo),
        ];

    public virtual SeafoodType GetSeafoodType() => SeafoodType.Salmon;

    public override bool IsUnlocked() => machineModel.IsUnlocked();

    public virtual void Init(MachineModel model)
    {
        machineModel = model;
        InitLooks();
        InitSign();

        // The first chapter's belts start one unit nearer to the machines.
        SplineOutPos = FirstOutPos + BeltPitch * model.GetPosId() + (Player.GetCurrentChapterUseIndex() == 0 ? 4 : 5);
        SplineInPos = SplineOutPos + OutToIn;

        InitWorker();
        (_AccelSystem, _ProfitSystem) = (AddBoostEffect("AccEff"), AddBoostEffect("MachineProfitEff"));
        BubbleInfo = new()
        {
            Id = InstanceId,
            target = Node,
            offset = BubbleOffset,
        };
        RegisterCameraPoint();
        if (IsUnlocked())
            InitMachineBubble();
        UpdateBuffInfo();

        foreach (var (id, handler) in Listeners)
            EvtDispatcher.AddListener(id, handler);
    }

    public void WorkerToWork() => worker.ChangeGetItemState();

    public ManagerPeopleCom? GetMachineManagerPeople() => worker?.Node.Get<ManagerPeopleCom>();

    public virtual void OnClick()
    {
        if (!CanUnlock() || CannotClickTime > 0)
            return;

        CameraMovementController.inst?.FocusOnWorldPointAnimated(FocusPoint, FocusSeconds);
        if (IsUnlocked())
            MachinePanel.AddMachine(machineModel);
        else
            MachineBuildPanel.AddMachineBuildPanel(machineModel);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CannotClickTime > 0)
            CannotClickTime -= Time.Delta;
    }

    protected override void OnDestroy()
    {
        foreach (var (id, handler) in Listeners)
            EvtDispatcher.RemoveListener(id, handler);
    }

    bool IsAboutMe(object[] args) => (int)args[0] == MachineId;

    void RegisterCameraPoint() => SplineInitCom.AddMchineVector(MachineId, FocusPoint, IsUnlocked());

    void InitWorker()
    {
        worker = Node.Require<WorkerBaseCom>("Worker");
        worker.WorkedMachine = this;
        worker.Init(0);
        worker.ChangeCurrentCharacter($"R{machineModel.GetRoomPos() + 1}_{(MachineId % 2 == 1 ? "m" : "w")}");
        worker.SetAnimSpeed(Accel);
        worker.Node.SetActive(IsUnlocked());
        OnShowMachineManager();
    }

    void OnShowMachineManager(params object[] args)
    {
        var manager = machineModel.GetManager();
        isManager = manager?.IsUnlocked() == true;
        if (!isManager)
            return;

        worker.ChangeCurrentCharacter(manager!.GetName());
        worker.ShowManagerEffect();
    }

    // Someone who taps away at the cases should not open the machine behind them by a near miss.
    void OnClickFish(object[] args) => CannotClickTime = (float)args[0];
}
