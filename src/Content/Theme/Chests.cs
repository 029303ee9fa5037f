/*
 * Draws four chests as vector pictures from a table of colours and ornaments. Draw makes the whole
 * chest or one part from the same shapes; the wholes are built when the class is first used and
 * packed in an atlas, while the parts are entered in the catalogue by Enter and fetched by name
 * through Part. A look counts from 0 in code, but from 1 in the names.
 */
namespace Korvallo.Content;

/// <summary>The four chests, each richer than the last: whole, and in the three parts that fly apart when one opens.</summary>
[Kept]
public static class Chests
{
    const string Keyhole = """<path d="M32 35.5v3" stroke-width="3"/>""";
    const string Jewel = """<path d="M32 31.5l3.5 4.5-3.5 5-3.5-5z" fill="#FF6B57" stroke-width="1.5"/>""";
    /// <summary>
    /// Its foot is at y 14 and the lid's top at 12, so the lid, drawn after it, hides the join.
    /// </summary>
    const string Crown =
        """<path d="M23 14l-2-10 6.5 4L32 2.5 36.5 8 43 4l-2 10z" fill="#FFE27A" stroke-width="2.5"/>""";

    /// <summary>
    /// Must stay above Free and the other wholes: static initialisers run from top to bottom, and
    /// theirs read this table. Glow has to be a # and hex digits, since Light drops the first
    /// character and parses the rest in base 16.
    /// </summary>
    static readonly Look[] Looks =
    [
        new("#E3A965", "#B97B43", "#D5DEE8", Keyhole, "", "#FFF3C4"),
        new("#58B0FA", "#2F7FDB", "#F2F7FC", Keyhole, "", "#BFE8FF"),
        new("#CF74F7", "#9B45D1", "#FFC53D", Jewel, "", "#F1C8FF"),
        new("#FF7A62", "#DE4438", "#FFD65A", Jewel, Crown, "#FFE27A"),
    ];

    public static Sprite Free { get; } = Whole(0);
    public static Sprite Rare { get; } = Whole(1);
    public static Sprite Epic { get; } = Whole(2);
    public static Sprite Legendary { get; } = Whole(3);

    /// <summary>A white cloud that a chest can sit on.</summary>
    public static Sprite Cloud => Art("Chests/cloud");

    /// <summary>
    /// In the order of Looks, because Of indexes it by look; an index outside 0 to 3 throws.
    /// </summary>
    static Sprite[] Wholes => [Free, Rare, Epic, Legendary];

    /// <summary>By look, from 0.</summary>
    public static Sprite Of(int look) => Wholes[look];

    /// <summary>The box, with the lower half of its bands. It stays where it is.</summary>
    public static Sprite Base(int look) => Part(look, "base");

    /// <summary>The lid, with its crest and its rim, which swings up from the right.</summary>
    public static Sprite Lid(int look) => Part(look, "lid");

    /// <summary>The clasp, over the seam.</summary>
    public static Sprite Lock(int look) => Part(look, "lock");

    /// <summary>The colour of the light inside.</summary>
    public static Color Light(int look) => Color.Hex(Convert.ToUInt32(Looks[look].Glow[1..], 16));

    /// <summary>
    /// Holds the whole chests but not their parts, which have textures of their own.
    /// </summary>
    [Resource("SpriteAtlas/ShopChestAtlas")]
    static Atlas Atlas() => new("ShopChestAtlas", [.. Wholes, .. ShopArt.ChestBackgrounds]);

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var look in Enumerable.Range(0, Looks.Length))
        {
            // These words are also the ones Base, Lid and Lock ask for. Look 0 gives
            // chest_01_base, and Part must build the same name.
            foreach (var part in (string[])["base", "lid", "lock"])
                catalogue.Add($"Texture/Chests/chest_0{look + 1}_{part}", () => Draw(look, part));
        }
        catalogue.Add("Texture/Chests/cloud", DrawCloud);
    }

    /// <summary>
    /// The lines over the body set fill to none, since SVG would otherwise fill even an open path
    /// with black.
    /// </summary>
    static SvgSprite DrawCloud() =>
        new(
            "cloud",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 40" stroke="#22335C" stroke-width="2" stroke-linejoin="round" stroke-linecap="round">
              <path d="M12 37a10 10 0 0 1-1-19a12 12 0 0 1 18-9a12 12 0 0 1 22 0a12 12 0 0 1 18 9a10 10 0 0 1-1 19z" fill="#FBF8F1"/>
              <path d="M7 31q16 3.5 33 2t33-2" stroke="#D5DEE8" stroke-width="3.5" fill="none"/>
              <path d="M9 23q1.5-4 5.5-5M25 14q3-4 8-4M55 11q4 .5 6 4" stroke="#FFFFFF" stroke-width="2.5" fill="none"/>
            </svg>
            """
        );

    static Sprite Part(int look, string part) => Art($"Chests/chest_0{look + 1}_{part}");

    static SvgSprite Whole(int look) => Draw(look, "whole");

    static SvgSprite Draw(int look, string part)
    {
        // Taken apart by position, so the order must match that of Look. The glow is left out, as
        // no part shows it.
        var (lid, box, metal, clasp, crest, _) = Looks[look];
        var bottom = $"""
            <path d="M7 32h50l-2 22q0 4-4 4H13q-4 0-4-4z" fill="{box}"/>
            <path d="M10 42h44M10 50h44" stroke-width="1.5" opacity=".3"/>
            <path d="M13.5 35h7l1 23h-7zM50.5 35h-7l-1 23h7z" fill="{metal}" stroke-width="2.5"/>
            """;
        var top = $"""
            {crest}
            <path d="M6 33v-6q0-15 15-15h22q15 0 15 15v6z" fill="{lid}"/>
            <path d="M25 17.5h12" stroke="#fff" opacity=".7"/>
            <g fill="{metal}" stroke-width="2.5">
              <path d="M13 32v-7q0-10 5-13h6q-4 4-4 13v7zM51 32v-7q0-10-5-13h-6q4 4 4 13v7z"/>
              <rect x="4" y="30" width="56" height="6" rx="3"/>
            </g>
            """;
        // Spans y 27.5 to 45.5 and so crosses the lid's rim, which lies between 30 and 36.
        var fastening = $"""
            <path d="M25.5 27.5h13V40L32 45.5 25.5 40z" fill="{metal}" stroke-width="2.5"/>
            {clasp}
            """;
        // Later shapes cover earlier ones, so the whole is joined from box to lid to clasp. Any
        // word but the three parts gives the whole.
        var drawn = part switch
        {
            "base" => bottom,
            "lid" => top,
            "lock" => fastening,
            _ => bottom + top + fastening,
        };
        var name = part == "whole" ? $"chest_0{look + 1}" : $"chest_0{look + 1}_{part}";
        // Each part keeps the full 64 by 64 view, so parts laid over one another at the same size
        // line up as the whole chest.
        return new(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" stroke="#22335C" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">
              {drawn}
            </svg>
            """
        );
    }

    readonly record struct Look(string Lid, string Box, string Metal, string Clasp, string Crest, string Glow);
}
