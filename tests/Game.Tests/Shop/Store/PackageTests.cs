/*
 * Follows packages from the shop row or their own panels through purchase, and checks what is left
 * behind: ownership, purchase counts, sold-out marks and the ids still on offer. Tests set the
 * day's discount in the StartShop callback where it matters, open the shop or a panel, click, and
 * run the game briefly so that the purchase and the redraw can finish before the asserts. Restart
 * and Minimise move the clock, which is how daily limits and paid absence are exercised. Two
 * helpers supply a gift bag card outside the shop and a table row without a purchase limit.
 */
namespace Korvallo.Game.Tests;

public sealed class PackageTests : ShopTest
{
    [Fact]
    public void The_discounted_twin_of_the_day_stands_first_in_place_of_its_plain_twin()
    {
        StartShop();
        OpenShop();

        // The full list is compared, so order counts too: club and manager lead, and the
        // discounted bag comes first among the gift bags.
        Assert.Equal(
            ["VIPClub", "OffLineManager", "DiscountedDailyChestsPackage", "SuperChestsPackage", "EpicChestsPackage"],
            PackageIds
        );
        var card = Package("DiscountedDailyChestsPackage").m_panel;
        Assert.True(card.TimerImg.ActiveSelf && card.DiscountImg.ActiveSelf);
        Assert.Equal("-50%", card.discountTxt.Text);
        Assert.False(Package("SuperChestsPackage").m_panel.TimerImg.ActiveSelf);

        // The shop is already open, so the changed flag needs the refresh event to reach the row.
        // The plain twin then takes the very slot that the discounted one held.
        AppStatic.isBuyDiscounted = true;
        EvtDispatcher.Trigger(Events.RefreshShopPanel);
        Assert.Equal(
            ["VIPClub", "OffLineManager", "DailyChestsPackage", "SuperChestsPackage", "EpicChestsPackage"],
            PackageIds
        );
    }

    [Theory]
    [InlineData(DiscountedType.VipNoAD, "DiscountedVIPClub", "OffLineManager")]
    [InlineData(DiscountedType.OffLineManager, "VIPClub", "DiscountedOffLineManager")]
    public void The_club_and_the_manager_are_sold_at_a_discount_on_their_day(
        DiscountedType day,
        string club,
        string manager
    )
    {
        StartShop(() => Shop.ChangeDiscountedType(day, isBuy: true));
        OpenShop();

        // Club and manager hold the first two places, so the gift bags behind them do not matter
        // here.
        Assert.Equal([club, manager], PackageIds.Take(2));
    }

    [Fact]
    public void The_discount_of_the_day_outlasts_a_restart_and_moves_on_the_next_day()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.SuperGiftBag, isBuy: true));
        OpenShop();
        Assert.Contains("DiscountedSuperChestsPackage", PackageIds);

        // One hour stays within the same day, so the discount has to come from what was saved. The
        // later restart crosses into the next day.
        Game.Restart(TimeSpan.FromHours(1));
        OpenShop();
        Assert.Contains("DiscountedSuperChestsPackage", PackageIds);

        Game.Restart(TimeSpan.FromDays(1));
        OpenShop();
        Assert.DoesNotContain("DiscountedSuperChestsPackage", PackageIds);
        // The plain twin has to be back as well; a bag missing from the row altogether would
        // satisfy the line above.
        Assert.Contains("SuperChestsPackage", PackageIds);
    }

    [Fact]
    public void The_club_bought_from_its_card_is_owned_and_stamped()
    {
        StartShop();
        OpenShop(ShopPanel.OffersTarget);
        var card = Package("VIPClub").m_panel;

        Game.Click(card.GetBtn.Node);
        Game.Run(2);

        Assert.True(Shop.HasNoad());
        // An owned club keeps its card, marked as sold out and without a button, whereas a bought
        // gift bag leaves the row.
        Assert.True(card.soldOutGO.ActiveSelf);
        Assert.False(card.GetBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_bought_gift_bag_leaves_the_row_for_the_rest_of_the_day_only()
    {
        StartShop();
        OpenShop(ShopPanel.OffersTarget);

        BuyPackage("SuperChestsPackage");
        Game.Run(1);
        Assert.DoesNotContain("SuperChestsPackage", PackageIds);

        // About 15 hours of the day remain at the start, as the countdown of a bought-up bag
        // shows, so two hours later it is still the same day.
        Game.Restart(TimeSpan.FromHours(2));
        OpenShop();
        Assert.DoesNotContain("SuperChestsPackage", PackageIds);

        // The same day of the next month is another day.
        Game.Restart(TimeSpan.FromDays(31));
        OpenShop();
        Assert.Contains("SuperChestsPackage", PackageIds);
    }

    [Fact]
    public void A_gift_bag_without_a_limit_stays_in_the_row()
    {
        // The shipped rows are swapped for copies whose gift bags carry Num = -1, before the shop
        // is opened.
        StartShop(tables: data => RoundTables.Replace(data.m_ShopItemData, data.m_ShopItemData.ConvertAll(Unlimited)));
        OpenShop(ShopPanel.OffersTarget);

        BuyPackage("SuperChestsPackage");
        Game.Run(1);

        Assert.Contains("SuperChestsPackage", PackageIds);
        // The purchase is still counted, although the count no longer takes the bag out of the
        // row.
        Assert.Equal(1, Shop.GetBuyProductTimeById(Package("SuperChestsPackage").Item!.ProductId)!.Times);
    }

    [Fact]
    public void Before_the_shop_tutorial_the_packages_and_their_tab_are_hidden()
    {
        StartShop(() => Tutorials.hasFinishShopTutorial = false);
        OpenShop("FreeChest");

        Assert.False(Store.m_panel.VipNodeImg.ActiveSelf);
        var tabs = Store.m_panel.NavNodeList.Node.Children.Where(tab => tab.ActiveSelf);
        Assert.Equal(5, tabs.Count());
    }

    [Fact]
    public void The_club_on_its_own_sells_the_discounted_product_on_its_day()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.VipNoAD, isBuy: true));
        Mgr.uiMgr.Add<VipNoAdPanel>();
        Game.Run(1);
        // The panel is added without an offer and picks the discounted product itself from the day
        // that was set.
        Assert.Equal(Const.VipAdDiscountedProductId, Game.Panel<VipNoAdPanel>().Item!.ProductId);

        Game.Click("VipNoAdPanel/GetBtn");
        Game.Run(1);

        Assert.True(Shop.HasNoad());
        Assert.NotNull(Shop.GetBuyProductTimeById(Const.VipAdDiscountedProductId));
        Assert.Null(Mgr.uiMgr.Get<VipNoAdPanel>());
    }

    [Fact]
    public void The_offline_manager_sells_at_the_full_price_over_the_shop_and_lengthens_the_paid_absence()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.OffLineManager, isBuy: true));
        OpenShop();
        Mgr.uiMgr.Add<OfflineManagerPanel>();
        Game.Run(1);
        var offer = Game.Panel<OfflineManagerPanel>();
        Assert.Equal(Store.GetCurrentSortLayer() + 3, offer.GetCurrentSortLayer());
        // Listening starts once both panels are open, so the events collected come from the
        // purchase that follows.
        var closed = Listen(Events.CloseUIPanel);

        Game.Click("OfflineManagerPanel/BuyBtn");
        Game.Run(1);

        Assert.True(Shop.HasOfflineManager());
        Assert.Equal(Const.HAS_OFFLINE_MANAGER_REWARD_HOURS, Shop.GetOfflineDuration());
        // Even on the manager's discount day this panel records the plain product, and the
        // discounted one must stay without a purchase.
        Assert.NotNull(Shop.GetBuyProductTimeById(Const.OfflineManProductId));
        Assert.Null(Shop.GetBuyProductTimeById(Const.OfflineManDiscountedProductId));
        Assert.NotEmpty(closed);
    }

    [Fact]
    public void The_offline_earnings_sell_the_manager_and_come_back_after_his_own_screen()
    {
        StartShop();
        Game.Minimise(TimeSpan.FromHours(2));
        Game.Run(0.2f);
        var offline = Game.Panel<OfflinePanel>();
        // The row is fetched once and used again at the end, which works because OfflinePanel is
        // only hidden in between and keeps its nodes.
        var row = (ShopPackageItem)offline.m_go.Require<UIListAdapter>("Bottom/Content").GetItem(0);
        Assert.Equal("OffLineManager", row.Item!.ShopId);

        // Despite its name, this call leads to OfflineManagerPanel, as the click on its close
        // button shows.
        offline.JumpToNoAd();
        Game.Run(1);
        Assert.False(offline.m_go.ActiveSelf);
        Game.Click("OfflineManagerPanel/CloseBtn");
        Game.Run(1);
        Assert.True(offline.m_go.ActiveSelf);

        Game.Click(row.m_panel.GetBtn.Node);
        Game.Run(2);
        Assert.True(Shop.HasOfflineManager());
        Assert.True(row.m_panel.soldOutGO.ActiveSelf);
        Assert.False(row.m_panel.GetBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_package_of_the_day_closes_itself_when_its_day_is_over()
    {
        // The clock starts five seconds before midnight, so this test calls Start itself to set
        // the time.
        Start(
            setup: new() { Tables = RoundTables.Apply, Now = new DateTimeOffset(2026, 3, 2, 23, 59, 55, TimeSpan.Zero) }
        );
        RecommendedPanel.OpenByShopInfo(Shop.GetShopGiftItemInfoByShopId("VIPClub")!);
        Game.Run(1);
        Assert.True(Game.Panel<RecommendedPanel>().m_panel.TitleBgImg.ActiveSelf);

        // One second has passed, so it is 23:59:56; six more lead to 00:00:02, just past the end
        // of the day.
        Game.Run(6);

        Assert.Null(Mgr.uiMgr.Get<RecommendedPanel>());
        // Closing by timeout must not be taken for a purchase.
        Assert.False(Shop.HasNoad());
    }

    [Fact]
    public void A_package_of_the_day_grants_what_it_lists()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.VipNoAD, isBuy: true));
        RecommendedPanel.OpenByShopInfo(Shop.GetShopGiftItemInfoByShopId("DiscountedVIPClub")!);
        Game.Run(1);
        Assert.Equal("$9.99", Game.Panel<RecommendedPanel>().m_panel.CurCostTxt.Text);

        Game.Click("RecommendedPanel/BuyBtn");
        Game.Run(1);

        Assert.True(Shop.HasNoad());
        Assert.Null(Mgr.uiMgr.Get<RecommendedPanel>());
    }

    [Fact]
    public void Closing_the_shop_brings_the_offers_back_and_says_so()
    {
        StartShop();
        Game.Click(Widgets.ShopBtn.Node);
        Game.Run(1);
        Assert.False(Widgets.ActivityLygp.Node.ActiveSelf);
        // Registered after the shop has opened, so that only what happens on closing is collected.
        var closed = Listen(Events.CloseUIPanel);

        Game.Click("ShopPanel/CloseBtn");
        Game.Run(1);

        Assert.True(Widgets.ActivityLygp.Node.ActiveSelf);
        Assert.NotEmpty(closed);
    }

    [Fact]
    public void A_counted_gift_bag_waits_until_the_next_day_once_bought_up()
    {
        StartShop();
        var bag = Shop.GetShopGiftItemInfoByShopId("SuperChestsPackage")!;
        // Records the purchase directly, with no click and no chests to open, since only the limit
        // matters here.
        Shop.UpdateBuyProductInfo(bag.ProductId);

        var card = GiftBagCard(bag);
        Assert.False(card.CanBuy);
        // 15 hours are 54,000 seconds, and up to 10 may have run off by now. The text must begin
        // with 14:59, so at least a moment has to have passed: the full 54,000 would read 15:00.
        Assert.InRange(card.RefreshTime, 15 * 3600 - 10, 15 * 3600);
        Assert.StartsWith("14:59:", card.m_panel.BtntextTxt.Text);

        Game.Restart(TimeSpan.FromDays(1));
        Assert.True(GiftBagCard(bag).CanBuy);
    }

    /// <summary>
    /// Builds a lone card under the UI root, because the shop's row drops a bag once it is bought
    /// and leaves no card to read the countdown from. Init ties the card to its node and has to
    /// come before UpdateView fills it.
    /// </summary>
    static GiftBagItem GiftBagCard(ShopItemInfo bag)
    {
        var node = Mgr
            .assetMgr.LoadFromResource<Node>(eAssetType.UI, "Items/GiftBagItem")!
            .Clone(Mgr.uiMgr.GetUIRoot());
        node.SetActive(true);
        var card = new GiftBagItem();
        card.Init(node);
        card.UpdateView(0, bag);
        return card;
    }

    /// <summary>
    /// Rows of other types pass through as the same object. A gift bag is copied column by column
    /// with Num = -1, so the source row stays untouched; a column added to ShopItemData must be
    /// copied here too, or it falls back to its default.
    /// </summary>
    static ShopItemData Unlimited(ShopItemData row) =>
        row.Type != ShopItemType.GiftBag
            ? row
            : new()
            {
                Id = row.Id,
                Type = row.Type,
                Cost = row.Cost,
                Num = -1,
                RefreshTime = row.RefreshTime,
                Icon = row.Icon,
                CostType = row.CostType,
                ShopId = row.ShopId,
                Props = row.Props,
                ProductId = row.ProductId,
                Discount = row.Discount,
            };
}
