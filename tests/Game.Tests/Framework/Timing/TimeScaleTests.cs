/*
 * Checks the game's clocks: what a pause does to them, how app, game and enemy scales multiply,
 * and how a counter reports its progress.
 */
namespace Korvallo.Game.Tests;

public class TimeScaleTests
{
    [Fact]
    public void The_listeners_of_a_pause_and_of_its_end_both_find_the_game_running()
    {
        using var host = new HeadlessHost();
        var scales = new List<float>();
        EvtDispatcher.AddListener(Events.OnPauseGame, _ => scales.Add(Time.Scale));
        EvtDispatcher.AddListener(Events.OnResumeGame, _ => scales.Add(Time.Scale));

        TimeScaleStatic.PauseGame();
        host.Run(1);
        Assert.True(TimeScaleStatic.IsGamePause());
        TimeScaleStatic.ResumeGame();

        // The pause is announced before the scale drops and the resume after it is back, so both
        // listeners read 1.
        Assert.Equal([1, 1], scales);
        Assert.Equal(0, Time.Elapsed);
    }

    [Fact]
    public void The_scales_nest_and_the_game_delta_is_capped()
    {
        using var host = new HeadlessHost();
        var clocks = TimeScaleStatic.inst;
        clocks.SetAppTimeScale(6);
        clocks.SetGameTimeScale(0.5f);
        clocks.SetEnemyTimeScale(0.1f);

        host.Run(1);

        // 6 × 0.5 gives 3 game seconds in one real second, and a further 0.1 gives 0.3 for
        // enemies.
        Assert.Equal(3, clocks.GetGameTime(), precision: 3);
        Assert.Equal(0.3, clocks.GetEnemyTime(), precision: 3);
        Assert.Equal(0.1f, clocks.GetAppTimeDeltaTime(), tolerance: 1e-5f);
        // 3 / 60 would be 0.05, but the delta stops at 0.03 while the total above still reaches 3.
        Assert.Equal(0.03f, clocks.GetGameTimeDeltaTime());
    }

    [Theory]
    [InlineData(4, 1, false, 0.25f, 0.75f)]
    [InlineData(3, 3, true, 1, 0)]
    [InlineData(3, 5, true, 1, 0)]
    [InlineData(0, 0, true, 1, 0)]
    public void A_counter_tells_how_far_it_is(float max, float stepped, bool finished, float done, float left)
    {
        var counter = new TimeCounter(max, 0);
        // Stepping 5 into 3 stays at 1 and 0, and a length of 0 counts as finished and not as a
        // division by zero.
        counter.Step(stepped);

        Assert.Equal((finished, done, left), (counter.IsFinish, counter.CurrentTimePercent, counter.LeftTimePercent));
    }
}
