namespace CFramework;

/// <summary>Throws its node to a point, where it bounces ever lower, rolls out and stops.</summary>
public sealed class BallCom : Component
{
    const float GRAVITY = 10;
    const float Radius = 0.05f;
    const float ShortestFlight = 0.01f;
    const float WeakestBounce = 0.2f;
    const float RestingSpeedSquared = 0.1f;
    const float KeptPerRollingFrame = 0.9f;

    static readonly Vector3 KeptPerBounce = new(0.6f, 0.7f, 0.6f);

    /// <summary>The number of the layer whose colliders are the ground.</summary>
    [Authored]
    public int groundLayer;

    /// <summary>Told the place of each contact with the ground.</summary>
    public Action<Vector3>? falldownCallback;

    /// <summary>Told the place at which each arc is half over.</summary>
    public Action<Vector3>? turndownCallback;

    Radar? m_currentPath;
    Radar? lastTurndownRadar;
    Vector3 m_targetPos;
    Vector3 m_lastPos;
    Vector3 m_averSpeed;
    double m_pathStartTime;
    float m_timePlus;

    public enum BallState
    {
        Flying,
        Rolling,
        Stop,
    }

    public BallState m_ballState { get; private set; } = BallState.Stop;

    /// <summary>The arc of a ball that comes down at that velocity and loses nothing.</summary>
    public static Radar GetRebound(Vector3 start, Vector3 velocity, float gravity)
    {
        var (landing, seconds) = Hop(start, velocity, gravity);
        return new(start, landing, seconds, gravity);
    }

    /// <param name="startOffset">Seconds of the arc that count as flown already.</param>
    public void FlyTo(Vector3 target, float seconds, float startOffset = 0)
    {
        m_currentPath = new(Node.Position, target, MathF.Max(seconds, ShortestFlight), GRAVITY);
        (m_ballState, m_targetPos) = (BallState.Flying, target);
        (m_pathStartTime, m_timePlus) = (Time.Elapsed, startOffset);
        Node.Position = m_lastPos = m_currentPath.GetPointAt(startOffset);
    }

    public Vector3 GetTargetPos() => m_targetPos;

    public float GetPathStartTime() => (float)m_pathStartTime;

    public float GetFullTime() => m_currentPath?.GetFullTime() ?? 0;

    public float GetCurrentTime() => m_currentPath is null ? 0 : m_timePlus + (float)(Time.Elapsed - m_pathStartTime);

    public float GetRadarPercent() => GetCurrentTime() / m_currentPath?.GetFullTime() ?? 0;

    /// <summary>When the arc comes down through that height; -1 if it never does.</summary>
    public float GetTimeAtY(float height) => m_currentPath?.GetSecAroundY(height) ?? -1;

    protected override void OnFrame()
    {
        // A frame in which it cannot have moved says nothing about its speed.
        if (m_ballState is BallState.Stop || Time.Delta == 0 || Time.Elapsed == m_pathStartTime)
            return;

        Move();
        m_averSpeed = (Node.Position - m_lastPos) / Time.Delta;
        m_lastPos = Node.Position;

        if (Node.Position.GetGroundHeight(groundLayer) + Radius is { } lowest && Node.Position.Y < lowest)
        {
            Bounce(lowest);
            falldownCallback?.Invoke(Node.Position);
        }

        if (m_currentPath != lastTurndownRadar && GetRadarPercent() >= 0.5f)
        {
            lastTurndownRadar = m_currentPath;
            turndownCallback?.Invoke(Node.Position);
        }
    }

    static (Vector3 Landing, float Seconds) Hop(Vector3 start, Vector3 velocity, float gravity)
    {
        var seconds = -2 * velocity.Y / gravity;
        return (start + velocity.WithY(0) * seconds, seconds);
    }

    void Move()
    {
        if (m_currentPath is not null)
        {
            Node.Position = m_currentPath.GetPointAt(GetCurrentTime());
            return;
        }

        Node.Position += m_averSpeed.WithY(0) * KeptPerRollingFrame * Time.Delta;
        if (m_averSpeed.LengthSquared() < RestingSpeedSquared)
            m_ballState = BallState.Stop;
    }

    void Bounce(float height)
    {
        Node.Position = m_lastPos = Node.Position.WithY(height);
        m_averSpeed *= KeptPerBounce;
        if (MathF.Abs(m_averSpeed.Y) >= WeakestBounce)
        {
            var (landing, seconds) = Hop(Node.Position, m_averSpeed, GRAVITY);
            FlyTo(landing, seconds);
            return;
        }

        m_currentPath = null;
        m_ballState = m_averSpeed.XZ.LengthSquared() < RestingSpeedSquared ? BallState.Stop : BallState.Rolling;
    }
}
