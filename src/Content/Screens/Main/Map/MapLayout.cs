/*
 * Builds the map panel: the sea, the chart of islands, two arrows and the card of the chosen
 * place. Build lays the chart down first, then its margin, then the card, so each covers the one
 * before. Chart and Card share CardHeight and CardLift, which keep the islands clear of the card.
 * IncomeTag, HereMark and BuildButton are public because the chapter cards and the cloud panel are
 * made of them too.
 */
namespace Korvallo.Content;

static class MapLayout
{
    /// <summary>
    /// Together with CardLift this sets the foot of the chart, at 404 + 32 = 436 above the bottom.
    /// </summary>
    const float CardHeight = 404;
    const float CardLift = 32;
    const float PictureSize = 208;

    [Resource("UI/MapPanel")]
    static Node Build() =>
        Screen<MapPanelCom>(
            Plate("Root", Art("Map/sea"))
                .Solid()
                .Filling()
                .Holding(
                    Box("MapListRoot/ViewPort", Chart(), Plate("Margin", Art("Map/margin")).Filling(), Card())
                        .Holding(
                            Arrow("LeftBtn", Icons.Left, Anchor.Left),
                            Arrow("RightBtn", Icons.Right, Anchor.Right)
                        )
                        .Filling(),
                    Ribbon("Top/Title", "MapPanel_Title").Size(440, 104).At(Anchor.Top, y: -164),
                    CloseButton("Top/CloseBtn").At(Anchor.TopRight, -36, -172)
                )
        );

    /// <summary>An income factor in "Text".</summary>
    public static Node IncomeTag(string path) =>
        Row(
                path,
                Icon("MoneyIcon", Icons.Cash, 40),
                Note("Caption", "MapPanel_Income").Tinted(Palette.BrownInk),
                Heading("Text").Tinted(Palette.GreenInk)
            )
            .Gap(Unit)
            .Padded(new(12, Unit / 2, 2 * Unit, 2))
            .On(Plates.Well);

    public static Node HereMark() =>
        Row("Here", Icon("Pin", Art("Map/pin"), 52), Heading("Text", "MapPanel_Here").Tinted(Palette.BrownInk))
            .Gap(Unit)
            .On(Plates.Well);

    /// <summary>
    /// ChapterCards takes the badge out of this button by the name "Tip", so a new name must be
    /// changed there as well. As comes before Change, which needs the AdvanceButton to be there.
    /// </summary>
    public static Node BuildButton(string path) =>
        PushButton(
                path,
                Tone.Green,
                Heading("Title", "MapPanel_Build").Outlined().Wide(),
                PriceTag("MoneyIcon", Icons.Cash).Width(156),
                PriceTag("StarIcon", Icons.Star).Width(124),
                Badge("Tip")
            )
            .As<AdvanceButton>()
            .Change<AdvanceButton>(button => button.CanContinuousClick = false);

    /// <summary>
    /// The halo comes before the islands and so lies behind them. The hidden Dot gives "MapGroup"
    /// its pattern for a page mark.
    /// </summary>
    static Node Chart() =>
        Box(
                "MapListContent",
                Icon("current", Art("Map/halo"), 480).At(Anchor.Center),
                SeaChart.Islands("ScrollView").At(Anchor.Center),
                Row("MapGroup", Dot().Hidden()).Gap(12).At(Anchor.Bottom, y: 2 * Unit),
                Row("TotalNum", Icon("MapIcon", Icons.Map, 44), Caption("Text").Outlined())
                    .Gap(Unit)
                    .At(Anchor.BottomRight, -40, Unit)
            )
            .Filling(new(0, 232, 0, CardHeight + CardLift));

    static Node Dot() =>
        Plate("Dot", Plates.Pill, Icon("Chosen", Art("Map/pin"), 40).At(Anchor.Bottom, y: -2))
            .Tinted(Color.White with { A = 0.85f })
            .Size(2 * Unit);

    /// <summary>
    /// The sign follows the side, so both arrows stand 28 units in from their edge. The height of
    /// 100 is counted from the middle.
    /// </summary>
    static Node Arrow(string path, Sprite icon, Anchor side) =>
        IconButton(path, icon, Tone.Blue, size: 80).At(side, side == Anchor.Left ? 28 : -28, 100);

    /// <summary>
    /// The insets are cut for a height of 404: the name gets 404 - 20 - 332 = 52, the text 116, and
    /// the income tag runs from 200 to 252 below the top. HereMark and BuildButton share one place,
    /// starting at 276, so showing both would lay the button over the mark.
    /// </summary>
    static Node Card()
    {
        // The picture starts at 2 units of Unit and is PictureSize wide, so the words begin 3 of
        // Unit to its right.
        const float Left = PictureSize + 5 * Unit;
        return Plate(
                "MapContent",
                Plates.Bubble,
                Icon("Icon", Art("Map/pic_map_1"), PictureSize).At(Anchor.TopLeft, 2 * Unit, -36).Tilted(3),
                Heading("Name")
                    .Aligned(Anchor.Left)
                    .Change<Label>(name => name.FontSize = 40)
                    .Filling(new(Left, 20, 24, 332)),
                Body("Content").Aligned(Anchor.Left).Filling(new(Left, 76, 24, 212)),
                IncomeTag("Plugin").Height(52).At(Anchor.TopLeft, Left, -200),
                Icon("Flourish", Art("Map/flourish"), 300).Height(44).At(Anchor.Bottom, y: 56),
                HereMark().Height(96).Along(Anchor.Bottom, y: 32, margin: 24),
                BuildButton("BuildBtn").Height(96).Along(Anchor.Bottom, y: 32, margin: 24)
            )
            .Solid()
            .Height(CardHeight)
            .Along(Anchor.Bottom, y: CardLift, margin: 32);
    }
}
