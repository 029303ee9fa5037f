namespace Korvallo.Sales;

// PENDING
public class ResidentState : BaseState
{
    public ResidentState(Vector3 home, Vector3 marketEnter, WorkerBaseCom worker, MarketRoomModel model, int index) { }

    public int GetCurrentBuyNum() => 0;
}
