using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class ChestScreens
{
    static PlayerModel Player => DataStatic.player;

    // The step of a chest's show at which its cash is up.
    const int CashShown = 2;
    const int MostTaps = 12;
    const int MostWaits = 40;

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
            Of<ChestRewardPanel>(BiggestPackage, WholePort, "fullest"),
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

    /// <summary>The last chapter with every post open, so that a chest may hold the cards of every manager but the one of taps.</summary>
    static void WholePort()
    {
        Saves.MarketTrading(Sites.All.Length - 1);
        Saves.RestaurantBusy(benches: int.MaxValue);
        Saves.RecipesSeen();
    }

    /// <summary>
    /// The gift bag of the most cards, dealt to the managers in turn so that every one of them is in it: the longest
    /// summary that the shipped tables can give. It is shown scrolled to its last row.
    /// </summary>
    static void BiggestPackage(Play game)
    {
        var chests = DicStatic
            .GetShopItemInfos()[ShopItemType.GiftBag]
            .Select(bag =>
                bag.Props.Where(LoginActNode.IsChest).SelectMany(prop => Enumerable.Repeat(ChestOf(prop), prop.PropNum))
            )
            .MaxBy(bag => bag.Sum(chest => chest.CardCount))!;
        var drawable = Player.GetAllManager().Where(manager => Player.CanDrawnCards(manager) && !manager.IsFull());
        var deck = new Queue<int>(drawable.Select(manager => manager.GetId()));
        List<ChestReward> opened =
        [
            .. chests.Select(chest =>
                ChestOpenPanel.Roll(chest) with
                {
                    RewardManager = ChestOpenPanel.GetCardManagers([
                        .. Enumerable.Range(0, chest.CardCount).Select(_ => Deal(deck)),
                    ]),
                }
            ),
        ];

        // The chest screen credits the cards before the summary shows them.
        foreach (var card in opened.SelectMany(chest => chest.RewardManager))
        {
            var manager = Player.GetManagerById(card.GetId())!;
            manager.SetUnusedCardNum(manager.GetUnusedCardNum() + card.GetUnusedCardNum());
        }
        ChestRewardPanel.OpenChestReward(opened);
        WaitForAll(game);
        game.Panel<ChestRewardPanel>().m_panel.scroll.NormalizedPosition = Vector2.Zero;
    }

    static ChestType ChestOf(PropInfo prop) => ChestType.ShopPanel_FREECHEST + (prop.GetPropId() - ePropId.FreeChest);

    /// <summary>The next manager in turn, who goes to the back of the queue.</summary>
    static int Deal(Queue<int> deck)
    {
        var id = deck.Dequeue();
        deck.Enqueue(id);
        return id;
    }

    // Its entries arrive one by one, and it scrolls once the last is in.
    static void WaitForAll(Play game)
    {
        for (var waited = 0; !game.Panel<ChestRewardPanel>().m_panel.scroll.Enabled; waited++)
        {
            if (waited == MostWaits)
                throw new InvalidOperationException("The summary never showed all its entries");
            game.Run(0.5f);
        }
    }

    static void FreeChestCooling(Play game)
    {
        DataStatic.shop.AddWatchADFreeChestToday();
        DataStatic.shop.RecordLastWatchADFreeChestTime();
        game.Run(30);
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_FREECHEST);
    }
}
