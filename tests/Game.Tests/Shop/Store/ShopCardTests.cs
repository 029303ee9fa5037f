/*
 * Exercises the single cards of the shop: what they grant and cost, how long they wait between
 * adverts, and how the shop scrolls to an aimed card and pulses it. A test opens the shop at an
 * id, looks the card up with Card, buys through Buy or a click, and compares the totals of Player
 * and Shop. Expected gem totals written as plain numbers build on a starting balance of 1,000, and
 * on the prices of the test tables. Card is called again after a purchase or restart where the
 * current state is wanted.
 */
namespace Korvallo.Game.Tests;

public sealed class ShopCardTests : ShopTest
{
    /// <summary>
    /// An empty second column means that the title is not checked. Gem3 shows 550+550 and so adds
    /// 1,100 gems; the rare chest takes 100 gems, hence the negative number.
    /// </summary>
    public static TheoryData<string, string, int, int> Offers =>
        new()
        {
            // The offer, what its card shows, and what it changes: gems, and stars or coupons.
            { "Star1", "150", 0, 150 },
            { "Coupon1", "15", 0, 15 },
            { "Gem3", "550<color=#22D45F>+550</color>", 1100, 0 },
            // A rare chest holds 2 × 2 × (1 + 1)² stars in the second chapter.
            { "RareChest", "", -100, 16 },
        };

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_grants_what_its_card_shows_once(string shopId, string shown, int gems, int other)
    {
        StartShop();
        OpenShop(shopId);
        if (shown != "")
            Assert.Equal(shown, Card(shopId).m_panel.TitleTxt.Text);
        // Balances are taken before the purchase, so the table needs only differences.
        var (gemsBefore, otherBefore) = (Player.GetGem(), Other(shopId));

        Buy(shopId);

        Assert.Equal(gemsBefore + gems, Player.GetGem());
        Assert.Equal(otherBefore + other, Other(shopId));
    }

    [Fact]
    public void Cash_is_a_share_of_the_income_and_is_paid_in_gems()
    {
        StartShop();
        OpenShop("Cash2");
        // The amount depends on income and is not a fixed number, so it is worked out before
        // buying and then compared with both the title and the payout.
        var cash = BoxItem.CashOf(Card("Cash2").Item);
        Assert.Equal(StringUtils.GetNumStr(cash), Card("Cash2").m_panel.TitleTxt.Text);
        var money = Player.GetMoney();

        Buy("Cash2");

        Assert.Equal(money + cash, Player.GetMoney());
        // 1,000 gems at the start less the price of 100.
        Assert.Equal(900, Player.GetGem());
    }

    [Fact]
    public void A_pack_of_gems_is_doubled_the_first_time_only()
    {
        StartShop();
        OpenShop("Gem2");

        Buy("Gem2");
        // The first purchase adds 2 × 100 to 1,000; the second, further down, adds only 100 and
        // ends at 1,300.
        Assert.Equal(1200, Player.GetGem());
        Assert.False(Card("Gem2").m_panel.DoubleImg!.ActiveSelf);
        Assert.Equal("100", Card("Gem2").m_panel.TitleTxt.Text);

        Buy("Gem2");
        Assert.Equal(1300, Player.GetGem());
    }

    [Fact]
    public void A_doubled_amount_shrinks_to_stay_on_its_card()
    {
        StartShop();
        OpenShop("Gem6");

        foreach (var shopId in (string[])["Gem4", "Gem5", "Gem6"])
        {
            var card = Card(shopId).m_panel;
            var (title, top) = (card.TitleTxt, card.TitleTxt.Node.Parent!);
            // Both areas are in the card's own coordinates, so the scroll position has no
            // influence on the comparison.
            var (shown, edges) = (top.AreaIn(card.Node), card.Node.Rect.Area);
            // Makes sure that the long doubled text is the one being measured.
            Assert.Contains("+", title.Text);
            Assert.False(title.Overflows, shopId);
            Assert.InRange(shown.Min.X, edges.Min.X, edges.Max.X);
            Assert.InRange(shown.Max.X, edges.Min.X, edges.Max.X);
        }
    }

    [Fact]
    public void Too_few_gems_lead_to_the_first_pack_that_covers_the_price()
    {
        StartShop(() => Player.SetGem(200, needTween: false));
        OpenShop("LegendaryChest");
        var card = Card("LegendaryChest").m_panel.GetBtn;
        // The button is disabled but still has to react to the click below, by leading to the gem
        // packs instead of buying.
        Assert.False(card.Interactable);

        Game.Click(card.Node);
        Game.Run(1);

        Assert.Equal(200, Player.GetGem());
        // The pulse may be waiting, with ShowShine still set, or already running as a tween.
        // Either one proves that Gem3 was aimed at.
        Assert.True(Card("Gem3").Item.ShowShine || Tweens.IsTweening(Card("Gem3").rowObject));
    }

    [Fact]
    public void Free_gems_wait_between_adverts_and_run_out_for_the_day_across_restarts()
    {
        StartShop();
        OpenShop("Gem1");

        Buy("Gem1");
        Game.Run(AdvertTime);
        Assert.Equal(1015, Player.GetGem());
        // The wait is 300 seconds, less the few that passed since the advert.
        Assert.InRange(Card("Gem1").Cooldown, 290, 300);

        Game.Restart(TimeSpan.FromSeconds(100));
        OpenShop("Gem1");
        // 100 seconds away leave at most 200; the lower bound allows for the time spent running
        // the game and reopening the shop.
        Assert.InRange(Card("Gem1").Cooldown, 180, 200);
        Assert.False(Card("Gem1").m_panel.RewardBtn.Btn.Interactable);
        // The click during the wait must do nothing, so the total is still 1,015 even after time
        // enough for an advert.
        Game.Click(Card("Gem1").m_panel.RewardBtn.Node);
        Game.Run(AdvertTime);
        Assert.Equal(1015, Player.GetGem());

        Game.Run(200);
        Assert.Equal(0, Card("Gem1").Cooldown);
        Assert.True(Card("Gem1").m_panel.RewardBtn.Btn.Interactable);

        // Counting starts at 2 because one advert was watched by click. The rest are added to the
        // day's count without recording a watch time, so the button goes dead through the limit
        // and not through a new wait.
        for (var advert = 2; advert <= Shop.GetFreeGem(); advert++)
        {
            Shop.AddWatchADFreeGemToday();
            Game.Run(1);
        }
        EvtDispatcher.Trigger(Events.RefreshShopPanel);
        Assert.False(Card("Gem1").m_panel.RewardBtn.Btn.Interactable);

        Game.Restart(TimeSpan.FromDays(1));
        OpenShop("Gem1");
        Assert.Equal(0, Shop.GetWatchADFreeGemToday());
        Assert.True(Card("Gem1").m_panel.RewardBtn.Btn.Interactable);
    }

    [Fact]
    public void Only_the_free_chest_waits_between_adverts()
    {
        // The count feeds the "(1/5)" text and the recorded time feeds the wait, so both are set.
        StartShop(() =>
        {
            Shop.AddWatchADFreeChestToday();
            Shop.RecordLastWatchADFreeChestTime();
        });
        OpenShop("FreeChest");

        Assert.InRange(Card("FreeChest").Cooldown, 110, 120);
        var free = (ChestItemCom)Card("FreeChest").m_panel;
        Assert.Equal("(1/5)", free.processor.Text);
        Assert.True(free.processor.Node.ActiveInHierarchy);
        Assert.False(free.processor.Node.ScreenArea.Overlaps(free.RewardBtn.Node.ScreenArea));
        // The rare chest is the counter-check: the free chest's advert must give it neither a wait
        // nor a counter.
        Assert.Equal(0, Card("RareChest").Cooldown);
        Assert.False(((ChestItemCom)Card("RareChest").m_panel).processor.Node.ActiveSelf);
    }

    [Fact]
    public void The_aimed_card_pulses_once_and_the_aim_is_then_forgotten()
    {
        StartShop();
        ShopPanel.OpenUI("Gem2");
        Game.Run(0.7f);
        var card = Card("Gem2");
        Assert.True(Tweens.IsTweening(card.rowObject));
        // The mark is cleared as soon as the pulse runs. If it stayed set, the redraw triggered
        // further down would start the pulse again.
        Assert.False(card.Item.ShowShine);

        Game.Run(2);
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        Game.Run(0.2f);
        Assert.False(Tweens.IsTweening(card.rowObject));

        // Aimed at again while it is open, it pulses once more when the list arrives.
        ShopPanel.OpenUI("Gem2");
        Assert.False(Tweens.IsTweening(card.rowObject));
        Game.Run(0.7f);
        Assert.True(Tweens.IsTweening(card.rowObject));
    }

    [Theory]
    [InlineData("FreeChest", true)]
    [InlineData("FreeChest", false)]
    [InlineData("Gem2", true)]
    [InlineData("Star1", true)]
    [InlineData("Cash1", true)]
    public void An_aimed_row_comes_into_view_from_its_heading(string shopId, bool offersShown)
    {
        // The tutorial flag decides whether the packages are shown, which changes how far down the
        // rows lie. The aim has to hold with and without them.
        StartShop(() => Tutorials.hasFinishShopTutorial = offersShown);
        OpenShop(shopId);

        var row = Store.Rows.ToList().FindIndex(items => items.Exists(item => item.ShopId == shopId));
        var heading = ((ShopNode)Store.m_panel.shopNodeList.GetItem(row)).m_panel.TitleTxt.Node;
        var viewport = Store.m_panel.ItemListSRct.Viewport;
        Assert.True(InView(heading, viewport), $"the heading of {shopId}'s row is out of view");
        Assert.True(InView(Card(shopId).m_panel.TitleTxt.Node, viewport));
    }

    [Fact]
    public void A_change_of_currency_redraws_the_shop_where_it_stands_and_its_cards_stop_with_it()
    {
        StartShop();
        // Both currencies are lowered before the idle count is taken, so that what these changes
        // set off is already in the baseline.
        Player.SetGem(6, needTween: false);
        Player.SetStar(8, needTween: false);
        Game.Run(1);
        var idle = SupportBehavior.UpdateActionCount;
        OpenShop("Gem2");
        Game.Run(2);
        var open = SupportBehavior.UpdateActionCount;
        var list = Store.m_panel.ItemListSRct;
        // A position away from both ends, so a redraw that jumps to the top or the bottom is
        // noticed.
        list.NormalizedPosition = list.NormalizedPosition with { Y = 0.4f };

        Player.SetGem(5, needTween: false);
        Game.Run(1);
        Player.SetStar(7, needTween: false);
        Game.Run(1);

        Assert.Equal(0.4f, list.NormalizedPosition.Y, 0.01f);
        // Equal counts show that the redraws did not pile up update actions; after closing, the
        // count must drop back to the idle one.
        Assert.Equal(open, SupportBehavior.UpdateActionCount);
        Assert.False(Card("RareChest").m_panel.GetBtn.Interactable);

        Game.Click("ShopPanel/CloseBtn");
        Game.Run(1);
        Assert.Equal(idle, SupportBehavior.UpdateActionCount);
    }

    [Fact]
    public void The_tabs_jump_to_their_rows_and_the_offers_tab_to_the_top()
    {
        StartShop();
        OpenShop();
        var list = Store.m_panel.ItemListSRct;
        var tabs = Store.m_panel.NavNodeList.Node.Children.Where(tab => tab.ActiveSelf).ToList();

        // The enum value serves as an index into the visible tabs, so this holds only while their
        // order matches NavType and none before it is hidden.
        Game.Click(tabs[(int)NavItem.NavType.Dem]);
        Game.Run(1);
        Assert.InRange(list.NormalizedPosition.Y, 0.05f, 0.95f);
        Assert.True(InView(Card("Gem1").m_panel.RewardBtn.Node, list.Viewport));

        Game.Click(tabs[(int)NavItem.NavType.Offer]);
        Game.Run(1);
        Assert.Equal(1, list.NormalizedPosition.Y, 0.01f);
    }

    /// <summary>
    /// Picks the second balance that an offer may change. Ids other than coupons fall to stars,
    /// which also covers chests, and gem packs, where the expected change is 0.
    /// </summary>
    static int Other(string shopId) =>
        shopId.StartsWith("Coupon", StringComparison.Ordinal) ? Shop.GetCoupons() : Player.GetStar();
}
