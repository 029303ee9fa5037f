/*
 * Offers a retry, an exit and a plain close while the connection is down. A tap on retry makes the
 * handler try at once, shows the spinner and starts a routine that tries a second time after a
 * delay. The panel doesn't read the result of either try.
 */
namespace Korvallo.UI;

/// <summary>Says that the network is gone. The <see cref="NetworkConnectHandler"/> closes it when it is back.</summary>
public sealed class NetworkConnectPanel : UIObject
{
    const float RetrySeconds = 5;

    NetworkConnectPanelCom m_panel;
    Routine? retryWait;

    public override int GetCurrentSortLayer() => (int)eUILayer.NetworkConnectPanel;

    public override void Init()
    {
        m_panel = m_go.Require<NetworkConnectPanelCom>();
        m_panel.RetryBtn.Clicked.Add(Retry);
        m_panel.ExitBtn.Clicked.Add(App.RequestQuit);
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<NetworkConnectPanel>());
    }

    void Retry()
    {
        m_panel.RetryIcon.SetActive(true);
        // Stopping the earlier wait leaves one delayed try: taps at 0 and 3 seconds lead to one at
        // 8, not to one at 5 as well.
        retryWait?.Stop();
        retryWait = m_panel.StartRoutine(LateWait());
        NetworkConnectHandler.Inst.TryNetworkConnect();
    }

    IEnumerable<Wait> LateWait()
    {
        yield return Wait.Seconds(RetrySeconds);
        // The spinner marks the wait, not the outcome, so it goes off before the second try.
        m_panel.RetryIcon.SetActive(false);
        NetworkConnectHandler.Inst.TryNetworkConnect();
    }
}

public sealed class NetworkConnectPanelCom : Component
{
    public Button CloseBtn;
    public Button ExitBtn;
    public Button RetryBtn;

    /// <summary>The spinner on the retry button.</summary>
    public Node RetryIcon;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        ExitBtn = Node.Require<Button>("Bg/Center/ButtonSet/ExitBtn");
        RetryBtn = Node.Require<Button>("Bg/Center/ButtonSet/RetryBtn");
        RetryIcon = RetryBtn.Node["Waiting"];
    }
}
