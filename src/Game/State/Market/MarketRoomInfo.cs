/*
 * Keeps one house's state, and brings a saved list of houses into line with the table. AddMissing
 * appends the rows that the list lacks, and OpenFree then unlocks those that cost nothing. Neither
 * removes a house, so one without a row stays as it was.
 */
namespace Korvallo.State;

/// <summary>A saved house, whose people shop at the market or dine at the restaurant.</summary>
public sealed class MarketRoomInfo : BaseSaveInfo
{
    public int Id;
    public BuildProgress selfProgress;
    public string buildTimeStr;
    public int capacityLv;
    public int speedLv;

    public override void InitDefault() =>
        (selfProgress, buildTimeStr, capacityLv, speedLv) = (BuildProgress.Lock, TimeUtils.GetDateTimeStr(), 1, 1);

    /// <summary>Adds the houses of the table that the save lacks, unless it has as many already.</summary>
    internal static void AddMissing(List<MarketRoomInfo> houses, HouseType type, int chapterId)
    {
        var rows = DicStatic.GetCurrentChapterMarketHouseData(type).FindAll(row => row.ChapterCondition == chapterId);
        if (rows.Count == houses.Count)
            return;

        // The filter runs as the loop goes and sees the houses just added, so two rows with the
        // same id give one house.
        foreach (var row in rows.Where(row => !houses.Exists(house => house.Id == row.Id)))
        {
            var house = New<MarketRoomInfo>();
            (house.Id, house.selfProgress) = (row.Id, IsFree(row) ? BuildProgress.Unlock : BuildProgress.Lock);
            houses.Add(house);
        }
    }

    internal static void OpenFree(List<MarketRoomInfo> houses, HouseType type)
    {
        var rows = DicStatic.GetCurrentChapterMarketHouseData(type);
        foreach (var house in houses)
        {
            if (house.selfProgress == BuildProgress.Lock && rows.Exists(row => row.Id == house.Id && IsFree(row)))
                house.selfProgress = BuildProgress.Unlock;
        }
    }

    protected override bool HasSoundValues() => IsDate(buildTimeStr);

    /// <summary>
    /// Money is whole, so below 1 means 0 or less.
    /// </summary>
    static bool IsFree(MarketHouseData row) => row.Cost.ToMoney() < 1;
}
