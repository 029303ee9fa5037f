namespace Korvallo.Engine;

/// <summary>
/// Lays a spline in its node's space, and answers for it in the world's. Distances are in world units, which asks
/// that the node is scaled evenly; progress runs from 0 at the start to 1 at the end.
/// </summary>
public sealed class SplineTrack : Component
{
    [Authored]
    public Spline Spline { get; set; } = null!;

    public float Length => Spline.Length * Scale;
    public int PointCount => Spline.Points.Count;

    float Scale => Node.WorldMatrix.X.Length();

    public Vector3 PositionOfPoint(int index) => Node.ToWorld(Spline.Points[index]);

    public float DistanceOfPoint(int index) => Spline.DistanceOfPoint(index) * Scale;

    public Vector3 PositionAt(float distance) => At(distance).Position;

    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        var shrink = Scale is > 0 and var scale ? 1 / scale : 0;
        var (position, direction) = Spline.At(distance * shrink);
        return (Node.ToWorld(position), Vector3.TransformNormal(direction, Node.WorldMatrix) * shrink);
    }

    public float ProgressNearest(Vector3 worldPoint) => ProgressNearestLocal(Node.ToLocal(worldPoint));

    public float ProgressNearestLocal(Vector3 localPoint) => ProgressAt(Spline.DistanceNearest(localPoint));

    float ProgressAt(float localDistance) => Scalar.InverseLerp(0, Spline.Length, localDistance);
}
