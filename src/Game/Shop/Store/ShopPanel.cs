/*
 * Builds the shop from the items of the shop model and redraws it when the refresh events arrive.
 * OpenUI and SetJumpProductId store the aimed offer, call RefreshShopProps and then hook the
 * events. RefreshShopProps sorts the items into the packages' row and the ordinary rows, draws
 * them with the tabs, and passes the aim to JumpTo. The aim in _showShopId lasts for one refresh,
 * because JumpTo forgets it. Close unhooks the events before the panel goes.
 */
namespace Korvallo.Shop;

/// <summary>
/// The shop: the packages on top, then a row of cards for each kind of offer, and tabs that jump between them. Other
/// screens open it aimed at an offer, whose card then pulses.
/// </summary>
public sealed partial class ShopPanel : UIObject
{
    /// <summary>Layers between the shop and a dialog that it opens over.</summary>
    const int LayersAbove = 3;

    /// <summary>
    /// Refilled by each RefreshShopProps. The inner lists are the ones that Shop.GetItems returned,
    /// not copies, so a change to one reaches whoever else holds it.
    /// </summary>
    readonly List<List<ShopItemInfo>> shopItemInfos = [];
    readonly List<ShopItemInfo> _giftBag = [];
    ShopItemInfo? _vipInfo;
    ShopItemInfo? _offlineManInfo;
    string _showShopId = "";
    ShopOffersNode m_vipShopNode;
    bool m_inited;

    public ShopPanelCom m_panel { get; private set; }

    /// <summary>The offers of each row, as last drawn.</summary>
    public IReadOnlyList<List<ShopItemInfo>> Rows => shopItemInfos;

    /// <summary>The row of packages above the others.</summary>
    public ShopOffersNode OffersRow => m_vipShopNode;

    /// <summary>The packages, as last drawn.</summary>
    public IReadOnlyList<ShopItemInfo> Packages => _giftBag;

    const string DiscountedPrefix = "Discounted";

    static ShopModel Shop => DataStatic.shop;
    static bool HasFinishTutorial => DataStatic.tutorial.HasFinishShopTutorial();

    public static void OpenUI(string shopId)
    {
        var shop = Mgr.uiMgr.Add<ShopPanel>(true);
        // A panel on layer 10 puts the shop on layer 13. When both panels are open, the exit panel
        // is handled last and decides the layer.
        if (Mgr.uiMgr.Get<OfflinePanel>() is { } offline)
            shop.SetCurrentSortLayer(offline.GetCurrentSortLayer() + LayersAbove);
        if (Mgr.uiMgr.Get<ExitPanel>() is { } exit)
            shop.SetCurrentSortLayer(exit.GetCurrentSortLayer() + LayersAbove);
        // The aim has to be stored before the refresh, which uses it to mark the card and to
        // scroll.
        shop._showShopId = shopId;
        shop.RefreshShopProps();
        shop.InitEvent();
    }

    public static void NavTo(string shopId) => Mgr.uiMgr.Get<ShopPanel>()?.JumpTo(shopId);

    public override void Init()
    {
        m_panel = m_go.Require<ShopPanelCom>();
        m_panel.shopNodeList.itemAdpterType = () => new ShopNode();
        m_panel.NavNodeList.itemAdpterType = () => new NavItem();
        // The packages' row is made by hand, as it sits on a node of its own in the panel and not
        // in shopNodeList.
        m_vipShopNode = new ShopOffersNode();
        m_vipShopNode.Init(m_panel.VipNodeImg);
    }

    public override void Close()
    {
        // Unhooked first, so that nothing raised further down can redraw the shop while it closes.
        DestroyEvent();
        m_vipShopNode.Dispose();
        if (Mgr.uiMgr.Get<MainPanel>() is { } hud)
            hud.m_panel.ActivityLygp.Node.SetActive(true);
        EvtDispatcher.Trigger(Events.OnRefreshMgrCard);
        RedPointManager.Inst.InspectShop();
        base.Close();

        // The offline earnings may have made way for the shop.
        EvtDispatcher.Trigger(Events.CloseUIPanel);
    }

    public void InitView(string shopId = "") => SetJumpProductId(shopId);

    public void SetJumpProductId(string shopId)
    {
        // An empty id leaves an aim that is already stored as it is.
        if (shopId != "")
            _showShopId = shopId;
        RefreshShopProps();
        InitEvent();
    }

    public void ShowShopPnlObjs(int layer) => SetCurrentSortLayer(layer);

    public static void OpenVipNoadUI()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Add<VipNoAdPanel>();
    }

    public static void OpenOfflineMan()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Add<OfflineManagerPanel>();
    }

    public void RefreshShopProps(object[]? args = null)
    {
        shopItemInfos.Clear();
        _giftBag.Clear();
        (_vipInfo, _offlineManInfo) = (null, null);

        // An empty string stands for no discounted gift bag, and PlaceGiftBags tests for it.
        var discounted = AppStatic.isBuyDiscounted ? "" : Shop.GetDiscountedShopId() ?? "";
        foreach (var (type, items) in Shop.GetItems())
        {
            Place(type, items, discounted);
            // The mark is written for matches and misses alike, so a card marked by an earlier
            // refresh loses it.
            foreach (var item in items)
                item.SetShowShine(item.ShopId == _showShopId);
        }
        // Has to follow the placing of all types and come before the row is drawn, since the count
        // of what is left also decides whether the offers tab shows.
        RemoveBoughtUp();

        // The row gets a copy, because _giftBag is cleared by the next refresh while the row still
        // holds its list.
        m_vipShopNode.UpdateView(0, _giftBag.ToList());
        m_panel.shopNodeList.Data = [.. shopItemInfos];
        RedPointManager.Inst.InspectShop();

        m_panel.VipNodeImg.SetActive(HasFinishTutorial);
        var offersHidden = _giftBag.Count == 0 || !HasFinishTutorial;
        // One flag for each NavType, in the enum's order. Just the offers tab can be hidden.
        m_panel.NavNodeList.Data = [offersHidden, false, false, false, false, false];

        // Runs after the rows are filled, because JumpTo looks the offer up in them.
        JumpTo(_showShopId);
        RedPointManager.Inst.InspectShop();
    }

    void UpdateUI(object[] args) => RefreshShopProps();

    /// <summary>Nothing shows the coupon tips.</summary>
    public void UpdateTipView(object[] args) { }

    public void UpdateGiftBag() { }

    public void UpdataVipNode() { }

    public void UpdateOfflineManager() { }

    void Place(ShopItemType type, List<ShopItemInfo> items, string discounted)
    {
        switch (type)
        {
            case ShopItemType.GiftBag:
                PlaceGiftBags(items, discounted);
                break;
            case ShopItemType.VipNoAD:
                _vipInfo = TwinOf(items, DiscountedType.VipNoAD);
                _giftBag.Insert(0, _vipInfo);
                break;
            case ShopItemType.OffLineManager:
                _offlineManInfo = TwinOf(items, DiscountedType.OffLineManager);
                // The club may be placed before or after the manager. If it already stands at 0,
                // the manager goes to 1; if not, the manager goes to 0 and the club's own insert
                // later pushes it to 1. Either way the club comes first and the manager second.
                var afterClub = _giftBag.Count > 0 && _giftBag[0].ShopItemType == ShopItemType.VipNoAD;
                _giftBag.Insert(afterClub ? 1 : 0, _offlineManInfo);
                break;
            // These types get no row. A type that has no case here becomes an ordinary row of its
            // own.
            case ShopItemType.PiggyOpen or ShopItemType.PiggyFirstUpgrade or ShopItemType.PiggySecondUpgrade:
                break;
            default:
                shopItemInfos.Add(items);
                break;
        }
    }

    /// <summary>The discounted twin of the day stands before the other gift bags, in place of its plain twin.</summary>
    void PlaceGiftBags(List<ShopItemInfo> items, string discounted)
    {
        // DiscountedDailyChestsPackage gives DailyChestsPackage, the plain bag that is left out
        // below while its twin is on offer.
        var plain = discounted.Replace(DiscountedPrefix, "");
        foreach (var item in items)
        {
            if (!item.ShopId.StartsWith(DiscountedPrefix, StringComparison.Ordinal))
            {
                if (discounted == "" || item.ShopId != plain)
                    _giftBag.Add(item);
            }
            else if (discounted != "" && item.ShopId == discounted)
                _giftBag.Insert(_giftBag.Count(bag => bag.ShopItemType != ShopItemType.GiftBag), item);
        }
    }

    /// <summary>
    /// Expects the plain offer first and its discounted twin second. The list must hold at least
    /// one item, and a lone item is used even on its discount day.
    /// </summary>
    static ShopItemInfo TwinOf(List<ShopItemInfo> items, DiscountedType day) =>
        Shop.GetDiscountedType() == day && !AppStatic.isBuyDiscounted && items.Count > 1 ? items[1] : items[0];

    void InitEvent()
    {
        // A shop that is already open can be aimed again, and without this check each time would
        // add the handlers once more.
        if (m_inited)
            return;

        m_inited = true;
        m_panel.CloseBtn.Clicked.Add(CloseBtnCB);
        EvtDispatcher.AddListener(Events.UpdateShopTipsView, UpdateTipView);
        EvtDispatcher.AddListener(Events.OnUpdateUI, UpdateUI);
        EvtDispatcher.AddListener(Events.RefreshShopPanel, RefreshShopProps);

        // Being behind the check above, these events are sent when the shop is hooked up and not
        // on each refresh.
        var offers = ADRewardManager.Inst;
        var ready = Mgr.adMgr.IsRewardADReady();
        if (ready && offers.CanWatchAD(eADType.FreeBox))
            Mgr.analyMgr.Event(string.Format(Const.RV_S, "FreeChest"));
        if (ready && offers.CanWatchAD(eADType.FreeGem))
            Mgr.analyMgr.Event(string.Format(Const.RV_S, "FreeGem"));
    }

    void DestroyEvent()
    {
        m_panel.CloseBtn.Clicked.Clear();
        EvtDispatcher.RemoveListener(Events.UpdateShopTipsView, UpdateTipView);
        EvtDispatcher.RemoveListener(Events.OnUpdateUI, UpdateUI);
        EvtDispatcher.RemoveListener(Events.RefreshShopPanel, RefreshShopProps);
        // Lets InitEvent hook everything up again if it is called after a close.
        m_inited = false;
    }

    void CloseBtnCB()
    {
        OnClickButton();
        Mgr.uiMgr.Close<ShopPanel>(true, false);
    }

    static void OnClickButton() => TapFeedback.Give();
}
