/*
 * Builds the machine screens: the upgrade sheet, the dialog for building one, and the full list.
 * Upgrade starts from the shared sheet of UpgradeSheets and, through StationRow, reaches into
 * finished rows by path to add to them. Overview nests two templates: Line is a titled group for
 * the page, and it holds Machine, the row for one machine. Marker, Arrow and Digits are small
 * pieces for these layouts.
 */
using static Korvallo.Content.UpgradeSheets;

namespace Korvallo.Content;

static class MachineLayouts
{
    /// <summary>
    /// The picture's width, from which the offsets of the picture and its markers are reckoned.
    /// </summary>
    const float PictureSize = 128;

    /// <summary>
    /// Times occurs three times in Progressing: under CurrIcon, under TarIcon and as a caption of
    /// its own. Only the full path tells them apart.
    /// </summary>
    [Resource("UI/MachinePanel")]
    static Node Upgrade()
    {
        var screen = Managed<MachinePanelCom>(
            [
                Fact("Income", Icon("Icon", null, 44), Heading("Desc").Tinted(Palette.GreenInk)),
                Fact(
                    "Progressing",
                    Icon("CurrIcon", null, 52).Holding(Digits("Times")),
                    Arrow(),
                    Icon("TarIcon", null, 52).Holding(Digits("Times")),
                    Icon("SingleIcon", Art(ImgNameConst.RestaurantCommonProduct)).Hidden(),
                    Caption("Times").Aligned(Anchor.Right).Width(68)
                ),
            ],
            StationRow("MenuItem1"),
            StationRow("MenuItem2")
        );
        // The tap area is added once the sheet exists, because MainBg is made inside Managed.
        screen["MainBg"].Holding(TapArea("CheatBtn").Size(TouchSize).At(Anchor.Top, y: -2 * Unit));
        return screen;
    }

    /// <summary>
    /// The dialog gets no title key, since FrameTitle supplies a node whose text is set later.
    /// </summary>
    [Resource("UI/MachineBuildPanel")]
    static Node Build() =>
        Screen<MachineBuildPanelCom>(
            TapArea("CloseArea").Filling(),
            Dialog(
                "Bg",
                null,
                FrameTitle("Title"),
                Column(
                        "MainBg",
                        Showcase("Stage"),
                        Icon("MachineIcon", null).Size(330, 288).At(Anchor.Top, y: -Unit),
                        Body("Des")
                    )
                    .Wide(),
                BuildButton("BuildBtn", Icon("Icon", Icons.Cash), Heading("Cost")),
                CloseButton()
            )
        );

    /// <summary>
    /// The title and the close button lie in a box with the page's own margins, so they follow the
    /// page's edges without being part of it. The hidden Line is caught and stored as the
    /// component's MusterItem.
    /// </summary>
    [Resource("UI/MachineFullPanel")]
    static Node Overview() =>
        Screen<MachineFullPanelCom>(
                Backdrop("Shade"),
                Page("Bg", null, Scroller("Scroll View", Column("Content")).Tall()),
                Box("Top", FrameTitle("Title", "MainPanel_Machines"), CloseButton()).Filling(PageMargin),
                Line().Hidden().Called(out var line)
            )
            .Change<MachineFullPanelCom>(holder => holder.MusterItem = line);

    /// <summary>
    /// The paths below must match the tree that UpgradeRow builds; a part renamed there breaks
    /// these lookups.
    /// </summary>
    static Node StationRow(string path)
    {
        var row = UpgradeRow<MachineItemCom>(path, Detail("Desc"), Detail("Warning").Tinted(Palette.RedInk).Hidden())
            .Holding(Gain().At(Anchor.Top).Hidden());
        var (infos, progress) = (row["Layout/Center/Infos"], row["Layout/Center/ProgressBg"]);
        // Holding adds LvTips after Lv, so Lv is moved behind it to make the label come before the
        // number.
        infos.Holding(Caption("LvTips", "MachinePanel_Lv").Tinted(Palette.Blue))["Lv"].MoveToLast();

        // The bar runs up to the prize for filling it.
        progress["Progress/mask/Slider"].Filling(new(0, 7, 72, 7));
        // The icon's right edge is 46 in from the end of the bar's box, so it covers 46 to 92 from
        // there. Its text, 52 wide and pushed 48 to the right, begins just inside the icon and
        // ends 2 past the box.
        progress.Holding(
            Icon("NextShowIcon", null, 46)
                .At(Anchor.Right, -46)
                .Holding(Note("Bg/Txt").Outlined().Size(52, 28).At(Anchor.Right, 48))
        );
        return row;
    }

    /// <summary>
    /// The same wrapping as HarbourRows.Room, with a machine's row in place of a harbour row.
    /// </summary>
    static Node Line() =>
        HarbourRows
            .Group("MusterItem", Machine().Called(out var row))
            .With(new MachinePanelMusterItemCom { MachineItem = row });

    /// <summary>
    /// The picture hangs from the title at -128 - 12, and this 12 is the row's Gap below; change
    /// them together. The row DesItem has a child of the same name, so the text is found at
    /// DesItem/DesItem. Goto, BuildBtn, CostIcon and Lock are not hidden here, so the code that
    /// fills the row must choose among them.
    /// </summary>
    static Node Machine() =>
        ListRow(
                "MachineItem",
                Plate("Tile", Plates.Tile).Size(PictureSize),
                Lines(
                    "Center",
                    Caption("Title")
                        .Aligned(Anchor.Left)
                        .Height(36)
                        .Holding(Icon("Icon", null, PictureSize).At(Anchor.TopLeft, -PictureSize - 12)),
                    Lines(
                        "Desc",
                        Row("DesItem", Note("DesItem"), Note("Income").Tinted(Palette.GreenInk)).Gap(6).Height(32),
                        Note("locked", "MachinePanel_Locked").Height(32).Hidden(),
                        Row(
                                "DesItem_1",
                                Icon("SeafoodIcon", null, 52),
                                Arrow(),
                                Icon("SeafoodIcon_2", null, 52).Holding(Digits("times/Times"))
                            )
                            .Gap(Unit),
                        Marker("Highest", "MachinePanel_Highest", Tone.Green),
                        Marker("Least", "MachinePanel_Least", Tone.Red)
                    )
                ),
                Column(
                        "Right",
                        TextButton("Goto", Tone.Blue, "Common_Go"),
                        BuyButton("BuildBtn", "Common_Build"),
                        PriceCover("CostIcon"),
                        Column(
                                "Lock",
                                Icon("Icon", Icons.Lock),
                                Note("ErrorText").Tinted(Palette.RedInk).Wrapping().Size(180, 64)
                            )
                            .Gap(0)
                    )
                    .Width(180)
            )
            .Gap(12)
            .Padded(new(12, 12, 12, 12 + Plates.Lip))
            .With(new MachinePanelItemCom());

    /// <summary>A tag on the foot of the machine's picture.</summary>
    static Node Marker(string path, string key, Tone tone) =>
        Plate(path, Plates.Pill, Note("Text", key).Outlined().Filling(new(Unit, 0, Unit, 0)))
            .Tinted(tone.Color)
            .Size(PictureSize - 2 * Unit, 30)
            .At(Anchor.BottomLeft, -PictureSize - 4, -6)
            .Hidden();

    /// <summary>
    /// Used both between the icons of the upgrade sheet and in the rows of the list.
    /// </summary>
    static Node Arrow() => Icon("Arrow", Art("Theme/becomes"), 24);

    /// <summary>For <see cref="MachinePanel.SetNumImage"/>, in the corner of what it counts.</summary>
    static Node Digits(string path) =>
        Row(path, Icon("Digit", null).Size(21, 28).Hidden()).Gap(-4).At(Anchor.BottomRight, 6, -2);
}
