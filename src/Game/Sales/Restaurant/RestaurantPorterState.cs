namespace Korvallo.Sales;

/// <summary>A porter takes a box of fish from the store to a bench. He is busy until he is back.</summary>
public sealed class RestaurantPorterState(
    WorkerBaseCom worker,
    SeafoodType type,
    Vector3 target,
    CookingBenchModel model
) : BaseState
{
    public override void Enter()
    {
        RestaurantPreBoxCom.Take(type, count: 1).HandTo(worker);
        worker.WalkTo(target, AfterCb: OnGotoTarget);
    }

    void OnGotoTarget()
    {
        EvtDispatcher.Trigger(Events.OnBenchFishArrive, model.Id, type);
        worker.RemoveGoByHand();
        worker.WalkTo(worker.defaultPos, AfterCb: worker.StopCurrentState);
    }
}
