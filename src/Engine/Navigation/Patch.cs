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

    public bool Covers(Vector2 point, float margin) =>
        Across(point.Y, margin) is var (from, to) && point.X >= from && point.X <= to;

    /// <summary>The stretch of x at one z that is inside, or no further than the margin outside.</summary>
    public (float From, float To)? Across(float z, float margin)
    {
        var reach = Extent.Inset(-margin);
        if (z < reach.Min.Y || z > reach.Max.Y)
            return null;

        var (from, to) = (reach.Min.X, reach.Max.X);
        for (var i = 0; i < 4; i++)
        {
            var edge = (corners[(i + 1) % 4] - corners[i]) * winding;
            var room = edge.X * (z - corners[i].Y) + margin * edge.Length();
            if (edge.Y > 0)
                to = MathF.Min(to, corners[i].X + room / edge.Y);
            else if (edge.Y < 0)
                from = MathF.Max(from, corners[i].X + room / edge.Y);
            else if (room < 0)
                return null;
        }
        return from <= to ? (from, to) : null;
    }
}
