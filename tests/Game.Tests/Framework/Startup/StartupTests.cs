/*
 * Covers the start of the game: splash and first load, the queue of managers, which save a start
 * uses, and whether one boot leaves traces in the next. The manager tests launch the game, step
 * one frame and add Sluggards, whose readiness is counted in frames from their Init. The others
 * play from a prepared save or simply wait for an event, then read the static state.
 */
namespace Korvallo.Game.Tests;

public class StartupTests
{
    [Fact]
    public void The_splash_lasts_its_time_and_the_chapter_is_announced_after_the_shortest_load()
    {
        using var game = Play.Launch();
        double? readyAt = null;
        // Keeps the time at which the event is raised; reading the clock after RunUntil could be a
        // frame late.
        EvtDispatcher.AddListener(Events.OnSceneInitFinish, _ => readyAt = Time.Elapsed);

        game.Run(2.4f);
        Assert.True(Mgr.inited);
        Assert.False(Mgr.sceneMgr.IsLoadingScene());

        game.RunUntil(() => readyAt is not null);
        Assert.InRange(readyAt!.Value, 4.5, 4.6);
        Assert.Equal(DicStatic.GetAllChapters()[0].SceneName, Scene.Name);
        Assert.Null(Scene.Find<S0>());
    }

    [Fact]
    public void Managers_come_up_one_to_a_frame_and_only_those_that_cannot_be_skipped_are_waited_for()
    {
        using var game = Play.Launch();
        game.Step();
        var slow = Mgr.inst.Add(new Sluggard(readyAfter: 4));
        var skipped = Mgr.inst.Add(new Sluggard(readyAfter: 99, canSkip: true));
        var last = Mgr.inst.Add(new Sluggard(readyAfter: 0));

        game.RunUntil(() => Mgr.inited);

        // Four seconds at 60 frames a second are 240 frames, and the handover to the next manager
        // takes the one or two more.
        Assert.InRange(skipped.StartFrame - slow.StartFrame, 241, 242);
        // The skippable one would need 99 s, yet the next manager starts one frame after it and
        // the start is complete one frame later.
        Assert.Equal((skipped.StartFrame + 1, skipped.StartFrame + 2), (last.StartFrame, Time.Frame));
        Assert.True(Mgr.sceneMgr.IsLoadingScene(), "The splash was over, so nothing was left to wait for");
    }

    [Fact]
    public void A_manager_that_takes_five_seconds_stops_the_start()
    {
        // The plus sign is how .NET writes a nested class in a full type name.
        const string Complaint = "Korvallo.Game.Tests.StartupTests+Sluggard Init cost too much time!(5s)";
        using var game = Play.Launch();
        game.ExpectError(Complaint);
        game.Step();
        // Just over the limit of 5 s, so the manager is given up before it could report ready.
        Mgr.inst.Add(new Sluggard(readyAfter: 5.1f));

        game.Run(10);

        Assert.False(Mgr.inited);
        Assert.Single(game.Lines, line => line.Message == Complaint);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 500)]
    public void Every_start_is_a_new_game_until_the_first_tutorial_is_finished(bool finished, int gems)
    {
        using var game = Play.From(() =>
        {
            DataStatic.GetPlayerInfo().SetGem(500);
            // With false the 500 gems set above are dropped and the new game's 20 are expected;
            // with true they survive.
            DataStatic.GetTutorialInfo().hasFinishNewerTutorial = finished;
        });

        Assert.Equal(gems, DataStatic.GetPlayerInfo().GetGem());
        Assert.Equal(finished, DataStatic.tutorial.HasFinishConveyorTutorial());
    }

    [Fact]
    public void Two_boots_in_one_process_do_not_touch_each_other()
    {
        var untouched = PlayAMinute(meddle: false);
        // Runs between two identical clean games, so anything static that it leaves behind shows
        // up as a difference between their summaries.
        PlayAMinute(meddle: true);

        Assert.Equal(untouched, PlayAMinute(meddle: false));

        static string PlayAMinute(bool meddle)
        {
            using var game = Play.From(Saves.TutorialsDone, new() { Seed = 7 });
            if (meddle)
            {
                AppStatic.OpenOrderTutorial = 99;
                DataStatic.GetPlayerInfo().SetGem(999);
                DicStatic.GetAllChapters().Reverse();
                EvtDispatcher.AddListener(Events.OnSavePlayerInfo, _ => Dice.Seed(1), isSceneChange: true);
                SupportBehavior.AddUpdateAction(() => Scene.Add(new()));
                TimeScaleStatic.inst.SetGameTimeScale(0.5f);
            }

            game.Run(60);
            var nodes = Scene.Roots.Sum(root => root.Subtree().Count());
            // Dice.Value comes after a minute of play, so one random draw more or less changes the
            // text even where the rest agrees.
            return $"{AppStatic.OpenOrderTutorial} {Time.Elapsed} {nodes} {Dice.Value} {Preferences.Get("PlayerInfo")}";
        }
    }

    sealed class Sluggard(float readyAfter, bool canSkip = false) : IMgr
    {
        public long StartFrame { get; private set; }

        public void Init() => StartFrame = Time.Frame;

        /// <summary>
        /// With readyAfter 0 this holds in the very frame of Init.
        /// </summary>
        public bool IsInited() => Time.Frame - StartFrame >= readyAfter * Time.FramesPerSecond;

        public bool CanSkip() => canSkip;

        public void Dispose() { }
    }
}
