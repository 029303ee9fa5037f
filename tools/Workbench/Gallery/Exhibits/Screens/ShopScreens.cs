/*
 * Builds the gallery's pictures of the shop panel, its cards and the pop-ups that sell a single
 * offer. Each exhibit pairs a save method, which prepares the player and shop data in DataStatic,
 * with an action that opens a panel on that data. The save methods share Stocked as their base and
 * then change only what their own picture needs, so a change to Stocked reaches the other saves
 * too. Offer turns a shop id into the item that the pop-ups and gift bag cards are filled from.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class ShopScreens
{
    static PlayerModel Player => DataStatic.player;
    static ShopModel Shop => DataStatic.shop;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<ShopPanel>(_ => ShopPanel.OpenUI(""), Stocked),
            Of<ShopPanel>(_ => ShopPanel.OpenUI("Gem2"), Stocked, "gems"),
            Of<ShopPanel>(_ => ShopPanel.OpenUI("Star1"), Stocked, "stars"),
            Of<ShopPanel>(_ => ShopPanel.OpenUI("FreeChest"), BeforeTheShopTutorial, "tutorial"),
            Of<ShopPanel>(_ => ShopPanel.OpenUI(""), Owner, "owned"),
            Of<ShopPanel>(game => ScrollToPackage(game, "DiscountedEpicChestsPackage"), EpicDay, "fullest"),
            Card("BoxItem", Stocked, "Cash1"),
            Card("ChestItem", AfterAFreeChest, "RareChest"),
            new ScreenExhibit("Screens/Items/GiftBagItem", BoughtADailyBag, ShowGiftBags),
            Of<RecommendedPanel>(_ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedDailyChestsPackage")), Stocked),
            Of<RecommendedPanel>(_ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedVIPClub")), ClubDay, "club"),
            Of<RecommendedPanel>(
                _ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedOffLineManager")),
                ManagerDay,
                "manager"
            ),
            Of<RecommendedPanel>(
                _ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedEpicChestsPackage")),
                EpicDay,
                "fullest"
            ),
            Of<VipNoAdPanel>(save: ClubDay),
            Of<OfflineManagerPanel>(save: Stocked),
            Of<ResourceNotEnoughPanel>(_ => TopUp(1), Stocked),
            Of<ResourceNotEnoughPanel>(_ => TopUp(23), Stocked, "stars"),
        ];

    /// <summary>A kind of card, in the shop opened at one of them.</summary>
    static Exhibit Card(string layout, Action save, string shopId) =>
        new ScreenExhibit(
            $"Screens/Items/{layout}",
            save,
            game =>
            {
                ShopPanel.OpenUI(shopId);
                // The pause after opening is part of the picture's set-up: the panel is opened at
                // an id, and the game needs time to pass before it is shown there.
                game.Run(1.5f);
            }
        );

    /// <summary>The gift bags' cards that count their purchases, which no screen of the game shows yet.</summary>
    static void ShowGiftBags(Play game)
    {
        var template = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.UI, "Items/GiftBagItem")!;
        // The high sort order draws this canvas over canvases with a lower one, so the cards are
        // not hidden by the screen beneath.
        var shelf = new Node("GiftBags") { Layer = Layers.UI }.With(new WidgetRect(), new Canvas { SortOrder = 9000 });
        Mgr.uiMgr.GetUIRoot().Add(shelf);
        string[] bags = ["DiscountedDailyChestsPackage", "DiscountedSuperChestsPackage", "DiscountedEpicChestsPackage"];
        foreach (var (index, shopId) in bags.Index())
        {
            var node = template.Clone(shelf);
            node.SetActive(true);
            // Indexes 0, 1 and 2 give x positions of -230, 0 and 230, so the row is centred for
            // exactly three bags; a fourth would land at 460.
            node.Rect.AnchoredPosition = new(-230 + 230 * index, 0);
            node.LocalScale = new(0.8f, 0.8f, 1);
            var card = new GiftBagItem();
            // The card object is separate from its node: Init ties it to the clone, and only then
            // can UpdateView fill it.
            card.Init(node);
            card.UpdateView(index, Offer(shopId));
        }
        game.Run(1.5f);
    }

    /// <summary>The shop scrolled down until a package's card is in full view.</summary>
    static void ScrollToPackage(Play game, string shopId)
    {
        ShopPanel.OpenUI("");
        game.Run(0.5f);
        var shop = game.Panel<ShopPanel>();
        // The id must be among the shop's packages, as FindIndex gives -1 otherwise. The index is
        // then used as a row number, so Packages and PackageList have to keep the same order.
        var index = shop.Packages.ToList().FindIndex(item => item.ShopId == shopId);
        var card = shop.OffersRow.PackageList.GetItem(index).rowObject;
        var list = shop.m_panel.ItemListSRct;
        // Starts at the top, 1, and goes down by 0.02 while the card's lower edge lies below the
        // viewport's. A card already in view ends the loop before any scrolling, and one that
        // never fits ends it at the bottom after about fifty steps.
        for (var y = 1f; y >= 0 && card.AreaIn(list.Viewport).Min.Y < list.Viewport.Rect.Area.Min.Y; y -= 0.02f)
        {
            list.NormalizedPosition = list.NormalizedPosition with { Y = y };
            // The game runs between steps because the loop's test measures the card again at its
            // new place.
            game.Run(0.05f);
        }
    }

    /// <summary>
    /// The purchase is recorded by product id, not shop id, and is for the first of the three bags
    /// in ShowGiftBags.
    /// </summary>
    static void BoughtADailyBag()
    {
        Stocked();
        Shop.UpdateBuyProductInfo(Offer("DiscountedDailyChestsPackage").ProductId);
    }

    /// <summary>
    /// The id must exist in the shop's gift items: the "!" only quiets the compiler, so a null
    /// would pass on to the caller.
    /// </summary>
    static ShopItemInfo Offer(string shopId) => Shop.GetShopGiftItemInfoByShopId(shopId)!;

    static void Stocked()
    {
        Saves.FactoryBuilt(1, level: 40);
        Player.SetGem(180, needTween: false);
        Player.SetStar(30, needTween: false);
    }

    static void Owner()
    {
        Stocked();
        Shop.SetNoad(true);
        Shop.SetOfflineManager(true);
    }

    static void ClubDay()
    {
        Stocked();
        Shop.ChangeDiscountedType(DiscountedType.VipNoAD, isBuy: true);
    }

    static void EpicDay()
    {
        Stocked();
        Shop.ChangeDiscountedType(DiscountedType.EpicGiftBag, isBuy: true);
    }

    static void ManagerDay()
    {
        Stocked();
        Shop.ChangeDiscountedType(DiscountedType.OffLineManager, isBuy: true);
    }

    static void AfterAFreeChest()
    {
        Stocked();
        Shop.AddWatchADFreeChestToday();
        Shop.RecordLastWatchADFreeChestTime();
    }

    static void BeforeTheShopTutorial()
    {
        Stocked();
        // Cleared after Stocked, so that nothing the base save does to this flag can undo it.
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
    }

    /// <summary>
    /// Runs when the panel is opened, not as a save. The manager is left with no unused cards
    /// before the panel receives it, and the id decides which manager, and so which shortage, is
    /// shown.
    /// </summary>
    static void TopUp(int managerId)
    {
        var manager = Player.GetManagerById(managerId)!;
        manager.SetUsedCardNum(1);
        manager.SetUnusedCardNum(0);
        Mgr.uiMgr.Add<ResourceNotEnoughPanel>().Manager = manager;
    }
}
