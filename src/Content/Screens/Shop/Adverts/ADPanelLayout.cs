/*
 * Lays out the dialog that offers a reward for watching an advert, and supplies the button that
 * starts it. The button from VideoFaces stacks two faces of equal size: Ready shows at first and
 * NotReady starts hidden, and VideoButton finds them as its children and swaps them.
 */
namespace Korvallo.Content;

/// <summary>The plain offer of an advert, and the two faces of its <see cref="VideoButton"/>.</summary>
static class ADPanelLayout
{
    /// <summary>
    /// The text arguments are wording keys, while the paths such as RewardBtn and
    /// CloseRoot/CloseBtn name nodes, so a renamed path can no longer be found under its old name.
    /// </summary>
    [Resource("UI/ADPanel")]
    static Node Offer() =>
        Screen<ADPanelCom>(
            Dialog(
                "Root",
                null,
                FrameTitle("TitleTxt", "ADPanel_Title"),
                Showcase("Icons", Icon("Icon", Art("Atlases/MainPanelAtlas/giftbag2"), 208).At(Anchor.Center)),
                Body("Desc", "ADPanel_Desc").Height(TouchSize),
                VideoFaces("RewardBtn", "ADPanel_Watch").Size(496, 96),
                QuietButton("NoBtn", "ADPanel_No", label: "NoBtnTxt").Size(288, 72),
                CloseButton("CloseRoot/CloseBtn")
            )
        );

    /// <summary>A button that shows by itself whether an advert is loaded.</summary>
    static Node VideoFaces(string path, string key) =>
        PushButton(
                path,
                Tone.Orange,
                Box(
                        "Ready",
                        Glow("Flash").Holding(Rays("Light", 240)).With(new RectMask()),
                        Face(Icons.Advert, Heading("Text", key).Outlined())
                    )
                    .Filling(),
                Box("NotReady", Face(Icons.Clock, Heading("Text", "Common_Waiting").Outlined())).Filling().Hidden()
            )
            .As<VideoButton>();

    /// <summary>
    /// Raised by half of the plate's lip, so that icon and text look centred on the raised front
    /// and not on the whole plate.
    /// </summary>
    static Node Face(Sprite icon, Node text) =>
        Row("Root", Icon("Icon", icon, 56), text).Gap(Unit).At(Anchor.Center, y: Plates.Lip / 2);
}
