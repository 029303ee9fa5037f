namespace Korvallo.Content;

/// <summary>The shape of every head, a ball squared off a little, and ways to fit things to it. Its middle is the origin.</summary>
public static class Skull
{
    const int Sides = 16;
    const float Squareness = 2.5f;

    public static Vector3 Radii => new(0.51f, 0.45f, 0.46f);

    public static Model Bare(Color tone) =>
        new Model().Loft(
            from latitude in (float[])[-90, -62, -36, -12, 12, 40, 68]
            select Ring(_ => latitude, 0),
            tone
        );

    /// <summary>A layer from an edge up over the crown. The edge is its latitude at even steps from brow to nape.</summary>
    /// <param name="flare">How much further its edge stands off, where that is below the ears.</param>
    /// <param name="sweep">Degrees by which the edge is higher over one eye and lower over the other.</param>
    public static Model Cap(Paint paint, float[] edge, float thickness, float flare = 0, float sweep = 0) =>
        Layer(paint, side => Along(edge, side) + sweep * Sweep(side), pole: 90, thickness, flare);

    /// <summary>A layer from an edge down under the chin.</summary>
    public static Model Jaw(Paint paint, float[] edge, float thickness) =>
        Layer(paint, side => Along(edge, side), pole: -90, thickness, flare: 0);

    /// <summary>Lays something made round the origin, facing +z, on the face.</summary>
    public static Model OnFace(this Model face, Model feature, float x, float y, float lift = 0, float roll = 0)
    {
        var across = new Vector2(x, y) / Radii.XY;
        var depth = Bend(
            1 - Bend(MathF.Abs(across.X), Squareness) - Bend(MathF.Abs(across.Y), Squareness),
            1 / Squareness
        );
        var normal = (Bend(new Vector3(across, depth), Squareness - 1) / Radii).Normalized;
        var (at, aim) = (new Vector3(x, y, depth * Radii.Z) + normal * lift, Quaternion.Looking(normal).EulerAngles);
        return face.Add(feature, at.X, at.Y, at.Z, (aim.X, aim.Y, roll));
    }

    /// <summary>A ball by its middle rather than its foot: most of a head is made of these.</summary>
    public static Model Blob(
        this Model model,
        Triple radius,
        Paint paint,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        int sides = 6
    ) => model.Add(new Model().Ball(radius, paint, y: -radius.Y, sides: sides), x, y, z, turn);

    static Model Layer(Paint paint, Func<int, float> edge, float pole, float thickness, float flare)
    {
        // It starts deep inside the head, so that its uneven rim needs no lid.
        Triple[] core = [.. Enumerable.Repeat<Triple>(0, Sides)];
        return new Model().Loft([core, Band(0, flare), Band(0.22f, flare), Band(0.45f), Band(0.7f), Band(1)], paint);

        Triple[] Band(float way, float extra = 0) => Ring(side => float.Lerp(edge(side), pole, way), thickness, extra);
    }

    static Triple[] Ring(Func<int, float> latitude, float thickness, float flare = 0) =>
        [
            .. from side in Enumerable.Range(0, Sides)
            let pitch = latitude(side)
            let bulk = thickness + flare * Scalar.InverseLerp(15, -40, pitch)
            let direction = Quaternion.Euler(-pitch, 360f * side / Sides, 0) * Vector3.Forward
            select (Triple)(Bend(direction, 2 / Squareness) * (Radii + new Vector3(bulk, thickness, bulk))),
        ];

    static float Along(float[] edge, int side) => edge[Math.Min(side, Sides - side)];

    static float Sweep(int side) => Math.Min(side, Sides - side) <= 2 ? float.SinPi(side / 4f) : 0;

    static float Bend(float value, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    static Vector3 Bend(Vector3 value, float power) =>
        new(Bend(value.X, power), Bend(value.Y, power), Bend(value.Z, power));
}
