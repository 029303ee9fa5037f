/*
 * Adds the autoplay command, which lets an Autoplayer loose on a fresh game and reports how the
 * play went. The constructor declares the options and hands their parsed values to Run. Run plays
 * until the chosen chapter is finished or the player is stuck, then prints waits, milestones and
 * earnings in either case. The chart and the save are written only when asked for, and the exit
 * code tells whether the goal was reached.
 */
using System.CommandLine;

namespace Korvallo.Workbench;

/// <summary>Plays the game from an empty save to the end of a chapter, and prints when each rank and unlock came.</summary>
sealed class AutoplayVerb : Command
{
    /// <summary>
    /// Handed to PlayUntil as its limit; a play that gets stuck comes back as an AutoplayStuck
    /// exception.
    /// </summary>
    static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(30);

    readonly Option<int> seed = new("--seed")
    {
        Description = "The game's random source.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<string> until = new("--until")
    {
        Description = "Where to stop: chapter1, chapter2 or end.",
        DefaultValueFactory = _ => "chapter1",
    };
    readonly Option<PlayStyle> style = new("--style")
    {
        Description = "Attentive, NoAdverts (none but the tutorials') or Sessions (ten minutes at a time, hours away).",
        DefaultValueFactory = _ => PlayStyle.Attentive,
    };
    readonly Option<FileInfo?> chart = new("--chart")
    {
        Description = "A PNG of the income over the play; a .tsv of its points goes beside it.",
    };
    readonly Option<DirectoryInfo?> dataDir = new("--data-dir") { Description = "Where to leave the save." };

    public AutoplayVerb()
        : base("autoplay", "Plays the game from an empty save as an attentive player would, until a chapter is done.")
    {
        // Other words are refused when the line is parsed, so in Run the default branch of the
        // switch can only mean "end".
        until.AcceptOnlyFromAmong("chapter1", "chapter2", "end");
        Add(seed);
        Add(until);
        Add(style);
        Add(chart);
        Add(dataDir);
        SetAction(line =>
            Run(
                line.GetValue(seed),
                line.GetValue(until)!,
                line.GetValue(style),
                line.GetValue(chart),
                line.GetValue(dataDir)
            )
        );
    }

    static int Run(int seed, string until, PlayStyle style, FileInfo? chart, DirectoryInfo? folder)
    {
        // The same number is the player's last chapter and the test for being finished. "end"
        // takes the largest int, so no chapter number cuts the play short.
        var last = until switch
        {
            "chapter1" => 1,
            "chapter2" => 2,
            _ => int.MaxValue,
        };
        using var game = Play.ToChapter(new() { Seed = seed });
        var player = new Autoplayer(game, Console.Out) { LastChapter = last, Style = style }.Init();
        var failed = false;
        try
        {
            player.PlayUntil(() => Autoplayer.HasFinished(last), StuckAfter);
            // The two times differ only in the Sessions style, where breaks add to Away: 20
            // minutes played around one break of three hours make 3 hours 20 by the calendar.
            Console.WriteLine(
                $"{Autoplayer.Clock(player.Played)} done, {Autoplayer.Clock(player.Played + player.Away)} by the calendar"
            );
        }
        catch (AutoplayStuck stuck)
        {
            // Not rethrown, because the report below is just as useful for seeing where a stuck
            // play went wrong. The failure survives in the exit code.
            Console.Error.WriteLine($"Seed {seed} stuck: {stuck.Message}");
            failed = true;
        }

        Console.WriteLine($"Adverts outside the tutorials: {player.Adverts}");
        // Sorted by chapter, since the order of a dictionary is not to be relied on. A chapter
        // with no recorded start falls back to zero.
        foreach (var (order, wait) in player.LongestWait.OrderBy(pair => pair.Key))
            Console.WriteLine(
                $"Chapter {order}: the longest wait between buys was {Autoplayer.Clock(wait)}, from {Autoplayer.Clock(player.LongestWaitFrom.GetValueOrDefault(order))}; {player.Shares(order)}"
            );
        foreach (var (order, dry) in player.LongestDry.OrderBy(pair => pair.Key))
            Console.WriteLine(
                $"Chapter {order}: the longest stretch with nothing worth buying (paying back within {Autoplayer.WorthMinutes:0} minutes) was {Autoplayer.Clock(dry)}, from {Autoplayer.Clock(player.LongestDryFrom.GetValueOrDefault(order))}"
            );
        Console.WriteLine("Milestones:");
        // Other notes, such as a room being built, are left out; only ranks, chapters and those
        // naming NewPlayer are printed.
        foreach (
            var (at, what) in player.Milestones.Where(note =>
                note.What.StartsWith("rank") || note.What.StartsWith("chapter") || note.What.Contains("NewPlayer")
            )
        )
            Console.WriteLine($"| {Autoplayer.Clock(at)} | {what} |");
        if (chart is not null)
        {
            player.Chart.Save(chart.FullName, $"Seed {seed}, {style}: the machines' income a minute");
            // The table takes the chart's name with another extension: income.png gives
            // income.tsv, and a file already named so is at stake.
            player.Chart.WriteTable(Path.ChangeExtension(chart.FullName, ".tsv"));
        }
        Console.WriteLine($"Money earned: {player.Shares()}");
        if (folder is not null)
        {
            folder.Create();
            // The game is quit before its save is copied, and this comes last because the lines
            // above still ask the player and the game for figures.
            game.Quit();
            // A save left in the folder by an earlier run is overwritten. The copy is made before
            // the game is disposed of at the end of Run.
            File.Copy(Path.Combine(game.DataFolder, "save.json"), Path.Combine(folder.FullName, "save.json"), true);
            Console.WriteLine($"The save is in {folder.FullName}");
        }
        // A stuck play gives 1 even though its report, chart and save have been written, so a
        // script can tell it from a finished one.
        return failed ? 1 : 0;
    }
}
