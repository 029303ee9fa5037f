/*
 * Offers a machine or a wharf for a price and builds it on a tap. Each InitData fills in the texts
 * and ends in Offer, which stores the price and the build action, so the button follows one path
 * for both kinds. isBuild lets an open panel build and charge only once. The public Build for
 * wharves also serves the crane list, which takes the money itself.
 */
using static Korvallo.State.UpgradeScreen;

namespace Korvallo.UI;

/// <summary>Asks for the price of a machine or a wharf, and builds it.</summary>
public sealed class MachineBuildPanel : UIObject
{
    public MachineBuildPanelCom m_panel;

    readonly Subscriptions listening = new();
    BigInteger cost;
    Action build;
    bool isBuild;

    static PlayerModel Player => DataStatic.player;

    public static void AddMachineBuildPanel(MachineModel model) => Mgr.uiMgr.Add<MachineBuildPanel>().InitData(model);

    public static void AddMachineBuildPanel(WharfModel model) => Mgr.uiMgr.Add<MachineBuildPanel>().InitData(model);

    /// <summary>Opens a wharf and spreads the news. The caller takes the price.</summary>
    public static void Build(WharfModel wharf)
    {
        var id = wharf.GetWharfId();
        // Set before the events go out, so that their listeners find the wharf already open.
        wharf.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnWharfUnlock, id);
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.UnLock, eMissionChildType.Wharf, id);
        DataStatic.playerRecord.ReportUnlock("Wharf", id);
    }

    public override void Init()
    {
        Mgr.uiMgr.AddMask(this);
        m_panel = m_go.Require<MachineBuildPanelCom>();
        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.CloseArea.OnTap(OnClickClose);
        m_panel.BuildBtn.OnTap(OnClickBuildBtn);
        // A tap on the disabled button, when money is short, leads to the money panel.
        m_panel.BuildBtn.onClickDis.Add(MoneyPanel.AddMoneyPanel);
        // The player's money can change while the panel is open, so the button is checked again on
        // each update.
        listening.Add(Events.OnUpdateUI, OnUpdateUI);
    }

    public void InitData(MachineModel model)
    {
        var seafood = model.GetSeaFoodType();
        m_panel.Title.Text = $"{model.GetMachineName()} {model.GetPosIdNum()}";
        m_panel.Des.Text = Localized($"MachinePanel_Build_{seafood}");
        m_panel.MachineIcon.Sprite = MachinePicture(seafood, "1_tra");
        Offer(model.GetUnlockCost(), () => Build(model));
    }

    public void InitData(WharfModel model)
    {
        var seafood = model.GetGenerateSeafoodType();
        m_panel.Title.Text = LineName(seafood);
        m_panel.Des.Text = Localized($"WharfPanel_Build_{seafood}");
        m_panel.MachineIcon.Sprite = FishIcon((int)seafood + 1);
        // The model's type picks the overload: a wharf also counts for missions and is reported,
        // while a machine only raises its unlock event.
        Offer(model.GetUnlockCost(), () => Build(model));
    }

    public override void Close()
    {
        // Runs on every close, whether or not something was built.
        RedPointManager.Inst.InspectCollection();
        listening.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void Build(MachineModel machine)
    {
        machine.SetUnlocked(true);
        EvtDispatcher.Trigger(Events.OnMachineUnlock, machine.GetMachineId());
    }

    void Offer(BigInteger price, Action onBuild)
    {
        (cost, build) = (price, onBuild);
        m_panel.Cost.Text = StringUtils.GetNumStr(cost);
        // Sets the button at once, without waiting for the first event. The cost must be stored
        // before this, as the check reads it.
        OnUpdateUI();
    }

    // Once it is paid for, the button must not lead a double click on to the money offer.
    void OnUpdateUI() => m_panel.BuildBtn.Interactable = isBuild || Player.GetMoney() >= cost;

    void OnClickBuildBtn()
    {
        // A second tap before the panel is gone must not build or charge again.
        if (isBuild)
            return;

        // Set before build(), because opening a wharf raises OnUpdateUI and this panel's handler
        // reads the flag.
        isBuild = true;
        build();
        // cost is still the price that was offered, as nothing but Offer writes to it.
        Player.SetMoney(Player.GetMoney() - cost, needAnim: false);
        OnClickClose();
    }

    void OnClickClose() => Mgr.uiMgr.Close<MachineBuildPanel>();
}

public sealed class MachineBuildPanelCom : Component
{
    public Label Title;
    public Label Des;
    public Image MachineIcon;
    public AdvanceButton BuildBtn;
    public Label Cost;
    public Button CloseBtn;
    public Button CloseArea;

    protected override void OnCreate()
    {
        Title = Node.Require<Label>("Bg/Title");
        Des = Node.Require<Label>("Bg/MainBg/Des");
        MachineIcon = Node.Require<Image>("Bg/MainBg/MachineIcon");
        BuildBtn = Node.Require<AdvanceButton>("Bg/BuildBtn");
        Cost = Node.Require<Label>("Bg/BuildBtn/Cost");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        CloseArea = Node.Require<Button>("CloseArea");
    }
}
