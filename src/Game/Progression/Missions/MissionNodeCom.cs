/*
 * Keeps the HUD banner in step with the mission list and decides when the pointing hand appears.
 * Init finds the widgets, hides the node and subscribes once; UpdateInfo, run by the mission and
 * language events, shows the node again and draws the mission that sorts first. OnFrame steps the
 * ShowDirect timer, which belongs to MissionManager, and shows the hand once it has run out.
 * MissionPanel reads that same timer on opening and resets it on closing, so the two classes must
 * agree on its meaning.
 */
namespace Korvallo.Progression;

/// <summary>
/// The HUD's banner of the mission that is furthest on, which opens the mission book. The HUD keeps it hidden, and
/// only <see cref="Init"/> wakes it.
/// </summary>
public sealed class MissionNodeCom : Component
{
    public UIProgressBarCom MissionBar;
    public Button MissionNodeBtn;
    public Image MissionIconImg;
    public Node MissionCompleterImg;
    public Node MissionBgBarMask;
    public Node Hand;

    readonly Subscriptions listening = new();
    List<MissionModel> _missions = [];
    MissionModel? showMission;
    /// <summary>
    /// Set when the list comes up empty. A tap before the timer has run out then opens the daily
    /// page.
    /// </summary>
    bool AllComplete;
    bool ShowDirect = true;
    /// <summary>
    /// True once a directed mission was found after the timer ran out, so that OnFrame does not
    /// search again on each frame.
    /// </summary>
    bool m_wait;
    bool isInited;

    static MissionManager Missions => MissionManager.Inst;
    static bool IsPastFirstLesson => DataStatic.tutorial.HasFinishNewerTutorial();

    /// <summary>It may be asleep when it is woken, and its widgets are looked up then.</summary>
    void FindWidgets()
    {
        MissionNodeBtn = Node.Require<Button>();
        MissionBar = Node.Require<UIProgressBarCom>("Lines/BarBg/MissionBar");
        MissionIconImg = Node.Require<Image>("Icon/MissionIcon");
        MissionCompleterImg = Node["Icon/Completer"];
        MissionBgBarMask = Node["Lines/BarBg/Mask"];
        Hand = Node["Hand"];
    }

    public void Init()
    {
        FindWidgets();
        Node.SetActive(false);
        Hand.SetActive(false);

        // Woken again, it keeps the listeners and the tap handler that it has.
        if (!isInited)
            InitEvent();
        Missions.InitMission();
        // A step of the full length ends the wait at once, so past the first lesson the hand does
        // not have to idle through it.
        if (IsPastFirstLesson)
            Missions.ShowDirect.Step(Missions.ShowDirect.MaxTime);
        isInited = true;
    }

    void InitEvent()
    {
        listening.Add(Events.UpdateMission, UpdateInfo);
        listening.Add(Events.ChangeLanguage, UpdateInfo);
        listening.Add(Events.OnTutorial, () => RestartHand(mayShow: false));
        listening.Add(Events.OnTutorialFinish, () => RestartHand(mayShow: true));
        MissionNodeBtn.OnTap(MissionNodeBtnCB);
    }

    /// <summary>No hand while a lesson runs.</summary>
    void RestartHand(bool mayShow)
    {
        ShowDirect = mayShow;
        Missions.ShowDirect.Reset();
    }

    public void UpdateInfo()
    {
        _missions = [.. Missions.GetTopTreeMissions()];
        Node.SetActive(true);
        if (_missions.Count > 0)
        {
            // Comparing b with a puts the furthest first: 99 of 100 gives 9900 and goes before 1
            // of 2, which gives 5000.
            _missions.Sort((a, b) => MissionPanel.WholePercent(b).CompareTo(MissionPanel.WholePercent(a)));
            Show(showMission = _missions[0]);
        }
        else if (!AllComplete)
        {
            MissionBar.SetProgress(0, numStr: Mgr.localizationMgr.GetStr("MainPanel_MissionComplete"));
            MissionIconImg.ShowSprite(ImgNameConst.MissionIcon[0]);
            (MissionBgBarMask.ActiveSelf, MissionCompleterImg.ActiveSelf) = (false, false);
            AllComplete = true;
        }
    }

    void Show(MissionModel mission)
    {
        var isDone = mission.CurrentValue >= mission.MaxValue;
        MissionBgBarMask.SetActive(isDone);
        MissionCompleterImg.SetActive(isDone);
        if (!isDone)
        {
            MissionBar.SetProgress(mission.Progress, numStr: mission.Desc);
            MissionIconImg.ShowSprite(ImgNameConst.MissionIcon[0]);
            return;
        }

        // A finished mission advertises its reward: one icon for money, another for any other
        // prop, over an emptied bar with the claim text.
        var icon =
            mission.Prop.GetPropId() == ePropId.Money ? ImgNameConst.MissionIcon[1] : ImgNameConst.MissionIcon[2];
        MissionIconImg.ShowSprite(icon);
        MissionBar.SetProgress(0, numStr: Mgr.localizationMgr.GetStr("Common_ClaimRewards"));
    }

    protected override void OnFrame()
    {
        if (!isInited)
            return;

        var timer = Missions.ShowDirect;
        if (IsPastFirstLesson)
            timer.Step(Time.Delta);
        Hand.SetActive(timer.IsFinish && ShowDirect);
        if (!timer.IsFinish)
            m_wait = false;
        else if (!m_wait)
        {
            // With no mission to point at, the wait starts over, and the search is repeated when
            // it next runs out.
            if (Missions.GetDirectedMissionId() == MissionManager.NoMission)
                timer.Reset();
            else
                m_wait = true;
        }
    }

    protected override void OnDestroy()
    {
        if (isInited)
            listening.Clear();
    }

    void MissionNodeBtnCB()
    {
        var book = Mgr.uiMgr.Add<MissionPanel>();
        // With the timer run out, the book picks the page of the directed mission itself; before
        // that, the banner's mission decides.
        if (IsPastFirstLesson && !Missions.ShowDirect.IsFinish)
            book.isLeft = AllComplete || showMission?.MissionType == eMissionType.Daily;
        // Setting isLeft draws nothing. The book listens for this event and redraws with the page
        // just chosen.
        EvtDispatcher.Trigger(Events.UpdateMission);
    }
}
