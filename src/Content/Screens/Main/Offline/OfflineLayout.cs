/*
 * Builds the panel that pays out offline earnings, with a night scene on top, the payout in the
 * middle and the ways to collect it below. Build stacks these in one dialog, where GemClaim and an
 * advert button stand side by side over a plain collect button. Night and ManagerOffer are public,
 * so other layouts can use the same scene and offer list.
 */
namespace Korvallo.Content;

static class OfflineLayout
{
    /// <summary>As wide as the shop, since it holds one of the shop's cards.</summary>
    public const float Width = 696;

    /// <summary>
    /// Shared by the two claim buttons so that they match. At 308 wide each they take 616 of the
    /// dialog's 696.
    /// </summary>
    const float ClaimHeight = 108;

    /// <summary>The harbour by night, with pieces on it.</summary>
    public static Node Night(params ReadOnlySpan<Node> pieces) =>
        Plate(
                "Night",
                Art("Offline/night"),
                Mascots.NightWatchman("Watchman").Scaled(0.64f).At(Anchor.BottomLeft, 28, 2)
            )
            .Holding(pieces)
            .Size(632, 240);

    public static Node ManagerOffer() => Column("Content").Listing(PackageCard.Build()).Wide();

    [Resource("UI/OfflinePanel")]
    static Node Build() =>
        Screen<OfflinePanelCom>(
            Backdrop("Mask"),
            Dialog(
                    "Bottom",
                    "OfflinePanel_Title",
                    Night(
                        Rays("Rays", 240).At(Anchor.Center, 96),
                        Icon("Cash", Art("Shop/cash_02"), 208).At(Anchor.Center, 96)
                    ),
                    Body("NewOrder/Desc"),
                    Payout("Top/Bg/Bottom/MoneyNode/MoneyBg", "MoneyNum"),
                    Row("Top/Bg/Bottom/ButtonSet", GemClaim(), OfferButton("AdPassBtn").Size(308, ClaimHeight)),
                    ManagerOffer(),
                    QuietButton("Continue", "OfflinePanel_Collect").Size(308, 72)
                )
                .Gap(2 * Unit)
                .Width(Width)
        );

    /// <summary>
    /// Both figures come from OfflinePanel's own values, so the label follows them: an added value
    /// of 3 would read "X3".
    /// </summary>
    static Node GemClaim() =>
        PushButton(
                "DemPassBtn",
                Tone.Green,
                Heading("Title", "Common_Get").Outlined(),
                Heading("Times").Outlined().Showing($"X{OfflinePanel.DiamonAddValue}"),
                PriceTag("Price", Icons.Gem).Showing($"{OfflinePanel.GemConsume}")
            )
            .Gap(10)
            .Size(308, ClaimHeight);
}
