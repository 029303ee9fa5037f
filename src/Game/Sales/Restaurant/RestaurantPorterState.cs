namespace Korvallo.Sales;

// PENDING
public class RestaurantPorterState : BaseState
{
    public RestaurantPorterState(WorkerBaseCom worker, SeafoodType type, Vector3 target, CookingBenchModel model) { }
}
