/*
 * Two commands that play the game for long and fail when what it holds has grown past its
 * allowance. Both leave the playing and sampling to Soaks and get back watches, whose Report
 * prints the trends and gives 0 or 1. The first has one watch for the whole run; the second has
 * one for each screen and joins their results into a single exit code.
 */
using System.CommandLine;

namespace Korvallo.Workbench;

sealed class SoakVerb : Command
{
    readonly Option<double> hours = new("--hours")
    {
        Description = "How many game hours to play, after the warm-up.",
        DefaultValueFactory = _ => 8,
    };
    /// <summary>
    /// The last stretch is cut to fit: 1 hour at 25 minutes gives 25, 25 and 10. Each sample also
    /// plays 59 looks of a second, which do not count towards the hours.
    /// </summary>
    readonly Option<double> every = new("--every")
    {
        Description = "Game minutes between two samples.",
        DefaultValueFactory = _ => 30,
    };
    readonly Option<double> warmUp = new("--warm-up")
    {
        Description = "Game minutes to play before the first sample, in which the warehouse and the pools fill.",
        DefaultValueFactory = _ => 60,
    };

    public SoakVerb()
        : base(
            "soak",
            "Leaves the busy port running, and prints what it holds at intervals. Fails if anything grows after the warm-up."
        )
    {
        Add(hours);
        Add(every);
        Add(warmUp);
        SetAction(line =>
            Soaks
                .Idle(
                    TimeSpan.FromHours(line.GetValue(hours)),
                    TimeSpan.FromMinutes(line.GetValue(every)),
                    TimeSpan.FromMinutes(line.GetValue(warmUp)),
                    Console.Out
                )
                .Report(Console.Out, Console.Error)
        );
    }
}

sealed class ScreensVerb : Command
{
    readonly Option<int> times = new("--times")
    {
        Description =
            "How many times to open and close each screen after the warm-up, in which it is opened a tenth as often.",
        DefaultValueFactory = _ => 100,
    };
    /// <summary>
    /// Sets a spacing of times / samples in whole numbers, and the last time is sampled too. So 100
    /// and 4 sample after 25, 50, 75 and 100, but 10 and 4 sample every 2, which makes five.
    /// </summary>
    readonly Option<int> samples = new("--samples")
    {
        Description = "How many samples to take after the warm-up.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<double> settle = new("--settle")
    {
        Description = "Game minutes of untouched play after the warm-up, in which the warehouse and the pools fill.",
        DefaultValueFactory = _ => 5,
    };
    readonly Option<string> only = new("--only")
    {
        Description = "Only the screens whose names hold this text.",
        HelpName = "TEXT",
        DefaultValueFactory = _ => "",
    };

    public ScreensVerb()
        : base(
            "screens",
            "Opens and closes every screen many times, and prints what the game holds. Fails if anything grows."
        )
    {
        Add(times);
        Add(samples);
        Add(settle);
        Add(only);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var exitCode = 0;
        var rounds = Soaks.Screens(
            line.GetValue(times),
            line.GetValue(samples),
            TimeSpan.FromMinutes(line.GetValue(settle)),
            line.GetRequiredValue(only),
            Console.Out
        );
        // The rounds are produced lazily, so each screen is played and reported before the next
        // one starts.
        foreach (var (screen, watch, failure) in rounds)
        {
            // A screen that threw has no watch, so the comparison with 0 fails and it falls
            // through like one that grew.
            if (watch?.Report(Console.Out, Console.Error) is 0)
                continue;

            Console.Error.WriteLine(failure is null ? $"  in {screen}" : $"{screen} failed: {failure}");
            exitCode = 1;
        }
        return exitCode;
    }
}
