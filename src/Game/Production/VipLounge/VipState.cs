/*
 * Entering sends the guest to a random spot; leaving starts the wait before the next such leg.
 */
namespace Korvallo.Production;

/// <summary>One leg of a guest's wandering.</summary>
public sealed class VipState(VipRoom vip) : BaseState
{
    const float waitTime = 10;

    public override void Enter() => vip.RotateAndMoveTo(vip.GetRandomPos(), 0, vip.ChangeIdleState);

    public override void Exit() => vip.Wait(waitTime, vip.ChangeVipState);
}
