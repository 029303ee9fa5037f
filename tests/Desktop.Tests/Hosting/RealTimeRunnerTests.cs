/*
 * Drives a RealTimeRunner with a clock that moves only when told, so hours pass at once. A test
 * passes time on the Machine, calls CatchUp, and compares the frames that ran and the events that
 * the Witness in the scene heard. The constructor has already called CatchUp once, focused, so
 * tests start from a running game.
 */
namespace Korvallo.Desktop.Tests;

public sealed class RealTimeRunnerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Machine machine = new();
    readonly List<string> events;
    readonly RealTimeRunner runner;

    public RealTimeRunnerTests()
    {
        events = Scene.Add(new Node()).Add<Witness>().Events;
        runner = new(machine);
        runner.CatchUp(Presence.Focused);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Ten seconds at 60 draws a second make 600, and without the focus 15 a second make 150. A
    /// draw of 100 ms leaves room for only 100.
    /// </summary>
    [Theory]
    [InlineData(Presence.Focused, 2, 600)]
    [InlineData(Presence.Focused, 100, 100)]
    [InlineData(Presence.Unfocused, 2, 150)]
    public void Game_time_keeps_up_however_often_it_draws(Presence presence, int drawMilliseconds, int expectedDraws)
    {
        var (draws, turns) = (0, 0);
        for (; machine.Uptime.TotalSeconds < 10; turns++)
        {
            machine.Pass(runner.RestFor(presence));
            if (runner.CatchUp(presence))
            {
                draws++;
                machine.Pass(TimeSpan.FromMilliseconds(drawMilliseconds));
            }
        }

        Assert.Equal(10, Time.Elapsed, tolerance: 0.1);
        Assert.InRange(draws, expectedDraws - 1, expectedDraws + 1);
        // Each rest must be followed by a draw. If RestFor were too short, CatchUp would return
        // false and turns would run ahead.
        Assert.Equal(draws, turns);
        Assert.Empty(events);
    }

    [Fact]
    public void A_stall_is_made_up_for_by_twenty_frames_and_no_more()
    {
        Assert.Equal(20, FramesAfter(TimeSpan.FromSeconds(59)));
        // No time has passed since the last call, so a frame here would mean that the rest of the
        // stall was still owed.
        Assert.Equal(0, FramesAfter(TimeSpan.Zero));
        Assert.Empty(events);
    }

    [Fact]
    public void A_minimised_game_stands_still_and_is_owed_nothing_on_its_return()
    {
        Assert.Equal(0, FramesAfter(TimeSpan.FromSeconds(1), Presence.Minimised));
        Assert.Equal(0, FramesAfter(TimeSpan.FromHours(1), Presence.Minimised));
        Assert.Equal(["paused", "unfocused"], events);
        Assert.True(runner.RestFor(Presence.Minimised).TotalMilliseconds >= 50);

        Assert.Equal(1, FramesAfter(TimeSpan.FromHours(1), Presence.Unfocused));
        // Coming back unfocused still reports "focused": these events follow the minimising, not
        // the focus itself.
        Assert.Equal(["paused", "unfocused", "resumed", "focused"], events);
    }

    [Theory]
    [InlineData(Presence.Focused, "resumed focused")]
    [InlineData(Presence.Minimised, "resumed focused paused unfocused")]
    public void A_sleep_ends_in_a_resume_whatever_follows(Presence onWaking, string expected)
    {
        machine.Sleep(TimeSpan.FromSeconds(61));
        runner.CatchUp(onWaking);
        runner.CatchUp(onWaking);

        Assert.Equal(expected.Split(), events);
    }

    [Fact]
    public void No_frame_runs_between_a_sleep_and_its_resume()
    {
        // The posted sleep happens inside the first frame. The 0.2 seconds would be worth twelve
        // frames, but the runner must stop after that one.
        MainThread.Post(() => machine.Sleep(TimeSpan.FromHours(8)));
        Assert.Equal(1, FramesAfter(TimeSpan.FromSeconds(0.2)));

        runner.Quit();
        Assert.Equal(["resumed", "focused", "quit"], events);
    }

    [Fact]
    public void A_calendar_set_back_does_not_stop_the_game()
    {
        machine.Sleep(TimeSpan.FromDays(-1));

        // At 60 frames a second 0.11 seconds is 6.6 frames, so six whole ones run.
        Assert.Equal(6, FramesAfter(TimeSpan.FromSeconds(0.11)));
        Assert.Empty(events);
    }

    long FramesAfter(TimeSpan span, Presence presence = Presence.Focused)
    {
        var before = Time.Frame;
        machine.Pass(span);
        runner.CatchUp(presence);
        return Time.Frame - before;
    }

    /// <summary>Its uptime stands still while it sleeps, and its calendar does not.</summary>
    sealed class Machine : TimeProvider
    {
        /// <summary>
        /// Added to the calendar only. A negative sleep sets the calendar back.
        /// </summary>
        TimeSpan slept;

        public TimeSpan Uptime { get; private set; }
        /// <summary>
        /// One timestamp unit is one tick, so GetTimestamp can hand out the ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Uptime.Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Uptime + slept;

        public void Pass(TimeSpan span) => Uptime += span;

        public void Sleep(TimeSpan span) => slept += span;
    }

    sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        protected override void OnAppPause(bool paused) => Events.Add(paused ? "paused" : "resumed");

        protected override void OnAppFocus(bool focused) => Events.Add(focused ? "focused" : "unfocused");

        protected override void OnAppQuit() => Events.Add("quit");
    }
}
