namespace Korvallo.Content;

/// <summary>The pieces of the sheets that sell levels: for stations, boats, the market and its houses.</summary>
public static class UpgradeSheets
{
    const float FactsHeight = 124;
    const float CardScale = 0.78f;
    const float CardRoom = 156;
    const float RowPadding = 12;
    static readonly Vector2 ButtonSize = new(180, 104);

    /// <summary>For an <see cref="UpgradeSheetCom"/>: the manager's card beside two <see cref="Fact"/>s, over the rows.</summary>
    public static Node Managed<THolder>(Node[] facts, params ReadOnlySpan<Node> rows)
        where THolder : UpgradeSheetCom, new() =>
        Screen<THolder>(
            TapArea("Mask").Filling(),
            Arrows(),
            Sheet(
                    "MainBg",
                    null,
                    ManagerAndFacts(facts),
                    Column("Bottom/Content", rows).Gap(Unit).Wide(),
                    CloseButton()
                )
                .Gap(12)
        );

    /// <summary>The head of a sheet, whose "Name" rises into the frame.</summary>
    public static Node ManagerAndFacts(params ReadOnlySpan<Node> facts) =>
        Row(
                "Top",
                Title("Name").Size(384, 80).At(Anchor.TopLeft, CardRoom, 112),
                Column("Infos", facts)
                    .Gap(0)
                    .Padded(new(2 * Unit, Unit, 2 * Unit, Unit / 2))
                    .On(Plates.Well)
                    .Height(FactsHeight)
                    .Wide(),
                Box("ManagerNode", ManagerCard.AtStation("ManagerNode").At(Anchor.Center))
                    .Size(ManagerCard.Size.X, ManagerCard.Size.Y)
                    .At(Anchor.BottomLeft)
                    .Scaled(CardScale)
            )
            .Padded(new(CardRoom, 0, 0, 0))
            .Wide();

    /// <summary>"Left" and "Right", on either side of what the camera shows above the sheet.</summary>
    public static Node Arrows(string path = "ChangeBtn") =>
        Box(
                path,
                IconButton("Left", Icons.Left, Tone.Blue).At(Anchor.Left),
                IconButton("Right", Icons.Right, Tone.Blue).At(Anchor.Right)
            )
            .Height(72)
            .Along(Anchor.Center, y: 176, margin: 2 * Unit);

    /// <summary>A caption in "Tips", and its value in "Right".</summary>
    public static Node Fact(string path, params ReadOnlySpan<Node> value) =>
        Row(path, Caption("Tips").Tinted(Palette.BrownInk).Aligned(Anchor.Left), Row("Right", value).Gap(Unit))
            .Gap(Unit)
            .Height(56)
            .Wide();

    /// <summary>The line of a row that says what its levels bring.</summary>
    public static Node Detail(string path) => Note(path).Tinted(Palette.Slate).Aligned(Anchor.Left);

    /// <summary>
    /// For an <see cref="UpgradeRowCom"/>. The details go into "Layout/Center", between the title and the bar. Add
    /// whatever else it needs with <c>Holding</c>, by its whole path.
    /// </summary>
    public static Node UpgradeRow<THolder>(string path, params ReadOnlySpan<Node> details)
        where THolder : UpgradeRowCom, new() =>
        Row(
                path,
                Tile("Layout/BuildIcon", Icon("Icon", null), ButtonSize.Y - Unit),
                Lines(
                        "Layout/Center",
                        Row("Infos", Heading("Title").Aligned(Anchor.Left), Caption("Lv").Tinted(Palette.Blue))
                            .Gap(6)
                            .Height(36)
                            .Wide()
                    )
                    .Gap(2)
                    .Holding(details)
                    .Holding(
                        Box("ProgressBg", Bar("Progress/mask/Slider", Tone.Orange).Along(Anchor.Center))
                            .Height(40)
                            .Wide()
                    ),
                Column(
                        "Layout/MaxText",
                        Icon("Icon", Icons.Star, 56),
                        Heading("Text", "Common_Max").Tinted(Palette.BrownInk)
                    )
                    .Gap(0)
                    .On(Plates.Well)
                    .Size(ButtonSize.X, ButtonSize.Y)
                    .Hidden(),
                BuyButton("Layout/Btn"),
                PriceCover("Layout/CostIcon")
            )
            .Gap(RowPadding)
            .Padded(new(RowPadding, RowPadding, RowPadding, RowPadding + Plates.Lip))
            .On(Plates.Card)
            .Wide()
            .With(new THolder());

    /// <summary>Its caption is "BtnTitle". Below that there is room for a <see cref="PriceCover"/>.</summary>
    public static Node BuyButton(string path, string? key = null) =>
        PushButton(
                path,
                Tone.Green,
                Caption("BtnTitle", key).Outlined().Height(36).Along(Anchor.Top, y: -Unit, margin: 12)
            )
            .Size(ButtonSize.X, ButtonSize.Y)
            .As<AdvanceButton>();

    /// <summary>The price for a <see cref="BuyButton"/> to <see cref="ButtonMoves.Carry"/>.</summary>
    public static Node PriceCover(string path) =>
        Box(path, PriceTag("Buttom", Icons.Cash, "Info").Along(Anchor.Bottom, y: 2 * Unit, margin: 12))
            .Size(ButtonSize.X, ButtonSize.Y)
            .At(Anchor.Right);

    /// <summary>A value in "Info" with its "Info/Icon", which pops when its tween is restarted.</summary>
    public static Node Gain(string path = "Layout/MoneyIcon") =>
        Box(
                path,
                Caption("Info")
                    .Tinted(Palette.GreenInk)
                    .Holding(Icon("Icon", Icons.Cash, 32).At(Anchor.Left, -36))
                    .At(Anchor.Right)
            )
            .With(
                new TweenPlayer
                {
                    PlaysByItself = false,
                    Make = gain => gain.TweenScale(1, 0.3f).From(1.3f).Ease(Ease.OutBack),
                }
            )
            .Size(120, 32);

    /// <summary>The wide button at the foot of a dialog. It acts once, however long it is held.</summary>
    public static Node BuildButton(string path, params ReadOnlySpan<Node> price) =>
        OnceButton(path, Heading("Text", "Common_Build"), price);

    /// <summary>A <see cref="BuildButton"/> with another caption.</summary>
    public static Node OnceButton(string path, Node caption, params ReadOnlySpan<Node> price) =>
        PushButton(path, Tone.Green, caption, Box("Gap").Size(Unit))
            .Holding(price)
            .Outlined()
            .Gap(Unit)
            .Size(496, 96)
            .As<AdvanceButton>()
            .Change<AdvanceButton>(button => button.CanContinuousClick = false);
}
