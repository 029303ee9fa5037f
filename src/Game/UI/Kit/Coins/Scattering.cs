/*
 * Each read draws a new offset, so keep the value if it is needed twice.
 */
namespace Korvallo.UI;

/// <summary>Random offsets for things that fly apart.</summary>
static class Scattering
{
    public static Vector2 InUnitCircle => RandomUtils.GetRandomVector3InCircle(Vector3.Zero, 1).XZ;

    public static Vector3 OnUnitSphere
    {
        get
        {
            // An even z spreads points evenly over the sphere; z = 0.6 leaves a ring of radius
            // 0.8.
            var (z, (sin, cos)) = (Dice.Range(-1f, 1f), MathF.SinCos(Dice.Value * MathF.Tau));
            return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }
}
