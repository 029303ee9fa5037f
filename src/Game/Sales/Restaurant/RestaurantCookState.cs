namespace Korvallo.Sales;

// PENDING
public class RestaurantCookState : BaseState
{
    public RestaurantCookState(WorkerBaseCom worker, CookingBenchModel model, BenchCom bench) { }
}
