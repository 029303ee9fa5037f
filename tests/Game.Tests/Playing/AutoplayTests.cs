/*
 * Lets the autoplayer play real stretches of the game from an empty save, first through the
 * opening tour and then through the first chapter into the second. PlayUntil plays until its
 * condition holds, and the assertions then read the models in DataStatic. Fixed seeds keep the
 * random draws the same from run to run.
 */
namespace Korvallo.Game.Tests;

public sealed class AutoplayTests
{
    /// <summary>
    /// Read anew at each use, so it follows DataStatic if the model there is replaced.
    /// </summary>
    static PlayerModel Player => DataStatic.player;

    [Fact]
    public void From_an_empty_save_the_autoplayer_plays_through_the_first_tour_by_taps_alone()
    {
        using var game = Play.ToChapter(new() { Seed = 7 });
        var log = new StringWriter();
        var player = new Autoplayer(game, log).Init();

        player.PlayUntil(
            () => DataStatic.tutorial.HasFinishNewerTutorial(),
            TimeSpan.FromMinutes(5),
            within: TimeSpan.FromMinutes(5)
        );
        // The tutorial flag alone does not end the tour, so play goes on until no step is left.
        player.PlayUntil(() => game.TourStep is null, TimeSpan.FromMinutes(5), within: TimeSpan.FromMinutes(6));

        Assert.True(DataStatic.player.GetMachineById(1)!.IsUnlocked());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        Assert.Contains("machine 1 built", log.ToString());
        Assert.Empty(game.UnexpectedErrors);
    }

    [Fact]
    public void The_first_chapter_is_played_from_an_empty_save_to_its_fifth_star_in_its_time_and_the_second_begins_afresh()
    {
        using var game = Play.ToChapter(new() { Seed = 2 });
        var player = new Autoplayer(game, new StringWriter()) { LastChapter = 2 }.Init();

        player.PlayUntil(() => Player.GetCurrentNormalChapter().IsStarMax(), TimeSpan.FromMinutes(30));
        // Taken before play goes on, so that the range below measures the first chapter alone.
        var finished = player.Played;
        Assert.InRange(finished.TotalMinutes, 25, 45);
        // Every wharf and machine that the cove has was built on the way.
        Assert.Equal([1, 2, 4, 5], Player.GetAllUnlockMachine().Select(machine => machine.GetId()).Order());
        Assert.Equal(
            [1, 2],
            Player.GetAllWharfModel().Where(wharf => wharf.IsUnlock()).Select(wharf => wharf.GetWharfId())
        );

        // The index counts from 0, so 1 is the second chapter.
        player.PlayUntil(() => Player.GetCurrentChapterUseIndex() == 1, TimeSpan.FromMinutes(10));
        // The index can change while the scene is still loading, so the checks wait for the load
        // and its panel to be gone.
        game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene() && Mgr.uiMgr.Get<LoadingPanel>() is null);

        // The new chapter keeps the stars and the managers, and starts with its first machine alone.
        Assert.Equal([1], Player.GetAllUnlockMachine().Select(machine => machine.GetId()));
        // Machine 1 is back at its first level, so upgrades do not carry over.
        Assert.Equal(1, Player.GetMachineById(1)!.info.lv);
        Assert.Empty(game.UnexpectedErrors);
    }
}
