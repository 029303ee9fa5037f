/*
 * Draws the square backdrops as SVG and enters them in the catalogue under
 * Texture/CollectionPanel. Enter pairs a name with a cloth colour and a motif, and Draw runs only
 * when the catalogue calls the function it was given. The three stages share the Dish motif and
 * differ in colour alone.
 */
namespace Korvallo.Content;

/// <summary>The squares behind a product's picture: a plate on a cloth, which gets finer with each stage.</summary>
static class ProductBackdrops
{
    /// <summary>
    /// Motifs are pasted unchanged into the picture, so they must be valid SVG in its 128 by 128
    /// space.
    /// </summary>
    const string Dish = """<ellipse cx="64" cy="82" rx="52" ry="29" fill="#fff" opacity=".7"/>""";

    /// <summary>A dish under its cover, for a product that is still a secret.</summary>
    const string Covered = """
        <ellipse cx="64" cy="92" rx="48" ry="11" fill="#fff" opacity=".55"/>
        <path d="M27 86q0-40 37-40t37 40z" fill="#fff" opacity=".75"/>
        <path d="M40 72q3-14 18-19" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
        <rect x="23" y="83" width="82" height="8" rx="4" fill="#fff"/>
        <circle cx="64" cy="41" r="7" fill="#fff"/>
        """;

    /// <summary>
    /// CollectionLayouts asks for seafood_lv_dis by name to cover locked stages, so a renamed entry
    /// must be renamed there too.
    /// </summary>
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        Add("seafood_lv1", Palette.Blue, Dish);
        Add("seafood_lv2", Palette.Gem, Dish);
        Add("seafood_lv3", Palette.Yellow.Darker(0.05f), Dish);
        Add("seafood_lv_dis", Palette.Road, Covered);

        void Add(string name, Color cloth, string motif) =>
            catalogue.Add($"Texture/CollectionPanel/{name}", () => Draw(name, cloth, motif));
    }

    /// <summary>
    /// The cloth colour is only a base: it fades from 80% lighter at the top to 45% lighter at the
    /// foot. The stripes form one path, so their opacity applies once and the crossings do not come
    /// out brighter.
    /// </summary>
    static SvgSprite Draw(string name, Color cloth, string motif) =>
        new(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
              <linearGradient id="fade" x2="0" y2="1">
                <stop stop-color="{Plates.Css(cloth.Lighter(0.8f))}"/><stop offset="1" stop-color="{Plates.Css(
                cloth.Lighter(0.45f)
            )}"/>
              </linearGradient>
              <rect width="128" height="128" rx="14" fill="url(#fade)"/>
              <path d="M24 0v128M64 0v128M104 0v128M0 24h128M0 64h128M0 104h128" stroke="#fff" stroke-width="18" opacity=".16"/>
              {motif}
            </svg>
            """
        );
}
