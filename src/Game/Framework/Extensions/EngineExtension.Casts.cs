namespace Korvallo.Framework;

public static partial class EngineExtension
{
    const float GroundReach = 10_000;
    const float GroundClearance = 0.03f;

    /// <summary>The point moved up or down to just above the ground; without ground there, the point itself.</summary>
    public static Vector3 GetGroundPos(this Vector3 point, int layer) =>
        point.WithY(point.GetGroundHeight(layer) ?? point.Y);

    /// <summary>Just above the highest collider over or under the point, on the layer of that number.</summary>
    public static float? GetGroundHeight(this Vector3 point, int layer)
    {
        var reach = Vector3.Up * GroundReach;
        return Cast.Line(point + reach, point - reach, (Layers)(1 << layer))?.Point.Y + GroundClearance;
    }

    /// <summary>Those on the nodes whose colliders the sphere touches, each once.</summary>
    public static List<T> CheckInSphere<T>(Vector3 center, float radius)
        where T : Component
    {
        var hits = new List<CastHit>();
        Cast.Sphere(hits, new(center, Vector3.Up), radius);
        return [.. hits.Select(hit => hit.Node.Get<T>()).OfType<T>().Distinct()];
    }

    /// <summary>Those with colliders that stand in a strip of the ground from the start to the end.</summary>
    public static List<T> CheckInRect<T>(Vector3 start, Vector3 end, float width)
        where T : Component
    {
        var side = Vector3.Cross(Vector3.Up, end - start).Normalized * width / 2;
        Vector3[] strip = [start - side, start + side, end + side, end - side];
        var middle = (start + end) / 2;
        return CheckInSphere<T>(middle, Vector3.Distance(middle, strip[0]))
            .FindAll(found => found.Node.Position.IsInArea(strip));
    }

    /// <summary>Those with colliders that stand in a fan of two triangles, which opens from the start by that angle.</summary>
    public static List<T> CheckInTriangle<T>(Vector3 start, Vector3 end, float angle)
        where T : Component
    {
        bool IsInHalf(T found, float turn) =>
            found.Node.Position.IsINTriangle(start, end, start + Quaternion.Euler(0, turn, 0) * (end - start));

        return CheckInSphere<T>(start, Vector3.Distance(start, end))
            .FindAll(found => IsInHalf(found, angle / 2) || IsInHalf(found, -angle / 2));
    }
}
