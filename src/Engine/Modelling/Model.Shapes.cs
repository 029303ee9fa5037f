namespace Korvallo.Engine;

// Every shape stands on its place: x and z are its middle, y is its foot, and it turns about that point.
public sealed partial class Model
{
    const float UsualBevel = 0.06f;
    const int UsualSides = 10;

    /// <summary>A bevelled box. Its taper is the size of its top against its foot, in x and z.</summary>
    public Model Box(
        Triple size,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        float bevel = UsualBevel,
        Pair? taper = null
    ) => Solid(() => BoxRings(size, bevel, taper ?? 1), paint, Place(x, y, z, turn));

    /// <summary>A box with sharp edges, at a fifth of the triangles.</summary>
    public Model Block(Triple size, Paint paint, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
        Box(size, paint, x, y, z, turn, bevel: 0);

    /// <summary>A cone or, with one radius for both foot and top, a cylinder.</summary>
    public Model Cone(
        Pair radius,
        float height,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = UsualSides
    ) => Lathe([(radius.X, 0), (radius.Y, height)], paint, x, y, z, turn, sides);

    /// <summary>A ball, or with three radii an egg or a lens.</summary>
    public Model Ball(
        Triple radius,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = UsualSides
    ) => Solid(() => Turned(Arc(180, sides / 2 + 1), sides), paint, Place(x, y, z, turn, radius));

    /// <summary>The upper half of a ball.</summary>
    public Model Dome(
        Triple radius,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = UsualSides
    ) => Solid(() => Turned(Arc(90, sides / 4 + 1), sides), paint, Place(x, y, z, turn, radius));

    /// <summary>A ring that lies flat. The radius runs to the middle of its tube.</summary>
    public Model Torus(
        float radius,
        float thickness,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = 12
    )
    {
        Pair[] tube = [.. Outline.Circle(thickness / 2, 6).Select(at => new Pair(radius + at.X, at.Y))];
        var foot = tube.Min(at => at.Y);
        return Lathe([.. tube.Append(tube[0]).Select(at => at with { Y = at.Y - foot })], paint, x, y, z, turn, sides);
    }

    /// <summary>A profile of (radius, height) points spun round y. One that ends where it began makes a ring.</summary>
    public Model Lathe(
        Pair[] profile,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = UsualSides
    ) => Solid(() => Turned(profile, sides), paint, Place(x, y, z, turn));

    /// <summary>A ground plan of (x, z) points raised to a height, with a bevel round its top if asked.</summary>
    public Model Prism(
        Pair[] plan,
        float height,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        float bevel = 0
    ) =>
        Solid(
            () =>
                bevel > 0
                    ? [plan.AtHeight(0), plan.AtHeight(height - bevel), plan.Inset(bevel).AtHeight(height)]
                    : [plan.AtHeight(0), plan.AtHeight(height)],
            paint,
            Place(x, y, z, turn)
        );

    /// <summary>An upright outline of (x, y) points, given a thickness along z: a gable, a fin, a blade.</summary>
    public Model Plate(
        Pair[] outline,
        float thickness,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        float bevel = 0
    ) =>
        Solid(
            () =>
                bevel > 0
                    ?
                    [
                        outline.Inset(bevel).AtDepth(-thickness / 2),
                        outline.AtDepth(bevel - thickness / 2),
                        outline.AtDepth(thickness / 2 - bevel),
                        outline.Inset(bevel).AtDepth(thickness / 2),
                    ]
                    : [outline.AtDepth(-thickness / 2), outline.AtDepth(thickness / 2)],
            paint,
            Place(x, y, z, turn)
        );

    /// <summary>A skin over rings of equally many points, closed at both ends: a hull, a fish.</summary>
    public Model Loft(
        IEnumerable<Triple[]> rings,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default
    ) => Solid(() => rings, paint, Place(x, y, z, turn));

    /// <summary>A patch of colour in two triangles, seen from above only: a tile, a road marking.</summary>
    public Model Patch(Pair size, Color color, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
        Patch(Outline.Rectangle(size.X, size.Y), color, x, y, z, turn);

    /// <summary>A patch with a ground plan of (x, z) points.</summary>
    public Model Patch(Pair[] plan, Color color, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
        Shape(
            () =>
            {
                var face = new Face(Points(plan.AtHeight(0)), color);
                return [Polygon.Facing(face.Corners).Y > 0 ? face : face.Reversed];
            },
            Place(x, y, z, turn)
        );

    /// <summary>A part named "Sea": water at y = 0 over at least an area, lapping at the outlines of the lands in it.</summary>
    public Model Sea(Rect area, params Pair[][] lands) =>
        Part("Sea", new Model().Shape(() => new SeaMesh(lands).Cover(area), Matrix4x4.Identity), surface: Surface.Sea);

    Model Solid(Func<IEnumerable<Triple[]>> rings, Paint paint, Matrix4x4 place) =>
        Shape(() => Tessellation.Skin([.. rings().Select(Points)], paint), place);

    static Vector3[] Points(Triple[] points) => Array.ConvertAll(points, point => (Vector3)point);

    static IEnumerable<Triple[]> Turned(IEnumerable<Pair> profile, int sides) =>
        profile.Select(at => Outline.Circle(at.X, sides).AtHeight(at.Y));

    /// <summary>The profile of the top of a unit ball, from so many degrees below its pole, standing on 0.</summary>
    static IEnumerable<Pair> Arc(float degrees, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let halfTurns = degrees / 180 * (steps - step) / steps
        select new Pair(float.SinPi(halfTurns), float.CosPi(halfTurns) - float.CosPi(degrees / 180));

    static IEnumerable<Triple[]> BoxRings(Triple size, float bevel, Pair taper)
    {
        var narrowest = MathF.Min(size.X * MathF.Min(taper.X, 1), size.Z * MathF.Min(taper.Y, 1));
        var cut = MathF.Min(bevel, MathF.Min(narrowest, size.Y) * 0.4f);
        return cut > 0
            ? [Ring(0, cut, 0), Ring(cut, 0, cut), Ring(size.Y - cut, 0, cut), Ring(size.Y, cut, 0)]
            : [Ring(0, 0, 0), Ring(size.Y, 0, 0)];

        Triple[] Ring(float y, float inset, float corner)
        {
            var plan = new Vector2(size.X, size.Z) * Vector2.Lerp(Vector2.One, taper, y / size.Y);
            return Outline.Rounded(plan.X - 2 * inset, plan.Y - 2 * inset, corner, steps: 1).AtHeight(y);
        }
    }
}
