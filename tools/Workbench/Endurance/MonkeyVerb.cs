/*
 * Turns a seed and a length in game minutes into one run of the monkey, and the run's outcome into
 * the exit code. The start is picked first, since the monkey is built from it, and the text that
 * its play returns decides between 1 and 0.
 */
using System.CommandLine;

namespace Korvallo.Workbench;

/// <summary>Plays one seed of the <see cref="Monkey"/>. Each seed runs in a process of its own.</summary>
sealed class MonkeyVerb : Command
{
    readonly Option<int> seed = new("--seed")
    {
        Description = "Chooses the start and every input.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<double> minutes = new("--minutes")
    {
        Description = "How long to play, in game minutes.",
        DefaultValueFactory = _ => 10,
    };

    public MonkeyVerb()
        : base("monkey", "Plays the game headless with hostile input, and fails on what a player must never meet.")
    {
        Add(seed);
        Add(minutes);
        SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes)));
    }

    static int Run(int seed, double minutes)
    {
        var start = MonkeyStart.ForSeed(seed);
        var monkey = new Monkey(seed, start);
        var failure = monkey.Play(minutes);
        // Null is the only sign of success; other text goes to the error stream as it stands.
        if (failure is not null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        Console.WriteLine($"Seed {seed}, from {start.Name}: {minutes:0.#} minutes of play, clean.");
        return 0;
    }
}
