namespace Korvallo.Game.Tests;

public sealed class NewPlayerTourTests : IDisposable
{
    readonly Play game = Play.ToChapter();

    public void Dispose() => game.Dispose();

    static TutorialModel Progress => DataStatic.tutorial;

    [Fact]
    public void A_new_player_is_led_from_the_first_boat_to_the_missions()
    {
        Assert.Equal(TutorialType.NewPlayer, game.Panel<TutorialPanel>().CurrentType);

        var trace = new List<string>();
        game.FollowGuide(() =>
        {
            trace.Add($"{Time.Elapsed:0.0} {game.Panel<TutorialPanel>().index} {game.TourStep?.GetType().Name}");
            return false;
        });
        File.WriteAllLines("/tmp/np-trace.txt", trace);

        Assert.True(Progress.HasFinishNewerTutorial());
        Assert.True(Progress.HasFinishConveyorTutorial());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }
}
