/*
 * Runs the chosen benchmarks and prints their readings to standard output, with a complaint on
 * standard error for each that breaks a bound. The query is lazy, so a benchmark is created and
 * measured only when the loop reaches it, after the readings of the one before are printed.
 */
using System.CommandLine;

namespace Korvallo.Workbench;

sealed class BenchVerb : Command
{
    readonly Option<string> only = new("--only")
    {
        Description = "Run only the benchmarks whose class names hold this text, such as Engine.",
        HelpName = "TEXT",
        DefaultValueFactory = _ => "",
    };

    public BenchVerb()
        : base("bench", "Prints what the game costs to run, a name and a value a line. Fails if one is over its limit.")
    {
        Add(only);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var figures = Benchmark
            .All()
            .Where(benchmark =>
                benchmark.GetType().Name.Contains(line.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase)
            )
            .SelectMany(benchmark => benchmark.Measure());

        var exitCode = 0;
        foreach (var (name, value, limit, least) in figures)
        {
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####}"));
            // A value equal to its bound passes, so a limit of 0 allows exactly 0. A reading given
            // no bounds has infinite ones and cannot fail here.
            if (value > limit || value < least)
            {
                Console.Error.WriteLine(
                    FormattableString.Invariant(
                        $"{name} is {(value > limit ? $"over its limit of {limit}" : $"under its least of {least}")}."
                    )
                );
                // The loop goes on after a failure, so one run reports every reading out of
                // bounds.
                exitCode = 1;
            }
        }
        return exitCode;
    }
}
