/*
 * Shows the sign-in calendar and pays out the day's reward. OpenUI is the way in: it starts a new
 * round if one is due, adds the panel, which InitUI then draws. ClickClaim records the claim,
 * GetRewards pays and saves, and the panel closes. The pop-up that follows is opened either by
 * Close or by the reward's own screen, depending on getReward.
 */
namespace Korvallo.UI;

/// <summary>The sign-in calendar: seven rewards, claimed in order, one to a day.</summary>
public sealed class LoginActivityPanel : UIObject
{
    static readonly Color Greyed = Color.Hex(0xD5DEE8);

    public LoginActivityPanelCom m_panel;

    /// <summary>
    /// Rewards of the highlighted day, set by UpdateView and paid by ClickClaim.
    /// </summary>
    List<PropInfo> rewardInfos = [];

    /// <summary>It is one of the pop-ups that greet the player, and the next follows it.</summary>
    bool isStartOpen;
    /// <summary>
    /// Set once a reward is paid, so that Close leaves the next pop-up to the reward screen's
    /// callback and does not open it as well.
    /// </summary>
    bool getReward;

    static PlayerRecordModel History => DataStatic.playerRecord;

    public static void OpenUI(bool isStartOpen)
    {
        // Without the reset, seven claimed days and an open claim would make today 7, past the
        // last index 6, and no day would be highlighted.
        if (History.GetSignupDays() >= LoginActivityPanelCom.Days && History.CanSignup())
            History.RetSignupDays();
        Mgr.uiMgr.Add<LoginActivityPanel>().InitUI(isStartOpen);
    }

    public override void Init()
    {
        m_panel = m_go.Require<LoginActivityPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.MaskBtn.OnTap(CloseUI);
        m_panel.CloseBtn.OnTap(CloseUI);
        m_panel.Claim.OnTap(ClickClaim);
    }

    public void InitUI(bool isStartOpen)
    {
        this.isStartOpen = isStartOpen;
        UpdateView();
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        if (getReward)
            AppStatic.CanFocusMachine = true;
        else
            OpenNextActivity();
        base.Close();
    }

    static void CloseUI() => Mgr.uiMgr.Close<LoginActivityPanel>();

    void OpenNextActivity() => ActivityManager.Inst.NextActivityUI(isStartOpen);

    void UpdateView()
    {
        var canGet = History.CanSignup();
        // Index of the highlighted day. With three days claimed it is 3, the fourth day, while a
        // claim is open, and 2, the day last claimed, when none is.
        var today = History.GetSignupDays() - (canGet ? 0 : 1);
        foreach (var (index, node) in m_panel.LoginActNode_.Index())
        {
            var day = new LoginActivityModel(index, isShow: index <= today);
            node.UpdateView(index, day);
            node.SetSelect(index == today);
            if (index != today)
                continue;

            rewardInfos = day.Rewards;
            LoginActNode.ShowReward(day, m_panel.Reward, m_panel.RewardIcon);
        }
        m_panel.Claim.Interactable = canGet;
        m_panel.ClaimTxt.Color = canGet ? Color.White : Greyed;
    }

    void ClickClaim()
    {
        // Pays only if the claim is accepted; the panel closes either way.
        if (History.Signup())
            GetRewards(rewardInfos);
        CloseUI();
    }

    void GetRewards(List<PropInfo> props)
    {
        getReward = true;
        DataStatic.player.AddProp(props, needShow: false, isIap: false);

        // Together, or a kill could keep the reward and forget the claim.
        History.Save();
        DataStatic.player.Save();

        // With a chest among the rewards, the next pop-up waits on ChestOpenPanel if that is open;
        // otherwise GetPropsPanel shows the rewards and carries the callback.
        if (props.Exists(LoginActNode.IsChest))
            Mgr.uiMgr.Get<ChestOpenPanel>()?.AddCallBack(OpenNextActivity);
        else
            GetPropsPanel.OpenUI(props, true, Mgr.localizationMgr.GetStr("LoginActivityPanel_Title"), OpenNextActivity);
        UpdateView();
    }
}
