/*
 * Sells the offline manager. Init places the screen above the one that it covers, looks the
 * product up and wires the buttons. A tap on BuyBtn starts the purchase, and its callback switches
 * the manager on, has the shop redrawn and closes the screen.
 */
namespace Korvallo.Shop;

/// <summary>The offline manager, who keeps the factory earning for ten hours away instead of two. Always at the full price.</summary>
public sealed class OfflineManagerPanel : UIObject
{
    const int LayersAbove = 3;

    ShopItemInfo? offlineMan;

    public OfflineManagerPanelCom m_panel { get; private set; }
    public ShopItemInfo? Item => offlineMan;

    public override void Init()
    {
        m_panel = m_go.Require<OfflineManagerPanelCom>();
        ShowShopPnlObjs();
        InitView();
    }

    public override void Close()
    {
        DestoryEvent();
        base.Close();

        // The offline earnings may have made way for this screen.
        EvtDispatcher.Trigger(Events.CloseUIPanel);
    }

    void ShowShopPnlObjs()
    {
        // The shop is tried first, so its layer counts when both screens are open. With neither
        // open, the layer stays as it is.
        if (Mgr.uiMgr.Get<ShopPanel>() is { } shop)
            SetCurrentSortLayer(shop.GetCurrentSortLayer() + LayersAbove);
        else if (Mgr.uiMgr.Get<OfflinePanel>() is { } offline)
            SetCurrentSortLayer(offline.GetCurrentSortLayer() + LayersAbove);
    }

    void InitView()
    {
        // A missing category counts as an empty list, so Find gives null; the cost is then blank
        // and the button cannot be pressed.
        offlineMan = DataStatic
            .shop.GetItems()
            .GetValueOrDefault(ShopItemType.OffLineManager, [])
            .Find(item => item.ProductId == Const.OfflineManProductId);
        m_panel.CostTxt.Text = offlineMan?.PriceString ?? "";
        m_panel.BuyBtn.Interactable = offlineMan is not null;
        InitEvent();
    }

    void InitEvent()
    {
        m_panel.CloseBtn.Clicked.Add(CloseUI);
        m_panel.BuyBtn.Clicked.Add(Buy);
    }

    void DestoryEvent()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.BuyBtn.Clicked.Clear();
    }

    void Buy()
    {
        TapFeedback.Give();
        if (offlineMan is not { } item)
            return;

        DataStatic.shop.BuyProduct(item.ProductId, Bought);

        void Bought(bool isIap)
        {
            // Set before the events are triggered, so that a handler that reads it finds the
            // manager already owned.
            DataStatic.shop.SetOfflineManager(true);
            EvtDispatcher.Trigger(Events.UpdateProductInfo);
            EvtDispatcher.Trigger(Events.RefreshShopPanel);
            CloseUI();
        }
    }

    void CloseUI()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<OfflineManagerPanel>(true, false);
    }
}
