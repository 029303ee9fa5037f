namespace Korvallo.Tutorial;

/// <summary>
/// The hole opens over the thing to tap and follows it; the step ends when the awaited event comes with arguments
/// that the predicate accepts. The getter makes the thing the cover's pass-through target.
/// </summary>
public sealed class ClickTutorial(
    Events evt,
    bool isUI,
    bool isShowTxt,
    string showTxtText,
    Func<Node?> getTargetFunc,
    TutorialPanel panel,
    Func<object[], bool>? evtFinishFunc = null,
    eCenterType holeType = eCenterType.Circle,
    Vector2 holeSize = default
) : HoleTutorial(panel, getTargetFunc, isUI, holeType, holeSize)
{
    readonly Func<object[], bool> evtFinishFunc = evtFinishFunc ?? (_ => true);
    readonly bool showHand = true;

    public override void Start()
    {
        panel.ShowMask(true);
        clickTarget = getTargetFunc();
        if (clickTarget is null)
        {
            isFinish = true;
            return;
        }

        screenPosition = Centre();
        SetSkipping(false);
        panel.SetTopLayer();
        EvtDispatcher.AddListener(evt, OnEvent, isSceneChange: true);
        OpenHole(showHand, isShowTxt ? showTxtText : null);
        SupportBehavior.AddUpdateAction(OnFrame);
    }

    public override void Exit()
    {
        SetSkipping(true);
        panel.ShowMask(true, false);
        if (isShowTxt)
            panel.ShowInfoContainer(false, ShowInfoTutorialPos.Bottom);
        panel.CheckHandClose();
        SupportBehavior.RemoveUpdateAction(OnFrame);
        EvtDispatcher.RemoveListener(evt, OnEvent);
    }

    /// <summary>Off, the page-turning button lets taps down to the cover, which passes them to the target.</summary>
    void SetSkipping(bool on)
    {
        var skip = panel.m_panel.SkipBtn;
        skip.Enabled = on;
        skip.Node.Require<Graphic>().CatchesTaps = on;
    }

    void OnFrame()
    {
        screenPosition = Centre();
        panel.MoveHoleTo(screenPosition);
    }

    void OnEvent(object[] args) => isFinish = evtFinishFunc(args);
}
