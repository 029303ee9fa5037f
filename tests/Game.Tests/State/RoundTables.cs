/*
 * Overwrites eight lists of a loaded DataSources with small invented rows whose prices, incomes
 * and links follow from the row's number. A test hands Setup to the game it starts, and Apply then
 * works on the tables in place. Apply calls Replace once for a list, and Replace clears the list
 * and refills it, mostly from a row builder that gets the numbers from 1 up. Lists that Apply does
 * not name keep their shipped rows, as do the scene names, which are carried over into the new
 * chapters.
 */
namespace Korvallo.Game.Tests;

/// <summary>The shape of the shipped tables with round numbers in it, so that results can be worked out by hand.</summary>
static class RoundTables
{
    public static PlaySetup Setup => new() { Tables = Apply };

    public static void Apply(DataSources tables)
    {
        // The names are copied out first because Replace empties the chapter list before the new
        // rows are built. At least three shipped chapters are needed, or the index below runs out
        // of range.
        var scenes = tables.m_ChapterData.ConvertAll(row => row.SceneName);
        // Chapter ids run from -1 to 1, so the unlock costs come to 0, 1000 and 2000 of prop 1 and
        // 0, 1 and 2 of prop 3.
        Replace(tables.m_ChapterData, 3, n => Chapter(n - 2, scenes[n - 1]));
        Replace(tables.m_RoomData, 4, Room);
        // Three machines share a type and nine a room: machine 10 has type 4 and is the first of
        // room 2. Machine 4 waits for machine 1 and not for 3, so the second type can be reached
        // before the first is complete.
        Replace(tables.m_MachineData, 18, Machine);
        // Wharf ids double as types, one to a machine type. Wharves 1 and 4, the first of their
        // rooms, are free and the others cost 5000.
        Replace(tables.m_WharfData, 6, Wharf);
        Replace(tables.m_FishData, 6, Fish);
        Replace(tables.m_MarketData, 8, MarketLine);
        // The spread makes a copy, so the shipped managers can still be read after the table
        // itself has been cleared.
        Replace(tables.m_ManagerData, RoundManagers.Managers([.. tables.m_ManagerData]));
        Replace(tables.m_SkillData, RoundManagers.Skills);
    }

    public static void Replace<T>(List<T> table, int count, Func<int, T> row) =>
        Replace(table, Enumerable.Range(1, count).Select(row));

    /// <summary>
    /// The rows are enumerated after the clear, so a lazy sequence over the same table would yield
    /// nothing. Pass a copy in that case.
    /// </summary>
    public static void Replace<T>(List<T> table, IEnumerable<T> rows)
    {
        table.Clear();
        table.AddRange(rows);
    }

    /// <summary>They start with 100, 200 and 300.</summary>
    static ChapterData Chapter(int id, string scene) =>
        new()
        {
            Id = id,
            Order = id,
            SceneName = scene,
            ChapterType = eChapterType.Normal,
            ChapterIcon = "Map/region_port",
            UnlockedMachineId = [1, 2],
            K = 1,
            InitCoin = $"{id + 2}00",
            UnlockCost = $"1:{id + 1}000,3:{id + 1}",
            UnlockReward = "1:1",
            MarketUnlockPrice = "500",
            NeedStarExperience = "9,9,9,9,9",
            StarRewards = "3_1,3_1,3_1,3_1,3_1",
        };

    /// <summary>One to a chapter, and in the last a second that costs stars.</summary>
    static RoomData Room(int id) =>
        new()
        {
            Id = id,
            ChapterId = Math.Min(id - 2, 1),
            RoomId = id == 4 ? 2 : 1,
            UnlockCost = ["0", id == 4 ? "3" : "0"],
        };

    /// <summary>It costs 1000 times its id, and earns 60 times its id in a minute. Its next levels cost 20 and 60.</summary>
    static MachineData Machine(int id) =>
        new()
        {
            Id = id,
            Type = (id + 2) / 3,
            Number = (id - 1) % 3 + 1,
            RoomId = (id + 8) / 9,
            UnlockMachineCondition = id switch
            {
                1 => -1,
                4 => 1,
                _ => id - 1,
            },
            AssetName = "Salmon Slicer",
            UnlockCost = $"{id}000",
            Income = $"{id}0",
            NeedTime = 10,
            OrderValue = id / 2f,
            IncomeCost = "10",
            IncomeCostValue = 2,
            NeedTimeCost = "30",
            NeedTimeCostValue = 2,
            IncomeJumpLv = [500],
            IncomeJumpValue = [1],
            NeedManagerLv = [0],
            ChangeLv = [500],
            OutputLevel = [1],
            Output = [1],
            EvolveDiamond = [0],
            EvolveStar = [0],
        };

    /// <summary>Its ship brings as many fish as its level.</summary>
    static WharfData Wharf(int id) =>
        new()
        {
            Id = id,
            Type = id,
            Roomid = (id + 2) / 3,
            Price = id % 3 == 1 ? "0" : "5000",
            UnlockMachineCondition = -1,
            FishAmount = [1, 2, 3],
            BoatSpeed = [5],
            FishWaitTime = [5],
            FishSpeed = [1, 1, 1],
            ChangeLv = [10, 20],
            SpeedPrice = "1",
            SpeedPriceValue = 1,
            AmountPriceAll = ["1", "1", "1"],
        };

    /// <summary>
    /// The three higher prices add four, five and six zeros to the id, so fish 2 sells for 2 and
    /// asks 20000, 200000 and 2000000.
    /// </summary>
    static FishData Fish(int id) =>
        new()
        {
            Id = id,
            Price = $"{id}",
            FirstPrice = $"{id}0000",
            SecondPrice = $"{id}00000",
            ThirdPrice = $"{id}000000",
            FirstClickTimes = 4,
            SecondClickTimes = 5,
            ThirdClickTimes = 6,
            ProductOrderValue = [1, 1, 1],
            CantingTips = $"{id}00",
        };

    /// <summary>Worth 1.5 at its first level.</summary>
    static MarketData MarketLine(int id) =>
        new()
        {
            Id = id,
            ChapterId = (id - 1) / 4,
            InitialValue = 1,
            UpgradeValue = 0.5f,
            MaxLevel = 9,
            InitialCost = "1",
            UpgradeCostValue = 1,
        };
}
