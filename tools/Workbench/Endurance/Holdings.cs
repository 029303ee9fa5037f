using System.Globalization;

namespace Korvallo.Workbench;

/// <summary>One count of what the running game holds, and how much it may grow once the game has warmed up.</summary>
public readonly record struct Holding(string Name, double Value, double Allowance);

/// <summary>Counts what a game that is left running must not pile up.</summary>
public static class Holdings
{
    const double Megabyte = 1 << 20;

    /// <summary>Each count at its least over several sets of them.</summary>
    public static IReadOnlyList<Holding> Least(IEnumerable<IReadOnlyList<Holding>> looks) =>
        [.. looks.SelectMany(look => look).GroupBy(holding => holding.Name).Select(kind => kind.MinBy(h => h.Value))];

    /// <summary>The heap is weighed after a full collection, so what is left is what something still refers to.</summary>
    public static Holding Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        return new("heap_mb", Math.Round(heap, 1), Math.Max(8, Math.Round(heap * 0.05, 1)));
    }

    public static IReadOnlyList<Holding> Counts() =>
        [
            new("nodes", Census.Nodes, Allowance(Census.Nodes, 0.02)),
            new("components_stepped", Census.Steppers, Allowance(Census.Steppers, 0.02)),
            new("listeners", EvtDispatcher.ListenerCount, Allowance(EvtDispatcher.ListenerCount, 0.03)),
            new("tweens", Census.Tweens, Allowance(Census.Tweens, 0.5)),
            new("frame_actions", SupportBehavior.ActionCount, Allowance(SupportBehavior.ActionCount, 0.1)),
            new("routines", Census.Routines, Allowance(Census.Routines, 0.5)),
            new("delayed_calls", Census.DelayedCalls, Allowance(Census.DelayedCalls, 0.5)),
            new("textures_made", Census.TexturesMade, 4),
            new("sprites_made", Census.SpritesMade, 4),
        ];

    /// <summary>What the nodes and listeners are, by the paths of the nodes and by the listeners' ids.</summary>
    public static Dictionary<string, int> Tally()
    {
        var tally = Census
            .AllNodes.GroupBy(node => $"node {node.Path}")
            .ToDictionary(group => group.Key, group => group.Count());
        foreach (var (id, listeners) in EvtDispatcher.ListenerCounts)
            tally[$"listener {id}"] = listeners;
        return tally;
    }

    // What comes and goes with the work of the moment: a few fish jumping, a boat more at sea, a customer at the counter.
    const double Jitter = 12;

    static double Allowance(double value, double share) => Math.Max(Jitter, Math.Ceiling(value * share));
}

/// <summary>
/// Samples of <see cref="Holdings"/> over a run, the first taken after a warm-up in which pools fill and caches get their
/// pictures. From the first to the last, nothing may grow by more than its allowance.
/// </summary>
public sealed class LeakWatch
{
    readonly List<IReadOnlyList<Holding>> samples = [];

    // Only the first and the latest are kept, or the watch itself would fill the heap that it measures.
    Dictionary<string, int>? firstTally;
    Dictionary<string, int>? lastTally;

    public IReadOnlyList<IReadOnlyList<Holding>> Samples => samples;

    /// <summary>
    /// Takes a sample. With a way to play on between them, its counts are the least over that many looks: what the work
    /// of the moment holds, such as a case on a belt or a dolphin at sea, comes and goes from one look to the next, and
    /// what is kept is there in all of them. The tally is of the look with the fewest nodes, and the heap is weighed
    /// once, at the end.
    /// </summary>
    public IReadOnlyList<Holding> Sample(
        TextWriter? log = null,
        string? when = null,
        Action? playOn = null,
        int looks = 1
    )
    {
        lastTally = null;
        var counts = new List<IReadOnlyList<Holding>>();
        var (tally, fewest) = (new Dictionary<string, int>(), double.MaxValue);
        for (var look = 0; look < (playOn is null ? 1 : looks); look++)
        {
            if (look > 0)
                playOn!();
            var count = Holdings.Counts();
            counts.Add(count);
            var nodes = count.Single(holding => holding.Name == "nodes").Value;
            if (nodes < fewest)
                (tally, fewest) = (Holdings.Tally(), nodes);
        }
        IReadOnlyList<Holding> sample = [.. Holdings.Least(counts), Holdings.Heap()];
        samples.Add(sample);
        (firstTally, lastTally) = (firstTally ?? tally, tally);
        if (log is not null)
        {
            log.WriteLine($"# {when ?? $"sample {samples.Count}"}");
            foreach (var holding in sample)
                log.WriteLine(Invariant($"{holding.Name} {holding.Value}"));
        }
        return sample;
    }

    /// <summary>Each count after the warm-up and at the end, and how far it moved.</summary>
    public IEnumerable<(string Name, double Start, double End, double Growth, double Allowance)> Trends()
    {
        if (samples.Count < 2)
            throw new InvalidOperationException("A trend needs two samples");

        var (start, end) = (samples[0], samples[^1]);
        return start.Zip(
            end,
            (first, last) => (first.Name, first.Value, last.Value, last.Value - first.Value, last.Allowance)
        );
    }

    /// <summary>One line for each count that grew too much.</summary>
    public IEnumerable<string> Faults() =>
        from trend in Trends()
        where trend.Growth > trend.Allowance
        select Invariant(
            $"{trend.Name} grew from {trend.Start} to {trend.End}, more than the {trend.Allowance} that it may"
        );

    /// <summary>Prints the trends as <c>name end growth</c> lines, and the faults; 1 if there are any.</summary>
    public int Report(TextWriter output, TextWriter errors)
    {
        output.WriteLine("# name, value at the end, and its growth since the first sample");
        foreach (var trend in Trends())
            output.WriteLine(Invariant($"{trend.Name} {trend.End} {trend.Growth:+0.#;-0.#;0}"));
        var faults = Faults().ToList();
        faults.ForEach(errors.WriteLine);
        if (faults.Count > 0)
            foreach (var (what, growth) in Growers().Take(12))
                errors.WriteLine($"  {what} +{growth}");
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>The kinds of node and listener that grew most from the first sample to the last.</summary>
    public IEnumerable<(string What, int Growth)> Growers() =>
        from last in lastTally ?? []
        let growth = last.Value - firstTally!.GetValueOrDefault(last.Key)
        where growth > 0
        orderby growth descending
        select (last.Key, growth);

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
