/*
 * Keeps a chapter's warehouse for the save: the cases in stock and on the truck, the orders, and
 * the timers of the order cycle. InitDefault starts it with empty counts and no accepted order,
 * and WarehouseModel reads and changes it from then on.
 */
namespace Korvallo.State;

public enum EOrderState
{
    GenerateOrder,
    Delivery,
    Complete,
    CD,
}

/// <summary>A chapter's saved warehouse, with its truck and its orders. Cases are counted by seafood.</summary>
public sealed class WareHouseInfo : BaseSaveInfo
{
    const int StockedSeafoods = 6;
    const int NoOrder = -1;
    const int SecondsToAutoAccept = 5;
    const float SecondsBetweenOrders = 120;

    public List<int> WareHouseCases;
    public float CarWaitTime;
    public int CarMaxCases;
    public int CarCurentCases;
    public List<float> WorkerBuffLeftTime;
    public bool AutoOrder;
    public EOrderState OrderState;
    public List<OrderInfo> OrderInfos = [];
    /// <summary>
    /// An index into OrderInfos, or -1 for none, so removing or moving entries before it makes it
    /// point at another order.
    /// </summary>
    public int CurrentOrder;
    public int AutoOrderReceivingTime;
    public float AutoOrderTimeCounter;
    /// <summary>
    /// The wait before managers shorten it: WarehouseModel.GetOrderCD takes their seconds off, and
    /// uses 10 seconds instead for a new player's first orders.
    /// </summary>
    public float OrderCD;
    public float OrderCDCounter;
    public List<int> TruckCasesList;

    /// <summary>
    /// Each call builds a new list of six zeros, so the stock and the truck never share their
    /// counts.
    /// </summary>
    public static List<int> NoCases() => [.. new int[StockedSeafoods]];

    public override void InitDefault()
    {
        WareHouseCases = NoCases();
        TruckCasesList = NoCases();
        (CarWaitTime, CarMaxCases, CarCurentCases) = (0, 0, 0);
        WorkerBuffLeftTime = [];
        (OrderState, OrderInfos, CurrentOrder) = (EOrderState.GenerateOrder, [], NoOrder);
        (AutoOrder, AutoOrderReceivingTime, AutoOrderTimeCounter) = (false, SecondsToAutoAccept, 0);
        (OrderCD, OrderCDCounter) = (SecondsBetweenOrders, 0);
    }

    protected override bool HasSoundValues() =>
        IsWhole(OrderInfos) && (WareHouseCases, TruckCasesList) is (not null, not null);
}
