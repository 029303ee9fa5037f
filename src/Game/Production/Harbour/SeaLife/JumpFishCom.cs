/*
 * Shows a fish for the length of one leap, with an effect at its start, and hides it again.
 * StartJump repeats this in a routine, each time at a random x but otherwise at the place that
 * Init stored, so Init must come first.
 */
namespace Korvallo.Production;

/// <summary>A fish that leaps out of the water beside a boat.</summary>
public sealed class JumpFishCom : Component
{
    /// <summary>The length of its clip.</summary>
    public const float LeapSeconds = 2.1f;

    const float Size = 2;
    const float Spread = 3;
    const float RestSeconds = 1;

    /// <summary>Plays its clip whenever it is shown.</summary>
    [Authored]
    public Animator m_fish;

    [Authored]
    public Node m_magicBuffPos;

    [Authored]
    public float m_speed = 3;

    Routine? m_jumpSequence;
    Vector3 m_defaultPos;

    /// <summary>
    /// At speed 3 the 2.1 second clip takes 0.7 seconds. Init hands the speed to the animator once,
    /// so a later change to m_speed would part the two.
    /// </summary>
    float JumpSeconds => LeapSeconds / m_speed;

    public void Init()
    {
        (Node.LocalScale, m_fish.Speed, m_defaultPos) = (new(Size), m_speed, Node.LocalPosition);
        HideFish();
    }

    public void Play(Node? target)
    {
        if (target is not null)
            Node.LookAt(target.Position);
        m_fish.Node.SetActive(true);
        Mgr.effectMgr.CreateEffect("JumpFishStart", m_magicBuffPos.Position, true, 2);
        this.CallAfter(JumpSeconds, nameof(HideFish));
    }

    public void StartJump(int jumpTimes, Node? target)
    {
        EndJump();
        m_jumpSequence = StartRoutine(Jump(jumpTimes, target));
    }

    /// <summary>
    /// Ends further leaps only; one under way is still hidden by the call that Play set.
    /// </summary>
    public void EndJump() => m_jumpSequence?.Stop();

    IEnumerable<Wait> Jump(int times, Node? target)
    {
        for (var i = 0; i < times; i++)
        {
            Node.LocalPosition = m_defaultPos with { X = Dice.Range(-Spread, Spread) };
            Play(target);
            yield return Wait.Seconds(JumpSeconds + RestSeconds);
        }
    }

    void HideFish() => m_fish.Node.SetActive(false);
}
