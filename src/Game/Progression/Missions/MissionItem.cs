/*
 * Draws one mission row and turns its taps into a claim or a jump. Draw works out whether the
 * mission is finished and keeps the answer in m_interactable, which both tap handlers read, so a
 * tap acts on what was last drawn. Claims go straight to MissionManager, while a jump is sent as
 * an event that carries the mission. Dispose takes back the handlers that Init attached.
 */
namespace Korvallo.Progression;

/// <summary>A mission in the book, with its claim or its go-to.</summary>
public sealed class MissionItem : ItemAdapter<MissionItemCom, MissionModel>
{
    readonly Subscriptions listening = new();
    /// <summary>
    /// True when the drawn mission can be claimed. This is not the same as the button being on,
    /// since an unfinished mission with a working go-to turns it on too.
    /// </summary>
    bool m_interactable;

    static MissionManager Missions => MissionManager.Inst;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.GetBtn.Clicked.Add(GetBtnCB);
        m_panel.GetBtn.onClickDisModel = OnClickItem;
        // Works one way: nothing in this class enables the mask again.
        listening.Add(Events.HideMissionItemMask, () => m_panel.MissionProgressMask.Enabled = false);
    }

    protected override void Draw(MissionModel mission)
    {
        // The clock is tested first, so the search is skipped until it has run full. The search
        // rebuilds the list of missions on offer in place, so code that walks that list while rows
        // are drawn needs a copy.
        m_panel.Hand.SetActive(
            Missions.ShowDirect.IsFinish && Missions.CanShowDirected(out var directed) && directed == mission.MissionId
        );
        var isMoney = mission.Prop.GetPropId() == ePropId.Money;
        m_panel.RewardNumTxt.Text = "x" + StringUtils.GetNumStr(mission.Prop.GetBigPropNum());
        m_panel.MissionIconImg.ShowSprite(isMoney ? ImgNameConst.Reward_Money : ImgNameConst.Reward_gem);
        m_panel.RewardIconImg.ShowSprite(mission.Prop.GetIconUrl());
        m_panel.MissionTitleTxt.Text = mission.Desc;
        m_panel.progressBar.SetProgress(mission.Progress);
        m_panel.MissionBarTextTxt.Text = FormattableString.Invariant($"{mission.CurrentValue}/{mission.MaxValue}");

        m_interactable = mission.CurrentValue >= mission.MaxValue;
        // At 5/5 the button is on and claims. At 3/5 it is on only if the go-to leads somewhere,
        // and as isForce is false, a machine to build must also be affordable.
        m_panel.GetBtn.Interactable = m_interactable || MissionManager.CanGOTO(mission, isForce: false);
        m_panel.BtnTitleTxt.Text = Mgr.localizationMgr.GetStr(m_interactable ? "Common_Claim" : "ShipPanel_Goto");
        m_panel
            .GetBtn.Node.Require<Image>()
            .ShowSprite(m_interactable ? ImgNameConst.orderBtnBgGreen : ImgNameConst.BtnBgBlue);
    }

    /// <summary>A tap on the row, or on its button while that is off: only a finished mission answers.</summary>
    public override void OnClickItem()
    {
        if (m_interactable)
            Missions.ComplereMissionByMissionId(Model.MissionId);
    }

    public override void Dispose()
    {
        listening.Clear();
        m_panel.GetBtn.Clicked.Clear();
        m_panel.GetBtn.onClickDisModel = null;
        base.Dispose();
    }

    void GetBtnCB()
    {
        if (m_interactable)
            Missions.ComplereMissionByMissionId(Model.MissionId);
        else
            EvtDispatcher.Trigger(Events.JumpToPanel, Model);
        // Either use of the button starts the 60 second wait for the hand again.
        Missions.ShowDirect.Reset();
    }
}

public sealed class MissionItemCom : Component
{
    public Image MissionIconImg;
    public Label MissionTitleTxt;
    public SurpButton GetBtn;
    public Label BtnTitleTxt;
    public Image RewardIconImg;
    public Label RewardNumTxt;
    public UIProgressBarCom progressBar;
    public Label MissionBarTextTxt;
    public RectMask MissionProgressMask;

    /// <summary>Points at the mission that is best done next.</summary>
    public Node Hand;

    protected override void OnCreate()
    {
        MissionIconImg = Node.Require<Image>("MissionIcon");
        MissionTitleTxt = Node.Require<Label>("MissionTitle");
        GetBtn = Node.Require<SurpButton>("GetBtn");
        BtnTitleTxt = Node.Require<Label>("GetBtn/BtnTitle");
        RewardIconImg = Node.Require<Image>("Reward/RewardIcon");
        RewardNumTxt = Node.Require<Label>("Reward/RewardIcon/RewardNum");
        progressBar = Node.Require<UIProgressBarCom>("MissionProgress/MissionBar");
        MissionBarTextTxt = Node.Require<Label>("MissionProgress/MissionBarText");
        // The mask sits on the parent of both the bar and its text, so it acts on the two
        // together.
        MissionProgressMask = Node.Require<RectMask>("MissionProgress");
        Hand = Node["Hand"];
    }
}
