/*
 * Measures drawing with a real window and renderer, where the other engine benchmarks use a
 * headless host. The port first runs for a minute of game time, then the camera is placed, and
 * only then are frames timed. The using declarations release everything in reverse order, the
 * screen last.
 */
namespace Korvallo.Workbench;

/// <summary>
/// A whole frame of the port in full swing, stepped and drawn at the usual zoom, and what the whole process then holds.
/// </summary>
sealed class DrawingBenchmark : Benchmark
{
    const float UsualZoom = 0.3f;
    const float SecondsToFillTheBelts = 60;
    const double Megabyte = 1 << 20;

    public override IEnumerable<Reading> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = new Window();
        using var renderer = new Renderer();
        using var game = Play.From(Soaks.PortInFullSwing);
        using var target = new OffscreenTarget((int)Display.Width, (int)Display.Height);
        game.Run(SecondsToFillTheBelts);
        game.LookAt(Sites.Port.Rooms[0].Floor.At(new(0.6f, 1)).AddY(0));
        CameraMovementController.inst.cameraZoom.SetZoom(UsualZoom);

        // Three frames a batch make 150 timed frames after the warm-up, where the default of 100
        // would make 5,000. Finish is inside the timed work, so its time counts towards frame_ms.
        var (milliseconds, _) = CostOf(
            () =>
            {
                game.Step();
                renderer.Draw(new(target.Framebuffer, Display.Area));
                target.Finish();
            },
            callsInBatch: 3
        );
        // The renderer's figures and the process's memory are read after the last frame, while the
        // game and window are still held.
        return
        [
            new("draw_calls", renderer.Stats.DrawCalls, Limit: 250),
            new("triangles", renderer.Stats.Triangles, Limit: 150_000),
            new("frame_ms", milliseconds, Limit: 40),
            new("rss_mb", Environment.WorkingSet / Megabyte, Limit: 450),
        ];
    }
}
