namespace Korvallo.Engine;

/// <summary>
/// How see-through something flat is drawn. The outermost thing that fades is painted solid by itself and then laid over
/// the picture as one, so that its outlines and backgrounds do not show through what covers them.
/// </summary>
/// <param name="Whole">That outermost thing, if any.</param>
/// <param name="Alpha">Of the whole.</param>
/// <param name="InnerAlpha">Of what fades within the whole, which is thinned quad by quad.</param>
public readonly record struct Fading(Component? Whole, float Alpha, float InnerAlpha)
{
    public static Fading None => new(null, 1, 1);

    public bool IsGone => Alpha <= 0 || InnerAlpha <= 0;

    public Fading And(Component fader, float alpha) =>
        alpha >= 1 ? this
        : Whole is null ? new(fader, alpha, 1)
        : this with { InnerAlpha = InnerAlpha * alpha };
}
