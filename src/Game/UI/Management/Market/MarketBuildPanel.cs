/*
 * Drives one building job through an IBuildPanelModel, from Lock through Build to Unlock.
 * OpenMarket adds the panel, which wires its events in Init, and then hands it the model in
 * InitView. UpdateMarketInfo redraws on market and currency events and shows either the offer or
 * the countdown, while Tick refreshes the countdown once a second. Time running out, gems and
 * adverts all end in Finish, which marks the job as unlocked and closes the panel.
 */
namespace Korvallo.UI;

/// <summary>Starts the building of the market, and counts down or shortens that of the market or the restaurant.</summary>
public sealed class MarketBuildPanel : UIObject
{
    const string Offer = "MarketBuildAccept";
    const float SecondsPerGem = 10;
    const int MostGems = 150;
    const float DoubleClickSeconds = 0.5f;

    static readonly Color TooDear = Color.Hex(0xFF5A4E);

    readonly Subscriptions listening = new();
    IBuildPanelModel m_model;
    /// <summary>
    /// Read once in InitView, so the price shown, the price checked and the price paid are the
    /// same.
    /// </summary>
    BigInteger _costMoney;
    int _costGem;
    /// <summary>
    /// True for each state but Lock. It starts false, which keeps Tick away from the model until
    /// InitView has set it.
    /// </summary>
    bool _isUnlocking;
    float _time;
    bool _isFirst = true;

    /// <summary>The ways to skip take the build button's place, where the second half of a double click would hit them.</summary>
    bool isJustStarted;

    public MarketBuildPanelCom m_panel { get; private set; }

    static PlayerModel Player => DataStatic.player;

    public static void OpenMarket(IBuildPanelModel model) => Mgr.uiMgr.Add<MarketBuildPanel>().InitView(model);

    public override void Init()
    {
        m_panel = m_go.Require<MarketBuildPanelCom>();
        Mgr.uiMgr.AddMask(this);
        InitEvent();
    }

    public override void Close()
    {
        listening.Clear();
        // Undoes the registration in InitEvent; Tick would otherwise stay registered for a closed
        // panel.
        SupportBehavior.RemoveUpdateAction(Tick);
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void InitEvent()
    {
        m_panel.CloseBtn.Clicked.Add(closeUI);
        m_panel.BuildBtn.OnTap(Build);
        m_panel.BuildBtn.onClickDis.Add(MoneyOffer.OnTap);
        m_panel.AcceptBtn.OnTap(GemPass);
        m_panel.ADBtn.OnClickCB = AdCb;
        listening.Add(Events.UpdateSupermarketInfo, UpdateMarketInfo);
        listening.Add(Events.OnCurrencyChange, UpdateMarketInfo);
        SupportBehavior.AddUpdateAction(Tick);
    }

    void InitView(IBuildPanelModel model)
    {
        (m_model, _costMoney) = (model, model.GetCostMoney());
        (m_panel.Title.Text, m_panel.Icon.Sprite) = (model.GetTittleText(), model.GetIcon());
        UpdateMarketInfo();
    }

    void UpdateMarketInfo()
    {
        _isUnlocking = m_model.GetBuildProgress() != BuildProgress.Lock;
        // Exactly one of the three buttons shows: building while locked, and after that either the
        // advert or the gems, depending on HasNoad.
        m_panel.BuildBtn.Node.SetActive(!_isUnlocking);
        m_panel.ADBtn.Node.SetActive(_isUnlocking && !DataStatic.shop.HasNoad());
        m_panel.AcceptBtn.Node.SetActive(_isUnlocking && DataStatic.shop.HasNoad());
        if (_isUnlocking)
            ShowCountdown();
        else
            ShowOffer();
    }

    void ShowOffer()
    {
        m_panel.Desc.Text = m_model.GetDescText();
        m_panel.Progress.SetProgress(1, numStr: TimeUtils.GetTimeStrExact(m_model.GetMaxUnlockTime()));
        m_panel.BuildCost.Text = StringUtils.GetNumStr(_costMoney);
        m_panel.BuildBtn.Interactable = Player.GetMoney() >= _costMoney;
    }

    void ShowCountdown()
    {
        UpdateProgress();
        m_panel.ADBtn.SetTitle(Mgr.localizationMgr.GetStr("MarketBuildPanel_Skip30minutes"));
        m_panel.Desc.Text = Mgr.localizationMgr.GetStr("MarketBuildPanel_UnderConstruction");
        // Redraws come with each currency change, but the offer is reported once per opened panel.
        if (_isFirst)
            GameADManager.ReportOffer(Offer);
        _isFirst = false;
    }

    void Tick()
    {
        if (!_isUnlocking || (_time += Time.Delta) < 1)
            return;

        // Taking off one second, rather than setting zero, carries the rest over: 1.02 leaves 0.02
        // for the next second.
        _time -= 1;
        UpdateProgress();
    }

    void UpdateProgress()
    {
        if (m_model.GetMaxUnlockTime() is > 0 and var left)
        {
            m_panel.Progress.SetProgress(
                1 - left / m_model.GetUnlockTimeSceonds(),
                numStr: TimeUtils.GetTimeStrExact(left)
            );
            // One gem for each 10 seconds begun: 95 seconds cost 10 gems, and from 1500 seconds on
            // the price stays at 150.
            _costGem = Math.Min(MostGems, (int)MathF.Ceiling(left / SecondsPerGem));
            m_panel.AcceptCost.Text = $"{_costGem}";
            m_panel.AcceptCost.Color = Player.GetGem() < _costGem ? TooDear : Color.White;
        }
        else if (m_model.GetBuildProgress() != BuildProgress.Unlock)
            Finish();
    }

    void Build()
    {
        // Set before the model changes, since the redraw that follows puts the ways to skip under
        // the player's finger.
        isJustStarted = true;
        MainThread.After(DoubleClickSeconds, () => isJustStarted = false);
        m_model.SetBuildProgress(BuildProgress.Build);
        m_model.SetUnlockTime(Clock.Now.AddSeconds(m_model.GetUnlockTimeSceonds()));
        // Paid last, so that a redraw on the currency event finds the job already in Build with
        // its end time set.
        Player.SetMoney(Player.GetMoney() - _costMoney, needAnim: false);
    }

    void GemPass()
    {
        // A job that is already done must not cost gems.
        if (isJustStarted || m_model.GetBuildProgress() == BuildProgress.Unlock)
            return;

        if (Player.GetGem() < _costGem)
            ShopPanel.OpenUI("Gem2");
        else
        {
            Player.SetGem(Player.GetGem() - _costGem, needTween: true);
            Finish();
        }
    }

    void AdCb()
    {
        if (!isJustStarted)
            Mgr.adMgr.WatchFor(Offer, OnAdvertOver);
    }

    /// <summary>
    /// The shorter time goes into the model even if the panel was closed during the advert; IsAlive
    /// guards the redraw alone. An end that now lies in the past finishes the job at once.
    /// </summary>
    void OnAdvertOver()
    {
        var end = m_model.GetUnlockTime().AddSeconds(-Const.SupermarketAcceptTime);
        m_model.SetUnlockTime(end);
        if (end < Clock.Now)
            Finish();
        else if (m_go.IsAlive())
            UpdateMarketInfo();
    }

    void Finish()
    {
        m_model.SetBuildProgress(BuildProgress.Unlock);
        closeUI();
    }

    static void closeUI()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<MarketBuildPanel>();
    }
}
