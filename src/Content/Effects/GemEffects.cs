/*
 * Builds two short interface effects out of pictures, each registered under a resource path.
 * Merged and Opened hand their icons to Flash for a common box, while the movement comes from a
 * TweenPlayer on each icon, made by Swelling or by Star.
 */
namespace Korvallo.Content;

/// <summary>The flashes of the gem board: a merge lights its slot, and an opened box bursts into stars.</summary>
[Kept]
static class GemEffects
{
    [Resource("Effect/GemBgLightEff")]
    static Node Merged() =>
        Flash(
            "GemBgLightEff",
            Icon("Rays", Art("Theme/rays"), 260)
                .At(Anchor.Center)
                .Tinted(Palette.Yellow with { A = 0.9f })
                .With(Swelling(1.1f, 0.7f)),
            Icon("Spark", Icons.Star, 84).At(Anchor.Center).With(Swelling(1.4f, 0.45f))
        );

    [Resource("Effect/GemBoxOpenEff")]
    static Node Opened() =>
        Flash(
            "GemBoxOpenEff",
            [
                Icon("Rays", Art("Theme/rays"), 220)
                    .At(Anchor.Center)
                    .Tinted(Palette.Gem with { A = 0.85f })
                    .With(Swelling(1, 0.6f)),
                .. Enumerable.Range(0, 6).Select(Star),
            ]
        );

    /// <summary>
    /// It has a canvas of its own and catches no taps, so a flash lying over a slot does not block
    /// the slot.
    /// </summary>
    static Node Flash(string name, params ReadOnlySpan<Node> parts) =>
        Box(name, parts).Size(Kit.TouchSize).With(new Canvas(), new CanvasGroup { CatchesTaps = false });

    /// <summary>One of a ring of stars that fly out of the box and fade.</summary>
    static Node Star(int index)
    {
        // The stars leave 60 degrees apart, so the 6 here must match the count in Opened. Star 0
        // heads off at 0.3 radians and ends near (86, 27).
        var heading = MathF.Tau * index / 6 + 0.3f;
        var way = new Vector3(MathF.Cos(heading), MathF.Sin(heading), 0) * 90;
        return Icon($"Star{index}", Icons.Star, 36)
            .At(Anchor.Center)
            .With(
                new TweenPlayer
                {
                    Make = star =>
                        Tweens
                            .Sequence(star)
                            .Insert(0, star.TweenLocalPosition(way, 0.5f).From(Vector3.Zero).Ease(Ease.OutQuad))
                            .Insert(0, star.TweenScale(0.4f, 0.6f).From(1.2f))
                            .Insert(0.25f, star.Require<Image>().TweenAlpha(0, 0.35f).From(1)),
                }
            );
    }

    /// <summary>
    /// The other times hang on the seconds given: with 0.7 the growth ends at 0.7, the fade runs
    /// from 0.42 to 1.12 and the turning lasts until 1.4, so the picture is gone before it stops
    /// turning. The fade starts from the icon's own alpha, or a tint of 0.9 would jump as it began.
    /// </summary>
    static TweenPlayer Swelling(float size, float seconds) =>
        new()
        {
            Make = part =>
                Tweens
                    .Sequence(part)
                    .Insert(0, part.TweenScale(size, seconds).From(0.2f).Ease(Ease.OutBack))
                    .Insert(0, part.TweenSpin(Vector3.Back, 60, seconds * 2))
                    .Insert(
                        seconds * 0.6f,
                        part.Require<Image>().TweenAlpha(0, seconds).From(part.Require<Image>().Color.A)
                    ),
        };
}
