/*
 * Runs the machine's cycle from raw cases to product. AddFishCases counts cases until the need is
 * met, then AddCaseToWork calls OnAnimationBegin, which queues the product and fills in the
 * bubble, and workerAction, which stages the look's work. That work ends in OnAnimationEnd, which
 * gives the queued product to the worker, and a moment later InitMachineBubble clears the counts
 * for the next fill.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Production;

// The machine pays nothing itself: it fills in its bubble, which counts the cycle down and credits the profit.
public partial class ProcessingMachineCom
{
    const int CritFrom = 70;
    const float HandOutSeconds = 0.8f;
    const float LookForOutputDelay = 0.1f;
    const float PutOffDistance = 2;

    readonly Queue<CasesCom> OutputCases = [];
    /// <summary>
    /// Up from OnAnimationBegin to OnAnimationEnd. ChangeLook reads it to learn whether a cycle
    /// must be cut short.
    /// </summary>
    bool isInWork;
    /// <summary>
    /// Stays full through the whole cycle and the hand-out, so that no raw case is taken until
    /// InitMachineBubble sets it back to 0.
    /// </summary>
    int curAddFishCount;

    /// <summary>The most taps that any case of this fill had left. The product inherits them.</summary>
    int curClickFishTimes;
    bool isInitBubbleInfo;

    /// <summary>
    /// One object goes out with each event and is changed in place, so its fields must be filled in
    /// before the event is triggered.
    /// </summary>
    public TimeCounterBubbleInfo BubbleInfo { get; private set; }

    /// <summary>
    /// A plain cast, so the values of ProcessType have to follow the machine's level numbers.
    /// </summary>
    public ProcessType OutProcessType => (ProcessType)machineModel.GetCurrentLv();

    Vector3 BubbleOffset =>
        GetSeafoodType() switch
        {
            SeafoodType.Salmon => new(0, 4, 1.5f),
            SeafoodType.Scallop or SeafoodType.Tuna => new(0, 2.5f, 1),
            SeafoodType.SeaBass => new(0, 4.3f, 0.5f),
            SeafoodType.Shrimp => new(0, 3.5f, 1),
            SeafoodType.BostonLobster => new(0, 4, 0.5f),
            _ => Vector3.Zero,
        };

    public Vector3 GetWorkPos() => CurrentWorkMachine!["workPos"].Position;

    public Vector3 GetPutOnCasePos() => GetWorkPos();

    /// <summary>
    /// Needs AddedItem to have been given a piece. The direction is fixed and does not turn with
    /// the piece.
    /// </summary>
    public Vector3 GetPutOffCasePos() => _addedItem!.Position + PutOffDistance * Vector3.Forward;

    public virtual bool CanAddFish() => curAddFishCount < machineModel.GetNeedFishCount();

    /// <summary>Takes in a raw case, and says whether that was the last one needed.</summary>
    public virtual bool AddFishCases(CasesCom cases)
    {
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialFishEnd);

        curClickFishTimes = Math.Max(curClickFishTimes, cases.GetClickTimes());
        curAddFishCount++;
        ShowCount();
        cases.Release();
        // With a need of 3, the third case brings the count to 3, 3 < 3 fails, and the answer is
        // true.
        return !CanAddFish();
    }

    public virtual void AddCaseToWork()
    {
        // Must come before the work, whose end looks for the product that is queued here.
        OnAnimationBegin(curClickFishTimes);
        workerAction?.Invoke();
    }

    /// <summary>Takes in a raw case and, with the last one needed, starts without waiting for the worker.</summary>
    public virtual void AddCase(CasesCom cases)
    {
        if (AddFishCases(cases))
        {
            AddCaseToWork();
            return;
        }

        OnWorkerAddCases();
        worker.DelayMove(LookForOutputDelay, worker.TryChangePutItemState);
    }

    public bool TryDequeue([NotNullWhen(true)] out CasesCom? cases) => OutputCases.TryDequeue(out cases);

    public virtual void OnAnimationBegin(int clickTimes)
    {
        var product = CasesCom.Take(GetSeafoodType(), OutProcessType, covered: false);
        var box = product.Node;
        product.SetClickTimes(clickTimes, product.IsFloor);
        OutputCases.Enqueue(product);
        box.SetParent(Node);
        (box.LocalPosition, box.LocalScale) = (Vector3.Zero, Const.CASES_SIZE);

        // RollCrit also sets the bubble's isCrit, so it has to run before the events below.
        var income = NumberUtils.Mutifloat(machineModel.GetCurrentIncome(), RollCrit());
        BubbleInfo.profit = NumberUtils.Mutifloat(income, Player.GetIncomBuffPlus());
        BubbleInfo.time = machineModel.GetCurrentSpeed();
        Describe(box.Position, count: machineModel.GetNeedFishCount());
        EvtDispatcher.Trigger(Events.OnMachineChangeCount, BubbleInfo);
        EvtDispatcher.Trigger(Events.OnMachineShowTime, BubbleInfo);
        isInWork = true;
    }

    public virtual void OnAnimationEnd()
    {
        isInWork = false;
        // PlayWorker had set his speed to fit the clip; this puts him back to the usual one.
        worker.SetAnimSpeed(Accel);
        // With nothing queued, no product is handed over and no new fill is set up.
        if (!TryDequeue(out var product))
            return;

        product.Node.Rotate(new(0, -90, 0));
        worker.ChangePutItemState(product);
        product.BoxCollider?.Enabled = false;
        product.CasesCount = machineModel.GetCurrentCaseGenerateTimes();
        SupportBehavior.AddCallbackAfter(HandOutSeconds, InitMachineBubble);
    }

    /// <summary>Starts a new fill.</summary>
    void InitMachineBubble()
    {
        // The driver's callbacks outlive the chapter.
        if (IsDestroyed)
            return;

        (curAddFishCount, curClickFishTimes) = (0, 0);
        // An empty fill is shown at the machine itself, a running cycle at its product.
        Describe(Node.Position, count: 0);
        EvtDispatcher.Trigger(Events.OnMachineAddTimeCounter, BubbleInfo);
        isInitBubbleInfo = true;
    }

    void Describe(Vector3 position, int count)
    {
        var seafood = (int)machineModel.GetSeaFoodType();
        BubbleInfo.pos = position;
        // The fish icons count from 1 and the product icons from 0: seafood 2 at level 3 asks for
        // fish 3, but for product 2 at level 3.
        BubbleInfo.seafoodIcon = string.Format(Const.FISH_ICON, seafood + 1);
        BubbleInfo.icon = string.Format(Const.PRODUCT_ICON, seafood, machineModel.GetCurrentLv());
        (BubbleInfo.curFishCount, BubbleInfo.needFishCount) = (count, machineModel.GetNeedFishCount());
    }

    void ShowCount()
    {
        (BubbleInfo.curFishCount, BubbleInfo.needFishCount) = (curAddFishCount, machineModel.GetNeedFishCount());
        EvtDispatcher.Trigger(Events.OnMachineChangeCount, BubbleInfo);
    }

    /// <summary>The factor on this cycle's income. Each of the manager's lucky skills has its own chance.</summary>
    float RollCrit()
    {
        var factor = 1f;
        if (machineModel.GetManager() is not { } manager || !manager.IsUnlocked())
            return factor;

        foreach (var skill in manager.GetSkills())
        {
            // The skill's parameter at its present level becomes the factor. At 1 or below there
            // is no roll.
            if (skill.SkillType != SkillType.Crit || skill.GetParam(skill.Lv) is not (> 1 and var lucky))
                continue;

            // A roll of 69 leaves the factor as it was, 70 sets it to the skill's.
            BubbleInfo.isCrit = Dice.Range(0, 100) >= CritFrom;
            if (BubbleInfo.isCrit)
                factor = lucky;
        }
        return factor;
    }

    void OnMachineSpeedEvol(object[] args)
    {
        // The need is read afresh, so the bubble shows the new one against the cases already in.
        if (IsAboutMe(args))
            ShowCount();
    }
}
