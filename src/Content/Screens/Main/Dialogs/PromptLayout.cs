/*
 * Builds the short message that pops up, rises and lets taps through. Pop and Rise sit on the same
 * node and can run together, since one changes its scale and the other its position.
 */
namespace Korvallo.Content;

static class PromptLayout
{
    const float IconSize = 56;
    const float PopSeconds = 0.25f;
    const float RiseSeconds = 1.6f;
    const float RiseHeight = 144;

    /// <summary>
    /// The icon ends at 2.5 * Unit + IconSize and the text starts at IconSize + 4 * Unit, which
    /// leaves 1.5 * Unit between them.
    /// </summary>
    [Resource("UI/PromptPopPanel")]
    static Node Build() =>
        Screen<PromptPopPanelCom>(
            Column(
                    "mask",
                    Heading("Text").Wrapping().Wide(),
                    Icon("Icon", Icons.Info, IconSize).At(Anchor.Left, x: 2.5f * Unit, y: Plates.Lip / 2)
                )
                .Padded(new(IconSize + 4 * Unit, 3 * Unit, 4 * Unit, 3 * Unit + Plates.Lip))
                .On(Plates.Bubble)
                .Width(592)
                .At(Anchor.Center, y: 176)
                .With(
                    new CanvasGroup { CatchesTaps = false },
                    new TweenPlayer { Make = Rise },
                    new TweenPlayer { Make = Pop }
                )
                .Hidden()
        );

    /// <summary>
    /// Relative makes the target an offset: from its place at y 176 the message climbs 144, to 320.
    /// </summary>
    static Tween Rise(Node message) =>
        message
            .Rect.TweenAnchoredPosition(new(0, RiseHeight), RiseSeconds)
            .Relative()
            .Ease(Ease.InOutSine)
            .InRealTime();

    static Tween Pop(Node message) => message.TweenScale(1, PopSeconds).From(0.7f).Ease(Ease.OutBack).InRealTime();
}
