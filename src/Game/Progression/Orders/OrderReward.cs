using System.Globalization;

namespace Korvallo.Progression;

/// <summary>What a customer pays for a delivered order, and the one way in which it is paid, by hand or automatically.</summary>
public static class OrderReward
{
    static PlayerModel Player => DataStatic.player;

    /// <summary>
    /// Pays the complete order and counts it, then empties the offer and starts the cooldown. Once the order is paid
    /// the cycle has moved on, so a second call, or one in any other state, does nothing.
    /// </summary>
    public static void Settle(WarehouseModel warehouse)
    {
        if (warehouse.GetOrderState() != EOrderState.Complete)
            return;

        if (warehouse.GetOrderInfoList().ElementAtOrDefault(warehouse.GetCurrentOrderInfo()) is { } order)
        {
            Pay(order);
            DataStatic.playerRecord.SetOrderFinishedNum(DataStatic.playerRecord.GetOrderFinishedNum() + 1);
            MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.Order, 1);
        }
        warehouse.SetCurrentInfo(-1);
        warehouse.GetOrderInfoList().Clear();
        warehouse.SetOrderState(EOrderState.CD);
    }

    public static BigInteger MoneyOf(OrderInfo order) =>
        new[]
        {
            float.Parse(order.rewardMoney, CultureInfo.InvariantCulture),
            Player.GetOrderCashByManager() * Multiple(order),
            Player.GetOrderCashByNoAd(),
        }.Aggregate(Player.GetValuedAllMachineIncomePerMin(), NumberUtils.Mutifloat);

    public static int StarsOf(OrderInfo order) => order.rewardStar * Multiple(order) * Player.GetOrderStarByManager();

    public static void Pay(OrderInfo order)
    {
        if (order.isChest)
        {
            Player.AddProp(PropInfo.GetNew(ePropId.FreeChest, 1), needShow: true, isIap: false);
            return;
        }

        Player.SetMoney(Player.GetMoney() + MoneyOf(order), needAnim: true);
        Player.SetStar(Player.GetStar() + StarsOf(order), needTween: true);
    }

    static int Multiple(OrderInfo order) => Math.Max(1, order.rewardPlus);
}
