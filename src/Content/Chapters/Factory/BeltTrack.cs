namespace Korvallo.Content;

/// <summary>What main belts and end belts have in common.</summary>
static class BeltTrack
{
    /// <summary>A node at the belt's start, with its track and the pattern of its slots.</summary>
    public static Node Lay(string name, Vector3 start, Vector3 end) =>
        new Node(name) { LocalPosition = start }.Add(
            new Node("Path").With(new SplineTrack { Spline = Spline.Straight([Vector3.Zero, end - start]) }),
            new Node("Cube") { ActiveSelf = false }.With(
                new EmptyCasesCom(),
                new SplineMover { Loops = true, IsPlaying = false }
            )
        );

    /// <summary>The surface under cases that travel between two points.</summary>
    public static Spline Deck(Vector3 start, Vector3 end) =>
        Spline.Straight([start + Vector3.Down * CasesCom.Sink, end + Vector3.Down * CasesCom.Sink]);

    /// <summary>How high that surface is above the floor.</summary>
    public static float DeckHeight(Vector3 at) => at.Y - CasesCom.Sink - Terrain.Level;

    public static Model Rollers(Vector3 start, Vector3 end, Color rails) =>
        Conveyors.Rollers(Deck(start, end), rails, DeckHeight(start));

    /// <summary>A running surface that keeps pace with its cases, if it is scrolled by so much for each unit that they go.</summary>
    public static Node Band(string name, Spline deck, float scrollPerUnit) =>
        new Node(name).With(
            new MeshView
            {
                Mesh = Conveyors.Band(deck).Mesh,
                Material = { Surface = Surface.Belt, TextureSize = 1 / (scrollPerUnit * PlayerModel.BaseBeltSpeed) },
            }
        );

    /// <summary>Adds a fitting that stands on the floor below a point.</summary>
    public static Model Standing(this Model belt, Model fitting, Vector3 below) =>
        belt.Add(fitting, below.X, Terrain.Level, below.Z);

    /// <summary>Adds a child that was built in world coordinates.</summary>
    public static Node Keeping(this Node belt, params Node[] children)
    {
        foreach (var child in children)
            child.SetParent(belt);
        return belt;
    }
}
