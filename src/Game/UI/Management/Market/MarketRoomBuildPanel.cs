/*
 * Sells one building in a masked popup. OpenPanel adds the panel, whose Init wires the buttons,
 * and InitView then stores the offer with its cost and fills the view. The offer's prop id decides
 * whether construction points or money are compared with the cost and paid. A purchase writes the
 * new balance, unlocks the model and closes the panel.
 */
namespace Korvallo.UI;

/// <summary>Buys a house, or a cooking bench.</summary>
public sealed class MarketRoomBuildPanel : UIObject
{
    readonly Subscriptions listening = new();
    IMarketRoomBuildPanelModel model;
    BigInteger cost;
    /// <summary>
    /// Set by the first purchase and not reset, so a second tap on the same panel cannot pay again.
    /// </summary>
    bool isBuild;

    public MarketRoomBuildPanelCom m_panel { get; private set; }

    static PlayerModel Player => DataStatic.player;

    bool CostsPoints => model.GetCostPropId() == ePropId.ConstructionPoints;
    BigInteger Balance => CostsPoints ? Player.GetConstructionPoints() : Player.GetMoney();

    public static void OpenPanel(IMarketRoomBuildPanelModel model) =>
        Mgr.uiMgr.Add<MarketRoomBuildPanel>().InitView(model);

    public override void Init()
    {
        m_panel = m_go.Require<MarketRoomBuildPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.CloseArea.OnTap(OnClickClose);
        m_panel.BuildBtn.OnTap(OnClickBuildBtn);
        m_panel.BuildBtn.onClickDis.Add(OnClickBuyMoneyBtn);
        listening.Add(Events.OnUpdateUI, UpdateButton);
    }

    public override void Close()
    {
        listening.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void OnClickClose() => Mgr.uiMgr.Close<MarketRoomBuildPanel>();

    void InitView(IMarketRoomBuildPanelModel offered)
    {
        (model, cost) = (offered, offered.GetUnlockCost());
        (m_panel.Title.Text, m_panel.MachineIcon.Sprite) = (model.GetTittleText(), model.GetIcon());
        (m_panel.Cost.Text, m_panel.CostIcon.Sprite) = (StringUtils.GetNumStr(cost), model.GetCostIcon());
        m_panel.BtnTitle.Text = Mgr.localizationMgr.GetStr("MapPanel_BuildBtn");
        UpdateButton();
    }

    /// <summary>
    /// An exact balance is enough: 300 buys at a cost of 300, 299 does not.
    /// </summary>
    void UpdateButton() => m_panel.BuildBtn.Interactable = Balance >= cost;

    void OnClickBuildBtn()
    {
        if (isBuild)
            return;

        isBuild = true;
        // The setters take the new total, not the difference: a balance of 500 and a cost of 300
        // store 200.
        if (CostsPoints)
            Player.SetConstructionPoints(Balance - cost, needTween: false);
        else
            Player.SetMoney(Balance - cost, needAnim: false);
        model.SetBuildProgress(BuildProgress.Unlock);
        OnClickClose();
    }

    void OnClickBuyMoneyBtn()
    {
        // Only a shortage of money leads to the offer; a shortage of construction points leaves
        // the tap without effect.
        if (!CostsPoints)
            MoneyOffer.OnTap();
    }
}
