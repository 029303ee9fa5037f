namespace Korvallo.Production;

/// <summary>A wharf's belt, from the fish pile past the machines. It runs on the energy of taps until a manager takes over.</summary>
public sealed class MainConveyorBeltCom : ConveyorBelt, IOnClick
{
    /// <summary>How far its surface is scrolled for each unit that its cases travel.</summary>
    public const float ScrollPerUnit = 0.205f;

    /// <summary>Seconds between two looks at how fast it should run.</summary>
    const float oneBuffTimeSchedule = 0.25f;
    const float EnergyPerTap = 5;
    const float ManualPace = 0.5f;
    const float SpurtPace = 2;

    WharfCom? m_wharf;
    CasesCom? restaurantTutorialFish;
    double oneBuffTimer;
    bool m_moveState = true;

    /// <summary>The seconds between two slots at the base speed.</summary>
    public float CasesGapTime { get; private set; }

    WharfModel Wharf => DataStatic.player.GetWharfById(BeltId)!;
    int WharfIndex => BeltId - 1;

    public void Init(WharfCom wharf)
    {
        m_wharf = wharf;
        Init();
    }

    public float GetCaseGapTime() => CasesGapTime;

    public void OnClick()
    {
        if (!Wharf.IsUnlock())
            return;

        BeltEnergeSystem.Inst.AddActiveTime(WharfIndex, EnergyPerTap);
        m_wharf?.OnClickBeltButton();
    }

    public void UpdateBeltBuff()
    {
        var energy = BeltEnergeSystem.Inst;
        var isSpurting = energy.GetAccTime(WharfIndex) > 0;
        SpeedBuff =
            DataStatic.player.GetTransSpeedByManager()
            * (energy.GetHyperState(WharfIndex) ? 1 : ManualPace)
            * (isSpurting ? SpurtPace : 1);
        if (m_wharf is null)
            return;

        var isLong = energy.GetAccMaxTime(WharfIndex) == BeltEnergeSystem.LongSpurt;
        m_wharf.m_beltAccEff.SetActive(isSpurting && !isLong);
        m_wharf.m_beltAccEff_Special.SetActive(isSpurting && isLong);
        m_wharf.UpdateBeltMeshBuff(SpeedBuff);
    }

    public void ClearBelt()
    {
        foreach (var slot in Slots.Where(slot => slot.GetCases() is not null))
            slot.RemoveCase()?.Release(force: true);
    }

    /// <summary>Puts a raw salmon on the belt for the restaurant's tutorial to follow.</summary>
    public void GenerateFish(float enterPos)
    {
        var fish = restaurantTutorialFish = CasesCom.Take(SeafoodType.Salmon, ProcessType.Raw, covered: false);
        (fish.Node.Position, fish.Node.Rotation) = (spline.PositionAt(enterPos), CasesCom.AlongMainBelt);
        fish.WaitEnterBelt(this, enterPos, isEndBelt: false, CasesCom.EntryTime, randomPos: false);
    }

    public CasesCom? GetRestaurantTutorialFish() => restaurantTutorialFish;

    /// <summary>A hidden belt leaves its saved cases as they are.</summary>
    public override void SaveEmptyCasesData()
    {
        if (Node.ActiveInHierarchy)
            Wharf.SetMainEmptyCasesInfo(DescribeSlots());
    }

    protected override IEnumerable<EmptyCaseInfo> SavedSlots() => Wharf.GetMainEmptyCasesInfos();

    protected override void OnInit()
    {
        CasesGapTime = Pitch / BaseSpeed;
        SaveEmptyCasesData();
    }

    protected override void OnFrame()
    {
        if (!IsInit || DataStatic.isSceneChange)
            return;

        if (BeltEnergeSystem.Inst.GetBeltMoveState(WharfIndex) != m_moveState)
        {
            m_moveState = !m_moveState;
            foreach (var slot in Slots)
                slot.splineCtrl.IsPlaying = m_moveState;
        }

        if (Time.Elapsed - oneBuffTimer > oneBuffTimeSchedule)
        {
            oneBuffTimer = Time.Elapsed;
            UpdateBeltBuff();
        }
    }
}
