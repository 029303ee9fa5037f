/*
 * Builds the market's main screen: a page with two tab buttons, one scroller of upgrades and one
 * of managers, and arrows at both sides. Build is the entry point; it calls Upgrades, which places
 * the strip of seafood tiles above the counter rows. The strip is laid out at full size in units
 * of MarketPanel's page width and only then scaled down, so paging sums use the unscaled numbers.
 */
namespace Korvallo.Content;

static class MarketOverview
{
    /// <summary>The strip of tiles pages in steps that are wider than the screen.</summary>
    const float StripScale = 2 / 3f;
    /// <summary>
    /// Taken off both the tile and the viewport so that pages come out even: n tiles of PageWidth /
    /// n - 24, with n - 1 gaps of 24 between them, make PageWidth - 24, exactly the viewport's
    /// width.
    /// </summary>
    const float TileGap = 24;
    /// <summary>
    /// Unscaled. The box around the strip multiplies it by StripScale, so 290 takes up about 193 in
    /// the column.
    /// </summary>
    const float TileHeight = 290;
    /// <summary>
    /// Measured down from the page's top corners, hence the minus sign where it is used. The arrows
    /// are outside the scrollers and stay put while the list moves.
    /// </summary>
    const float ArrowsBelowTop = 212;

    [Resource("UI/MarketPanel")]
    static Node Build() =>
        Screen<MarketPanelCom>(
            Backdrop("Shade"),
            Page(
                    "Bg",
                    "Common_Market",
                    Row(
                            "Btns",
                            Tab("UpgradeBtn", Icons.Upgrade, "MarketPanel_Upgrades"),
                            Tab("ManagerBtn", Icons.Manager, "MarketPanel_Managers")
                        )
                        .Wide(),
                    Scroller("ScrollRect", Upgrades()).Tall(),
                    Scroller(
                            "ManagerScrollRect",
                            Column("Content", Column("Right").Listing(Rows.ManagerGroup(ManagerCard.InList())).Wide()),
                            viewport: "ViewPort"
                        )
                        .Tall(),
                    IconButton("LeftBtnRoot/LeftBtn", Icons.Left, Tone.Blue, TouchSize)
                        .At(Anchor.TopLeft, 32, -ArrowsBelowTop),
                    IconButton("RightBtnRoot/RightBtn", Icons.Right, Tone.Blue, TouchSize)
                        .At(Anchor.TopRight, -32, -ArrowsBelowTop)
                )
                .Gap(12),
            CloseButton().At(Anchor.TopRight, -20 - PageMargin.Right, -16 - PageMargin.Top)
        );

    /// <summary>
    /// The counter row appears twice under one name: once as a fixed row below the strip, and once
    /// as the row that "Right" lists.
    /// </summary>
    static Node Upgrades() =>
        Column(
                "Content",
                Column(
                        "MapListContent",
                        Box("TitleBg", Heading("Title").Filling()).Height(TouchSize).Wide(),
                        Box("SeafoodScroll", Strip()).Height(TileHeight * StripScale).Wide(),
                        MarketSheets.CounterRow("MarketItem")
                    )
                    .Gap(Unit)
                    .Wide(),
                Column("Right").Gap(Unit).Listing(MarketSheets.CounterRow("MarketItem")).Wide()
            )
            .Gap(Unit);

    /// <summary>
    /// The mask cuts off tiles beyond the current page. The single hidden tile keeps the "Ability"
    /// row empty to the eye at first.
    /// </summary>
    static Node Strip() =>
        Box("ViewPort", Row("Ability", SeafoodTile().Hidden()).Gap(TileGap).At(Anchor.Left))
            .With(new RectMask())
            .Size(MarketPanel.PageWidth - TileGap, TileHeight)
            .At(Anchor.Center)
            .Scaled(StripScale);

    /// <summary>
    /// "dis" comes last and fills the tile, so while it shows it covers the icon, the price and the
    /// count with a lock.
    /// </summary>
    static Node SeafoodTile() =>
        Plate(
                "Seafood",
                Plates.Nothing,
                Icon("icon", null, 176).At(Anchor.Top, y: -Unit),
                Icon("MoneyIcon", Icons.Cash, 60).At(Anchor.BottomLeft, 32, 50),
                Title("MoneyTxt").Size(160, 56).At(Anchor.BottomLeft, 92, 52),
                Heading("CountTxt").Height(44).Along(Anchor.Bottom, y: Unit, margin: Unit),
                Plate("dis", Plates.Well, Icon("Lock", Icons.Lock, 112).At(Anchor.Center)).Filling()
            )
            .Size(MarketPanel.PageWidth / MarketPanel.TilesPerPage - TileGap, TileHeight)
            .With(new MarketPanelSeafoodItemCom());

    static Node Tab(string path, Sprite icon, string key) =>
        PushButton(path, Tone.Blue, Icon("Icon", icon), Caption("Title", key).Outlined()).Wide();
}
