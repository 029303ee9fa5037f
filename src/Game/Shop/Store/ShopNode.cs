/*
 * Draws one row of cards for a single type of offer. Init finds the view and hooks the buttons.
 * UpdateView takes the row's offers, reads the type from the first of them, and sets the card
 * class, texts, grid and art from it before the cards get their data. SetSelect later searches the
 * same offers for the card to pulse. ShopOffersNode derives from this class and replaces these
 * steps with its own.
 */
namespace Korvallo.Shop;

/// <summary>A row of the shop with the cards of one kind of offer.</summary>
public class ShopNode : BaseItemAdapter
{
    public static readonly Vector2 NORMAL_SIZE = new(292, 425);
    public static readonly Vector2 CHEST_SIZE = new(450, 216);
    public static readonly Vector2 NormalSpacing = new(29, 29);
    public static readonly Vector2 ChestSpacing = new(29, 29);

    static readonly Dictionary<ShopItemType, (string TitleBg, string Icon, string Inner)> Art = new()
    {
        [ShopItemType.Money] = ("rec_nav_cash", "ic_nav_cash", "bg_in_shop_blue"),
        [ShopItemType.Star] = ("rec_nav_star", "ic_nav_star", "bg_in_shop_blue"),
        [ShopItemType.Gem] = ("rec_nav_dem", "ic_nav_dem", "bg_in_shop_purple"),
        [ShopItemType.Chest] = ("rec_nav_chest", "ic_nav_chest", "bg_in_shop_blue"),
        [ShopItemType.Coupon] = ("rec_nav_coupon", "ic_nav_coupon", "bg_in_shop_purple"),
    };

    protected List<ShopItemInfo> shopItemInfos = [];
    protected Atlas m_shopAtlas;

    /// <summary>The kind of card that the list was given, which it keeps for good.</summary>
    bool? _isChestRow;

    public ShopNodeCom m_panel { get; protected set; }

    /// <summary>The cards, once drawn.</summary>
    public UIListAdapter? Cards => m_panel.ShopItems;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<ShopNodeCom>();
        m_shopAtlas = LoadAtlas();
        m_panel.Tips.Clicked.Add(TipsCb);
        m_panel.ProbabilityBtn.Clicked.Add(ProbabilityBtnCB);
    }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        shopItemInfos = (List<ShopItemInfo>)param;
        // An empty row stays as it was last drawn, since there is no first offer to read the type
        // from.
        if (shopItemInfos.Count == 0 || m_panel.ShopItems is not { } cards)
            return;

        var type = shopItemInfos[0].ShopItemType;
        var isChest = type == ShopItemType.Chest;
        // The prefab and the card class are picked on the first draw that has offers, so a row
        // first drawn for chests has to stay a chest row.
        if (_isChestRow is null)
        {
            _isChestRow = isChest;
            cards.itemObj = Mgr.assetMgr.LoadFromResource<Node>(
                eAssetType.UI,
                isChest ? "Items/ChestItem" : "Items/BoxItem"
            );
            cards.itemAdpterType = isChest ? () => new ChestItem() : () => new BoxItem();
        }

        var localization = Mgr.localizationMgr;
        // The key table starts at 0 and the types in use at 1, so a type of value 1 reads entry 0.
        m_panel.TitleTxt.Text = localization.GetStr(ConstStr.ShopNodeNameKey[(int)type - 1]);
        m_panel.Desc.Text = localization.GetStr($"ShopPanel_{type}Des");
        m_panel.ContentTittle?.Text = localization.GetStr($"ShopPanel_{type}SubDes");

        if (m_panel.InnerLayout is { } grid)
        {
            (grid.CellSize, grid.Spacing) = isChest ? (CHEST_SIZE, ChestSpacing) : (NORMAL_SIZE, NormalSpacing);
            grid.Columns = isChest ? 2 : 3;
        }

        // A type without an entry here keeps the sprites that the row already has.
        if (Art.TryGetValue(type, out var art))
        {
            m_panel.TitleBgImg.Sprite = m_shopAtlas[art.TitleBg];
            m_panel.TitleIconImg.Sprite = m_shopAtlas[art.Icon];
            m_panel.InnerImg?.Sprite = m_shopAtlas[art.Inner];
        }

        // Handed over last, once the card class and the grid are in place.
        cards.Data = [.. shopItemInfos];
    }

    /// <summary>Selects the card that the shop is aimed at, which then pulses. The card is let go with the row.</summary>
    public override void SetSelect(bool isSelect)
    {
        // ShopPanel.RefreshShopProps sets ShowShine on the aimed offer. FindIndex gives the first
        // such card, or -1 when none shines.
        if (m_panel.ShopItems is { } cards)
            cards.SelectIndex = isSelect ? shopItemInfos.FindIndex(item => item.ShowShine) : UIListAdapter.NoRow;
    }

    public override void Dispose()
    {
        m_panel.Tips.Clicked.Clear();
        base.Dispose();
    }

    protected static Atlas LoadAtlas() => Mgr.assetMgr.LoadAtlas("ShopAtlas");

    void TipsCb() => EvtDispatcher.Trigger(Events.UpdateShopTipsView, m_panel.Tips.Node.Position, 3);

    static void ProbabilityBtnCB() => Mgr.uiMgr.Add<ChestProbabilityPanel>();
}
