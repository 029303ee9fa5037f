/*
 * Adds a pipe to a scenery: still sections, a housing over the corners and a live node that sends
 * gulps along the same corners. Pipe builds the models at once, while the node is made inside the
 * callback handed to Live. When that node starts, Pump looks up the PipeFlow beside it and sets it
 * flowing, so the two components must share one node.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A pipe on trestles, through which gulps of oil can be seen to travel.</summary>
static class Pipeline
{
    const float Height = 1.3f;
    const float GulpsPerUnit = 0.15f;
    const float GulpSpeed = 5;

    extension(Scenery scenery)
    {
        public Scenery Pipe(Color color, params Pair[] corners)
        {
            const float Section = 4;
            var piece = new Model()
                .Rod((0, Height, -Section / 2), (0, Height, Section / 2), 0.3f, color)
                .Block((0.9f, Height - 0.2f, 0.25f), Slate);
            var gulp = new Model().Ball((0.52f, 0.52f, 0.52f), color.Lighter(0.25f), y: -0.52f, sides: 8);
            var length = Scenery.Line(corners).Length;
            return scenery
                .Run(piece, Section, corners)
                .Each(corners, at => scenery.Put(new Model().Box((1, Height + 0.55f, 1), White, bevel: 0.15f), at))
                .Live(() =>
                {
                    var template = gulp.ToNode("Gulp");
                    template.SetActive(false);
                    // The interval comes to 1 / (0.15 * 5), about 1.33 seconds, in which a gulp
                    // moves 6.67 units. GulpSpeed thus changes the pace but not the spacing, which
                    // is 1 / GulpsPerUnit.
                    var flow = new PipeFlow
                    {
                        ItemTemplate = template.Add<FlowItem>(),
                        FlowPath = [.. corners.AtHeight(Terrain.Level + Height)],
                        FlowTime = length / GulpSpeed,
                        FlowInterval = 1 / (GulpsPerUnit * GulpSpeed),
                    };
                    return new Node("Pipeline").With(flow, new Pump()).Add(template);
                });
        }
    }

    sealed class Pump : Component
    {
        protected override void OnStart() => Node.Require<PipeFlow>().Flow();
    }
}
