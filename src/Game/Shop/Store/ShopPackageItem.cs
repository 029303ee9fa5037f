/*
 * Draws one package card and carries out its purchase. UpdateView stores the offer in m_info,
 * works out whether it has the discount of the day, and lets UpdateInner fill in the picture, the
 * contents and the sold-out state. An update action keeps the countdown current. A tap starts the
 * purchase with GetReward as its callback, which grants the props and raises the events that make
 * the shop redraw. Init registers the update action and the button's handler, and Dispose takes
 * both off again.
 */
namespace Korvallo.Shop;

/// <summary>A card of the packages' row: a gift bag of chests, the club or the offline manager.</summary>
public sealed class ShopPackageItem : BaseItemAdapter
{
    /// <summary>How the sold-out stamp lands, a moment after the purchase.</summary>
    const float StampDelay = 1;
    const float StampSeconds = 0.3f;
    const float StampScale = 2;
    static readonly Vector3 StampOffset = new(100, -200, 0);

    Atlas m_managers;
    Atlas m_shop;
    Atlas m_chest;
    readonly List<PropItemSetInfo> m_setInfo = [];
    ShopItemInfo? m_info;
    bool isDiscounted;
    List<PropInfo> rewardProps = [];

    public ShopPackageItemCom m_panel { get; private set; }

    public ShopItemInfo? Item => m_info;

    static ShopModel Shop => DataStatic.shop;
    static ILocalizationManager Text => Mgr.localizationMgr;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<ShopPackageItemCom>();
        m_managers = Mgr.assetMgr.LoadAtlas("ShopOffersManager");
        m_shop = Mgr.assetMgr.LoadAtlas("ShopAtlas");
        m_chest = Mgr.assetMgr.LoadAtlas("ShopChestAtlas");
        m_panel.propsListAdapter.itemAdpterType = () => new PropItemSet();
        m_panel.GetBtn.Clicked.Add(OnClickGetBtn);
        SupportBehavior.AddUpdateAction(UpdateTime);
    }

    /// <summary>Whether the discount of the day is on this card's offer.</summary>
    public static bool IsOfferOfTheDay(ShopItemInfo item)
    {
        // ShopPanel tests the same flag when it picks the discounted twin of an offer, so the card
        // and the choice of offer agree.
        if (AppStatic.isBuyDiscounted)
            return false;

        var day = Shop.GetDiscountedType();
        // Gift bags are matched by a part of the id, so DailyChestsPackage and the same id with a
        // prefix both count as the daily bag.
        return item.ShopItemType switch
        {
            ShopItemType.OffLineManager => day == DiscountedType.OffLineManager,
            ShopItemType.VipNoAD => day == DiscountedType.VipNoAD,
            ShopItemType.GiftBag when item.ShopId.Contains("DailyChestsPackage") => day == DiscountedType.DailyGiftBag,
            ShopItemType.GiftBag when item.ShopId.Contains("SuperChestsPackage") => day == DiscountedType.SuperGiftBag,
            ShopItemType.GiftBag when item.ShopId.Contains("EpicChestsPackage") => day == DiscountedType.EpicGiftBag,
            _ => false,
        };
    }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        var item = m_info = (ShopItemInfo)param;
        isDiscounted = IsOfferOfTheDay(item);
        m_panel.TimerImg.SetActive(isDiscounted);
        // A Discount of 0.3 reads -30%. At 1 or more the badge stays hidden, even on the offer of
        // the day, though the timer still shows.
        m_panel.DiscountImg.SetActive(isDiscounted && item.Discount < 1);
        m_panel.discountTxt.Text = $"-{Percent(item.Discount)}%";

        var type = item.ShopItemType;
        if (type == ShopItemType.GiftBag)
            m_panel.TittleTxt.Text = Text.GetStr("ShopPanel_NewcomerGiftPackage");
        else if (type is ShopItemType.VipNoAD or ShopItemType.OffLineManager)
        {
            // These two offers stay hidden until the shop tutorial is done. The return below then
            // skips the rest of the drawing, which a later UpdateView makes up for.
            rowObject.SetActive(DataStatic.tutorial.HasFinishShopTutorial());
            if (!rowObject.ActiveSelf)
                return;

            m_panel.TittleTxt.Text = Text.GetStr(
                type == ShopItemType.VipNoAD ? "ShopPanel_VIPCLUB" : "OfflineManager_Title"
            );
            m_panel.GetBtn.Node.SetActive(!IsOwned(type));
        }

        UpdateInner(type);
        // Without a price above 0 the button shows a default text in place of PriceString.
        m_panel.TitleTxt.Text = item.Price > 0 ? item.PriceString : Text.GetStr("Common_DefaultPriceInfo");
        // Fills in the countdown at once, without waiting for the next update.
        UpdateTime();
    }

    void UpdateInner(ShopItemType type)
    {
        var item = m_info!;
        // The list is reused between draws, so the lines of the previous offer must go first. The
        // adapter is given a new collection each time, so clearing this one does not empty what it
        // holds.
        m_setInfo.Clear();
        m_panel.VipManImg.Node.SetActive(type != ShopItemType.GiftBag);
        m_panel.PackageImg.Node.SetActive(type == ShopItemType.GiftBag);
        // Gift bags have no owned state and keep the stamp hidden. The other two types set it
        // again below.
        m_panel.soldOutGO.SetActive(false);

        switch (type)
        {
            case ShopItemType.OffLineManager or ShopItemType.VipNoAD:
                var owned = IsOwned(type);
                m_panel.GetBtn.Node.SetActive(!owned);
                m_panel.soldOutGO.SetActive(owned);
                var isClub = type == ShopItemType.VipNoAD;
                m_panel.TittleTxt.Text = Text.GetStr(
                    isClub ? "ShopPanel_VIPClubSubDes" : "ShopPanel_OfflineManagerSubDes"
                );
                m_panel.VipManImg.Sprite = m_managers[type.ToString()];
                if (isClub)
                    m_setInfo.Add(PackageContents.ClubPerks(m_shop));
                else
                {
                    m_setInfo.Add(PackageContents.TextLine("ShopPanel_OFFLINEDesc1"));
                    m_setInfo.Add(PackageContents.TextLine("ShopPanel_OFFLINEDesc2"));
                }
                break;
            case ShopItemType.GiftBag:
                m_setInfo.Add(PackageContents.Chests(item.Props, m_chest));
                // An id that names no known bag leaves the title and picture as they are and lists
                // the chests alone.
                if (PackageContents.GiftBagOf(item.ShopId) is { } bag)
                {
                    m_panel.TittleTxt.Text = Text.GetStr(bag.Title);
                    m_panel.PackageImg.Sprite = m_managers[bag.Picture];
                    m_setInfo.Add(PackageContents.TextLine(bag.Line));
                }
                break;
        }
        m_panel.propsListAdapter.Data = [.. m_setInfo];
    }

    void UpdateTime()
    {
        // The update action is registered in Init, so this can run before the first UpdateView,
        // while m_info is still null.
        if (m_info is { } item && m_panel.TimerImg.ActiveSelf)
            m_panel.TimeTxt.Text = TimeUtils.GetTimeStrExact(item.GetRefreshTime());
    }

    void OnClickGetBtn()
    {
        if (m_info is not { } item)
            return;

        TapFeedback.Give();
        Mgr.analyMgr.Event(string.Format(Const.IAP_S, $"{item.ShopItemType}{item.ShopId}"));
        Shop.BuyProduct(item.ProductId, GetReward);
    }

    void GetReward(bool isIap)
    {
        var item = m_info!;
        // Semicolons part the props, so a text with one semicolon is read as two entries.
        rewardProps = [.. item.GetData().Props.Split(';').Select(PropInfo.GetNew)];
        BoxItem.GrantProps(item, rewardProps, isIap);
        EvtDispatcher.Trigger(Events.RefreshGiftBagShow, true);

        if (item.ShopItemType is ShopItemType.VipNoAD or ShopItemType.OffLineManager)
            StampSoldOut();

        Mgr.analyMgr.Event(string.Format(Const.IAP_G, "Shop", $"{item.ShopItemType}{item.ShopId}"));
        EvtDispatcher.Trigger(Events.UpdateProductInfo);
        EvtDispatcher.Trigger(Events.RefreshShopPanel);
    }

    void StampSoldOut()
    {
        var (stamp, inner) = (m_panel.soldOutGO, m_panel.soldOutChildGO);
        stamp.SetActive(true);
        // The resting scale and place are read before they are changed, because the tweens must
        // end on them. The stamp starts at twice its scale and 200 units lower, then settles in
        // 0.3 seconds.
        var (scale, place) = (stamp.LocalScale, inner.LocalPosition);
        stamp.LocalScale = scale * StampScale;
        stamp.TweenScale(scale, StampSeconds).After(StampDelay);
        inner.LocalPosition = place + StampOffset;
        inner.TweenLocalPosition(place, StampSeconds).After(StampDelay);
    }

    public override void Dispose()
    {
        // Undoes the registration made in Init, which would otherwise go on calling UpdateTime for
        // a disposed card.
        SupportBehavior.RemoveUpdateAction(UpdateTime);
        m_panel.GetBtn.Clicked.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Any type but the club is taken for the offline manager, so callers must pass one of these
    /// two.
    /// </summary>
    static bool IsOwned(ShopItemType type) => type == ShopItemType.VipNoAD ? Shop.HasNoad() : Shop.HasOfflineManager();

    /// <summary>
    /// Rounds to a whole per cent, with exact halves going to the even number: 0.125 becomes 12.5
    /// and then 12.
    /// </summary>
    internal static int Percent(float fraction) => (int)MathF.Round(fraction * 100);
}
