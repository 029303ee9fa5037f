namespace Korvallo.Sales;

/// <summary>The waiter collects tips in the order in which they were left, and goes back to his place when there are none.</summary>
public sealed class RestaurantWaiterState(WorkerBaseCom worker, List<TipsCom>? preTips) : BaseState
{
    public const string CollectClip = "Worker_Tips_Animation";

    const float TurnSeconds = 0.3f;

    readonly List<TipsCom> m_tipsCom = [.. preTips ?? []];
    readonly ManagerPeopleCom figure = worker.Node.Require<ManagerPeopleCom>();
    readonly Subscriptions subscriptions = new();
    TipsCom? m_currentTips;
    Vector3 m_defaultRoate;

    bool Moving => m_currentTips is not null;

    public override void Enter()
    {
        m_defaultRoate = worker.Node.LocalEulerAngles;
        subscriptions.Add(Events.OnClickTips, OnClickTips);
        subscriptions.Add(Events.OnAddTips, OnAddTips);
    }

    public override void Execute()
    {
        if (m_tipsCom.Count > 0 && !Moving)
            GetTips();
    }

    public override void Exit()
    {
        subscriptions.Clear();
        SupportBehavior.RemoveCallback(Collect);
    }

    void OnAddTips(object[] args) => m_tipsCom.Add((TipsCom)args[0]);

    void GetTips()
    {
        figure.SetMovingState(true);
        m_currentTips = m_tipsCom[0];
        m_tipsCom.RemoveAt(0);
        worker.WalkTo(m_currentTips.Node.Position, AfterCb: GetTipsAfter);
    }

    void GetTipsAfter()
    {
        worker.TriggerAnim(CollectClip);
        SupportBehavior.AddCallbackAfter(worker.GetClipLength(CollectClip), Collect);
    }

    void Collect()
    {
        var tip = m_currentTips;
        GoBack();
        tip?.OnClick();
    }

    void OnClickTips(object[] args)
    {
        var id = (int)args[0];
        m_tipsCom.RemoveAll(tip => tip.Node.InstanceId == id);
        if (m_currentTips?.Node.InstanceId != id)
            return;

        // If he was already reaching for it, that must not end by taking the next one from across the room.
        SupportBehavior.RemoveCallback(Collect);
        GoBack();
    }

    void GoBack()
    {
        m_currentTips = null;
        worker.WalkTo(worker.defaultPos, AfterCb: TakeHisPlace);
    }

    void TakeHisPlace()
    {
        worker.LocalRotate(m_defaultRoate, TurnSeconds);
        figure.SetMovingState(false);
    }
}
