/*
 * Does nothing for an ordinary worker, while a porter checks the market's heap once per stay,
 * after more than three seconds. Enter restarts that clock, Execute runs the check, and Exit asks
 * for the bubble to be taken down.
 */
namespace Korvallo.Production;

/// <summary>Standing about. The market's porter takes the moment to point out a heap that he cannot keep up with.</summary>
public sealed class IdleState(WorkerBaseCom worker) : BaseState
{
    const float totalTime = 3;
    const int CrowdedHeap = 18;

    double timer;
    /// <summary>
    /// Set once the check has run, whether or not a hint came of it.
    /// </summary>
    bool isShowPorter;

    public override void Enter() => (timer, isShowPorter) = (Time.Elapsed, false);

    public override void Execute()
    {
        if (!worker.isPorter || isShowPorter || Time.Elapsed - timer <= totalTime)
            return;

        isShowPorter = true;
        var market = DataStatic.player.GetMarketModel();
        // A heap of 17 ends the check for this stay; 18 goes on.
        if (market.GetCurrentOutsideRemainingCount() < CrowdedHeap)
            return;

        var capacity = new MarketModel(market.GetInfo(), MarketUpgrade.Capacity);
        // At the highest capacity level isPorter is cleared instead, so later stays skip the
        // check.
        if (capacity.GetCapacityLv(0) < capacity.GetMaxLevel())
            EvtDispatcher.Trigger(Events.OnAddDialogBubble, Hint());
        else
            worker.isPorter = false;
    }

    public override void Exit()
    {
        if (worker.isPorter && isShowPorter)
            EvtDispatcher.Trigger(Events.OnDestroyBubble, worker.Node.InstanceId);
    }

    DialogBubbleInfo Hint()
    {
        var hint = worker.NewDialog();
        (hint.IsFirst, hint.type) = (true, ManagerRoastPanel.RoastType.MarketPorter);
        return hint;
    }
}
