namespace Korvallo.Shop;

/// <summary>
/// Offers a boost for an advert. Taken again while it runs, the boost gets longer each time, two, five and then ten
/// minutes more, and the round begins again.
/// </summary>
public sealed class AddBuffPanel : UIObject
{
    const int SecondsPerMinute = 60;

    /// <summary>What <see cref="PlayerModel.ReturnBuffTimes"/> answers before the last grant of a round.</summary>
    const int LastOfRound = 1;

    // The turned-down offer asks to come back after a while of this length.
    const float CancelledMin = 30;
    const float CancelledMax = 60;

    BuffType buffType;
    int curBuffTimes;
    float _buffTime = 2 * SecondsPerMinute;
    bool isGranted;

    public AddBuffPanelCom m_panel { get; private set; }

    /// <summary>In seconds.</summary>
    public float BuffTime
    {
        get => _buffTime;
        set => _buffTime = value;
    }

    static PlayerModel Player => DataStatic.player;
    static MainPanel? Hud => Mgr.uiMgr.Get<MainPanel>();

    string Offer => buffType.ToString().ToUpperInvariant();

    public static void OpenPanel(BuffType type) => Mgr.uiMgr.Add<AddBuffPanel>().InitUI(type);

    /// <summary>What one more grant gives, by the answer of <see cref="PlayerModel.ReturnBuffTimes"/>.</summary>
    public static int MinutesFor(int grantsInARow) =>
        grantsInARow switch
        {
            0 => 5,
            1 => 10,
            _ => 2,
        };

    public override void Init()
    {
        m_panel = m_go.Require<AddBuffPanelCom>();
        Mgr.uiMgr.AddMask(this);
    }

    public void InitUI(BuffType type)
    {
        buffType = type;
        curBuffTimes = Player.ReturnBuffTimes(type);
        if (type is BuffType.Accel or BuffType.Double)
            Describe(type == BuffType.Accel ? "Common_SpeedUp" : "Common_DoubleProfit");

        foreach (var (index, picture) in m_panel.BuffRootTrans.Children.Index())
            picture.SetActive(index == (int)type - 1);

        m_panel.CloseBtn.Clicked.Clear();
        m_panel.CloseBtn.Clicked.Add(OnClose);
        m_panel.CancelBtn.Clicked.Clear();
        m_panel.CancelBtn.Clicked.Add(OnCancel);
        m_panel.RewardButton.OnClickCB = OnConfirm;
        GameADManager.ReportOffer(Offer);
    }

    public override void Close()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.CancelBtn.Clicked.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void Describe(string key)
    {
        var minutes = MinutesFor(curBuffTimes);
        var isLonger = curBuffTimes is >= 0 and <= LastOfRound;
        m_panel.TitleTxt.Text = Mgr.localizationMgr.GetStr(key);
        m_panel.DesTxt.Text = Mgr.localizationMgr.GetStr(isLonger ? $"{key}AddDes" : $"{key}Des", minutes);
        _buffTime = minutes * SecondsPerMinute;
    }

    void OnConfirm()
    {
        if (!isGranted)
            Mgr.adMgr.WatchFor(Offer, Grant);
    }

    void Grant()
    {
        // With a coupon the reward comes at once, and a second tap could come before the close.
        if (isGranted)
            return;

        isGranted = true;
        var running = Player.GetBuffByType(buffType);
        var rest = Math.Max(0, running is null ? 0 : running.EndTime - TimeUtils.GetGameTime());
        var total = (int)_buffTime + (int)rest;
        // The offer asks to come back about when the boost ends, later after a round. The HUD keeps its own pause.
        var (min, max) =
            curBuffTimes == LastOfRound
                ? (total + SecondsPerMinute, total + 3 * SecondsPerMinute / 2)
                : (total - SecondsPerMinute, total - SecondsPerMinute + 1);
        Hud?.ResetBuffActTime(buffType, min, max);
        Player.AddBuff(BuffInfo.GetNew(buffType, total), isAddBuffTimes: true);
        OnClose();
    }

    static void OnClose()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<AddBuffPanel>();
    }

    void OnCancel()
    {
        OnClose();
        if (buffType is BuffType.Accel or BuffType.Double)
            Hud?.ResetBuffActTime(buffType, CancelledMin, CancelledMax);
    }
}
