namespace Korvallo.Engine;

// Footprints are not drawn. They go wherever the model is added, and count while the node that carries them is active.
public sealed partial class Model
{
    /// <summary>Declares a rectangle of ground that figures may walk on.</summary>
    public Model Walkable(float width, float depth, float x = 0, float z = 0, Turn turn = default) =>
        new(shapes, parts, plots.Add(new(Place(x, 0, z, turn, (width, 1, depth)), IsFloor: true)));

    /// <summary>Declares a rectangle of ground that figures must walk round.</summary>
    public Model Obstacle(float width, float depth, float x = 0, float z = 0, Turn turn = default) =>
        new(shapes, parts, plots.Add(new(Place(x, 0, z, turn, (width, 1, depth)), IsFloor: false)));

    Corners[] Patches(Matrix4x4 place, bool floor) =>
        [.. plots.Where(plot => plot.IsFloor == floor).Select(plot => plot.Within(place))];

    /// <summary>The unit square on the ground, and where it has been put.</summary>
    sealed record Plot(Matrix4x4 Place, bool IsFloor)
    {
        public Corners Within(Matrix4x4 outer)
        {
            Vector2 Corner(float x, float z) => Vector3.Transform(new Vector3(x, 0, z) / 2, Place * outer).XZ;
            return new(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        }
    }
}
