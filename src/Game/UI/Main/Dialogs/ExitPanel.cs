/*
 * Fills in the quit dialog once, in Init, with its texts, an estimate of the offline income and
 * the button handlers. Both cancelling buttons close the panel through the UI manager, and the
 * exit button hands over to the app's quit request. The offline manager's offer is the one part
 * that is refreshed while the panel is open, on the product event that Init subscribes to and
 * Close drops.
 */
namespace Korvallo.UI;

/// <summary>Asks whether to quit, and says what will be waiting on the player's return.</summary>
public sealed class ExitPanel : UIObject
{
    /// <summary>
    /// Stands in for the estimate when the income per minute is zero or less, where a product would
    /// promise nothing.
    /// </summary>
    const int EstimateWithoutIncome = 500;

    // What the longest paid absence is worth, in minutes of income.
    const float MinutesAlone = 3.6f;
    const float MinutesWithManager = 18;

    readonly Subscriptions listening = new();
    ExitPanelCom m_panel;

    /// <summary>
    /// With an income of 1000 a minute and an offline bonus of 1, this gives 3600 without the
    /// manager and 18000 with it.
    /// </summary>
    static BigInteger Estimate =>
        DataStatic.player.GetAllMachineIncomePerMin() is { Sign: > 0 } income
            ? NumberUtils.Mutifloat(
                income,
                (DataStatic.shop.HasOfflineManager() ? MinutesWithManager : MinutesAlone)
                    * DataStatic.shop.GetOfflineBonus()
            )
            : EstimateWithoutIncome;

    public override void Init()
    {
        var texts = Mgr.localizationMgr;
        m_panel = m_go.Require<ExitPanelCom>();
        m_panel.ExitTxt.Text = texts.GetStr("Common_Yes").ToUpperInvariant();
        m_panel.CancelTxt.Text = texts.GetStr("Common_No").ToUpperInvariant();
        m_panel.Desc2Txt.Text = texts.GetStr("ExitPanel_Desc2", StringUtils.GetNumStr(Estimate));
        m_panel.CancelBtn.OnTap(CloseUI);
        m_panel.CloseBtn.OnTap(CloseUI);
        m_panel.ExitBtn.Clicked.Add(App.RequestQuit);
        listening.Add(Events.UpdateProductInfo, UpdateOfflineManager);
        // The event reports later changes, so the offer has to be filled in once by hand.
        UpdateOfflineManager();
    }

    public override void Close()
    {
        // Dropped before the base closes, so that a product event can't reach the shop list of a
        // closed panel.
        listening.Clear();
        base.Close();
    }

    static void CloseUI() => Mgr.uiMgr.Close<ExitPanel>();

    void UpdateOfflineManager() => OfflineManagerOffer.ShowIn(m_panel.ShopItems);
}

public sealed class ExitPanelCom : Component
{
    public Button CloseBtn;
    public Label Desc2Txt;
    public Button CancelBtn;
    public Label CancelTxt;
    public Button ExitBtn;
    public Label ExitTxt;
    public UIListAdapter ShopItems;

    protected override void OnCreate()
    {
        var buttons = Node["Bg/Center/ButtonSet"];
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        Desc2Txt = Node.Require<Label>("Bg/Center/DesRoot/Desc2");
        CancelBtn = buttons.Require<Button>("CancelBtn");
        CancelTxt = buttons.Require<Label>("CancelBtn/Title");
        ExitBtn = buttons.Require<Button>("ExitBtn");
        ExitTxt = buttons.Require<Label>("ExitBtn/Title");
        ShopItems = Node.Require<UIListAdapter>("Bg/Content");
    }
}
