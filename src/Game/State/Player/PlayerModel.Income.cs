/*
 * Works out what the factory earns: income per minute, the value that order rewards are based on,
 * and the price of a case in the market. Machine income passes through Boosted, which applies the
 * income boost as it stands at the moment of the call, so a stored result goes stale when a boost
 * starts or ends. Lookups in the fish table that find nothing are logged and give 0 instead of
 * throwing.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    public BigInteger GetAllMachineIncomePerMin() =>
        Boosted(Sum(GetAllUnlockMachine().Select(machine => machine.GetCurrentIncomePerMin())));

    /// <summary>
    /// An id that matches no machine in the current chapter earns 0.
    /// </summary>
    public BigInteger GetMachineIncomeIncludeManagerByMachineID(int id) =>
        Boosted(GetMachineById(id)?.GetCurrentIncomePerMin() ?? 0);

    public BigInteger GetMachineIncomePerminIncludeManagerByMachineId(int id) =>
        GetMachineIncomeIncludeManagerByMachineID(id);

    /// <summary>That of the most advanced machine that has been built.</summary>
    public float GetCurrentOrderValue() =>
        GetAllUnlockMachine().MaxBy(machine => machine.GetMachineId())?.GetOrderValue() ?? 0;

    /// <summary>What the rewards of orders are measured in.</summary>
    public BigInteger GetValuedAllMachineIncomePerMin() =>
        NumberUtils.Mutifloat(GetAllMachineIncomePerMin(), GetCurrentOrderValue());

    public float GetOrderCashByNoAd() => DataStatic.shop.HasNoad() ? Const.NoAdsOrderBuff : 1;

    public float GetOfflineCashByNoAd() => DataStatic.shop.HasNoad() ? Const.NoAdsOfflineBuff : 1;

    /// <summary>
    /// Both a missing fish and a missing price for the stage end in NoSuchCase.
    /// </summary>
    public BigInteger GetFishMoney(SeafoodType seafood, ProcessType stage) =>
        DicStatic.GetFishDataByType(seafood)?.PriceOf(stage)?.ToMoney() ?? NoSuchCase(seafood, stage);

    /// <summary>The taps that take a case on to its next stage.</summary>
    public int GetFishClickTimes(SeafoodType seafood, ProcessType stage) =>
        (DicStatic.GetFishDataByType(seafood), stage) switch
        {
            ({ } fish, ProcessType.Raw) => fish.FirstClickTimes,
            ({ } fish, ProcessType.Processed) => fish.SecondClickTimes,
            ({ } fish, ProcessType.DoubleProcessed) => fish.ThirdClickTimes,
            _ => NoSuchCase(seafood, stage),
        };

    /// <summary>What a case fetches at a counter of the market: the average over the seafoods that it sells.</summary>
    public BigInteger GetCasesPerIncomeByRoomId(int roomIndex)
    {
        // Three wharves for each chapter after the first: chapter index 2 gives 6, so sellers at
        // positions up to 6 are considered.
        var wharves = WharvesPerChapter * GetCurrentChapterUseIndex();
        // Zip pairs the nth seller with the nth collection page, so both lists must follow the
        // same order of seafoods. Closed wharves and other rooms are filtered out only after the
        // pairing; dropping them earlier would shift the sellers onto the wrong pages.
        var goods = GetManagersByType(eManagerType.Selling)
            .Where(seller => seller.GetPositionId() <= wharves)
            .Zip(collectionModels, (seller, page) => (seller, page))
            .Where(good =>
                GetWharfByManager(good.seller)?.IsUnlock() == true && RoomOf(good.page.GetSeafoodType()) == roomIndex
            )
            .Select(good => good.page.GetPriceNum(GetMachineMaxClickLevel(good.page.GetSeafoodType())))
            .ToList();
        // Nothing on sale here means a price of 0, and keeps the division by the count below from
        // meeting zero.
        if (goods.Count == 0)
            return 0;

        var profit = new MarketModel(GetCurrentNormalChapter().GetChapterInfo().marketInfo, MarketUpgrade.Profit);
        var markup = profit.GetCurrentProfit(roomIndex) * GetMarketCashByManager(roomIndex);
        // Prices of 100 and 200 with a markup of 1.5 become 150 and 300, and their sum of 450
        // times 1/2 gives 225.
        return NumberUtils.Mutifloat(
            Sum(goods.Select(price => NumberUtils.Mutifloat(price, markup))),
            1f / goods.Count
        );
    }

    /// <summary>
    /// Starts from zero, so an empty sequence gives 0.
    /// </summary>
    static BigInteger Sum(IEnumerable<BigInteger> amounts) => amounts.Aggregate(BigInteger.Zero, BigInteger.Add);

    static int NoSuchCase(SeafoodType seafood, ProcessType stage)
    {
        Log.Error($"wrong type , fish type : {seafood} , process type : {stage}");
        return 0;
    }

    BigInteger Boosted(BigInteger income) => NumberUtils.Mutifloat(income, GetIncomBuffPlus());
}
