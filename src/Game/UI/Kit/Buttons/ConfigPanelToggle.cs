namespace Korvallo.UI;

/// <summary>A slower switch, for a subclass to give a meaning.</summary>
public class ConfigPanelToggle : SlidingSwitch
{
    const float SlideSeconds = 0.5f;

    /// <summary>The knob.</summary>
    [Authored]
    public Node circleImg;

    public override void Toggle() => SetEnable(!isEnable);

    public void SetEnable(bool flag)
    {
        isEnable = flag;
        Refresh();
    }

    public void Refresh() => Slide(circleImg, SlideSeconds);

    protected virtual void InitComponent() { }

    protected override void OnCreate() => InitComponent();
}
