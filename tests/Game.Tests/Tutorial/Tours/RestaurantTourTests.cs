/*
 * Covers the two restaurant tours: OpenRestaurant, which shows the plot and starts the building,
 * and Restaurant, which follows a salmon to a guest and has the player collect the tip. Each test
 * loads a save in which one of them is due, gives it 1.5 seconds to open and follows the guide
 * with stray taps. At the end the tests look at the saved progress and at what a tour may leave
 * behind, such as the camera control and the time scale.
 */
namespace Korvallo.Game.Tests;

public sealed class RestaurantTourTests
{
    static TutorialModel Progress => DataStatic.tutorial;

    static RestaurantModel Restaurant => DataStatic.player.GetRestaurantModel();

    [Fact]
    public void The_third_star_of_the_market_town_shows_the_restaurant_plot_and_starts_the_builders()
    {
        using var game = Play.From(TourSaves.RestaurantDue);
        game.Run(1.5f);

        Assert.Equal(TutorialType.OpenRestaurant, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishOpenResantTutorial());
        Assert.Equal(BuildProgress.Build, Restaurant.GetBuildProgress());
        // The 60 seconds of slack cover the rest of the tour, during which the building time
        // already runs down.
        Assert.InRange(Restaurant.GetMaxUnlockTime(), Const.UnlockRastaurantTime - 60, Const.UnlockRastaurantTime);
        Assert.True(CameraMovementController.inst.GetCanControl());
    }

    [Fact]
    public void A_salmon_is_followed_from_the_belt_to_a_guest_whose_tip_the_player_collects()
    {
        using var game = Play.From(TourSaves.RestaurantBuilt);
        game.Run(1.5f);
        var points = DataStatic.player.GetConstructionPoints();

        Assert.Equal(TutorialType.Restaurant, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishResantTutorial());
        Assert.True(DataStatic.player.GetConstructionPoints() > points);
        Assert.Equal(1, Time.Scale);
        Assert.True(CameraMovementController.inst.GetCanControl());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void A_game_killed_while_the_salmon_is_followed_runs_again_and_in_time()
    {
        using var game = Play.From(TourSaves.RestaurantBuilt);
        game.Run(1.5f);
        game.FollowGuide(until: () => game.TourStep is CamFollowTutorial);

        game.Restart(killed: true);
        game.Run(1.5f);

        // Checked before the guide goes on, so a speed carried over from the killed game would
        // show here.
        Assert.Equal(1, Time.Scale);
        Assert.Equal(TutorialType.Restaurant, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));
        Assert.True(Progress.HasFinishResantTutorial());
    }
}
