using static Korvallo.Framework.NumberUtils;

namespace Korvallo.State;

public sealed partial class MachineModel
{
    const float Minute = 60;

    public BigInteger GetBaseIncome() => data.Income.ToMoney();

    public float GetIncomeValue() => data.IncomeValue;

    public float GetBaseSpeed() => data.NeedTime;

    public float GetSpeedLvUpValue() => data.NeedTimeValue;

    /// <summary>What a cycle pays. The base income counts once; everything else scales only what the levels add.</summary>
    public BigInteger GetCurrentIncome()
    {
        var managerPlus = GetManager() is { } manager && manager.IsUnlocked() ? manager.GetCurrentAddPlus() : 1;
        var perLevel = data.IncomeValue * GetCurrentIncomJumpValue() * Player.GetCurrentChapterPlus();

        // Each product truncates, so their order is part of the balance.
        var perCase = Mutifloat(Mutifloat(info.lv, perLevel), managerPlus);
        return GetBaseIncome() + perCase * GetCurrentCaseGenerateTimes();
    }

    public BigInteger GetCurrentIncomePerMin() => Mutifloat(GetCurrentIncome(), Minute / GetCurrentSpeed());

    public float GetCurrentSpeed() => (data.NeedTime - data.NeedTimeValue * info.speedLv) / Player.GetAnimSpeed();

    /// <summary>How fast its work animation plays.</summary>
    public float GetCurrentAccel() => data.NeedTime / GetCurrentSpeed();

    // Flat rates and a fixed table, which the rows have taken the place of.
    public float GetCurrentLvSecPerCase() => 1;

    public float GetSecPerCase(int level) => 1;

    public float GetCurrentLvCasePerSec() => 1;

    public int[] GetIncomeJumpLvs() => [0, 1, 2, 3];

    public float[] GetIncomeJumpValues() => [0, 1, 2, 3];

    public int GetIncomeJumpLvIndex(int level) =>
        Jumps.GetCurrentIncomeLvIndex(level, GetIncomeJumpLvs()) is >= 0 and var index
            ? index
            : throw new ArgumentException($"No incomeJumpLv lv list found! id:{level}");

    public BigInteger GetIncome(int level) =>
        Mutifloat(
            GetIncomeJumpValues().Take(GetIncomeJumpLvIndex(level) + 1).Aggregate(BigInteger.One, Mutifloat),
            info.lv
        );
}
