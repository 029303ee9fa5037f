/*
 * Draws the digits 0 to 9 and an x as SVG sprites and gathers them in one atlas. Strokes holds the
 * centre line of each sign, Svg dresses that line in navy and gold, and Atlas names the result
 * after the sign, so '7' becomes num_7.
 */
namespace Korvallo.Content;

/// <summary>Fat golden digits and a times sign, for multipliers that are laid out picture by picture.</summary>
static class Numerals
{
    static (char Sign, string Stroke)[] Strokes =>
        [
            ('0', "M24 12c-15 0-15 38 0 38s15-38 0-38z"),
            ('1', "M15 20l12-8v38"),
            ('2', "M13 18c7-10 23-6 21 6-1 8-12 15-21 26h23"),
            ('3', "M14 15c10-7 21-1 19 7-1 5-6 7-11 8 19 0 16 27-9 18"),
            ('4', "M31 50V12L11 40h27"),
            ('5', "M34 12H16l-1 17c26-7 28 30-2 19"),
            ('6', "M32 12C8 12 8 50 25 50c14 0 15-28-11-17"),
            ('7', "M12 12h24Q24 28 20 50"),
            ('8', "M24 30c-13-4-13-18 0-18s13 14 0 18c-15 4-15 20 0 20s15-16 0-20z"),
            ('9', "M16 50c24 0 24-38 7-38C9 12 8 40 34 29"),
            ('x', "M14 27l20 22M34 27L14 49"),
        ];

    [Resource("SpriteAtlas/NumAtlas")]
    static Atlas Atlas() =>
        new("NumAtlas", Strokes.Select(each => new SvgSprite($"num_{each.Sign}", Svg(each.Stroke))));

    /// <summary>
    /// The order of the three paths matters, as later ones cover earlier ones. Gold of width 10
    /// over navy of width 17 leaves a rim of 3.5 on each side, and the copy moved down by 3
    /// thickens the lower edge to 6.5.
    /// </summary>
    static string Svg(string stroke) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 64" fill="none" stroke-linejoin="round" stroke-linecap="round">
              <linearGradient id="gold" gradientUnits="userSpaceOnUse" x1="0" y1="8" x2="0" y2="54">
                <stop stop-color="#FFF3A6"/><stop offset="1" stop-color="#FFA726"/>
              </linearGradient>
              <path d="{stroke}" stroke="#22335C" stroke-width="17" transform="translate(0 3)"/>
              <path d="{stroke}" stroke="#22335C" stroke-width="17"/>
              <path d="{stroke}" stroke="url(#gold)" stroke-width="10"/>
            </svg>
            """;
}
