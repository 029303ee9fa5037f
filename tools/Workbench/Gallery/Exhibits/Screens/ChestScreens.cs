using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class ChestScreens
{
    static PlayerModel Player => DataStatic.player;

    // The step of a chest's show at which its cash is up.
    const int CashShown = 2;
    const int MostTaps = 12;

    static string Rewards => Mgr.localizationMgr.GetStr("Common_REWARDS");

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<ChestOpenPanel>(_ => ChestOpenPanel.OpenChest(ChestType.ShopPanel_EPICCHEST), Crew, "closed"),
            Of<ChestOpenPanel>(game => Reveal(game, ChestType.ShopPanel_LEGENDARYCHEST, taps: 1), Crew),
            Of<ChestOpenPanel>(RevealCash, Crew, "cash"),
            Of<ChestOpenPanel>(_ => ChestOpenPanel.OpenChest(ChestType.ClickProcessingPanel_CLICK), Crew, "click"),
            Of<ChestOpenPanel>(_ => ChestOpenPanel.OpenChapterChest(ChestType.ShopPanel_RARECHEST), Crew, "cloud"),
            Of<ChestRewardPanel>(Summary, Crew),
            Of<ChestProbabilityPanel>(_ => ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_LEGENDARYCHEST), Crew),
            Of<ChestProbabilityPanel>(FreeChestCooling, Crew, "free"),
            Of<DiamondCollectionPanel>(game => Piggy(game, level: 1, gems: 180), Crew),
            Of<DiamondCollectionPanel>(game => Piggy(game, level: 2, gems: 400), Crew, "full"),
            Of<DiamondCollectionPanel>(OpenRules, Crew, "rules"),
            Of<GetPropsPanel>(_ => GetPropsPanel.OpenUI([PropInfo.GetNew(ePropId.Gem, 250)], false, Rewards, null)),
            Of<GetPropsPanel>(
                _ => GetPropsPanel.OpenUI([PropInfo.GetNew(ePropId.ManagerSoul, 3, extNum: 2)], false, Rewards, null),
                label: "card"
            ),
        ];

    static void Crew()
    {
        Saves.FactoryBuilt(0, level: 40);
        Saves.RecipesSeen();
        Player.SetGem(400, needTween: false);
    }

    static void Piggy(Play game, int level, int gems)
    {
        var bank = Player.GetDiamondCollectionModel();
        bank.LevelCheck(level);

        // Up to that many, so that the bank shows the same however often it is opened.
        bank.AddMachineReward(gems - bank.CurrentDiamond);
        Mgr.uiMgr.Add<DiamondCollectionPanel>();
    }

    static void OpenRules(Play game)
    {
        Piggy(game, level: 3, gems: 40);
        game.Run(0.5f);
        game.Click("DiamondCollectionPanel/Detail");
    }

    static void Reveal(Play game, ChestType type, int taps)
    {
        ChestOpenPanel.OpenChest(type);
        game.Run(1);
        for (var tap = 0; tap < taps; tap++)
        {
            game.Panel<ChestOpenPanel>().OnClickTocuhArea();
            game.Run(0.3f);
        }
    }

    // How many cards a chest holds is drawn anew each time, so it is tapped on until its cash is up.
    static void RevealCash(Play game)
    {
        Reveal(game, ChestType.ShopPanel_RARECHEST, taps: 0);
        for (var tap = 0; game.Panel<ChestOpenPanel>().Step != CashShown; tap++)
        {
            if (tap == MostTaps)
                throw new InvalidOperationException("The rare chest never showed its cash");

            game.Panel<ChestOpenPanel>().OnClickTocuhArea();
            game.Run(0.3f);
        }
    }

    static void Summary(Play game)
    {
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_LEGENDARYCHEST);
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_EPICCHEST);
        game.Run(1);
        game.Click("ChestOpenPanel/SkipBtn");
        game.Run(3);
    }

    static void FreeChestCooling(Play game)
    {
        DataStatic.shop.AddWatchADFreeChestToday();
        DataStatic.shop.RecordLastWatchADFreeChestTime();
        game.Run(30);
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_FREECHEST);
    }
}
