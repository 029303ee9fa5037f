/*
 * Drives the market's sheets, from counter and house to warehouse and overview, and checks both
 * the widgets and the model behind them. A test starts a town, opens a sheet and holds or clicks
 * its buttons. The expected sums come from the base class's tables, where successive levels cost
 * 200, 400 and 800.
 */
namespace Korvallo.Game.Tests;

public sealed class MarketSheetTests : MarketScreenTest
{
    [Fact]
    public void A_held_button_buys_levels_until_the_money_or_the_levels_run_out()
    {
        StartTown(money: 1000);
        Open(() => MarketSellPanel.AddMarketSell(0));
        var sheet = Game.Panel<MarketSellPanel>().m_panel;
        var (profit, shelves) = (
            sheet.MarketItem1.Require<MarketItemCom>(),
            sheet.MarketItem2.Require<MarketItemCom>()
        );
        // The arrow is hidden in the first chapter; the test of the arrows starts in the second,
        // which has two counters.
        Assert.False(sheet.RightBtn.Node.ActiveSelf);
        Assert.Equal(
            ("x1.5", "0.5", "12", "2"),
            (profit.Value.Text, profit.nextUp.Text, shelves.Value.Text, shelves.nextUp.Text)
        );

        // Levels 2 and 3 cost 200 + 400 and leave 400, short of the 800 for level 4. Profit is
        // then 1 + 3 × 0.5 = 2.5.
        Game.Hold(profit.Btn.Node, 3);
        Assert.Equal((3, 400, "x2.5"), (Market.GetProfitLv(0), Game.Money, profit.Value.Text));

        Player.SetMoney(10_000, needAnim: false);
        // Now the levels run out first: 200 + 400 + 800 takes 10,000 to 8600 at level 4, the last,
        // with 10 + 4 × 2 = 18 shelves.
        Game.Hold(shelves.Btn.Node, 3);
        Assert.Equal((4, 8600, "18"), (Market.GetCapacityLv(0), Game.Money, shelves.Value.Text));
        Assert.Equal((true, false), (shelves.MaxText.ActiveSelf, shelves.Btn.Node.ActiveSelf));
    }

    [Fact]
    public void The_arrows_go_round_the_counters_and_each_has_levels_of_its_own()
    {
        StartTown(money: 1000, chapter: 2);
        Open(() => MarketSellPanel.AddMarketSell(0));

        // Left from the first counter wraps to the last, and Right from there wraps back. The
        // level bought in between must raise the second counter only.
        Game.Click("MarketSellPanel/ChangeBtn/Left");
        Game.Click("MarketSellPanel/MarketItem1/Btn");
        Assert.Equal(
            ("Counter 02", 1, 2),
            (Game.Panel<MarketSellPanel>().m_panel.Name.Text, Market.GetProfitLv(0), Market.GetProfitLv(1))
        );

        Game.Click("MarketSellPanel/ChangeBtn/Right");
        Assert.Equal("Counter 01", Game.Panel<MarketSellPanel>().m_panel.Name.Text);
    }

    [Fact]
    public void A_hold_stops_before_a_house_evolves()
    {
        StartTown(money: 10_000);
        var house = Market.roomModels[0];
        Open(() => MarketRoomPanel.AddMarketRoom(house));
        var row = Game.Panel<MarketRoomPanel>().m_panel.TimeRow.Require<MarketRoomItemCom>();

        // The hold ends at level 3, one below the evolving level 4, although 9400 is left and the
        // next level costs 800.
        Game.Hold(row.Btn.Node, 3);
        Assert.Equal((3, "EVOLVE", "Every 45s"), (house.GetCurrentRefreshTimeLv(), row.BtnTitle.Text, row.Reduce.Text));

        // Evolving costs 800 and the first level of the other row 200, so 9400 becomes 8400.
        Game.Click(row.Btn.Node);
        Game.Click("MarketRoomPanel/MarketRoomItem/Btn");
        Assert.Equal((true, 2, 8400), (house.GetCurrentHyperState(), house.GetCurrentBuyNumLv(), Game.Money));
        // After evolving, the slider spans only the levels still ahead, from the evolving level 4
        // to the last, 6.
        Assert.Equal((4, 6), (row.Slider.Min, row.Slider.Max));
    }

    [Fact]
    public void The_arrows_visit_the_open_houses_of_both_villages()
    {
        StartTown(money: 0, changeSave: Saves.MarketOpen);
        SplineInitCom.AddMarketRoomVector(1, Vector3.Zero);
        SplineInitCom.AddMarketRoomVector(5, Vector3.Zero);
        Open(() => MarketRoomPanel.AddMarketRoom(Market.roomModels[0]));

        // Two clicks in a row must give these two titles in this order, so the arrow has to pass
        // over houses that are not open.
        foreach (var title in (string[])["The Painter's Studio", "The Net Loft"])
        {
            Game.Click("MarketRoomPanel/ChangeBtn/Right");
            Assert.Equal(title, TextOf("MarketRoomPanel/Tittle"));
        }
    }

    [Fact]
    public void The_shelves_follow_the_stock_and_grey_out_what_is_not_made()
    {
        // Only the first machine is unlocked, which is what later lights the first tile and no
        // other.
        StartTown(money: 0, changeSave: () => Player.GetMachineById(1)!.info.isUnlocked = true);
        Open(MarketWareHousePanel.AddMarketWareHouse);
        var tiles = Game.Panel<MarketWareHousePanel>().m_go.GetAllInChildren<MarketWareHouseNodeCom>();

        (Market.GetInsideCasesHeap()[0], Market.GetInsideCasesHeap()[1]) = (0, 3);
        // The stock was written straight into the model while the sheet was open, so the event is
        // raised by hand to make the sheet read it again.
        EvtDispatcher.Trigger(Events.OnMarketCasesCountChange);

        Assert.Equal("3/12", TextOf("MarketWareHousePanel/CountTxt"));
        // The second tile is grey in spite of its 3 in stock: the background follows the unlocked
        // machine, not the stock.
        Assert.Equal(
            [(true, "In stock: 0"), (false, "In stock: 3"), (false, "In stock: 0")],
            tiles.Select(tile => (tile.Node["RecipeActiveBg"].ActiveSelf, tile.Node.Require<Label>("StockTxt").Text))
        );
    }

    [Fact]
    public void Escape_gives_the_camera_back_from_every_sheet()
    {
        StartTown(money: 0);
        Action[] openers =
        [
            () => MarketSellPanel.AddMarketSell(0),
            () => MarketRoomPanel.AddMarketRoom(Market.roomModels[0]),
            MarketWareHousePanel.AddMarketWareHouse,
        ];
        foreach (var opener in openers)
        {
            Open(opener);
            Game.PressKey(Keys.Escape);
            Game.Run(1);

            // Taken after the sheet has had its second to close, so that only the drag can account
            // for a difference.
            var before = Camera.Node.Position;
            Game.Drag(new(360, 640), new(420, 640));
            Assert.NotEqual(before, Camera.Node.Position);
            Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        }
    }

    [Fact]
    public void The_overview_pages_through_the_counters_and_raises_the_one_that_it_shows()
    {
        StartTown(money: 1000, chapter: 2);
        Open(() => Mgr.uiMgr.Add<MarketPanel>());
        var widgets = Game.Panel<MarketPanel>().m_panel;

        Game.Click(widgets.RightBtn.Node);
        // Unlike the sheet's arrows, these do not wrap: on the last counter the right one is
        // hidden and the left one shown.
        Assert.Equal(
            (-905, false, true),
            (widgets.Ability.Rect.AnchoredPosition.X, widgets.RightBtn.Node.ActiveSelf, widgets.LeftBtn.Node.ActiveSelf)
        );

        // The list needs time to reach the queue's row before that row can be clicked.
        Game.Panel<MarketPanel>().JumpUpgrade(MarketUpgrade.Queue);
        Game.Run(2);
        Game.Click(((MarketItem)widgets.UpgradeList.GetItem(2)).m_panel.Btn.Node);
        // The price of 200 went to the second counter, the one on show, and the first kept its
        // level.
        Assert.Equal((1, 2, 800), (Market.GetQueueLv(0), Market.GetQueueLv(1), Game.Money));

        Game.Click(widgets.ManagerBtn.Node);
        Assert.Equal(3, widgets.ManagerScrollRect.GetAllInChildren<ManagerNodeCom>().Count);
    }
}
