/*
 * Polls a building job through the delegates in its record, four times a second, and shows its
 * progress and remaining time. Init hides the bubble at once if the job is already done.
 */
namespace Korvallo.UI;

/// <summary>How far the builders have got, and how long they still need.</summary>
public sealed class SliderBubble : BubbleCom
{
    const float RefreshSeconds = 0.25f;
    const float ClosingSeconds = 0.5f;

    [Authored]
    public Slider m_slider;

    [Authored]
    public Label m_timeText;

    readonly TimeCounter m_updateTimer = new(RefreshSeconds, 0);
    SliderBubbleInfo? m_info;

    public override void Init(BubbleInfo info)
    {
        base.Init(info);
        m_info = (SliderBubbleInfo)info;
        // Without a progress delegate the comparison with null is false, and the bubble is shown.
        if (m_info.getProcess?.Invoke() >= m_info.maxValue)
        {
            m_info = null;
            Node.SetActive(false);
            return;
        }

        (m_slider.Min, m_slider.Max) = (m_info.minValue, m_info.maxValue);
        Show(m_info);
    }

    protected override void OnFrame()
    {
        if (!m_updateTimer.Lap(Time.Delta) || m_info is null)
            return;

        // Tests the value set by the previous refresh, so a full bar is seen for one more interval
        // before it closes.
        if (m_slider.Value >= m_slider.Max)
            CloseAndHide(ClosingSeconds);
        else
            Show(m_info);
    }

    void Show(SliderBubbleInfo build)
    {
        // A missing delegate leaves the slider or the text as it stands.
        m_slider.Value = build.getProcess?.Invoke() ?? m_slider.Value;
        m_timeText.Text = build.getTimeStr?.Invoke() ?? m_timeText.Text;
    }
}
