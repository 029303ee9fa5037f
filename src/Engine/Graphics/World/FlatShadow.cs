namespace Korvallo.Engine;

/// <summary>
/// A shadow for something that has a light and a floor of its own: its mesh, squashed on to a plane along that light,
/// casts in its place and is not seen itself. A material of this name throws one, from the values that it holds.
/// </summary>
public static class FlatShadow
{
    public const string MaterialName = "Custom/RuntimeShadow";

    /// <summary>Where the caster is.</summary>
    public const string Origin = "_WorldPos";

    /// <summary>The way that the light travels.</summary>
    public const string Direction = "_ShadowProjDir";

    /// <summary>The points whose dot product with x, y and z is w.</summary>
    public const string Plane = "_ShadowPlane";

    /// <summary>With the caster d from its shadow, that shrinks to 1 - (x d - y), to the power of z.</summary>
    public const string Fade = "_ShadowFadeParams";

    /// <summary>The share of its height that it keeps: wholly flat, a mirrored part could not be told from a plain one.</summary>
    const float Thickness = 0.002f;

    /// <summary>Enough for the shadow map to tell it from the floor.</summary>
    const float Lift = 0.06f;

    /// <summary>None unless the light shines down on the plane, and none once it has shrunk away.</summary>
    internal static Matrix4x4? SquashOf(Material material)
    {
        if (material.Name != MaterialName)
            return null;

        var (plane, fade, light) = (material[Plane], material[Fade], material[Direction].AsVector3());
        var normal = plane.AsVector3();
        if (Vector3.Dot(normal, light) is not (< 0 and var slope))
            return null;

        var slide = new Vector4(light * ((Thickness - 1) / slope), 0);
        var squash = Matrix4x4.Create(
            Vector4.UnitX + normal.X * slide,
            Vector4.UnitY + normal.Y * slide,
            Vector4.UnitZ + normal.Z * slide,
            new Vector4(Vector3.Normalize(normal) * Lift, 1) - plane.W * slide
        );

        var origin = material[Origin].AsVector3();
        var foot = Vector3.Transform(origin, squash);
        var size = MathF.Pow(1 - Scalar.Clamp01(fade.X * Vector3.Distance(origin, foot) - fade.Y), fade.Z);
        return size > 0 ? squash * Matrix4x4.CreateScale(size, foot) : null;
    }
}
