/*
 * Covers the two tours of the market: OpenMarket, which shows the plot and starts the building,
 * and Market, which shows the finished market and collects its first money. Every test prepares a
 * save, runs 1.5 seconds for the tour to open, follows the guide and then reads the outcome from
 * the models. Progress and Market fetch the model at each use, so they also hold good after a
 * restart.
 */
namespace Korvallo.Game.Tests;

public sealed class MarketTourTests
{
    static TutorialModel Progress => DataStatic.tutorial;

    static MarketModel Market => DataStatic.player.GetMarketModel();

    [Fact]
    public void The_first_star_of_the_market_town_shows_its_plot_and_starts_the_builders()
    {
        using var game = Play.From(TourSaves.MarketTownFirstStar);
        game.Run(1.5f);

        Assert.Equal(TutorialType.OpenMarket, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishOpenMarketTutorial());
        Assert.Equal(BuildProgress.Build, Market.GetBuildProgress());
        // The lower bound leaves 60 seconds for the time that goes by between the start of the
        // building and the end of the tour.
        Assert.InRange(Market.GetMaxUnlockTime(), Const.UnlockMarketTime - 60, Const.UnlockMarketTime);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void A_market_already_being_built_keeps_its_time_and_a_player_who_leaves_midway_is_not_shown_it_again()
    {
        using var game = Play.From(() =>
        {
            TourSaves.MarketTownFirstStar();
            // The remaining time has to come from these 600 seconds, less what the tour has used,
            // so the later range of 500 to 600 shows that the tour did not set it anew.
            DataStatic.player.GetMarketModel().SetUnlockTime(Clock.Now.AddSeconds(600));
            DataStatic.player.GetMarketModel().SetBuildProgress(BuildProgress.Build);
        });
        game.Run(1.5f);
        // Stops as soon as the flag is set rather than at the end of the tour, so the restart
        // below happens midway.
        game.FollowGuide(until: Progress.HasFinishOpenMarketTutorial);
        Assert.True(Progress.HasFinishOpenMarketTutorial());
        Assert.InRange(Market.GetMaxUnlockTime(), 500, 600);

        game.Restart();
        game.Run(3);

        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        Assert.Equal(BuildProgress.Build, Market.GetBuildProgress());
    }

    [Fact]
    public void The_open_market_is_shown_round_and_its_first_takings_are_collected_without_an_advert()
    {
        using var game = Play.From(TourSaves.MarketBuilt);
        game.Run(1.5f);
        var money = DataStatic.player.GetMoney();

        Assert.Equal(TutorialType.Market, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishMarketTutorial());
        Assert.True(DataStatic.player.GetMoney() > money);
        Assert.Equal(0, Market.GetMoneySelected());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        Assert.True(CameraMovementController.inst.GetCanControl());
    }

    [Fact]
    public void A_sold_out_market_with_a_stopped_belt_is_stocked_again_while_its_resident_is_followed()
    {
        using var game = Play.From(() =>
        {
            Saves.FactoryBuilt(1);
            TourSaves.MarketBuilt();
            // With no used cards on the selling managers and every case emptied below, the tour
            // begins with nothing to sell and has to get salmon to the market itself.
            foreach (var manager in DataStatic.player.GetManagersByType(eManagerType.Selling))
                manager.SetUsedCardNum(0);
            var stock = DataStatic.player.GetMarketModel().GetInsideCasesHeap();
            for (var seafood = 0; seafood < stock.Count; seafood++)
                stock[seafood] = 0;
        });
        game.Run(1.5f);

        Assert.Equal(TutorialType.Market, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishMarketTutorial());
        Assert.Equal(0, Market.GetMoneySelected());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(25)]
    public void A_game_killed_midway_through_the_market_tour_plays_it_again_from_the_start(int step)
    {
        using var game = Play.From(TourSaves.MarketBuilt);
        game.Run(1.5f);
        // Steps are counted from one here and the index from zero, so a step of 5 kills the game
        // at index 4.
        game.FollowGuide(until: () => game.Panel<TutorialPanel>().index == step - 1);

        game.Restart(killed: true);
        game.Run(1.5f);
        // The replay may move on a little by itself in 1.5 seconds, so 0 to 2 counts as the start.
        // The earliest kill, at index 4, lies outside that range, so a tour that resumed would
        // fail here.
        Assert.InRange(game.Panel<TutorialPanel>().index, 0, 2);

        Assert.Equal(TutorialType.Market, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));
        Assert.True(Progress.HasFinishMarketTutorial());
        Assert.True(CameraMovementController.inst.GetCanControl());
    }
}
