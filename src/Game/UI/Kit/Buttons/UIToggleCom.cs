/*
 * A switch that can also jump to its state without a slide, and that reports its state at each
 * refresh, even an unchanged one.
 */
namespace Korvallo.UI;

public sealed class UIToggleCom : SlidingSwitch
{
    const float SlideSeconds = 0.3f;

    /// <summary>The knob.</summary>
    [Authored]
    public Node button;

    /// <summary>Hears of every refresh, whoever asked for it.</summary>
    public Action<bool>? toggleCallback;

    public override void Toggle() => SetEnable(!isEnable);

    public void SetEnable(bool flag, bool immediate = false)
    {
        isEnable = flag;
        Refresh(immediate);
    }

    public void Refresh(bool immediate = false)
    {
        Slide(button, immediate ? 0 : SlideSeconds);
        // Runs as the slide starts, not when the knob has arrived.
        toggleCallback?.Invoke(isEnable);
    }
}
