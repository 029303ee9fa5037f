/*
 * Makes the row templates that the harbour and machine lists are filled from. Item is a single row
 * with picture, description and a column of possible states; Room wraps it in Group, a titled well
 * with an empty Content column and the row hidden below. MachineLayouts uses Group with a row of
 * its own. The components get references to the templates here, at build time.
 */
namespace Korvallo.Content;

/// <summary>The templates of the lists of cranes and boats.</summary>
public static class HarbourRows
{
    /// <summary>
    /// Shared by the tile, the lines beside it and the picture over it. They only line up while all
    /// three use the same value.
    /// </summary>
    const float PictureSize = 128;

    /// <summary>For <see cref="ShowPanelItem"/>.</summary>
    public static Node Item(string path = "ListItem") =>
        ListRow(
                path,
                Plate("Tile", Plates.Tile).Size(PictureSize),
                Lines(
                        "Center",
                        Heading("Title").Aligned(Anchor.Left).Height(44).Holding(Picture()),
                        Lines(
                            "Desc",
                            Row(
                                    "DesItem",
                                    Icon("Icon", null, 32),
                                    Note("Text").Tinted(Palette.Slate).Aligned(Anchor.Left)
                                )
                                .Gap(Unit)
                                .Wide()
                                .Hidden()
                        )
                    )
                    .Gathered(Anchor.TopLeft)
                    .Height(PictureSize),
                Column(
                        "Right",
                        PushButton(
                                "BuildBtn",
                                Tone.Green,
                                Caption("BtnTitle", "WharfPanel_Unlock")
                                    .Outlined()
                                    .Height(36)
                                    .Along(Anchor.Top, y: -Unit, margin: 12),
                                PriceTag("Buttom", Icons.Cash, "Info").Along(Anchor.Bottom, y: 2 * Unit, margin: 12)
                            )
                            .Size(176, 108)
                            .Hidden(),
                        Icon("Completer", Icons.Check).Hidden(),
                        Caption("MaxText", "Common_Max").Tinted(Palette.GreenInk).Hidden(),
                        TextButton("GotoBtn", Tone.Blue, "Common_Go").Size(176, 72).Hidden(),
                        Column(
                                "Lock",
                                Icon("Icon", Icons.Lock),
                                Note("ErrorText").Tinted(Palette.RedInk).Wrapping().Width(176)
                            )
                            .Gap(Unit / 2)
                            .Hidden()
                    )
                    .Gap(Unit / 2)
                    .Width(176)
            )
            .With(new ShowPanelItemCom { atlas = Resources.Require<Atlas>("SpriteAtlas/WharfAtlas") });

    /// <summary>For <see cref="ShowPanelMusterItem"/>.</summary>
    public static Node Room(string path = "MusterListItem") =>
        Group(path, Item().Called(out var row)).With(new ShowPanelMusterItemCom { ListItem = row });

    /// <summary>A title over copies of a row.</summary>
    public static Node Group(string path, Node row) =>
        Column(
                path,
                Row("Top/TitleImg", Caption("Title").Outlined()).Titling(),
                Column("Content").Gap(Unit).Wide(),
                row.Hidden()
            )
            .Gap(Unit)
            .Padded(12)
            .On(Plates.Well)
            .Wide();

    /// <summary>It hangs from the title, over the tile to its left.</summary>
    static Node Picture() =>
        Icon("Icon", null, PictureSize)
            .At(Anchor.TopLeft, -PictureSize - 2 * Unit)
            .Holding(
                Plate("LvBg", Plates.Pill, Note("Lv").Outlined().Filling())
                    .Tinted(Palette.Blue)
                    .Size(84, 30)
                    .At(Anchor.Bottom, y: -Unit)
            );
}
