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
            Card("BoxItem", Stocked, "Cash1"),
            Card("ChestItem", AfterAFreeChest, "RareChest"),
            Of<RecommendedPanel>(_ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedDailyChestsPackage")), Stocked),
            Of<RecommendedPanel>(_ => RecommendedPanel.OpenByShopInfo(Offer("DiscountedVIPClub")), ClubDay, "club"),
            Of<RecommendedPanel>(_ => RecommendedPanel.OpenByShopInfo(Offer("OffLineManager")), Stocked, "manager"),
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
                game.Run(1.5f);
            }
        );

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

    static void AfterAFreeChest()
    {
        Stocked();
        Shop.AddWatchADFreeChestToday();
        Shop.RecordLastWatchADFreeChestTime();
    }

    static void BeforeTheShopTutorial()
    {
        Stocked();
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
    }

    static void TopUp(int managerId)
    {
        var manager = Player.GetManagerById(managerId)!;
        manager.SetUsedCardNum(1);
        manager.SetUnusedCardNum(0);
        Mgr.uiMgr.Add<ResourceNotEnoughPanel>().Manager = manager;
    }
}
