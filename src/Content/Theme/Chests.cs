namespace Korvallo.Content;

/// <summary>The four chests, each richer than the last.</summary>
[Kept]
public static class Chests
{
    const string Keyhole = """<path d="M32 35.5v3" stroke-width="3"/>""";
    const string Jewel = """<path d="M32 31.5l3.5 4.5-3.5 5-3.5-5z" fill="#FF6B57" stroke-width="1.5"/>""";
    const string Crown =
        """<path d="M23 14l-2-10 6.5 4L32 2.5 36.5 8 43 4l-2 10z" fill="#FFE27A" stroke-width="2.5"/>""";

    public static Sprite Free { get; } = Draw("chest_01", "#E3A965", "#B97B43", "#D5DEE8", Keyhole);
    public static Sprite Rare { get; } = Draw("chest_02", "#58B0FA", "#2F7FDB", "#F2F7FC", Keyhole);
    public static Sprite Epic { get; } = Draw("chest_03", "#CF74F7", "#9B45D1", "#FFC53D", Jewel);
    public static Sprite Legendary { get; } = Draw("chest_04", "#FF7A62", "#DE4438", "#FFD65A", Jewel, Crown);

    [Resource("SpriteAtlas/ShopChestAtlas")]
    static Atlas Atlas() => new("ShopChestAtlas", [Free, Rare, Epic, Legendary, .. ShopArt.ChestBackgrounds]);

    static SvgSprite Draw(string name, string lid, string box, string metal, string clasp, string crest = "") =>
        new(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" stroke="#22335C" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">
              {crest}
              <path d="M7 32h50l-2 22q0 4-4 4H13q-4 0-4-4z" fill="{box}"/>
              <path d="M10 42h44M10 50h44" stroke-width="1.5" opacity=".3"/>
              <path d="M6 33v-6q0-15 15-15h22q15 0 15 15v6z" fill="{lid}"/>
              <path d="M25 17.5h12" stroke="#fff" opacity=".7"/>
              <g fill="{metal}" stroke-width="2.5">
                <path d="M13 32v-7q0-10 5-13h6q-4 4-4 13v7l1 26h-7zM51 32v-7q0-10-5-13h-6q4 4 4 13v7l-1 26h7z"/>
                <rect x="4" y="30" width="56" height="6" rx="3"/>
                <path d="M25.5 27.5h13V40L32 45.5 25.5 40z"/>
              </g>
              {clasp}
            </svg>
            """
        );
}
