namespace Korvallo.Production;

/// <summary>A guest of the VIP lounge, who may wander about a rectangle. Nobody sets it up, and its animator is on itself.</summary>
public sealed class VipRoom : WorkerBaseCom
{
    const float _stopDistance = 0.2f;

    [Authored]
    public bool NeedMove;

    Vector3[] moveBound = [];
    bool _walking;
    Action? onWalkerStop;

    public override void RotateAndMoveTo(Vector3 endValue, float time, Action? AfterCb)
    {
        SetOut(endValue);
        _walking = true;
        onWalkerStop += AfterCb;
    }

    public void ChangeVipState() => ChangeState(new VipState(this));

    public Vector3 GetRandomPos() =>
        new(Dice.Range(moveBound[0].X, moveBound[1].X), Node.Position.Y, Dice.Range(moveBound[0].Z, moveBound[1].Z));

    public void Wait(float time, Action? AfterCB) => StartRoutine(AfterWake(time, AfterCB));

    public void Dialog() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim = Node.Get<Animator>();
        if (NeedMove)
            moveBound = [.. Node["MoveBound"].Children.Select(corner => corner.Position)];
    }

    // Not at creation, when some of the floor may be still to come.
    protected override void OnStart()
    {
        if (NeedMove)
            ChangeVipState();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A guest who is stuck has been stopped, and makes do with where he is.
        if (!_walking || !m_stop && Vector3.Distance(Node.Position, Target) >= _stopDistance)
            return;

        var arrived = onWalkerStop;
        (m_stop, _walking, onWalkerStop) = (true, false, null);
        StopAnimWalk();
        arrived?.Invoke();
    }
}
