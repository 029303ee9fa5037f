/*
 * Lays out the debug menu, the cheats, the error panel and the log viewer, each registered by its
 * resource path. Titles and button labels are set as plain words with Showing, and the argument of
 * Page and Dialog that can carry a title key is null. The error panel and the viewer share
 * LogList, whose out label they pass on to LogRows as the template for a line.
 */
namespace Korvallo.Content;

/// <summary>The developers' screens. Their words are not translated.</summary>
static class DebugLayouts
{
    /// <summary>Over every panel.</summary>
    const int LogViewerOrder = 20000;

    [Resource("UI/DebugPanel")]
    static Node Menu() =>
        Screen<DebugPanelCom>(
            Page(
                "Root",
                null,
                FrameTitle("Title").Showing("Debug"),
                CloseButton(),
                Scroller("Scroll View", Column("Content", MenuRow()).Gap(Unit)).Tall()
            )
        );

    [Resource("UI/CheatPanel")]
    static Node Cheats() =>
        Screen<CheatPanelCom>(
            Dialog(
                "Base",
                null,
                FrameTitle("Title").Showing("Cheats"),
                CloseButton("Button"),
                PriceButton("Money", Icons.Cash).Showing("x2").Wide(),
                PriceButton("StarButton", Icons.Star).Showing("+500").Wide()
            )
        );

    /// <summary>
    /// LogList assigns row while the screen's arguments are evaluated, so the With call after it
    /// can use it. LeastLevel is set to Error here, while the log viewer leaves it at its default.
    /// </summary>
    [Resource("UI/ErrorInfoPanel")]
    static Node Errors() =>
        Screen<ErrorInfoPanelCom>(
                Page(
                    "Root",
                    null,
                    FrameTitle("Title").Showing("Errors"),
                    LogList("InfoContainer", Palette.RedInk, out var row),
                    Row(
                        "Btns",
                        TextButton("OpenLogViewBtn", Tone.Blue).Showing("Log").Wide(),
                        TextButton("CloseBtn", Tone.Blue).Showing("Hide").Wide(),
                        TextButton("CloseForEverBtn", Tone.Red).Showing("Stop").Wide()
                    )
                )
            )
            .With(new LogRows { Template = row, LeastLevel = LogLevel.Error });

    [Resource(LogViewer.Layout)]
    static Node Viewer() =>
        Screen<LogViewer>(
                Page(
                    "Root",
                    null,
                    FrameTitle("Title").Showing("Log"),
                    CloseButton(),
                    LogList("Lines", Palette.Slate, out var row)
                )
            )
            .With(
                new LogRows { Template = row },
                new Canvas { HasOwnOrder = true, SortOrder = LogViewerOrder },
                new UIPanelRaycaster()
            );

    /// <summary>
    /// The row is hidden, and its text box is hidden inside it, so showing the row alone still
    /// leaves the box out. The component gets its parts by reference; the button's label is found
    /// by its name, Text.
    /// </summary>
    static Node MenuRow() =>
        ListRow(
                "Item",
                Caption("Title").Aligned(Anchor.Left).Called(out var title),
                TextBox("Input").Wide(8).Hidden().Called(out var input),
                TextButton("Button", Tone.Blue).Height(TouchSize).Called(out var button)
            )
            .Padded(new(2 * Unit, Unit, Unit, Unit + Plates.Lip))
            .Height(88)
            .With(
                new DebugPanelItemCom
                {
                    titleTxt = title.Require<Label>(),
                    inputField = input.Require<TextField>(),
                    btn = button.Require<Button>(),
                    btnTxt = button.Require<Label>("Text"),
                }
            )
            .Hidden();

    static Node LogList(string path, Color ink, out Label template)
    {
        var row = Note("Info").Tinted(ink).Wrapping().Aligned(Anchor.TopLeft).Hidden();
        // The label sits on the row node itself, so the font size and tag setting below change the
        // very template that is handed out. The row also stays in the column as a hidden child.
        template = row.Require<Label>();
        (template.FontSize, template.ReadsTags) = (template.MinFontSize, true);
        return Scroller(path, Column("Layout", row), viewport: "InfoView").Tall();
    }
}
