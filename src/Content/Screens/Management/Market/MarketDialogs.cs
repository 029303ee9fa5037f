/*
 * Builds three market dialogs: one that constructs a building and shows its progress, one that
 * buys a single item, and one that empties the cash register and offers a larger one. Building,
 * Purchase and Register are the entry points, named by their Resource paths. The first two share
 * Picture and Price and take their main buttons from UpgradeSheets, whose OnceButton turns
 * continuous clicking off, so holding the button doesn't pay twice.
 */
using static Korvallo.Content.UpgradeSheets;

namespace Korvallo.Content;

/// <summary>Building the market and the restaurant, buying a house or a bench, and emptying the register.</summary>
static class MarketDialogs
{
    /// <summary>
    /// Equals the width that UpgradeSheets.OnceButton sets for itself, so the progress bar and the
    /// offer buttons line up with the build button. Change both together.
    /// </summary>
    const float ButtonWidth = 496;

    /// <summary>
    /// "Icon" has to follow "Stage" directly, because it is drawn over the stage and not below it.
    /// The two prices differ only in currency: cash to build, gems to finish at once.
    /// </summary>
    [Resource("UI/MarketBuildPanel")]
    static Node Building() =>
        Screen<MarketBuildPanelCom>(
            Dialog(
                "Bg",
                null,
                FrameTitle("Title"),
                Column(
                        "Center",
                        Showcase("Stage"),
                        Picture("Icon"),
                        Body("Desc"),
                        ProgressBar("Progress", Tone.Orange)
                            .Height(44)
                            .Width(ButtonWidth)
                            .Holding(Icon("Clock", Icons.Clock, 64).At(Anchor.Left, -20, 3)),
                        BuildButton("BuildBtn", Price(Icons.Cash)),
                        OnceButton("AcceptBtn", Heading("Text", "MarketBuildPanel_FinishNow"), Price(Icons.Gem)),
                        OfferButton("ADBtn").Size(ButtonWidth, 96)
                    )
                    .Gap(20)
                    .Wide(),
                CloseButton()
            )
        );

    /// <summary>
    /// The price gets no currency icon here, unlike in Building, so "CostIcon" needs a sprite
    /// before the cost reads properly.
    /// </summary>
    [Resource("UI/MarketRoomBuildPanel")]
    static Node Purchase() =>
        Screen<MarketRoomBuildPanelCom>(
            TapArea("CloseArea").Filling(),
            Dialog(
                "Root/Bg",
                null,
                FrameTitle("Title"),
                Column("MainBg", Showcase("Stage"), Picture("MachineIcon")).Wide(),
                OnceButton("BuildBtn", Heading("BtnTitle"), Price(null)),
                CloseButton()
            )
        );

    /// <summary>
    /// The count is laid over the bar because it fills the same track. The stage is 256 high for a
    /// register of 232, which leaves 12 above and below.
    /// </summary>
    [Resource("UI/MarketCashPanel")]
    static Node Register() =>
        Screen<MarketCashPanelCom>(
            Dialog(
                    "Bg",
                    null,
                    FrameTitle("Title/Text", "MarketCashPanel_Title"),
                    Showcase("Bg2/Stage", Icon("Register", Art("Market/register"), 232).At(Anchor.Center)).Height(256),
                    Track("Bg2/Slider", BarFill("Bar", Tone.Green), Caption("CountTxt").Outlined().Filling())
                        .Height(40),
                    Well(
                            "Bg2/PriceItem",
                            Caption("Tips", "MarketCashPanel_Takings").Tinted(Palette.BrownInk).Aligned(Anchor.Left),
                            Amount("PriceTxt", Icons.Cash, "MoneyTxt", size: 40)
                        )
                        .Padded(new(3 * Unit, Unit, 3 * Unit, Unit / 2)),
                    OfferButton("Bg2/ConfirmBtn").Size(ButtonWidth, 96),
                    QuietButton("Bg2/ClaimBtn", "Common_Claim").Size(288, 72),
                    NextSize(),
                    CloseButton("Title/CloseBtn")
                )
                .Gap(2 * Unit)
        );

    static Node NextSize() =>
        ListRow(
                "IncreaseLimit",
                Body("DesTxt").Aligned(Anchor.Left).Height(64),
                Row("PointRoot", Pip().Hidden()).Gap(Unit / 2),
                Column(
                        "WhiteBg/bg_increase_limit",
                        Icon("Icon", Art("Market/register"), 48),
                        Caption("LimitTxt").Tinted(Palette.GreenInk)
                    )
                    .Gap(0)
                    .Size(120, 88)
                    .On(Plates.Tile)
            )
            .Gap(12);

    /// <summary>
    /// Plate and check are hidden separately: NextSize hides the whole pip, and the check inside
    /// has its own switch. Showing the pip alone gives an empty point, and showing both gives a
    /// ticked one.
    /// </summary>
    static Node Pip() =>
        Plate("PointBg", Plates.Pill, Icon("Point", Icons.Check, 36).At(Anchor.Center, 2, 2).Hidden())
            .Tinted(Palette.Sand)
            .Size(32);

    /// <summary>It floats over the <see cref="Showcase"/> before it.</summary>
    static Node Picture(string path) => Icon(path, null).Size(400, 288).At(Anchor.Top, y: -Unit);

    /// <summary>
    /// Paths are the same for every currency, "CostInfo/CostIcon" and "CostInfo/Cost", so a
    /// button's price is found in one way whatever it costs.
    /// </summary>
    static Node Price(Sprite? currency) => Row("CostInfo", Icon("CostIcon", currency), Heading("Cost")).Gap(Unit);
}
