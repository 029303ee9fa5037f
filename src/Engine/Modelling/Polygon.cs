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
    /// <remarks>
    /// The corners left form a ring of links, so that clipping one costs nothing however long the ring: the outlines
    /// of the land have thousands of points. The first ear along the ring is always the one clipped.
    /// </remarks>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector3[] ring)
    {
        var facing = Facing(ring);
        var corners = Enumerable.Range(0, ring.Length).Where(i => ring[i] != ring[(i + 1) % ring.Length]).ToArray();
        var (next, previous) = (new int[corners.Length], new int[corners.Length]);
        for (var i = 0; i < corners.Length; i++)
            (next[i], previous[i]) = ((i + 1) % corners.Length, (i + corners.Length - 1) % corners.Length);

        var first = 0;
        for (var left = corners.Length; left >= 3; left--)
        {
            var tip = first;
            for (var (at, tried) = (first, 0); tried < left; (at, tried) = (next[at], tried + 1))
            {
                if (IsEar(at, left))
                {
                    tip = at;
                    break;
                }
            }
            yield return Corner(tip);

            (next[previous[tip]], previous[next[tip]]) = (next[tip], previous[tip]);
            if (tip == first)
                first = next[tip];
        }

        (int, int, int) Corner(int at) => (corners[previous[at]], corners[at], corners[next[at]]);

        float Bend(int a, int b, int c) => Vector3.Dot(Vector3.Cross(ring[b] - ring[a], ring[c] - ring[a]), facing);

        bool IsEar(int at, int left)
        {
            var (a, b, c) = Corner(at);
            if (!(Bend(a, b, c) > 0))
                return false;

            for (var (other, tried) = (first, 0); tried < left; (other, tried) = (next[other], tried + 1))
            {
                var p = corners[other];
                if (p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0)
                    return false;
            }
            return true;
        }
    }
}
