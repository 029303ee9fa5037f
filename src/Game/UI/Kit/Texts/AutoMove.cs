namespace Korvallo.UI;

/// <summary>Centres a text in its window, or, if it is too long, scrolls it to its end, rests and starts over.</summary>
public sealed class AutoMove : Component
{
    const float RestSeconds = 2;

    /// <summary>Pinned to the window's left edge.</summary>
    [Authored]
    public WidgetRect Target;

    [Authored]
    public WidgetRect MaskTarget;

    /// <summary>Seconds to a step of one unit.</summary>
    [Authored]
    public float Speed = 0.1f;

    float _time = -1;
    float _waitTime = RestSeconds;
    float scrolled;

    protected override void OnFrame()
    {
        var overhang = Target.Size.X - MaskTarget.Size.X;
        if (overhang <= 0)
        {
            StartOver();
            Target.AnchoredPosition = new(-overhang / 2, 0);
            return;
        }

        if ((_time += Time.Delta) >= Speed)
        {
            _time -= Speed;
            Step(overhang);
        }
        Target.AnchoredPosition = new(-scrolled, 0);
    }

    void Step(float overhang)
    {
        if (scrolled <= overhang)
            scrolled++;
        else if ((_waitTime -= Speed) <= 0)
            StartOver();
    }

    void StartOver() => (scrolled, _waitTime) = (0, RestSeconds);
}
