namespace Korvallo.Engine;

/// <summary>How a motion gathers and loses speed. In starts gently, Out ends gently, InOut does both.</summary>
// csharpier-ignore
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Eases
{
    /// <summary>Overshoots by a tenth.</summary>
    const float BackPull = 1.70158f;

    /// <summary>The share of the way that is covered at a share of the time. It is exact at both ends and beyond.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Scalar.Clamp01(t);

        // Each family is one shape, played as it is, mirrored, or half and half.
        var family = ease - (ease - Ease.InSine) % 3;
        return (ease - family) switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3),
            _ => 1 - Fall(1 - t),
        };

    /// <summary>A drop and three bounces, each half as long as the one before.</summary>
    static float Fall(float t)
    {
        var time = t * 2.75f;
        var (peak, reach) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (time - peak) * (time - peak);
    }
}
