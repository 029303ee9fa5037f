namespace Korvallo.Game.Tests;

public sealed class AutoplayTests
{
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
        player.PlayUntil(() => game.TourStep is null, TimeSpan.FromMinutes(5), within: TimeSpan.FromMinutes(6));

        Assert.True(DataStatic.player.GetMachineById(1)!.IsUnlocked());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        Assert.Contains("machine 1 built", log.ToString());
        Assert.Empty(game.UnexpectedErrors);
    }
}
