/*
 * Shows the warehouse order on the order button and books truck loads towards it. The state lives
 * in w_model, which Init must set before it first calls UpdateOrderState. That method also runs
 * when the order or its automatic mode changes: it settles or refreshes first, then draws the
 * ring, the mark and the red point.
 */
namespace Korvallo.UI;

public sealed partial class MainPanel
{
    /// <summary>An empty ring would look like no order at all.</summary>
    const float LeastOrderFill = 1f / 16;
    const float MarkSeconds = 0.5f;

    public static readonly Vector2 OrderIconRest = new(0, 50);

    WarehouseModel w_model;

    /// <summary>
    /// An index outside the list gives null, and OnTruckAddCase then returns the order to
    /// GenerateOrder.
    /// </summary>
    OrderInfo? CurrentOrder => w_model.GetOrderInfoList().ElementAtOrDefault(w_model.GetCurrentOrderInfo());

    void UpdateOrderState()
    {
        if (w_model.GetOrderState() == EOrderState.Complete && w_model.GetAutoOrderState())
            PayAutoOrder();
        else if (w_model.GetOrderState() == EOrderState.Delivery)
            OnTruckAddCase([]);

        // Either may have moved the order on.
        var state = w_model.GetOrderState();
        m_panel.ProgressBgImg.Node.SetActive(state == EOrderState.Delivery);
        ShowCompletion(state == EOrderState.Complete);
        if (Tutorial.HasFinishOrderTutorial())
            RedPointManager.Inst.InspectOrder(state == EOrderState.GenerateOrder && !w_model.GetAutoOrderState());
    }

    void OnTruckAddCase(object[] args)
    {
        if (w_model.GetOrderState() != EOrderState.Delivery)
            return;

        if (CurrentOrder is not { } order)
        {
            w_model.SetOrderState(EOrderState.GenerateOrder);
            return;
        }

        // The empty array from UpdateOrderState does not match, so that call only redraws the
        // ring.
        if (args is [_, int cases, var seafood] && (SeafoodType)seafood == order.seafoodTypes[0])
            order.seafoodGet[0] += cases;
        // 1 case of 40 is 0.025 and is raised to 0.0625; 10 of 40 shows as 0.25.
        m_panel.ProgressImg.FillAmount = MathF.Max(LeastOrderFill, (float)order.seafoodGet[0] / order.seafoodNeed[0]);
    }

    void PayAutoOrder() => OrderReward.Settle(w_model);

    void ShowCompletion(bool isComplete)
    {
        var mark = m_panel.CompleterImg.Node;
        // Old motion is stopped before the resting state is set, or it could go on moving the icon
        // and mark.
        Tweens.Kill(mark);
        mark.SetActive(isComplete);
        m_panel.OrderIconTween.Kill();
        m_panel.OrderIcon.Node.Rect.AnchoredPosition = OrderIconRest;
        if (!isComplete)
            return;

        mark.LocalScale = Vector3.Zero;
        mark.TweenScale(1, MarkSeconds).After(MarkSeconds);
        m_panel.OrderIconTween.PlayForward();
    }
}
