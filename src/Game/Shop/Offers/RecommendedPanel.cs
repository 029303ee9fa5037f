/*
 * Shows a single shop item with its contents, its price and a countdown. OpenByShopInfo adds the
 * screen and passes the item to InitView, which fills the widgets and takes the seconds left from
 * the item. Update then counts those down and closes the screen at zero. A purchase ends in
 * Bought, which grants the props and closes too. Close undoes what Init set up: the taps, the
 * update action and the mask.
 */
namespace Korvallo.Shop;

/// <summary>One package on offer by itself, at the discount of the day, until its time runs out.</summary>
public sealed class RecommendedPanel : UIObject
{
    /// <summary>The picture of the club and the offline manager, sized for a wider sheet.</summary>
    static readonly Vector2 ManagerPictureSize = new(1360, 1415);
    static readonly Vector2 ManagerPicturePlace = new(240, 70);

    /// <summary>The plain twin of each discount of the day.</summary>
    static readonly string[] PlainTwins =
    [
        "DailyChestsPackage",
        "VIPClub",
        "SuperChestsPackage",
        "EpicChestsPackage",
        "OffLineManager",
    ];

    Atlas m_shopManagerAtlas;
    Atlas m_chest;
    Atlas m_shop;
    readonly List<PropItemSetInfo> m_setInfo = [];
    ShopItemInfo _shopItemInfo;
    /// <summary>
    /// Time gathered towards the next tick of the countdown, in seconds.
    /// </summary>
    float _time;
    /// <summary>
    /// Seconds left. If it is zero or less from the start, the offer has no countdown and does not
    /// close by itself.
    /// </summary>
    double _endTime;

    public RecommendedPanelCom m_panel { get; private set; }
    public ShopItemInfo Item => _shopItemInfo;
    public double SecondsLeft => _endTime;

    public static void OpenByShopInfo(ShopItemInfo info) => Mgr.uiMgr.Add<RecommendedPanel>(true).InitView(info);

    public override void Init()
    {
        m_panel = m_go.Require<RecommendedPanelCom>();
        m_shopManagerAtlas = Mgr.assetMgr.LoadAtlas("ShopOffersManager");
        m_chest = Mgr.assetMgr.LoadAtlas("ShopChestAtlas");
        m_shop = Mgr.assetMgr.LoadAtlas("ShopAtlas");
        m_panel.PropsContent.itemAdpterType = () => new PropItemSet();
        Mgr.uiMgr.AddMask(this);
        InitEvent();
    }

    void InitEvent()
    {
        m_panel.CloseBtn.OnTap(CloseUI);
        m_panel.BuyBtn.OnTap(Buy);
        SupportBehavior.AddUpdateAction(Update);
    }

    public override void Close()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.BuyBtn.Clicked.Clear();
        SupportBehavior.RemoveUpdateAction(Update);
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    public void InitView(ShopItemInfo item)
    {
        _shopItemInfo = item;
        _endTime = item.GetRefreshTime();
        // The lines are gathered here and given to the list in one go at the end, so the order of
        // the Add calls is the order on the screen.
        m_setInfo.Clear();
        m_panel.TitleBgImg.SetActive(_endTime > 0);
        m_panel.TitleTxt.Text = item.GetLocalizationName();

        switch (item.ShopItemType)
        {
            case ShopItemType.OffLineManager:
                ShowPicture(m_shopManagerAtlas["OffLineManager"], ManagerPictureSize, ManagerPicturePlace);
                m_setInfo.Add(PackageContents.TextLine("ShopPanel_OFFLINEDesc1"));
                m_setInfo.Add(PackageContents.TextLine("ShopPanel_OFFLINEDesc2"));
                break;
            case ShopItemType.VipNoAD:
                ShowPicture(m_shopManagerAtlas["VipNoAD"], ManagerPictureSize, ManagerPicturePlace);
                m_setInfo.Add(PackageContents.ClubPerks(m_shop));
                break;
            case ShopItemType.GiftBag:
                m_setInfo.Add(PackageContents.Chests(item.Props, m_chest));
                // An id that GiftBagOf does not know gets its chests only, and the picture stays
                // as it was. A known one changes the sprite but not its size or place, unlike
                // ShowPicture.
                if (PackageContents.GiftBagOf(item.ShopId) is { } bag)
                {
                    m_panel.RewardIconImg.Sprite = m_shopManagerAtlas[bag.Picture];
                    m_setInfo.Add(PackageContents.TextLine(bag.Line));
                }
                break;
        }

        m_panel.HotTitleTxt.Text = $"-{ShopPackageItem.Percent(item.Discount)}%";
        m_panel.BuyTitleTxt.Text = item.PriceString;
        m_panel.CurCostTxt.Text = PlainPrice(item);
        m_panel.PropsContent.Data = [.. m_setInfo];
        UpdateTime();
    }

    /// <summary>The price of the plain twin, or what the discount has been taken off.</summary>
    static string PlainPrice(ShopItemInfo item)
    {
        // The discount's number is the index into PlainTwins, so the two orders must agree: 0
        // gives "DailyChestsPackage" and 4 gives "OffLineManager". A number outside the array
        // gives null instead of throwing.
        var plain = PlainTwins.ElementAtOrDefault((int)DataStatic.shop.GetDiscountedType());
        var items = DataStatic.shop.GetItems();
        // The first offer with the twin's id wins, looking through gift bags, then the club, then
        // the offline manager. A category that the shop lacks counts as empty.
        var twin = new[] { ShopItemType.GiftBag, ShopItemType.VipNoAD, ShopItemType.OffLineManager }
            .SelectMany(type => items.GetValueOrDefault(type, []))
            .FirstOrDefault(offer => offer.ShopId == plain);
        return twin?.PriceString ?? item.GetCurPriceStr();
    }

    void ShowPicture(Sprite? sprite, Vector2 size, Vector2 place)
    {
        var rect = m_panel.RewardIconImg.Node.Rect;
        (rect.SizeDelta, rect.AnchoredPosition) = (size, place);
        m_panel.RewardIconImg.Sprite = sprite;
    }

    void Update()
    {
        // Frames add up until they pass one second, and the rest is carried over: 0.98 and a frame
        // of 0.03 make 1.01, which gives one tick and leaves 0.01. One call ticks once at most, so
        // after a frame of 3.5 seconds the other 2.5 are worked off in the frames that follow.
        _time += Time.Delta;
        if (_time <= 1)
            return;

        _time -= 1;
        if (_endTime <= 0)
            return;

        _endTime -= 1;
        UpdateTime();
        if (_endTime <= 0)
            CloseUI();
    }

    void UpdateTime() => m_panel.EndTimeTxt.Text = TimeUtils.GetTimeStrExact(_endTime);

    void Buy() => DataStatic.shop.BuyProduct(_shopItemInfo.ProductId, Bought);

    void Bought(bool isIap)
    {
        DataStatic.player.AddProp(_shopItemInfo.Props, needShow: true, isIap);
        // Comes after the props are added, so that a handler that reads the player's things finds
        // them there.
        EvtDispatcher.Trigger(Events.RefreshGiftBagShow, true);
        CloseUI();
    }

    void CloseUI()
    {
        // The close button, a purchase and the end of the countdown all come through here, so each
        // sets this flag before the screen closes.
        AppStatic.CanFocusMachine = true;
        Mgr.uiMgr.Close<RecommendedPanel>(true, false);
    }
}
