/*
 * Keeps the on or off state and draws it, while subclasses decide in Toggle how it flips and then
 * call Slide. The button is heard from OnStart until OnDestroy.
 */
namespace Korvallo.UI;

/// <summary>A switch whose knob slides, and whose groove changes colour, at each click of its button.</summary>
public abstract class SlidingSwitch : Component
{
    [Authored]
    public Image bgImg;

    [Authored]
    public Color disable;

    [Authored]
    public Color enable;

    [Authored]
    public Vector3 disableVec;

    [Authored]
    public Vector3 enableVec;

    [Authored]
    public bool isEnable = true;

    [Authored]
    public Button btn;

    public abstract void Toggle();

    protected override void OnStart() => btn.Clicked.Add(Toggle);

    protected override void OnDestroy() => btn.Clicked.Remove(Toggle);

    protected void Slide(Node knob, float seconds)
    {
        var (color, place) = isEnable ? (enable, enableVec) : (disable, disableVec);
        // Running tweens go first, even for an instant change, or an unfinished slide would pull
        // the knob and colour back to the old state.
        Tweens.Kill(bgImg);
        Tweens.Kill(knob);
        if (seconds == 0)
        {
            (bgImg.Color, knob.LocalPosition) = (color, place);
            return;
        }

        bgImg.TweenColor(color, seconds);
        knob.TweenLocalPosition(place, seconds);
    }
}
