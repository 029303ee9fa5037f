namespace Korvallo.Production;

/// <summary>Takes a room's products from its main belts to the warehouse and the sale chute. It never stops.</summary>
public sealed class EndConveyorBelt : ConveyorBelt
{
    /// <summary>From the end of a main belt to the end belt. In the first chapter the one runs into the other.</summary>
    public const float CrossOver = 7;

    const float CrossingTime = 1;
    const float TreasureCrossOver = 3;

    /// <summary>If none are given, the three of its room.</summary>
    [Authored(Optional = true)]
    public List<SeafoodType> AccessSeafoodType = [];

    /// <summary>A factor on its speed.</summary>
    [Authored]
    public float Mutifloat = 1;

    /// <summary>Its place among the room's end belts.</summary>
    public int SubBeltId;

    /// <summary>The last case that it took during the new player's tutorial.</summary>
    public CasesCom? tutorialCasesCom;

    RoomModel roomModel;

    protected override float PlainSpeed => BaseSpeed * Mutifloat;

    static int Chapter => DataStatic.player.GetCurrentChapterUseIndex();

    /// <summary>A room has one saved list, in which its end belts follow one another.</summary>
    int FirstSavedSlot =>
        Node.GetInParents<RoomCom>()?.endConveyorBelt.Take(SubBeltId).Sum(belt => belt.Slots.Count) ?? 0;

    public void Init(RoomModel room, int beltId)
    {
        (roomModel, SubBeltId) = (room, beltId);
        Init();
    }

    public override void SaveEmptyCasesData()
    {
        var saved = roomModel.GetEndEmptyCasesInfos();
        var first = FirstSavedSlot;
        roomModel.SetEndEmptyCasesInfo([
            .. Enumerable.Range(0, first).Select(index => saved.ElementAtOrDefault(index) ?? new()),
            .. DescribeSlots(),
            .. saved.Skip(first + Slots.Count),
        ]);
    }

    protected override IEnumerable<EmptyCaseInfo> SavedSlots() =>
        roomModel.GetEndEmptyCasesInfos().Skip(FirstSavedSlot);

    protected override void OnInit()
    {
        UpdateBeltSpeed([]);
        if (AccessSeafoodType is [])
            AccessSeafoodType =
            [
                .. Enumerable
                    .Range((BeltId - 1) * RoomCom.WharvesPerRoom, RoomCom.WharvesPerRoom)
                    .Select(type => (SeafoodType)type),
            ];

        EvtDispatcher.AddListener(Events.OnBeforeBoxMoveEnd, OnBeforeBoxMoveEnd);
        EvtDispatcher.AddListener(Events.OnBeforeSpecialBoxMoveEnd, OnBeforeSpecialBoxMoveEnd);
        EvtDispatcher.AddListener(Events.OnManagerLvChange, UpdateBeltSpeed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EvtDispatcher.RemoveListener(Events.OnBeforeBoxMoveEnd, OnBeforeBoxMoveEnd);
        EvtDispatcher.RemoveListener(Events.OnBeforeSpecialBoxMoveEnd, OnBeforeSpecialBoxMoveEnd);
        EvtDispatcher.RemoveListener(Events.OnManagerLvChange, UpdateBeltSpeed);
    }

    void UpdateBeltSpeed(object[] args) => SpeedBuff = DataStatic.player.GetTransSpeedByManager();

    void OnBeforeBoxMoveEnd(object[] args)
    {
        if (
            args is not [SeafoodType seafood, ProcessType process, Vector3 position, int count, int clicks]
            || !AccessSeafoodType.Contains(seafood)
        )
            return;

        var cases = CasesCom.Take(seafood, process, covered: process == CasesCom.TopStageOf(seafood));
        cases.Node.SetParent(null);
        (cases.Node.Position, cases.CasesCount) = (position, count);
        cases.Node.SetActive(true);
        cases.SetClickTimes(clicks, cases.IsFloor);
        if (Chapter == 0)
            cases.Node.Rotation = CasesCom.AlongMainBelt;
        Board(cases, line: (int)seafood, CrossOver, CrossingTime);

        if (!DataStatic.tutorial.HasFinishNewerTutorial())
        {
            tutorialCasesCom = cases;
            EvtDispatcher.Trigger(Events.OnTutorialCasesClose);
        }
    }

    void OnBeforeSpecialBoxMoveEnd(object[] args)
    {
        if (
            args is not [ProcessType.TreasureChest, CasesCom treasure, WharfModel wharf]
            || wharf.GetNeedRoomId() != BeltId
        )
            return;

        var line = wharf.GetWharfId() - 1;
        if (Chapter > 0)
        {
            treasure.Node.SetParent(null);
            treasure.Node.Position += Vector3.Up * CasesCom.HandOverLift;
            treasure.Node.SetActive(true);
        }
        else if (line != SubBeltId)
            return;
        Board(treasure, line, TreasureCrossOver, CasesCom.EntryTime);
    }

    /// <summary>Crosses over, if there is a gap to cross, and gets on. Each takes so many seconds.</summary>
    void Board(CasesCom cases, int line, float gap, float seconds)
    {
        var entry = Const.ENDBELT_IN_POS[Chapter][line];
        if (Chapter == 0)
            Enter();
        else
            cases.MoveTo(cases.Node.Position + Vector3.Left * gap, seconds, Enter);

        void Enter() => cases.WaitEnterBelt(this, entry, isEndBelt: true, seconds, randomPos: false);
    }
}
