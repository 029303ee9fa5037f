/*
 * Gathers the switches between a worker's states. Each switch builds a new state object, so timers
 * and flags kept in a state start afresh. For a machine's worker, PutItemState comes back to
 * TryChangePutItemState after each product, which repeats until the machine's queue is empty and
 * the worker returns to gathering.
 */
namespace Korvallo.Production;

public partial class WorkerBaseCom
{
    public void ChangeIdleState() => ChangeState(new IdleState(this));

    public void ChangeGetItemState() => ChangeState(new GetItemState(this));

    public void ChangePutItemState(CasesCom cases) => ChangeState(new PutItemState(this, cases));

    /// <summary>Fetches the machine's next product, or else goes back to wait at the belt.</summary>
    public void TryChangePutItemState()
    {
        // TryDequeue takes the product off the queue, so the new state must carry it. Machine
        // throws for a worker without one.
        if (Machine.TryDequeue(out var cases))
            ChangePutItemState(cases);
        else
            WalkTo(defaultPos, AfterCb: () => Face(Facing.UpTheBelt, ChangeGetItemState));
    }

    public void ChangeResidentState(Vector3 home, Vector3 marketEnter, MarketRoomModel model, int index) =>
        ChangeState(new ResidentState(home, marketEnter, this, model, index));

    public void ChangeMarketPorterState(Vector3 endPos, float movetime, List<CasesCom> cases) =>
        ChangeState(new MarketPorterState(this, endPos, movetime, cases));

    public void ChangeOutsidePorterState(Vector3 endPos, List<CasesCom> cases) =>
        ChangeState(new OutsidePorterState(this, endPos, cases));

    public void ChangeRestaurantCookState(CookingBenchModel model, BenchCom bench) =>
        ChangeState(new RestaurantCookState(this, model, bench));

    public void ChangeRestaurantPorterState(SeafoodType type, Vector3 target, CookingBenchModel model) =>
        ChangeState(new RestaurantPorterState(this, type, target, model));

    public void ChangeRestaurantWaiterState(List<TipsCom> preTips) =>
        ChangeState(new RestaurantWaiterState(this, preTips));

    /// <summary>
    /// Callers must know that the worker is a resident at this moment; in another state it throws
    /// rather than return 0.
    /// </summary>
    public int GetMarketBuyNum() =>
        GetCurrentState() is ResidentState resident
            ? resident.GetCurrentBuyNum()
            : throw new InvalidOperationException("Only ResidentState Can use this function");
}
