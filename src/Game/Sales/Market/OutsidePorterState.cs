namespace Korvallo.Sales;

// PENDING
public class OutsidePorterState : BaseState
{
    public OutsidePorterState(WorkerBaseCom worker, Vector3 endPos, List<CasesCom> cases) { }
}
