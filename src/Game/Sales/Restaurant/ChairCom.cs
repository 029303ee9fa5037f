/*
 * Leads a guest through one visit to a chair at the sushi belt. GetWorker sends him over,
 * WorkerArriveChair seats him, and WatchBelt, Eat and Pay repeat until his dishes are used up;
 * then ReleaseWorker and SendHome clear the chair. currentState guards this path, as WatchBelt
 * acts in Ready alone. The timed steps are routines that follow one another, and
 * RestaurantMainCom.Customer tells the cooks that somebody is seated.
 */
namespace Korvallo.Sales;

/// <summary>A place at the belt: its guest sits down, eats what comes by, pays for each dish and may leave a tip.</summary>
public class ChairCom
{
    public const string TipsName = "Tips";
    public const string SitClip = "Customer_Sit_Animation";
    public const string EatClip = "Customer_Eat_Animation";
    public const string EatTrigger = "Eat";
    public const string LeaveClip = "Leave";

    /// <summary>How far ahead of the chair's origin a guest sits.</summary>
    public const float Offset = 0.395f;

    /// <summary>How far behind it he stands before and after.</summary>
    public const float Approach = 1;

    const float CheckSeconds = 0.1f;
    const float ShortestMeal = 0.1f;

    /// <summary>Where a dish or a tip lies, from the chair.</summary>
    public static readonly Vector3 Table = new(0, 0.5f, 1.1f);

    static readonly int[] PleasedEmojis = [0, 2, 3, 4, 5, 7];

    readonly TimeCounter m_checkTimer = new(CheckSeconds, CheckSeconds);
    Node m_chairTrans;
    SushiBeltCom m_sushiBelt;
    WorkerBaseCom? m_worker;
    Node? m_tipsTrans;
    Emitter m_eatingEff;
    /// <summary>
    /// The latest timed step. A step starts the next one as it ends, so this is what Dispose has to
    /// stop.
    /// </summary>
    Routine? waiting;

    /// <summary>Where the belt passes, as a share of its length.</summary>
    float enterPos;
    float eatingTime;

    /// <summary>The dishes that the guest has yet to eat.</summary>
    int m_sushiEatCount;

    /// <summary>The best that he has eaten, which sets his tip.</summary>
    SeafoodType m_maxSeafoodType;

    public enum WorkerState
    {
        None,
        NotReady,
        Ready,
        Eating,
        Leaving,
    }

    public WorkerState currentState { get; private set; }

    public bool isWorkerFull => m_worker is not null;
    /// <summary>
    /// A tip keeps the chair full after its guest has gone, until OnClickTips clears it.
    /// </summary>
    public bool isFull => isWorkerFull || m_tipsTrans is not null;

    WorkerBaseCom Guest => m_worker ?? throw new InvalidOperationException($"Nobody sits at {m_chairTrans.Path}");
    Vector3 Behind => m_chairTrans.Position - m_chairTrans.Forward * Approach;

    public static Node GetTipsObj() => PoolManager.inst.SpawnTemplate(TipsName);

    public Node? GetTips() => m_tipsTrans;

    /// <summary>Binds it to a chair of the layout in use, to which a seated guest moves over.</summary>
    public void Initial(Node chair, SushiBeltCom belt)
    {
        (m_chairTrans, m_sushiBelt) = (chair, belt);
        // The agent is off from the moment he sits down until SendHome, so this picks out a seated
        // guest. One who is still walking is not moved.
        if (m_worker?.GetAgent() is { Enabled: false })
            PlaceOnSeat();

        m_eatingEff ??= Mgr
            .assetMgr.LoadFromResource<Node>(eAssetType.Effect, "SmokeExplosionWhite")!
            .Clone(chair)
            .Require<Emitter>();
        m_eatingEff.Node.SetParent(chair);
        m_eatingEff.Node.LocalPosition = Table;
        m_eatingEff.Clear();
        enterPos = belt.m_spline.ProgressNearest(chair.Position);

        // Taken off first, so that binding the chair again does not leave it listening twice.
        StopListening();
        SupportBehavior.AddUpdateAction(WatchBelt);
        EvtDispatcher.AddListener(Events.OnClickTips, OnClickTips);
    }

    /// <summary>Takes a guest, who walks over.</summary>
    public void GetWorker(WorkerBaseCom guest)
    {
        (m_worker, currentState) = (guest, WorkerState.NotReady);
        guest.WalkTo(Behind, AfterCb: WorkerArriveChair);
        // A clip shorter than 0.1 s still gives a meal of 0.1 s.
        eatingTime = Math.Max(ShortestMeal, guest.GetClipLength(EatClip));
        m_sushiEatCount = guest.GetMarketBuyNum();
    }

    public virtual void Dispose()
    {
        StopListening();
        waiting?.Stop();
    }

    static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// If there is no SupportBehavior, no routine starts and the action does not run.
    /// </summary>
    void AfterAction(Wait wait, Action action) => waiting = SupportBehavior.inst?.StartRoutine(Then(wait, action));

    void AfterClip(string clip, Action action) =>
        AfterAction(Wait.For(Guest.TriggerAnim(clip, AutoIdle: false)), action);

    void StopListening()
    {
        SupportBehavior.RemoveUpdateAction(WatchBelt);
        EvtDispatcher.RemoveListener(Events.OnClickTips, OnClickTips);
    }

    void PlaceOnSeat() =>
        (Guest.Node.Position, Guest.Node.Rotation) = (
            m_chairTrans.Position + m_chairTrans.Forward * Offset,
            m_chairTrans.Rotation
        );

    void PutOnTable(Node thing)
    {
        thing.SetParent(null);
        thing.Position = m_chairTrans.ToWorld(Table);
    }

    void WorkerArriveChair()
    {
        // ReleaseWorker takes this one off again. The two must stay paired, because the cooks
        // start dishes while the number is above 0.
        RestaurantMainCom.Customer++;
        // Switched off before he is placed, so that the agent does not steer him off the seat.
        Guest.GetAgent()?.Enabled = false;
        PlaceOnSeat();
        AfterClip(SitClip, Settle);
    }

    void Settle()
    {
        currentState = WorkerState.Ready;
        // Once the tutorial is over, a tip still lying there from an earlier guest is taken away
        // when the next has sat down.
        if (DataStatic.tutorial.HasFinishResantTutorial())
            m_tipsTrans?.Require<TipsCom>().TakeAway();
    }

    void WatchBelt()
    {
        // The timer is the last test, so it advances only while the guest is ready.
        if (DataStatic.isSceneChange || currentState != WorkerState.Ready || !m_checkTimer.Lap(Time.Delta))
            return;

        if (m_sushiBelt.GetNearlyEmptyCase(enterPos)?.GetSushiCom() is { } sushi)
            Eat(sushi);
    }

    void Eat(SushiCom sushi)
    {
        m_checkTimer.CurrentTime = CheckSeconds;
        currentState = WorkerState.Eating;
        // Better means later in the order of the enum.
        if (sushi.SeafoodType > m_maxSeafoodType)
            m_maxSeafoodType = sushi.SeafoodType;

        PutOnTable(sushi.Node);
        Guest.TriggerAnim(EatTrigger, AutoIdle: false);
        m_eatingEff.Play();
        AfterAction(Wait.Seconds(eatingTime), () => Pay(sushi));
    }

    void Pay(SushiCom sushi)
    {
        if (!DataStatic.tutorial.HasFinishResantTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialRestaurantAddTips);

        m_eatingEff.Stop();
        var (player, amount) = (DataStatic.player, StringUtils.GetNumStr(sushi.reward));
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, Guest.Node.Position + Vector3.Up, amount, false, "_purple");
        player.SetConstructionPoints(player.GetConstructionPoints() + sushi.reward, needTween: false);
        Guest.PlayRandomEmoji(PleasedEmojis);
        RestaurantManagerCom.ReleaseSushi(sushi.Node);

        // With 2 dishes to eat, the first leaves 1 and he waits for another; the second leaves 0
        // and he goes. Since he pays before the count is tested, a count of 0 still gets him one
        // dish.
        if (--m_sushiEatCount > 0)
            currentState = WorkerState.Ready;
        else
            ReleaseWorker();
    }

    void ReleaseWorker()
    {
        currentState = WorkerState.Leaving;
        RestaurantMainCom.Customer--;
        // The roll must be below the chance: at 0.2, a roll of 0.15 leaves a tip and one of 0.2
        // does not. A tip that is still on the table is not joined by a second.
        if (Dice.Value < DataStatic.player.GetCurrentRestaurantTips() && m_tipsTrans is null)
            LeaveTip();
        AfterClip(LeaveClip, SendHome);
    }

    void LeaveTip()
    {
        PutOnTable(m_tipsTrans = GetTipsObj());
        var tip = m_tipsTrans.Require<TipsCom>();
        // Has to be worked out now, as SendHome resets the best dish for the next guest.
        tip.m_reward = DicStatic.GetFishDataByType(m_maxSeafoodType)!.CantingTips.ToMoney();
        EvtDispatcher.Trigger(Events.OnAddTips, tip);
    }

    void SendHome()
    {
        // He is put back behind the chair before his agent is switched on, so that it takes over
        // from there and not from the seat. m_worker is cleared last, because Guest throws once it
        // is null.
        Guest.Node.Position = Behind;
        Guest.GetAgent()?.Enabled = true;
        Guest.StopCurrentState();
        (m_worker, currentState, m_maxSeafoodType) = (null, WorkerState.None, SeafoodType.Salmon);
    }

    void OnClickTips(object[] args)
    {
        // Clicks on the tips of other chairs arrive here too, so the id must match. Without a tip
        // it is compared with null and fails.
        if (args is [int id, ..] && id == m_tipsTrans?.InstanceId)
            m_tipsTrans = null;
    }
}
