/*
 * Watches the network from the frame loop and looks after the dialog about its loss. OnFrame does
 * nothing until AllowChecks has waited out the start, and then runs Check about once a second;
 * CountFailure opens the dialog after enough failures in a row. TryNetworkConnect closes it again,
 * on each frame if isAutoClosePanel is set and otherwise when it is called from outside.
 */
namespace Korvallo.Services;

/// <summary>Opens the network dialog when the network has been gone for a while, and closes it when it is back.</summary>
public sealed class NetworkConnectHandler : Component
{
    // Seconds of game time before the first check, and between two.
    const float startCheckTimer = 5;
    const float autoRefreshTimeGap = 1;
    const int tryMaxTimes = 20;

    /// <summary>Without it the dialog stays until the player tries again.</summary>
    [Authored]
    public bool isAutoClosePanel = true;

    bool canCheck;
    bool isOpenPanel;
    /// <summary>
    /// The elapsed time at the last check, not a countdown.
    /// </summary>
    double autoRefreshTimer;
    int tryTimes;

    public static NetworkConnectHandler Inst { get; private set; }

    public void TryNetworkConnect()
    {
        if (isOpenPanel && Outside.Network.IsReachable)
            ClosePanel();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        Scene.Persist(Node);
        StartRoutine(AllowChecks());
        EvtDispatcher.AddListener(Events.OnRCFetched, OnRCFetched);
    }

    protected override void OnFrame()
    {
        if (!canCheck)
            return;

        if (Time.Elapsed - autoRefreshTimer > autoRefreshTimeGap)
        {
            autoRefreshTimer = Time.Elapsed;
            Check();
        }
        if (isAutoClosePanel)
            TryNetworkConnect();
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnRCFetched, OnRCFetched);

    static void OnRCFetched(object[] args) =>
        AppStatic.IsOpenNetConnect = Mgr.remoteMgr.GetLongValue(nameof(eRC_KEY.CHECK_NETWORK)) > 0;

    IEnumerable<Wait> AllowChecks()
    {
        yield return Wait.Seconds(startCheckTimer);
        canCheck = true;
    }

    /// <summary>
    /// Being reachable only clears the count here, and closing is left to TryNetworkConnect. The
    /// last branch closes an open dialog while the network is still gone, once the checks have been
    /// turned off.
    /// </summary>
    void Check()
    {
        if (Outside.Network.IsReachable)
            tryTimes = 0;
        else if (Mgr.inited && AppStatic.IsOpenNetConnect)
            CountFailure();
        else if (isOpenPanel)
            ClosePanel();
    }

    void CountFailure()
    {
        // The count is compared before it is raised, so failures 1 to 21 (counts 0 to 20) return
        // and the 22nd opens the dialog, a little over 21 seconds after the first. While the
        // dialog is open, nothing is counted.
        if (isOpenPanel || tryTimes++ <= tryMaxTimes)
            return;

        isOpenPanel = true;
        Mgr.uiMgr.Add<NetworkConnectPanel>();
    }

    void ClosePanel()
    {
        (tryTimes, isOpenPanel) = (0, false);
        Mgr.uiMgr.Close<NetworkConnectPanel>();
    }
}
