namespace Korvallo.UI;

/// <summary>What a new value does to an animation that is under way.</summary>
public enum ValueAnimChangeType
{
    ForceComplete,
    Combine,
}

/// <summary>A slider that glides to the value that it is given. Reading the value tells how far it has got.</summary>
public sealed class AnimateSlider : Slider
{
    [Authored]
    public float AnimateTime = 0.2f;

    [Authored]
    public EasingMethod EasingMethod;

    [Authored]
    public ValueAnimChangeType valueAnim = ValueAnimChangeType.Combine;

    /// <summary>Jumps to each new value at once, and this one follows after a wait.</summary>
    [Authored(Optional = true)]
    public Slider? m_backgroundSlider;

    [Authored]
    public float m_waitTime = 0.3f;

    readonly TimeCounter m_waitTimer = new();
    float AnimateTimeCounter;
    float m_startPos;
    float? m_targetPos;

    public bool AnimationPause => !m_waitTimer.IsFinish;

    public override float Value
    {
        set
        {
            if (valueAnim == ValueAnimChangeType.ForceComplete)
                ForceComplete();
            (AnimateTimeCounter, m_startPos, m_targetPos) = (0, Value, value);
            if (m_backgroundSlider is not { } behind)
                return;

            (behind.Max, behind.Min, behind.Value) = (Max, Min, value);
            m_waitTimer.SetMaxTime(m_waitTime);
            m_waitTimer.Reset();
        }
    }

    /// <summary>Says whether it had any way left to go.</summary>
    public bool ForceComplete()
    {
        var target = m_targetPos ?? Value;
        var moves = target != Value;
        (base.Value, m_targetPos) = (target, null);
        return moves;
    }

    protected override void OnCreate() => WholeNumbers = false;

    protected override void OnFrame()
    {
        m_waitTimer.Step(Time.Delta);
        if (AnimationPause || m_targetPos is not { } target)
            return;

        AnimateTimeCounter += Time.Delta;
        if (EasingMethod.UpdatePos(m_startPos, target, AnimateTimeCounter / AnimateTime, out var value))
            base.Value = value;
        else
            ForceComplete();
    }
}
