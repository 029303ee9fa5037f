/*
 * Adds the worth of each tap to a running count, shows what is left as a number and a bar, and
 * raises OnDestroyFishBubble once the count reaches the need that Init looked up.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>Counts down the taps that a case still needs.</summary>
public sealed class FishTopBubble : BubbleCom
{
    const float CounterScale = 0.5f;

    [Authored]
    public Slider slider;

    Label _text;
    int currentClickTimes;
    int maxClickTimes;

    public override void Init(BubbleInfo info)
    {
        var fish = (FishTopBubbleInfo)info;
        // Stands in for base.Init, which would take the scale from the record.
        Scale = CounterScale;
        SetTarget(info.offset, info.target, info.ChangeScale, info.Id);
        maxClickTimes = DataStatic.player.GetFishClickTimes(fish.sType, fish.pType);
    }

    public void Click()
    {
        currentClickTimes += DataStatic.player.GetClickSubNumByManager();
        // Needing 5 with taps worth 2, it shows 3, 1 and then 0, not -1.
        _text.Text = Math.Max(0, maxClickTimes - currentClickTimes).ToString(CultureInfo.InvariantCulture);
        slider.Fraction = (float)currentClickTimes / maxClickTimes;
        VibationUtils.VibrateHeavy();
        if (currentClickTimes >= maxClickTimes)
            EvtDispatcher.Trigger(Events.OnDestroyFishBubble, BubbleId, true);
    }

    protected override void OnCreate() => _text = Node.Require<Label>("Text");
}
