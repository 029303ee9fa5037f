namespace Korvallo.Workbench;

/// <summary>A whole frame of the port with its factory flat out, stepped and drawn at the usual zoom.</summary>
sealed class DrawingBenchmark : Benchmark
{
    const float UsualZoom = 0.3f;
    const float SecondsToFillTheBelts = 60;

    public override IEnumerable<Reading> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = new Window();
        using var renderer = new Renderer();
        using var game = Play.From(() => Saves.FactoryFlatOut(Sites.Port.Index));
        using var target = new OffscreenTarget((int)Display.Width, (int)Display.Height);
        game.Run(SecondsToFillTheBelts);
        game.LookAt(Sites.Port.Rooms[0].Floor.At(new(0.6f, 1)).AddY(0));
        CameraMovementController.inst.cameraZoom.SetZoom(UsualZoom);

        var (milliseconds, _) = CostOf(
            () =>
            {
                game.Step();
                renderer.Draw(new(target.Framebuffer, Display.Area));
                target.Finish();
            },
            callsInBatch: 3
        );
        return
        [
            new("draw_calls", renderer.Stats.DrawCalls, Limit: 250),
            new("triangles", renderer.Stats.Triangles, Limit: 150_000),
            new("frame_ms", milliseconds, Limit: 40),
        ];
    }
}
