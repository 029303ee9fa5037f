using System.Diagnostics;

namespace Korvallo.Workbench;

/// <summary>One line of the bench, and the most, or the least, that we allow it to be.</summary>
readonly record struct Reading(
    string Name,
    double Value,
    double Limit = double.PositiveInfinity,
    double Least = double.NegativeInfinity
);

/// <summary>Measures something. The bench finds every class that derives from this.</summary>
abstract class Benchmark
{
    const int Batches = 50;

    /// <summary>Long enough for the runtime to have recompiled the hot code, as it has in play.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static IEnumerable<Benchmark> All() =>
        typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!);

    public abstract IEnumerable<Reading> Measure();

    /// <summary>What one call costs. The time is that of the median batch, so a busy machine disturbs it little.</summary>
    protected static (double Milliseconds, double Bytes) CostOf(Action work, int callsInBatch = 100)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
            work();

        var times = new double[Batches];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < Batches; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var call = 0; call < callsInBatch; call++)
                work();
            times[batch] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / callsInBatch;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (times.Order().ElementAt(Batches / 2), (double)allocated / (Batches * callsInBatch));
    }
}
