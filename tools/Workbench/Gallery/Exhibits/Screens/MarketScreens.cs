/*
 * Lists the market screens: building works, cash register, counters, rooms, warehouse and the
 * market itself. The saves are layered: Town builds the factory and sets the money, Trading adds
 * an open market with cases in it, and GrownRegister and HalfOpenPort add their own touches to
 * Trading. Counter and House make whole exhibits, setting levels on top of Trading before their
 * panel opens.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MarketScreens
{
    static readonly BigInteger Fortune = BigInteger.Pow(10, 13);

    /// <summary>
    /// Read anew at each use, so the steps listed in All get the player and market of the moment
    /// they run, not of the moment they were listed.
    /// </summary>
    static PlayerModel Player => DataStatic.player;
    static MarketModel Market => Player.GetMarketModel();

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<MarketBuildPanel>(_ => MarketBuildPanel.OpenMarket(Market), () => Town(1, Fortune)),
            Of<MarketBuildPanel>(_ => ShowWorks(Market), () => Town(1, 0), "building"),
            Of<MarketBuildPanel>(_ => ShowWorks(Player.GetRestaurantModel()), WithoutAdverts, "restaurant"),
            Of<MarketCashPanel>(_ => MarketCashPanel.OpenPannel(7, 10, 48_200_000), () => Trading(1, 0)),
            Of<MarketCashPanel>(_ => MarketCashPanel.OpenPannel(30, 30, Fortune), GrownRegister, "grown"),
            Counter(null, chapter: 1, level: 7, Fortune),
            Counter("dear", chapter: 2, level: 14, money: 0),
            Counter("top", chapter: 1, level: 50, Fortune),
            House(null, level: 2, Fortune),
            House("evolve", level: 5, Fortune),
            House("dear-top", level: 8, money: 0),
            Of<MarketRoomBuildPanel>(
                _ => MarketRoomBuildPanel.OpenPanel(Market.roomModels[1]),
                () => Trading(1, Fortune)
            ),
            Of<MarketRoomBuildPanel>(
                _ => MarketRoomBuildPanel.OpenPanel(Player.GetCookingBenchModelById(2)!),
                () => Trading(1, 0),
                "bench-dear"
            ),
            Of<MarketWareHousePanel>(_ => MarketWareHousePanel.AddMarketWareHouse(), () => Trading(1, 0)),
            Of<MarketWareHousePanel>(_ => MarketWareHousePanel.AddMarketWareHouse(), HalfOpenPort, "port"),
            Of<MarketPanel>(save: HalfOpenPort),
            Of<MarketPanel>(ShowManagers, HalfOpenPort, "managers"),
        ];

    static Exhibit Counter(string? label, int chapter, int level, BigInteger money) =>
        Of<MarketSellPanel>(
            _ => MarketSellPanel.AddMarketSell(0),
            () =>
            {
                Trading(chapter, money);
                // Index 0 is the counter that the panel opens on. It comes after Trading, which
                // has to open the market first.
                Market.GetInfo().profitLv[0] = level;
                // Capacity stops at 20 while profit goes on: level 14 gives 14 for both, level 50
                // gives 50 and 20.
                Market.GetInfo().CapacityLvList[0] = Math.Min(level, 20);
            },
            label
        );

    static Exhibit House(string? label, int level, BigInteger money) =>
        Of<MarketRoomPanel>(
            _ => MarketRoomPanel.AddMarketRoom(Market.roomModels[0]),
            () =>
            {
                Trading(1, money);
                // Both levels of the room get the same number, so one argument decides how far the
                // whole panel has come.
                Market.roomModels[0].SetBuyNumLv(level);
                Market.roomModels[0].SetRefreshTimeLv(level);
            },
            label
        );

    static void ShowWorks(IBuildPanelModel building)
    {
        // Leaves 20 minutes and 34 seconds of work to show. The time and the stage are both set
        // before the panel opens and reads the building.
        building.SetUnlockTime(Clock.Now.AddSeconds(1234));
        building.SetBuildProgress(BuildProgress.Build);
        MarketBuildPanel.OpenMarket(building);
    }

    static void ShowManagers(Play game)
    {
        Mgr.uiMgr.Add<MarketPanel>();
        game.Run(0.5f);
        game.Click("MarketPanel/ManagerBtn");
    }

    static void Town(int chapter, BigInteger money)
    {
        Saves.FactoryBuilt(chapter, level: 120);
        Saves.RecipesSeen();
        Saves.ManagersHired();
        // Money comes last, so the exact sum holds whatever the saves above left in the purse.
        Player.SetMoney(money, needAnim: false);
    }

    /// <summary>
    /// Town goes first, as the market is opened on top of its factory, and the cases go in once the
    /// market is open.
    /// </summary>
    static void Trading(int chapter, BigInteger money)
    {
        Town(chapter, money);
        Saves.MarketOpen();
        (Market.GetInsideCasesHeap()[0], Market.GetInsideCasesHeap()[1]) = (4, 2);
    }

    static void WithoutAdverts()
    {
        Town(1, 0);
        DataStatic.shop.SetNoad(true);
    }

    static void GrownRegister()
    {
        Trading(1, 0);
        // The count goes up by one with each call, so four adverts take four calls.
        for (var advert = 0; advert < 4; advert++)
            DataStatic.shop.AddWatchMarketCashADCount();
    }

    static void HalfOpenPort()
    {
        Trading(2, Fortune);
        // Shuts one wharf again after Trading. Wharf 6 must exist in chapter 2, or this line
        // fails.
        Player.GetWharfById(6)!.SetUnlock(false);
    }
}
