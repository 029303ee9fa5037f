/*
 * Shows the chapter's star progress, the next star's rewards and the sorted mission list. Init
 * puts the drawer in its saved position, builds the rewards and the list, then subscribes; from
 * then on UpdateMission and OnStarAdd redraw on their events, and JumpToPanel answers a row's
 * request. ChangeSize moves drawer and list together, sharing isMissionExpand and
 * scrollTargetValue, and saves the choice with the player. Close drops the subscriptions before
 * anything else.
 */
using System.Globalization;

namespace Korvallo.Progression;

/// <summary>
/// The chapter's missions: its star level and the way to the next, what that star brings in a drawer, and a list of the
/// missions on offer, each with a claim or a way to where it is done.
/// </summary>
public sealed partial class TaskPanel : UIObject
{
    const float DrawerHeight = 260;
    const float DrawerSeconds = 0.3f;
    /// <summary>
    /// Opening moves the list's top down by 250 while the drawer grows by 260.
    /// </summary>
    const int ListTopClosed = -250;
    const int ListTopOpen = -500;

    public TaskPanelCom m_panel { get; private set; }

    /// <summary>The missions shown, in their order.</summary>
    public List<MissionModel> missions { get; private set; } = [];

    readonly List<Node> rewardGo = [];
    readonly Subscriptions listening = new();
    bool isMissionExpand;
    /// <summary>
    /// Holds the list's present top, not just its goal: the tween starts from it and writes each
    /// rounded step back.
    /// </summary>
    int scrollTargetValue = ListTopClosed;
    Tween? scrollTween;
    bool isPlayTween;

    static PlayerModel Player => DataStatic.player;
    static ChapterModel Chapter => Player.GetCurrentNormalChapter();

    public override void Init()
    {
        m_panel = m_go.GetInChildren<TaskPanelCom>()!;
        m_panel.TaskList.itemAdpterType = () => new TaskItem();
        if (AppStatic.isShowMissionHand)
        {
            AppStatic.isCanShowMissionHand = true;
            RedPointManager.Inst.InspectMission();
        }
        if (AppStatic.isShowMissionHandBySalmon)
        {
            AppStatic.isShowMissionHandBySalmon = false;
            RedPointManager.Inst.InspectMission();
        }

        // The drawer and the list are placed before UpdateMission runs, because at the top star it
        // calls ChangeSize, which tweens from these values.
        isMissionExpand = Player.GetMissionExpand();
        m_panel.Down.Rect.SizeDelta = m_panel.Down.Rect.SizeDelta with { Y = isMissionExpand ? DrawerHeight : 0 };
        scrollTargetValue = isMissionExpand ? ListTopOpen : ListTopClosed;
        SetListTop(scrollTargetValue);

        OnStarAdd();
        UpdateMission();
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<TaskPanel>());
        m_panel.GiftBtn.OnTap(() => ChangeSize(force: false));
        listening.Add(Events.UpdateMission, UpdateMission);
        listening.Add(Events.OnStarAdd, OnStarAdd);
        listening.Add(Events.JumpToPanel, args => JumpToPanel((MissionModel)args[0]));
    }

    public override void Close()
    {
        listening.Clear();
        MissionManager.Inst.ShowDirect.SetCurrentTime(0);
        EvtDispatcher.Trigger(Events.ShowUnlockWharf, -1);
        base.Close();
    }

    /// <summary>The header and the list.</summary>
    void UpdateMission()
    {
        var stars = Chapter.GetStarNum();
        foreach (var (rank, star) in m_panel.Stars.Children.Index())
            star.SetActive(rank < stars);
        m_panel.RankTxt.Text = stars.ToString(CultureInfo.InvariantCulture);
        m_panel.progressBar.SetProgress(
            Chapter.GetStarProgress(),
            numStr: FormattableString.Invariant($"{Chapter.GetCurStarExp()}/{Chapter.GetCurStarMaxExp()}")
        );

        var isTop = Chapter.IsStarMax();
        if (isTop)
        {
            m_panel.GiftBgImg.ShowSprite(ImgNameConst.MissionCompleteBg);
            // Runs on each update at the top star; a drawer that is already open just tweens to
            // the height it has.
            ChangeSize(force: true);
        }
        m_panel.CompleteTxt.Node.SetActive(isTop);
        m_panel.NextStarTxt.SetActive(!isTop);
        m_panel.GiftPoint.SetActive(!isTop);
        m_panel.GiftBtn.Interactable = !isTop;

        // A new list, so the sort leaves the manager's collection in its own order.
        missions = [.. MissionManager.Inst.GetTopTreeMissions()];
        missions.Sort(Compare);
        m_panel.TaskList.Data = [.. missions];
    }

    /// <summary>Those under way first, the most advanced first; then the others by their place, a main one last.</summary>
    static int Compare(MissionModel a, MissionModel b)
    {
        // One started mission is enough for this branch: 0.5 goes before 0.2, and 0.2 before an
        // untouched one, main or not. Equal progress falls through to Id. With neither started,
        // false sorts before true, which puts a main mission after the others.
        if (a.Progress > 0 || b.Progress > 0)
        {
            var byProgress = b.Progress.CompareTo(a.Progress);
            if (byProgress != 0)
                return byProgress;
        }
        else if (a.IsMainTask || b.IsMainTask)
            return a.IsMainTask.CompareTo(b.IsMainTask);
        return a.Id.CompareTo(b.Id);
    }

    /// <summary>What the next star brings.</summary>
    void OnStarAdd()
    {
        // Old rewards go before the top-star test, so none are left once there is no next star.
        for (var i = rewardGo.Count - 1; i >= 0; i--)
            rewardGo[i].Destroy();
        rewardGo.Clear();
        if (Chapter.GetStarNum() >= ChapterModel.TopStar)
            return;

        var template = m_panel.RewardItem;
        foreach (var prop in Chapter.GetCurStarRewards())
        {
            var element = template.Clone(template.Parent);
            element.SetActive(true);
            element.Require<TaskRewardItemCom>().Init(prop);
            // The template itself is not listed here, so clearing the rewards spares it.
            rewardGo.Add(element);
        }
    }

    /// <summary>Opens or shuts the drawer of rewards, and moves the list down or up with it.</summary>
    void ChangeSize(bool force)
    {
        // Force can open but not shut; without it the state flips.
        isMissionExpand = force || !isMissionExpand;
        Player.SetMissionExpand(isMissionExpand);

        var drawer = m_panel.Down.Rect;
        Tweens.Kill(drawer.Node);
        Tweens
            .Value(
                drawer.Node,
                () => drawer.SizeDelta.Y,
                height => drawer.SizeDelta = drawer.SizeDelta with { Y = height },
                isMissionExpand ? DrawerHeight : 0,
                DrawerSeconds
            )
            .Ease(Ease.InOutSine);

        Tweens.Kill(m_panel.ScrollViewSRct.Node);
        if (isPlayTween)
            scrollTween?.Kill();
        // Stays true until the tween ends, so another tap within 0.3 seconds kills the running one
        // and starts from the list's present top.
        isPlayTween = true;
        scrollTween = Tweens
            .Value(
                m_panel.ScrollViewSRct.Node,
                () => scrollTargetValue,
                top => SetListTop(scrollTargetValue = (int)MathF.Round(top)),
                isMissionExpand ? ListTopOpen : ListTopClosed,
                DrawerSeconds
            )
            .Ease(Ease.InOutSine)
            .Then(() => isPlayTween = false);
    }

    void SetListTop(int top)
    {
        var list = m_panel.ScrollViewSRct.Node.Rect;
        list.OffsetMax = list.OffsetMax with { Y = top };
    }
}
