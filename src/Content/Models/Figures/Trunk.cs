namespace Korvallo.Content;

/// <summary>The shape of every body from seat to neck, and ways to fit cloth to it. The hips are the origin.</summary>
public static class Trunk
{
    public const float Seat = -0.13f;
    public const float Waist = 0.1f;
    public const float Neck = 0.6f;

    const float Depth = 0.8f;
    const float DegreesPerFacet = 30;

    static (float Y, float Radius)[] Profile =>
        [(Seat, 0.3f), (-0.04f, 0.385f), (Waist, 0.395f), (0.45f, 0.345f), (Neck, 0.2f)];

    /// <summary>Cloth all the way round, between two heights. Below the seat it flares.</summary>
    public static Model Wrap(Paint paint, float from, float to, float layer = 1) =>
        new Model().Loft(Levels(from, to).Select(y => Arc(y, 0, 360, 12, layer)[..^1]), paint);

    /// <summary>Cloth whose rows, from the lowest up, each reach from one bearing to another. The front is at 0 degrees.</summary>
    public static Model Panel(Paint paint, float layer, params (float Y, float From, float To)[] rows)
    {
        var facets = (int)MathF.Ceiling(rows.Max(row => row.To - row.From) / DegreesPerFacet);
        var from = Curve.Linear([.. rows.Select(row => (row.Y, row.From))]);
        var to = Curve.Linear([.. rows.Select(row => (row.Y, row.To))]);
        var levels = Levels(rows[0].Y, rows[^1].Y).Union(rows.Select(row => row.Y)).Order();
        return new Model().Loft(
            levels.Select(Triple[] (y) => [.. Arc(y, from.At(y), to.At(y), facets, layer), (0, y, 0)]),
            paint
        );
    }

    /// <summary>Pins something made round the origin, facing +z, to the cloth.</summary>
    public static Model Pin(this Model clothes, Model thing, float y, float bearing = 0, float layer = 1)
    {
        var at = Point(y, bearing, layer);
        return clothes.Add(thing, at.X, at.Y, at.Z, (-8, bearing, 0));
    }

    static IEnumerable<float> Levels(float from, float to) =>
        [from, .. Profile.Select(level => level.Y).Where(y => y > from && y < to), to];

    static Triple[] Arc(float y, float from, float to, int facets, float layer) =>
        [.. Enumerable.Range(0, facets + 1).Select(i => Point(y, float.Lerp(from, to, (float)i / facets), layer))];

    static Triple Point(float y, float bearing, float layer)
    {
        const float ClothThickness = 0.018f;
        const float Flare = 0.25f;

        // Only the body itself tucks in under the seat: cloth hangs.
        var hangs = layer > 0 && y < Waist;
        var radius =
            (hangs ? Curve.Linear(Profile).At(Waist) + (Waist - y) * Flare : Curve.Linear(Profile).At(y))
            + layer * ClothThickness;
        return (radius * float.SinPi(bearing / 180), y, radius * Depth * float.CosPi(bearing / 180));
    }
}
