/*
 * Holds a customer's order as it is saved, and derives its stage from its progress. InitDefault
 * fills a new order partly through UpdateInfo, which leaves the seafood lists and the money, star
 * and customer fields alone. The stage is not stored: GetStage works it out from Value and
 * TargetProp at each call.
 */
using System.Globalization;

namespace Korvallo.State;

public enum OrderStage
{
    Unclaimed,
    Claimed,
    Finish,
    Cancel,
}

/// <summary>A customer's saved order.</summary>
public sealed class OrderInfo : BaseSaveInfo
{
    /// <summary>The progress, or -1 until the order is accepted.</summary>
    public int Value;
    public int orderId;
    public PropInfo? TargetProp;
    public List<PropInfo> RewardValueProps;
    public bool IsAutoOrder;
    public int CD;
    public List<SeafoodType> seafoodTypes;
    /// <summary>
    /// Runs parallel to seafoodTypes and seafoodGet: the same index in all three means the same
    /// seafood.
    /// </summary>
    public List<int> seafoodNeed;
    public List<int> seafoodGet;

    /// <summary>Not an amount but a factor on the factory's income, such as "2.5".</summary>
    public string rewardMoney;
    public int rewardStar;

    /// <summary>The number of the customer's picture.</summary>
    public string customer;
    public bool isChest;
    public int rewardPlus;

    public override void InitDefault()
    {
        // Handing CD back to itself leaves the field as it is.
        UpdateInfo(id: 0, value: -1, info: null, reward: [], isAuto: false, CD);
        (seafoodTypes, seafoodNeed, seafoodGet) = ([], [], []);
        (rewardMoney, rewardStar, rewardPlus, isChest) = ("0", 0, 1, false);
        customer = "";
    }

    public void UpdateInfo(int id, int value, PropInfo? info, List<PropInfo> reward, bool isAuto, int cd) =>
        (orderId, Value, TargetProp, RewardValueProps, IsAutoOrder, CD) = (id, value, info, reward, isAuto, cd);

    /// <summary>
    /// With a PropNum of 10, a Value of -1 gives Unclaimed, 0 to 9 Claimed, and 10 or more Finish.
    /// Without a TargetProp the first comparison is against null and so false, which leaves Claimed
    /// or Unclaimed.
    /// </summary>
    public OrderStage GetStage() =>
        Value >= TargetProp?.PropNum ? OrderStage.Finish
        : Value >= 0 ? OrderStage.Claimed
        : OrderStage.Unclaimed;

    /// <summary>
    /// A null rewardMoney passes, but any text has to parse in the invariant culture, the one
    /// WarehouseModel writes it in.
    /// </summary>
    protected override bool HasSoundValues() =>
        rewardMoney is null || float.TryParse(rewardMoney, CultureInfo.InvariantCulture, out _);
}
