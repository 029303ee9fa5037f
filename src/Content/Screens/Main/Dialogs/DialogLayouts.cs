/*
 * Lays out the exit dialog, the lost-connection dialog and the tip banner, each registered by its
 * resource path and tied to its component through Screen. The two dialogs put a Backdrop before
 * the Dialog, so that it lies behind, and take their buttons from Answer. The exit dialog borrows
 * its night scene, manager offer and width from OfflineLayout, so changes there show here too.
 */
namespace Korvallo.Content;

static class DialogLayouts
{
    [Resource("UI/ExitPanel")]
    static Node Exit() =>
        Screen<ExitPanelCom>(
            Backdrop("Mask"),
            Dialog(
                    "Bg",
                    "ExitPanel_Title",
                    CloseButton(),
                    OfflineLayout.Night(
                        Column("Speech", Body("Text", "ExitPanel_Desc").Tinted(Palette.Navy))
                            .Padded(2.5f * Unit)
                            .On(Plates.Bubble)
                            .Width(320)
                            .At(Anchor.Center, 72)
                    ),
                    Body("Center/DesRoot/Desc2"),
                    Row("Center/ButtonSet", Answer("ExitBtn", Tone.Red), Answer("CancelBtn", Tone.Blue)),
                    OfflineLayout.ManagerOffer()
                )
                .Gap(2 * Unit)
                .Width(OfflineLayout.Width)
        );

    [Resource("UI/NetworkConnectPanel")]
    static Node Network() =>
        Screen<NetworkConnectPanelCom>(
            Backdrop("Mask"),
            Dialog(
                "Bg",
                "NetworkConnectPanel_Title",
                CloseButton(),
                Icon("Center/Icon", Art("Dialogs/no_signal"), 208),
                Body("Center/Desc", "NetworkConnectPanel_Desc"),
                Row(
                    "Center/ButtonSet",
                    Answer("ExitBtn", Tone.Red, "NetworkConnectPanel_Quit"),
                    Answer("RetryBtn", Tone.Blue, "NetworkConnectPanel_Retry").Holding(Spinner("Waiting").Hidden())
                )
            )
        );

    /// <summary>The banner hangs low in its root, which comes to rest behind the top bar.</summary>
    [Resource("UI/TipPanel")]
    static Node Tip() =>
        Screen<TipPanelCom>(
            Box(
                    "Root",
                    Column("BG", Body("InfoTxt").Outlined())
                        .Padded(3 * Unit)
                        .On(Plates.Rounded)
                        .Tinted(Palette.Navy)
                        .Width(496)
                        .At(Anchor.Top, y: -40)
                )
                .At(Anchor.Center)
                .Hidden()
        );

    /// <summary>
    /// The key is optional because the exit dialog names no text for its buttons here. Two buttons
    /// side by side take 2 x 264 = 528, before the row's gap.
    /// </summary>
    static Node Answer(string path, Tone tone, string? key = null) =>
        TextButton(path, tone, key, label: "Title").Size(264, 88);

    /// <summary>
    /// The arc covers three quarters of the ring, since a full ring would look still while it
    /// turns. Linear easing keeps the speed even, so there is no halt every 0.9 seconds where one
    /// turn ends and the next begins.
    /// </summary>
    static Node Spinner(string path) =>
        Ring(path, Tone.Cream, 40)
            .Change<Image>(arc => arc.FillAmount = 0.75f)
            .With(new TweenPlayer { Make = arc => arc.TweenSpin(Vector3.Back, 360, 0.9f).Ease(Ease.Linear).Repeat() });
}
