/*
 * Times the same crowd twice, first only stepped, then stepped with every head's matrix read, so
 * the difference is the price of posing. The times are for a frame of the whole crowd, not for one
 * figure.
 */
namespace Korvallo.Workbench;

/// <summary>A frame of a hundred walking figures, with nobody looking and with every one of them posed.</summary>
sealed class FigureBenchmark : Benchmark
{
    const int Crowd = 100;

    public override IEnumerable<Reading> Measure()
    {
        using var host = new HeadlessHost();
        var template = Figure.Wearing([.. Skins.All]);
        var heads = new List<Node>();
        for (var i = 0; i < Crowd; i++)
        {
            var figure = template.Clone();
            figure.Require<Animator>().SetBool("Walk", true);
            heads.Add(figure["body/head"]);
        }

        var unseen = CostOf(() => host.Step());
        var posed = CostOf(() =>
        {
            // The step comes first, so that the matrices are read for the frame just stepped.
            host.Step();
            foreach (var head in heads)
                _ = head.WorldMatrix;
        });
        // Each clone is destroyed within the same call, or the clones would pile up through the
        // warm-up and the 500 timed calls.
        var cloning = CostOf(() => template.Clone().DestroyNow(), callsInBatch: 10);
        return
        [
            new("figures_unseen_ms", unseen.Milliseconds, Limit: 0.02),
            new("figures_posed_ms", posed.Milliseconds),
            new("figures_posed_bytes", posed.Bytes, Limit: 0),
            new("figure_clone_ms", cloning.Milliseconds),
            new(
                "figure_triangles",
                template
                    .GetAllInChildren<MeshView>(includeInactive: true)
                    .Average(skin => skin.Mesh.Vertices.Length / 3)
            ),
        ];
    }
}
