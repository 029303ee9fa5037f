/*
 * Hands its authored values to the progress bar once, in OnCreate, so a later change to these
 * fields does not reach the bar through this component.
 */
namespace Korvallo.UI;

/// <summary>Sets a striped bar going with its own numbers.</summary>
public sealed class AnimatedProgressExample : Component
{
    [Authored]
    public AnimatedProgressbar m_progressbarUI;

    [Authored]
    public bool isSet;

    [Authored]
    public float MaxAmount = 1;

    [Authored]
    public float Addspeed;

    [Authored]
    public float UVspeed;

    [Authored]
    public float CurFillAmount;

    protected override void OnCreate() => m_progressbarUI.Init(CurFillAmount, MaxAmount, isSet, Addspeed, UVspeed);
}
