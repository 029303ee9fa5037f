/*
 * Draws an order through its stages of offer, delivery and completion, and passes the player's
 * taps on to OrderManager and the warehouse model. Events copy the model's state into _state and
 * _autoState, and UpdateView draws from those copies, while the tap handlers ask the model itself.
 * Both cards listen to the same events, but UpdateView leaves a card alone unless its kind matches
 * the automatic switch. Setting CurrentSelectedInfo redraws the order through OnCurrentInfoChange;
 * writing the field directly does not. Init must be paired with Dispose, which drops the
 * listeners, handlers and update action.
 */
using System.Globalization;

namespace Korvallo.Progression;

/// <summary>
/// One order on the order screen: what the customer wants and pays, how far the truck has got, and the buttons that
/// accept, cancel and claim it. There are two: one that the player drives, and one for the automatic orders.
/// </summary>
public sealed class OrderItem : BaseItemAdapter
{
    const float BookingDelay = 0.1f;
    const int Doubled = 2;
    const string DoubleOffer = "DoubleOrderReward";
    const string ChestOffer = "ChestOrder";
    const string Cash = "Common/ic_money_blackborder";
    const string Chest = "chest_01";
    const string AcceptButton = "Common/btn_green";
    const string RewardButton = "Common/btn_orange";

    readonly List<WarehouseCasesItemCom> targetItems = [];
    readonly List<OrderSliderCom> orderSliders = [];
    readonly Subscriptions listening = new();
    /// <summary>
    /// Index in the offer, or -1 for none chosen, which is drawn and accepted as the first.
    /// </summary>
    int currentSelectedInfo = -1;
    bool _isAutoItem;
    bool _autoState;
    /// <summary>
    /// Copy of the model's state as of the last state event. It can lag behind the model, which is
    /// why the tap handlers do not use it.
    /// </summary>
    EOrderState _state;
    WarehouseModel _model;

    public OrderItemCom m_panel { get; private set; }

    /// <summary>The index in the offer of the order that it shows. Setting it draws that order.</summary>
    public int CurrentSelectedInfo
    {
        get => currentSelectedInfo;
        set
        {
            currentSelectedInfo = value;
            OnCurrentInfoChange(value);
        }
    }

    static ILocalizationManager Texts => Mgr.localizationMgr;

    /// <summary>
    /// Asked of the model on each use, so a list filled in the meantime is seen.
    /// </summary>
    List<OrderInfo> Orders => _model.GetOrderInfoList();

    /// <summary>
    /// The automatic card draws while the switch is on, the other one while it is off.
    /// </summary>
    bool MatchesSwitch => _isAutoItem == _autoState;

    /// <summary>The order under way, which both cards show whatever was chosen before.</summary>
    int AcceptedIndex => ShownIndex(_model.GetCurrentOrderInfo());

    public void Init(Node card, bool auto)
    {
        // Has to be set before the inner Init, which already draws an order and decides by it
        // whether the accept button shows.
        _isAutoItem = auto;
        Init(card);
        if (_state != EOrderState.CD)
            UpdateView();

        m_panel.AcceptBtn.Clicked.Add(OnClickAcceptBtn);
        m_panel.CancelBtn.Clicked.Add(OnClickCancelBtn);
        m_panel.ADBtn.OnClickCB = OnClickADBtn;
        m_panel.ChestADBtn.OnClickCB = OnClickAcceptChestBtn;
        listening.Add(Events.OnTruckAddCase, OnTruckAddCase);
        listening.Add(Events.OnOrderStateChange, OnOrderStateChange);
        listening.Add(Events.OnAutoOrderStateChange, OnAutoOrderStateChange);
        listening.Add(Events.OnUnlockManager, GenerateStep);
        listening.Add(Events.OnManagerLvChange, GenerateStep);
    }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<OrderItemCom>();
        _model = DataStatic.player.GetWarehouseModel();
        (_autoState, _state) = (_model.GetAutoOrderState(), _model.GetOrderState());
        // Turns the model's -1 into 0. The upper bound is one past the last order, and ShownIndex
        // brings it back into range for drawing.
        currentSelectedInfo = Math.Clamp(_model.GetCurrentOrderInfo(), 0, Orders.Count);
        OnCurrentInfoChange(currentSelectedInfo);
    }

    /// <summary>Shows another order of the offer, while there is one to choose. With none chosen (-1) it shows the first.</summary>
    public void Select(int index)
    {
        // The model's state: the customers are drawn anew before this card has heard that the wait is over.
        if (_model.GetOrderState() == EOrderState.GenerateOrder)
            CurrentSelectedInfo = index;
    }

    public override void UpdateView(int index, object param) => UpdateView();

    public void UpdateView()
    {
        if (!MatchesSwitch)
            return;

        m_panel.CompeleteImg.Node.SetActive(_state == EOrderState.Complete);
        m_panel.processorBgImg.Node.SetActive(_state == EOrderState.GenerateOrder && _isAutoItem);
        var (wants, loads) = (
            _state is EOrderState.GenerateOrder or EOrderState.Complete,
            _state == EOrderState.Delivery
        );
        m_panel.TargetDetailLygp.SetActive(wants);
        m_panel.TargetTxt.Node.SetActive(wants);
        m_panel.DeliveryDetailLygp.SetActive(loads);
        m_panel.DeliveryTxt.Node.SetActive(loads);
        // And binds tighter than or: a finished order shows the button on either card, an offer
        // only on the player's. Drawing a chest order later in this method can hide it again.
        m_panel.AcceptBtn.Node.SetActive(
            _state == EOrderState.Complete || _state == EOrderState.GenerateOrder && !_isAutoItem
        );

        switch (_state)
        {
            case EOrderState.GenerateOrder:
                GenerateStep();
                break;

            case EOrderState.Delivery:
                UpdateSlider();
                // The setter is used for its redraw: it switches the card from the order being
                // browsed to the accepted one, along with its reward and advert button.
                CurrentSelectedInfo = AcceptedIndex;
                break;

            case EOrderState.Complete:
                // Comes before the ticks below, because the redraw adds or removes targets to fit
                // the order, and the loop must mark the final set.
                CurrentSelectedInfo = AcceptedIndex;
                m_panel.ADBtn.Node.SetActive(false);
                m_panel.AcceptText.Text = Texts.GetStr("Common_Claim");
                m_panel.AcceptBtn.Image?.ShowSprite(RewardButton);
                foreach (var target in targetItems)
                {
                    target.Node.SetActive(true);
                    target.ChangeCompelete(true);
                }
                break;
        }
    }

    public void OnClickAcceptBtn()
    {
        // One button serves two stages, and the model's state decides between claiming and
        // accepting. The chest advert ends here as well.
        switch (_model.GetOrderState())
        {
            case EOrderState.Complete:
                ReceiveReward();
                break;

            case EOrderState.GenerateOrder:
                OrderManager.Ins.AcceptOrderById(currentSelectedInfo == -1 ? 0 : currentSelectedInfo);
                break;
        }
    }

    public override void Dispose()
    {
        listening.Clear();
        m_panel.AcceptBtn.Clicked.Clear();
        m_panel.CancelBtn.Clicked.Clear();
        (m_panel.ADBtn.OnClickCB, m_panel.ChestADBtn.OnClickCB) = (null, null);
        // Harmless if the fill is not running, but needed if it is: the action would go on writing
        // to a disposed card.
        SupportBehavior.RemoveUpdateAction(UpdateWaitFill);
        targetItems.Clear();
        orderSliders.Clear();
        base.Dispose();
    }

    void OnCurrentInfoChange(int index)
    {
        // During the cooldown the card keeps its last picture.
        if (_state == EOrderState.CD)
            return;

        // An empty list gives OrderManager one chance to fill it. If it is still empty, the card
        // stays as it is.
        if (Orders.Count == 0)
            OrderManager.Ins.OnOrderStateChange();
        if (Orders.Count == 0)
            return;

        index = ShownIndex(index);

        var order = Orders[index];
        ShowTargets(order);
        m_panel.CustomerIcon.Sprite = m_panel.Customers[order.customer];
        m_panel.CustomerIcon.Enabled = m_panel.CustomerIcon.Sprite is not null;
        m_panel.StarElemGo.SetActive(!order.isChest);
        if (order.isChest)
            ShowChest();
        else
            ShowMoney(order);
    }

    void ShowTargets(OrderInfo order)
    {
        // One target per seafood type, cloned from the template or reused from the previous order.
        while (targetItems.Count < order.seafoodTypes.Count)
        {
            var copy = m_panel.TargetElem.Clone(m_panel.TargetElem.Parent);
            targetItems.Add(copy.Require<WarehouseCasesItemCom>());
        }
        // ToList takes a snapshot, since the loop removes from the list it walks. With three
        // targets and an order of two types, Skip(2) leaves the third to be destroyed.
        foreach (var surplus in targetItems.Skip(order.seafoodTypes.Count).ToList())
        {
            surplus.Node.Destroy();
            targetItems.Remove(surplus);
        }

        foreach (var (index, target) in targetItems.Index())
        {
            target.Node.SetActive(true);
            // seafoodTypes and seafoodNeed run in parallel: the same index gives a type and its
            // amount.
            target.UpdateUI(order.seafoodTypes[index], order.seafoodNeed[index]);
        }
    }

    void ShowChest()
    {
        m_panel.ADBtn.Node.SetActive(false);
        // In an offer the advert button takes the place of the accept button; once the order is
        // complete the accept button returns for the claim.
        m_panel.ChestADBtn.Node.SetActive(_state == EOrderState.GenerateOrder);
        m_panel.AcceptBtn.Node.SetActive(_state == EOrderState.Complete);
        m_panel.ChestADBtn.SetTitle(Texts.GetStr("Common_Claim"));
        GameADManager.ReportOffer(ChestOffer);
        m_panel.OrderValueIconImg.Sprite = m_panel.chestAtlas[Chest];
        m_panel.OrderValueMoney.Text = "x1";
    }

    void ShowMoney(OrderInfo order)
    {
        m_panel.ChestADBtn.Node.SetActive(false);
        m_panel.OrderValueIconImg.ShowSprite(Cash);
        m_panel.OrderValueMoney.Text = StringUtils.GetNumStr(OrderReward.MoneyOf(order));
        m_panel.OrderValueStar.Text = OrderReward.StarsOf(order).ToString(CultureInfo.InvariantCulture);
        m_panel.ADBtn.SetTitle(Texts.GetStr("Common_Valuex2"));
        // Doubling is offered only while the truck is loading, and goes away once it has been
        // taken.
        m_panel.ADBtn.Node.SetActive(_state == EOrderState.Delivery && !IsDoubled(order));
        // Brings back the accept button that ShowChest hides, for when the player browses from a
        // chest order to a paid one.
        if (_state == EOrderState.GenerateOrder)
            m_panel.AcceptBtn.Node.SetActive(!_isAutoItem);
        GameADManager.ReportOffer(DoubleOffer);
    }

    /// <summary>Redraws what the factors of the reward change, and in an offer, what the card may promise.</summary>
    void GenerateStep()
    {
        if (_state == EOrderState.GenerateOrder)
        {
            m_panel.AcceptText.Text = Texts.GetStr("Common_Accept");
            m_panel.AcceptBtn.Image?.ShowSprite(AcceptButton);
            if (_isAutoItem && _autoState)
                SupportBehavior.AddUpdateAction(UpdateWaitFill);

            // The automatic orders always take the same one of the offer: this card must not promise another.
            if (_isAutoItem)
                currentSelectedInfo = OrderManager.AutoOrderIndex;
        }
        // Runs in other stages too: AddRewardPlus counts on it to redraw the sum and hide the
        // doubling button during a delivery. The field was set directly above, so the card is
        // drawn once and not twice.
        OnCurrentInfoChange(currentSelectedInfo);
    }

    void UpdateSlider()
    {
        var current = _model.GetCurrentOrderInfo();
        if (current < 0 || current >= Orders.Count)
            return;

        var order = Orders[current];
        while (orderSliders.Count < order.seafoodTypes.Count)
            orderSliders.Add(m_panel.Slider.Clone(m_panel.Slider.Parent).Require<OrderSliderCom>());
        foreach (var slider in orderSliders)
            slider.Node.SetActive(false);

        foreach (var (index, slider) in orderSliders.Index())
        {
            var seafood = order.seafoodTypes[index];
            slider.Init(order.seafoodNeed[index], m_panel.Seafood[WarehouseCasesItemCom.CaseSprite(seafood)]);
            // Starts from what is already loaded, so a card opened in mid-delivery shows the right
            // progress.
            slider.CurrentValue = order.seafoodGet[index];
            slider.Node.SetActive(true);
        }
    }

    void UpdateWaitFill()
    {
        // The part of the waiting time that has passed; at 1 the method takes itself off the
        // update loop.
        var share = _model.GetAutoOrderTimeCounter() / _model.GetAutoOrderReceivingTime();
        m_panel.processorImg.FillAmount = share;
        if (share >= 1)
            SupportBehavior.RemoveUpdateAction(UpdateWaitFill);
    }

    void OnTruckAddCase()
    {
        // A hidden card starts no routine. It catches up when UpdateView next draws the sliders
        // from the order.
        if (m_panel.Node.ActiveInHierarchy)
            m_panel.StartRoutine(BookLoad());
    }

    IEnumerable<Wait> BookLoad()
    {
        // The main screen books the load into the order as it is raised.
        yield return Wait.Seconds(BookingDelay);
        // The order may have been cancelled or finished, the switch flipped or the scene left
        // during the delay, so everything is checked again.
        if (_model.GetOrderState() != EOrderState.Delivery || !MatchesSwitch || DataStatic.isSceneChange)
            yield break;

        // A delivery without a valid current order cannot be shown, so it is dropped into the
        // cooldown.
        var current = _model.GetCurrentOrderInfo();
        if (current >= 0 && current < Orders.Count)
        {
            if (orderSliders.Count == 0)
                UpdateSlider();
            foreach (var (index, slider) in orderSliders.Index())
                slider.CurrentValue = Orders[current].seafoodGet[index];
        }
        else
            DropOrder();
    }

    void OnOrderStateChange()
    {
        // The copy is refreshed before drawing, because UpdateView and the methods below it read
        // _state.
        _state = _model.GetOrderState();
        UpdateView();
    }

    void OnAutoOrderStateChange()
    {
        _autoState = _model.GetAutoOrderState();
        // With the switch off there is no wait to show, so the fill stops.
        if (!_autoState)
            SupportBehavior.RemoveUpdateAction(UpdateWaitFill);
        if (_state != EOrderState.CD)
            UpdateView();
    }

    void OnClickAcceptChestBtn() => Mgr.adMgr.WatchFor(ChestOffer, OnClickAcceptBtn);

    void OnClickADBtn() => Mgr.adMgr.WatchFor(DoubleOffer, () => AddRewardPlus(Doubled));

    void AddRewardPlus(int times)
    {
        // This runs after an advert, and by then the order may have been cancelled and the list
        // emptied.
        if (Orders.Count == 0)
            return;

        Orders[AcceptedIndex].rewardPlus = times;
        GenerateStep();
    }

    void OnClickCancelBtn()
    {
        // Only a delivery can be cancelled; a tap in any other state does nothing.
        if (_model.GetOrderState() == EOrderState.Delivery)
            DropOrder();
    }

    void DropOrder()
    {
        _model.SetOrderState(EOrderState.CD);
        _model.SetCurrentInfo(-1);
        CurrentSelectedInfo = -1;
        // Cleared after the setter: outside the cooldown, drawing from an empty list would call on
        // OrderManager to fill it.
        Orders.Clear();
    }

    void ReceiveReward()
    {
        OrderManager.Ins.CompleteOrderById();
        // The cooldown has just chosen the first customer for the next offer; a claim by hand leaves none chosen.
        _model.SetCurrentInfo(-1);
        CurrentSelectedInfo = -1;
        // The targets are reused for the next order and would otherwise keep their ticks.
        foreach (var target in targetItems)
            target.ChangeCompelete(false);
    }

    /// <summary>
    /// With three orders, -1 becomes 0 and 5 becomes 2. An empty list also gives 0, so a caller
    /// must check the count before indexing.
    /// </summary>
    int ShownIndex(int index) => Math.Clamp(index, 0, Math.Max(0, Orders.Count - 1));

    static bool IsDoubled(OrderInfo order) => order.rewardPlus >= Doubled;
}
