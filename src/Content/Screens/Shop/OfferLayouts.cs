/*
 * Builds the node trees of three pop-ups that each sell one package. Each method is tied to a
 * resource path by its attribute and returns a whole screen carrying its own panel component; none
 * of them calls another. Two let the dialog stack most of their pieces, while Club keeps its
 * perks, button and title outside the dialog and leaves empty boxes inside it to hold the space.
 * Its centre offsets and those box heights therefore have to change together. Texts given no key
 * here, such as the costs, start without one.
 */
namespace Korvallo.Content;

/// <summary>The pop-ups that offer one package by itself: a package of the day, the club and the offline manager.</summary>
static class OfferLayouts
{
    /// <summary>
    /// Hand-placed pieces take their widths and offsets from this in all three pop-ups: the club's
    /// close button sits at 624 / 2 - 54 = 258 right of centre. The Dialog calls are not given it,
    /// so changing it shifts these pieces without resizing the dialogs.
    /// </summary>
    const float Width = 624;

    /// <summary>The package's picture is drawn at this share of the size that the game gives it.</summary>
    const float PictureScale = 0.22f;

    /// <summary>
    /// The reward is laid out oversized and then scaled back: its box is 624 / 0.22 by 300 / 0.22,
    /// about 2836 by 1364, which shows as 624 by 300, the height of the stage behind it. The
    /// 1000-unit icon thus appears 220 wide. The box and the clock are placed from the dialog's top
    /// rather than inside the stage, so a change to the stage's height must be repeated in the box.
    /// </summary>
    [Resource("UI/RecommendedPanel")]
    static Node Package() =>
        Screen<RecommendedPanelCom>(
            Dialog(
                "Root",
                null,
                FrameTitle("Title"),
                Showcase("Stage").Height(300),
                Box("Reward", Rays("Light", 1400), Icon("RewardIcon", null, 1000).At(Anchor.Center))
                    .Size(Width / PictureScale, 300 / PictureScale)
                    .Scaled(PictureScale)
                    .At(Anchor.Top, y: -(Plates.HeaderHeight + 24)),
                Row("TitleBg", Icon("Icon", Icons.Clock, 36), Caption("EndTime").Outlined())
                    .Gap(Unit)
                    .Padded(new(2 * Unit, Unit / 2, 2 * Unit, Unit / 2))
                    .On(Plates.Pill)
                    .Tinted(Palette.Navy with { A = 0.7f })
                    .At(Anchor.Top, y: -(Plates.HeaderHeight + 36)),
                Plate("HotImg", Plates.Badge, Heading("HotTitle").Outlined().Filling(6))
                    .Size(104)
                    .Tilted(12)
                    .At(Anchor.TopRight, -56, -(Plates.HeaderHeight + 44)),
                Body("Desc", "RecommendedPanel_Desc"),
                Column("Inner").Gap(Unit).Listing(Rows.PackageLine()).Wide(),
                PushButton(
                        "BuyBtn",
                        Tone.Green,
                        Plate("CurCostBg", Plates.Rounded, Caption("CurCost").Outlined().Filling(new(Unit, 0, Unit, 0)))
                            .Holding(
                                Plate("Strike", Plates.Rounded).Tinted(Palette.Coral).Height(4).Along(Anchor.Center)
                            )
                            .Tinted(Palette.Navy with { A = 0.25f })
                            .Size(120, 40),
                        Heading("BuyTitle").Outlined()
                    )
                    .Size(360, 88),
                CloseButton()
            )
        );

    /// <summary>Laid out by hand, since the game finds its pieces at the root.</summary>
    [Resource("UI/VipNoAdPanel")]
    static Node Club() =>
        Screen<VipNoAdPanelCom>(
            Backdrop("Mask"),
            Dialog(
                "Bg",
                null,
                Showcase(
                        "Stage",
                        ShopArt.OfferPicture("Picture", Art("Atlases/MainPanelAtlas/VipNoAD"), 216, Anchor.Center)
                    )
                    .Height(280),
                Box("PerksRoom").Height(200).Wide(),
                Box("ButtonRoom").Height(96).Wide()
            ),
            Title("Title", "ShopPanel_VIPCLUB").At(Anchor.Center, y: 336),
            Column("ShopPackageItem")
                .Gap(Unit)
                .Listing(Rows.PackageLine())
                .Width(Width - 80)
                .At(Anchor.Center, y: -133),
            PushButton("GetBtn", Tone.Green, Heading("Cost").Outlined()).Size(320, 88).At(Anchor.Center, y: -305),
            CloseButton().At(Anchor.Center, Width / 2 - 54, 334)
        );

    /// <summary>
    /// The watchman belongs to the dialog and not to the night picture, placed by his own offset
    /// below the header. Moving or resizing "bg" leaves him where he is, so adjust both.
    /// </summary>
    [Resource("UI/OfflineManagerPanel")]
    static Node OfflineManager() =>
        Screen<OfflineManagerPanelCom>(
            Backdrop("Mask"),
            Dialog(
                "root",
                null,
                FrameTitle("Title", "OfflineManager_Title"),
                Plate("bg", Art("Offline/night")).Size(Width - 64, 280),
                Mascots.NightWatchman("Icon").Scaled(0.72f).At(Anchor.Top, y: -(Plates.HeaderHeight + 43)),
                Body("Desc", "OfflineManager_Desc"),
                Well(
                    "TipBg",
                    Icon("Clock", Icons.Clock, 48),
                    Caption("Hours", "OfflineManager_Hours").Tinted(Palette.GreenInk)
                ),
                Note("Tip", "OfflineManager_Tip").Wrapping().Wide(),
                PushButton(
                        "BuyBtn",
                        Tone.Green,
                        Caption("BtnTitle", "OfflineManager_Hire").Outlined(),
                        Heading("Cost").Outlined()
                    )
                    .Size(360, 88),
                CloseButton()
            )
        );
}
