namespace Korvallo.Engine;

/// <summary>
/// Where the shadow map lies. It is laid flat on the ground, square with the camera, and each texel holds the height of
/// the topmost thing on the ray of sun that ends there. A floor has one height all over, so it cannot shade itself.
/// "Sun space" is that place on the ground as x and y, and the height as z.
/// </summary>
/// <param name="Texel">The side of a texel, in world units.</param>
/// <param name="Area">The texels in use, counted from the origin of sun space.</param>
public readonly record struct ShadowFit(Matrix4x4 ToSunSpace, float Texel, Rect Area)
{
    public const int MapSize = 2048;

    /// <summary>The heights between which shadows are sure to be seen: from the sea up to the roofs.</summary>
    public const float Lowest = -6;
    public const float Highest = 12;

    /// <summary>Nothing further than this above or below the ground casts a shadow.</summary>
    public const float Reach = 64;

    /// <summary>The map moves by this many whole texels at a time: shadows do not shimmer, and most frames of a pan share a fit.</summary>
    const int Stride = 64;

    /// <summary>The fewest screen units to a texel. A finer map would only make edges hard and jagged.</summary>
    const float Softness = 1.4f;

    const float SizesPerDoubling = 4;
    const float FlattestView = 0.25f;

    /// <summary>All that can cast a shadow on the map, in sun space.</summary>
    public Bounds Box => new(new(Area.Min * Texel, -Reach), new(Area.Max * Texel, Reach));

    /// <summary>From the world to the area in use: x and y from -1 to 1 across it, z from -1 (highest) to 1.</summary>
    public Matrix4x4 ToClip =>
        ToSunSpace * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2, 2, -2) / Box.Size);

    public static ShadowFit For(in Lens lens)
    {
        var right = ((lens.Rotation * Vector3.Right) with { Y = 0 }).Normalized;
        var toSunSpace =
            Daylight.AlongRays * new Matrix4x4(right.X, -right.Z, 0, 0, 0, 0, 1, 0, right.Z, right.X, 0, 0, 0, 0, 0, 1);
        var seen = SeenBy(lens, toSunSpace);

        var finest = Softness * lens.Box.Size.X / Display.Width;
        var needed = MathF.Max(finest, MathF.Max(seen.Size.X, seen.Size.Y) / (MapSize - 2 * Stride));
        var texel = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * SizesPerDoubling) / SizesPerDoubling);

        var strides = Vector2.Round(seen.Size.XY / (texel * Stride), MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var first = Vector2.Round(seen.Min.XY / (texel * Stride), MidpointRounding.ToNegativeInfinity);
        return new(toSunSpace, texel, new(first * Stride, (first + strides) * Stride));
    }

    static Bounds SeenBy(in Lens lens, in Matrix4x4 toSunSpace)
    {
        var down = lens.Forward with { Y = MathF.Min(lens.Forward.Y, -FlattestView) };
        var view = new Rect(lens.Box.Min.XY, lens.Box.Max.XY);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = new Ray(lens.Rotation * new Vector3(view.At(new(corner % 2, corner / 2)), 0), down);
            seen = seen.Including(Vector3.Transform(ray.AtHeight(Lowest), toSunSpace))
                .Including(Vector3.Transform(ray.AtHeight(Highest), toSunSpace));
        }
        return seen;
    }
}
