namespace Korvallo.Tutorial;

/// <summary>Fades the screen to black with a caption on it, or back from black.</summary>
public sealed class ShowBlackTutorial(bool isOpen, float duration, TutorialPanel panel, string info)
    : BaseTutorial(panel)
{
    const float CaptionSeconds = 0.5f;

    public override void Start()
    {
        panel.FadeBlackInfo(0, duration);
        panel.ChangeBlackImage(isOpen, duration, Faded);
    }

    void Faded()
    {
        if (isOpen)
        {
            panel.m_panel.BlackInfo.Text = info;
            panel.FadeBlackInfo(1, CaptionSeconds);
        }
        isFinish = true;
    }
}
