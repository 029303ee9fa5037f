namespace Korvallo.Framework;

public static partial class EngineExtension
{
    const float AreaTolerance = 0.01f;
    const float LeastRun = 0.01f;

    public static float DistanceXZ(this Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

    public static float DistanceXY(this Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY);

    public static Vector2 IgnoreY(this Vector3 point) => point.XZ;

    /// <summary>The product, axis by axis.</summary>
    public static Vector3 SimplePlus(this Vector3 a, Vector3 b) => a * b;

    public static bool IsLegal(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Their mean on the ground, at the height of the first.</summary>
    public static Vector3 GetCenter(IReadOnlyList<Vector3> points) =>
        (points.Aggregate(Vector3.Add) / points.Count).WithY(points[0].Y);

    /// <summary>On the ground: whether a ray from the point crosses the outline an odd number of times.</summary>
    public static bool IsInArea(this Vector3 point, IReadOnlyList<Vector3> corners)
    {
        var inside = false;
        for (int i = 0, previous = corners.Count - 1; i < corners.Count; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            if (a.Z > point.Z != b.Z > point.Z && point.X < a.X + (b.X - a.X) * (point.Z - a.Z) / (b.Z - a.Z))
                inside = !inside;
        }
        return inside;
    }

    public static float TriangleArea(float x0, float y0, float x1, float y1, float x2, float y2) =>
        MathF.Abs(Vector2.Cross(new(x1 - x0, y1 - y0), new(x2 - x0, y2 - y0))) / 2;

    /// <summary>On the ground, edges included.</summary>
    public static bool IsINTriangle(this Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Area(Vector3 p, Vector3 q, Vector3 r) => TriangleArea(p.X, p.Z, q.X, q.Z, r.X, r.Z);

        return Area(point, b, c) + Area(a, point, c) + Area(a, b, point) - Area(a, b, c) <= AreaTolerance;
    }

    /// <summary>The nearest point of the line through a and b on the ground, at the point's own height.</summary>
    public static Vector3 GetVerticalPointOfLine(this Vector3 p, Vector3 a, Vector3 b)
    {
        var along = new Vector2(a.X == b.X ? LeastRun : b.X - a.X, b.Z - a.Z);
        return (a.XZ + along * Vector2.Dot(p.XZ - a.XZ, along) / along.LengthSquared()).AddY(p.Y);
    }
}
