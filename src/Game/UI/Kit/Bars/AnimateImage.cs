namespace Korvallo.UI;

/// <summary>A filled image that glides to the <see cref="fillAmount"/> that it is given.</summary>
public sealed class AnimateImage : Image
{
    public bool AnimationPause;

    [Authored]
    public EasingMethod EasingMethod;

    [Authored]
    public float AnimateTime = 0.2f;

    float AnimateTimeCounter;
    float m_startFill;
    float? m_targetFill;

    /// <summary>A new amount has only what is left of the time of a glide that is under way.</summary>
    public float fillAmount
    {
        get => FillAmount;
        set
        {
            (m_startFill, m_targetFill) = (FillAmount, value == FillAmount ? null : value);
            if (Fill == Fill.None)
                ForceComplete();
        }
    }

    /// <summary>Says whether it had any way left to go.</summary>
    public bool ForceComplete()
    {
        var target = m_targetFill ?? FillAmount;
        var moves = target != FillAmount;
        (FillAmount, m_targetFill, AnimateTimeCounter) = (target, null, 0);
        return moves;
    }

    protected override void OnFrame()
    {
        if (AnimationPause || m_targetFill is not { } target)
            return;

        AnimateTimeCounter += Time.Delta;
        if (EasingMethod.UpdatePos(m_startFill, target, AnimateTimeCounter / AnimateTime, out var amount))
            FillAmount = amount;
        else
            ForceComplete();
    }
}
