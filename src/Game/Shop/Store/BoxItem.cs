/*
 * Fills a shop card from a ShopItemInfo and carries out its payment. Init hooks the buttons and
 * the per-frame Update, UpdateView binds an offer and sets its button, and a tap goes to GetBtnCB,
 * which charges gems, starts a purchase or plays an advert. All three paths lead to GetReward and
 * on to Grant, which credits the props and triggers the refresh events. The field _cd ties these
 * together: binding sets it, Update counts it down, and taps are ignored while it is above zero.
 * ChestItem extends the class and sets _cd from its own counts.
 */
using System.Globalization;

namespace Korvallo.Shop;

/// <summary>
/// A card of cash, stars, gems or coupons. It is paid for in gems, bought, or given for an advert; free gems come a few
/// times a day, with a pause between them.
/// </summary>
public class BoxItem : BaseItemAdapter
{
    /// <summary>A pulse of the card that the shop was opened at: out and back three times.</summary>
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.2f;
    const int PulseSwings = 6;

    /// <summary>Each cash offer adds this much for each step of its number.</summary>
    const int CashStep = 200;
    /// <summary>
    /// Taken off again after the steps: number 1 adds 200 - 100 = 100, number 2 adds 300 and number
    /// 3 adds 500.
    /// </summary>
    const int CashBase = 100;

    /// <summary>The first purchase of a pack of gems shows its bonus beside it.</summary>
    const string DoubledTitle = "{0}<color=#22D45F>+{1}</color>";

    protected ShopItemInfo _itemInfo;
    protected int idx;
    protected double _cd;
    /// <summary>
    /// Time gathered towards the next whole second of the countdown.
    /// </summary>
    float _time;
    protected Atlas m_shopAtlas;
    protected Atlas m_buttonAtlas;

    public BoxItemCom m_panel { get; private set; }

    /// <summary>The offer shown.</summary>
    public ShopItemInfo Item => _itemInfo;

    /// <summary>Seconds left of the pause between two adverts.</summary>
    public double Cooldown => _cd;

    protected static ShopModel Shop => DataStatic.shop;
    static PlayerModel Player => DataStatic.player;

    /// <summary>The money of a cash offer: a share of a minute's income, and a little more for the larger ones.</summary>
    public static BigInteger CashOf(ShopItemInfo item)
    {
        // The prop's number is in tenths of a minute, so 25 makes 2.5 minutes of income.
        var tenths = item.Props[0].PropNum / 10f;
        // Reads only the last character of the id, which has to be a digit: an id ending in 3
        // gives step 3.
        var step = item.ShopId[^1] - '0';
        return NumberUtils.Mutifloat(Player.GetAllMachineIncomePerMin(), tenths) + step * CashStep - CashBase;
    }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<BoxItemCom>();
        m_shopAtlas = Mgr.assetMgr.LoadAtlas("ShopAtlas");
        m_buttonAtlas = Mgr.assetMgr.LoadAtlas("ButtonAtlas");
        // Runs from now until Dispose, even before an offer is bound; _cd is still 0 then, so
        // Update returns before it needs _itemInfo.
        SupportBehavior.AddUpdateAction(Update);
        InitEvent();
    }

    /// <summary>
    /// Both pay buttons share GetBtnCB, which tells them apart by the offer's cost type. Needs
    /// m_panel, so Init calls it last.
    /// </summary>
    protected virtual void InitEvent()
    {
        m_panel.TipsBtn.Clicked.Add(TipsBtnCB);
        m_panel.GetBtn.Clicked.Add(GetBtnCB);
        m_panel.GetBtn.onClickDisModel = OnClickDisItem;
        m_panel.RewardBtn.OnClickCB = GetBtnCB;
    }

    /// <summary>
    /// Does nothing here. ChestItem opens its tips through a handler of its own added to the same
    /// button.
    /// </summary>
    protected virtual void TipsBtnCB() { }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        _itemInfo = (ShopItemInfo)param;
        var item = _itemInfo;
        // A price of -1 takes an offer off the shelf, unless it is paid by advert, which needs no
        // price. The hidden row is also how ChestItem knows to stop after calling this method.
        if (item.Price == -1 && item.costType != ShopItemCostType.Ad)
        {
            rowObject.SetActive(false);
            return;
        }
        // The row may have been hidden by an earlier offer, so it is switched on again.
        rowObject.SetActive(true);
        idx = index;

        var type = item.ShopItemType;
        m_panel.TipsBtn.Node.SetActive(type == ShopItemType.Chest);
        m_panel.PropIconImg.ShowSprite(item.IconUrl);
        m_panel.BoxItemImg.Sprite = m_shopAtlas[
            type is ShopItemType.Gem or ShopItemType.Coupon ? "bg_gem_purple" : "bg_star_blue"
        ];

        if (type is ShopItemType.Star or ShopItemType.Gem or ShopItemType.Coupon or ShopItemType.Money)
        {
            // The icon table starts at the enum's value 1, so its order has to follow
            // ShopItemType. Chests skip this block and get their name from ChestItem.
            m_panel.CostIconImg.ShowSprite(ImgNameConst.ShopItemIconUrl[(int)type - 1]);
            m_panel.TitleTxt.Text =
                type == ShopItemType.Money ? StringUtils.GetNumStr(CashOf(item)) : AmountText(item.Props[0]);
        }

        var cost = item.costType;
        // Exactly one of the two buttons shows: RewardBtn for an advert, GetBtn for any other
        // cost.
        m_panel.RewardBtn.Node.SetActive(cost == ShopItemCostType.Ad);
        m_panel.GetBtn.Node.SetActive(cost != ShopItemCostType.Ad);
        m_panel.GetBtnIcon.SetActive(cost == ShopItemCostType.Gem);
        m_panel.GetBtn.Node.Require<Image>().Sprite = m_buttonAtlas["btn_orange"];
        m_panel.GetBtnText.Text = item.PriceString;
        // Only a price in gems can disable the button. Holding exactly the price is enough: 80
        // gems buy an offer of 80.
        m_panel.GetBtn.Interactable = cost != ShopItemCostType.Gem || item.Price <= Player.GetGem();

        if (type == ShopItemType.Gem && cost == ShopItemCostType.Ad)
            ShowFreeGems();

        if (type == ShopItemType.Gem && cost == ShopItemCostType.Iap)
        {
            // No record means the pack was never bought. The title set above is then replaced by
            // the amount with the same amount again as bonus; this has to come after the general
            // title.
            var isFirst = Shop.GetBuyProductTimeById(item.ProductId) is null;
            m_panel.DoubleImg?.SetActive(isFirst);
            var amount = AmountText(item.Props[0]);
            m_panel.TitleTxt.Text = isFirst
                ? string.Format(CultureInfo.InvariantCulture, DoubledTitle, amount, amount)
                : amount;
        }
    }

    void ShowFreeGems()
    {
        var watched = Shop.GetWatchADFreeGemToday();
        var limit = Shop.GetFreeGem();
        // Once the day's limit is reached there is nothing to wait for, so _cd is 0 and Update
        // leaves the title alone. With a limit of 3, 1 watched and 100 of 300 seconds gone, it is
        // 200.
        _cd = watched < limit ? CooldownLeft(Shop.GetLastWatchADFreeGemTime(), watched, Shop.GetFreeGemCD()) : 0;
        var button = m_panel.RewardBtn;
        var count = Mgr.localizationMgr.GetStr("ShopPanel_FREETIME", watched, limit);
        if (watched >= limit)
        {
            button.SetTitle($"<color=#FF5A4E>{count}</color>");
            button.interactable = false;
        }
        else if (_cd <= 0)
        {
            button.SetTitle(count);
            button.interactable = true;
        }
        else
        {
            // The button stays disabled while it shows the time; Update rewrites the title each
            // second and rebinds the card at zero.
            button.interactable = false;
            button.SetTitle(TimeUtils.GetTimeStrExact(_cd));
        }
    }

    /// <summary>The seconds left of the pause since the last advert. A day or more since, or none watched yet, is no pause.</summary>
    public static double CooldownLeft(DateTime last, int watched, int cooldown)
    {
        // With a cooldown of 300 seconds, 120 elapsed leave 180, and 300 or more leave 0. The
        // check for a whole day comes first, so no pause outlasts 24 hours even if the cooldown is
        // longer.
        var elapsed = TimeUtils.GetTimeSub(Clock.Now, last);
        return elapsed.TotalDays >= 1 || watched == 0 || elapsed.TotalSeconds > cooldown
            ? 0
            : cooldown - elapsed.TotalSeconds;
    }

    /// <summary>
    /// Pays for the bound offer by its cost type. A gem price above the player's gems matches no
    /// case, so nothing is charged or granted.
    /// </summary>
    protected void GetBtnCB()
    {
        if (_cd > 0)
            return;

        var item = _itemInfo;
        switch (item.costType)
        {
            case ShopItemCostType.Gem when item.Price <= Player.GetGem():
                Mgr.analyMgr.Event(string.Format(Const.IAP_S, $"{item.ShopItemType}{item.ShopId}"));
                // Gem offers settle at once: the price is taken, then the reward is credited in
                // the same call.
                Player.SetGem(Player.GetGem() - (int)item.Price, needTween: true);
                GetReward(false);
                break;
            case ShopItemCostType.Iap:
                Mgr.analyMgr.Event(string.Format(Const.IAP_S, $"{item.ShopItemType}{item.ShopId}"));
                // GetReward is passed as the callback, so the reward waits until the shop reports
                // the purchase.
                Shop.BuyProduct(item.ProductId, GetReward);
                break;
            case ShopItemCostType.Ad:
                WatchAdvert();
                break;
        }
    }

    /// <summary>
    /// Checks the day's limit again at the tap, then leaves count, time and reward to the callback
    /// handed to WatchFor. Types other than chest and gem do nothing.
    /// </summary>
    void WatchAdvert()
    {
        switch (_itemInfo.ShopItemType)
        {
            case ShopItemType.Chest when Shop.GetWatchADFreeChestToday() < Shop.GetFreeBox():
                Mgr.adMgr.WatchFor(
                    "FreeChest",
                    () =>
                    {
                        // The count and the time are recorded before GetReward, because it
                        // triggers RefreshShopPanel and a redraw has to read the new values to
                        // show the pause.
                        Shop.AddWatchADFreeChestToday();
                        Shop.RecordLastWatchADFreeChestTime();
                        GetReward(false);
                    }
                );
                break;
            case ShopItemType.Gem when Shop.GetWatchADFreeGemToday() < Shop.GetFreeGem():
                Mgr.adMgr.WatchFor(
                    "FreeGem",
                    () =>
                    {
                        // Same order as for the chest: record first, then grant and refresh.
                        Shop.AddWatchADFreeGemToday();
                        Shop.RecordLastWatchADFreeGemTime();
                        GetReward(false);
                    }
                );
                break;
        }
    }

    /// <summary>Grants the offer. The first purchase of a pack of gems gives twice its gems.</summary>
    public void GetReward(bool isIap)
    {
        var item = _itemInfo;
        // The purchase must already be in the record when this runs: Times is 1 after the first
        // one, where UpdateView looked for no record at all. The player's first-recharge flag must
        // also still be unset. On a second purchase Times is 2 and the multiple stays 1.
        var doubled =
            item is { ShopItemType: ShopItemType.Gem, costType: ShopItemCostType.Iap }
            && !DataStatic.playerRecord.GetFirstRecharge()
            && Shop.GetBuyProductTimeById(item.ProductId) is { Times: 1 };
        Grant(item, isIap, multiple: doubled ? 2 : 1);
    }

    /// <summary>Credits all that an offer of the shop holds, and tells the shop and the HUD.</summary>
    public static void Grant(ShopItemInfo item, bool isIap, int multiple = 1)
    {
        // Props are credited before the events, so listeners read the new balances.
        GrantProps(item, item.Props, isIap, multiple);
        Mgr.analyMgr.Event(string.Format(Const.IAP_G, "Shop", $"{item.ShopItemType}{item.ShopId}"));
        EvtDispatcher.Trigger(Events.RefreshShopPanel);
        EvtDispatcher.Trigger(Events.OnUpdateUI);
    }

    /// <summary>
    /// Credits props of an offer, copied so that the table's own stay as they are. Cash is reckoned from the income of
    /// the moment, and is never a purchase.
    /// </summary>
    public static void GrantProps(ShopItemInfo item, IEnumerable<PropInfo> props, bool isIap, int multiple = 1)
    {
        foreach (var prop in props)
        {
            if (prop.GetPropId() == ePropId.Money)
            {
                // CashOf works from the offer's first prop and its id, not from the prop in hand,
                // and the multiple is not applied to cash.
                Player.AddProp(PropInfo.GetNew(ePropId.Money, CashOf(item)), needShow: true, isIap: false);
                continue;
            }
            var granted = PropInfo.GetNew(prop.GetPropId(), prop.PropNum, prop.GetExtNum());
            // Set on the copy only; a multiple written to the table's prop would carry over to
            // later purchases.
            granted.Multiple = multiple;
            Player.AddProp(granted, needShow: true, isIap);
        }
    }

    void OnClickDisItem()
    {
        var item = _itemInfo;
        switch (item.costType)
        {
            case ShopItemCostType.Gem:
                // A shop without gem packs gives an empty list here, and then no panel is opened.
                var gems = Shop.GetItems().GetValueOrDefault(ShopItemType.Gem, []);
                var missing = item.Price - Player.GetGem();
                // Takes the first pack in list order that covers the gap, or the last if none
                // does. For a price of 500 with 200 gems held, 300 are missing, so packs of 100,
                // 400 and 1000 lead to the 400.
                var pack = gems.Find(gem => gem.Props[0].PropNum >= missing) ?? gems.LastOrDefault();
                if (pack is not null)
                    ShopPanel.OpenUI(pack.ShopId);
                break;
            case ShopItemCostType.Star:
                ShopPanel.OpenUI("Star1");
                break;
            case ShopItemCostType.Money:
                ShopPanel.OpenUI(Const.ShopId_Money1);
                break;
        }
    }

    protected virtual void Update()
    {
        _time += Time.Delta;
        if (_time < 1)
            return;

        // Takes off one second instead of resetting to 0, so the remainder counts on: 1.3 becomes
        // 0.3 and the countdown does not drift.
        _time -= 1;
        if (_cd <= 0)
            return;

        _cd -= 1;
        // A fraction can end below zero, as 0.4 - 1 does, and counts as finished. UpdateView is
        // virtual, so a chest card redraws by its own rules.
        if (_cd > 0)
            m_panel.RewardBtn.SetTitle(TimeUtils.GetTimeStrExact(_cd));
        else
            UpdateView(idx, _itemInfo);
    }

    public override void SetSelect(bool isSelect)
    {
        // ShowShine is spent by the pulse below, so selecting the same offer again does not repeat
        // it.
        if (!isSelect || _itemInfo is not { ShowShine: true })
            return;

        // Finishes a pulse still running, so that two do not scale the row at once.
        Tweens.Complete(rowObject);
        rowObject.TweenScale(PulseScale, PulseSeconds).From(1).Yoyo(PulseSwings).Ease(Ease.Linear);
        _itemInfo.SetShowShine(false);
    }

    /// <summary>
    /// Undoes what Init hooked up. Without removing Update, SupportBehavior would go on calling it
    /// on a disposed card; base.Dispose comes last, after rowObject has been used.
    /// </summary>
    public override void Dispose()
    {
        m_panel.TipsBtn.Clicked.Clear();
        m_panel.GetBtn.Clicked.Clear();
        m_panel.GetBtn.onClickDisModel = null;
        Tweens.Kill(rowObject);
        SupportBehavior.RemoveUpdateAction(Update);
        base.Dispose();
    }

    static string AmountText(PropInfo prop) => StringUtils.GetNumStr(prop.PropNum);
}
