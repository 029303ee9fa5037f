/*
 * Checks the timed construction of the market and the restaurant through the interface they share.
 * A build is started by setting its end and then its state; the time left is afterwards derived
 * from the clock, so it shrinks during play and across restarts.
 */
namespace Korvallo.Game.Tests;

public sealed class TimedBuildTests : TradeTest
{
    /// <summary>
    /// With 10 seconds played and 30 minutes away, about 1810 seconds are gone. Two more hours
    /// exceed what is left, so the time stops at 0, but the state stays Build: opening takes a
    /// separate step.
    /// </summary>
    [Theory]
    [InlineData(Events.OnMarketBuildStateChange, 2700)]
    [InlineData(Events.OnRestaurantBuildStateChange, 4500)]
    public void The_builders_work_on_while_the_game_is_closed_but_do_not_open_the_doors(Events onChange, float seconds)
    {
        // Fetched anew on each call, because a restart replaces the model.
        IBuildPanelModel Building() =>
            onChange == Events.OnMarketBuildStateChange ? Player.GetMarketModel() : Player.GetRestaurantModel();

        MoveOn();
        var heard = Listen(onChange);
        Assert.Equal(seconds, Building().GetMaxUnlockTime());

        Building().SetUnlockTime(Clock.Now.AddSeconds(Building().GetUnlockTimeSceonds()));
        Building().SetBuildProgress(BuildProgress.Build);
        Game.Run(10);
        Assert.Single(heard);
        Assert.InRange(Building().GetMaxUnlockTime(), seconds - 11, seconds - 10);

        Restart(away: TimeSpan.FromMinutes(30));
        Assert.InRange(Building().GetMaxUnlockTime(), seconds - 1812, seconds - 1810);

        Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((0, BuildProgress.Build), (Building().GetMaxUnlockTime(), Building().GetBuildProgress()));
    }

    /// <summary>
    /// The end still lies an hour ahead, so the state must override the clock. Setting the end
    /// raises no build event, only the change of state does.
    /// </summary>
    [Fact]
    public void A_building_that_is_finished_early_has_no_time_left()
    {
        var heard = Listen(Events.OnRestaurantBuildStateChange);
        var restaurant = Player.GetRestaurantModel();
        restaurant.SetUnlockTime(Clock.Now.AddHours(1));

        restaurant.SetBuildProgress(BuildProgress.Unlock);

        Assert.Equal(0, restaurant.GetMaxUnlockTime());
        Assert.Equal(
            [
                [BuildProgress.Unlock],
            ],
            heard
        );
    }
}
