/*
 * Steps the busy scene on a headless host and reports time and allocation per frame, where a limit
 * of 0 bytes fails on any allocation by the stepping thread.
 */
namespace Korvallo.Workbench;

/// <summary>A frame of the <see cref="BusyScene"/>, without drawing.</summary>
sealed class EngineBenchmark : Benchmark
{
    public override IEnumerable<Reading> Measure()
    {
        using var host = new HeadlessHost();
        Scene.Add(BusyScene.Build());
        var (milliseconds, bytes) = CostOf(() => host.Step());
        return [new("engine_frame_ms", milliseconds, Limit: 0.15), new("engine_frame_bytes", bytes, Limit: 0)];
    }
}
