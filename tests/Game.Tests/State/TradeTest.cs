/*
 * Gives trade tests a player whose tables and pictures are prepared before the game starts. Two
 * callbacks go to PlayerTest: one replaces houses, benches, fish and shop offers with rows whose
 * numbers are easy to reckon with, the other fills in house pictures that the catalogue lacks.
 * Tests then work through the shared models, and can restart from the save to see what survives
 * time away or a kill.
 */
namespace Korvallo.Game.Tests;

/// <summary>A new player whose tables also have houses, benches, fish and offers with round numbers.</summary>
public abstract class TradeTest() : PlayerTest(new() { Tables = Apply, Content = AddHousePictures })
{
    protected static ShopModel Shop => DataStatic.shop;

    protected static string Text(string key) => Mgr.localizationMgr.GetStr(key);

    /// <summary>Starts again from the save, with no chapter running.</summary>
    protected void Restart(TimeSpan away = default, bool killed = false)
    {
        // A player who has not finished it starts a new game every time.
        DataStatic.GetTutorialInfo().hasFinishNewerTutorial = true;
        // The flag has to be in the save before the restart, because the restart reads its state
        // from there; set only in memory, it would be lost and a new game would start.
        Mgr.saveMgr.Save(DataStatic.GetTutorialInfo());
        Game.Step();
        Game.Restart(away, killed, enterChapter: false);
    }

    static void Apply(DataSources tables)
    {
        RoundTables.Apply(tables);
        // The factories derive a row from its id. House 3 costs "300", while 1 and 9, the first of
        // the market and of the restaurant, cost nothing. Bench 1 unlocks for "000", which is
        // zero, and bench 3 for "200".
        RoundTables.Replace(tables.m_MarketHouseData, 12, House);
        RoundTables.Replace(tables.m_CantingData, 3, Bench);
        RoundTables.Replace(tables.m_FishData, 6, Fish);
        // The offers differ in price, limit and refresh time, so that a test can pick one for the
        // case it needs. What a line leaves out comes from the defaults of Offer: a cost of 5, a
        // limit of 1 and a refresh time of 0.
        RoundTables.Replace(
            tables.m_ShopItemData,
            [
                Offer("Gem2", cost: 1.99f, limit: -1),
                Offer("DailyChestsPackage", refresh: 1),
                Offer("SuperChestsPackage", limit: 2, refresh: 30),
                Offer("EpicChestsPackage", refresh: 0),
                Offer("Star1", refresh: -1),
                Offer("Star2", cost: -1, limit: -1),
                Offer("Cash1"),
            ]
        );
    }

    static void AddHousePictures(Catalogue catalogue)
    {
        // Twelve houses need more pictures than the content may hold, so a blank is added just
        // where the path is still free. Adding inside the loop is fine, since it walks a range of
        // numbers and not the catalogue.
        foreach (
            var path in Enumerable
                .Range(1, 6)
                .Select(n => $"Texture/MarketRoom/{n}")
                .Where(path => !catalogue.Contains(path))
        )
            catalogue.Add<Sprite>(path, () => new Blank(path));
    }

    /// <summary>All in the second chapter: eight at the market and four at the restaurant. The first of each is free.</summary>
    static MarketHouseData House(int id) =>
        new()
        {
            Id = id,
            Location = id <= 8 ? HouseType.Market : HouseType.Restaurant,
            Cost = id is 1 or 9 ? "0" : $"{id}00",
            InitialBuyNum = 2,
            BuyNumValue = 3,
            InitialBuyNumCost = "100",
            BuyNumCostValue = 1.5f,
            BuyNumMaxLv = 10,
            InitialRefreshTime = 60,
            RefreshTimeValue = 4,
            InitialRefreshTimeCost = "70",
            RefreshTimeCostValue = 2,
            RefreshTimeMaxLv = 12,
            RefreshTimeEvolveLv = 6,
        };

    /// <summary>All in the second chapter. The first is free.</summary>
    static CantingData Bench(int id) =>
        new()
        {
            SushiCounterId = id,
            UnlockCost = $"{id - 1}00",
            IncomeMaxLv = 30,
            Income = 10,
            IncomeValue = 3,
            IncomeCost = "100",
            IncomeCostValue = 2,
            EnvolveLv = [25, 28],
            EnvolvePoint = "9",
            EfficiencyMaxLv = 3,
            ProcessTime = [8, 6, 5, 1],
            EfficiencyCost = "1000",
            EfficiencyCostValue = 1.5f,
        };

    // The zeros tell which price was used: fish 2 has 2 as its own price and 20, 200 and 2000 for
    // its three products. ProductOrderValue repeats the product prices as numbers.
    static FishData Fish(int id) =>
        new()
        {
            Id = id,
            Price = $"{id}",
            FirstPrice = $"{id}0",
            SecondPrice = $"{id}00",
            ThirdPrice = $"{id}000",
            ProductOrderValue = [10 * id, 100 * id, 1000 * id],
            FirstProductReward = 5,
            SecondProductReward = 10,
            ThirdProductReward = 20,
        };

    static ShopItemData Offer(string shopId, float cost = 5, int limit = 1, int refresh = 0) =>
        new()
        {
            ShopId = shopId,
            Type = ShopItemType.GiftBag,
            Cost = cost,
            Num = limit,
            RefreshTime = refresh,
            Props = "3_1",
        };

    // Stands in the catalogue under a path without a picture behind it. Rasterise returns the
    // default, so it serves tests that look a sprite up but not ones that need its pixels.
    sealed class Blank(string name) : Sprite(name, Vector2.One)
    {
        public override TextureRegion Rasterise(float pixelsPerUnit) => default!;
    }
}
