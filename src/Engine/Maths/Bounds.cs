/*
 * Grows a box over points or other boxes, starting from the inverted Empty, and tests or
 * transforms it; faces count as inside, so boxes that only touch overlap.
 */
namespace Korvallo.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; start from it to gather points.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2;
    /// <summary>
    /// A box round a single point has Min equal to Max and is not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest aligned box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to minus infinity, which can become NaN in the sums below.
        if (IsEmpty)
            return this;

        var size = Size;
        // Rows are the moved axes, so their absolute values add up: size (2, 4, 6) turned 90
        // degrees about y gives (6, 4, 2).
        var reach = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }

    public override string ToString() => $"{Min} to {Max}";
}
