/*
 * Measures packages and shop cards as they are laid out, by comparing the screen rectangles of
 * live nodes. A test starts the game with a chosen discount or save, opens a panel, and hands its
 * nodes to the static helpers at the end of the class. AssertListed checks a list of contents,
 * AssertSideBySide the pieces of a single row, and AssertAcross the width alone. The `what` that
 * travels through the helpers serves only the failure messages.
 */
namespace Korvallo.Game.Tests;

/// <summary>
/// What a package holds, as the shipped tables fill it, is listed whole within its card or its sheet, and on the
/// screen. Each day puts its own offer at a discount, with a timer and a badge.
/// </summary>
public sealed class PackageFitTests : ShopTest
{
    /// <summary>
    /// One case per value of the enum, so a value added to it is tested without a change here.
    /// </summary>
    public static TheoryData<DiscountedType> Days => [.. Enum.GetValues<DiscountedType>()];

    [Theory]
    [MemberData(nameof(Days))]
    public void Every_package_card_of_the_shop_holds_its_contents(DiscountedType day)
    {
        StartShop(() => Shop.ChangeDiscountedType(day, isBuy: true));
        OpenShop(ShopPanel.OffersTarget);
        var sheet = Store.m_go["Root/Paper"];

        // Three gift bags, the club and the manager make five on any day, because a discounted
        // twin replaces its plain one. The count also keeps the loop from passing over an empty
        // row.
        Assert.Equal(5, Store.Packages.Count);
        foreach (var (index, item) in Store.Packages.Index())
        {
            var card = ((ShopPackageItem)Store.OffersRow.PackageList.GetItem(index)).m_panel;
            // Lower cards may lie off the screen until the shop is scrolled, so their contents are
            // held to the card alone.
            AssertListed(card.propsListAdapter, card.InnerImg.Node, card.GetBtn.Node, item.ShopId, scrolls: true);
            AssertSideBySide(card.TopLyel, item.ShopId);
            AssertAcross(card.Node, sheet, item.ShopId);
        }
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_offer_of_the_day_lists_its_contents_on_its_sheet(DiscountedType day)
    {
        StartShop(() => Shop.ChangeDiscountedType(day, isBuy: true));
        var offer = ActivityManager.Inst.GetGiftBagInfo()!;
        RecommendedPanel.OpenByShopInfo(offer);
        Game.Run(1);
        var panel = Game.Panel<RecommendedPanel>().m_panel;

        AssertListed(panel.PropsContent, panel.Node["Root/Paper"], panel.BuyBtn.Node, offer.ShopId);
    }

    [Fact]
    public void The_club_lists_its_perks_in_the_room_left_for_them()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.VipNoAD, isBuy: true));
        Mgr.uiMgr.Add<VipNoAdPanel>();
        Game.Run(1);
        var panel = Game.Panel<VipNoAdPanel>().m_go;

        // The frame is the room node and not the whole background, so a list that outgrows its
        // room fails even if it is still on the panel.
        AssertListed(panel.Require<UIListAdapter>("ShopPackageItem"), panel["Bg/PerksRoom"], panel["GetBtn"], "club");
    }

    [Fact]
    public void The_night_manager_s_card_fits_the_welcome_back_and_the_quit_dialog()
    {
        StartShop(() => Shop.ChangeDiscountedType(DiscountedType.OffLineManager, isBuy: true));
        // Coming back from an absence is what brings up OfflinePanel, which the next check reads.
        Game.Minimise(TimeSpan.FromDays(400));
        Game.Run(1);
        AssertOffered(Game.Panel<OfflinePanel>().m_go, "Bottom");

        Mgr.uiMgr.Add<ExitPanel>();
        Game.Run(1);
        AssertOffered(Game.Panel<ExitPanel>().m_go, "Bg");
    }

    [Fact]
    public void Every_card_of_the_shop_s_rows_keeps_what_it_sells_on_it()
    {
        StartShop(() => Saves.FactoryFlatOut(2));
        OpenShop();
        var sheet = Store.m_go["Root/Paper"];

        // The position of a row in Store.Rows is also its index in shopNodeList, and the position
        // of an item in its row is its index in the grid. Both lookups rely on that shared order.
        foreach (var (row, items) in Store.Rows.Index())
        {
            var grid = ((ShopNode)Store.m_panel.shopNodeList.GetItem(row)).Cards!;
            foreach (var (index, item) in items.Index())
            {
                var card = grid.GetItem(index).rowObject;
                // Hidden pieces are left out, since their rectangles say nothing about what a
                // player sees.
                foreach (var piece in card.Subtree().Where(node => node.IsWidget && node.ActiveInHierarchy))
                {
                    AssertInside(piece, card, item.ShopId);
                    if (piece.Get<Label>() is { } label)
                        Assert.False(label.Overflows, $"{Path(piece)} of {item.ShopId} is cut: {label.Text}");
                }
                AssertInside(card, grid.Node, item.ShopId);
            }
            AssertAcross(grid.Node, sheet, items[0].ShopItemType.ToString());
        }
    }

    /// <summary>The night manager's card, at the discount of the day, within a dialog that offers it.</summary>
    static void AssertOffered(Node screen, string sheet)
    {
        var offers = screen.Require<UIListAdapter>($"{sheet}/Content");
        var offer = (ShopPackageItem)offers.GetItem(0);
        var card = offer.m_panel;
        // The product is checked first, so that another offer in slot 0 cannot pass for the
        // manager's.
        Assert.Equal(Const.OfflineManDiscountedProductId, offer.Item!.ProductId);
        // The outer list holds whole cards, buttons included, so it gets no button to keep clear
        // of. The next call checks the card's own contents against its button.
        AssertListed(offers, screen[$"{sheet}/Paper"], null, screen.Name);
        AssertListed(card.propsListAdapter, card.InnerImg.Node, card.GetBtn.Node, screen.Name);
        AssertSideBySide(card.TopLyel, screen.Name);
    }

    /// <summary>
    /// Each row of the list, and all that shows in it, lies within the frame and, unless the list scrolls, on the screen;
    /// clear of the button, with none of its text cut.
    /// </summary>
    static void AssertListed(UIListAdapter list, Node frame, Node? button, string what, bool scrolls = false)
    {
        var rows = Enumerable.Range(0, list.Data!.Length).Select(index => list.GetItem(index).rowObject).ToList();
        // With no rows the loop would check nothing and the test would pass.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            Assert.True(row.ActiveInHierarchy, $"a row of {what} is hidden");
            foreach (var piece in row.Subtree().Where(node => node.IsWidget && node.ActiveInHierarchy))
            {
                AssertInside(piece, frame, what);
                if (!scrolls)
                    AssertInside(piece, Display.Area, what);
                if (piece.Get<Label>() is { } label)
                    Assert.False(label.Overflows, $"{Path(piece)} of {what} is cut: {label.Text}");
            }
            // The row's whole rectangle counts here, not just the pieces that show in it.
            if (button is not null)
                Assert.False(row.ScreenArea.Overlaps(button.ScreenArea), $"{Path(row)} of {what} is under its button");
        }
    }

    /// <summary>The pieces that show in a row stand apart, within it.</summary>
    static void AssertSideBySide(Node row, string what)
    {
        var pieces = row.Children.Where(piece => piece.ActiveSelf).ToList();
        foreach (var piece in pieces)
            AssertInside(piece, row, what);
        // Zipping the list with itself shifted by one pairs neighbours in child order: A, B, C
        // gives (A, B) and (B, C), and a single piece gives no pair.
        foreach (var (left, right) in pieces.Zip(pieces.Skip(1)))
            Assert.False(left.ScreenArea.Overlaps(right.ScreenArea), $"{Path(left)} runs into {right.Name} in {what}");
    }

    /// <summary>From side to side within the frame; the list scrolls up and down.</summary>
    static void AssertAcross(Node piece, Node frame, string what)
    {
        // Height is left out on purpose of the comparison: a card below the visible part of the
        // sheet still passes if its width fits.
        var (area, edges) = (piece.ScreenArea, frame.ScreenArea);
        Assert.True(area.Across(edges), $"{what} spans {area}, wider than {edges}");
    }

    static void AssertInside(Node piece, Node frame, string what) => AssertInside(piece, frame.ScreenArea, what);

    static void AssertInside(Node piece, Rect edges, string what)
    {
        var area = piece.ScreenArea;
        Assert.True(area.Inside(edges), $"{Path(piece)} of {what} at {area} is outside {edges}");
    }

    /// <summary>
    /// The parent's name tells apart nodes that share a name: Num under Item reads "Item/Num". A
    /// node without a parent gives its bare name.
    /// </summary>
    static string Path(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;
}
