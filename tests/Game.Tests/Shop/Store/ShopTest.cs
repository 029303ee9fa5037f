namespace Korvallo.Game.Tests;

/// <summary>The shop with the shipped tables, in a cove whose factory is built, with the tutorials done.</summary>
public abstract class ShopTest : HudTest
{
    protected const float AdvertTime = 8;

    /// <summary>A Monday, early in the month, so that a month later falls on the same day of the month.</summary>
    protected static readonly DateTimeOffset Morning = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    protected static ShopModel Shop => DataStatic.shop;
    protected ShopPanel Store => Game.Panel<ShopPanel>();

    protected void StartShop(Action? changeSave = null, Action<DataSources>? tables = null) =>
        Start(
            () =>
            {
                Saves.FactoryBuilt(1, level: 20);
                Player.SetGem(1000, needTween: false);
                changeSave?.Invoke();
            },
            new() { Now = Morning, Tables = tables }
        );

    protected void OpenShop(string shopId = "")
    {
        ShopPanel.OpenUI(shopId);
        Game.Run(1);
    }

    protected BoxItem Card(string shopId)
    {
        var row = Store.Rows.ToList().FindIndex(items => items.Exists(item => item.ShopId == shopId));
        var cards = ((ShopNode)Store.m_panel.shopNodeList.GetItem(row)).Cards!;
        return (BoxItem)cards.GetItem(Store.Rows[row].FindIndex(item => item.ShopId == shopId));
    }

    protected ShopPackageItem Package(string shopId)
    {
        var index = Store.Packages.ToList().FindIndex(item => item.ShopId == shopId);
        Assert.True(index >= 0, $"{shopId} is not among the packages");
        return (ShopPackageItem)Store.OffersRow.PackageList.GetItem(index);
    }

    /// <summary>Scrolls the shop until a package's card is in full view, and buys it.</summary>
    protected void BuyPackage(string shopId)
    {
        var button = Package(shopId).m_panel.GetBtn.Node;
        var list = Store.m_panel.ItemListSRct;
        for (var y = 1f; y >= 0 && !InView(button, list.Viewport); y -= 0.02f)
        {
            list.NormalizedPosition = list.NormalizedPosition with { Y = y };
            Game.Run(0.05f);
        }
        Game.Click(button);
        Game.Run(1);
    }

    protected static bool InView(Node widget, Node viewport)
    {
        var (area, view) = (widget.AreaIn(viewport), viewport.Rect.Area);
        return area.Min.Y >= view.Min.Y && area.Max.Y <= view.Max.Y;
    }

    protected IEnumerable<string> PackageIds => Store.Packages.Select(item => item.ShopId);

    /// <summary>Scrolls the shop to an offer's card, and buys it with the button that it shows.</summary>
    protected void Buy(string shopId)
    {
        ShopPanel.NavTo(shopId);
        Game.Run(1);
        var card = Card(shopId).m_panel;
        Game.Click(card.GetBtn.Node.ActiveSelf ? card.GetBtn.Node : card.RewardBtn.Node);
        Game.Run(0.5f);
    }
}
