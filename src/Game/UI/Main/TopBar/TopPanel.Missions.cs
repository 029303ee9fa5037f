/*
 * The mission side of the top bar: the star progress, the pointing hand, the glow, and the fading
 * of the mission button against the currencies. AddMissionEvents subscribes it all from the
 * panel's Init, and events drive it from then on. CatchesTaps on the two canvas groups doubles as
 * the record of what is meant to be visible, and Fade is what sets it here.
 */
namespace Korvallo.UI;

public sealed partial class TopPanel
{
    const float StarPopSeconds = 0.5f;
    const float FadeInSeconds = 0.5f;
    const float FadeOutSeconds = 0.1f;

    /// <summary>
    /// Remembers that the tutorial wants the hand, so that OnMissionShowChange does not hide it.
    /// </summary>
    bool isTutorialOpenHand;

    static ChapterModel Chapter => Player.GetCurrentNormalChapter();
    static bool IsTutorialOpen => Mgr.uiMgr.Get<TutorialPanel>() is not null;
    static bool IsBackAtHud => Mgr.uiMgr.ExitIsMainPanel(isCloseEvent: true);

    /// <summary>
    /// True with no stars yet and at most 1 star experience in chapter index 0, or none in index 1.
    /// </summary>
    static bool IsNewToMissions =>
        Chapter.GetStarNum() == 0
        && (Player.GetCurrentChapterUseIndex(), Chapter.GetCurStarExp()) is (0, <= 1) or (1, 0);

    static Tween Fade(CanvasGroup group, bool shown)
    {
        // Stops a fade still under way, which would otherwise pull the alpha the other way.
        Tweens.Kill(group);
        // Changes at once, before the alpha gets there, so readers see the target and not the
        // progress.
        group.CatchesTaps = shown;
        return group.TweenAlpha(shown ? 1 : 0, shown ? FadeInSeconds : FadeOutSeconds).Ease(Ease.Linear);
    }

    void AddMissionEvents()
    {
        listening.Add(Events.OnTutorial, () => m_panel.StarHand.SetActive(false));
        listening.Add(Events.OnTutorialShowMissionHand, () => PointForTutorial(true));
        listening.Add(Events.OnStarExAdd, OnStarChange);
        listening.Add(Events.OnStarAdd, OnStarAdd);
        listening.Add(Events.OnMoveMainNode, args => OnMoveMainNode((bool)args[0]));
        listening.Add(Events.OnForceMoveMainNode, OnForceMoveMainNode);
        listening.Add(Events.OnMissionShowChange, args => OnMissionShowChange((int)args[0] > 0));
        m_panel.TaskBtn.OnTap(AddTask);
    }

    void AddTask()
    {
        PointForTutorial(false);
        Mgr.uiMgr.Add<TaskPanel>();
        Mgr.uiMgr.Close<DetailsPanel>();
        CheckManagerRoastPanel();
    }

    void PointForTutorial(bool pointing) => m_panel.StarHand.SetActive(isTutorialOpenHand = pointing);

    void OnStarChange() =>
        m_panel.progressBar.SetProgress(
            Chapter.GetStarProgress(),
            numStr: FormattableString.Invariant($"{Chapter.GetCurStarExp()}/{Chapter.GetCurStarMaxExp()}")
        );

    void OnStarAdd()
    {
        // The newest star is the child at the count less one: the first star is child 0. A count
        // of zero, or one beyond the children, yields null and nothing is shown.
        if (m_panel.Stars.Children.ElementAtOrDefault(Chapter.GetStarNum() - 1) is not { } star)
            return;

        star.SetActive(true);
        star.TweenScale(1, StarPopSeconds).From(0).Ease(Ease.OutBack);
    }

    /// <summary>
    /// Handles the main view moving away or back. The flag from the roast is used up by the first
    /// move, which fades the currencies alone; other moves hide or restore the mission button.
    /// </summary>
    void OnMoveMainNode(bool shown)
    {
        if (AppStatic.RoastOpenTask)
        {
            // The player is being sent to the missions, so it is the currencies that give way.
            AppStatic.RoastOpenTask = false;
            if (!shown || IsBackAtHud)
                Fade(m_panel.CurrencyCanvasGroup, shown);
        }
        else if (!shown)
        {
            Fade(m_panel.TaskCanvasGroup, shown: false);
            // The group has stopped catching taps already, so the glow goes out as the fade
            // begins.
            UpdateGlow();
        }
        else if (IsBackAtHud || IsTutorialOpen)
            OnForceMoveMainNode();
        else
            RestoreCurrencies();
    }

    void OnForceMoveMainNode()
    {
        // On the way in, the glow waits for the fade to end.
        Fade(m_panel.TaskCanvasGroup, shown: true).Then(UpdateGlow);
        RestoreCurrencies();
    }

    void RestoreCurrencies()
    {
        // Skips the fade when they are already shown or on their way.
        if (!m_panel.CurrencyCanvasGroup.CatchesTaps)
            Fade(m_panel.CurrencyCanvasGroup, shown: true);
    }

    void OnMissionShowChange(bool canClaim)
    {
        m_panel.StarRewardBg.SetActive(canClaim);
        m_panel.StarClaimBg.SetActive(canClaim);
        UpdateGlow();

        var needsHint = canClaim && !IsTutorialOpen && !AppStatic.isCanShowMissionHand && IsNewToMissions;
        // The tutorial's hand stays up even with nothing to claim. The same value goes to
        // AppStatic.
        m_panel.StarHand.SetActive(AppStatic.isShowMissionHand = isTutorialOpenHand || needsHint);
    }

    void UpdateGlow() =>
        m_panel.StarCompleteEffect.SetActive(m_panel.TaskCanvasGroup.CatchesTaps && m_panel.StarRewardBg.ActiveSelf);
}
