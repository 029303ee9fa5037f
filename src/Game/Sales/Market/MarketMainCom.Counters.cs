/*
 * Runs the sales counters from a customer's arrival to his payment. OnResidentArriveMarket puts
 * him in a counter's queue, UpdateWorkerPos walks the queue into line and starts
 * PosUpdateListener, and that calls Serve once the head stands still. Serve sends the counter's
 * porter for the goods, and FinishWorker takes the customer out of the queue, to pay or to leave
 * with nothing. IsServing keeps a counter to one customer at a time, and the watchdog in
 * AutoUpdatePos restarts a counter that has stalled.
 */
namespace Korvallo.Sales;

public sealed partial class MarketMainCom
{
    const float WatchdogSeconds = 10;
    const float SulkDelay = 2;
    const int Pleased = 5;
    const int AnySeafood = -1;
    const string CashierClip = "Cashier";

    static readonly int[] Disappointed = [6, 8];

    /// <summary>By counter.</summary>
    [Authored]
    public List<GridLayoutGroup3DCom> m_queuePos = [];

    /// <summary>The mouth of the aisle between the shelves.</summary>
    [Authored]
    public Node m_porterFinishTrans;

    /// <summary>Where customers stand to pay.</summary>
    [Authored]
    public Node m_residentFinishTrans;

    Counter[] counters = [];
    int m_currentTarget;

    public int MaxQueueCount(int counter) => Const.MarketQueueCount;

    protected override void OnFixedStep()
    {
        foreach (var counter in counters)
            AutoUpdatePos(counter);
    }

    static void Wish(WorkerBaseCom resident, int seafood, bool isRefused) =>
        EvtDispatcher.Trigger(
            Events.OnAddResidentTopBubble,
            new ResidentBubbleInfo
            {
                target = resident.Node,
                offset = Vector3.Up * 4,
                bubbleType = seafood,
                falseIcon = isRefused,
            }
        );

    static void TurnAway(WorkerBaseCom resident, int seafood)
    {
        Wish(resident, seafood, isRefused: true);
        resident.StopCurrentState();
        resident.DelayMove(SulkDelay, () => resident.PlayRandomEmoji(Disappointed));
    }

    void OpenCounters()
    {
        // New Counter objects start with empty queues and no service under way. m_queuePos and
        // m_receptionist need an entry for each index made here.
        counters = [.. Enumerable.Range(0, Player.GetCurrentChapterUseIndex()).Select(index => new Counter(index))];
        foreach (var counter in counters)
        {
            m_queuePos[counter.Index].Size = new(1, 1, MaxQueueCount(counter.Index));
            SplineInitCom.AddMarketSellVector(
                counter.Index,
                m_receptionist[counter.Index].Node.Position + SplineInitCom.FocusOffset
            );
        }
    }

    bool IsFetching(Counter counter) => m_porter[counter.Index].GetCurrentState() is MarketPorterState;

    void OnResidentArriveMarket(object[] args)
    {
        if (args is not [WorkerBaseCom resident, _, _, HouseType.Market])
            return;

        if (IsUnlocked() && !DataStatic.tutorial.HasFinishMarketTutorial() && !resident.isOnTutorial)
        {
            resident.StopCurrentState();
            return;
        }

        if (!AddWorker(resident, CurrentTargetCounter()))
            TurnAway(resident, AnySeafood);
    }

    /// <summary>Each in its turn, however long its queue.</summary>
    Counter CurrentTargetCounter()
    {
        var counter = counters[m_currentTarget];
        // With three counters the turns run 0, 1, 2, 0. The turn passes on even if AddWorker then
        // finds the queue full, and the customer is turned away rather than sent to another
        // counter.
        m_currentTarget = (m_currentTarget + 1) % counters.Length;
        return counter;
    }

    bool AddWorker(WorkerBaseCom resident, Counter counter)
    {
        if (counter.Queue.Count >= MaxQueueCount(counter.Index))
            return false;

        counter.Queue.Enqueue(resident);
        UpdateWorkerPos(counter);
        return true;
    }

    void UpdateWorkerPos(Counter counter)
    {
        foreach (var (place, resident) in counter.Queue.Index())
        {
            // The head of the queue stands at grid position 1, not 0. Where the grid gives no such
            // position the resident gets no new order to walk.
            if (m_queuePos[counter.Index].TryGetPosition(place + 1, out var spot))
                resident.WalkTo(spot);
        }

        // While IsServing is set the people only move up, and no second listener is started for
        // the same head.
        if (counter.Queue.Count == 0 || counter.IsServing)
            return;

        counter.Watchdog.Reset();
        counter.IsServing = true;
        StartRoutine(PosUpdateListener(counter));
    }

    IEnumerable<Wait> PosUpdateListener(Counter counter)
    {
        yield return Wait.Until(() => !counter.Queue.TryPeek(out var head) || head.IsStopped);
        // Queue, flag and porter may all have changed during the wait, so they are checked afresh
        // before Serve peeks at the head.
        if (counter.Queue.Count > 0 && counter.IsServing && !IsFetching(counter))
            Serve(counter);
    }

    void Serve(Counter counter)
    {
        var (index, head, stock) = (counter.Index, counter.Queue.Peek(), Model.GetInsideCasesHeap());
        // IsServing stays set after this refusal, so the next in line moves up but is not served
        // until the watchdog clears the flag. A sold-out counter thus sends its customers away one
        // by one, about WatchdogSeconds apart, instead of the whole queue at once.
        if (StockOf(index) == 0)
        {
            FinishWorker(sold: false, counter);
            return;
        }

        var (seller, seconds) = (m_receptionist[index], Player.GetMarketSellTimeByManager(index));
        Wish(head, Array.FindAll(counter.Seafoods, type => stock[type] > 0).GetRandomElement(), isRefused: false);
        EvtDispatcher.Trigger(
            Events.OnMarketAddTimeBubble,
            new TimeCounterBubbleInfo
            {
                target = seller.Node,
                offset = Vector3.Up * 2,
                time = seconds,
            }
        );
        seller.PlayRandomEmoji(Pleased);
        m_porter[index]
            .ChangeMarketPorterState(
                m_porterFinishTrans.Position,
                seconds,
                GetMultiCase(inside: true, head.GetMarketBuyNum(), index)
            );
        UpdateShowBox();
    }

    /// <summary>Starts a counter again that has stood still, as one does that is sold out.</summary>
    void AutoUpdatePos(Counter counter)
    {
        // Time counts only while people wait and the porter is not fetching.
        if (counter.Queue.Count == 0 || IsFetching(counter))
            counter.Watchdog.Reset();
        else if (counter.Watchdog.Lap(Time.Delta))
        {
            counter.IsServing = false;
            UpdateWorkerPos(counter);
        }
    }

    void FinishWorker(bool sold, Counter counter)
    {
        if (!counter.Queue.TryDequeue(out var resident))
            return;

        if (sold)
        {
            resident.ShowItem(ResidentState.BasketHand, ResidentState.Basket);
            // Must come before UpdateWorkerPos below, which would otherwise return without
            // starting on the next customer.
            counter.IsServing = false;
            resident.PlayRandomEmoji(Pleased);
            resident.WalkTo(m_residentFinishTrans.Position, AfterCb: () => StartRoutine(Pay(resident, counter)));
            WarehouseWorkerTryChangePorterState();
            UpdateShowBox();
            OnMarketCasesCountChange();
        }
        else
            TurnAway(resident, counter.Seafoods.GetRandomElement());

        UpdateWorkerPos(counter);
    }

    IEnumerable<Wait> Pay(WorkerBaseCom resident, Counter counter)
    {
        m_casher.PlayRandomEmoji(Pleased);
        counter.Paying.Add(resident);
        m_casher.TriggerAnim(CashierClip);
        yield return Wait.Seconds(m_casher.GetRealClipLength(CashierClip));

        // One routine settles for all who have joined this counter's list by now. If B joins while
        // A's clip still plays, A's routine serves both, and B's own later finds the list empty,
        // so nobody pays twice.
        foreach (var customer in counter.Paying)
        {
            ShowTakings();
            EvtDispatcher.Trigger(Events.OnMarketMoneySelected);
            customer.StopCurrentState();
        }
        counter.Paying.Clear();
    }

    sealed record Counter(int Index)
    {
        /// <summary>
        /// With three seafoods per room, counter 1 would sell the types 3, 4 and 5.
        /// </summary>
        public int[] Seafoods { get; } =
        [.. Enumerable.Range(PlayerModel.SeafoodsPerRoom * Index, PlayerModel.SeafoodsPerRoom)];
        public Queue<WorkerBaseCom> Queue { get; } = new();
        public List<WorkerBaseCom> Paying { get; } = [];
        public TimeCounter Watchdog { get; } = new(WatchdogSeconds, 0);

        /// <summary>From when it begins to wait for the head of its queue. Only a sale or the watchdog ends that.</summary>
        public bool IsServing { get; set; }
    }
}
