/*
 * Holds what is saved of one chapter's market, the values that a new one starts from and the check
 * on its contents. A new market is locked, with an empty register and no houses. The houses come
 * later, through UpdateHouse and CheckHouse, which leave the work to MarketRoomInfo.
 */
namespace Korvallo.State;

/// <summary>A chapter's saved market. Levels are kept by counter, and goods by seafood.</summary>
public sealed class MarketInfo : BaseSaveInfo
{
    const int OpeningStock = 10;

    public int chapterId;
    public BuildProgress selfProgress;

    /// <summary>The houses of the village.</summary>
    public List<MarketRoomInfo> rooms = [];

    /// <summary>When the builders are done.</summary>
    public string buildTimeStr;

    /// <summary>The number of sales in the register.</summary>
    public int moneyCollected;

    /// <summary>What those sales are worth.</summary>
    public string rewardMoney;
    public List<int> profitLv = [];
    public List<int> CapacityLvList = [];
    public List<int> EfficiencyLvList = [];
    public List<int> QueueLvList = [];
    public List<int> insideHeap;
    public List<int> outsideheap;

    public static MarketInfo GetNew(int chapterId)
    {
        // The chapter must be set before InitDefault, which counts that chapter's rooms to size
        // the level lists.
        var market = new MarketInfo { chapterId = chapterId };
        market.InitDefault();
        return market;
    }

    public override void InitDefault()
    {
        (selfProgress, buildTimeStr, rooms) = (BuildProgress.Lock, TimeUtils.GetDateTimeStr(), []);
        (moneyCollected, rewardMoney) = (0, "0");
        // One level 1 for each room of the chapter, so three rooms give 1, 1, 1. The other lines
        // get copies, as each list changes on its own.
        profitLv = [.. DicStatic.GetAllRoomData().Where(row => row.ChapterId == chapterId).Select(_ => 1)];
        (CapacityLvList, EfficiencyLvList, QueueLvList) = ([.. profitLv], [.. profitLv], [.. profitLv]);
        outsideheap = [.. new int[Enum.GetValues<SeafoodType>().Length]];
        // The stock goes to the seafood whose value is 0, and the rest start empty.
        insideHeap = [OpeningStock, .. outsideheap[1..]];
    }

    public void SetChapterId(int index) => chapterId = index;

    /// <inheritdoc cref="MarketRoomInfo.AddMissing"/>
    public void UpdateHouse() => MarketRoomInfo.AddMissing(rooms, HouseType.Market, chapterId);

    public void CheckHouse() => MarketRoomInfo.OpenFree(rooms, HouseType.Market);

    /// <summary>
    /// The lists only have to exist: a short one passes.
    /// </summary>
    protected override bool HasSoundValues() =>
        IsDate(buildTimeStr)
        && rewardMoney is not null
        && IsAmount(rewardMoney)
        && IsWhole(rooms)
        && (profitLv, CapacityLvList, EfficiencyLvList, QueueLvList) is (not null, not null, not null, not null)
        && (insideHeap, outsideheap) is (not null, not null);
}
