namespace Korvallo.Engine;

/// <summary>
/// A value over time, drawn through keys: <c>Curve.Smooth((0, 0), (0.3f, 1.2f), (1, 1))</c>. Before the first key and
/// after the last it stays level.
/// </summary>
public sealed class Curve
{
    readonly Key[] keys;

    public Curve(params ReadOnlySpan<Key> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Straight from key to key.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) =>
        Through(points, (before, after) => (before, after));

    /// <summary>Flows through the keys and never overshoots one. It is level at its ends and wherever it turns round.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) =>
        Through(
            points,
            (before, after) =>
            {
                var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
    }

    /// <summary>Makes each key's slopes from those of the straight lines before and after it.</summary>
    static Curve Through(
        ReadOnlySpan<(float Time, float Value)> points,
        Func<float, float, (float In, float Out)> slopes
    )
    {
        var keys = new Key[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, keys.Length - 1)]);
            var (slopeIn, slopeOut) = slopes(Slope(before, points[i]), Slope(points[i], after));
            keys[i] = new(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }
        return new(keys);
    }

    static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        to.Time == from.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
