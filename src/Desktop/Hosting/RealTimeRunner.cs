namespace Korvallo.Desktop;

public enum Presence
{
    Focused,
    Unfocused,
    Minimised,
}

/// <summary>Keeps a booted game in step with the real clock, and tells it when the player leaves and comes back.</summary>
sealed class RealTimeRunner(TimeProvider clock)
{
    const int MostFramesAtOnce = 20;
    const int FramesPerUnfocusedDraw = 4;

    static readonly TimeSpan MinimisedRest = TimeSpan.FromSeconds(0.1);
    static readonly TimeSpan LongestWakingGap = TimeSpan.FromSeconds(60);

    readonly long start = clock.GetTimestamp();
    DateTimeOffset lastAwake = clock.GetUtcNow();
    bool isPaused;

    // The frames since the start that were run or written off. The first is owed at once.
    long settled = -1;

    long FramesSinceStart => clock.GetElapsedTime(start).Ticks * Time.FramesPerSecond / TimeSpan.TicksPerSecond;

    /// <summary>Runs the frames that real time owes, and says whether there is something new to draw.</summary>
    public bool CatchUp(Presence presence)
    {
        if (presence == Presence.Minimised)
        {
            Pause();
            return false;
        }
        if (isPaused || HasSlept())
            Resume();

        var due = FramesSinceStart;
        var owed = Math.Min(due - settled, MostFramesAtOnce);
        settled = due;

        // A frame between waking and resuming would tell the game that the player had never been away.
        for (var left = owed; left > 0 && !App.QuitRequested && !HasSlept(); left--)
        {
            lastAwake = clock.GetUtcNow();
            Loop.Step();
        }
        return owed > 0;
    }

    /// <summary>How long there is nothing to do.</summary>
    public TimeSpan RestFor(Presence presence)
    {
        if (presence == Presence.Minimised)
            return MinimisedRest;

        var next = settled + (presence == Presence.Focused ? 1 : FramesPerUnfocusedDraw);
        var due = TimeSpan.FromTicks(next * TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

        // Waits are in whole milliseconds, and one that ended early would be followed by a spin.
        var milliseconds = Math.Ceiling((due - clock.GetElapsedTime(start)).TotalMilliseconds);
        return TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0));
    }

    public void Quit()
    {
        SettleSleep();
        Loop.Quit();
    }

    bool HasSlept() => !isPaused && clock.GetUtcNow() - lastAwake > LongestWakingGap;

    // Leaving straight after a sleep must not lose what the sleep earned.
    void SettleSleep()
    {
        if (HasSlept())
            Resume();
    }

    void Pause()
    {
        if (isPaused)
            return;

        SettleSleep();
        isPaused = true;
        Loop.Pause();
    }

    void Resume()
    {
        // The game pays for the time away, so no frames are owed for it.
        (isPaused, lastAwake, settled) = (false, clock.GetUtcNow(), FramesSinceStart - 1);
        Loop.Resume();
    }
}
