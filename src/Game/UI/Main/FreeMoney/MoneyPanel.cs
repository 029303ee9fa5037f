/*
 * Decides what a request for free money leads to, and runs the offer panel itself. AddMoneyPanel
 * picks between the tutorial, this panel and the shop. Init fixes the sum and shows it, the advert
 * button passes Pay to the ad manager as the reward, and Pay credits the sum, notes the time and
 * closes.
 */
namespace Korvallo.UI;

/// <summary>Offers money for an advert, to a player who has run short.</summary>
public sealed class MoneyPanel : UIObject
{
    const string Offer = "GetFreeMoney";
    const int MinutesOfIncome = 2;
    const int Bonus = 200;

    BigInteger money;

    static PlayerModel Player => DataStatic.player;

    /// <summary>While the offer cools down, the shop's money stands in for it.</summary>
    public static void AddMoneyPanel()
    {
        // Before the visitors' tour the offer is that tour, which must not start over another.
        if (!DataStatic.tutorial.HasFinishVipAdTutorial())
        {
            // With a tutorial panel already up, the request does nothing.
            if (Mgr.uiMgr.Get<TutorialPanel>() is null)
                TutorialMgr.AddVipAdTutorial();
        }
        else if (ADRewardManager.IsFreeMoneyDue())
            Mgr.uiMgr.Add<MoneyPanel>();
        else if (DataStatic.tutorial.HasFinishShopTutorial())
            ShopPanel.OpenUI(Const.ShopId_Money1);
    }

    public override int GetCurrentSortLayer() => (int)eUILayer.MoneyPanel;

    public override void Init()
    {
        var widgets = m_go.Require<MoneyPanelCom>();
        // Registered under this panel, and Close must give it back under the same one.
        Mgr.uiMgr.AddMask(this);
        widgets.CancelBtn.OnTap(CloseUI);
        widgets.CloseBtn.OnTap(CloseUI);
        widgets.ADBtn.OnClickCB = () => Mgr.adMgr.WatchFor(Offer, Pay);
        GameADManager.ReportOffer(Offer);

        // An income of 1000 a minute gives 2200, and no income still gives 200. The sum is kept in
        // a field so that what is paid is what was shown, even if the income changes during the
        // advert.
        money = NumberUtils.Mutifloat(Player.GetAllMachineIncomePerMin(), MinutesOfIncome) + Bonus;
        widgets.NumTxt.Text = StringUtils.GetNumStr(money);
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void CloseUI() => Mgr.uiMgr.Close<MoneyPanel>();

    void Pay()
    {
        // Adds to the balance as it is now, since it may have moved while the advert ran.
        Player.SetMoney(Player.GetMoney() + money, needAnim: true);
        DataStatic.lastGerFreeMoneyTime = TimeUtils.GetGameTime();
        TapFeedback.Give();
        CloseUI();
    }
}

public sealed class MoneyPanelCom : Component
{
    public Label NumTxt;
    public ADBtnCom ADBtn;
    public Button CancelBtn;
    public Button CloseBtn;

    protected override void OnCreate()
    {
        NumTxt = Node.Require<Label>("Bg/MoneyBg/Num");
        ADBtn = Node.Require<ADBtnCom>("Bg/ConfirmBtn");
        CancelBtn = Node.Require<Button>("Bg/CancelBtn");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
    }
}
