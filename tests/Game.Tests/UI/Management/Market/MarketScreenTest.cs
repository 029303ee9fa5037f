/*
 * Sets up the market tests with tables whose sums can be done in the head. StartTown writes the
 * save and hands Apply to the game as its tables; the tests then open sheets through Open and read
 * them through TextOf.
 */
namespace Korvallo.Game.Tests;

/// <summary>A town on round tables. Every upgrade's price doubles with each level, from 200 at the first.</summary>
public abstract class MarketScreenTest : HudTest
{
    protected static MarketModel Market => Player.GetMarketModel();

    /// <summary>
    /// Money is set last, so whatever changeSave does, the test begins with exactly the sum it
    /// asked for.
    /// </summary>
    protected void StartTown(int money, int chapter = 1, Action? changeSave = null) =>
        Start(
            () =>
            {
                Saves.InChapter(chapter);
                Saves.RecipesSeen();
                changeSave?.Invoke();
                Player.SetMoney(money, needAnim: false);
            },
            new() { Tables = Apply }
        );

    /// <summary>
    /// The second that runs after the opener lets the screen arrive before the test clicks on it.
    /// </summary>
    protected void Open(Action opener)
    {
        opener();
        Game.Run(1);
    }

    protected string TextOf(string path) => Game.Widget(path).Require<Label>().Text;

    static void Apply(DataSources tables)
    {
        RoundTables.Apply(tables);
        RoundTables.Replace(tables.m_MarketData, 8, Line);
        RoundTables.Replace(tables.m_MarketHouseData, tables.m_MarketHouseData.ConvertAll(House));
    }

    /// <summary>Profit starts at 1.5, and the others at 12.</summary>
    static MarketData Line(int id)
    {
        // Rows come in fours, a chapter to each four, and the first of a four is the profit row:
        // ids 1 and 5.
        var isProfit = id % 4 == 1;
        return new()
        {
            Id = id,
            ChapterId = (id - 1) / 4,
            FormulaType = isProfit ? 1 : 2,
            InitialValue = isProfit ? 1 : 10,
            UpgradeValue = isProfit ? 0.5f : 2,
            InitialCost = "100",
            UpgradeCostValue = 2,
            MaxLevel = 4,
        };
    }

    /// <summary>
    /// A free house stays free and others cost 300. Level 3 refreshes every 60 - 3 × 5 = 45
    /// seconds.
    /// </summary>
    static MarketHouseData House(MarketHouseData row) =>
        new()
        {
            Id = row.Id,
            ChapterCondition = row.ChapterCondition,
            Location = row.Location,
            InitialBuyNum = 1,
            BuyNumValue = 1,
            Cost = row.Cost == "0" ? "0" : "300",
            InitialBuyNumCost = "100",
            BuyNumCostValue = 2,
            BuyNumMaxLv = 2,
            InitialRefreshTimeCost = "100",
            RefreshTimeCostValue = 2,
            InitialRefreshTime = 60,
            RefreshTimeValue = 5,
            RefreshTimeEvolveLv = 4,
            RefreshTimeMaxLv = 6,
        };
}
