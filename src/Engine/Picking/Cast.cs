namespace Korvallo.Engine;

public readonly record struct CastHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions to the running colliders on a set of layers.</summary>
public static class Cast
{
    /// <summary>The first collider along a ray.</summary>
    public static CastHit? Ray(Ray ray, float reach = float.MaxValue, Layers layers = Layers.All)
    {
        CastHit? first = null;
        foreach (var collider in Collider.Running)
        {
            if (IsOn(collider, layers) && collider.Entry(ray) is { } distance && distance < (first?.Distance ?? reach))
                first = new(collider, ray.At(distance), distance);
        }
        return first;
    }

    /// <summary>The first collider on the way from one point to another.</summary>
    public static CastHit? Line(Vector3 from, Vector3 to, Layers layers = Layers.All) =>
        Ray(new(from, (to - from).Normalized), Vector3.Distance(from, to), layers);

    /// <summary>
    /// Fills the list with all that a ball touches as it rolls along a ray, nearest first. With no reach, that is all
    /// that it overlaps where it lies.
    /// </summary>
    public static void Sphere(List<CastHit> hits, Ray ray, float radius, float reach = 0, Layers layers = Layers.All)
    {
        hits.Clear();
        foreach (var collider in Collider.Running)
        {
            if (IsOn(collider, layers) && Touch(collider, ray, radius, reach) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    static bool IsOn(Collider collider, Layers layers) => (collider.Node.Layer & layers) != 0;

    static CastHit? Touch(Collider collider, Ray ray, float radius, float reach)
    {
        const float Contact = 1e-3f;

        // Nothing of a box lies nearer than the plane through its nearest point, so the ball can jump to that plane.
        for (var distance = 0f; distance <= reach; )
        {
            var nearest = collider.Nearest(ray.At(distance));
            var toBox = nearest - ray.At(distance);
            var gap = toBox.Length() - radius;
            if (gap <= Contact)
                return new(collider, nearest, distance);

            var closing = Vector3.Dot(ray.Direction, toBox.Normalized);
            if (closing <= Contact)
                break;
            distance += gap / closing;
        }
        return null;
    }
}
