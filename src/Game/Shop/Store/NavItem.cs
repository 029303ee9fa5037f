/*
 * Draws one tab of the shop's bar and scrolls the shop when the tab is tapped. The row index
 * doubles as the tab's type, which picks the sprites, the red point and the scroll target, while
 * the row's data says just whether the tab is hidden.
 */
namespace Korvallo.Shop;

/// <summary>A tab at the foot of the shop, which jumps to a row.</summary>
public sealed class NavItem : BaseItemAdapter
{
    /// <summary>
    /// The order must match Targets and the flags that ShopPanel lists, and the lower-cased names
    /// end the sprite names: Dem gives ic_nav_dem.
    /// </summary>
    public enum NavType
    {
        Offer,
        Chest,
        Dem,
        Coupon,
        Star,
        Cash,
    }

    static readonly string[] Targets = [ShopPanel.OffersTarget, "FreeChest", "Gem1", "Coupon2", "Star1", "Cash1"];

    Atlas m_shopAtlas;

    public NavItemCom m_panel { get; private set; }
    public NavType type { get; private set; }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<NavItemCom>();
        m_shopAtlas = Mgr.assetMgr.LoadAtlas("ShopAtlas");
    }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        type = (NavType)index;
        var hidden = (bool)param;
        rowObject.SetActive(!hidden);
        if (hidden)
            return;

        var name = type.ToString().ToLowerInvariant();
        m_panel.IconImg.Sprite = m_shopAtlas[$"ic_nav_{name}"];
        m_panel.NavItemBtn.Node.Require<Image>().Sprite = m_shopAtlas[$"rec_nav_{name}"];
        var badge = type switch
        {
            NavType.Chest => RedPointEvent.Shop_FreeBox,
            NavType.Dem => RedPointEvent.Shop_FreeGem,
            _ => null,
        };
        // A tab is redrawn on each refresh of the shop, so a path that is already set is not
        // registered again.
        if (badge is null || m_panel.redPoint.path == badge)
            return;

        m_panel.redPoint.path = badge;
        m_panel.redPoint.Regist();
    }

    public override void OnClickItem()
    {
        TapFeedback.Give();
        ShopPanel.NavTo(Targets.ElementAtOrDefault((int)type) ?? "");
    }
}
