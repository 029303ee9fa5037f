using System.Diagnostics;

namespace Korvallo.Workbench;

/// <summary>The busy port played without drawing: how much faster than the clock it runs, and what a frame allocates.</summary>
sealed class PortBenchmark : Benchmark
{
    /// <summary>In which the belts, the warehouse and the pools fill.</summary>
    const float WarmUp = 120;

    const int Stretches = 9;
    const float Stretch = 30;

    public override IEnumerable<Reading> Measure()
    {
        using var game = Play.From(Soaks.PortInFullSwing);
        game.Run(WarmUp);
        game.StopCheckingSaves();

        var frames = (int)(Stretch * Time.FramesPerSecond);
        var speedups = new double[Stretches];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step(frames);
            speedups[stretch] = Stretch / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        // The median stretch, so that a busy machine disturbs it little.
        return
        [
            new("sim_speedup", speedups.Order().ElementAt(Stretches / 2), Least: 50),
            new("alloc_bytes_per_frame", (double)allocated / (Stretches * frames), Limit: 2048),
        ];
    }
}
