namespace Korvallo.Sales;

// PENDING
public class RestaurantWaiterState : BaseState
{
    public RestaurantWaiterState(WorkerBaseCom worker, List<TipsCom> preTips) { }
}
