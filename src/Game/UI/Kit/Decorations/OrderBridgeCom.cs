/*
 * Turns its node to suit the state of the order, read once from the current chapter on creation
 * and after that from the first argument of each event, with both routes meeting in Follow.
 */
namespace Korvallo.UI;

/// <summary>A bridge that is let down while an order is being delivered.</summary>
public sealed class OrderBridgeCom : Component
{
    const float TurnSeconds = 1;
    const float RaiseDelay = 1;

    static readonly Vector3 Lowered = new(-90, 0, 0);

    protected override void OnCreate()
    {
        EvtDispatcher.AddListener(Events.OnOrderStateChange, OnOrderStateChange);
        if (DataStatic.player is { } player)
            Follow(player.GetCurrentNormalChapter().warehouseModel.GetOrderState());
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnOrderStateChange, OnOrderStateChange);

    void OnOrderStateChange(object[] args) => Follow((EOrderState)args[0]);

    void Follow(EOrderState state)
    {
        // Stops a turn already under way, so that a quick change of state does not leave two
        // tweens pulling at one rotation.
        Tweens.Kill(Node);
        if (state == EOrderState.Delivery)
            Node.TweenLocalRotation(Lowered, TurnSeconds).Ease(Ease.Linear);
        else if (!Node.LocalRotation.IsIdentity)
            Node.TweenLocalRotation(Vector3.Zero, TurnSeconds).Ease(Ease.Linear).After(RaiseDelay);
    }
}
