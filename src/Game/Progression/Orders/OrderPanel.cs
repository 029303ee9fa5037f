/*
 * Follows the state of the order cycle, which is kept in the warehouse model, and turns the
 * player's taps into changes of it. Init fills both cards before it subscribes; from then on the
 * order state event redraws the section through OnOrderStateChange. A choice of customer runs from
 * a toggle set up in RebuildCustomers to NormalOrderItem, and the arrows only turn those toggles
 * on. Cutting the wait short, with gems or an advert, ends in EndWait, which writes the new state
 * and draws nothing itself.
 */
using System.Globalization;

namespace Korvallo.Progression;

/// <summary>
/// The warehouse's orders: the customers on offer and the card of the one chosen, the order under way, or the wait for
/// the next customer with its two ways to cut it short. A second tab shows the managers who work for the orders.
/// </summary>
public sealed class OrderPanel : UIObject
{
    const int MaxCDCost = 10;
    const int SecondsPerGem = 10;
    const int SecondsPerMinute = 60;
    const float SlideSeconds = 0.35f;

    /// <summary>Far enough to take a card out of its window.</summary>
    const float SlideDistance = 720;
    const string SkipOffer = "OrderSkipCD";
    const string DeliveryTitle = "Common/title_order_blue";
    const string CompleteTitle = "Shop/shop_title_star";
    const string AutoTitle = "Shop/shop_title_diamond";
    const string GemShop = "Gem2";

    static readonly Color Blue = Parse("#205FCC");
    static readonly Color Green = Parse("#1DC700");

    /// <summary>Not orange at all: the grey of a market that takes nothing more.</summary>
    static readonly Color Orange = Parse("#333333");

    static readonly Color SwitchOn = Parse("#1DC700");
    static readonly Color SwitchOff = Parse("#C7CAD3");

    /// <summary>The workers who load the truck, and the managers of the order desk.</summary>
    static readonly string[] GroupTitles = ["OrderPanel_Loaders", "OrderPanel_Desk"];

    /// <summary>
    /// Reused from one offer to the next: the list grows but never shrinks, and the node at an
    /// index stands for the order at the same index. Nodes past the end of the offer are hidden.
    /// </summary>
    readonly List<CustomerNodeCom> customersItems = [];
    readonly Subscriptions listening = new();
    List<ManagerMusterModel> _managerMuster = [];
    WarehouseModel w_model;
    Routine? updateTimer;
    /// <summary>
    /// Set by the first tap on the locked switch and not cleared again, so that later taps lead to
    /// the manager tab.
    /// </summary>
    bool isOpenLockAutoTxt;
    bool isTipOpen;

    public OrderPanelCom m_panel { get; private set; }

    /// <summary>The card that the player drives; the automatic orders have the other.</summary>
    public OrderItem NormalOrderItem { get; } = new();

    public OrderItem AutoOrderItem { get; } = new();

    /// <summary>The gems that cutting the wait short costs now.</summary>
    public int SkipCDCost { get; private set; }

    /// <summary>
    /// The panel's own copy of the model's flag, read in Init and written back by OnClickAutoOrder.
    /// The two must change together, because OrderManager goes by the model's.
    /// </summary>
    public bool AutoOrderState { get; private set; }

    /// <summary>The card on which the manager of the order schedule is, once the manager tab has been shown.</summary>
    public ManagerNode? managerMuster { get; private set; }

    static PlayerModel Player => DataStatic.player;
    static ILocalizationManager Texts => Mgr.localizationMgr;

    /// <summary>The only manager who can take orders on the player's behalf.</summary>
    static ManagerModel Scheduler => Player.GetManagersByType(eManagerType.OrderCd)[0];

    /// <summary>
    /// Read from the model at every use, so that a callback that comes late, such as the end of an
    /// advert, meets the state as it is then.
    /// </summary>
    EOrderState State => w_model.GetOrderState();

    public static void Open() => Mgr.uiMgr.Add<OrderPanel>();

    public OrderItem GetNormalOrderItem() => NormalOrderItem;

    public override void Init()
    {
        m_panel = m_go.Require<OrderPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.ManagerContent.itemAdpterType = () => new ManagerMuster();

        w_model = Player.GetWarehouseModel();
        AutoOrderState = w_model.GetAutoOrderState();
        // An offer still open is replaced at each opening of the panel, and the truck's case list
        // is reset with it. This comes before the cards select, so that their indexes refer to the
        // new offer.
        if (State == EOrderState.GenerateOrder)
            OrderManager.Ins.RefreshOrderList();

        PanelAnim(atOnce: true);
        NormalOrderItem.Init(m_panel.NormalOrder, auto: false);
        AutoOrderItem.Init(m_panel.AutoOrder, auto: true);
        NormalOrderItem.Select(w_model.GetCurrentOrderInfo());
        AutoOrderItem.Select(OrderManager.AutoOrderIndex);

        OnOrderStateChange();
        RefreshMarketOrder();
        AddButtons();
        listening.Add(Events.OnOrderStateChange, OnOrderStateChange);
        listening.Add(Events.OnUpdateUI, UpdateManagerPanel);
        ShowSwitch(force: AutoOrderState);
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        // SupportBehavior runs the countdown and the tip's update action, so they would go on
        // using the panel's nodes after it has closed. CloseTip also touches a button, so it comes
        // before the base class closes the panel.
        StopTimer();
        CloseTip();
        NormalOrderItem.Dispose();
        AutoOrderItem.Dispose();
        listening.Clear();
        base.Close();
    }

    void AddButtons()
    {
        m_panel.BgCloseBtn.OnTap(OnClickClose);
        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.LeftBtn.OnTap(() => ChooseNext(-1));
        m_panel.RightBtn.OnTap(() => ChooseNext(1));
        m_panel.ButtonSetBtn.OnTap(OnClickAutoOrder);
        m_panel.DetailBtn.OnTap(ToggleTip);
        m_panel.SkipWaitBtn.Clicked.Add(OnClickSkipWait);
        m_panel.SkipWaitBtn.onClickDis.Add(OnClickSkipWaitDis);
        m_panel.AliceADBtn.OnClickCB = OnClickAdvertSkip;
        foreach (var tab in (Button[])[m_panel.OrderOpenBtn, m_panel.OrderCloseBtn])
            tab.Clicked.Add(() => ShowTab(managers: false));
        foreach (var tab in (Button[])[m_panel.ManagerOpenBtn, m_panel.ManagerCloseBtn])
            tab.Clicked.Add(() => ShowTab(managers: true));
    }

    /// <summary>
    /// Drops the leading # and reads the rest as one hexadecimal number, so "#1DC700" becomes
    /// 0x1DC700. It runs while the static colours are set up, where a malformed string would keep
    /// the whole type from initialising.
    /// </summary>
    static Color Parse(string html) =>
        Color.Hex(uint.Parse(html.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    static void OnClickClose() => Mgr.uiMgr.Close<OrderPanel>();

    void OnOrderStateChange()
    {
        var state = State;
        m_panel.OrderImg.SetActive(state != EOrderState.CD);
        m_panel.CustomerListLyel.SetActive(state == EOrderState.GenerateOrder && !AutoOrderState);
        m_panel.AliceContent.SetActive(state == EOrderState.CD);
        m_panel.AliceBg.SetActive(state == EOrderState.CD);
        m_panel.NewOrderImg.Sprite = state == EOrderState.CD ? m_panel.blueBgImage : m_panel.whiteBgImage;
        // Done whatever the new state is: a second event during the cooldown would otherwise leave
        // two routines writing to one label.
        StopTimer();

        switch (state)
        {
            case EOrderState.GenerateOrder:
                ShowSwitch(force: AutoOrderState);
                RebuildCustomers();
                ShowSectionTitle();
                break;

            case EOrderState.Delivery:
                ShowTitle(DeliveryTitle, "OrderPanel_InDelivery");
                break;

            case EOrderState.Complete:
                ShowTitle(CompleteTitle, "OrderPanel_Completed");
                break;

            case EOrderState.CD:
                ShowSectionTitle();
                m_panel.AliceADBtn.SetTitle(Texts.GetStr("Common_GetNow"));
                GameADManager.ReportOffer(SkipOffer);
                updateTimer = SupportBehavior.inst?.StartRoutine(UpdateTimer());
                break;
        }
    }

    void ShowSectionTitle()
    {
        if (AutoOrderState)
            ShowTitle(AutoTitle, "OrderPanel_AutoOrder");
        else
            ShowTitle(DeliveryTitle, "OrderPanel_NewOrder");
    }

    void ShowTitle(string picture, string key)
    {
        m_panel.OrderTitleImg.ShowSprite(picture);
        m_panel.OrderTitle.Text = Texts.GetStr(key);
    }

    void RebuildCustomers()
    {
        // OrderReward.Settle empties the offer, and this method may run before OrderManager's own
        // listener has filled it again. Asking the manager directly makes it draw up three orders;
        // the list is then read afresh, because the manager puts a new one in the model.
        if (w_model.GetOrderInfoList() is not { Count: > 0 })
            OrderManager.Ins.OnOrderStateChange();
        var orders = w_model.GetOrderInfoList();
        var template = m_panel.customerNode;
        while (customersItems.Count < orders.Count)
            customersItems.Add(template.Clone(template.Parent).Require<CustomerNodeCom>());
        customersItems.ForEach(node => node.Node.SetActive(false));

        foreach (var (index, order) in orders.Index())
        {
            var node = customersItems[index];
            node.Init(order, index);
            node.toggle.Changed.Add(on =>
            {
                if (on)
                    NormalOrderItem.Select(node.infoId);
            });
            node.Node.SetActive(true);
            node.toggle.IsOn = false;
            // Called by hand as well, since a toggle that was already off may report no change and
            // keep its old look.
            node.OnValueChanged(false);
        }

        // Turned on afresh, so that the card hears of it even when the same customer was chosen before.
        if (customersItems.ElementAtOrDefault(w_model.GetCurrentOrderInfo()) is { } chosen && chosen.Node.ActiveSelf)
            chosen.toggle.IsOn = true;
    }

    /// <summary>Chooses the customer before or after the one on the card, going round at the ends.</summary>
    void ChooseNext(int step)
    {
        // An empty offer would make the remainder below divide by zero. With three orders, a step
        // back from 0 gives (-1 % 3 + 3) % 3 = 2, and a step on from 2 gives 0.
        var count = w_model.GetOrderInfoList().Count;
        if (count == 0)
            return;

        // From no customer chosen (-1), the one before is the last but one, and the one after is the first.
        var next = ((NormalOrderItem.CurrentSelectedInfo + step) % count + count) % count;
        // The toggle's listener passes the choice to NormalOrderItem, which keeps the list and the
        // card in step.
        customersItems[next].toggle.IsOn = true;
    }

    void OnClickAutoOrder()
    {
        if (!Scheduler.IsUnlocked())
        {
            if (!isOpenLockAutoTxt)
            {
                isOpenLockAutoTxt = true;
                m_panel.LockAutoText.SetActive(true);
                return;
            }

            OpenTip();
            // Comes before the shake, because showing the tab refreshes the manager list, and that
            // is what finds managerMuster.
            ShowTab(managers: true);
            managerMuster?.ShakeButton();
            return;
        }

        AutoOrderState = !AutoOrderState;
        w_model.SetAutoOrderState(AutoOrderState);
        // Slides the cards only while orders are on offer. With an order under way, or in the
        // cooldown, they stay where they are until the next offer places them.
        ShowSwitch(force: false);
        if (State == EOrderState.GenerateOrder)
            ShowSectionTitle();
    }

    /// <summary>Shows the switch as it is, and slides the cards to match, at once if forced.</summary>
    void ShowSwitch(bool force)
    {
        m_panel.LockAutoText.Require<Label>().Text = $"{Texts.GetStr("Common_Require")} {Scheduler.GetName()} Lv1";
        var lever = m_panel.ButtonSetBtn.Node;
        lever["Inactive"].SetActive(!AutoOrderState);
        lever["Active"].SetActive(AutoOrderState);
        m_panel.ButtonSetBtn.Image?.Color = AutoOrderState ? SwitchOn : SwitchOff;
        m_panel.CustomerListLyel.SetActive(!AutoOrderState && State == EOrderState.GenerateOrder);

        if (force || State == EOrderState.GenerateOrder)
            PanelAnim(atOnce: force);
    }

    /// <summary>The card of the switch's setting is in the window, and the other out of it.</summary>
    void PanelAnim(bool atOnce)
    {
        // Both cards move the same way: turning the switch on takes the manual one from 0 to -720
        // and the automatic one from 720 to 0.
        Slide(m_panel.NormalOrder, AutoOrderState ? -SlideDistance : 0, atOnce);
        Slide(m_panel.AutoOrder, AutoOrderState ? 0 : SlideDistance, atOnce);
    }

    static void Slide(Node card, float x, bool atOnce)
    {
        // A slide still running would fight with the new one, or pull the card away after it had
        // been placed at once.
        Tweens.Kill(card.Rect);
        var to = card.Rect.AnchoredPosition with { X = x };
        if (atOnce)
            card.Rect.AnchoredPosition = to;
        else
            card.Rect.TweenAnchoredPosition(to, SlideSeconds).Ease(Ease.OutBack);
    }

    void ShowTab(bool managers)
    {
        m_panel.OrderOpenBtn.Node.SetActive(!managers);
        m_panel.ManagerCloseBtn.Node.SetActive(!managers);
        m_panel.OrderCloseBtn.Node.SetActive(managers);
        m_panel.ManagerOpenBtn.Node.SetActive(managers);
        m_panel.OrderTab.SetActive(!managers);
        m_panel.ManagerTab.SetActive(managers);
        // Needs the tab to be active already, as UpdateManagerPanel returns early for a hidden
        // one.
        if (managers)
            UpdateManagerPanel();
    }

    void UpdateManagerPanel()
    {
        // A manager may have been hired while the other tab is shown.
        if (Scheduler.IsUnlocked())
            m_panel.LockAutoText.SetActive(false);
        if (!m_panel.ManagerTab.ActiveSelf)
            return;

        // The order of the groups counts: GroupTitles names them by index, and FindCard looks for
        // the scheduler in the second.
        _managerMuster =
        [
            new(Player.GetManagersByType(eManagerType.Carry)),
            new([
                .. Player.GetManagersByType(eManagerType.OrderCash),
                .. Player.GetManagersByType(eManagerType.OrderStar),
                .. Player.GetManagersByType(eManagerType.OrderCd),
            ]),
        ];
        m_panel.ManagerContent.Data = [.. _managerMuster];
        foreach (var (index, title) in GroupTitles.Index())
        {
            if (m_panel.ManagerContent.GetItem(index) is ManagerMuster group)
                group.m_panel.TitleTxt.Text = Texts.GetStr(title);
        }
        managerMuster = FindCard(Scheduler);
    }

    ManagerNode? FindCard(ManagerModel manager)
    {
        // The result is null when the group has no item or the manager no card, so it has to be
        // used with a null check.
        if (m_panel.ManagerContent.GetItem(1) is not ManagerMuster { m_panel.Content: var cards })
            return null;

        return Enumerable
            .Range(0, cards.Data?.Length ?? 0)
            .Select(cards.GetItem)
            .OfType<ManagerNode>()
            .FirstOrDefault(card => card.Model == manager);
    }

    IEnumerable<Wait> UpdateTimer()
    {
        // Taken from the model once, then counted down here in whole seconds. It only drives the
        // display and the price: OrderManager decides from the model's counter when the wait is
        // over. With a cooldown of 90 seconds and 24.7 passed, 65 are left, shown as 01:05.
        var remaining = (int)(w_model.GetOrderCD() - w_model.GetOrderCDCounter());
        while (remaining >= 0)
        {
            m_panel.Timer.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0:00}:{1:00}",
                remaining / SecondsPerMinute,
                remaining % SecondsPerMinute
            );
            // Integer division charges for full tens of seconds only: 65 seconds cost 6 gems,
            // fewer than 10 cost none, and 100 or more cost the cap of 10.
            SkipCDCost = Math.Clamp(remaining / SecondsPerGem, 0, MaxCDCost);
            m_panel.SkipCost.Text = SkipCDCost.ToString(CultureInfo.InvariantCulture);
            m_panel.SkipWaitBtn.Interactable = Player.GetGem() >= SkipCDCost;
            remaining--;
            yield return Wait.Seconds(1);
        }
        updateTimer = null;
    }

    void StopTimer()
    {
        updateTimer?.Stop();
        updateTimer = null;
    }

    void OnClickSkipWait()
    {
        TapFeedback.Give();
        // Checked before the gems are taken, so that a tap after the wait has ended costs nothing.
        if (State != EOrderState.CD)
            return;

        Player.SetGem(Player.GetGem() - SkipCDCost, needTween: true);
        EndWait();
        m_panel.SkipWaitBtn.Node.LocalScale = Vector3.One;
    }

    static void OnClickSkipWaitDis()
    {
        TapFeedback.Give();
        ShopPanel.OpenUI(GemShop);
    }

    void OnClickAdvertSkip() => Mgr.adMgr.WatchFor(SkipOffer, EndWait);

    /// <summary>Only a wait that is still going on can be cut short: an advert may end after it has.</summary>
    void EndWait()
    {
        StopTimer();
        if (State == EOrderState.CD)
            w_model.SetOrderState(EOrderState.GenerateOrder);
    }

    void ToggleTip()
    {
        if (isTipOpen)
            CloseTip();
        else
            OpenTip();
    }

    void OpenTip()
    {
        isTipOpen = true;
        m_panel.DetailBtn.Node[0].SetActive(true);
        // While the tip is open its button takes no taps; CloseTipOnPress closes it instead, at a
        // press anywhere.
        m_panel.DetailBtn.Image?.CatchesTaps = false;
        SupportBehavior.AddUpdateAction(CloseTipOnPress);
    }

    void CloseTip()
    {
        isTipOpen = false;
        m_panel.DetailBtn.Node[0].SetActive(false);
        m_panel.DetailBtn.Image?.CatchesTaps = true;
        SupportBehavior.RemoveUpdateAction(CloseTipOnPress);
    }

    void CloseTipOnPress()
    {
        if (Pointer.WentDown)
            CloseTip();
    }

    void RefreshMarketOrder()
    {
        var market = Player.GetMarketModel();
        var progress = market?.GetBuildProgress() ?? BuildProgress.Lock;
        m_panel.MarketOrder.SetActive(progress != BuildProgress.Lock);
        // The first arm that fits wins, so a market being built is not reported as delivering.
        // After that, a remaining count of 4 against a capacity of 10 gives the delivering text,
        // while 10 against 10, or no capacity upgrade at all, gives the full one. A locked market
        // gets a text too, but its section is hidden.
        var (color, key) = progress switch
        {
            BuildProgress.Build => (Blue, "OrderPanel_MarketWaitComplete"),
            _ when Player.GetMarketModelByType(MarketUpgrade.Capacity) is { } stock
                    && stock.GetCurrentInsideRemainingCount() < stock.GetCurrentCapacity() => (
                Green,
                "OrderPanel_MarketDelivering"
            ),
            _ => (Orange, "OrderPanel_MarketFull"),
        };
        (m_panel.MarketStatusTxt.Color, m_panel.MarketStatusTxt.Text) = (color, Texts.GetStr(key));
    }
}
