/*
 * Lays out the free money dialog from top to bottom: the cash picture, the text, the payout, the
 * offer button and a smaller, quieter button to decline.
 */
namespace Korvallo.Content;

static class FreeMoneyLayout
{
    [Resource("UI/MoneyPanel")]
    static Node Build() =>
        Screen<MoneyPanelCom>(
            Dialog(
                "Bg",
                "MoneyPanel_Title",
                CloseButton(),
                Showcase("Bg2", Icon("Icon", Art("Shop/cash_02"), 256).At(Anchor.Center)),
                Body("Desc", "MoneyPanel_Desc"),
                Payout("MoneyBg", "Num"),
                OfferButton("ConfirmBtn").Size(360, 96),
                QuietButton("CancelBtn", "MoneyPanel_Decline").Size(280, 72)
            )
        );
}
