namespace Korvallo.Shop;

/// <summary>A plain offer of a rewarded advert, with a way to say no. It gives nothing of its own.</summary>
public sealed class ADPanel : UIObject
{
    const string Event = "ADEvt";

    public ADPanelCom m_panel { get; private set; }

    public override void Init()
    {
        m_panel = m_go.Require<ADPanelCom>();
        m_panel.CloseBtn.Clicked.Add(OnClose);
        m_panel.NoBtn.Clicked.Add(OnClose);
        m_panel.RewardBtn.Clicked.Add(OnReward);
        Mgr.uiMgr.AddMask(this);
    }

    public override void Close()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.NoBtn.Clicked.Clear();
        m_panel.RewardBtn.Clicked.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void OnClose()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<ADPanel>();
    }

    // Its button is off while no advert is loaded, but the service may be gone since: then there is nothing to show.
    static void OnReward()
    {
        TapFeedback.Give();
        if (Mgr.adMgr?.IsRewardADReady() == true)
            Mgr.adMgr.ShowRewardAD(Event, cb: null);
    }
}
