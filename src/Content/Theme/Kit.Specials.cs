/*
 * Builds three composite widgets whose moving parts are driven by a component on the root node.
 * The pieces are made first and the ones to be driven are captured, through Called or as a
 * parameter, then handed to the component's fields, so a piece must be captured before With
 * creates the component. The speed button's effect and full ring, and the reel's template, start
 * hidden. The reel and the ticker also put a RectMask on the root, which bounds what shows of
 * their content.
 */
namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>The round button that runs the game fast while it is held: a <see cref="MainPanelSpeedBtnEvent"/>.</summary>
    public static Node SpeedButton(string path) =>
        Box(
                path,
                Rays("Effect", 300).Hidden().Called(out var effect),
                Icon("Circle", Art("Theme/ring"), 164)
                    .Tinted(Color.White with { A = 0.45f })
                    .At(Anchor.Center)
                    .Called(out var circle),
                Icon("Face", Art("Theme/fast_forward"), 152).Solid().At(Anchor.Center),
                Ring("Fill", Tone.Green, 138).At(Anchor.Center).Called(out var fill),
                Ring("Full", Tone.Orange, 138).At(Anchor.Center).Hidden().Called(out var full),
                Icon("Hand", Icons.Hand, 96).At(Anchor.Center, 48, -64).Called(out var hand)
            )
            .Size(152)
            .With(
                new MainPanelSpeedBtnEvent
                {
                    effect = effect,
                    CircleTrans = circle,
                    fillImage = fill.Require<Image>(),
                    fullImage = full.Require<Image>(),
                    hand = hand,
                }
            );

    /// <summary>A slot machine's window: a <see cref="RollNumCom"/>.</summary>
    public static Node Reel(string path, float width = 160) =>
        Plate(
                path,
                Plates.Well,
                Box("Text", Heading("TextNum").Filling())
                    .Size(width, TouchSize)
                    .At(Anchor.Center)
                    .Hidden()
                    .Called(out var text)
            )
            .Size(width, TouchSize)
            .With(new RectMask(), new RollNumCom { template = text });

    /// <summary>One line of text that scrolls if it is too long for its place: an <see cref="AutoMove"/>.</summary>
    public static Node Ticker(string path, Node text)
    {
        // At pins the text to the left edge without stretching it to the window, as Along or
        // Filling would, so it can be wider than its place.
        var window = Box(path, text.At(Anchor.Left)).Height(40).Wide();
        // The window needs a name because its own component refers back to its rectangle.
        return window.With(new RectMask(), new AutoMove { Target = text.Rect, MaskTarget = window.Rect });
    }
}
