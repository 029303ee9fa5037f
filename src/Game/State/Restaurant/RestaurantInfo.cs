/*
 * Keeps what is saved of one chapter's restaurant: its building state, benches, raw fish, cases
 * under way and houses. GetNew creates the record and then gives it its chapter, which must be set
 * before UpdateHouse or CheckBenchCount looks anything up by it. The defaults contain no benches
 * or houses; those two methods add what is missing, and CheckHouse and CheckBenchCount open what
 * is free.
 */
namespace Korvallo.State;

/// <summary>A chapter's saved restaurant.</summary>
public sealed class RestaurantInfo : BaseSaveInfo
{
    public int chapterId;
    public BuildProgress buildProgress;

    /// <summary>When the builders are done.</summary>
    public string buildTimeStr;
    public List<CookingBenchInfo> BenchesInfo;

    /// <summary>The raw fish in its store, by seafood.</summary>
    public List<int> WarehouseFood;
    public List<RestaurantCasesInfo> restaurantOutCases = [];
    public List<RestaurantCasesInfo> factoryOutCases = [];

    /// <summary>The houses of its street.</summary>
    public List<MarketRoomInfo> rooms = [];

    public static RestaurantInfo GetNew(int chapterId)
    {
        var restaurant = New<RestaurantInfo>();
        restaurant.SetChapterId(chapterId);
        return restaurant;
    }

    public override void InitDefault()
    {
        (buildProgress, buildTimeStr) = (BuildProgress.Lock, TimeUtils.GetDateTimeStr());
        // One zero for each SeafoodType.
        WarehouseFood = [.. new int[Enum.GetValues<SeafoodType>().Length]];
        (BenchesInfo, restaurantOutCases, factoryOutCases, rooms) = ([], [], [], []);
    }

    public void SetChapterId(int index) => chapterId = index;

    /// <inheritdoc cref="MarketRoomInfo.AddMissing"/>
    public void UpdateHouse() => MarketRoomInfo.AddMissing(rooms, HouseType.Restaurant, chapterId);

    public void CheckHouse() => MarketRoomInfo.OpenFree(rooms, HouseType.Restaurant);

    /// <summary>Adds the benches of the table that the save lacks, and opens those that are free.</summary>
    public void CheckBenchCount()
    {
        var count = DicStatic.GetCantingDatasByChapterId(chapterId).Count;
        // Ids follow the position in the list: with 2 benches saved and 4 in the table, 3 and 4
        // are added. Nothing is removed when the table has fewer.
        while (BenchesInfo.Count < count)
        {
            var bench = New<CookingBenchInfo>();
            (bench.chapterId, bench.BenchId) = (chapterId, BenchesInfo.Count + 1);
            BenchesInfo.Add(bench);
        }

        foreach (var bench in BenchesInfo)
        {
            // Saved benches are checked too, so one that has become free opens on the next call.
            // One without a row keeps its progress. Setting the field directly raises no unlock
            // event, unlike SetBuildProgress on the model.
            if (DicStatic.GetCantingData(bench.BenchId, chapterId) is { } row && row.UnlockCost.ToMoney() < 1)
                bench.progress = BuildProgress.Unlock;
        }
    }

    protected override bool HasSoundValues() =>
        IsDate(buildTimeStr) && IsWhole(BenchesInfo) && IsWhole(rooms) && WarehouseFood is not null;
}
