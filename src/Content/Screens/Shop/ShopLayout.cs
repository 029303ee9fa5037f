namespace Korvallo.Content;

/// <summary>
/// The shop: a sheet of rows that scrolls, and tabs at its foot. Its rows and cards have the sizes of a wider sheet, so
/// they are drawn at <see cref="SheetScale"/>.
/// </summary>
static class ShopLayout
{
    static readonly Edges Margin = new(6, 168, 6, 6);
    const float Border = 10;

    [Resource("UI/ShopPanel")]
    static Node Build() =>
        Screen<ShopPanelCom>(
            Backdrop("Mask", darkness: 0.35f),
            Column("Root")
                .Padded(new(Border + 6, Plates.HeaderHeight + 12, Border + 6, Border + Plates.Lip + 8))
                .Gap(Unit)
                .Holding(
                    Plate("Paper", Plates.Paper).Filling(new(Border, Plates.HeaderHeight, Border, Border + Plates.Lip)),
                    FrameTitle("Top/Title", "ShopPanel_Title"),
                    CloseButton("Top/CloseBtn"),
                    Scroller(
                            "ItemList",
                            HeadsInView(Column("Items", OffersRow()).Gap(2 * Unit).Listing(ItemRow()).Shrunk()),
                            "Viewprot"
                        )
                        .Tall(),
                    Row("Bottom").Gap(Unit).Listing(Tab()),
                    Note("NoMoney", "ShopPanel_NoRealMoney").Tinted(Palette.BrownInk).Wrapping().Wide()
                )
                .On(Plates.Frame)
                .Solid()
                .Filling(Margin)
        );

    /// <summary>The rows are taller than the sheet, and the offers row may be hidden above them.</summary>
    static Node HeadsInView(Node list)
    {
        list.Require<UIListAdapter>().KeepsHeadsInView = true;
        return list;
    }

    /// <summary>The frame of a row: its title, a line about it, and its cards below.</summary>
    static Node Section(string name, Node content, string? title = null, Sprite? icon = null) =>
        Column(
                name,
                Row(
                        "TitleBg",
                        Plate(
                                "IconBg",
                                Tone.Orange.Button,
                                Icon("Icon", icon ?? Icons.Shop, 44).At(Anchor.Center, y: 2)
                            )
                            .Size(64),
                        Title("Title", title).Aligned(Anchor.Left),
                        Row("Coupon", Caption("CouponNum"), IconButton("Tips", Icons.Info, Tone.Blue, 48)).Gap(Unit),
                        IconButton("ProbabilityBtn", Icons.Info, Tone.Blue, 56)
                    )
                    .Gap(2 * Unit)
                    .Wide(),
                Box("FirstNode", Body("FirstDesc").Filling()).Height(40).Hidden(),
                Row("Desc", Body("Line").Aligned(Anchor.Left)).Wide(),
                content
            )
            .Gap(Unit)
            .Padded(new(2 * Unit, 2 * Unit, 2 * Unit, 2 * Unit + Plates.Lip))
            .On(Plates.Card)
            .Wide()
            .With(new ShopNodeCom());

    static Node OffersRow() =>
        Section(
                "VipNode",
                Column("Content").Gap(2 * Unit).On(Plates.Nothing).Wide().Listing(PackageCard.Build()),
                "ShopPanel_Exquisite",
                Art("Atlases/MainPanelAtlas/giftbag2")
            )
            .Enlarged();

    /// <summary>The cards are the shop's own: the row takes whichever its offers need.</summary>
    static Node ItemRow() =>
        Section(
                "ShopNode",
                Column(
                        "Content",
                        Caption("Tittle").Tinted(Palette.MutedInk),
                        Grid("Inner", 3, new(195, 283))
                            .Padded(2 * Unit)
                            .On(Plates.Well)
                            .Wide()
                            .With(new UIListAdapter())
                    )
                    .Gap(Unit)
                    .On(Plates.Nothing)
                    .Wide()
            )
            .Enlarged();

    static Node Tab() =>
        PushButton("NavItem", Tone.Blue, Icon("Icon", null, 48).At(Anchor.Center, y: Plates.Lip / 2))
            .Holding(Badge("Red").Called(out var badge))
            .Size(100, 76)
            .With(new RedPointCom { redPointGo = badge }, new NavItemCom());

    [Resource("UI/Items/BoxItem")]
    static Node Plain() =>
        Card(
                "BoxItem",
                // As wide as the card allows, so that a doubled amount shrinks instead of running over its edges.
                Row("Top", Icon("CostIcon", Icons.Gem, 32), Heading("Title").Tagged())
                    .Gap(Unit / 2)
                    .At(Anchor.Top, y: -14)
                    .Width(195 - 2 * Unit),
                Icon("PropIcon", null, 136).At(Anchor.Center, y: 12),
                Price("GetBtn"),
                OfferButton("RewardBtn").Size(171, 64).At(Anchor.Bottom, y: 10).Hidden()
            )
            .Size(195, 283)
            .With(new BoxItemCom())
            .Enlarged();

    [Resource("UI/Items/ChestItem")]
    static Node Chest()
    {
        var offer = OfferButton("RewardBtn").Size(150, 64).At(Anchor.BottomRight, -12, 10).Hidden();
        return Card(
                "ChestItem",
                Row("Top", Icon("CostIcon", Icons.Gem, 28), Caption("Title")).Hidden(),
                Icon("PropIcon", null, 124).At(Anchor.Left, 10, 6),
                // One size for every chest's name, which takes a second line rather than shrinking when it is long.
                Caption("Desc").Wrapping().Size(152, 60).At(Anchor.TopRight, -12, -6),
                // The day's count of free chests sits on the foot of the chest, clear of the title and the button.
                Note("Process").Outlined().Size(112, 28).At(Anchor.BottomLeft, 16, 8).Hidden(),
                Price("GetBtn").Size(150, 64).At(Anchor.BottomRight, -12, 10),
                offer
            )
            .Size(300, 144)
            .With(new ChestItemCom())
            .Enlarged();
    }

    /// <summary>A card's pieces on its background, which the game picks.</summary>
    static Node Card(string name, params ReadOnlySpan<Node> pieces) =>
        Plate(name, Plates.Card, pieces)
            .Holding(
                Plate("Double", Plates.Badge, Note("Text", "ShopPanel_Double").Tinted(Color.White).Filling(4))
                    .Size(64, 40)
                    .Tilted(12)
                    .At(Anchor.TopRight, -8, -60)
                    .Hidden(),
                Plate("HotImg", Plates.Pill, Note("HotTitle").Outlined().Filling(4))
                    .Tinted(Palette.Coral)
                    .Size(80, 32)
                    .At(Anchor.TopRight, -6, -6)
                    .Hidden(),
                IconButton("Tips", Icons.Info, Tone.Blue, 44).At(Anchor.TopLeft, 6, -6).Hidden()
            );

    static Node Price(string path) =>
        PushButton(path, Tone.Orange, Icon("Icon", Icons.Gem, 30), Heading("Text").Outlined())
            .As<SurpButton>()
            .Size(171, 64)
            .At(Anchor.Bottom, y: 10);

    static Node Tagged(this Node text) => text.Change<Label>(label => label.ReadsTags = true);
}
