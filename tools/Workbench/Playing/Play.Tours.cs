namespace Korvallo.Workbench;

public sealed partial class Play
{
    /// <summary>Long enough for a hole to close in on its target and for the guide's words to be typed.</summary>
    const float Settling = 0.5f;

    /// <summary>The step of the running tour, or none when no guide's panel is open.</summary>
    public BaseTutorial? TourStep => Mgr.uiMgr.Get<TutorialPanel>()?.currentTutorial;

    /// <summary>
    /// Does what the guide asks, a step at a time, as a player would: taps through her words, clicks where her hand
    /// points, and waits while the camera rides along. It stops when the tour is over or the condition holds. Before
    /// each move the stray, if any, is given the step to try its own taps on.
    /// </summary>
    public void FollowGuide(Func<bool>? until = null, Action<BaseTutorial>? stray = null, float within = 600)
    {
        for (var left = within; Mgr.uiMgr.Get<TutorialPanel>() is not null && until?.Invoke() != true; left -= Settling)
        {
            if (left <= 0)
                throw new TimeoutException($"The tour stuck at step {Panel<TutorialPanel>().index}: {TourStep}");
            DoAsTheGuideAsks(stray);
        }
    }

    /// <summary>One thing that the guide asks for, or a short wait when she asks for nothing.</summary>
    public void DoAsTheGuideAsks(Action<BaseTutorial>? stray = null)
    {
        var step = TourStep;
        Run(Settling);
        if (step != TourStep || step is null)
            return;

        if (stray is not null)
        {
            stray(step);
            if (step != TourStep)
                return;
        }

        switch (step)
        {
            case ShowInfoTutorial:
                TapOn();
                if (Mgr.uiMgr.Get<TutorialPanel>()?.isShowTxtTween == true)
                    TapOn();
                break;
            case ShowRectInfoTutorial:
                Run(ShowRectInfoTutorial.DeafSeconds);
                TapOn();
                break;
            case ClickTutorial when Guide.EvtPermeate.target is { } target:
                ClickThroughHole(target);
                break;
            case DoSomethingTutorial when Mgr.uiMgr.Get<ChestOpenPanel>() is { CanPlay: true }:
                Click(Widget("ChestOpenPanel/Chest").ScreenCenter);
                break;
        }
    }
}
