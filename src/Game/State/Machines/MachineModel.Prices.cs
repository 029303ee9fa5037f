/*
 * Works out what a machine's next levels cost, from the base prices and growth factors in its row
 * and the current levels in `info`. Money prices grow as a power of the level, and speed jumps
 * also have prices in diamonds and stars. Nothing here takes payment.
 */
using static Korvallo.Framework.NumberUtils;

namespace Korvallo.State;

public sealed partial class MachineModel
{
    public BigInteger GetUnlockCost() => data.UnlockCost.ToMoney();

    public BigInteger GetBaseLvUpCost() => data.IncomeCost.ToMoney();

    public float GetLvUpCostValue() => data.IncomeCostValue;

    public float GetIncomeJumpExtra() => data.IncomeJumpExtra;

    public BigInteger GetSpeedLvUpCost() => data.NeedTimeCost.ToMoney();

    public float GetSpeedLvUpCostValue() => data.NeedTimeCostValue;

    public int[] GetEvolStar() => data.EvolveStar;

    public int[] GetEvolDiamond() => data.EvolveDiamond;

    /// <summary>
    /// With a base of 100, a growth of 1.5 and `lv` 2, the price is 225; if level 3 is a jump and
    /// the extra is 4, it is 900. Past the last jump, the maximum level counts as the next one, so
    /// the step onto it carries the extra too.
    /// </summary>
    public BigInteger GetCurrentIncomeLvUpCost()
    {
        var growth = (float)Math.Pow(data.IncomeCostValue, info.lv);
        var reachesJump = GetNextIncomeJumpLv() == info.lv + 1;
        return Mutifloat(GetBaseLvUpCost(), reachesJump ? data.IncomeJumpExtra * growth : growth);
    }

    public BigInteger GetCurrentSpeedLvUpCost() =>
        Mutifloat(GetSpeedLvUpCost(), (float)Math.Pow(data.NeedTimeCostValue, info.speedLv));

    public int GetNextEvolDiamond() => NextSpeedJumpPrice(data.EvolveDiamond);

    public int GetNextEvolStar() => NextSpeedJumpPrice(data.EvolveStar);

    /// <summary>
    /// Picks by the last jump reached: with jumps at 1, 10 and 25, speed level 9 takes the first
    /// price and level 24 the second.
    /// </summary>
    int NextSpeedJumpPrice(int[] prices) =>
        prices.GetValueOrLastOne(Jumps.GetNextJumpLvIndex(info.speedLv, data.OutputLevel));
}
