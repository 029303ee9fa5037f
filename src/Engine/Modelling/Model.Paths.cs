namespace Korvallo.Engine;

public sealed partial class Model
{
    /// <summary>A straight, round bar between two points, which may have a radius for each end.</summary>
    public Model Rod(Triple from, Triple to, Pair radius, Paint paint, int sides = 6)
    {
        var along = (Vector3)to - from;
        var aim = Quaternion.Looking(along).EulerAngles;
        return Cone(radius, along.Length(), paint, from.X, from.Y, from.Z, (aim.X + 90, aim.Y, 0), sides);
    }

    /// <summary>A round tube through points: a pipe, a rope, a rail.</summary>
    public Model Pipe(Triple[] path, float radius, Paint paint, int sides = 6) =>
        Extrude(Outline.Circle(radius, sides), path, paint);

    /// <summary>
    /// A section of (right, up) points drawn along a path, with mitred corners. A vertex's u is its x in the section and
    /// its v the distance along the path. A path that ends where it began is a loop.
    /// </summary>
    public Model Extrude(Pair[] section, Triple[] path, Paint paint) =>
        Shape(
            () =>
            {
                var stations = Stations([.. Points(path).Where((at, i) => i == 0 || !IsSame(at, path[i - 1]))]);
                return Tessellation.Skin(
                    [.. stations.Select(station => Array.ConvertAll(section, station.Place))],
                    paint,
                    (ring, point) => new(section[point].X, stations[ring].Distance)
                );
            },
            Matrix4x4.Identity
        );

    public Model Extrude(Pair[] section, Spline path, Paint paint) =>
        Extrude(section, [.. path.Samples.Select(sample => sample.Position)], paint);

    /// <summary>
    /// Upright copies of all that it holds so far, facing along a path and as near to a spacing apart as fills it. Each
    /// stands in the middle of its stretch.
    /// </summary>
    public Model Along(Spline path, float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(path.Length / spacing));
        return new Model().Each(count, (row, i) => row.Add(At(path, (i + 0.5f) * path.Length / count)));
    }

    /// <summary>All that it holds so far, moved to a distance along a path: upright, and facing along it.</summary>
    public Model At(Spline path, float distance)
    {
        var (at, direction) = path.At(distance);
        return new Model().Add(this, at.X, at.Y, at.Z, Quaternion.Looking(direction).EulerAngles.Y);
    }

    static bool IsSame(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    static List<Station> Stations(Vector3[] path)
    {
        var isLoop = IsSame(path[0], path[^1]);
        var stations = new List<Station>();
        var (right, distance) = (Vector3.Right, 0f);
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = Heading(
                i > 0 ? i - 1
                : isLoop ? path.Length - 2
                : 0
            );
            var leaving = i < path.Length - 1 ? Heading(i) : arriving;
            var mitre = (arriving + leaving).Normalized;

            // The section is carried round each bend without twisting, and kept level wherever it nearly is.
            var level = Vector3.Cross(Vector3.Up, arriving).Normalized;
            if (i == 0 ? level != Vector3.Zero : Vector3.Dot(level, right) > 0.9f)
                right = level;

            distance += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            stations.Add(
                isLoop && i == path.Length - 1
                    ? stations[0] with
                    {
                        Distance = distance,
                    }
                    : new(path[i], OnMitre(right), OnMitre(Vector3.Cross(arriving, right)), distance)
            );
            right = Vector3.Reflect(right, mitre);

            Vector3 OnMitre(Vector3 axis) =>
                axis - arriving * (Vector3.Dot(axis, mitre) / Vector3.Dot(arriving, mitre));
        }
        return stations;

        Vector3 Heading(int leg) => Vector3.Normalize(path[leg + 1] - path[leg]);
    }

    readonly record struct Station(Vector3 Position, Vector3 Right, Vector3 Up, float Distance)
    {
        public Vector3 Place(Pair point) => Position + Right * point.X + Up * point.Y;
    }
}
