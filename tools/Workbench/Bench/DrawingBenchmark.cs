namespace Korvallo.Workbench;

/// <summary>A whole frame of the harbour, stepped and drawn, with a crowd and a great many cases in view.</summary>
sealed class DrawingBenchmark : Benchmark
{
    const int Figures = 60;
    const int CasesPerFigure = 5;
    const int FiguresPerRow = 6;
    const float NormalZoom = 30;

    public override IEnumerable<Reading> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = new Window();
        using var renderer = new Renderer();
        using var host = new HeadlessHost(new() { Catalogue = GameContent.Catalogue, FirstScene = "Harbour" });
        using var target = new OffscreenTarget((int)Display.Width, (int)Display.Height);
        Crowd(Camera.Main!);

        var (milliseconds, bytes) = CostOf(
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
            new("frame_bytes", bytes),
        ];
    }

    static void Crowd(Camera camera)
    {
        camera.Size = NormalZoom;
        var (skins, goods) = (Skins.All.ToList(), new[] { Cases.Raw, Cases.Sliced, Cases.Packed });
        var land = new Rect(40, 560, 620, 680);
        for (var i = 0; i < Figures; i++)
        {
            var cell =
                new Vector2(i % FiguresPerRow, i / FiguresPerRow) / new Vector2(FiguresPerRow, Figures / FiguresPerRow);
            var figure = Scene.Add(Figure.Wearing(skins[i % skins.Count]));
            figure.Position = camera.ScreenRay(land.At(cell)).AtHeight(Terrain.Level);

            for (var j = 0; j < CasesPerFigure; j++)
                Scene.Add(goods[i % goods.Length].ToNode("Case")).Position =
                    figure.Position + new Vector3(-1.2f * j, 0, 1.5f);
        }
    }
}
