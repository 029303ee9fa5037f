/*
 * Runs an errand as a chain: Visit walks to the provider and plays the pickup clip, Deliver does
 * the same at the receiver with the drop clip, and then the worker idles. A timer of the clip's
 * length starts the next leg, while OnAnimEvt moves the goods when the clip raises its event. Exit
 * undoes both the event hook and the timer.
 */
namespace TarvikGames;

/// <summary>One errand. The clips say when the goods change hands.</summary>
public sealed class WorkerWorkState(WorkerCom worker, ProviderCom provider, ReceiverCom receiver, int takeNum)
    : BaseState
{
    Action? afterClip;

    public override void Enter()
    {
        worker.animCom?.onAnimEvtCb = OnAnimEvt;
        Visit(provider.GetProvidePos(), worker.pickupAnimName, Deliver);
    }

    public override void Exit()
    {
        worker.animCom?.onAnimEvtCb = null;
        if (afterClip is not null)
            SupportBehavior.RemoveCallback(afterClip);
    }

    void Deliver() => Visit(receiver.GetReceivePos(), worker.dropAnimName, worker.Idle);

    void Visit(Node place, string clip, Action then) =>
        worker.MoveTo(
            place.Position,
            () =>
            {
                (worker.agent.Enabled, worker.Node.Rotation) = (false, place.Rotation);
                worker.animCom?.Play(clip);
                // Remembered in afterClip so that Exit can cancel it; with no animCom the delay is
                // 0.
                SupportBehavior.AddCallbackAfter(worker.animCom?.GetTime(clip) ?? 0, afterClip = then);
            }
        );

    void OnAnimEvt(string text)
    {
        if (text.Contains("pickup", StringComparison.Ordinal))
        {
            worker.caseObj.SetActive(true);
            provider.TakeAway(takeNum);
        }
        else if (text.Contains("drop", StringComparison.Ordinal))
        {
            worker.caseObj.SetActive(false);
            receiver.Receive(takeNum);
        }
    }
}
