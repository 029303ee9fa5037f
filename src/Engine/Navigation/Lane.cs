namespace Korvallo.Engine;

/// <summary>
/// Moves a way to one side, as people keep to the right of a path: two who walk it from opposite ends pass each other
/// instead of walking through each other. Both ends stay, and the last stretch runs straight into the end, so that a
/// walker arrives facing along its way. A way that its lane would take too near an obstacle stays as it was.
/// </summary>
static class Lane
{
    /// <summary>How far along a leg the walker takes to step over into its lane, and out of it again.</summary>
    const float Ramp = 1.2f;

    /// <summary>The straight stretch before the end.</summary>
    const float Settle = 0.5f;

    /// <summary>A sharp bend would push its corner far out.</summary>
    const float MostStretch = 2;

    static readonly List<Vector2> Shifted = [];

    /// <summary>Rewrites the corners of a way from the given start, the last of which is its end.</summary>
    public static void KeepRight(WalkGrid grid, Vector2 start, List<Vector2> corners, float aside)
    {
        Shifted.Clear();
        var last = corners.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var (from, to) = (i == 0 ? start : corners[i - 1], corners[i]);
            var (along, right) = Heading(from, to);
            var length = Vector2.Distance(from, to);
            if (i == 0 && length > (i == last ? 3 * Ramp + Settle : 2 * Ramp))
                Shifted.Add(from + along * Ramp + right * aside);

            if (i < last)
            {
                Shifted.Add(Bend(to, right, Heading(to, corners[i + 1]).Right, aside));
                continue;
            }
            if (length > (i == 0 ? 3 * Ramp + Settle : 2 * Ramp + Settle))
            {
                Shifted.Add(to - along * (Ramp + Settle) + right * aside);
                Shifted.Add(to - along * Settle);
            }
            Shifted.Add(to);
        }

        if (IsClear(grid, start))
        {
            corners.Clear();
            corners.AddRange(Shifted);
        }
    }

    static (Vector2 Along, Vector2 Right) Heading(Vector2 from, Vector2 to)
    {
        var along = Vector2.Distance(from, to) > 1e-4f ? (to - from).Normalized : Vector2.Zero;
        return (along, new(along.Y, -along.X));
    }

    /// <summary>The corner moved out along the line that halves the bend, so that both legs keep the same distance.</summary>
    static Vector2 Bend(Vector2 corner, Vector2 rightBefore, Vector2 rightAfter, float aside)
    {
        var halfway = rightBefore + rightAfter;
        if (halfway.LengthSquared() < 1e-6f)
            return corner;

        var outward = halfway.Normalized;
        return corner + outward * MathF.Min(aside / Vector2.Dot(outward, rightBefore), MostStretch * aside);
    }

    static bool IsClear(WalkGrid grid, Vector2 start)
    {
        var from = grid.CellAt(start);
        foreach (var corner in Shifted)
        {
            var to = grid.CellAt(corner);
            if (!grid.IsOpen(to) && corner != Shifted[^1] || !grid.IsClear(from, to))
                return false;
            from = to;
        }
        return true;
    }
}
