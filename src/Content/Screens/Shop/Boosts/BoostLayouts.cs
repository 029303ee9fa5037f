/*
 * Builds two dialogs: the offer of a boost, and the tapping power with its advert round. Both put
 * a stage of the same height under the header and their actions below it. In the first the stage
 * holds both boost pictures, hidden and laid over each other, so showing one is enough to choose
 * it. In the second the light and the manager cards are not children of the stage but siblings
 * placed over it, so their offsets must follow the header and stage heights.
 */
namespace Korvallo.Content;

/// <summary>The offer of a boost, and the refill of the tapping power.</summary>
static class BoostLayouts
{
    /// <summary>
    /// Shared by the reward button of the offer and the advert button of the tapping power, which
    /// keeps the main action equally wide in both dialogs.
    /// </summary>
    const float ButtonWidth = 496;
    /// <summary>
    /// Height of the picture area in both dialogs. The tapping dialog also derives the size of its
    /// light and the drop of its cards from it, so a change here carries them along.
    /// </summary>
    const float StageHeight = 304;

    // The top of the first piece under a dialog's header, from the top of the dialog.
    const float BelowHeader = Plates.HeaderHeight + 3 * Unit;

    /// <summary>
    /// The mask on the stage is needed because the rays are 600 across and the stage only 304 high;
    /// without it they would spill over the text and buttons. Each picture takes its light and icon
    /// from ImgNameConst by the number of its BuffType, so those arrays must follow the order of
    /// the enum.
    /// </summary>
    [Resource("UI/AddBuffPanel")]
    static Node BoostOffer() =>
        Screen<AddBuffPanelCom>(
            Dialog(
                "Bg",
                null,
                FrameTitle("Title"),
                Card(
                        "MainBg",
                        Plate(
                                "Buff",
                                Plates.Tile,
                                Boost("SpeedUp", BuffType.Accel, Sticker("x2", Palette.Coral)),
                                Boost("DoubleProfit", BuffType.Double)
                            )
                            .With(new RectMask())
                            .Height(StageHeight)
                            .Wide(),
                        Body("Des").Height(3 * TouchSize / 2),
                        OfferButton("RewardBtn").Size(ButtonWidth, 96),
                        QuietButton("CancelBtn", "AddBuffPanel_Cancel").Size(288, 72)
                    )
                    .Gap(2 * Unit),
                CloseButton()
            )
        );

    /// <summary>The picture of one boost. The game shows the one on offer.</summary>
    static Node Boost(string path, BuffType type, params ReadOnlySpan<Node> extras) =>
        Box(
                path,
                Rays("Light", 600).Change<Image>(light => light.Sprite = Art(ImgNameConst.BuffLight[(int)type])),
                Icon("Icon", Art(ImgNameConst.BuffIcon[(int)type]), 216).At(Anchor.Center, y: Unit)
            )
            .Holding(extras)
            .Filling()
            .Hidden();

    /// <summary>
    /// Passed to Boost as an extra, so it is a child of the picture and appears and hides with it.
    /// The text keeps a larger inset at the bottom than at the top, which lifts it a little within
    /// the pill.
    /// </summary>
    static Node Sticker(string text, Color tint) =>
        Plate("Badge", Plates.Pill, Title("Text").Showing(text).Filling(new(Unit, 0, Unit, Unit / 2)))
            .Tinted(tint)
            .Size(120, 64)
            .At(Anchor.Center, 112, -80)
            .Tilted(8);

    /// <summary>
    /// Light and cards are centred on the stage by hand: each starts at BelowHeader plus half the
    /// height it leaves free, so a card 100 shorter than the stage starts 50 below its top. In the
    /// power plate, the hidden time limit is 336 wide about -56 and so ends at 112, clear of the
    /// chest icon, which starts at 136. The last TapArea covers the whole dialog once it is shown.
    /// </summary>
    [Resource("UI/ClickProcessingPanel")]
    static Node TapPower() =>
        Screen<ClickProcessingPanelCom>(
            Dialog(
                "root",
                null,
                FrameTitle("Title", "ClickProcessingPanel_Title"),
                Plate("Stage", Plates.Tile).Height(StageHeight).Wide(),
                // Not the rays themselves: they turn about their middle, and this is placed by its top.
                Icon("BgLight", Plates.Nothing, StageHeight - Unit)
                    .Holding(Rays("Rays", StageHeight - Unit))
                    .At(Anchor.Top, y: -BelowHeader - Unit / 2),
                Row("ManagerNode")
                    .Listing(ManagerCard.InList())
                    .At(Anchor.Top, y: -BelowHeader - (StageHeight - ManagerCard.Size.Y) / 2),
                Power(),
                CloseButton()
            ),
            TapArea("Mask").Filling().Hidden()
        );

    /// <summary>The power as a bar, and the round of adverts that brings a chest.</summary>
    static Node Power() =>
        Plate(
                "View",
                Plates.Card,
                Box(
                        "Click",
                        GlidingBar("ClickSlider", Tone.Green).Height(48).Along(Anchor.Center, margin: 40),
                        Heading("ClickShadowTxt").Tinted(Palette.Navy).Along(Anchor.Center, y: -2, margin: 48),
                        Heading("ClickTxt").Outlined().Along(Anchor.Center, margin: 48),
                        Icon("Tap", Icons.Tap, 80).At(Anchor.Left, -Unit)
                    )
                    .Height(TouchSize)
                    .Along(Anchor.Top, y: -2 * Unit, margin: 3 * Unit),
                Body("TipText", "ClickProcessingPanel_Tip")
                    .Height(TouchSize)
                    .Along(Anchor.Top, y: -88, margin: 4 * Unit),
                Row("Count", Dot("First"), Dot("Second"), Dot("Third")).Gap(2 * Unit).At(Anchor.Top, -56, -164),
                Plate(
                        "LimitBg",
                        Plates.Pill,
                        Icon("Clock", Icons.Clock, 48).At(Anchor.Left, Unit),
                        // Ends short of the clock's figures, so that a longer wording shrinks instead of running under them.
                        Caption("Rest", "ClickProcessingPanel_Rest").Aligned(Anchor.Left).Filling(new(64, 0, 128, 0)),
                        Heading("limitTimeTxt")
                            .Tinted(Palette.Navy)
                            .Aligned(Anchor.Right)
                            .Along(Anchor.Center, margin: 2 * Unit)
                    )
                    .Tinted(Palette.Sand)
                    .Size(336, 56)
                    .At(Anchor.Top, -56, -124)
                    .Hidden(),
                Icon("icon", Chests.Free, 96).At(Anchor.Top, 184, -144),
                OfferButton("ADBtn").Size(ButtonWidth, 96).At(Anchor.Bottom, y: 3 * Unit)
            )
            .Height(360)
            .Wide();

    /// <summary>One advert of a round. Its first child marks it as watched.</summary>
    static Node Dot(string path) =>
        Icon(path, Icons.Advert, 56)
            .Tinted(Color.White with { A = 0.45f })
            .Holding(
                Plate("Mark", Plates.Pill, Icon("Check", Icons.Check, 44).At(Anchor.Center, 2, 2))
                    .Tinted(Tone.Green.Color)
                    .Size(56)
                    .At(Anchor.Center)
                    .Hidden()
            );
}
