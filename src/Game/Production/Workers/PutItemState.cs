/*
 * Runs as a chain of callbacks with no work per frame: Enter walks to the machine if need be,
 * PickUp loads the case, GoToPutPos credits the product and crosses to the belt, and LetGo and
 * Push release it. The worker then moves on through TryChangePutItemState while the case slides
 * off alone, and SendOff hands it to the belt.
 */
namespace Korvallo.Production;

/// <summary>A machine's worker carries one product from the machine to the belt.</summary>
public sealed class PutItemState(WorkerBaseCom worker, CasesCom cases) : BaseState
{
    const float LetGoSeconds = 0.1f;
    const float EnterSeconds = 0.5f;

    readonly ProcessingMachineCom machine = worker.Machine;
    readonly Vector3 _casePos = worker.Machine.GetPutOnCasePos();

    public override void Enter()
    {
        if (Vector3.Distance(worker.Node.Position, _casePos) < WorkerBaseCom.Near)
            FaceMachine();
        else
            worker.WalkTo(_casePos, AfterCb: FaceMachine);
    }

    void FaceMachine() => worker.Face(Facing.Machine, PickUp);

    void PickUp()
    {
        machine.OnWorkerGetCasesBegin();
        if (cases.IsAlive())
            worker.AddCasesImmediate(cases, GoToPutPos);
        else
            GoToPutPos();
    }

    void GoToPutPos()
    {
        // Checked again because the case may vanish during the short hold in AddCasesImmediate;
        // then nothing is credited.
        if (!cases.IsAlive())
        {
            worker.TryChangePutItemState();
            return;
        }

        // Seafood type 0 gives Salmon itself, type 2 the id two places after it.
        var product = PropInfo.GetNew(ePropId.Salmon + (int)worker.GetSeafoodType(), 1);
        DataStatic.player.AddProp(product, needShow: true, isIap: false);
        cases.Node.SetActive(true);
        machine.OnWorkerGetCasesEnd();
        worker.WalkTo(machine.GetPutOffCasePos(), AfterCb: () => worker.Face(Facing.Belt, LetGo));
    }

    void LetGo()
    {
        worker.CarryOff();
        worker.DelayMove(LetGoSeconds, Push);
    }

    void Push()
    {
        // Taken out of the hand first, so that it does not follow the worker during the slide.
        cases.Node.SetParent(worker.Node.Parent);
        cases.MoveTo(cases.Node.LocalPosition + Vector3.Back, SendOff);
        worker.TryChangePutItemState();
    }

    void SendOff()
    {
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialWorkerEnd);

        cases.WaitEnterBelt(machine._mainConveyorBeltCom!, machine.SplineOutPos, false, EnterSeconds, false, null);
        // Asked afresh, since a listener to the event above may have changed the answer.
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            worker.tutorialCasesCom = cases;
    }
}
