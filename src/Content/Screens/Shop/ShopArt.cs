namespace Korvallo.Content;

/// <summary>The shop's backgrounds, tabs and pictures, by the names that the game asks for.</summary>
[Kept]
static class ShopArt
{
    static readonly (string Name, Color Top, Color Bottom)[] Sections =
    [
        ("offer", Color.Hex(0xFF9A7A), Palette.Coral),
        ("chest", Color.Hex(0x66BBFF), Color.Hex(0x2F84E6)),
        ("dem", Color.Hex(0xDE93FA), Color.Hex(0xA944DB)),
        ("coupon", Color.Hex(0x5FE0C8), Palette.Teal),
        ("star", Color.Hex(0xFFDB63), Color.Hex(0xF5A623)),
        ("cash", Color.Hex(0x86E566), Color.Hex(0x3DB843)),
    ];

    static readonly (string Name, Color Top, Color Bottom)[] ChestCards =
    [
        ("bg_chest_01", Color.Hex(0xFFF3DD), Color.Hex(0xF1D3A5)),
        ("bg_chest_02", Color.Hex(0xE7F5FF), Color.Hex(0xB8DDFB)),
        ("bg_chest_03", Color.Hex(0xF8E8FF), Color.Hex(0xE2BCF5)),
        ("bg_chest_04", Color.Hex(0xFFF1C7), Color.Hex(0xFFD27A)),
    ];

    [Resource("SpriteAtlas/ShopAtlas")]
    static Atlas Shop() =>
        new(
            "ShopAtlas",
            [
                .. Sections.Select(section =>
                    Plates.Button($"rec_nav_{section.Name}", Glazed(section.Top, section.Bottom))
                ),
                Renamed("ic_nav_offer", Art("Atlases/MainPanelAtlas/giftbag2")),
                Renamed("ic_nav_chest", Chests.Free),
                Renamed("ic_nav_dem", Icons.Gem),
                Renamed("ic_nav_coupon", Icons.Coupon),
                Renamed("ic_nav_star", Icons.Star),
                Renamed("ic_nav_cash", Icons.Cash),
                Renamed("ic_no_ad", Art("Icons/no_adverts")),
                Card("bg_star_blue", Color.Hex(0xEAF6FF), Color.Hex(0xBFE2FB)),
                Card("bg_gem_purple", Color.Hex(0xF8ECFF), Color.Hex(0xE0C2F4)),
                Card("bg_in_shop_blue", Color.Hex(0xD9EEFC), Color.Hex(0xC7E4F8)),
                Card("bg_in_shop_purple", Color.Hex(0xEEDDF9), Color.Hex(0xE2CAF3)),
            ]
        );

    /// <summary>The card behind each chest, each richer than the last.</summary>
    public static IEnumerable<Sprite> ChestBackgrounds =>
        ChestCards.Select(card => Card(card.Name, card.Top, card.Bottom));

    /// <summary>
    /// The club's cap and the night manager are drawn in the lower left three fifths of their canvas, the rest being
    /// room that the offer of the day lays out by hand.
    /// </summary>
    const float DrawnPart = 0.6f;

    /// <summary>A place for the club's or the night manager's picture, where the drawing itself is of that side.</summary>
    public static Node OfferPicture(string path, Sprite? picture, float side, Anchor anchor, float x = 0, float y = 0)
    {
        var canvas = side / DrawnPart;
        var shift = anchor.Fraction * canvas * (1 - DrawnPart);
        return Icon(path, picture, canvas).At(anchor, x + shift.X, y + shift.Y);
    }

    [Resource("SpriteAtlas/ShopOffersManager")]
    static Atlas Offers() =>
        new(
            "ShopOffersManager",
            [
                Renamed("package_1", Art("Atlases/MainPanelAtlas/giftbag3")),
                Renamed("package_2", Art("Atlases/MainPanelAtlas/giftbag2")),
                Renamed("package_3", Art("Atlases/MainPanelAtlas/giftbag1")),
                Renamed("VipNoAD", Art("Atlases/MainPanelAtlas/VipNoAD")),
                Renamed("OffLineManager", Art("Atlases/MainPanelAtlas/OffLineManager")),
            ]
        );

    /// <summary>The title, background and glow of the three gift bags' cards.</summary>
    [ResourceFamily]
    static void GiftBags(Catalogue catalogue)
    {
        Tone[] titles = [Tone.Green, Tone.Blue, Tone.Red];
        foreach (var (index, title) in titles.Index())
        {
            var number = index + 1;
            var (top, bottom) = (ChestCards[index + 1].Top, ChestCards[index + 1].Bottom);
            catalogue.Add(
                $"Texture/{ImgNameConst.GiftBagTitle[index]}",
                () => Renamed($"package_title_0{number}", title.Button)
            );
            catalogue.Add($"Texture/{ImgNameConst.GiftBagBg[index]}", () => Card($"package_bg_0{number}", top, bottom));
            catalogue.Add(
                $"Texture/{ImgNameConst.GiftBagLight[index]}",
                () => Renamed($"package_chest_light0{number}", Art("Theme/rays"))
            );
        }
    }

    [Resource("SpriteAtlas/ButtonAtlas")]
    static Atlas Buttons() => new("ButtonAtlas", [Tone.Orange.Button, Tone.Green.Button, Tone.Blue.Button]);

    /// <summary>The stamp across an offer that can be bought only once.</summary>
    public static Sprite SoldOut { get; } =
        new SvgSprite(
            "sold_out",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 64">
              <rect x="4" y="4" width="152" height="56" rx="14" fill="#FF6B57" fill-opacity=".12" stroke="#E0403A" stroke-width="5"/>
              <rect x="12" y="12" width="136" height="40" rx="9" fill="none" stroke="#E0403A" stroke-width="2" stroke-dasharray="6 5"/>
            </svg>
            """
        );

    static Glaze Glazed(Color top, Color bottom) => new(top, bottom, bottom.Darker(0.25f));

    /// <summary>A pale card with a navy outline, which stretches.</summary>
    static Sprite Card(string name, Color top, Color bottom) =>
        new SvgSprite(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" data-border="24 24 24 24">
              <linearGradient id="fade" x2="0" y2="1"><stop stop-color="{Plates.Css(
                top
            )}"/><stop offset="1" stop-color="{Plates.Css(bottom)}"/></linearGradient>
              <rect x="2" y="2" width="60" height="60" rx="20" fill="url(#fade)"/>
              <rect x="8" y="6" width="48" height="10" rx="5" fill="#fff" opacity=".5"/>
              <rect x="2" y="2" width="60" height="60" rx="20" fill="none" stroke="#22335C" stroke-width="3.5"/>
            </svg>
            """
        );

    static Sprite Renamed(string name, Sprite picture) => new NamedSprite(name, picture);

    /// <summary>A picture that the game knows by another name.</summary>
    sealed class NamedSprite(string name, Sprite picture) : Sprite(name, picture.Size, picture.Border)
    {
        public override TextureRegion Rasterise(float pixelsPerUnit) => picture.Rasterise(pixelsPerUnit);
    }
}
