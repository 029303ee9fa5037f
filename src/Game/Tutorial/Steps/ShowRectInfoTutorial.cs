namespace Korvallo.Tutorial;

/// <summary>A hole round a part of a screen, with a word on it. A tap ends it, but not in the first moments.</summary>
public sealed class ShowRectInfoTutorial(
    bool isShowTxt,
    bool isUI,
    string showTxtText,
    bool showMan,
    bool showHand,
    Func<Node?> getTargetFunc,
    TutorialPanel panel,
    eCenterType holeType = eCenterType.Rect
) : HoleTutorial(panel, getTargetFunc, isUI, holeType, default)
{
    /// <summary>Real seconds in which a tap is not yet heard, so that one meant for the step before is not taken.</summary>
    public const float DeafSeconds = 0.8f;

    int index;

    protected override bool TapContinues => true;

    public override void Start()
    {
        index = 0;
        panel.ShowMask(true);
        panel.ShowManIcon(showMan);

        // With nothing to show, it ends at once, as a click step does.
        clickTarget = getTargetFunc();
        if (clickTarget is null)
        {
            isFinish = true;
            return;
        }

        screenPosition = Centre();
        if (isUI && currentHoleType == eCenterType.Rect)
        {
            var area = clickTarget.AreaIn(panel.m_panel.MaskMaterial.Node);
            (screenPosition, holeSize) = (new(area.Center, 0), area.Size);
        }
        panel.AddTapContinueCb(OnTap);
        OpenHole(showHand, isShowTxt ? showTxtText : null);
        SupportBehavior.AddCallbackAfter(DeafSeconds, Listen, unscaled: true);
    }

    public override void Exit()
    {
        panel.ShowInfoContainer(false, ShowInfoTutorialPos.Bottom);
        panel.RemoveTapContinueCb(OnTap);
        panel.ShowMask(true, false);
    }

    void Listen() => index = 1;

    void OnTap()
    {
        if (index == 0)
            return;

        TapFeedback.Give();
        isFinish = true;
    }
}
