namespace Korvallo.Sales;

// PENDING
public class MarketPorterState : BaseState
{
    public MarketPorterState(WorkerBaseCom worker, Vector3 endPos, float movetime, List<CasesCom> cases) { }
}
