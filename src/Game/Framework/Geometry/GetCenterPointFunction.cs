namespace Korvallo.Framework;

/// <summary>Bounds and centres of points in a plane. Points in space count where they lie on the ground.</summary>
public static class GetCenterPointFunction
{
    public static float GetMinX(IEnumerable<Vector2> points) => BoxOf(points).Min.X;

    public static float GetMaxX(IEnumerable<Vector2> points) => BoxOf(points).Max.X;

    public static float GetMinY(IEnumerable<Vector2> points) => BoxOf(points).Min.Y;

    public static float GetMaxY(IEnumerable<Vector2> points) => BoxOf(points).Max.Y;

    /// <summary>The middle of the box around them.</summary>
    public static Vector2 GetCenterPoint(IEnumerable<Vector2> points) => BoxOf(points).Center;

    public static Vector2 GetCenterPoint(IEnumerable<Vector3> points) => GetCenterPoint(OnGround(points));

    /// <summary>Where the polygon would balance. One without area has no such point, and gives no numbers.</summary>
    public static Vector2 GetCenterOfGravityPoint(IReadOnlyList<Vector2> corners)
    {
        var (moment, total) = (Vector2.Zero, 0f);
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            var area = Vector2.Cross(a, b) / 2;
            moment += (a + b) * area / 3;
            total += area;
        }
        return moment / total;
    }

    public static Vector2 GetCenterOfGravityPoint(IEnumerable<Vector3> corners) =>
        GetCenterOfGravityPoint(OnGround(corners));

    /// <summary>Within the box around the area, edges included. The outline itself plays no part.</summary>
    public static bool GetPointInArea(Vector3 point, IEnumerable<Vector3> area) =>
        BoxOf(OnGround(area)).Touches(new(point.XZ, point.XZ));

    static List<Vector2> OnGround(IEnumerable<Vector3> points) => [.. points.Select(point => point.XZ)];

    // No points at all count as one at the origin.
    static Rect BoxOf(IEnumerable<Vector2> points) =>
        points
            .DefaultIfEmpty()
            .Select(point => new Rect(point, point))
            .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
