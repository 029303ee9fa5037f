/*
 * Plays the INetwork that the game asks and watches whether NetworkConnectPanel is up. Spend sets
 * the answer before it runs the game, so the whole stretch sees the same reachability.
 */
namespace Korvallo.Game.Tests;

public class NetworkCheckTests : ServiceTest, INetwork
{
    public bool IsReachable { get; private set; } = true;

    static bool IsDialogUp => Mgr.uiMgr.Get<NetworkConnectPanel>() is not null;

    [Fact]
    public void The_dialog_opens_at_the_22nd_failed_check_in_a_row_and_closes_when_the_network_is_back()
    {
        StartInChapter();
        Spend(15, reachable: false);
        Spend(2, reachable: true);

        // The 15 seconds of failures above no longer count after 2 reachable ones: 21 seconds keep
        // the dialog closed, and 22.5 open it.
        Spend(21, reachable: false);
        Assert.False(IsDialogUp);
        Spend(1.5f, reachable: false);
        Assert.True(IsDialogUp);

        Spend(0.4f, reachable: true);
        Assert.False(IsDialogUp);
    }

    [Fact]
    public void With_the_remote_switch_off_it_never_opens()
    {
        Remote[eRC_KEY.CHECK_NETWORK] = "0";
        StartInChapter();

        Spend(40, reachable: false);

        Assert.False(IsDialogUp);
    }

    void StartInChapter()
    {
        Start(() => Outside.Network = this);
        Game.EnterChapter();
        Game.Run(5);
    }

    void Spend(float seconds, bool reachable)
    {
        IsReachable = reachable;
        Game.Run(seconds);
    }
}
