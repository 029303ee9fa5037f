namespace Korvallo.Shop;

/// <summary>
/// A crate adrift on the sea. Now and then it floats across a stretch of water; caught on its way, it goes to the gem
/// board as a gem box.
/// </summary>
public sealed class DriftBoxCom : Component, IOnClick
{
    const float MostGap = 30;
    const float FirstGap = 180;
    const float DirectionPeriod = 10;

    /// <summary>Where a drift may start, as ranges of each coordinate. Each range is a (min, max) pair.</summary>
    [Authored]
    public List<Vector2> m_dimension_x = [];

    [Authored]
    public List<Vector2> m_dimension_y = [];

    [Authored]
    public List<Vector2> m_dimension_z = [];

    [Authored]
    public Vector3 m_moveDirection = Vector3.One;

    [Authored]
    public float m_moveSpeed = 1;

    [Authored]
    public float m_maxDistance = 10;

    /// <summary>Ranges of each part of the wander that is added to the drift's direction.</summary>
    [Authored(Optional = true)]
    public List<Vector2> m_RandomDimension_x = [];

    [Authored(Optional = true)]
    public List<Vector2> m_RandomDimension_y = [];

    [Authored(Optional = true)]
    public List<Vector2> m_RandomDimension_z = [];

    public Node m_tran;
    public Vector3 m_startPos;
    public Vector3 m_randomDirection;
    public readonly TimeCounter m_GapTimer = new(FirstGap, 0);
    public readonly TimeCounter m_randomDirctionUpdate = new(DirectionPeriod, DirectionPeriod);
    public bool m_moveState;
    public bool IsStop = true;

    readonly Subscriptions listening = new();

    public Vector3 MoveDirection => (m_moveDirection + m_randomDirection).Normalized * m_moveSpeed;

    /// <summary>Sets out from a new start, if it has anywhere to start from.</summary>
    public void Play()
    {
        IsStop = false;
        if (m_dimension_x is [] || m_dimension_y is [] || m_dimension_z is [])
        {
            m_moveState = false;
            return;
        }

        m_startPos = new(Draw(m_dimension_x), Draw(m_dimension_y), Draw(m_dimension_z));
        m_tran.Position = m_startPos;
        m_moveState = true;
        m_GapTimer.SetMaxTime(Dice.Range(0, MostGap));
    }

    /// <summary>Comes to rest at the end of its drift.</summary>
    public void Stop()
    {
        m_tran.Position = m_startPos + MoveDirection * m_maxDistance;
        m_moveState = false;
    }

    public void UpdateRandomDirection()
    {
        m_randomDirctionUpdate.Step(Time.Delta);
        if (m_randomDirctionUpdate.CurrentTime < m_randomDirctionUpdate.MaxTime)
            return;

        m_randomDirctionUpdate.Reset();
        if (m_RandomDimension_x is not [])
            m_randomDirection.X = Draw(m_RandomDimension_x);
        if (m_RandomDimension_y is not [])
            m_randomDirection.Y = Draw(m_RandomDimension_y);
        if (m_RandomDimension_z is not [])
            m_randomDirection.Z = Draw(m_RandomDimension_z);
    }

    public void OnClick()
    {
        if (!m_moveState)
            return;

        Stop();
        MergeGemSystem.Inst.AddGem(out _, MergeGemSystem.GemType.Box);
    }

    protected override void OnCreate()
    {
        m_tran = Node;
        m_GapTimer.SetMaxTime(Dice.Range(0, MostGap));
        Play();
        Stop();
        if (DataStatic.tutorial.HasFinishVipAdTutorial())
            return;

        listening.Add(Events.OnTutorialFinish, OnTutorialFinish);
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (IsStop)
            return;

        if (m_moveState)
        {
            m_tran.Position += MoveDirection * Time.Delta;
            if (Vector3.Distance(m_tran.Position, m_startPos) > m_maxDistance)
                Stop();
            UpdateRandomDirection();
        }
        else
        {
            m_GapTimer.Step(Time.Delta);
            if (!m_GapTimer.IsFinish)
                return;

            m_GapTimer.Reset();
            Play();
        }
    }

    protected override void OnDestroy() => listening.Clear();

    static float Draw(List<Vector2> ranges)
    {
        var range = ranges.GetRandomElement();
        return Dice.Range(range.X, range.Y);
    }

    void OnTutorialFinish() => Node.SetActive(DataStatic.tutorial.HasFinishVipAdTutorial());
}
