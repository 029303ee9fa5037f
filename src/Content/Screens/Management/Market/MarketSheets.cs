/*
 * Builds the upgrade sheets for a market counter, a house and the warehouse shelves. Counter goes
 * through UpgradeSheets.Managed, while House and Shelves put their sheets together themselves: a
 * house has no manager, and the shelves show stock tiles in place of upgrade rows. CounterRow and
 * HouseRow both start from UpgradeRow and add lines made by Detail and Growth; MarketOverview uses
 * CounterRow as well.
 */
using static Korvallo.Content.UpgradeSheets;

namespace Korvallo.Content;

/// <summary>The sheets of a counter, of a house and of the shelves.</summary>
static class MarketSheets
{
    /// <summary>
    /// Gives the description and growth lines of a row the same height, whether their texts are
    /// filled or not.
    /// </summary>
    const float LineHeight = 28;

    public static Node CounterRow(string path)
    {
        var row = UpgradeRow<MarketItemCom>(path, Detail("TopDesc").Height(LineHeight), Growth("Desc", arrow: false));

        // It keeps its height at the top level too, where it has a line less.
        row["Layout/Center"].Gathered(Anchor.TopLeft).Height(132);
        // Hung on the row itself and not laid out in it. The buy button takes 180 plus 12 of
        // padding at the right, 192 in all, so at -206 the gain ends 14 short of the button.
        return row.Holding(Gain().At(Anchor.TopRight, -206, -80));
    }

    [Resource("UI/MarketSellPanel")]
    static Node Counter() =>
        Managed<MarketSellPanelCom>(
            [
                Fact("Price", Icon("Icon", Icons.Cash, 44), Heading("Desc").Tinted(Palette.GreenInk))
                    .Captioned("MarketSellPanel_Price"),
                Fact("Efficiency", Icon("Icon", Icons.Clock, 44), Heading("Times")).Captioned("Skill_MarketSellTime"),
            ],
            CounterRow("MarketItem1"),
            CounterRow("MarketItem2")
        );

    /// <summary>
    /// "Reduce" and "Add" start hidden in both rows, so a row shows only its description until one
    /// of them is turned on.
    /// </summary>
    [Resource("UI/MarketRoomPanel")]
    static Node House() =>
        Screen<MarketRoomPanelCom>(
            TapArea("Mask").Filling(),
            Arrows(),
            Sheet(
                "MainBg",
                null,
                FrameTitle("Tittle"),
                Column("Bottom/Content", HouseRow("MarketRoomItem"), HouseRow("MarketRoomItem1")).Gap(Unit).Wide(),
                CloseButton()
            )
        );

    /// <summary>
    /// The grid has three columns of 188 by 136 and begins with one hidden tile.
    /// </summary>
    [Resource("UI/MarketWareHousePanel")]
    static Node Shelves() =>
        Screen<MarketWareHousePanelCom>(
            TapArea("Mask").Filling(),
            Sheet(
                    "MainBg",
                    null,
                    ManagerAndFacts(
                        Fact("Forklift", Icon("Icon", Art("ManagerTC/skill_forklift"), 44), Heading("Desc")),
                        Fact("Handling", Icon("Icon", Art("ManagerTC/porter_orange"), 44), Heading("Desc"))
                    ),
                    Card(
                            "Infos",
                            Row(
                                    "Price",
                                    Caption("Tips"),
                                    Track("Slider", BarFill("Bar", Tone.Green)),
                                    Heading("CountTxt")
                                )
                                .Gap(12)
                                .Wide(),
                            Grid("Bottom", 3, new(188, 136), StockTile().Hidden()).Wide()
                        )
                        .Gap(12),
                    CloseButton("Bg/CloseBtn")
                )
                .Gap(12)
        );

    /// <summary>
    /// Puts the key on the "Tips" caption that Fact creates without one, then returns the same node
    /// so that calls can be chained. It needs a node with a "Tips" child.
    /// </summary>
    static Node Captioned(this Node fact, string key)
    {
        fact["Tips"].Add(new UILocalizationCom { key = key });
        return fact;
    }

    static Node HouseRow(string path) =>
        UpgradeRow<MarketRoomItemCom>(
            path,
            Detail("TopDesc").Height(LineHeight),
            Growth("Reduce", arrow: true).Hidden(),
            Growth("Add", arrow: true).Hidden()
        );

    /// <summary>A text as wide as it is, with what the next level brings hung on its end.</summary>
    static Node Growth(string path, bool arrow)
    {
        var next = Note("nextUp").Tinted(Palette.GreenInk).At(Anchor.Right, arrow ? 32 : Unit);
        // At aligns the text by its right edge. Moving the pivot to the left edge makes a longer
        // value grow away from the line instead of back over it.
        next.Rect.Pivot = new(0, 0.5f);
        // With an arrow, its 18 units end at 25 and so begin at 7, and the next value starts at
        // 32, which leaves 7 on either side. Without one, the value starts a single Unit after the
        // line.
        return Note(path)
            .Tinted(Palette.Slate)
            .Height(LineHeight)
            .Holding(arrow ? [Icon("Arrow", Art("Theme/becomes"), 18).At(Anchor.Right, 25), next] : [next]);
    }

    /// <summary>
    /// Both plates fill the tile, and the active one comes later, so it hides the lock while it is
    /// shown. The stock text follows them and stays readable over either.
    /// </summary>
    static Node StockTile() =>
        Box(
                "Item",
                Plate("RecipeDisBg", Plates.Well, Icon("Lock", Icons.Lock, 64).At(Anchor.Top, y: -20)).Filling(),
                Plate("RecipeActiveBg", Plates.Tile, Icon("RecipeIcon", null, 104).At(Anchor.Top)).Filling(),
                Note("StockTxt").Tinted(Palette.Navy).Height(32).Along(Anchor.Bottom, y: Unit / 2, margin: Unit)
            )
            .With(new MarketWareHouseNodeCom());
}
