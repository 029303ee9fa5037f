/*
 * Runs one village house: a timer that sends out residents, and a sign, click target and mesh that
 * follow the model. CommunityCom hands over itself and the mesh, then calls Init, which subscribes
 * to the events and starts sending if the tutorial allows it. From then on OnFrame runs the timer
 * and starts WorkerOutLogic, which takes residents from the village's pool and gives each its way
 * into town. Unlocking, refresh level and money changes arrive as events and update timer and
 * view.
 */
namespace Korvallo.Sales;

/// <summary>A village house. Once it is bought, it sends a resident from each of its doors at a fixed interval.</summary>
public sealed class MarketRoomCom : Component
{
    const float nextRefreshInterval = 1;

    static readonly Vector3 BubbleOffset = new(0, 4, -2);

    [Authored]
    public List<Node> m_outTrans = [];

    [Authored]
    public UnlockSignCom m_unlockSign;

    [Authored]
    public ClickObjCom m_clickObj;

    readonly Subscriptions listening = new();

    // It starts run out, so that the first residents leave at once.
    readonly TimeCounter m_workerTimeCounter = new(0, int.MaxValue);
    MarketRoomModel m_model;
    HouseType m_type;
    CommunityCom m_community;
    Node? m_houseRoot;
    bool isSending;
    /// <summary>
    /// False while residents are being sent, which stops the timer in OnFrame.
    /// </summary>
    bool canRefreshTime = true;
    bool canSendBubble = true;
    bool isTutorial;
    WorkerBaseCom? tutorialWorker;

    static PlayerModel Player => DataStatic.player;

    bool IsVillageTaught =>
        m_type == HouseType.Market
            ? DataStatic.tutorial.HasFinishMarketTutorial()
            : DataStatic.tutorial.HasFinishOpenResantTutorial();

    /// <summary>
    /// The house with the next lower id. Where there is none, this is null and UpdateRoomState does
    /// not offer the house for sale.
    /// </summary>
    MarketRoomModel? Previous =>
        m_type == HouseType.Market
            ? Player.GetMarketModel().GetMarketRoomModelById(GetRoomId() - 1)
            : Player.GetRestaurantModel().GetMarketRoomModelById(GetRoomId() - 1);

    public void SetCommunityCom(CommunityCom village) => m_community = village;

    /// <summary>Its first three children are the house for sale, lived in, and at its finest.</summary>
    public void SetMesh(Node? looks) => m_houseRoot = looks;

    public void Init(MarketRoomModel model, HouseType type)
    {
        (m_model, m_type, m_workerTimeCounter.MaxTime) = (model, type, model.GetCurrentRefreshTime());
        m_clickObj.SetAction(OnClick);
        // Until the tutorial is finished, a house starts only through TutorialRefresh or its own
        // unlocking.
        if (IsVillageTaught)
            StartSending();
        listening.Add(Events.OnMarketRoomUnlock, OnMarketRoomUnlock);
        listening.Add(Events.OnMarketRoomRefreshLvChange, OnMarketRoomRefreshLvChange);
        // Money decides whether the sign shows the house as affordable, so each change of it needs
        // a new look.
        listening.Add(Events.OnCurrencyChange, UpdateRoomState);
        RegisterView();
        UpdateRoomState();
    }

    public int GetRoomId() => m_model.GetId();

    public bool IsUnlocked() => m_model.GetBuildProgress() == BuildProgress.Unlock;

    public List<Vector3> GetOutPos() => m_outTrans.ConvertAll(door => door.Position);

    public ClickObjCom GetClickObjCom() => m_clickObj;

    public WorkerBaseCom? GetTutorialWorker() => tutorialWorker;

    public void TutorialRefresh()
    {
        isTutorial = true;
        StartSending();
    }

    public void OnClick()
    {
        if (IsUnlocked())
            MarketRoomPanel.AddMarketRoom(m_model);
        else
            MarketRoomBuildPanel.OpenPanel(m_model);
    }

    protected override void OnFrame()
    {
        // Lap comes last, so time counts only while the house is sending and no routine is
        // running. With the one-second wait in WorkerOutLogic, a refresh time of 10 gives about 11
        // seconds between departures.
        if (isSending && canRefreshTime && m_workerTimeCounter.Lap(Time.Delta))
            StartRoutine(WorkerOutLogic());
    }

    protected override void OnDestroy() => listening.Clear();

    void StartSending()
    {
        // On a house that is not bought yet this leaves sending off, so the call does no harm
        // before the unlocking.
        isSending = IsUnlocked();
        SendMarketAddTimeBubble();
    }

    void RegisterView()
    {
        if (IsUnlocked())
            SplineInitCom.AddMarketRoomVector(GetRoomId(), Node.Position + SplineInitCom.FocusOffset);
    }

    IEnumerable<Wait> WorkerOutLogic()
    {
        canRefreshTime = false;
        // Spreads the doors over that many indexes: with 2, doors 0, 1 and 2 get 0, 1 and 0. At
        // zero the door's own index is used, as the remainder would divide by zero.
        var counters = Player.GetCurrentChapterUseIndex();
        foreach (var (door, home) in GetOutPos().Index())
        {
            var resident = m_community.GetWorker();
            resident.ChangeResidentState(
                home,
                m_community.m_marketEnterTrans.Position,
                m_model,
                counters == 0 ? door : door % counters
            );
            // The market tutorial follows a single resident, so the other doors are skipped and
            // this one is kept for GetTutorialWorker.
            if (isTutorial && !DataStatic.tutorial.HasFinishMarketTutorial())
            {
                (resident.isOnTutorial, tutorialWorker) = (true, resident);
                break;
            }
        }

        yield return Wait.Seconds(nextRefreshInterval);
        canRefreshTime = true;
        SendMarketAddTimeBubble();
    }

    void SendMarketAddTimeBubble()
    {
        // One countdown at a time: the next is held back until the receiver of the event calls
        // ResetMarketAddTime.
        if (!IsUnlocked() || !canSendBubble)
            return;

        canSendBubble = false;
        var countdown = new TimeCounterBubbleInfo
        {
            Id = InstanceId,
            target = Node,
            offset = BubbleOffset,
            Scale = 2,
            time = m_workerTimeCounter.MaxTime,
        };
        EvtDispatcher.Trigger(Events.OnMarketAddTimeBubble, countdown, (Action)ResetMarketAddTime);
    }

    void ResetMarketAddTime() => canSendBubble = true;

    void OnMarketRoomUnlock(object[] args)
    {
        if ((int)args[0] == GetRoomId())
        {
            StartSending();
            RegisterView();
        }
        // Runs for other houses' unlocking too, because that may be the previous house, which puts
        // this one up for sale.
        UpdateRoomState();
    }

    void OnMarketRoomRefreshLvChange()
    {
        // The timer and the bubble on show each hold their own copy of the time, so both are told.
        m_workerTimeCounter.MaxTime = m_model.GetCurrentRefreshTime();
        EvtDispatcher.Trigger(Events.OnRefreshMarketRoomBubble, InstanceId, m_model.GetCurrentRefreshTime());
    }

    void UpdateRoomState()
    {
        // Houses are sold in the order of their ids: house 3 is offered once house 2 is unlocked.
        var isForSale = !IsUnlocked() && Previous?.GetBuildProgress() == BuildProgress.Unlock;
        m_unlockSign.Node.SetActive(isForSale);
        if (isForSale)
            m_unlockSign.CanUnlock = m_model.GetUnlockCost() <= Player.GetMoney();
        m_clickObj.Node.SetActive(isForSale || IsUnlocked());

        // The number is the child's index in the mesh: 0 until it is bought, then 1, and 2 in the
        // hyper state. The loop shows that child and hides the other two, or does nothing without
        // a mesh.
        var shown =
            !IsUnlocked() ? 0
            : m_model.GetCurrentHyperState() ? 2
            : 1;
        for (var look = 0; look < 3; look++)
            m_houseRoot?[look].SetActive(look == shown);
    }
}
