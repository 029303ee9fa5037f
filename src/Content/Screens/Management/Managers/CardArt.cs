/*
 * Draws the pictures for managers: portraits, card frames, faces and backs, title buttons and the
 * two workers. A rarity is an index into Colors, and NameOf turns it into the part of the name
 * that the drawing methods and the getters share. Frame and Face read from the atlas made by
 * DrawCards, while Back reads single textures that Enter puts in the catalogue.
 */
namespace Korvallo.Content;

/// <summary>The pictures of the managers' cards, in the colour of each rarity.</summary>
[Kept]
public static class CardArt
{
    /// <summary>
    /// The order is the rarity, from 0 to 3. Rarities takes its range from the length, so a further
    /// colour also needs a name from ManagerModel.GetStarStr and adds a frame, a face, a title and
    /// a back.
    /// </summary>
    static readonly Color[] Colors =
    [
        Color.Hex(0x3FA0F5),
        Color.Hex(0xB563EE),
        Color.Hex(0xFFB62E),
        Color.Hex(0xFA5E4E),
    ];

    /// <summary>Down to the waist, so that the skill on a card lies over the apron and not the face.</summary>
    static Viewpoint HalfLength => Viewpoint.Portrait with { Top = 0.78f };

    static IEnumerable<int> Rarities => Enumerable.Range(0, Colors.Length);

    /// <summary>
    /// The name must match the one given in DrawFrame, as _02 must match the one in DrawCards; the
    /// lookup has no fallback for a missing picture.
    /// </summary>
    public static Sprite Frame(int rarity) => Cards[$"card_{NameOf(rarity)}_01"]!;

    public static Sprite Face(int rarity) => Cards[$"card_{NameOf(rarity)}_02"]!;

    /// <summary>An icon: the back of a card.</summary>
    public static Sprite Back(int rarity) => Art($"ManagerTC/ic_card_{NameOf(rarity)}");

    static Atlas Cards => Resources.Require<Atlas>("SpriteAtlas/ManagerAtlas");

    /// <summary>
    /// The rarity itself sets the number of sparkles, so faces get richer with it. The grey face
    /// stands outside the rarities and has none.
    /// </summary>
    [Resource("SpriteAtlas/ManagerAtlas")]
    static Atlas DrawCards() =>
        new(
            "ManagerAtlas",
            [
                .. ManagerSkins.All.Select(skin => Figure.Portrait($"card_{skin.Name}", skin, new(200), HalfLength)),
                .. Rarities.Select(DrawFrame),
                .. Rarities.Select(rarity => DrawFace($"card_{NameOf(rarity)}_02", Colors[rarity], sparkles: rarity)),
                DrawFace("card_grey", Color.Hex(0x9EA9BB), sparkles: 0),
            ]
        );

    /// <summary>
    /// Each button's gradient runs from a lighter shade through the rarity's colour to a darker
    /// one.
    /// </summary>
    [Resource("SpriteAtlas/ManagerType")]
    static Atlas DrawTitles() =>
        new(
            "ManagerType",
            from rarity in Rarities
            let color = Colors[rarity]
            select Plates.Button($"bt_card_{NameOf(rarity)}", new(color.Lighter(0.3f), color, color.Darker(0.25f)))
        );

    [Resource("SpriteAtlas/RoastManager")]
    static Atlas DrawWorkers() =>
        new(
            "RoastManager",
            [
                Figure.Portrait("worker_male", Skins.Workman, new(240)),
                Figure.Portrait("worker_female", Skins.Workwoman, new(240)),
            ]
        );

    /// <summary>
    /// A foreach variable is new in each round, so every stored function keeps its own rarity even
    /// though it runs later. A plain for loop would leave them all with the last value.
    /// </summary>
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var rarity in Rarities)
            catalogue.Add($"Texture/ManagerTC/ic_card_{NameOf(rarity)}", () => DrawBack(rarity));
    }

    static string NameOf(int rarity) => ManagerModel.GetStarStr(rarity);

    /// <summary>
    /// Drawn at 184 by 272, the size of ManagerCard. The dark shape is 268 high and the bright one
    /// over it 261, so 7 show at the bottom as the card's thick edge.
    /// </summary>
    static SvgSprite DrawFrame(int rarity)
    {
        var color = Colors[rarity];
        return new(
            $"card_{NameOf(rarity)}_01",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 184 272">
              <linearGradient id="fade" x2="0" y2="1">
                <stop stop-color="{Plates.Css(color.Lighter(0.35f))}"/><stop offset="1" stop-color="{Plates.Css(
                color
            )}"/>
              </linearGradient>
              <rect x="2" y="2" width="180" height="268" rx="24" fill="{Plates.Css(color.Darker(0.28f))}"/>
              <rect x="2" y="2" width="180" height="261" rx="24" fill="url(#fade)"/>
              <path d="M182 150v36L96 263H56zM182 196v12l-61 55h-14z" fill="#fff" opacity=".18"/>
              <rect x="2" y="2" width="180" height="268" rx="24" fill="none" stroke="#22335C" stroke-width="4"/>
            </svg>
            """
        );
    }

    /// <summary>A sunburst over a cream foot, which carries the numbers.</summary>
    static SvgSprite DrawFace(string name, Color color, int sparkles)
    {
        (int X, int Y)[] places = [(140, 62), (20, 84), (146, 128), (18, 142), (104, 14), (56, 16)];
        // Twelve wedges, 30 degrees apart, start at (82, 96). They are 150 long, more than the 139
        // or so to the farthest corner, so they always reach the edge, where the clip path cuts
        // them.
        var rays = Enumerable
            .Range(0, 12)
            .Select(i => $"""<path d="M82 96l-20-150h40z" transform="rotate({30 * i} 82 96)"/>""");
        // Two glints for each step: rarity 0 has none, 1 has the first two places, 2 has four and
        // 3 all six. Beyond that Take finds no more places and the number stays at six. The curve
        // starts 10 above the place and returns there, so the place is the glint's centre.
        var glints = places
            .Take(2 * sparkles)
            .Select(at => $"""<path d="M{at.X} {at.Y - 10}q1 9 10 10-9 1-10 10-1-9-10-10 9-1 10-10"/>""");
        // Order matters: rays and glints lie over the glow, and the cream foot comes after them to
        // keep the numbers' ground plain. The foot runs from 170 to 208, the height that
        // ManagerCard allows for.
        return new(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 164 208">
              <radialGradient id="glow" cy=".42" r=".7">
                <stop stop-color="{Plates.Css(color.Lighter(0.85f))}"/><stop offset="1" stop-color="{Plates.Css(
                color.Lighter(0.2f)
            )}"/>
              </radialGradient>
              <clipPath id="face"><rect width="164" height="208" rx="16"/></clipPath>
              <g clip-path="url(#face)">
                <rect width="164" height="208" fill="url(#glow)"/>
                <g fill="#fff" opacity=".22">{string.Concat(rays)}</g>
                <g fill="#fff">{string.Concat(glints)}</g>
                <rect y="170" width="164" height="38" fill="#FFF8E8"/>
              </g>
              <path d="M1 170h162" stroke="#22335C" stroke-width="2.5"/>
              <rect x="1.25" y="1.25" width="161.5" height="205.5" rx="15" fill="none" stroke="#22335C" stroke-width="2.5"/>
            </svg>
            """
        );
    }

    /// <summary>
    /// The outline set on the root is inherited, so the inner panel and the figure switch it off
    /// for themselves.
    /// </summary>
    static SvgSprite DrawBack(int rarity) =>
        new(
            $"ic_card_{NameOf(rarity)}",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" stroke="#22335C" stroke-width="3.5" stroke-linejoin="round">
              <g transform="rotate(-8 32 32)">
                <rect x="12" y="5" width="40" height="54" rx="8" fill="{Plates.Css(Colors[rarity])}"/>
                <rect x="18" y="11" width="28" height="42" rx="4" fill="{Plates.Css(
                Colors[rarity].Lighter(0.4f)
            )}" stroke="none"/>
                <path d="M32 18a7 7 0 1 0 .1 0zM21 47q0-11 11-11t11 11z" fill="#fff" stroke="none"/>
              </g>
            </svg>
            """
        );
}
