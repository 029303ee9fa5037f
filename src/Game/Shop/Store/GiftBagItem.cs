/*
 * Shows a gift bag with a purchase limit and sells it through the shop. UpdateView compares the
 * purchase record with the limit, and AwaitRenewal either works out the wait or clears the count
 * once the renewal date has passed. Update counts the wait down each second and triggers
 * RefreshShopPanel at its end, leaving the rebinding to whoever listens. Buy starts the purchase,
 * and its callback grants the contents.
 */
namespace Korvallo.Shop;

/// <summary>
/// A gift bag's card that counts its purchases: once bought up, it shows the wait until it is renewed, daily or monthly.
/// </summary>
public sealed class GiftBagItem : BaseItemAdapter
{
    const int NoLimit = -1;

    /// <summary>The tips of the gift bags follow those of the shop's own rows.</summary>
    const int TipsOffset = 4;

    ShopItemInfo? itemInfo;
    double _refreshTime;
    float _time;
    /// <summary>
    /// True until the first UpdateView has registered Update, so that rebinding the card does not
    /// register it twice.
    /// </summary>
    bool timeUpdate = true;
    /// <summary>
    /// Stays -1 until a bag is bound.
    /// </summary>
    int _index = -1;

    public GiftBagItemCom m_panel { get; private set; }

    /// <summary>Seconds until it can be bought again.</summary>
    public double RefreshTime => _refreshTime;

    public bool CanBuy { get; private set; }

    static ShopModel Shop => DataStatic.shop;
    static ILocalizationManager Text => Mgr.localizationMgr;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<GiftBagItemCom>();
        m_panel.RewardContent.itemAdpterType = () => new PropItem2();
        m_panel.StarShine.Get<Canvas>()?.SortOrder = currentSortLayer;
        InitEvent();
    }

    void InitEvent()
    {
        m_panel.GetBtn.OnTap(Buy);
        m_panel.TipsBtn.Clicked.Add(TipsBtnCB);
    }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        var item = itemInfo = (ShopItemInfo)param;
        _index = index;
        var bought = Shop.GetBuyProductTimeById(item.ProductId);
        // Open if there is no limit, no purchase yet, or fewer than the limit: with a limit of 2,
        // one purchase leaves it open and two close it.
        CanBuy = item.BuyTime == NoLimit || bought is null || bought.Times < item.BuyTime;
        _refreshTime = 0;
        // May set CanBuy back to true, so it has to run before the label and buttons below read
        // it.
        if (!CanBuy && bought is not null && item.RefreshTime != NoLimit)
            AwaitRenewal(item, bought);

        m_panel.TitleTxt.Text = item.GetLocalizationName();
        Art(m_panel.TopBgImg, ImgNameConst.GiftBagTitle, index);
        Art(m_panel.GiftBagItemImg, ImgNameConst.GiftBagBg, index);
        Art(m_panel.PropIconBgImg, ImgNameConst.GiftBagLight, index);
        m_panel.HotTitleTxt.Text = Text.GetStr("Common_xOff", ShopPackageItem.Percent(item.Discount));
        m_panel.RewardContent.Data = [.. item.Props];

        ShowLabel();
        m_panel.GetBtn.Interactable = CanBuy;
        // A bag bought up for good loses its button, while one that will be renewed keeps it
        // disabled, as the place for the wait.
        m_panel.GetBtn.Node.SetActive(CanBuy || item.RefreshTime != NoLimit);
        m_panel.TipsBtn.Node.SetActive(CanBuy);
        m_panel.HotImg.SetActive(CanBuy);
        m_panel.StarShine.SetActive(CanBuy);
        m_panel.SoldImg.SetActive(!CanBuy);

        if (timeUpdate)
        {
            timeUpdate = false;
            SupportBehavior.AddUpdateAction(Update);
        }
    }

    /// <summary>A bag that is renewed with the month waits for the next; one renewed every few days, for as many days from its purchase.</summary>
    void AwaitRenewal(ShopItemInfo item, ProductInfo bought)
    {
        if (item.RefreshTime <= 0)
            return;

        var (last, now) = (TimeUtils.GetDateTime(bought.LastBuyTime), Clock.Now);
        // The wait runs to midnight, not for full days: bought on the 10th at 18:00 with a refresh
        // of 1, the bag returns on the 11th at 00:00, six hours later. A monthly one bought at any
        // time in March returns on 1 April.
        var renewal =
            item.RefreshTime >= ShopItemInfo.MonthlyRefresh
                ? new DateTime(last.Year, last.Month, 1).AddMonths(1)
                : last.Date.AddDays(item.RefreshTime);
        _refreshTime = Math.Max(0, (renewal - now).TotalSeconds);
        if (_refreshTime > 0)
            return;

        // The renewal is due, so the record's count starts again from zero.
        bought.Times = 0;
        CanBuy = true;
    }

    /// <summary>
    /// Shows the price, whole days rounded down, or the exact time below one day: 90000 seconds
    /// show as 1 day, 3600 as a time.
    /// </summary>
    void ShowLabel() =>
        m_panel.BtntextTxt.Text =
            CanBuy ? itemInfo!.PriceString
            : _refreshTime >= TimeSpan.SecondsPerDay
                ? $"{(int)(_refreshTime / TimeSpan.SecondsPerDay)}{Text.GetStr("Common_PureDay")}"
            : TimeUtils.GetTimeStrExact(_refreshTime);

    void Update()
    {
        _time += Time.Delta;
        if (_time < 1)
            return;

        _time -= 1;
        if (_refreshTime <= 0)
            return;

        _refreshTime -= 1;
        ShowLabel();
        // Reached once for each wait, since later ticks return above while the time is not
        // positive.
        if (_refreshTime <= 0)
            EvtDispatcher.Trigger(Events.RefreshShopPanel);
    }

    void Buy()
    {
        if (itemInfo is not { } item || !CanBuy)
            return;

        Mgr.analyMgr.Event(string.Format(Const.IAP_S, item.ShopId));
        Shop.BuyProduct(item.ProductId, Bought);

        // Holds the item from the moment of the tap, so the grant does not depend on what the card
        // shows when the purchase completes.
        void Bought(bool isIap)
        {
            PackageContents.Grant(item, isIap);
            EvtDispatcher.Trigger(Events.RefreshGiftBagShow, true);
            EvtDispatcher.Trigger(Events.RefreshShopPanel);
        }
    }

    void TipsBtnCB() =>
        EvtDispatcher.Trigger(
            Events.UpdateShopTipsView,
            m_panel.TipsBtn.Node.Position,
            _index < 0 ? -1 : _index + TipsOffset
        );

    public override void SetSelect(bool isSelect)
    {
        if (isSelect)
            m_panel.ScaleTween.Restart();
    }

    public override void Dispose()
    {
        SupportBehavior.RemoveUpdateAction(Update);
        m_panel.GetBtn.Clicked.Clear();
        m_panel.TipsBtn.Clicked.Clear();
        m_panel.ScaleTween.Kill();
        base.Dispose();
    }

    static void Art(Image image, string[] names, int index)
    {
        // An index beyond the table gives null, and the picture then stays as it is.
        if (names.ElementAtOrDefault(index) is { } name)
            image.ShowSprite(name);
    }
}
