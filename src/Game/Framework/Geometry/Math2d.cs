namespace Korvallo.Framework;

/// <summary>Throws, polygons, segments and filters of grids. Angles are in degrees, and v is the speed of a throw.</summary>
public static partial class Math2d
{
    const float Gravity = 9.8f;

    /// <summary>The height after flying that far.</summary>
    public static float ParabolaGetHeight(float angle, float v, float x)
    {
        var speed = Launch(v, angle);
        var seconds = x / speed.X;
        return speed.Y * seconds - Gravity / 2 * seconds * seconds;
    }

    /// <summary>How far it flies over level ground.</summary>
    public static float ParabolaGetMaxDis(float v, float angle)
    {
        var speed = Launch(v, angle);
        return 2 * speed.X * speed.Y / Gravity;
    }

    /// <summary>The flatter of the two angles that carry that far over level ground; not a number if none does.</summary>
    public static float ParabolaGetAngle(Vector3 start, Vector3 end, float v) =>
        MathF.Asin(Vector3.Distance(start, end) * Gravity / (v * v)) * Scalar.ToDegrees / 2;

    /// <summary>How far it has flown when it comes down through that height; 0 if it never gets so high.</summary>
    public static float ParabolaGetDis(float v, float angle, float height)
    {
        var speed = Launch(v, angle);
        var fallSquared = speed.Y * speed.Y - 2 * Gravity * height;
        return fallSquared < 0 ? 0 : speed.X * (speed.Y + MathF.Sqrt(fallSquared)) / Gravity;
    }

    /// <summary>Whether the outline winds round the point, in either direction.</summary>
    public static bool IsPointInsidePolygon(Vector2 p, IReadOnlyList<Vector2> poly, bool containEdge)
    {
        var turned = 0.0;
        for (int i = 0, previous = poly.Count - 1; i < poly.Count; previous = i++)
        {
            if (IsOnSegment(p, poly[previous], poly[i]))
                return containEdge;

            var (from, to) = (poly[previous] - p, poly[i] - p);
            turned += Math.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to));
        }
        return Math.Round(turned / Math.PI) != 0;
    }

    /// <summary>Touching counts. Of segments that run along each other it gives an end of what they share.</summary>
    public static bool SegmentIntersection(out Vector2 intersection, Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1)
    {
        var (p, q) = (p1 - p0, q1 - q0);
        var cross = Vector2.Cross(p, q);
        var (alongP, alongQ) = (Vector2.Cross(q0 - p0, q) / cross, Vector2.Cross(q0 - p0, p) / cross);

        Vector2? shared =
            cross != 0 ? (alongP is >= 0 and <= 1 && alongQ is >= 0 and <= 1 ? p0 + p * alongP : null)
            : IsOnSegment(p0, q0, q1) ? p0
            : IsOnSegment(q0, p0, p1) ? q0
            : IsOnSegment(q1, p0, p1) ? q1
            : null;
        intersection = shared ?? Vector2.Zero;
        return shared is not null;
    }

    static bool IsOnSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Cross(a - point, b - point) == 0 && Vector2.Dot(a - point, b - point) <= 0;

    static Vector2 Launch(float speed, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.ToRadians);
        return new Vector2(cos, sin) * speed;
    }
}
