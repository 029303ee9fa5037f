/*
 * Boots the whole game headless and checks how scene changes load, report progress and finish, and
 * how played seconds reach the save. The tests own their game for their whole body and move its
 * clock by Run or RunUntil, so what they read straight after a call is the state before the next
 * frame.
 */
namespace Korvallo.Game.Tests;

public class SceneFlowTests
{
    [Fact]
    public void Scenes_load_in_order_with_rising_progress_and_not_while_the_game_is_paused()
    {
        List<string> names = ["Sea", "Quay", "Town"];
        using var game = Play.ToState(
            new()
            {
                Content = catalogue =>
                    names.ForEach(name => catalogue.Add(Scene.Folder + name, () => new Node().Add(new Node(name)))),
            }
        );
        var (progress, start, end) = (new List<float>(), Time.Elapsed, 0.0);

        Mgr.sceneMgr.ChangeScene(names, progress.Add, () => end = Time.Elapsed, minSeconds: 2);
        // Run(5) outlasts the two-second minimum, but Time.Elapsed stands still in a pause, so the
        // load must still be open and end - start stays near 2.
        TimeScaleStatic.PauseGame();
        game.Run(5);
        Assert.True(Mgr.sceneMgr.IsLoadingScene());
        TimeScaleStatic.ResumeGame();
        game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());

        Assert.Equal(names, Scene.Roots.Select(root => root.Name).Where(names.Contains));
        // Sorting changes nothing only if no value is below the one before it; equal neighbours
        // pass.
        Assert.Equal(progress.Order(), progress);
        Assert.InRange(progress[^1], 0.47f, 0.7f);
        Assert.InRange(end - start, 2, 2.03);
    }

    [Fact]
    public void A_chapter_change_starts_the_new_chapter_and_counts_no_play_time_twice()
    {
        using var game = Play.From(Saves.TutorialsDone);
        var first = S1.inst;
        game.Run(100);

        DataStatic.player.ChangeChapter();
        Mgr.sceneMgr.ChangeToScene(null);
        game.RunUntil(() => S1.inst != first);
        game.Run(70);

        Assert.True(first.IsDestroyed);
        Assert.False(DataStatic.isSceneChange);
        Assert.Equal(DicStatic.GetAllChapters()[1].SceneName, Scene.Name);
        // The first 100 s are booked on leaving, then one full minute of the next 70. Booking the
        // first minute twice would give 220.
        Assert.InRange(DataStatic.playerRecord.GetGameTime(), 160, 161);
    }

    [Fact]
    public void Play_time_is_stored_once_a_minute_and_on_leaving()
    {
        using var game = Play.From(Saves.TutorialsDone);

        game.Run(130);
        Assert.Equal(120, Stored());

        // Minimising books the 10 s left over from two full minutes, and the hour away adds
        // nothing.
        game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(130, Stored());

        game.Run(5);
        game.Restart(enterChapter: false);
        Assert.Equal(135, Stored());

        static int Stored() => Mgr.saveMgr.Load<PlayerRecordInfo>().GameTime;
    }
}
