namespace Korvallo.Engine;

/// <summary>One convex piece of a <see cref="Footprint"/>, where it lies in the world's x and z.</summary>
readonly struct Patch
{
    readonly Corners corners;

    // Mirrored objects run round the other way.
    readonly float winding;

    public Patch(Node node, Corners local)
    {
        Vector2 InWorld(Vector2 point) => node.ToWorld(new(point.X, 0, point.Y)).XZ;

        corners = new(InWorld(local.A), InWorld(local.B), InWorld(local.C), InWorld(local.D));
        winding = MathF.CopySign(1, Vector2.Cross(corners.C - corners.A, corners.D - corners.B));
        Extent = new(
            Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D)),
            Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D))
        );
    }

    public Rect Extent { get; }

    /// <summary>Whether the point is inside, or no further than the margin outside.</summary>
    public bool Covers(Vector2 point, float margin)
    {
        if (!Extent.Inset(-margin).Contains(point))
            return false;

        for (var i = 0; i < 4; i++)
        {
            var edge = corners[(i + 1) % 4] - corners[i];
            if (Vector2.Cross(edge, point - corners[i]) * winding < -margin * edge.Length())
                return false;
        }
        return true;
    }
}
