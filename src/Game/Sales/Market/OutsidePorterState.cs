/*
 * Brings one load from the heap outside to the shelves and reports it by OnOutsideWorkerFinish.
 * Enter walks him to the heap, Exit walks him back to deliver, and isOnWork stays set across both.
 */
namespace Korvallo.Sales;

/// <summary>The market's porter carries a load of one seafood from the heap outside to the shelves.</summary>
public sealed class OutsidePorterState(WorkerBaseCom m_worker, Vector3 m_endPos, List<CasesCom> load) : BaseState
{
    public override void Enter()
    {
        if (load.Count == 0)
        {
            m_worker.StopCurrentState();
            return;
        }

        m_worker.isOnWork = true;
        m_worker.WalkTo(m_endPos, AfterCb: EnterMoveOver);
    }

    public override void Exit()
    {
        // There is no load to take a type from, so the one sent is a filler beside a count of 0.
        if (load.Count == 0)
            Deliver(SeafoodType.Salmon);
        else
            m_worker.WalkTo(m_worker.defaultPos, AfterCb: () => Deliver(load.Type));
    }

    void EnterMoveOver()
    {
        load.HandTo(m_worker);
        var heap = DataStatic.player.GetMarketModel().GetoutsideCasesHeap();
        // The heap may hold less than the load: 3 less 5 gives 0, not -2.
        heap[(int)load.Type] = Math.Max(0, heap[(int)load.Type] - load.Count);
    }

    void Deliver(SeafoodType type)
    {
        m_worker.CarryOff();
        m_worker.SpecialHandle();
        m_worker.isOnWork = false;
        EvtDispatcher.Trigger(Events.OnOutsideWorkerFinish, type, load.Count);
    }
}
