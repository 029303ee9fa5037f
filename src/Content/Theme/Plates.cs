/*
 * Writes the kit's backgrounds as SVG text and wraps each in a sprite. The fixed plates are made
 * once, when the class is first used, while Button and Bar make new sprites on each call from the
 * glaze they are given. Draw passes its parts to Svg, which puts the gradient from Fade ahead of
 * the shapes that fill themselves with url(#fade). Outline and Css supply the navy stroke and the
 * colour codes.
 */
namespace Korvallo.Content;

/// <summary>The backgrounds of the kit's pieces. All of them stretch as nine slices.</summary>
[Kept]
public static class Plates
{
    /// <summary>How thick a button is, and so how far its face can sink.</summary>
    public const int Lip = 6;

    /// <summary>The band at the top of a <see cref="Frame"/> that carries the title.</summary>
    public const int HeaderHeight = 96;

    /// <summary>
    /// The border reads left, top, right, bottom. Of the 112 by 176 picture, 48 at each side, 96 at
    /// the top and 56 at the bottom keep their size, so only a middle of 16 by 24 stretches. The
    /// white shine lies wholly in the top band and keeps its height. The blue face ends 8 above the
    /// darker shape beneath it, which shows as the lower rim.
    /// </summary>
    public static Sprite Frame { get; } =
        Draw(
            "frame",
            112,
            176,
            $"48 {HeaderHeight} 48 56",
            Fade(0x84CBFF, 0x3C94EC),
            $"""
            <rect x="2" y="2" width="108" height="172" rx="40" fill="#2467C6"/>
            <rect x="2" y="2" width="108" height="164" rx="40" fill="url(#fade)"/>
            <path d="M10 42a32 32 0 0 1 32-32h28a32 32 0 0 1 32 32q-6-27-32-27H42q-26 0-32 27" fill="#fff" opacity=".5"/>
            <rect x="2" y="2" width="108" height="172" rx="40" {Outline(4)}/>
            """
        );

    /// <summary>The cream page that is set into a frame.</summary>
    public static Sprite Paper { get; } =
        Draw(
            "paper",
            80,
            160,
            "34 36 34 36",
            Fade(0xFFF8E8, 0xFFEFD0),
            """
            <rect width="80" height="160" rx="29" fill="#2467C6" opacity=".55"/>
            <rect x="3" y="3" width="74" height="155" rx="26" fill="#EBD3A6"/>
            <rect x="3" y="8" width="74" height="150" rx="26" fill="url(#fade)"/>
            """
        );

    /// <summary>White, and raised from the paper.</summary>
    public static Sprite Card { get; } =
        Draw(
            "card",
            56,
            64,
            "24 24 24 30",
            "",
            """
            <rect y="6" width="56" height="58" rx="22" fill="#E9D0A0"/>
            <rect width="56" height="58" rx="22" fill="#fff"/>
            """
        );

    /// <summary>Tan, and sunk into the paper.</summary>
    public static Sprite Well { get; } =
        Draw(
            "well",
            56,
            56,
            "24",
            "",
            """
            <rect width="56" height="56" rx="20" fill="#E7CB98"/>
            <rect y="4" width="56" height="52" rx="20" fill="#F6E0B6"/>
            """
        );

    /// <summary>Sky blue, behind a picture.</summary>
    public static Sprite Tile { get; } =
        Draw(
            "tile",
            48,
            96,
            "20",
            Fade(0xE2F3FF, 0xAEDBFB),
            """
            <rect width="48" height="96" rx="18" fill="url(#fade)"/>
            """
        );

    /// <summary>Outlined, to stand on its own over the world.</summary>
    public static Sprite Bubble { get; } =
        Draw(
            "bubble",
            56,
            64,
            "24 24 24 28",
            Fade(0xFFFFFF, 0xFFF4DF),
            $"""
            <rect x="2" y="2" width="52" height="60" rx="21" fill="#E3C894"/>
            <rect x="2" y="2" width="52" height="54" rx="21" fill="url(#fade)"/>
            <rect x="2" y="2" width="52" height="60" rx="21" {Outline(3.5f)}/>
            """
        );

    /// <summary>Covers the lower edge of a <see cref="Bubble"/>, and points at its subject.</summary>
    public static Sprite Tail { get; } =
        Draw(
            "tail",
            36,
            28,
            "0",
            "",
            $"""
            <path d="M3 10l15 15 15-15z" fill="#E3C894"/>
            <path d="M2 0h32v4L18 19 2 4z" fill="#FFF4DF"/>
            <path d="M0 10h3l15 15 15-15h3" {Outline(3.5f)}/>
            """
        );

    /// <summary>White with fully round ends, to be tinted.</summary>
    public static Sprite Pill { get; } =
        Draw("pill", 66, 66, "32", "", """<rect width="66" height="66" rx="32" fill="#fff"/>""");

    /// <summary>White with round corners, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Draw("rounded", 40, 40, "18", "", """<rect width="40" height="40" rx="16" fill="#fff"/>""");

    /// <summary>An image with no sprite would be a square of plain colour.</summary>
    public static Sprite Nothing { get; } =
        Draw("nothing", 1, 1, "0", "", """<rect width="1" height="1" opacity="0"/>""");

    /// <summary>
    /// Three shapes lie one inside the other: navy, then white 2.5 further in, then red 5.5 in.
    /// Each corner radius shrinks by the same amount as the inset (20, 17.5, 14.5), which keeps the
    /// rings evenly thick round the corners. A border of 20 leaves 2 in the middle to stretch.
    /// </summary>
    public static Sprite Badge { get; } =
        Draw(
            "badge",
            42,
            42,
            "20",
            Fade(0xFF7A68, 0xEE4038),
            """
            <rect width="42" height="42" rx="20" fill="#22335C"/>
            <rect x="2.5" y="2.5" width="37" height="37" rx="17.5" fill="#fff"/>
            <rect x="5.5" y="5.5" width="31" height="31" rx="14.5" fill="url(#fade)"/>
            """
        );

    /// <summary>A banner for good news. Only its middle stretches, so it keeps its height.</summary>
    public static Sprite Ribbon { get; } =
        Draw(
            "ribbon",
            200,
            104,
            "88 0 88 0",
            Fade(0xFFDB63, 0xFFA726),
            $"""
            <g stroke="#22335C" stroke-width="4" stroke-linejoin="round">
              <path d="M68 28H4l20 37-20 37h64zM132 28h64l-20 37 20 37h-64z" fill="#F08A1A"/>
              <path d="M40 80h28v22zM160 80h-28v22z" fill="#B85F0C"/>
            </g>
            <rect x="38" y="2" width="124" height="82" rx="14" fill="#D9780F"/>
            <rect x="38" y="2" width="124" height="75" rx="14" fill="url(#fade)"/>
            <rect x="47" y="9" width="106" height="16" rx="8" fill="#fff" opacity=".35"/>
            <rect x="38" y="2" width="124" height="82" rx="14" {Outline(4)}/>
            """
        );

    /// <summary>
    /// Both states bear the same name and have the same size and borders, so going from one to the
    /// other does not shift the layout. The pressed face sinks by Lip - 2, which is 4, and so some
    /// of the lip still shows beneath it.
    /// </summary>
    public static Sprite Button(string name, Glaze glaze) =>
        new SvgSprite(name, ButtonSvg(glaze, sunk: 0)) { Pressed = new SvgSprite(name, ButtonSvg(glaze, Lip - 2)) };

    /// <summary>
    /// Uses only the top and bottom colours of the glaze; its lip colour has no effect here. The
    /// border leaves a middle of 4 by 2, and the shine crosses it sideways, so it grows with the
    /// length of the bar but not with its height.
    /// </summary>
    public static Sprite Bar(string name, Glaze glaze) =>
        Draw(
            name,
            28,
            24,
            "12 11 12 11",
            Fade(glaze),
            """
            <rect width="28" height="24" rx="11" fill="url(#fade)"/>
            <rect x="7" y="3" width="14" height="6" rx="3" fill="#fff" opacity=".45"/>
            """
        );

    /// <summary>
    /// Sinking moves the top down and leaves the bottom at 66. At rest the face spans 2 to 58 and
    /// shows 8 of the lip; sunk by 4 it spans 6 to 62 and shows 4. The shine then ends at 7 + 4 +
    /// 19 = 30, just at the top border, so a deeper sink would push it into the part that
    /// stretches.
    /// </summary>
    static string ButtonSvg(Glaze glaze, int sunk) =>
        Svg(
            64,
            68,
            "26 30 26 30",
            Fade(glaze),
            $"""
            <rect x="2" y="{2 + sunk}" width="60" height="{64 - sunk}" rx="21" fill="{Css(glaze.Lip)}"/>
            <rect x="2" y="{2 + sunk}" width="60" height="{62 - Lip}" rx="21" fill="url(#fade)"/>
            <rect x="9" y="{7 + sunk}" width="46" height="19" rx="13" ry="11" fill="#fff" opacity=".3"/>
            <rect x="2" y="{2 + sunk}" width="60" height="{64 - sunk}" rx="21" {Outline(3.5f)}/>
            """
        );

    /// <summary>
    /// The border is in the units of width and height. Pass an empty fade only if no shape refers
    /// to url(#fade).
    /// </summary>
    static SvgSprite Draw(string name, int width, int height, string border, string fade, string shapes) =>
        new(name, Svg(width, height, border, fade, shapes));

    /// <summary>
    /// The nine-slice border travels inside the SVG text, as the data-border attribute.
    /// </summary>
    static string Svg(int width, int height, string border, string fade, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border}">{fade}{shapes}</svg>""";

    /// <summary>
    /// The lip is left at its default because the gradient does not read it.
    /// </summary>
    static string Fade(uint top, uint bottom) => Fade(new(Color.Hex(top), Color.Hex(bottom), default));

    /// <summary>
    /// The end point x2 = 0, y2 = 1 turns SVG's default left-to-right gradient into one from top to
    /// bottom. It is measured on the shape that it fills, so a shape of any height gets the full
    /// range of colour.
    /// </summary>
    static string Fade(Glaze glaze) =>
        $"""
            <linearGradient id="fade" x2="0" y2="1">
              <stop stop-color="{Css(glaze.Top)}"/><stop offset="1" stop-color="{Css(glaze.Bottom)}"/>
            </linearGradient>
            """;

    /// <summary>
    /// Formatted with the invariant culture, since a player's language with decimal commas would
    /// turn 3.5 into "3,5" and spoil the attribute. The space at the end keeps the last quote apart
    /// from the three that close the raw string.
    /// </summary>
    static string Outline(float width) =>
        FormattableString.Invariant(
            $"""fill="none" stroke="{Css(Palette.Navy)}" stroke-width="{width}" stroke-linejoin="round" """
        );

    /// <summary>
    /// Packed has red in its lowest byte, then green, then blue, so Navy comes out as #22335C.
    /// Alpha is dropped: a see-through shape needs an opacity attribute of its own.
    /// </summary>
    public static string Css(Color color) =>
        $"#{(byte)color.Packed:X2}{(byte)(color.Packed >> 8):X2}{(byte)(color.Packed >> 16):X2}";
}
