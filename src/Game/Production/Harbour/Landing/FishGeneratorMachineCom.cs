/*
 * Keeps count of the fish landed at one wharf and turns them one by one into raw cases that wait
 * to enter the main belt. Init must run first: it reads the WharfModel and subscribes
 * AddGenerateTime, through which this wharf's catches arrive. OnFrame then paces GenerateFish by
 * three gates: a rest after each batch, a gap that runs while the belt moves, and _canGenerate,
 * which stays false until the last case has entered the belt. DrawSpecial marks some cases
 * special, from static counts that the wharves share.
 */
namespace Korvallo.Production;

/// <summary>Keeps a wharf's pile of fish, and puts them on the belt in batches, a case each, while the belt runs.</summary>
public sealed class FishGeneratorMachineCom : BaseObjCom
{
    public const int PileCapacity = 30;

    /// <summary>After so many special turns without a special fish, the next has nothing else.</summary>
    public const int NONE_SPECIAL_MAX_COUNT = 5;

    const int ShipsPerSpecialTurn = 5;
    const float SpecialChance = 0.05f;
    const int SpecialTaps = 5;
    const int CasesPerBatch = 6;
    const float RestSeconds = 2;
    const float EnterSeconds = 0.5f;

    // Counted over all wharves.
    static int ShipCount;
    static int NoneSpecialCount;

    public int MachineId;
    public int WaitPos;
    public MainConveyorBeltCom _mainConveyorBeltCom;

    /// <summary>The case that the tutorial's camera follows.</summary>
    public CasesCom? tutorialFish;

    readonly TimeCounter m_generateGap = new(CasesPerBatch, 0);
    readonly TimeCounter m_generateSleepTimer = new(RestSeconds, 0);
    TimeCounter? m_generateFishTimeCounter;
    WharfModel m_model;
    FishGeneratorInfo info;
    Vector3 fishGeneratePos;
    bool _canGenerate = true;
    bool isInTutorialCreatFish;
    int m_specialFishLeft;
    bool m_isSpecialTurn;
    bool m_isAllSpecial;

    public FishObj Fishes { get; set; }
    public int m_leftFish { get; private set; }
    public bool CanGenerate => _canGenerate && m_leftFish > 0;

    /// <summary>Makes every fish of the next special turn special.</summary>
    public static void SetSpecialCount() => NoneSpecialCount = NONE_SPECIAL_MAX_COUNT;

    public void Init(WharfModel model, int waitPos)
    {
        (m_model, MachineId) = (model, model.GetWharfId() - 1);
        // With -1 the wharf waits at the place that has its own number, MachineId.
        WaitPos = waitPos == -1 ? MachineId : waitPos;
        fishGeneratePos = Node["GeneratePos"].Position;
        info = new()
        {
            seafoodTypes = [model.GetGenerateSeafoodType()],
            generateGapTime = model.GetCurrentFishSpeed(model.GetFishAmount()),
        };
        m_generateFishTimeCounter = new(info.generateGapTime, 0);
        // Comes last, because the handler uses the counter and info set above without a null test.
        EvtDispatcher.AddListener(Events.AddGenerateTime, AddGenerateTime);
    }

    /// <summary>Turns one fish of the pile into a case.</summary>
    public void GenerateFish()
    {
        if (info.seafoodTypes is [])
            return;

        m_generateGap.Step(1);
        Fishes.SetCount(--m_leftFish);
        GenerateFish(RandomUtils.GetRand(info.seafoodTypes));
    }

    /// <summary>
    /// Puts out one case without touching the pile or the batch count. Until the newer tutorial is
    /// finished, the first case becomes tutorialFish, which OnFrame takes as a sign to keep
    /// running.
    /// </summary>
    public void GenerateFish(SeafoodType type)
    {
        _canGenerate = false;
        var box = Mgr.resourcesMgr.GetCaseObject(type, ProcessType.Raw, covered: false);
        Node.Add(box);
        (box.LocalScale, box.Position) = (Const.CASES_SIZE, fishGeneratePos);
        box.LocalEulerAngles = new(0, Dice.Range(60f, 120f), 0);
        box.SetActive(true);

        var cases = box.Require<CasesCom>();
        cases.WaitEnterBelt(_mainConveyorBeltCom, 0, false, EnterSeconds, true, () => _canGenerate = true);
        if (DrawSpecial())
            cases.SetClickTimes(SpecialTaps, m_isAllSpecial);
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            tutorialFish ??= cases;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_generateGap.IsFinish)
        {
            Rest();
            return;
        }
        if (m_generateFishTimeCounter is not { } interval)
            return;

        // The gap stands still with the belt, while the rest after a batch runs on regardless.
        if (BeltEnergeSystem.Inst.GetBeltMoveState(MachineId))
            interval.Step(Time.Delta);

        var isRunning = isInTutorialCreatFish || tutorialFish is not null;
        var isStarting = !isRunning && DataStatic.tutorial.HasFinishConveyorTutorial();
        isInTutorialCreatFish |= isStarting;
        // The first case after the conveyor tutorial skips the gap, but only if it can go in that
        // very frame: isStarting is true at most once, and from then on the gap counts.
        if (CanGenerate && (isStarting || isRunning && interval.IsFinish))
        {
            interval.Reset();
            GenerateFish();
        }
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.AddGenerateTime, AddGenerateTime);

    void Rest()
    {
        m_generateSleepTimer.Step(Time.Delta);
        if (!m_generateSleepTimer.IsFinish)
            return;

        m_generateGap.Reset();
        m_generateSleepTimer.Reset();
    }

    bool DrawSpecial()
    {
        if (m_specialFishLeft <= 0)
            return m_isAllSpecial = false;

        // Only the first case of a special turn raises the count. After five such turns without a
        // special fish it goes from 5 to 6, which is over 5, so m_isAllSpecial holds for the rest
        // of the turn.
        if (m_isSpecialTurn)
            (m_isSpecialTurn, m_isAllSpecial) = (false, ++NoneSpecialCount > NONE_SPECIAL_MAX_COUNT);
        m_specialFishLeft--;
        var isSpecial = Dice.Value <= SpecialChance || m_isAllSpecial;
        if (isSpecial)
            NoneSpecialCount = 0;
        return isSpecial;
    }

    void AddGenerateTime(object[] args)
    {
        if (args is not [int wharf, int caught] || wharf != MachineId)
            return;

        if (DataStatic.tutorial.HasFinishNewerTutorial())
        {
            // Runs 1, 2, 3, 4, 0 and round again, so ships 1, 6 and 11 of all wharves together
            // bring a special turn.
            ShipCount = (ShipCount + 1) % ShipsPerSpecialTurn;
            if (ShipCount == 1)
                (m_isSpecialTurn, m_specialFishLeft) = (true, caught);
        }
        // A catch that finds a full pile is dropped and leaves the gap alone. Otherwise 28 and 10
        // more make 30, and the other 8 are lost.
        if (m_leftFish < PileCapacity)
        {
            m_generateFishTimeCounter!.MaxTime = info.generateGapTime = m_model.GetCurrentFishSpeed(caught);
            m_leftFish = Math.Min(m_leftFish + caught, PileCapacity);
        }
        Fishes.Node.SetActive(true);
        Fishes.SetCount(m_leftFish);
    }
}
