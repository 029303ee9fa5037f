/*
 * Sells the club product in a popup of its own. Init readies the list and the atlas, then InitView
 * finds the product, fills the perks and the price, and hooks the taps and the price event. A
 * purchase runs from Buy through Shop.BuyProduct to Bought, which grants the contents, has the
 * shop refreshed and closes the panel. Close takes the listener and the tap handlers off again.
 */
namespace Korvallo.Shop;

/// <summary>The club, offered by itself: no adverts, and more money. On its day it is sold at the discounted price.</summary>
public sealed class VipNoAdPanel : UIObject
{
    readonly List<PropItemSetInfo> m_setInfo = [];
    ShopItemInfo? itemInfo;
    Atlas m_shop;

    public VipNoAdPanelCom m_panel { get; private set; }
    public ShopItemInfo? Item => itemInfo;

    static ShopModel Shop => DataStatic.shop;

    public override int GetCurrentSortLayer() => (int)eUILayer.VipNoAdPanel;

    public override void Init()
    {
        m_panel = m_go.Require<VipNoAdPanelCom>();
        // The row factory is set before InitView assigns Data, so that it is there when the list
        // needs rows.
        m_panel.listAdapter.itemAdpterType = () => new PropItemSet();
        m_shop = Mgr.assetMgr.LoadAtlas("ShopAtlas");
        InitView();
    }

    public override void Close()
    {
        AppStatic.CanFocusMachine = true;
        EvtDispatcher.RemoveListener(Events.UpdateProductInfo, UpdateProductInfo);
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.GetBtn.Clicked.Clear();
        base.Close();
    }

    void InitView()
    {
        itemInfo = FindClub();
        // Emptied first, so a second run can't double the perks. Without a product the list stays
        // empty.
        m_setInfo.Clear();
        if (itemInfo is not null)
            m_setInfo.Add(PackageContents.ClubPerks(m_shop));
        m_panel.listAdapter.Data = [.. m_setInfo];
        ShowCost();
        InitEvent();
    }

    void InitEvent()
    {
        m_panel.CloseBtn.Clicked.Add(CloseUI);
        if (!Shop.HasNoad())
            m_panel.GetBtn.OnTap(Buy);
        Mgr.analyMgr.Event(string.Format(Const.IAP_S, "VIPNoAD"));
        EvtDispatcher.AddListener(Events.UpdateProductInfo, UpdateProductInfo);
    }

    static ShopItemInfo? FindClub()
    {
        // The discount type picks the product id. A missing category gives an empty list, in which
        // Find returns null.
        var product =
            Shop.GetDiscountedType() == DiscountedType.VipNoAD ? Const.VipAdDiscountedProductId : Const.VipAdProductId;
        return Shop.GetItems().GetValueOrDefault(ShopItemType.VipNoAD, []).Find(item => item.ProductId == product);
    }

    void UpdateProductInfo(object[] args)
    {
        // Looked up again, not just redrawn, because a change of discount also changes which
        // product is sold.
        itemInfo = FindClub();
        ShowCost();
    }

    void ShowCost() =>
        m_panel.CostTxt.Text = itemInfo?.PriceString ?? Mgr.localizationMgr.GetStr("Common_DefaultPriceInfo");

    void Buy()
    {
        // Held in a local, so Bought grants the item that was tapped even if UpdateProductInfo
        // replaces the field meanwhile.
        if (itemInfo is not { } item)
            return;

        Mgr.analyMgr.Event(string.Format(Const.IAP_S, item.ShopId));
        Shop.BuyProduct(item.ProductId, Bought);

        void Bought(bool isIap)
        {
            PackageContents.Grant(item, isIap);
            EvtDispatcher.Trigger(Events.RefreshShopPanel);
            Mgr.uiMgr.Close<VipNoAdPanel>(true, false);
        }
    }

    void CloseUI()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<VipNoAdPanel>(true, false);
    }
}
