namespace Korvallo.Progression;

/// <summary>
/// The part of the chapter's order cycle that needs no screen: it keeps three orders on offer, takes the automatic one
/// when its wait is over, completes a delivery once the truck is full, and counts the cooldown down to the next offer.
/// </summary>
public class OrderManager
{
    /// <summary>The one the automatic orders always take: the purple order, the last on offer.</summary>
    public const int AutoOrderIndex = 2;

    /// <summary>Until a player has finished a few orders, the same small ones come every time.</summary>
    static readonly (bool IsBlue, int Cases)[] FirstOffer = [(true, 2), (true, 3), (false, 7)];

    /// <summary>Sizes of 0 are left to chance.</summary>
    static readonly (bool IsBlue, int Cases)[] UsualOffer = [(true, 0), (true, 0), (false, 0)];

    readonly Action<object[]> onOrderStateChange;
    readonly Action<object[]> onAutoOrderStateChange;
    readonly Action<object[]> onTruckFinish;

    public bool isInit;
    WarehouseModel _model;
    List<OrderInfo> _allOrders = [];
    EOrderState _state;
    bool _autoState;

    OrderManager()
    {
        (onOrderStateChange, onAutoOrderStateChange, onTruckFinish) = (
            OnOrderStateChange,
            OnAutoOrderStateChange,
            OnTruckFinish
        );
        Init();
    }

    public static OrderManager Ins => field ??= new();

    /// <summary>Binds it to the current chapter, once for each chapter start.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        EvtDispatcher.AddListener(Events.OnOrderStateChange, onOrderStateChange);
        EvtDispatcher.AddListener(Events.OnAutoOrderStateChange, onAutoOrderStateChange);
        EvtDispatcher.AddListener(Events.OnTruckFinish, onTruckFinish);

        _model = DataStatic.player.GetCurrentNormalChapter().warehouseModel;
        (_allOrders, _state, _autoState) = (
            _model.GetOrderInfoList(),
            _model.GetOrderState(),
            _model.GetAutoOrderState()
        );
        UpdateOrderMangerState();
    }

    public virtual void Dispose()
    {
        SupportBehavior.RemoveUpdateAction(UpdateOrderTimeCounter);
        SupportBehavior.RemoveUpdateAction(UpdateOrderCDCounter);
        EvtDispatcher.RemoveListener(Events.OnOrderStateChange, onOrderStateChange);
        EvtDispatcher.RemoveListener(Events.OnAutoOrderStateChange, onAutoOrderStateChange);
        EvtDispatcher.RemoveListener(Events.OnTruckFinish, onTruckFinish);
    }

    /// <summary>Leaves the chapter, so that the next chapter start binds it afresh.</summary>
    public void ChangerChapter()
    {
        Dispose();
        isInit = false;
    }

    /// <summary>Puts three new orders on offer, with an empty truck for them.</summary>
    public void RefreshOrderList()
    {
        var sizes = DataStatic.playerRecord.GetOrderFinishedNum() < Const.GuidingOrderIndex ? FirstOffer : UsualOffer;
        _allOrders = [.. sizes.Select(size => _model.GetNewOrderInfo(size.IsBlue, size.Cases))];
        _model.SetOrderInfoList(_allOrders);
        _model.ResetTruckCaseList();
    }

    /// <summary>The player sends the truck for the order at that place of the offer.</summary>
    public void AcceptOrderById(int index)
    {
        _model.SetCurrentInfo(index);
        _model.SetOrderState(EOrderState.Delivery);
        Mgr.analyMgr.Event(Const.GET_ORDER);
    }

    /// <summary>The player claims the complete order, which is paid once however often this is asked.</summary>
    public void CompleteOrderById()
    {
        if (_model.GetOrderState() != EOrderState.Complete)
            return;

        OrderReward.Settle(_model);
        Mgr.analyMgr.Event(Const.COMPLETER_ORDER);
    }

    /// <summary>Also asked for by the screens when they find the offer empty, with no arguments.</summary>
    public void OnOrderStateChange(params object[] args)
    {
        _state = _model.GetOrderState();
        UpdateOrderMangerState();
    }

    public void OnAutoOrderStateChange(params object[] args)
    {
        _autoState = _model.GetAutoOrderState();
        SupportBehavior.RemoveUpdateAction(UpdateOrderTimeCounter);
        UpdateOrderMangerState();
    }

    public void OnTruckFinish(params object[] args)
    {
        if (_state == EOrderState.Delivery)
            _model.SetOrderState(EOrderState.Complete);
    }

    void UpdateOrderMangerState()
    {
        SupportBehavior.RemoveUpdateAction(UpdateOrderCDCounter);
        switch (_state)
        {
            case EOrderState.CD:
                _model.SetCurrentInfo(0);
                SupportBehavior.AddUpdateAction(UpdateOrderCDCounter);
                break;

            case EOrderState.GenerateOrder:
                _model.SetOrderCDCounter(0);
                _allOrders = _model.GetOrderInfoList();
                if (_allOrders is not { Count: > 0 })
                    RefreshOrderList();
                if (_autoState)
                {
                    _model.SetAutoOrderTimeCounter(0);
                    SupportBehavior.AddUpdateAction(UpdateOrderTimeCounter);
                }
                break;
        }
    }

    void UpdateOrderTimeCounter()
    {
        var waited = _model.GetAutoOrderTimeCounter() + Time.Delta;
        _model.SetAutoOrderTimeCounter(waited);
        if (waited < _model.GetAutoOrderReceivingTime())
            return;

        _model.SetCurrentInfo(AutoOrderIndex);
        _model.SetAutoOrderTimeCounter(0);
        _model.SetOrderState(EOrderState.Delivery);
        SupportBehavior.RemoveUpdateAction(UpdateOrderTimeCounter);
    }

    void UpdateOrderCDCounter()
    {
        // Read every time: a manager who levels up shortens the cooldown under way.
        var passed = _model.GetOrderCDCounter() + Time.Delta;
        _model.SetOrderCDCounter(passed);
        if (passed < _model.GetOrderCD())
            return;

        _model.SetCurrentInfo(0);
        _model.SetOrderState(EOrderState.GenerateOrder);
        _model.SetOrderCDCounter(0);
        SupportBehavior.RemoveUpdateAction(UpdateOrderCDCounter);
    }
}
