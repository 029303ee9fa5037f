namespace Korvallo.Production;

public partial class WorkerBaseCom
{
    /// <summary>Nearer than this it has arrived, and with less headway than this in a second it is stuck.</summary>
    internal const float Near = 0.1f;

    const float TurnSeconds = 0.3f;

    readonly TimeCounter m_timeOut = new(4, 0);
    readonly TimeCounter m_updateGap = new(1, 0);
    Vector3 lastPosition = Vector3.One;
    Action? moveComplete;

    protected Walker? m_agent;
    protected float m_walkSpeed = 1;

    /// <summary>At the end of every walk, before that walk's own action.</summary>
    public event Action? OnMoveCompelete;

    public Vector3 Target { get; set; }

    public bool m_stop
    {
        get => m_agent is not { Enabled: true, IsStopped: false };
        set
        {
            if (m_agent.IsAlive())
                m_agent.IsStopped = value;
            else if (m_agent is not null)
                Log.Warning("worker navmesh missing");
        }
    }

    public bool IsStopped => m_stop;

    /// <summary>Times its agent's own speed.</summary>
    public float WalkSpeed
    {
        get => m_walkSpeed;
        set
        {
            if (value == m_walkSpeed)
                return;

            m_agent?.Speed *= value / m_walkSpeed;
            m_walkSpeed = value;
            playerAnim?.AnimSpeed = value;
            if (anim is null)
                Log.Info(WorkedMachine?.GetType().Name ?? Node.Path);
        }
    }

    public Walker? GetAgent() => m_agent;

    /// <summary>Replaces the walk under way, whose action then never runs. It walks at its own pace, whatever the speed.</summary>
    public void WalkTo(Vector3 destination, float speed = 0, Action? AfterCb = null)
    {
        if (DataStatic.isSceneChange)
            return;

        SetOut(destination);
        moveComplete = AfterCb;
    }

    public virtual void RotateAndMoveTo(Vector3 endValue, float time, Action? AfterCb) =>
        WalkTo(endValue, AfterCb: AfterCb);

    public void LocalRotate(Vector3 endValue, float time, Action? AfterCb = null) =>
        Node.TweenLocalRotation(endValue, time).Then(AfterCb);

    public void DelayMove(float time, Action? AfterCb) => StartRoutine(AfterWake(time, AfterCb));

    internal void Face(Facing facing, Action then, float seconds = TurnSeconds) =>
        LocalRotate(new(0, (int)facing, 0), seconds, then);

    protected static IEnumerable<Wait> AfterWake(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    protected void SetOut(Vector3 destination)
    {
        var agent = m_agent ?? throw new InvalidOperationException($"{Node.Path} has no agent to walk with");
        StartAnimWalk();
        agent.GoTo(destination.WithY(Node.Position.Y));
        Target = agent.Destination;
        m_stop = false;

        // Time spent standing before the walk is not held against it.
        m_timeOut.Reset();
        m_updateGap.Reset();
        lastPosition = Node.Position;
    }

    void WatchWalk()
    {
        if (HasStalled())
        {
            Log.Warning($"{Node.Path} is stuck at {Node.Position} on its way to {Target}");
            Arrive();
        }
        else if (!m_stop && Target.DistanceXZ(Node.Position) < Near)
            Arrive();
    }

    bool HasStalled()
    {
        m_updateGap.Step(Time.Delta);
        if (!m_updateGap.IsFinish)
            return false;

        if (!m_stop && lastPosition.DistanceXZ(Node.Position) < Near)
            m_timeOut.Step(m_updateGap.CurrentTime);
        else
            m_timeOut.Reset();

        m_updateGap.Reset();
        lastPosition = Node.Position;
        return m_timeOut.IsFinish;
    }

    void Arrive()
    {
        m_stop = true;
        m_timeOut.Reset();

        // Taken first: an arrival action may start the next walk and set a new one.
        var arrived = moveComplete;
        moveComplete = null;
        OnMoveCompelete?.Invoke();
        arrived?.Invoke();
    }
}

/// <summary>Where a machine's worker looks, in degrees.</summary>
enum Facing
{
    Machine = 0,
    UpTheBelt = 90,
    Belt = 180,
}
