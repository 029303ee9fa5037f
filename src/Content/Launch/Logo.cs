/*
 * Draws each letter as an SVG sprite and sets them in a row. Build works out the places and gives
 * each letter up to two tweens, one that scales it and one that moves it, so they can run together
 * without disturbing each other.
 */
using static Korvallo.Content.Kit;

namespace Korvallo.Content;

/// <summary>The game's name in letters of its own, which pop up one by one and then ride a wave. The last is a life ring.</summary>
[Kept]
public static class Logo
{
    const float Height = 200;
    /// <summary>
    /// Room round each line for the widest pen, which reaches 21 beyond it.
    /// </summary>
    const float Margin = 28;
    /// <summary>
    /// Measured from line to line. The dark outlines reach 21 each way, so neighbours overlap by 7
    /// and join into one shape.
    /// </summary>
    const float Gap = 35;
    const string Ring = "M0 116a36 36 0 1 0 72 0 36 36 0 1 0-72 0z";

    /// <summary>
    /// The upper stroke is 5 thinner and raised by 2.5, so the darker one shows as an edge below
    /// but not above. The line and gold names are defined in Letter, so this works only inside its
    /// drawing.
    /// </summary>
    const string Gold = """
        <use href="#line" stroke="#F58A2E" stroke-width="28"/>
        <use href="#line" stroke="url(#gold)" stroke-width="23" y="-2.5"/>
        """;
    /// <summary>
    /// The ring is about 226.2 round, which is eight times 28.27: four coloured stripes and four
    /// white. Butt ends are needed, as round ones would spread over the gaps.
    /// </summary>
    const string Striped = """
        <use href="#line" stroke="#FBF8F1" stroke-width="28"/>
        <use href="#line" stroke="#FF6B57" stroke-width="28" stroke-linecap="butt" stroke-dasharray="28.27" stroke-dashoffset="42.4"/>
        """;

    static readonly Sprite[] Letters =
    [
        Letter(76, "M0 34V150M66 36 4 100M28 80 72 150", "M-3 31v26"),
        Letter(64, "M0 117a32 33 0 1 0 64 0 32 33 0 1 0-64 0z", "M3 96q8-14 23-16"),
        Letter(34, "M0 84V150M0 120Q4 84 36 86", "M-3 81v14"),
        Letter(56, "M0 84 28 150 56 84", "M-3 82l5 12"),
        Letter(64, "M0 117a32 33 0 1 0 64 0 32 33 0 1 0-64 0zM64 84V150", "M3 96q8-14 23-16"),
        Letter(6, "M0 38V134q0 16 10 16", "M-3 35v26"),
        Letter(8, "M0 38V134q0 16 10 16", "M-3 35v26"),
        Letter(72, Ring, "M24 77q10-3 20-1", Striped),
    ];

    public static Node Build(bool popsUp = true)
    {
        var logo = Box("Logo");
        var left = 0f;
        foreach (var (index, sprite) in Letters.Index())
        {
            var letter = Plate("Letter", sprite).Size(sprite.Size.X, Height).At(Anchor.Left, left);
            letter.Rect.Pivot = new(0.5f);
            // The pivot moves to the middle so that the letter grows from its centre, and the
            // position must then be set again by half the width.
            letter.Rect.AnchoredPosition = new(left + sprite.Size.X / 2, 0);
            if (popsUp)
                letter.With(PopUp(index * 0.05f));
            logo.Add(letter.With(Swell(index * 0.14f)));
            // Sprites overlap by their margins: a letter 76 wide has a sprite of 132 and moves the
            // next one on by 111.
            left += sprite.Size.X - 2 * Margin + Gap;
        }
        // The loop leaves one gap too many and has taken off the outer margins, so both are put
        // right here.
        return logo.Size(left + 2 * Margin - Gap, Height);
    }

    static TweenPlayer PopUp(float delay) =>
        new() { Make = letter => letter.TweenScale(1, 0.45f).From(0).Ease(Ease.OutBack).After(delay).InRealTime() };

    /// <summary>
    /// The target keeps the letter's x, read when the tween is made, so Build must have placed the
    /// letter by then.
    /// </summary>
    static TweenPlayer Swell(float delay) =>
        new()
        {
            Make = letter =>
                letter
                    .Rect.TweenAnchoredPosition(letter.Rect.AnchoredPosition with { Y = 12 }, 0.9f)
                    .Ease(Ease.InOutSine)
                    .Yoyo()
                    .After(delay)
                    .InRealTime(),
        };

    /// <summary>A letter is one line, drawn several times over in ever thinner pens, and a glint on it.</summary>
    static SvgSprite Letter(int width, string line, string glint, string paint = Gold) =>
        new(
            "Letter",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width
                + 2 * (int)Margin} {(int)Height}" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <defs>
                <path id="line" d="{line}"/>
                <linearGradient id="gold" gradientUnits="userSpaceOnUse" x1="0" y1="40" x2="0" y2="160">
                  <stop offset="0" stop-color="#FFF3A8"/>
                  <stop offset="1" stop-color="#FFC53D"/>
                </linearGradient>
              </defs>
              <g transform="translate({(int)Margin})">
                <use href="#line" stroke="#22335C" stroke-width="42" y="10"/>
                <use href="#line" stroke="#22335C" stroke-width="42"/>
                {paint}
                <path d="{glint}" stroke="#fff" stroke-width="6" opacity=".85"/>
              </g>
            </svg>
            """
        );
}
