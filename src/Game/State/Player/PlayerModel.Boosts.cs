/*
 * Runs the two timed boosts, Accel for animation speed and Double for income, each worth a factor
 * of 2 until its record runs out. The records live in the save, while the step of the next offer
 * is kept in AppStatic. AddBuff swaps in a new record and can move the offer on; ReturnBuffTimes
 * sets it back once the boost has ended.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    const float BoostFactor = 2;

    // While a boost keeps running its offers climb from the first to the last, and then begin again.
    const int FirstOffer = -1;
    const int LastOffer = 1;

    public List<BuffInfo> GetBuffInfos() => info.buffs;

    public BuffInfo? GetBuffByType(BuffType type) => info.buffs.FindBy(buff => buff.GetBuffType(), type);

    public bool HasAccBuff() => IsBoosted(BuffType.Accel);

    public bool HasIncomBuff() => IsBoosted(BuffType.Double);

    public float GetAnimSpeed() => HasAccBuff() ? BoostFactor : 1;

    public float GetIncomBuffPlus() => HasIncomBuff() ? BoostFactor : 1;

    /// <summary>Replaces the boost of its type, and saves.</summary>
    public void AddBuff(BuffInfo buffInfo, bool isAddBuffTimes)
    {
        // Leaves at most one record for each type. Time left on the old one goes with it, so time
        // to be carried over must already be in buffInfo.
        info.buffs.RemoveAll(buff => buff.BuffType == buffInfo.BuffType);
        if (isAddBuffTimes)
            AddBuffTimes(buffInfo.GetBuffType());
        info.buffs.Add(buffInfo);
        Save();
        EvtDispatcher.Trigger(Events.UpdateBuffInfo);
    }

    /// <summary>
    /// Successive calls give -1, 0, 1 and then -1 again.
    /// </summary>
    public void AddBuffTimes(BuffType type) =>
        SetOffer(type, OfferOf(type) < LastOffer ? OfferOf(type) + 1 : FirstOffer);

    /// <summary>Which of the three lengths is on offer: -1, 0 or 1.</summary>
    public int ReturnBuffTimes(BuffType type)
    {
        // Reading the offer also resets it when no boost of this type is running, so a lapsed
        // boost starts again from the first length.
        if (!IsBoosted(type))
            SetOffer(type, FirstOffer);
        return OfferOf(type);
    }

    static int OfferOf(BuffType type) =>
        type switch
        {
            BuffType.Accel => AppStatic.AccelBuffTimes,
            BuffType.Double => AppStatic.DoubleBuffTimes,
            _ => FirstOffer,
        };

    static void SetOffer(BuffType type, int offer)
    {
        if (type == BuffType.Accel)
            AppStatic.AccelBuffTimes = offer;
        else if (type == BuffType.Double)
            AppStatic.DoubleBuffTimes = offer;
    }

    /// <summary>
    /// A missing record gives null, which is not equal to false, so it counts as not boosted.
    /// </summary>
    bool IsBoosted(BuffType type) => GetBuffByType(type)?.IsOutOfTime() == false;
}
