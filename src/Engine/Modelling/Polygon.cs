namespace Korvallo.Engine;

/// <summary>Rings of points in space that are flat, or nearly so.</summary>
static class Polygon
{
    const float Tiny = 1e-9f;

    /// <summary>Points out of its front, and is twice as long as its area is large.</summary>
    public static Vector3 Facing(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++)
            sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return sum;
    }

    public static bool HasArea(Vector3 facing) => facing.LengthSquared() > Tiny * Tiny;

    /// <summary>Cuts it into triangles that face as it does, by clipping ears, so it may be concave.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector3[] ring)
    {
        var facing = Facing(ring);
        var left = Enumerable.Range(0, ring.Length).Where(i => ring[i] != ring[(i + 1) % ring.Length]).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Bend(int a, int b, int c) => Vector3.Dot(Vector3.Cross(ring[b] - ring[a], ring[c] - ring[a]), facing);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Bend(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0
                );
        }
    }
}
