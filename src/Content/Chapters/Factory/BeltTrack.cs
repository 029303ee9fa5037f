namespace Korvallo.Content;

static class BeltTrack
{
    /// <summary>What every belt needs to run: a node at its start, with its track and the pattern of its slots.</summary>
    public static Node Lay(string name, Vector3 start, Vector3 end) =>
        new Node(name) { LocalPosition = start, Layer = Layers.Event }.Add(
            new Node("Path").With(new SplineTrack { Spline = Spline.Straight([Vector3.Zero, end - start]) }),
            new Node("Cube") { ActiveSelf = false }.With(
                new EmptyCasesCom(),
                new SplineMover { Loops = true, IsPlaying = false }
            )
        );
}
