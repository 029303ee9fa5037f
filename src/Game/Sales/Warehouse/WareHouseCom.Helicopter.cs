namespace Korvallo.Sales;

// A helicopter offers to buy up part of the stock when there is too much of it.
public sealed partial class WareHouseCom
{
    /// <summary>Above this <see cref="GetCurrentCasesPercent"/> the helicopter comes.</summary>
    public const float HelicopterFill = 0.5f;

    /// <summary>Of each seafood's stock, what the helicopter takes.</summary>
    public const float HelicopterShare = 0.67f;

    const float IncomeMinutesPerCase = 0.06f;
    const float RoomPerWharf = 50;

    /// <summary>How full it is, from 0 to about 1.</summary>
    public float GetCurrentCasesPercent() =>
        Player.GetCurUnlockWharfCount() is > 0 and var wharves
            ? m_model.GetAllCasesCount() / (RoomPerWharf * wharves)
            : 0;

    public int GetCurrentCasesNumByPercent(float share, SeafoodType type) =>
        (int)(Scalar.Clamp01(share) * info.WareHouseCases.ElementAtOrDefault((int)type));

    public int GetAllCaseNumByPercent(float share) =>
        Player.GetAllUnlockSeafood().Sum(type => GetCurrentCasesNumByPercent(share, type));

    /// <summary>Reserves that share of each heap. The cases stay on it until the caller releases them.</summary>
    public List<CasesCom> GetAllCaseByPerCent(float share) =>
        [.. Player.GetAllUnlockSeafood().SelectMany(type => Reserve(type, GetCurrentCasesNumByPercent(share, type)))];

    public BigInteger GetCurrentHelicopterReward() =>
        NumberUtils.Mutifloat(
            Player.GetAllMachineIncomePerMin(),
            GetAllCaseNumByPercent(HelicopterShare) * IncomeMinutesPerCase
        );
}
