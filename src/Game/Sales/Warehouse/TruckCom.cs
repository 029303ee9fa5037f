namespace Korvallo.Sales;

/// <summary>The customer's truck, or in the first chapter his ship: it comes for an order, counts its loads, and leaves.</summary>
public sealed partial class TruckCom : Component
{
    const float RedispatchDelay = 0.1f;
    const float RestackDelay = 0.5f;
    const float SlideSeconds = 1;

    /// <summary>A load slides this far along z, from <see cref="Chapter0Pos"/> to the ship.</summary>
    public const float Slide = -7.185f;

    public static readonly Vector3 Chapter0Pos = new(-26.61f, 2.41f, -24.225f);

    /// <summary>Where its loads show, if they do.</summary>
    [Authored(Optional = true)]
    public GridLayoutGroup3DCom? m_caseHeap;

    /// <summary>The cases that it had when the order began, and one for every trip since, however much that carries.</summary>
    public int Current;

    readonly Subscriptions listening = new();
    WarehouseModel w_model;
    List<int> seafoodList;

    public WareHouseCom WareHouseCom { get; set; }

    /// <summary>The cases that the order needs.</summary>
    public int Full { get; private set; } = 20;

    /// <summary>The cases that have been delivered.</summary>
    public int RealCurrent { get; private set; }

    public Label text => field ??= Node[0].Require<Label>("Text");
    public Node Completer => Node["Complete"];

    public OrderInfo? OrderInDelivery =>
        w_model.GetOrderState() == EOrderState.Delivery
            ? w_model.GetOrderInfoList().ElementAtOrDefault(w_model.GetCurrentOrderInfo())
            : null;

    static bool IsShip => DataStatic.player.GetCurrentChapterUseIndex() == 0;

    public void Init()
    {
        w_model = DataStatic.player.GetWarehouseModel();
        seafoodList = w_model.GetTruckCaseList();
        Node.GetInChildren<ClickObjCom>()?.SetAction(OpenOrderPanel);
        PlanRoute();

        // After the main screen has begun to listen, so as to hear of each load first.
        listening.Add(Events.OnTruckAddCase, OnTruckAddCase);
        listening.Add(Events.OnOrderStateChange, OnOrderStateChange);
        OnOrderStateChange();
        if (OrderInDelivery is { } order)
            Resume(order);
    }

    /// <summary>What to bring next, if anything.</summary>
    public bool TryGetSeafoodType(out SeafoodType type)
    {
        var wanted = IsRealFull() ? null : OrderInDelivery?.seafoodTypes.GetRandomElement();
        type = wanted ?? default;
        return wanted is not null;
    }

    /// <summary>No more workers need set out.</summary>
    public bool IsFull() => Current >= Full;

    public bool IsRealFull() => RealCurrent >= Full;

    /// <summary>Makes up a size for an order.</summary>
    public int GetFull() => Dice.Range(15, 25) * DataStatic.player.GetAllRooms().Count(room => room.GetUnlock());

    public void OpenOrderPanel() => Mgr.uiMgr.Add<OrderPanel>();

    protected override void OnDestroy() => listening.Clear();

    void Resume(OrderInfo order)
    {
        var type = order.seafoodTypes[0];
        Load(type, count: 0);
        if (m_caseHeap is null)
            return;

        for (var i = 0; i < order.seafoodGet[0]; i++)
            m_caseHeap.AddCase(type, CasesCom.TopStageOf(type));
        SupportBehavior.AddCallbackAfter(RestackDelay, m_caseHeap.Refresh);
    }

    void OnOrderStateChange()
    {
        var state = w_model.GetOrderState();
        text.Node.SetActive(state == EOrderState.Delivery);
        Completer.SetActive(state == EOrderState.Complete);
        if (state == EOrderState.CD)
            TruckReset();
        if (OrderInDelivery is not { } order)
            return;

        DriveIn();
        (Full, Current, RealCurrent) = (order.seafoodNeed[0], order.seafoodGet[0], order.seafoodGet[0]);
        ShowProgress();
    }

    void OnTruckAddCase(object[] args) => Load((SeafoodType)args[2], (int)args[1]);

    void Load(SeafoodType type, int count)
    {
        RealCurrent += Math.Max(count, 0);
        seafoodList[(int)type] += count;
        if (IsShip && m_caseHeap is not null)
            SlideAboard(type, count, m_caseHeap);
        ShowProgress();

        if (!IsRealFull())
        {
            SupportBehavior.AddCallbackAfter(RedispatchDelay, WareHouseCom.TryAddCaseToTruck);
            return;
        }

        EvtDispatcher.Trigger(Events.OnTruckFinish);
        for (var i = 0; i < seafoodList.Count; i++)
            seafoodList[i] = 0;
        (Current, RealCurrent) = (0, 0);
    }

    void ShowProgress() => text.Text = $"{RealCurrent}/{Full}";

    static void SlideAboard(SeafoodType type, int count, GridLayoutGroup3DCom deck)
    {
        var load = CasesCom.Take(type, CasesCom.TopStageOf(type), covered: true);
        load.CasesCount = count;
        load.Node.SetParent(SplineInitCom.inst.Node);
        load.Node.LocalPosition = Chapter0Pos;
        load.Node.SetActive(true);

        // A case that was swapped half-way would lie on the gangway for good.
        load.IsReserved = true;
        load.Node.TweenZ(load.Node.Position.Z + Slide, SlideSeconds).Ease(Ease.Linear).Then(() => deck.AddCase(load));
    }
}
