using System.Globalization;

namespace Korvallo.State;

/// <summary>A chapter's warehouse: where its order cycle stands, and what its customers ask for.</summary>
public sealed class WarehouseModel(WareHouseInfo info)
{
    /// <summary>The seconds between a new player's first orders.</summary>
    const float BeginnerOrderCD = 10;

    // Customers go by the numbers of their pictures: the blue ones, the purple ones, and last the one who pays a chest.
    public const int FirstPurpleCustomer = 12;
    const int FirstBlueCustomer = 1;
    const int ChestCustomer = 15;

    /// <summary>An order of this many cases in the first chapters is worth its seafood's order value once.</summary>
    const int CasesPerOrderValue = 10;
    const int CasesPerStar = 2;

    public WareHouseInfo info { get; } = info;

    public EOrderState GetOrderState() => info.OrderState;

    public void SetOrderState(EOrderState state)
    {
        info.OrderState = state;
        EvtDispatcher.Trigger(Events.OnOrderStateChange, state);
    }

    public bool GetAutoOrderState() => info.AutoOrder;

    public void SetAutoOrderState(bool value)
    {
        info.AutoOrder = value;
        EvtDispatcher.Trigger(Events.OnAutoOrderStateChange, value);
    }

    /// <summary>The orders on offer. This is the saved list, for the caller to change.</summary>
    public List<OrderInfo> GetOrderInfoList() => info.OrderInfos;

    public void SetOrderInfoList(List<OrderInfo> infos) => info.OrderInfos = infos;

    /// <summary>The index of the accepted order, or -1.</summary>
    public int GetCurrentOrderInfo() => info.CurrentOrder;

    public void SetCurrentInfo(int index) => info.CurrentOrder = index;

    public int GetAutoOrderReceivingTime() => info.AutoOrderReceivingTime;

    public float GetAutoOrderTimeCounter() => info.AutoOrderTimeCounter;

    public void SetAutoOrderTimeCounter(float value) => info.AutoOrderTimeCounter = value;

    /// <summary>The seconds between two orders.</summary>
    public float GetOrderCD() =>
        DataStatic.playerRecord.GetOrderFinishedNum() < Const.GuidingOrderIndex
            ? BeginnerOrderCD
            : info.OrderCD - DataStatic.player.GetOrderTimeByManager();

    public float GetOrderCDCounter() => info.OrderCDCounter;

    public void SetOrderCDCounter(float value) => info.OrderCDCounter = value;

    public List<int> GetTruckCaseList() => info.TruckCasesList;

    /// <summary>Makes a new list: whoever holds the old one keeps its counts.</summary>
    public void ResetTruckCaseList() => info.TruckCasesList = WareHouseInfo.NoCases();

    public int GetAllCasesCount() => info.WareHouseCases.Sum();

    /// <summary>Makes up an order, without putting it on offer. Purple orders are twice the size of blue ones.</summary>
    /// <param name="count">The cases that it asks for, or 0 to leave them to chance.</param>
    public OrderInfo GetNewOrderInfo(bool isBlue, int count)
    {
        var scale = Math.Max(1, DataStatic.player.GetCurrentChapterUseIndex());
        var seafood = DrawSeafood();
        var size = Dice.Range(5, 10);
        var cases = count > 0 ? count : scale * (isBlue ? 1 : 2) * size;
        var stars = Dice.Range(1, 4) + cases / (CasesPerStar * scale) * ((int)seafood + 1);
        var customer = DrawCustomer(isBlue);
        var money = OrderValueOf(seafood) * cases / (scale * CasesPerOrderValue) * Dice.Range(0.8f, 1.2f);

        var order = BaseSaveInfo.New<OrderInfo>();
        (order.seafoodTypes, order.seafoodNeed, order.seafoodGet) = ([seafood], [cases], [0]);
        (order.rewardMoney, order.rewardStar) = (money.ToString(CultureInfo.InvariantCulture), stars);
        (order.customer, order.isChest) = (customer.ToString(CultureInfo.InvariantCulture), customer == ChestCustomer);
        return order;
    }

    static SeafoodType DrawSeafood()
    {
        var drawn = DataStatic.player.GetAllUnlockSeafood() switch
        {
            [] => SeafoodType.Salmon,
            [var only] => only,
            var unlocked => RandomUtils.GetRand(unlocked),
        };
        return DataStatic.tutorial.HasFinishOrderTutorial() ? drawn : SeafoodType.Salmon;
    }

    static float OrderValueOf(SeafoodType seafood) =>
        DicStatic.GetFishDataByType(seafood)!.ProductOrderValue[DataStatic.player.GetMachineMaxClickLevel(seafood) - 1];

    int DrawCustomer(bool isBlue)
    {
        if (isBlue)
            return Dice.Range(FirstBlueCustomer, FirstPurpleCustomer);

        // A chest has to be opened by hand, by a player who has been shown how.
        var mayPayChest = !info.AutoOrder && DataStatic.tutorial.HasFinishShopTutorial();
        return Dice.Range(FirstPurpleCustomer, mayPayChest ? ChestCustomer + 1 : ChestCustomer);
    }
}
