namespace Korvallo.Engine;

/// <summary>
/// A line through control points, which never changes. Places on it are distances from its start; a distance beyond
/// either end means that end, or on a closed spline the next lap.
/// </summary>
public sealed partial class Spline
{
    readonly Sample[] samples;
    readonly float[] pointDistances;

    Spline(Vector3[] points, bool closed, Tracer traced)
    {
        Points = points;
        IsClosed = closed;
        samples = [.. traced.Samples];
        pointDistances = [.. traced.PointDistances];
        Length = samples[^1].Distance;
    }

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>It runs on from the last point to the first.</summary>
    public bool IsClosed { get; }

    public float Length { get; }

    /// <summary>How far along it a control point lies. For a rounded corner, that is the middle of the bend.</summary>
    public float DistanceOfPoint(int index) => pointDistances[index];

    public Vector3 PositionAt(float distance) => At(distance).Position;

    /// <summary>The direction is of length 1, unless the spline has no length.</summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        distance = IsClosed ? Scalar.Wrap(distance, Length) : distance;

        var (low, high) = (0, samples.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = samples[middle].Distance <= distance ? (middle, high) : (low, middle);
        }

        var (from, to) = (samples[low], samples[high]);
        var t = Scalar.InverseLerp(from.Distance, to.Distance, distance);
        return (Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Direction, to.Direction, t).Normalized);
    }

    /// <summary>How far along it the place nearest to a point lies.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (nearest, smallestGap) = (0f, float.MaxValue);
        for (var i = 1; i < samples.Length; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            var chord = to.Position - from.Position;
            var t = Scalar.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(point - from.Position, chord));
            var gap = Vector3.DistanceSquared(point, from.Position + chord * t);
            if (gap < smallestGap)
                (nearest, smallestGap) = (float.Lerp(from.Distance, to.Distance, t), gap);
        }
        return nearest;
    }

    /// <summary>From end to end, close together in bends and far apart on straights: the ribs of a mesh along it.</summary>
    public IReadOnlyList<Sample> Samples => samples;

    /// <summary>A sharp corner has two, one for each direction.</summary>
    public readonly record struct Sample(float Distance, Vector3 Position, Vector3 Direction);
}
