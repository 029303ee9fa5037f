/*
 * Builds the two screens about collected products: the album, UI/CollectionPanel, and the showcase
 * of a product's stages, UI/ProductUnlockPanel. Album lists copies of the Product row under a
 * header and keeps a hidden Tab as the pattern for its bottom row. Showcase lines up four Exhibit
 * cards in a strip that scrolls sideways; Unveiled adds to three of them what a locked stage
 * needs. The components attached here work on these nodes, so paths and names are part of the
 * contract.
 */
namespace Korvallo.Content;

static class CollectionLayouts
{
    /// <summary>
    /// Side of a card's square picture and also the width of the card. Showcase subtracts it from
    /// the pitch to get the gap.
    /// </summary>
    const float ShowcaseCard = 264;

    /// <summary>
    /// Product is handed over through Listing, while Tab sits hidden in its own row, CustomerList.
    /// Both stand for entries whose number is not known here.
    /// </summary>
    [Resource("UI/CollectionPanel")]
    static Node Album() =>
        Box(
                "Screen",
                Backdrop("Shade"),
                Page(
                        "Page",
                        "CollectionPanel_Title",
                        CloseButton(),
                        Well(
                                "FishRoot",
                                Tile("IconBg", Icon("icon", null), size: 96),
                                Heading("Title").Aligned(Anchor.Left),
                                Note("PriceTxt").Tinted(Palette.BrownInk),
                                Icon("Cash", Icons.Cash, 40),
                                Heading("MoneyTxt")
                            )
                            .Gap(12),
                        Scroller("Center/ScrollView", Column("Content", Column("Left").Listing(Product()).Wide()))
                            .Tall(),
                        Row("Bottom/CustomerList", Tab().Hidden()).Gap(Unit)
                    )
                    .With(new CollectionPanelCom())
            )
            .Filling();

    [Resource("UI/ProductUnlockPanel")]
    static Node Showcase()
    {
        // A gap of Pitch less the card's width puts neighbouring cards exactly one Pitch apart
        // from left edge to left edge, which the arrows between them rely on.
        var strip = Row("ViewPort", Exhibit("ProductItemBase"), Unveiled(1), Unveiled(2), Unveiled(3))
            .Gap(ProductUnlockPanel.Pitch - ShowcaseCard)
            .Padded(new(148, 0, 148, 0))
            .At(Anchor.Left);
        // The strip is both the child of ScrollView and its Content, so it has to be the same
        // node. The mask cuts off cards beyond the box, and the clear image gives drags a surface
        // to start on between the cards. The height of 372 is that of an Exhibit.
        return Screen<ProductUnlockPanelCom>(
            Dialog(
                "Root",
                "RecipeUnlockPanel_Title",
                CloseButton(),
                Box("ScrollView", strip)
                    .With(
                        new Image { Color = Color.Clear, CatchesTaps = true },
                        new RectMask(),
                        new ScrollView
                        {
                            Content = strip,
                            Horizontal = true,
                            Vertical = false,
                        }
                    )
                    .Height(372)
                    .Wide(),
                Spacer().Height(80),
                PushButton(
                        "Extend",
                        Tone.Blue,
                        Icon("Icon", Icons.Recipes),
                        Heading("Text", "RecipePanel_Title").Outlined()
                    )
                    .Size(360, 80)
                    .At(Anchor.Bottom, y: 5 * Unit)
            )
        );
    }

    /// <summary>
    /// Choose, the icon and the lock are all present at once in the template; which of them show is
    /// left to the code that fills the tab.
    /// </summary>
    static Node Tab() =>
        Plate(
                "CustomerNode",
                Tone.Cream.Button,
                Plate("Choose", Tone.Blue.Button).Filling(),
                Icon("CustomerIcon", null, 68).At(Anchor.Center, y: 3),
                Icon("Lock", Icons.Lock).At(Anchor.Center, y: 3)
            )
            .Solid()
            .With(new Button { DisabledSprite = Tone.Grey.Button }, new CollectionSelectNodeCom())
            .Size(96);

    /// <summary>
    /// The price line is placed by hand: the label takes 0 to 72, the coin 72 to 108, and the sum
    /// starts at 114. Complete has the size of CollectBtn, 160 by 72. The extra Lip in the bottom
    /// padding keeps the content clear of the card's lower edge.
    /// </summary>
    static Node Product() =>
        Row(
                "CollectionItem",
                Plate("Bg", Plates.Card).Filling(),
                Plate("HighBg", Plates.Card).Tinted(Palette.Yellow.Lighter(0.7f)).Filling().Hidden(),
                Plate("IconBg", Plates.Tile, Icon("icon", null).Filling(Unit)).Size(152),
                Body("LockTxt").Aligned(Anchor.Left),
                Box(
                        "Unlock",
                        Heading("Title").Aligned(Anchor.Left).Wrapping().Height(76).Along(Anchor.Top),
                        Note("PriceTxt").Aligned(Anchor.Left).Size(72, 40).At(Anchor.BottomLeft),
                        Icon("Cash", Icons.Cash, 36).At(Anchor.BottomLeft, 72, 2),
                        Caption("MoneyTxt").Aligned(Anchor.Left).Size(112, 40).At(Anchor.BottomLeft, 114)
                    )
                    .Height(124)
                    .Wide(),
                Box(
                        "Collect",
                        Icon("GemIcon", Icons.Gem, 44).At(Anchor.Top, -24),
                        Heading("GemTxt").Size(64, 44).At(Anchor.Top, 28),
                        TextButton("CollectBtn", Tone.Orange, "Common_Claim", "BtnTitle")
                            .Size(160, 72)
                            .At(Anchor.Bottom)
                    )
                    .Size(160, 124),
                Icon("Complete", Icons.Check).Size(160, 72)
            )
            .Padded(new(2 * Unit, 2 * Unit, 2 * Unit, 2 * Unit + Plates.Lip))
            .Wide()
            .With(new CollectionItemCom());

    /// <summary>
    /// The picture takes the upper 264 of 372 and the Unlock box the lower 96, which leaves 12
    /// between them. Each of the two has its own CanvasGroup, so they can fade separately.
    /// </summary>
    static Node Exhibit(string path) =>
        Box(
                path,
                Plate("IconBg", Plates.Tile, Icon("icon", null).Filling(3 * Unit))
                    .With(new CanvasGroup())
                    .Size(ShowcaseCard)
                    .At(Anchor.Top),
                Box(
                        "Unlock",
                        Heading("Title").Height(44).Along(Anchor.Top),
                        Icon("Cash", Icons.Cash, 44).At(Anchor.Bottom, -48),
                        Heading("MoneyTxt").Aligned(Anchor.Left).Size(140, 44).At(Anchor.Bottom, 52)
                    )
                    .With(new CanvasGroup())
                    .Height(96)
                    .Along(Anchor.Bottom),
                Arrow("arrowOn")
            )
            .Size(ShowcaseCard, 372);

    /// <summary>
    /// The grey arrowOff lies exactly on arrowOn, and Locked exactly on the picture, so a stage
    /// changes its look by showing or hiding nodes without moving any. ProductItemBase has neither
    /// these covers nor the item component.
    /// </summary>
    static Node Unveiled(int stage) =>
        Exhibit($"ProductItem{stage}")
            .Holding(
                Arrow("arrowOff").Change<Image>(image => image.IsGrey = true),
                Plate("Locked", Art("CollectionPanel/seafood_lv_dis")).Size(ShowcaseCard).At(Anchor.Top)
            )
            .With(new ProductUnlockPanelItemCom());

    /// <summary>
    /// Half a pitch from the card's centre is midway to the next card. The 54 raises the arrow to
    /// the middle of the picture: 372 / 2 - 264 / 2 = 186 - 132.
    /// </summary>
    static Node Arrow(string path) =>
        Icon(path, Icons.Upgrade, 56).At(Anchor.Center, ProductUnlockPanel.Pitch / 2, 54).Tilted(-90);
}
