/*
 * Draws one row of the mission list and reacts to its button. Draw fills the row from a mission
 * and sets m_interactable, which chooses between the claim look and the go-to look. An enabled
 * button leads to OnClickBtn, which claims through MissionManager or raises Events.JumpToPanel for
 * TaskPanel to handle; a disabled one leads to OnClickItem, which may explain the lock.
 * TaskItemCom holds the row's nodes.
 */
namespace Korvallo.Progression;

/// <summary>A mission in the chapter's list, with its claim, or its way to where it is done.</summary>
public sealed class TaskItem : ItemAdapter<TaskItemCom, MissionModel>
{
    const string ClaimPicture = "Texture/Common/btn_orange";
    const string GoToPicture = "Texture/Common/btn_green";

    bool m_interactable;

    static MissionManager Missions => MissionManager.Inst;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.Btn.Clicked.Add(OnClickBtn);
        m_panel.Btn.onClickDis.Add(OnClickItem);
        m_panel.Btn.CanContinuousClick = false;
    }

    protected override void Draw(MissionModel mission)
    {
        ShowHand(mission);
        m_panel.MainTask.SetActive(mission.IsMainTask);
        m_panel.RewardIconImg.ShowSprite(Picture(mission.MissionChildType));
        m_panel.TitleTxt.Text = mission.Desc;
        m_panel.ExpTxt.Text = FormattableString.Invariant($"+{mission.Exp}");
        m_panel.MoneyTxt.Text = "+" + StringUtils.GetNumStr(mission.Prop.GetBigPropNum());
        m_panel.progressBar.SetProgress(
            mission.Progress,
            numStr: FormattableString.Invariant($"{mission.CurrentValue}/{mission.MaxValue}")
        );

        // The counts decide the look: 3 of 10 shows the go-to button, while 10 of 10 or 12 of 10
        // shows the claim.
        m_interactable = mission.CurrentValue >= mission.MaxValue;
        m_panel.Btn.NormalPic = m_interactable ? ClaimPicture : GoToPicture;
        // An unfinished mission keeps its button on while CanGOTO allows a jump; otherwise the
        // button goes off and taps arrive through onClickDis.
        m_panel.Btn.Interactable = m_interactable || MissionManager.CanGOTO(mission, isForce: true);
        m_panel.BtnTitleTxt.Text = Mgr.localizationMgr.GetStr(m_interactable ? "Common_Claim" : "ShipPanel_Goto");
    }

    /// <summary>A tap on the button while it is off: it can only say which machine must come first.</summary>
    public override void OnClickItem()
    {
        if (m_interactable)
        {
            OnClickBtn();
            return;
        }

        var player = DataStatic.player;
        // Each step of the chain must find something: the mission unlocks a machine, that machine
        // exists, and so does the one it depends on. The tap says nothing if a link is missing or
        // the needed machine is already unlocked.
        if (
            Model is { MissionChildType: eMissionChildType.Machine, MissionType: eMissionType.UnLock }
            && player.GetMachineById(Model.ExtParam) is { } machine
            && player.GetMachineById(machine.GetUnlockNeedMachine()) is { } before
            && !before.IsUnlocked()
        )
            TaskPanel.ExplainLocked(before);
    }

    public override void Dispose()
    {
        m_panel.Btn.Clicked.Clear();
        m_panel.Btn.onClickDis.Clear();
        base.Dispose();
    }

    void OnClickBtn()
    {
        var mission = Model;
        // Progress of 1 or more claims; anything less is sent as an event argument, which
        // TaskPanel casts back to MissionModel.
        if (mission.Progress >= 1)
            Missions.ComplereMissionByMissionId(mission.MissionId);
        else
            EvtDispatcher.Trigger(Events.JumpToPanel, mission);
        AppStatic.isCanShowMissionHand = false;
        Missions.ShowDirect.Reset();
    }

    void ShowHand(MissionModel mission)
    {
        // Hidden first, so a row redrawn for another mission doesn't keep an earlier hand.
        m_panel.Hand.SetActive(false);
        var player = DataStatic.player;
        var chapter = player.GetCurrentNormalChapter();
        // With no tutorial panel open the hand may show. With one open, it needs index 0 with no
        // stars, or index 1 with neither stars nor experience: (1, 0, 0) passes and (1, 0, 5) does
        // not.
        var mayPoint =
            Mgr.uiMgr.Get<TutorialPanel>() is null
            || (player.GetCurrentChapterUseIndex(), chapter.GetStarNum(), chapter.GetCurStarExp())
                is
                    (0, 0, _)
                    or
                    (1, 0, 0);
        if (mayPoint && Missions.CanShowDirected(out var directed) && directed == mission.MissionId)
            m_panel.Hand.SetActive(true);
    }

    static string Picture(eMissionChildType kind) =>
        kind switch
        {
            eMissionChildType.Machine => "Mission/mission_1",
            eMissionChildType.Wharf => "Mission/mission_4",
            eMissionChildType.Prop => "Mission/mission_5",
            eMissionChildType.Map => "Mission/mission_7",
            eMissionChildType.GemCombine or eMissionChildType.ClaimGemReward => "Mission/mission_2",
            eMissionChildType.Room
            or eMissionChildType.MarketUpgrade
            or eMissionChildType.MarketComplete
            or eMissionChildType.ClaimMarketReward
            or eMissionChildType.RestaurantUpgrade => "Mission/mission_6",
            _ => "Mission/mission_3",
        };
}

public sealed class TaskItemCom : Component
{
    public Node MainTask;
    public Image RewardIconImg;
    public AdvanceButton Btn;
    public Label BtnTitleTxt;
    public Label TitleTxt;
    public Label ExpTxt;
    public Label MoneyTxt;
    public UIProgressBarCom progressBar;

    /// <summary>Points at the mission that is best done next.</summary>
    public Node Hand;

    /// <summary>
    /// The paths follow the row's node tree, so a child that is moved or renamed there needs its
    /// path changed here.
    /// </summary>
    protected override void OnCreate()
    {
        MainTask = Node["Layout/MainTask"];
        RewardIconImg = Node.Require<Image>("Layout/RewardIcon");
        Btn = Node.Require<AdvanceButton>("Layout/Btn");
        BtnTitleTxt = Node.Require<Label>("Layout/Btn/BtnTitle");
        TitleTxt = Node.Require<Label>("Layout/Center/Title");
        ExpTxt = Node.Require<Label>("Layout/Center/Reward/Exp/Info");
        MoneyTxt = Node.Require<Label>("Layout/Center/Reward/Money/Info");
        progressBar = Node.Require<UIProgressBarCom>("Layout/Center/ProgressBg/MissionBar");
        Hand = Node["Layout/Hand"];
    }
}
