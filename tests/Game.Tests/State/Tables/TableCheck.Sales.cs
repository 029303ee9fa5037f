/*
 * Checks what the market, the visitors' houses and the restaurant benches are built from, for
 * chapters 0 and 1. The tables are tied to their chapters by position: a market row's id gives its
 * chapter and upgrade, houses are grouped into villages by chapter and location, and benches must
 * come in order of chapter and number. Further conditions keep the values playable at the first
 * and the top level.
 */
namespace Korvallo.Game.Tests;

partial class TableCheck
{
    /// <summary>
    /// Benches in the restaurant of one chapter. The posts of the chefs are counted with it too.
    /// </summary>
    const int Benches = 4;
    /// <summary>
    /// The room for cases on one counter, which caps the capacity at its top level.
    /// </summary>
    const int CasesOnACountersShelves = 48;

    /// <summary>
    /// The ids run through the upgrades of chapter 0 and then through those of chapter 1. With 4
    /// upgrades in a chapter, id 6 belongs to chapter 1 and is upgrade (6 - 1) % 4 = 1.
    /// </summary>
    void CheckMarket()
    {
        // A step below 0.1 could vanish in the rounding, and the player would pay for a level that
        // changes nothing.
        var upgrades = Of(tables.m_MarketData)
            .Numbered("Id", row => row.Id, 1, 2 * Const.MarketUpgradeIndex)
            .Each("ChapterId follows from Id", row => row.ChapterId == (row.Id - 1) / Const.MarketUpgradeIndex)
            .Each(
                "FormulaType runs 1, 2, 3, 2",
                row =>
                    (UpgradeOf(row), row.FormulaType)
                        is
                            (MarketUpgrade.Profit, 1)
                            or
                            (MarketUpgrade.Capacity or MarketUpgrade.Queue, 2)
                            or
                            (MarketUpgrade.Efficiency, 3)
            )
            .Each("a level adds at least 0.1, to which values are rounded", row => row.UpgradeValue >= 0.1f);

        // A value is InitialValue plus UpgradeValue for each level, and a new counter has level 1.
        // With 8 and 2 it starts at 10, and level 20 gives 48, which just fits.
        upgrades
            .Where(row => UpgradeOf(row) == MarketUpgrade.Capacity)
            .Each(
                "a new counter holds the 10 cases that it starts with",
                row => row.InitialValue + row.UpgradeValue >= 10
            )
            .Each(
                "the top capacity fits on the shelves",
                row => row.InitialValue + row.MaxLevel * row.UpgradeValue <= CasesOnACountersShelves
            );

        // The remainder is cast to the enum, so the rows of a chapter must follow the order of the
        // enum's values.
        static MarketUpgrade UpgradeOf(MarketData row) => (MarketUpgrade)((row.Id - 1) % Const.MarketUpgradeIndex);
    }

    /// <summary>
    /// A village is the set of houses with the same chapter and location. Its first house is free,
    /// so that visitors can come before anything is paid.
    /// </summary>
    void CheckHouses()
    {
        // A lookup keeps the table's order within a group, which the conditions on first and
        // consecutive houses rely on.
        var villages = tables.m_MarketHouseData.ToLookup(VillageOf);
        // If the first house of a village has id 5, its third must have id 7. The time between
        // visits shrinks by RefreshTimeValue with each level and has to stay above 0 at the last.
        Of(tables.m_MarketHouseData)
            .Together(
                "chapters 0 and 1 each have both villages",
                _ =>
                    villages
                        .Select(village => village.Key)
                        .Order()
                        .SequenceEqual([
                            (0, HouseType.Market),
                            (0, HouseType.Restaurant),
                            (1, HouseType.Market),
                            (1, HouseType.Restaurant),
                        ])
            )
            .Together(
                "house 1, which the tutorial waits for, is in the first market and sends someone soon",
                rows =>
                    rows.Find(row => row.Id == 1)
                        is { ChapterCondition: 0, Location: HouseType.Market, InitialRefreshTime: <= 20 }
            )
            .Unique("Id", row => row.Id)
            .Each(
                "the ids of a village are consecutive",
                row => row.Id == FirstBeside(row).Id + villages[VillageOf(row)].ToList().IndexOf(row)
            )
            .Each("the first house of a village is free", row => row != FirstBeside(row) || row.Cost == "0")
            .Each("a visitor buys something", row => row.InitialBuyNum >= 1)
            .Each(
                "visits take time at the top level",
                row => row.InitialRefreshTime > row.RefreshTimeMaxLv * row.RefreshTimeValue
            );

        static (int, HouseType) VillageOf(MarketHouseData house) => (house.ChapterCondition, house.Location);

        // Finds a row even for a house that is alone in its village, as the house itself is in the
        // group.
        MarketHouseData FirstBeside(MarketHouseData house) => villages[VillageOf(house)].First();
    }

    /// <summary>
    /// The expected pairs run from (0, 1) to (0, 4) and then from (1, 1) to (1, 4), and the rows
    /// must match that order. IncomeMaxLv has to pass the first entry of EnvolveLv, 25, but stay
    /// under 75. ProcessTime may have more entries than there are speed levels, but not fewer.
    /// </summary>
    void CheckBenches() =>
        Of(tables.m_CantingData)
            .Together(
                "chapters 0 and 1 each have benches 1 to 4",
                rows =>
                    rows.Select(row => (row.ChapterId, row.SushiCounterId))
                        .SequenceEqual(
                            from chapter in Count(0, 1)
                            from bench in Count(1, Benches)
                            select (chapter, bench)
                        )
            )
            .Each(
                "the first bench is free, and only that",
                row => row.SushiCounterId == 1 ? row.UnlockCost == "0" : Money(row.UnlockCost) > 0
            )
            .Each("EnvolveLv begins with 25", row => row.EnvolveLv is [25, ..])
            .Each("IncomeMaxLv lies between 26 and 74", row => row.IncomeMaxLv is >= 26 and <= 74)
            .Each("ProcessTime has an entry for each speed level", row => row.ProcessTime.Length >= row.EfficiencyMaxLv)
            .Where(row => row.SushiCounterId == 1)
            .Each("the dish that the tutorial waits for is quick", row => row.ProcessTime[0] <= 10);
}
