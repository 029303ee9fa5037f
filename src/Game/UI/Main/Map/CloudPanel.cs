/*
 * Plays the chapter change as two coroutines. PlaySceneChangeAnim starts Travel, which closes the
 * clouds, changes the scene and slides in the cards, then ends with the claim button in place. A
 * tap on it runs SceneChangeAnimOver, which starts Arrive to open the clouds and close the panel.
 * Move and MoveClouds start their tweens at once and return a wait of the same length for the
 * coroutine to yield.
 */
namespace Korvallo.UI;

/// <summary>Closes clouds over one chapter, loads the next behind them and presents it. All of it runs in real time.</summary>
public sealed class CloudPanel : UIObject
{
    const float ANIM_SEC = 2;
    const float MoveSeconds = 1;
    const float LoadingPoll = 0.5f;
    const float PopScale = 1.2f;
    const float PopSeconds = 0.2f;
    const float ReadingSeconds = 1;

    public CloudPanelCom m_panel;

    public override int GetCurrentSortLayer() => (int)eUILayer.CloudPanel;

    public override void Init()
    {
        (m_panel, isSystemUI) = (m_go.Require<CloudPanelCom>(), true);
        m_panel.ClaimBtn.OnTap(SceneChangeAnimOver);
    }

    /// <param name="chapterPlugin">The new chapter's income factor, as a text.</param>
    public void PlaySceneChangeAnim(string chapterName, string chapterPlugin)
    {
        (m_panel.ChapterNameTxt.Text, m_panel.ChapterPluginTxt.Text) = (chapterName, chapterPlugin);
        m_panel.StartRoutine(Travel());
    }

    public void SceneChangeAnimOver()
    {
        // Turned off first, so that a second tap does not start Arrive twice.
        m_panel.ClaimBtn.Interactable = false;
        m_panel.StartRoutine(Arrive());
    }

    static Wait Move(Node piece, Node marker, float seconds = MoveSeconds)
    {
        // The tween runs whether or not the caller yields the returned wait. MoveClouds ignores
        // it, which lets the clouds move together.
        piece.TweenLocalPosition(marker.LocalPosition, seconds).InRealTime();
        return Wait.RealSeconds(seconds);
    }

    /// <summary>
    /// ChapterChange.Begin calls ChangeChapter before it opens this panel, so the index is read
    /// after that change.
    /// </summary>
    static void OnChapterStarted()
    {
        EvtDispatcher.Trigger(Events.DestoryAllBubble);
        ChapterChange.Report(string.Format(Const.CH_STAR, DataStatic.player.GetCurrentChapterUseIndex()));
    }

    IEnumerable<Wait> Travel()
    {
        // The scene changes only after this wait, when the clouds cover the view.
        yield return MoveClouds(closing: true);
        Mgr.sceneMgr.ChangeToScene(OnChapterStarted);
        // Polled every half second, so the cards may start up to that long after loading has
        // ended.
        while (Mgr.sceneMgr.IsLoadingScene())
            yield return Wait.RealSeconds(LoadingPoll);

        // The pieces are parked while ChapterRoot is still inactive; otherwise FillCards would
        // show them wherever they were left.
        foreach (var piece in (Node[])[m_panel.ChapterCard, m_panel.RewardCard, m_panel.ClaimBtn.Node])
            piece.LocalPosition = m_panel.ChapterStartPos.LocalPosition;
        m_panel.LoadingTxt.TweenScale(1, ANIM_SEC).From(0).InRealTime();
        yield return Wait.RealSeconds(ANIM_SEC);
        yield return Move(m_panel.LoadingTxt, m_panel.LoadingUp);

        FillCards();
        yield return Move(m_panel.ChapterCard, m_panel.ChapterCardIn);
        // Two legs, up to 1.2 and back, take 2 * 0.2 = 0.4 seconds, which is the wait below.
        m_panel.ChapterPlugin.TweenScale(PopScale, PopSeconds).Yoyo(2).InRealTime();
        yield return Wait.RealSeconds(2 * PopSeconds);
        yield return Move(m_panel.RewardCard, m_panel.RewardCardIn);
        yield return Move(m_panel.ClaimBtn.Node, m_panel.ClaimBtnIn);

        // The guide points at the claim button only once the player has had a moment to read the cards.
        yield return Wait.RealSeconds(ReadingSeconds);
        EvtDispatcher.Trigger(Events.OnTutorialMapInter);
    }

    IEnumerable<Wait> Arrive()
    {
        m_panel.RootGroup.TweenAlpha(0, MoveSeconds).InRealTime();
        yield return Wait.RealSeconds(MoveSeconds);
        yield return MoveClouds(closing: false);
        Mgr.uiMgr.Close<CloudPanel>(playSound: false, force: true);
        EvtDispatcher.Trigger(Events.InspectGuide);
    }

    Wait MoveClouds(bool closing)
    {
        CameraMovementController.inst.ChangeSize(closing);
        m_panel.BGImg.TweenAlpha(closing ? 1 : 0, ANIM_SEC).From(closing ? 0 : 1).InRealTime();
        foreach (var (cloud, closed, open) in m_panel.Clouds)
        {
            // Each cloud is first put at the marker it leaves from, so the move does not depend on
            // where it stood.
            cloud.LocalPosition = (closing ? open : closed).LocalPosition;
            Move(cloud, closing ? closed : open, ANIM_SEC);
        }
        return Wait.RealSeconds(ANIM_SEC);
    }

    // The reward is only shown: it is the money that the chapter starts with.
    void FillCards()
    {
        // Relies on the chapter having at least one unlock reward.
        var reward = DataStatic.player.GetCurrentNormalChapter().GetUnlockReward()[0];
        // Picture names count from 1: chapter index 0 shows map_1.
        m_panel.ChapterIcon.ShowSprite($"Map/map_{DataStatic.player.GetCurrentChapterUseIndex() + 1}");
        m_panel.RewardCardIcon.ShowSprite(reward.GetIconUrl());
        m_panel.RewardCardText.Text = Mgr.localizationMgr.GetStr(
            "CloudPanel_Collected",
            StringUtils.GetNumStr(reward.GetBigPropNum())
        );
        m_panel.ChapterRoot.SetActive(true);
    }
}
