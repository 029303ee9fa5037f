namespace Korvallo.Engine;

/// <summary>
/// Chooses the pixel density at which one graphic is rasterised: the true one while its scale is at rest, and one of a
/// few while it changes, so that a tween does not paint new pictures in every frame.
/// </summary>
public struct Sharpness
{
    // In doublings. A bounce a little past the resting scale only stretches the resting picture.
    const float Stretch = 0.3f;
    const float Coarsest = -3;

    float last;
    float resting;

    /// <summary>Call it once for each time that the graphic is drawn.</summary>
    public float For(float pixelsPerUnit)
    {
        var before = last;
        last = pixelsPerUnit;
        if (before == 0)
            return pixelsPerUnit;

        // A turning node's scale wavers in its last digits.
        if (MathF.Abs(pixelsPerUnit - before) <= before * 1e-5f)
            return resting = pixelsPerUnit;

        var basis = resting > 0 ? resting : Display.PixelsPerUnit;
        var doublings = MathF.Ceiling(MathF.Log2(pixelsPerUnit / basis) - Stretch);
        return basis * float.Exp2(MathF.Max(doublings, Coarsest));
    }
}
