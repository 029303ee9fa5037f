namespace Korvallo.Engine;

/// <summary>The arithmetic of one kind of value. Eases overshoot, so a mix must work beyond 0 and 1.</summary>
sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add);

static class Blends
{
    public static readonly Blend<float> Number = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly Blend<Vector2> Flat = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly Blend<Vector3> Spatial = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly Blend<Quaternion> Rotation = new((a, b, t) => ShortestTurn(a, b, t), (a, b) => a * b);

    public static readonly Blend<Color> Tint = new(
        (a, b, t) => Color.Lerp(a, b, t),
        (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A)
    );

    static Quaternion ShortestTurn(Quaternion from, Quaternion to, float share)
    {
        // Half a turn is as short either way. The margin lets the sign of the angle decide, and not the rounding.
        var turn = Quaternion.Conjugate(from) * to;
        if (turn.W < -1e-4f)
            turn = -turn;

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var angle = 2 * MathF.Atan2(axis.Length(), turn.W);
        return from * Quaternion.CreateFromAxisAngle(axis.Normalized, angle * share);
    }
}
