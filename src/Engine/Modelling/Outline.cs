namespace Korvallo.Engine;

/// <summary>Flat, closed figures to raise, extrude or loft. They may run either way round, but not cross themselves.</summary>
public static class Outline
{
    /// <summary>Centred on the origin unless it is moved.</summary>
    public static Pair[] Rectangle(float width, float height, float x = 0, float y = 0) =>
        [
            (x - width / 2, y - height / 2),
            (x + width / 2, y - height / 2),
            (x + width / 2, y + height / 2),
            (x - width / 2, y + height / 2),
        ];

    /// <summary>A centred rectangle with each corner cut in a number of steps.</summary>
    public static Pair[] Rounded(float width, float height, float radius, int steps = 3) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            let centre = new Vector2(
                (width / 2 - radius) * (corner is 0 or 3 ? 1 : -1),
                (height / 2 - radius) * (corner < 2 ? 1 : -1)
            )
            from step in Enumerable.Range(0, steps + 1)
            select (Pair)(centre + Heading((corner + (float)step / steps) / 4) * radius),
        ];

    /// <summary>With an even number of sides it has a flat one at the top and the bottom.</summary>
    public static Pair[] Circle(float radius, int sides = 10) => Star(sides, radius);

    /// <summary>Points round the origin whose distances repeat: two make a star or a saw, four a cog.</summary>
    public static Pair[] Star(int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (Pair)(Heading((i + 0.5f) / count - 0.25f) * radii[i % radii.Length])),
        ];
    }

    /// <summary>Moves every edge inwards by the same distance, or outwards if it is negative.</summary>
    public static Pair[] Inset(this Pair[] outline, float distance)
    {
        var inwards = MathF.Sign(outline.Area()) * distance;
        return [.. outline.Select((point, i) => (Pair)(point + Mitre(i) * inwards))];

        Vector2 Mitre(int corner)
        {
            var (before, after) = (Left(corner + outline.Length - 1), Left(corner));
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.2f);
        }

        Vector2 Left(int edge)
        {
            var along = (outline.After(edge) - outline[edge % outline.Length]).Normalized;
            return new(-along.Y, along.X);
        }
    }

    /// <summary>Cuts off every corner, again and again: a few points make a natural coast or a pond.</summary>
    public static Pair[] Softened(this Pair[] outline, int times = 2) =>
        times == 0
            ? outline
            : outline
                .SelectMany(
                    (point, i) =>
                        (Pair[])
                            [Vector2.Lerp(point, outline.After(i), 0.25f), Vector2.Lerp(point, outline.After(i), 0.75f)]
                )
                .ToArray()
                .Softened(times - 1);

    /// <summary>How far a point is from its edge; negative inside it.</summary>
    public static float DistanceTo(this Pair[] outline, Vector2 point)
    {
        var (nearestSquared, isInside) = (float.MaxValue, false);
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Scalar.InverseLerp(0, edge.LengthSquared(), Vector2.Dot(offset, edge));
            nearestSquared = float.MinNative(nearestSquared, Vector2.DistanceSquared(offset, edge * along));
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                isInside = !isInside;
            from = to;
        }
        return MathF.Sqrt(nearestSquared) * (isInside ? -1 : 1);
    }

    /// <summary>Lays the outline flat at a height: its y becomes z.</summary>
    public static Triple[] AtHeight(this Pair[] outline, float y) =>
        [.. outline.Select(point => new Triple(point.X, y, point.Y))];

    /// <summary>Stands the outline up across the z axis.</summary>
    public static Triple[] AtDepth(this Pair[] outline, float z) =>
        [.. outline.Select(point => new Triple(point.X, point.Y, z))];

    /// <summary>Positive when it runs anticlockwise.</summary>
    static float Area(this Pair[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline.After(i))).Sum() / 2;

    static Vector2 After(this Pair[] outline, int index) => outline[(index + 1) % outline.Length];

    static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
