namespace Korvallo.Workbench;

/// <summary>A whole frame of the harbour, stepped and drawn, with 60 figures and 300 cases.</summary>
sealed class DrawingBenchmark : Benchmark
{
    const float NormalZoom = 30;

    public override IEnumerable<Reading> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = new Window();
        using var renderer = new Renderer();
        using var host = new HeadlessHost(new() { Catalogue = GameContent.Catalogue, FirstScene = "HarbourCrowd" });
        using var target = new OffscreenTarget((int)Display.Width, (int)Display.Height);
        Camera.Main!.Size = NormalZoom;

        var (milliseconds, _) = CostOf(
            () =>
            {
                host.Step();
                renderer.Draw(new(target.Framebuffer, Display.Area));
                target.Finish();
            },
            callsInBatch: 3
        );
        return
        [
            new("draw_calls", renderer.Stats.DrawCalls, Limit: 250),
            new("triangles", renderer.Stats.Triangles),
            new("frame_ms", milliseconds, Limit: 40),
        ];
    }
}
