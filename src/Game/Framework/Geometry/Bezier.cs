namespace Korvallo.Framework;

/// <summary>A flight along a quadratic curve, which bends towards its middle point. Note that the middle comes last.</summary>
public sealed class Bezier(Vector3 start, Vector3 end, Vector3 middle, float duration)
{
    /// <summary>It waits at either end.</summary>
    public Vector3 GetPointAt(float sec)
    {
        var t = sec >= duration ? 1 : Scalar.Clamp01(sec / duration);
        return Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);
    }
}
