/*
 * Builds the panel in which two banks of cloud meet over the screen and a chapter's card and
 * reward appear. Build layers a light backdrop, then the clouds, then the cards and title, so the
 * cards lie above the clouds. Everything is built in its starting place, and the empty Marker
 * nodes record the places that pieces can move to. Ferry is held by the left cloud and so travels
 * with it.
 */
namespace Korvallo.Content;

static class CloudLayout
{
    /// <summary>
    /// Distance of each cloud's middle from the screen's. At 130 a cloud 580 wide reaches from -160
    /// to 420, so the pair overlaps by 320 and covers 840.
    /// </summary>
    const float Closed = 130;
    /// <summary>
    /// Here a cloud's inner edge is at 680 - 290 = 390, just outside the half width of a screen 720
    /// wide. Both clouds start here.
    /// </summary>
    const float Open = 680;
    /// <summary>
    /// Even the chapter card, 540 tall, has its top at -930 from here, well under the foot of a
    /// screen 1280 tall.
    /// </summary>
    const float BelowTheScreen = -1200;

    static readonly Vector2 CloudSize = new(580, 1700);

    [Resource("UI/CloudPanel")]
    static Node Build() =>
        Screen<CloudPanelCom>(
            Box("BgLight")
                .With(
                    new Image { Color = Palette.Glass.Lighter(0.5f), CatchesTaps = true },
                    new CanvasGroup { Alpha = 0 }
                )
                .Filling(),
            Box(
                    "CloudRoot",
                    Cloud("Right", Open).Mirrored(),
                    Cloud("Left", -Open).Holding(Ferry()),
                    Marker("LeftIn", x: -Closed),
                    Marker("LeftOut", x: -Open),
                    Marker("RightIn", x: Closed),
                    Marker("RightOut", x: Open)
                )
                .Filling(),
            Box(
                    "Root",
                    Cards(),
                    Ribbon("LoadingTxt", "CloudPanel_Title").At(Anchor.Center, y: 340).Scaled(0),
                    Marker("LoadingUp", y: 500)
                )
                .With(new CanvasGroup())
                .Filling()
        );

    static Node Cloud(string path, float x) =>
        Plate(path, Art("Map/cloud_bank")).Size(CloudSize.X, CloudSize.Y).At(Anchor.Center, x);

    /// <summary>
    /// Flips all that the piece holds as well, so words or a boat on a mirrored cloud would be
    /// reversed. The ferry rides on the left cloud, which is not mirrored.
    /// </summary>
    static Node Mirrored(this Node piece)
    {
        piece.LocalScale = new(-1, 1, 1);
        return piece;
    }

    /// <summary>Rides in on its cloud, and keeps the player company until the chapter's card covers it.</summary>
    static Node Ferry() =>
        Column(
                "Ferry",
                Box("Boat", Icon("Sloop", Art("Map/sloop"), 200).At(Anchor.Center).With(SeaChart.Bobbing())).Size(200),
                Icon("Wake", Art("Map/ripples"), 150).Height(56).Tinted(Palette.Blue)
            )
            .Gap(-2 * Unit)
            .At(Anchor.Center, Closed, 40);

    /// <summary>
    /// The cards and the button are built at the centre, and the "In" markers are spaced for their
    /// sizes. At 150 the chapter card's name plate ends at -150, the reward card at -260 begins at
    /// -180, and the button at -430 begins at -382. Change a size and its marker together.
    /// </summary>
    static Node Cards() =>
        Box(
                "Chapter",
                Plate(
                        "ChapterCard",
                        Plates.Bubble,
                        Plate("Sea", Plates.Rounded)
                            .Tinted(Color.Lerp(Palette.Shallows, Palette.DeepSea, 0.3f))
                            .Filling(new(14, 14, 14, 20)),
                        Icon("Halo", Art("Map/halo"), 500).At(Anchor.Center),
                        Icon("Icon", null, 500).At(Anchor.Center, y: 20),
                        Row("Plugin", Title("Name"))
                            .Padded(new(4 * Unit, 0, 4 * Unit, Plates.Lip))
                            .On(Tone.Blue.Button)
                            .Size(440, 88)
                            .At(Anchor.Center, y: -256)
                    )
                    .Size(540)
                    .At(Anchor.Center),
                Plate(
                        "RewardCard",
                        Plates.Bubble,
                        Icon("Icon", Icons.Cash, 104).At(Anchor.Left, 3 * Unit, Unit / 2),
                        Heading("Text").Aligned(Anchor.Left).Filling(new(148, 16, 24, 92)),
                        MapLayout.IncomeTag("Plugin").Height(52).At(Anchor.BottomLeft, 148, 30)
                    )
                    .Size(540, 160)
                    .At(Anchor.Center),
                TextButton("ClaimBtn", Tone.Orange, "CloudPanel_Claim").Size(320, 96).At(Anchor.Center),
                Marker("StartPos", y: BelowTheScreen),
                Marker("ChapterCardIn", y: 150),
                Marker("RewardCardIn", y: -260),
                Marker("ClaimBtnIn", y: -430)
            )
            .Filling();

    /// <summary>
    /// An empty box, of use only for its position, which is measured from the middle of its parent.
    /// </summary>
    static Node Marker(string path, float x = 0, float y = 0) => Box(path).At(Anchor.Center, x, y);
}
