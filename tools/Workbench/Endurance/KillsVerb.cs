using System.CommandLine;
using System.Globalization;

namespace Korvallo.Workbench;

/// <summary>
/// Kills the real game again and again, while it starts and while it plays, and checks after each kill that the save is
/// whole and was at most a few seconds behind. Then it ends the game the two gentle ways, which must lose nothing.
/// </summary>
sealed class KillsVerb : Command
{
    /// <summary>The game stamps its save every 5 s, to the whole second, and the stamp reaches the disk at once.</summary>
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(7);

    /// <summary>The stamps are whole seconds.</summary>
    static readonly TimeSpan WholeSecond = TimeSpan.FromSeconds(1);

    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestStartUp = TimeSpan.FromSeconds(8);
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(30);

    readonly Option<int> count = new("--count")
    {
        Description = "How many times to kill it.",
        DefaultValueFactory = _ => 50,
    };
    readonly Option<int> seed = new("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };

    public KillsVerb()
        : base(
            "kills",
            "Kills the game at random moments, and checks that it always starts again and lost next to nothing."
        )
    {
        Add(count);
        Add(seed);
        SetAction(line => Run(line.GetValue(count), line.GetValue(seed)));
    }

    static int Run(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("korvallo-kills-");
        using var screen = new VirtualScreen(800, 1600, "-nocursor");
        var dice = new Random(seed);
        var round = 0;
        try
        {
            RunningFactory.LeaveSaveIn(folder.FullName);
            for (round = 1; round <= kills; round++)
                KillOnce(folder.FullName, screen.Name, dice);
            round = 0;
            EndGently("SIGTERM", folder.FullName, screen.Name, (run, _) => run.AskToEnd());
            EndGently("window closed", folder.FullName, screen.Name, CloseWindow);
        }
        catch (EnduranceFailure failure)
        {
            Console.Error.WriteLine(
                $"{(round > 0 ? $"Kill {round} of seed {seed}" : "Ending the game")}: {failure.Message}. The folder is {folder.FullName}."
            );
            return 1;
        }

        folder.Delete(recursive: true);
        return 0;
    }

    static void KillOnce(string folder, string display, Random dice)
    {
        using var run = new GameRun(folder, display);
        var inStartUp = dice.Next(2) == 0;
        DateTime moment;
        if (inStartUp)
            moment = run.Started + dice.NextDouble() * LongestStartUp;
        else
        {
            run.WatchUntilPlaying(StartLimit);
            moment = run.Playing!.Value + dice.NextDouble() * LongestPlay;
        }

        run.WatchUntil(moment);
        if (run.HasExited)
            throw new EnduranceFailure($"The game ended before it was killed: {run.Ended()}");
        var killed = run.Kill();
        var save = run.CheckSave();
        CheckLog(run);

        // Until the chapter is up there is no play to lose, and the stamp is still the one that the last run left.
        var behind = run.Playing is { } up ? killed - Later(save.Stamp.ToUniversalTime(), up) : TimeSpan.Zero;
        if (behind > MostLost)
            throw new EnduranceFailure($"The save was {Seconds(behind)} behind");

        Console.WriteLine(
            $"killed {Seconds(killed - run.Started)} after the start, "
                + (
                    run.Playing is { } since
                        ? $"{Seconds(killed - since)} into play; the save was {Seconds(behind)} behind"
                        : "before the chapter came up"
                )
        );
    }

    /// <summary>
    /// The play time is stored once a minute, and the leave time every few seconds; leaving stores both. So they tell
    /// whether leaving stored all.
    /// </summary>
    static void EndGently(string how, string folder, string display, Action<GameRun, string> ask)
    {
        using var run = new GameRun(folder, display);
        var before = run.Newest ?? throw new EnduranceFailure("There is no save to start from");
        run.WatchUntilPlaying(StartLimit);
        run.WatchUntil(run.Playing!.Value + TimeSpan.FromSeconds(5));

        var asked = run.Terminate(() => ask(run, display), StartLimit);
        var save = run.CheckSave();
        CheckLog(run);
        var behind = asked.ToLocalTime() - save.Stamp;
        if (behind > WholeSecond || save.PlayTime <= before.PlayTime)
            throw new EnduranceFailure(
                $"After {how}, the save was {Seconds(behind)} behind and its play time went from {before.PlayTime} to {save.PlayTime}"
            );
        Console.WriteLine(
            $"{how}: the save was {Seconds(behind)} behind, and the play time went from {before.PlayTime} s to {save.PlayTime} s with {Seconds(asked - run.Playing.Value)} played"
        );
    }

    static void CloseWindow(GameRun run, string display) =>
        WindowState.Close(display, WindowState.Find(display, run.Id));

    static void CheckLog(GameRun run)
    {
        if (run.BadLogLines().FirstOrDefault() is { } line)
            throw new EnduranceFailure($"The log says: {line}");
    }

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    static string Seconds(TimeSpan span) => span.TotalSeconds.ToString("0.00 s", CultureInfo.InvariantCulture);
}
