/*
 * Runs the table rules against the shipped tables, and proves that the rules bite by spoiling one
 * cell at a time and looking for the expected fault. The other tests start a game and look at the
 * texts instead: the keys that code builds from table rows must lead to a text, and a mission's
 * text must name the number its row asks for. The rule tests work on a DataSources read directly,
 * while the text tests go through DicStatic and the localization manager, which need the running
 * game.
 */
using System.Collections;

namespace Korvallo.Game.Tests;

public class TableCheckTests
{
    [Fact]
    public void The_shipped_tables_keep_every_rule()
    {
        var faults = TableCheck.FaultsOf(ShippedTables.Read());

        // The faults are joined into the failure message, so one run shows all that were found.
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>
    /// A case gives the table, the row's id, the column, the spoiled value and the start of the
    /// expected fault. The fault may name another table than the spoiled one, because rules reach
    /// across tables: dearer UpgradeCard steps for manager 0 show up as chapter 1 no longer
    /// reaching star 5. In "3_1,3_x" there are two groups instead of five and one of them does not
    /// parse.
    /// </summary>
    [Theory]
    [InlineData("ChapterData", -1, "InitCoin", "1", "ChapterData, row -1: InitCoin pays for all")]
    [InlineData("ChapterData", 0, "StarRewards", "3_1,3_x", "ChapterData, row 0: StarRewards has 5 groups")]
    [InlineData("ChapterData", 0, "StarRewards", "6_1,20_1_3,3_1,3_1,3_1", "ChapterData, row 0: no chest at a star")]
    [InlineData(
        "ChapterData",
        -1,
        "StarRewards",
        "3_1,20_1_2,18_1_2,3_1,3_1",
        "ChapterData, row -1: cards are for posts"
    )]
    [InlineData(
        "ChapterData",
        1,
        "StarRewards",
        "20_1_5,3_1,3_1,20_1_6,3_1",
        "ChapterData, row 1: wharf 5 needs a machine"
    )]
    [InlineData(
        "ChapterData",
        1,
        "NeedStarExperience",
        "9,9,9,9,9999",
        "ChapterData, row 1: its missions reach star 5"
    )]
    [InlineData("ChapterData", -1, "NeedStarExperience", "2,2,2,2,2", "ChapterData, row -1: star 2 needs a manager")]
    [InlineData("RoomData", 1, "UnlockCost", new[] { "0" }, "RoomData, row 1: room 1 costs")]
    [InlineData("WharfData", 2, "UnlockMachineCondition", 3, "WharfData, row 2: UnlockMachineCondition")]
    [InlineData("WharfData", 6, "NeedFactoryLv", 0, "WharfData, row 6: NeedFactoryLv")]
    [InlineData("MachineData", 7, "IncomeCostValue", 1.2f, "MachineData, row 7: the price factor")]
    [InlineData(
        "MachineData",
        7,
        "ChangeLv",
        new[] { 26, 100, 150, 200, 500 },
        "MachineData, row 7: every ChangeLv is a jump"
    )]
    [InlineData("FishData", 6, "Id", 7, "FishData, row 7: Id counts up")]
    [InlineData("ManagerData", 26, "Skill", new[] { "-1" }, "ManagerData, row 26: Skill holds the skills")]
    [InlineData(
        "ManagerData",
        0,
        "UpgradeCard",
        new[] { 1, 99, 1, 1, 1, 1, 1, 1, 1, 1 },
        "ChapterData, row 1: its missions reach star 5"
    )]
    [InlineData("SkillData", 1, "BaseParam", 0f, "SkillData, row 1: BaseParam")]
    [InlineData("MarketData", 2, "MaxLevel", 999, "MarketData, row 2: the top capacity")]
    [InlineData("MarketHouseData", 1, "Cost", "5", "MarketHouseData, row 1: the first house")]
    [InlineData("CantingData", 3, "EfficiencyMaxLv", 999, "CantingData, row 3: ProcessTime")]
    [InlineData("MissionData", 1102, "TargetValue", "25", "ChapterData, row -1: its missions reach star 2")]
    [InlineData("MissionData", 1001, "ExtParam", 4, "MissionData, row 1001: it can be done")]
    [InlineData("MissionData", 1001, "MissionType", eMissionType.Daily, "MissionData, row 1001: it is of a kind")]
    [InlineData("LoginActivityData", 1, "Props", "3_5;6_1", "LoginActivityData, row 1: no chest")]
    [InlineData("ShopItemData", 2, "Props", "7_1", "ShopItemData, row 2: Props holds")]
    [InlineData("ShopItemData", 1, "ShopId", "Freebie", "ShopItemData: the Chest rows are FreeChest,")]
    [InlineData("ShopItemData", 29, "Cost", 7.99f, "ShopItemData: a twin holds what its plain twin holds")]
    [InlineData("ShopItemData", 23, "Props", "5_2", "ShopItemData: a twin holds what its plain twin holds")]
    public void A_broken_cell_is_reported_with_its_table_row_and_rule(
        string table,
        int id,
        string column,
        object value,
        string fault
    )
    {
        var tables = ShippedTables.Read();
        // The table's name must match a property of DataSources without its "m_" prefix, or the
        // lookup gives null and the case fails.
        var rows = (IEnumerable)typeof(DataSources).GetProperty($"m_{table}")!.GetValue(tables)!;
        // Single makes the case fail if the id is missing or occurs twice, so a case can't pass by
        // spoiling nothing. The id is compared as a boxed int, so the row's Id must be an int too.
        var row = rows.Cast<object>().Single(row => id.Equals(row.GetType().GetProperty("Id")!.GetValue(row)));

        // Reflection does not parse text into numbers, so the value in the case must fit the
        // property's type, such as an int array for ChangeLv. When the spoiled column is Id
        // itself, the fault carries the new id: fish 6 is reported as row 7.
        row.GetType().GetProperty(column)!.SetValue(row, value);

        // Other faults may stand beside the expected one, since a cell can break several rules.
        // Only the start is compared, which leaves out the rest of the rule and an exception's
        // message.
        Assert.Contains(TableCheck.FaultsOf(tables), found => found.StartsWith(fault));
    }

    // The test host fails on the error that a missing text logs.
    [Fact]
    public void Every_row_has_its_texts()
    {
        using var game = Play.ToState();
        string[] products = ["FirstProduct", "SecondProduct", "ThirdProduct"];
        // Fish ids count from 1 and SeafoodType from 0, so row 1 takes the name of the value 0.
        var seafood = DicStatic.GetAllFishData().Select(row => $"{(SeafoodType)(row.Id - 1)}").ToList();
        // The keys are put together by pattern, so a new row needs its texts under these names.
        // Chapter 0 asks for MapPanel_ChapterName1, and each seafood asks for six product keys
        // beside its own. A discounted offer shares the title of its plain twin but needs its own
        // description. A sign-in row with "-1" as Desc has no text to look up.
        string[] keys =
        [
            .. DicStatic
                .GetAllChapters()
                .SelectMany(row => new[] { $"MapPanel_ChapterName{row.Id + 1}", $"MapPanel_SInfo{row.Id + 1}" }),
            .. DicStatic.GetAllMachines().Select(row => row.AssetName.Replace(" ", "")),
            .. seafood,
            .. from name in seafood
            from product in products
            from part in new[] { "", "Des" }
            select name + product + part,
            .. DicStatic.m_SkillData.Select(row => row.Name),
            .. DicStatic.GetAllMarketHouseData().Select(row => $"MarketRoomBuildPanel_Title{row.Id}"),
            .. DicStatic.m_LoginActivityData.Select(row => row.Desc).Where(key => key != "-1"),
            .. DicStatic.m_shopItems.Select(row => $"ShopPanel_{row.ShopId.Replace("Discounted", "")}"),
            .. DicStatic.m_shopItems.Select(row => $"ShopPanel_{row.ShopId}_Desc"),
            .. ConstStr.ShopNodeNameKey,
            ConstStr.DefaultChapterName,
            ConstStr.DefaultChapterDesc,
        ];

        Assert.All(keys, key => Assert.NotEmpty(Mgr.localizationMgr.GetStr(key)));
    }

    [Fact]
    public void A_missions_text_names_its_target()
    {
        using var game = Play.ToState();

        // The word boundaries keep a target of 25 from being found in 125 or 250. A target of 1
        // accepts any text that isn't empty, as a sentence need not spell it out, and 2 may be
        // written as "twice".
        Assert.All(
            DicStatic.GetAllMissions(),
            row =>
                Assert.Matches(
                    row.TargetValue switch
                    {
                        "1" => ".",
                        "2" => @"\b(2|twice)\b",
                        var target => $@"\b{target}\b",
                    },
                    Mgr.localizationMgr.GetStr($"Mission{row.MissionID}")
                )
        );
    }
}
