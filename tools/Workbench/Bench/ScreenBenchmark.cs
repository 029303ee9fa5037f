using System.Diagnostics;

namespace Korvallo.Workbench;

/// <summary>
/// The longest frame while each screen of the gallery opens and settles, drawing aside. What the code between two frames
/// does, such as the call that adds a screen, counts to the frame after it, as it would in a click's handler.
/// </summary>
sealed class ScreenBenchmark : Benchmark
{
    /// <summary>The first opening of each screen compiles its code, and is left out.</summary>
    const int Openings = 4;

    public override IEnumerable<Reading> Measure()
    {
        var slowest = (Screen: "", Milliseconds: 0.0);
        foreach (var screen in Exhibit.All().OfType<ScreenExhibit>())
        {
            var milliseconds = Opening(screen);
            if (milliseconds > slowest.Milliseconds)
                slowest = (screen.Name, milliseconds);
        }
        Console.Error.WriteLine($"The slowest screen to open is {slowest.Screen}.");
        return [new("slowest_screen_ms", slowest.Milliseconds, Limit: 33)];
    }

    /// <summary>The median of its longest frames, over the openings after the first that succeed.</summary>
    static double Opening(ScreenExhibit screen)
    {
        using var game = Play.From(screen.Save);
        var longest = 0.0;
        var last = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            var now = Stopwatch.GetTimestamp();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        };

        var times = new List<double>();
        for (var opening = 0; opening < Openings; opening++)
        {
            Mgr.uiMgr.CloseUntilMainPanel();
            game.Run(1);
            (longest, last) = (0, Stopwatch.GetTimestamp());
            try
            {
                screen.Open(game);
            }
            catch (Exception failure)
            {
                // Some can be opened only once from their save, as a chest that has been opened is gone.
                if (opening < 2)
                    Console.Error.WriteLine($"{screen.Name} opened {opening} times, then: {failure.Message}");
                break;
            }
            if (opening > 0)
                times.Add(longest);
        }
        return times.Count == 0 ? 0 : times.Order().ElementAt(times.Count / 2);
    }
}
