namespace Korvallo.Engine;

/// <summary>A flat, convex quad, corner by corner round its edge.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Vector2 this[int index] =>
        index switch
        {
            0 => A,
            1 => B,
            2 => C,
            _ => D,
        };

    public static implicit operator Corners(Rect area) =>
        new(area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));
}
