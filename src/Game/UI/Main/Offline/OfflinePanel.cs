namespace Korvallo.UI;

/// <summary>Pays what the factory earned while the player was away. However it is left, it pays at least once over.</summary>
public sealed class OfflinePanel : UIObject
{
    public const int GemConsume = 60;
    public const int DiamonAddValue = 3;
    const int AdAddValue = 2;

    const string Offer = "DoubleOffLineReward";
    const int MinutesPerHour = 60;

    readonly Subscriptions listening = new();
    OfflinePanelCom m_panel;

    /// <summary>Those that are paid, of <see cref="minsAway"/>.</summary>
    int _offlineMins;
    int minsAway;
    int timesPaid;

    public BigInteger Reward { get; private set; }

    static PlayerModel Player => DataStatic.player;
    static ILocalizationManager Texts => Mgr.localizationMgr;

    public static string FormatTime(int min)
    {
        return Part(min / MinutesPerHour, Texts.GetStr("Common_SingleHour"))
            + Part(min % MinutesPerHour, Texts.GetStr("Common_SingleMinute"));

        static string Part(int count, string unit) => count > 0 ? AppUtils.TextOf(count) + unit.ToLowerInvariant() : "";
    }

    public override int GetCurrentSortLayer() => (int)eUILayer.OfflinePanel;

    public override void Init()
    {
        m_panel = m_go.Require<OfflinePanelCom>();
        m_panel.continueBtn.OnTap(() => Claim(1));
        m_panel.AdPassBtn.OnClickCB = () => Mgr.adMgr.WatchFor(Offer, () => Claim(AdAddValue));
        m_panel.DemPassBtn.OnTap(OnClickDiamondBtn);
        listening.Add(Events.UpdateProductInfo, InitData);
        listening.Add(Events.CloseUIPanel, Show);
        GameADManager.ReportOffer(Offer);
    }

    /// <summary>Adds an absence to those that are still unclaimed. The leave time must not have been stamped since.</summary>
    public void SetData(int offlineMins)
    {
        minsAway += DataStatic.playerRecord.GetOfflineMins();
        _offlineMins = Math.Min(_offlineMins + offlineMins, OfflineTimeCounter.MostPaidMins);
        InitData();
    }

    public override void Show() => m_go.SetActive(true);

    public override void Hide() => m_go.SetActive(false);

    public override void Close()
    {
        PayUnclaimed();
        listening.Clear();
        ActivityManager.Inst.InspectActivity();
        base.Close();
    }

    /// <summary>The plain reward, unless one has been paid.</summary>
    public void PayUnclaimed() => Pay(1);

    public void JumpToNoAd()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Add<OfflineManagerPanel>();
        Hide();
    }

    void InitData()
    {
        Reward = NumberUtils.Mutifloat(OfflineTimeCounter.EarningsOf(_offlineMins), Player.GetOfflineCashByNoAd());
        m_panel.MoneyNumTxt.Text = StringUtils.GetNumStr(Reward);
        m_panel.DescTxt.Text = Texts.GetStr("OfflinePanel_RewardDes", FormatTime(minsAway), FormatTime(_offlineMins));
        m_panel.AdPassBtn.SetTitle($"{Texts.GetStr("Common_Get")} X{AdAddValue}");
        OfflineManagerOffer.ShowIn(m_panel.ShopItems);
    }

    void OnClickDiamondBtn()
    {
        if (Player.GetGem() > GemConsume)
        {
            Player.SetGem(Player.GetGem() - GemConsume, needTween: false);
            Claim(DiamonAddValue);
        }
        else
        {
            ShopPanel.OpenUI(Const.ShopId_Gem2);
            Hide();
        }
    }

    void Claim(int times)
    {
        Pay(times);
        Mgr.uiMgr.Close<OfflinePanel>();
    }

    // Only the difference: a tutorial may close the panel, and so pay it once, while its advert is still running.
    void Pay(int times)
    {
        if (times <= timesPaid)
            return;

        var due = Reward * (times - timesPaid);
        timesPaid = times;
        Player.SetMoney(Player.GetMoney() + due, needAnim: true);
        Player.Save();
    }
}
