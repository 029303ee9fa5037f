/*
 * Draws the art of the order screen as SVG text and gathers the customers' portraits into one
 * atlas. Faces gives the skins in order, Atlas names them by number from 1, and Customer finds
 * them again by that number, so the order of the faces decides who each customer is. Banners go
 * into the catalogue by path instead, through Enter. Background, Banner and BlueSection all pass
 * through Svg, which adds the frame and the border that does not stretch.
 */
namespace Korvallo.Content;

/// <summary>The customers of the warehouse, and the banners and backgrounds of the order screen.</summary>
[Kept]
static class OrderArt
{
    /// <summary>
    /// The Resource attribute on Atlas spells this name out again, so a change here has to be made
    /// there too, or Customers would ask for a path that nothing provides.
    /// </summary>
    const string CustomerAtlas = "OrderCustomers";

    /// <summary>The purple customers, who ask for more and pay for it, begin at this number.</summary>
    static readonly int FirstPurple = WarehouseModel.FirstPurpleCustomer;

    public static Sprite WhiteSection => Plates.Card;

    /// <summary>
    /// The darker shape lies 6 lower and shows as a lip under the lighter one, which is why the
    /// last border is 24 + 6 = 30. The corners of 22 fit inside the borders and keep their shape.
    /// </summary>
    public static Sprite BlueSection { get; } =
        Svg(
            "order_section_blue",
            56,
            64,
            "24 24 24 30",
            """
            <rect y="6" width="56" height="58" rx="22" fill="#8EC3EE"/>
            <rect width="56" height="58" rx="22" fill="#D9EEFF"/>
            """
        );

    public static Atlas Customers => Resources.Require<Atlas>($"SpriteAtlas/{CustomerAtlas}");

    /// <summary>
    /// Numbers run from 1 to FirstPurple + 3, the count of Faces. The exclamation mark only quiets
    /// the compiler and checks nothing, so the caller has to stay in that range.
    /// </summary>
    public static Sprite Customer(int number) => Customers[$"{number}"]!;

    /// <summary>
    /// The index starts at 0 and the names at 1, so the first skin becomes "1". The backgrounds
    /// have words for names and cannot clash with a portrait.
    /// </summary>
    [Resource("SpriteAtlas/OrderCustomers")]
    static Atlas Atlas() =>
        new(
            CustomerAtlas,
            [
                .. Faces().Select((skin, index) => Figure.Portrait($"{index + 1}", skin, new(160))),
                Background("order_peopleBg_blue", "#BFE4FF", "#7DBEF5"),
                Background("order_peopleBg_purple", "#F0C8FF", "#C27AEB"),
            ]
        );

    /// <summary>Eleven townsfolk, three grander ones, and last the one who pays in chests.</summary>
    static IEnumerable<Skin> Faces() => [.. Skins.Residents.Take(FirstPurple + 2), ManagerSkins.All.Last()];

    /// <summary>The banners over the section of the order screen, by the state of the order.</summary>
    static readonly (string Path, string Top, string Bottom, string Lip)[] Banners =
    [
        ("Common/title_order_blue", "#7CC4FF", "#2F84E6", "#1F5FBF"),
        ("Order/title_order_purple", "#E6A3FF", "#B24EE6", "#8A32B8"),
        ("Shop/shop_title_star", "#FFDB63", "#FFA726", "#D9780F"),
        ("Shop/shop_title_diamond", "#9CF0E6", "#22BFB0", "#168A80"),
    ];

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        // The catalogue keeps the whole path, while the sprite is named by its last part:
        // "Order/title_order_purple" gives "title_order_purple". The banner is drawn only when the
        // function is called.
        foreach (var (path, top, bottom, lip) in Banners)
            catalogue.Add($"Texture/{path}", () => Banner(Path.GetFileName(path), top, bottom, lip));
    }

    /// <summary>
    /// The outline comes last so that it covers the edge of the pale circle, which reaches below
    /// the frame.
    /// </summary>
    static Sprite Background(string name, string top, string bottom) =>
        Svg(
            name,
            64,
            64,
            "26",
            $"""
            {Fade(top, bottom)}
            <rect x="2" y="2" width="60" height="60" rx="20" fill="url(#fade)"/>
            <circle cx="32" cy="58" r="22" fill="#fff" opacity=".35"/>
            <rect x="2" y="2" width="60" height="60" rx="20" fill="none" stroke="#22335C" stroke-width="3.5"/>
            """
        );

    /// <summary>A banner with notched ends. Only its middle stretches.</summary>
    static Sprite Banner(string name, string top, string bottom, string lip) =>
        Svg(
            name,
            200,
            72,
            "56 0 56 0",
            $"""
            {Fade(top, bottom)}
            <g stroke="#22335C" stroke-width="3.5" stroke-linejoin="round">
              <path d="M40 16H4l12 24-12 24h36zM160 16h36l-12 24 12 24h-36z" fill="{lip}"/>
            </g>
            <rect x="24" y="2" width="152" height="60" rx="14" fill="{lip}"/>
            <rect x="24" y="2" width="152" height="54" rx="14" fill="url(#fade)"/>
            <rect x="34" y="8" width="132" height="12" rx="6" fill="#fff" opacity=".35"/>
            <rect x="24" y="2" width="152" height="60" rx="14" fill="none" stroke="#22335C" stroke-width="3.5"/>
            """
        );

    /// <summary>
    /// The shapes refer to the gradient by the fixed id "fade", so one drawing can hold only one of
    /// these. It runs from top to bottom.
    /// </summary>
    static string Fade(string top, string bottom) =>
        $"""<defs><linearGradient id="fade" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>""";

    /// <summary>
    /// The shapes use the units of the viewBox, so width and height set their scale. Opposite
    /// borders have to add up to less than that side: a banner's 56 + 56 leaves 88 of its 200 to
    /// stretch.
    /// </summary>
    static SvgSprite Svg(string name, int width, int height, string border, string shapes) =>
        new(
            name,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border}">{shapes}</svg>"""
        );
}
