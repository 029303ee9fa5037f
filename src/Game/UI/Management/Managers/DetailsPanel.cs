/*
 * Shows one manager in detail and sells the next level. AddDetailPanel opens the panel and
 * InitView stores and draws the manager, so the level button depends on InitView having run. A
 * level-up announces itself through OnRefreshMgrCard, which this panel also listens to, and
 * RefreshView then draws the new level and price.
 */
namespace Korvallo.UI;

/// <summary>One manager: station, skills, and the button that hires or promotes.</summary>
public sealed class DetailsPanel : UIObject
{
    const int Rarities = 4;
    const int AnyManager = -1;

    readonly Subscriptions listening = new();
    ManagerModel _managerModel;

    public DetailsPanelCom m_panel { get; private set; }

    static PlayerModel Player => DataStatic.player;

    public static void AddDetailPanel(ManagerModel manager) => Mgr.uiMgr.Add<DetailsPanel>().InitView(manager);

    public override void Init()
    {
        m_panel = m_go.Require<DetailsPanelCom>();
        // Paired with CloseMask in Close.
        Mgr.uiMgr.AddMask(this);
        m_panel.SkillContent.itemAdpterType = () => new SkillItem();
        m_panel.ManagerContent.itemAdpterType = () => new ManagerNode();
        m_panel.MaskBtn.OnTap(OnClose);
        m_panel.CloseBtn.OnTap(OnClose);
        m_panel.LevelUpBtn.Clicked.Add(OnClickLevelUpBtn);
        listening.Add(Events.OnUnlockManager, RefreshView);
        listening.Add(Events.OnRefreshMgrCard, RefreshView);
        listening.Add(Events.OnRefreshManagerNodeUI, RefreshView);
    }

    public void InitView(ManagerModel manager)
    {
        _managerModel = manager;
        // A list of one, so the card is drawn by the same ManagerNode as in other lists. It must
        // be filled before GetItem(0) below, which then hides the skill line because the skills
        // have their own list here.
        m_panel.ManagerContent.Data = [manager];
        ((ManagerNode)m_panel.ManagerContent.GetItem(0)).ShowSkillInfo(false);
        m_panel.TitleBg.Sprite = Mgr.assetMgr.LoadSprite("ManagerType", $"bt_card_{manager.GetStarStr()}");
        m_panel.TitleTxt.Text = ManagerWording.RarityName(manager.GetStarStr());
        if (Workplace.Of(manager) is { } workplace)
            (m_panel.MachineNameTxt.Text, m_panel.MachineCardImg.Sprite) = workplace;
        m_panel.SkillContent.Data =
        [
            .. manager.GetSkills().Concat(manager.GetAdvSkills()).Where(skill => skill.IsShown),
        ];
        DrawPrice(manager);
    }

    /// <summary>The top-up presses it too, once it has sold what was missing.</summary>
    public void OnClickLevelUpBtn()
    {
        TapFeedback.Give();
        // Cards and resources must both suffice. Otherwise the top-up panel gets the manager and
        // nothing is spent here.
        if (!_managerModel.IsCardEnough() || !Player.HasEnoughRes(_managerModel.GetCurrentUpgradeCost()))
        {
            Mgr.uiMgr.Add<ResourceNotEnoughPanel>().Manager = _managerModel;
            return;
        }

        // The level rises before the event, so listeners draw the new level and not the old one.
        Player.ManagerLevelUp(_managerModel.GetId());
        EvtDispatcher.Trigger(Events.OnRefreshMgrCard, _managerModel);
        RedPointManager.Inst.InspectManager();
    }

    public override void Close()
    {
        listening.Clear();
        // The main panel is told to refresh just when it is the top layer; AnyManager goes along
        // in place of a particular id.
        if (Mgr.uiMgr.TopLayerIsMainPanel())
        {
            EvtDispatcher.Trigger(Events.OnForceMoveMainNode);
            EvtDispatcher.Trigger(Events.ShowUnlockManger, AnyManager);
        }
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void OnClose() => Mgr.uiMgr.Close<DetailsPanel>();

    void RefreshView(object[] args)
    {
        // The manager carried by the event becomes the one on show. Events without a manager as
        // first argument change nothing.
        if (args is [ManagerModel manager, ..])
            InitView(manager);
    }

    void DrawPrice(ManagerModel manager)
    {
        // Lights the child whose index equals the star value: 2 lights the third icon. The bound
        // keeps the loop off later children of the same node.
        for (var rarity = 0; rarity < Rarities; rarity++)
            m_panel.IconSet2[rarity].SetActive(rarity == manager.GetStar());
        m_panel.CardCostTxt.Text = manager.CardCount(shortColor: "#dc143C");

        var cost = manager.GetCurrentUpgradeCost();
        var stars = cost.GetRes(eRes.Star);
        m_panel.starImg.SetActive(stars > 0);
        m_panel.StarCostTxt.Text = $"{stars}";
        // Red depends on the whole cost, not on the stars alone.
        m_panel.StarCostTxt.Color = Player.HasEnoughRes(cost) ? Color.White : new Color(1, 0, 0);

        // Level 0 means not hired yet, so the button offers to unlock.
        m_panel.LevelUpTxt.Text =
            manager.GetLv() > 0
                ? Mgr.localizationMgr.GetStr("Common_LevelUp")
                : Mgr.localizationMgr.GetStr("DetailsPanel_Unlock");
        m_panel.LevelUpBtn.Node.SetActive(!manager.IsAtTopLevel);
        // Runs last, once the texts and the star icon that affect the layout are settled.
        Layout.Rebuild(m_panel.ExperienceImg);
    }
}
