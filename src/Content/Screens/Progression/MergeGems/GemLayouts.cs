/*
 * Builds the node trees of the gem board and its two pop-ups, each under the UI path in its
 * Resource attribute. MergeGems stacks the purse, the buttons and the board's plate in a column,
 * then lays two grids of one shape over the plate, first slots and then gems. The grids and the
 * tutorial mask take their place from BoardTop, which adds up the heights above the board by hand,
 * so a change to the page's column has to reach that sum too. Icons with no sprite and labels with
 * no text are left to be filled while the game runs.
 */
namespace Korvallo.Content;

/// <summary>The gem board, and the two pop-ups that it opens.</summary>
static class GemLayouts
{
    /// <summary>
    /// Three columns and their two gaps take 3 * 128 + 2 * 12 = 408 of the grid's width of 632.
    /// Both grids read this size, so a gem's cell matches the slot under it.
    /// </summary>
    const float Cell = 128;
    /// <summary>
    /// It also leaves room for a slot's Selected plate, which reaches 4 past the slot on each side:
    /// two neighbouring ones stay 12 - 8 = 4 apart.
    /// </summary>
    const float CellGap = 12;
    /// <summary>
    /// Counted in BoardTop as well as in the purse, so the grids move when it changes. It has to
    /// hold the picture's box of 96 and the clock's of 88.
    /// </summary>
    const float MoneyHeight = 112;
    /// <summary>
    /// The grids start at the board's top edge and are 640 high, which leaves 700 - 640 = 60 under
    /// them for the prompt of 56.
    /// </summary>
    const float BoardHeight = 700;
    /// <summary>
    /// The inner plate ends this far, and one Unit more, above the board's bottom edge, so a taller
    /// prompt shortens the plate instead of covering it.
    /// </summary>
    const float PromptHeight = 56;
    const float GridHeight = 640;
    /// <summary>
    /// BoardTop counts it twice, under the purse and under the buttons, because the page's column
    /// puts it in both places.
    /// </summary>
    const float Gap = 2 * Unit;

    /// <summary>From the top of the page to the top of the board: the frame's header, the purse and the buttons.</summary>
    const float BoardTop = Plates.HeaderHeight + 24 + MoneyHeight + Gap + 80 + Gap;

    /// <summary>
    /// Laid as a tint over Plates.Rounded, so what is seen depends on that picture as well.
    /// </summary>
    static Color Board => Color.Hex(0x2F7FD8);

    /// <summary>
    /// BoardTop repeats the buttons' height of 80 as a plain number, so the two have to change
    /// together. The gem grid follows the slot grid and has its own Canvas, which keeps gems above
    /// slots. The mask and the hand start hidden.
    /// </summary>
    [Resource("UI/MergeGemsPanel")]
    static Node MergeGems() =>
        Screen<MergeGemsPanelCom>(
            Page(
                    "Root",
                    null,
                    Purse(),
                    Row(
                            "Center/ButtonSet",
                            TextButton("Claim", Tone.Green, "Common_Claim").Size(288, 80),
                            OfferButton("ADBtn").Size(288, 80)
                        )
                        .Gap(Gap),
                    BoardBack(),
                    Grid("Center/MainGameBG", Slot()),
                    Grid("Center/MainGame", GemPlace()).With(new Canvas()),
                    Plate("Center/TutorialMask", Plates.Rounded)
                        .Tinted(Palette.Navy with { A = 0.45f })
                        .Size(632, GridHeight)
                        .At(Anchor.Top, y: -BoardTop)
                        .Hidden()
                )
                .Gap(Gap),
            Box("Top", FrameTitle("Title", "MergeGemsPanel_Title"), CloseButton()).Filling(PageMargin),
            Icon("Hand", Icons.Hand, 112).At(Anchor.Center).With(new Canvas()).Hidden(),
            Box("MoneyBubbleRoot", MoneyBubble()).Filling()
        );

    /// <summary>
    /// The rays are 560 across, and the RectMask cuts them off at the edge of the tile instead of
    /// letting them spill over the dialog.
    /// </summary>
    [Resource("UI/ExtraGemPanel")]
    static Node ExtraGem() =>
        Screen<ExtraGemPanelCom>(
            Dialog(
                "Bg",
                null,
                FrameTitle("Title/TitleTxt", "ExtraGemPanel_Title"),
                Column(
                        "Bg2",
                        Rays("Bg_light", 560),
                        Icon("Gem", null, 200),
                        Body("Desc", "ExtraGemPanel_Desc").Change<Label>(label => label.Align = Anchor.Center),
                        Row(
                                "ButtonSet",
                                QuietButton("Cancel", "ExtraGemPanel_NoThanks").Size(200, 80),
                                OfferButton("ADBtn").Size(300, 88)
                            )
                            .Gap(Gap)
                    )
                    .Gap(Gap)
                    .Padded(new(2 * Unit, 3 * Unit, 2 * Unit, 3 * Unit))
                    .On(Plates.Tile)
                    .With(new RectMask())
                    .Wide(),
                CloseButton("Title/CloseBtn").Holding(Box("Area").Filling())
            )
        );

    /// <summary>
    /// It has no page or dialog frame, only a backdrop, so its parts are placed by their distance
    /// from the centre: the ribbon 300 above, the gem 40 above and the button's bubble 220 below.
    /// </summary>
    [Resource("UI/GetNewGemPanel")]
    static Node NewGem() =>
        Screen<GetNewGemPanelCom>(
            Backdrop("Mask", darkness: 0.75f),
            Ribbon("Top", label: "Title").At(Anchor.Center, y: 300),
            Box(
                    "Center",
                    Rays("Bg_light", 720),
                    Icon("Gem", null, 260).At(Anchor.Center, y: 40),
                    Column(
                            "BtnBg",
                            Big("BgTittle").Height(52).Wide(),
                            PushButton("Btn", Tone.Green, Icon("Right", Icons.Check, 52)).Size(200, 80)
                        )
                        .Gap(Gap)
                        .Padded(new(3 * Unit, 2 * Unit, 3 * Unit, 3 * Unit))
                        .On(Plates.Bubble)
                        .Width(480)
                        .At(Anchor.Center, y: -220)
                )
                .Size(720, 720)
                .At(Anchor.Center)
        );

    /// <summary>What the gems have earned, and a ring that fills with the earning period.</summary>
    static Node Purse() =>
        Well(
                "Center/Money",
                Box("MoneyRect", Icon("Icon", Art("Atlases/MergeGemsAtlas/2"), 88).At(Anchor.Center)).Size(96),
                Lines(
                    "MoneySet",
                    Row("Money", Icon("Icon", Icons.Cash, 44), Big("moneyText").Showing("0")).Gap(Unit),
                    Row("MoneyPerMin", Caption("moneyText").Tinted(Palette.GreenInk).Showing("+0/min"))
                ),
                Box(
                        "Clock",
                        Ring("Track", Tone.Grey, 84).At(Anchor.Center).Change<Image>(image => image.FillAmount = 1),
                        Icon("Face", Icons.Clock, 52).At(Anchor.Center)
                    )
                    .Size(88),
                Glow("Light"),
                Row("DottedLine", Dot(), Dot(), Dot()).Gap(6).At(Anchor.Right, -116)
            )
            .Holding(Ring("Mask", Tone.Orange, 84).At(Anchor.Right, -(2 * Unit + 2), 0))
            .Height(MoneyHeight)
            .Solid()
            .With(new Button());

    /// <summary>Navy on cream, at the size of a title.</summary>
    static Node Big(string path) => Heading(path).Change<Label>(label => label.FontSize = 40);

    /// <summary>
    /// The purse sets three of these side by side, 3 * 8 + 2 * 6 = 36 across with their gaps.
    /// </summary>
    static Node Dot() => Plate("Dot", Plates.Pill).Tinted(Palette.BrownInk with { A = 0.6f }).Size(8);

    /// <summary>The board's blue plate, which sends home a gem that is let go of between the slots.</summary>
    static Node BoardBack() =>
        Plate(
                "Center/MainGameBorderBg",
                Plates.Rounded,
                Plate("Inner", Plates.Tile).Filling(new(Unit, Unit, Unit, PromptHeight + Unit)),
                TapArea(
                        "Prompt",
                        Icon("PromptIcon", Icons.Info, 44).At(Anchor.Left, 2 * Unit),
                        Icon("JumpIcon", Icons.Advert, 44).At(Anchor.Left, 2 * Unit).Hidden(),
                        Caption("PromptInfo").Outlined().Filling(new(72, 0, 2 * Unit, 0))
                    )
                    .Height(PromptHeight)
                    .Along(Anchor.Bottom, y: 0, margin: Unit)
            )
            .Tinted(Board)
            .Solid()
            .With(new DefalutDropHandler())
            .Height(BoardHeight)
            .Wide();

    /// <summary>The slots and the gems over them lie in two grids of the same shape.</summary>
    static Node Grid(string path, Node cell) =>
        Box(path)
            .With(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(Cell),
                    Spacing = new(CellGap),
                    Padding = new(0, 173, 0, 0),
                    Alignment = Anchor.Top,
                }
            )
            .Size(632, GridHeight)
            .At(Anchor.Top, y: -BoardTop)
            .Listing(cell);

    /// <summary>
    /// Both inner plates are there from the start but have an alpha of 0, so they show only once
    /// that is raised. Their negative filling makes them larger than the slot: 132 and 136 for a
    /// cell of 128.
    /// </summary>
    static Node Slot() =>
        Plate(
                "Item",
                Plates.Rounded,
                Plate("MainGame", Art("Gems/slot_lit")).Tinted(Color.White with { A = 0 }).Filling(-2),
                Plate("Selected", Plates.Rounded).Tinted(Color.White with { A = 0 }).Filling(-4)
            )
            .Tinted(Color.White with { A = 0.55f })
            .Solid()
            .With(new GemsRecevier(), new MergeGemItemCom());

    /// <summary>
    /// The filling of 10 leaves a gem 128 - 20 = 108 across. Its canvas starts without an order of
    /// its own, so a gem at rest is drawn in the order of its grid.
    /// </summary>
    static Node GemPlace() =>
        Box("Item", Icon("Gem", null).Filling(10).With(new Canvas { HasOwnOrder = false }, new MergeGemImage()))
            .With(new MergeGemImgItemCom());

    /// <summary>
    /// It starts invisible and lets taps through, because its root fills the whole screen above the
    /// board and would otherwise be in the way of the gems.
    /// </summary>
    static Node MoneyBubble() =>
        Row("Money", Icon("Icon", Icons.Cash, 40), Heading("Money").Outlined())
            .Gap(Unit / 2)
            .At(Anchor.Center)
            .With(new CanvasGroup { Alpha = 0, CatchesTaps = false }, new Canvas());
}
