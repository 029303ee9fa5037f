/*
 * Shows the missions on two pages, of which isLeft picks the one that is filled and visible. Init
 * finds the widgets, chooses the first page, draws it and then subscribes; tab taps and the
 * UpdateMission event lead back to UpdateMission, which rebuilds the list from MissionManager.
 * Tick runs apart from that and refreshes the countdown about once a second. Close has to undo
 * what Init registered: the tap handlers, listeners, mask and update action. MissionPanelCom holds
 * the widgets that the panel draws on.
 */
namespace Korvallo.Progression;

/// <summary>The mission book: a page of the day's missions, with the time until new ones, and a page of the chapter's.</summary>
public sealed partial class MissionPanel : UIObject
{
    const double SecondsADay = 86400;
    const float OpaqueAlpha = 1;
    const float DimAlpha = 0.3f;

    public MissionPanelCom m_panel { get; private set; }

    /// <summary>The missions of the chosen page.</summary>
    public List<MissionModel> missions { get; private set; } = [];

    /// <summary>The daily page is chosen.</summary>
    public bool isLeft;

    readonly Subscriptions listening = new();
    /// <summary>
    /// Seconds gathered since the last refresh of the countdown; Tick keeps it below 1 at an
    /// ordinary frame rate.
    /// </summary>
    float time;
    double countdown;

    static MissionManager Missions => MissionManager.Inst;

    public override void Init()
    {
        m_panel = m_go.Require<MissionPanelCom>();
        Mgr.uiMgr.AddMask(this);
        SupportBehavior.AddUpdateAction(Tick);
        RedPointManager.Inst.InspectMission();

        // Opens on the page of the mission that the hand points at. An id that finds no mission
        // compares as false and gives the chapter's page.
        if (Missions.ShowDirect.IsFinish && Missions.CanShowDirected(out var directed))
            isLeft = Missions.GetMissionById(directed)?.MissionType == eMissionType.Daily;
        m_panel.Alice.SetOrderLayer(GetCurrentSortLayer() + 1);
        // The item factories are set before UpdateMission hands the lists their data, since the
        // rows are made from them.
        m_panel.MissionList_Right.itemAdpterType = () => new MissionItem();
        m_panel.MissionList_Left.itemAdpterType = () => new MissionItem();
        ShowCountdown();

        UpdateMission();
        m_panel.CloseBtn.OnTap(() => CloseSelf(true));
        m_panel.DailyBtn.OnTap(() => ChooseDaily(true));
        m_panel.TotalBtn.OnTap(() => ChooseDaily(false));
        listening.Add(Events.UpdateMission, UpdateMission);
        // The sender must pass a MissionModel as the first argument; the cast throws on anything
        // else.
        listening.Add(Events.JumpToPanel, args => JumpToPanel((MissionModel)args[0]));
    }

    public override void Close()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.DailyBtn.Clicked.Clear();
        m_panel.TotalBtn.Clicked.Clear();
        listening.Clear();
        Mgr.uiMgr.CloseMask(this);
        SupportBehavior.RemoveUpdateAction(Tick);
        // The banner's hand waits its full time again after the book was open.
        Missions.ShowDirect.Reset();
        base.Close();
    }

    void ChooseDaily(bool daily)
    {
        isLeft = daily;
        UpdateMission();
    }

    void Tick()
    {
        time += Time.Delta;
        if (time < 1)
            return;

        // Subtracting 1 instead of zeroing keeps the remainder: at 1.02 the next second starts
        // from 0.02, so the refresh does not drift.
        time -= 1;
        ShowCountdown();
    }

    void ShowCountdown()
    {
        var dayStart = DataStatic.playerRecord.GetMissionDate();
        // Three hours after the day's start this is 86400 - 10800 = 75600. Past the full day it
        // turns negative, and the label stays at zero.
        countdown = SecondsADay - (Clock.Now - dayStart).TotalSeconds;
        m_panel.TimeInfo.Text = TimeUtils.GetTimeStr24H(Math.Max(countdown, 0));
    }

    /// <summary>The pages' tabs, and the chosen page.</summary>
    void UpdateMission()
    {
        m_panel.DailyBtn.Node.Require<Image>().ShowSprite(Tab(isLeft));
        m_panel.TotalBtn.Node.Require<Image>().ShowSprite(Tab(!isLeft));
        foreach (
            var (graphic, chosen) in new (Graphic, bool)[]
            {
                (m_panel.DailyBtnImg, isLeft),
                (m_panel.DailyBtnTxt, isLeft),
                (m_panel.TotalBtnImg, !isLeft),
                (m_panel.TotalBtnTxt, !isLeft),
            }
        )
            graphic.Color = Color.White with { A = chosen ? OpaqueAlpha : DimAlpha };

        m_panel.MissionList_Left.Node.SetActive(isLeft);
        m_panel.TimeObj.SetActive(isLeft);
        m_panel.MissionList_Right.Node.SetActive(!isLeft);

        // Each page lists its own kind: the day's missions, or the chapter's.
        missions.Clear();
        // The comparison reads from the left: whether the mission is daily must equal isLeft. On
        // the chapter's page, where isLeft is false, that keeps the missions that are not daily.
        missions.AddRange(
            Missions.GetTopTreeMissions().Where(mission => mission.MissionType == eMissionType.Daily == isLeft)
        );
        // Furthest first. 199 of 200 gives 19900 / 200 = 99, so 9900, while 1 of 200 is cut to 0
        // and ranks level with an untouched mission. The sort is not stable, so equal missions may
        // come in any order.
        missions.Sort((a, b) => WholePercent(b).CompareTo(WholePercent(a)));
        // The list widget receives a copy, because missions is cleared and refilled in place on
        // the next redraw.
        m_panel.ScrollObj.SetActive(missions.Count > 0);
        (isLeft ? m_panel.MissionList_Left : m_panel.MissionList_Right).Data = [.. missions];

        m_panel.AliceObj.SetActive(missions.Count == 0);
        m_panel.AliceTxt.Text = Mgr.localizationMgr.GetStr(
            isLeft ? "MissionPanel_DailyCompeleted" : "MissionPanel_MainCompeleted"
        );
    }

    static string Tab(bool chosen) =>
        chosen ? ImgNameConst.MenuBtnSelect_manager : ImgNameConst.MenuBtnUnSelect_manager;

    /// <summary>How far a mission has come, in whole hundredths of its target, as the book sorts them.</summary>
    public static int WholePercent(MissionModel mission) =>
        (int)(unchecked(mission.CurrentValue * 100) / mission.MaxValue) * 100;
}

/// <summary>
/// Finds its widgets by path in OnCreate. MissionPanel.Init uses them right after fetching this
/// component, so they must be filled by then.
/// </summary>
public sealed class MissionPanelCom : Component
{
    public Button CloseBtn;
    public Button DailyBtn;
    public Label DailyBtnTxt;
    public Image DailyBtnImg;
    public Button TotalBtn;
    public Label TotalBtnTxt;
    public Image TotalBtnImg;
    public Node ScrollObj;
    public UIListAdapter MissionList_Right;
    public UIListAdapter MissionList_Left;
    public Node TimeObj;
    public Label TimeInfo;
    public AliceCom Alice;
    public Node AliceObj;
    public Label AliceTxt;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Root/Top/CloseBtn");
        // The paths below are relative to this node, as those further down are to page; renaming
        // or moving a node in the layout means changing its path here.
        var tabs = Node["Root/Content/ButtonRoot"];
        DailyBtn = tabs.Require<Button>("DailyBtn");
        DailyBtnTxt = tabs.Require<Label>("DailyBtn/desc/DailyTitle");
        DailyBtnImg = tabs.Require<Image>("DailyBtn/desc/DailyIcon");
        TotalBtn = tabs.Require<Button>("TotalBtn");
        TotalBtnTxt = tabs.Require<Label>("TotalBtn/desc/TotalTitle");
        TotalBtnImg = tabs.Require<Image>("TotalBtn/desc/TotalIcon");
        var page = Node["Root/Content/Missions"];
        ScrollObj = page["ScrollRect"];
        MissionList_Right = page.Require<UIListAdapter>("ScrollRect/ViewPort/Content/Right");
        MissionList_Left = page.Require<UIListAdapter>("ScrollRect/ViewPort/Content/Left");
        TimeObj = page["time"];
        TimeInfo = page.Require<Label>("time/info");
        Alice = page.Require<AliceCom>("AliceRoot/Alice");
        AliceObj = page["AliceRoot"];
        AliceTxt = page.Require<Label>("AliceRoot/DescBg/Desc");
    }
}
