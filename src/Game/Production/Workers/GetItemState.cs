/*
 * Feeds a processing machine through its worker, one raw case per round. Execute polls the belt
 * while CanUpdate is true; a taken case clears that flag and starts a chain of callbacks, Reach
 * and then PutCases. If the machine wants more, the flag is set again; otherwise the chain goes on
 * through SetDown to StartMachine, which leaves this state for IdleState. Apart from this,
 * OnBackToMain may raise a speech bubble, held back by a gap timer and by TalkedCount, which the
 * workers share.
 */
namespace Korvallo.Production;

/// <summary>A machine's worker waits at the belt, takes raw cases until the machine has enough, and brings them to it.</summary>
public sealed class GetItemState(WorkerBaseCom worker) : BaseState
{
    public const int MAX_TALK_COUNT = 100;

    const float TalkCountsFor = 10;
    const float ReachSeconds = 0.2f;
    const float SetDownSeconds = 0.2f;

    /// <summary>How many workers have spoken up in the last few seconds.</summary>
    public static int TalkedCount;

    readonly ProcessingMachineCom machine = worker.Machine;
    readonly Fidgeting fidgeting = new(worker, shortestPause: 5.1f);
    readonly TimeCounter m_startTalkTimer = new(60, 0);
    readonly TimeCounter m_talkGapTimer = new(20, 20);
    /// <summary>
    /// False from the taking of a case until the worker looks up the belt again, so that no second
    /// case is taken in mid-reach.
    /// </summary>
    bool CanUpdate;
    bool isRemoveEvent;
    bool isFirstShipDialogBubble;

    public override void Enter()
    {
        CanUpdate = true;
        fidgeting.StartAfter(Dice.Range(10, 14.1f));
        // Removing first keeps a repeated Enter from registering the handler twice.
        StopListening();
        EvtDispatcher.AddListener(Events.OnBackToMain, OnBackToMain);
    }

    public override void Execute()
    {
        if (DataStatic.isSceneChange && !isRemoveEvent)
        {
            isRemoveEvent = true;
            StopListening();
        }

        // CanAddFish is asked before TakeFromBelt, because the latter already lifts the case off
        // its slot.
        if (CanUpdate && machine.CanAddFish() && TakeFromBelt() is { } cases)
            Reach(cases);
        fidgeting.Step();

        m_startTalkTimer.Step(Time.Delta);
        if (m_startTalkTimer.IsFinish)
            m_talkGapTimer.Step(Time.Delta);
    }

    public override void Exit() => StopListening();

    static void ReduceCount() => TalkedCount--;

    /// <summary>
    /// A case stays on the belt unless its seafood type and its process type both match the
    /// machine's; a missing belt, slot or case also gives null.
    /// </summary>
    CasesCom? TakeFromBelt() =>
        machine._mainConveyorBeltCom?.GetEmptyByPos(machine.SplineInPos) is { } slot
        && slot.GetCases() is { } cases
        && cases.GetSeafoodType() == worker.GetSeafoodType()
        && cases.GetProcessType() == worker.GetProcessType()
            ? slot.RemoveCase()
            : null;

    void Reach(CasesCom cases)
    {
        CanUpdate = false;
        cases.BoxCollider?.Enabled = false;
        EvtDispatcher.Trigger(Events.OnDestroyFishBubble, cases.InstanceId, false);
        worker.Face(Facing.Belt, () => PutCases(cases), ReachSeconds);
        fidgeting.Stop();
    }

    void PutCases(CasesCom cases)
    {
        // Must precede AddCasesImmediate, which reads this flag to decide whether to stack a
        // look-alike in the arms.
        worker.ChangeToAddFish(true);
        var workPos = worker.GetWorkPos();
        worker.AddCasesImmediate(
            cases,
            () =>
            {
                if (machine.AddFishCases(cases))
                    worker.WalkTo(workPos, AfterCb: () => worker.Face(Facing.Machine, SetDown));
                else
                    worker.Face(Facing.UpTheBelt, () => CanUpdate = true);
            }
        );
    }

    void SetDown()
    {
        worker.CarryOff();
        worker.DelayMove(SetDownSeconds, StartMachine);
    }

    void StartMachine()
    {
        if (DataStatic.isSceneChange)
            return;

        // Going idle first means that a state which AddCaseToWork might set is not overwritten
        // here.
        worker.ChangeIdleState();
        machine.AddCaseToWork();
        worker.ResetMachineData();
        worker.ChangeToAddFish(false);
    }

    void StopListening() => EvtDispatcher.RemoveListener(Events.OnBackToMain, OnBackToMain);

    void OnBackToMain(object[] args)
    {
        if (
            m_talkGapTimer.IsFinish
            && worker.Node.ActiveInHierarchy
            && DataStatic.player.GetNeedDialogMachineId().Contains(machine.machineModel.GetId())
        )
        {
            m_talkGapTimer.Reset();
            AskForMoreFish();
        }
    }

    void AskForMoreFish()
    {
        // Once this state has shown the first-ship bubble, it asks no more.
        if (TalkedCount >= MAX_TALK_COUNT || isFirstShipDialogBubble)
            return;

        isFirstShipDialogBubble = DataStatic.player.GetFirstShipDialogBubble();
        DataStatic.player.SetFirstShipDialogBubble(false);

        var dialog = worker.NewDialog();
        dialog.WharfId = (int)worker.GetSeafoodType() + 1;
        dialog.MachineId = machine.machineModel.GetMachineId();
        dialog.IsMale = int.IsOddInteger(dialog.MachineId);
        dialog.IsFirst = isFirstShipDialogBubble;
        EvtDispatcher.Trigger(Events.OnAddDialogBubble, dialog);

        // A tween, for the driver would merge equal callbacks and drop them at a chapter change.
        TalkedCount++;
        // Undoes the increment above after ten seconds; ReduceCount is static and needs nothing of
        // this state, which may be over by then.
        Tweens.Sequence().Rest(TalkCountsFor).Then(ReduceCount);
    }
}
