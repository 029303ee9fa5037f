namespace Korvallo.Game.Tests;

public class LeakTests
{
    [Fact]
    public void The_busy_port_left_running_holds_no_more_than_it_did()
    {
        var watch = Soaks.Idle(
            length: TimeSpan.FromMinutes(10),
            interval: TimeSpan.FromMinutes(5),
            warmUp: TimeSpan.FromMinutes(10)
        );

        // The nodes are for the long run: for hours the case pools grow to the busiest moment yet, so twenty minutes
        // cannot tell that filling from a leak.
        Faults.AssertNone(watch.Faults().Where(fault => !fault.StartsWith("nodes ", StringComparison.Ordinal)));
    }

    // Those that once held on to something or would open only once, and a few that stand for the rest.
    [Theory]
    [InlineData("TutorialPanel.hole")]
    [InlineData("MainPanel.missions")]
    [InlineData("ShopPanel.gems")]
    [InlineData("MissionPanel.daily")]
    [InlineData("OrderPanel.first")]
    [InlineData("SettingsPanel")]
    [InlineData("CloudPanel")]
    [InlineData("TutorialPanel.vip-29")]
    [InlineData("OrderPanel.delivery")]
    public void A_screen_opened_and_closed_again_and_again_leaves_the_game_holding_what_it_did(string screen)
    {
        var faults =
            from round in Soaks.Screens(times: 5, samples: 1, settle: TimeSpan.FromMinutes(0.5), only: screen)
            from fault in round.Failure is { } failure ? [failure] : round.Watch!.Faults()
            select $"{round.Screen}: {fault}";

        Faults.AssertNone(faults);
    }
}
