/*
 * Pays out the market's register once, either as it is or times a factor. OpenPannel adds the
 * panel and passes the amounts to UpdateUI, which picks the factor and draws the bar, the sums and
 * the next size of the register. The claim button, the reward button and the end of an advert all
 * lead to ReceiveReward, and isReceiveReward lets the first of them through and stops the others.
 * During the tutorial the reward button pays the multiplied sum without an advert.
 */
namespace Korvallo.UI;

/// <summary>The market's register as it was on opening. Its money is taken as it is, or multiplied for an advert.</summary>
public sealed class MarketCashPanel : UIObject
{
    const int LeastFactor = 2;

    /// <summary>The less there is, in minutes of the factory's income, the more an advert makes of it.</summary>
    static readonly (float Minutes, int Factor)[] Factors = [(0.05f, 50), (0.125f, 20), (0.25f, 10), (0.6f, 5), (1, 3)];

    readonly List<Node> pips = [];
    /// <summary>
    /// Needs its starting value, since Init reports the offer under this type before UpdateUI sets
    /// it.
    /// </summary>
    EVipType _type = EVipType.MarketCash;
    BigInteger _reward;
    int ADRewardIndex = LeastFactor;
    bool isReceiveReward;

    public MarketCashPanelCom m_panel { get; private set; }

    static PlayerModel Player => DataStatic.player;
    static bool IsTutorial => !DataStatic.tutorial.HasFinishMarketTutorial();

    string Offer => $"vip_{_type}";

    public static void OpenPannel(int curCount, int maxCount, BigInteger money) =>
        Mgr.uiMgr.Add<MarketCashPanel>().UpdateUI(EVipType.MarketCash, curCount, maxCount, money);

    public override int GetCurrentSortLayer() => (int)eUILayer.MarketCashPanel;

    public override void Init()
    {
        m_panel = m_go.Require<MarketCashPanelCom>();
        Mgr.uiMgr.AddMask(this);
        AddEvents();
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void AddEvents()
    {
        m_panel.CloseBtn.Clicked.Add(OnClickCloseBtn);
        m_panel.ClaimBtn.Clicked.Add(OnClickClaimBtn);
        m_panel.ConfirmBtn.OnClickCB = OnClickRewardBtn;
        if (IsTutorial)
            m_panel.ConfirmBtn.ForceComplete();
        GameADManager.ReportOffer(Offer);
    }

    void UpdateUI(EVipType type, int curCount, int maxCount, BigInteger money)
    {
        (_type, _reward) = (type, money);
        var income = Player.GetAllMachineIncomePerMin();
        // With an income of 1000 a minute, 200 is above the limits of 50 and 125 but within 250,
        // so the factor is 10. Anything above 1000 matches no row and gets LeastFactor.
        ADRewardIndex = Factors
            .Where(row => money <= NumberUtils.Mutifloat(income, row.Minutes))
            .Select(row => row.Factor)
            .FirstOrDefault(LeastFactor);

        // The cast comes before the division, which would otherwise be done in whole numbers and
        // give zero for any part-filled register.
        m_panel.Bar.FillAmount = (float)curCount / maxCount;
        m_panel.CountTxt.Text = $"{curCount}/{maxCount}";
        m_panel.MoneyTxt.Text = StringUtils.GetNumStr(money);
        m_panel.ConfirmBtn.SetTitle($"{Mgr.localizationMgr.GetStr("Common_Get")} x{ADRewardIndex}");
        ShowNextSize(Player.GetMarketCashLv());
    }

    void ShowNextSize(int level)
    {
        var sizes = Const.MarketCashCapacity;
        // Hidden at the last size, because the text below reads level + 1: with four sizes, level
        // 2 is the last to show it.
        m_panel.IncreaseLimit.SetActive(!IsTutorial && level < sizes.Length - 1);
        if (!m_panel.IncreaseLimit.ActiveSelf)
            return;

        var adverts = Const.MarketCashCapacityADCount[level];
        m_panel.DesTxt.Text = Mgr.localizationMgr.GetStr(
            adverts == 1 ? "MarketCashPanel_WatchADSingle" : "MarketCashPanel_WatchAD",
            adverts
        );
        m_panel.LimitTxt.Text = $"{sizes[level]}→{sizes[level + 1]}";
        // Adds pips until there is one for each advert needed. With three needed and one watched,
        // the first pip is marked and two are not.
        while (pips.Count < adverts)
            pips.Add(m_panel.PointBg.Clone(m_panel.PointBg.Parent));
        foreach (var (index, pip) in pips.Index())
        {
            pip.SetActive(true);
            pip[0].SetActive(index < DataStatic.shop.GetWatchMarketCashADCount());
        }
    }

    void OnClickClaimBtn() => Claim(factor: 1);

    void OnClickRewardBtn()
    {
        if (isReceiveReward)
            return;

        if (IsTutorial)
            Claim(ADRewardIndex);
        else
            Mgr.adMgr.WatchFor(Offer, OnAdvertOver);
    }

    /// <summary>
    /// Checks again, since the sum may have been claimed between the tap and the advert's end.
    /// Unlike Claim, it also counts the advert towards the next size.
    /// </summary>
    void OnAdvertOver()
    {
        if (isReceiveReward)
            return;

        ReceiveReward(ADRewardIndex);
        DataStatic.shop.AddWatchMarketCashADCount();
        OnClickCloseBtn();
    }

    void Claim(float factor)
    {
        if (isReceiveReward)
            return;

        ReceiveReward(factor);
        OnClickCloseBtn();
    }

    void ReceiveReward(float factor)
    {
        // Set before the money and the events go out, so that nothing they set off can pay a
        // second time.
        isReceiveReward = true;
        Player.SetMoney(Player.GetMoney() + NumberUtils.Mutifloat(_reward, factor), needAnim: true);
        EvtDispatcher.Trigger(Events.OnADFinish, _type);
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.ClaimMarketReward, 1);
    }

    static void OnClickCloseBtn()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<MarketCashPanel>();
    }
}
