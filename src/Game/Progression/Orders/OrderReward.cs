using System.Globalization;

namespace Korvallo.Progression;

/// <summary>What a customer pays for a delivered order.</summary>
public static class OrderReward
{
    static PlayerModel Player => DataStatic.player;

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
