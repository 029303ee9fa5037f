/*
 * Sends a counter's porter to the shelves and back, and then adds the sale to the market's
 * takings. Enter turns him and walks him out to PickUp; Exit walks him home to Sell, so the way
 * back belongs to the end of the state. With an empty load there is no walk, and Exit reports that
 * nothing was sold.
 */
namespace Korvallo.Sales;

/// <summary>A counter's porter fetches a customer's cases from the shelves within the selling time, and banks the sale.</summary>
public sealed class MarketPorterState(WorkerBaseCom m_worker, Vector3 m_EndPos, float sellingTime, List<CasesCom> load)
    : BaseState
{
    const float ROTATETIME = 0.6f;
    const float AisleLength = 6;

    Vector3 Shelves => m_EndPos - Vector3.Forward * AisleLength;

    public override void Enter()
    {
        if (load.Count == 0)
            m_worker.StopCurrentState();
        else
            m_worker
                .Node.TweenFacing(m_EndPos, ROTATETIME)
                .Then(() => Walk([m_worker.Node.Position, m_EndPos, Shelves], PickUp));
    }

    public override void Exit()
    {
        if (load.Count == 0)
            EvtDispatcher.Trigger(Events.OnMarketPorterFinish, false, m_worker.workerIndex);
        else
            Walk([Shelves, m_EndPos, m_worker.defaultPos], () => m_worker.LocalRotate(Vector3.Zero, ROTATETIME, Sell));
    }

    /// <summary>
    /// Two turns of 0.6 s come off the selling time and the two walks share the rest: 5 s leaves
    /// 3.8, or 1.9 each way. At 1.2 s or less the walks take no time.
    /// </summary>
    void Walk(Vector3[] path, Action then)
    {
        m_worker.StartAnimWalk();
        m_worker
            .Node.TweenPath(path, MathF.Max(0, sellingTime - 2 * ROTATETIME) / 2, facing: true)
            .Ease(Ease.Linear)
            .Then(m_worker.StopAnimWalk)
            .Then(then);
    }

    void PickUp()
    {
        load.HandTo(m_worker);
        var shelves = DataStatic.player.GetMarketModel().GetInsideCasesHeap();
        // Takes one off the shelf count of its type for each case carried, and stops at 0.
        foreach (var type in load.Select(cases => cases.GetSeafoodType()))
            shelves[(int)type] = Math.Max(0, shelves[(int)type] - 1);
    }

    void Sell()
    {
        m_worker.CarryOff();
        m_worker.SpecialHandle();
        EvtDispatcher.Trigger(Events.OnMarketPorterFinish, true, m_worker.workerIndex);

        var (player, market) = (DataStatic.player, DataStatic.player.GetMarketModel());
        // At the cash limit the sale adds neither money nor count, though the finish event has
        // gone out.
        if (market.GetMoneySelected() >= player.GetMarketCashCapacityByManager())
            return;

        // His workerIndex doubles as the room id that sets the income of a case.
        var takings = NumberUtils.Mutifloat(player.GetCasesPerIncomeByRoomId(m_worker.workerIndex), load.Count);
        market.SetReawrdMoney(market.GetRewardMoney() + takings);
        market.SetMoneySelected(market.GetMoneySelected() + 1);
    }
}
