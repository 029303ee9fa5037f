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
                Plate("Bg2", Plates.Tile, Rays("Rays", 520), Icon("Icon", Art("Shop/cash_02"), 224).At(Anchor.Center))
                    .With(new RectMask())
                    .Height(248)
                    .Wide(),
                Body("Desc", "MoneyPanel_Desc"),
                Payout("MoneyBg", "Num"),
                OfferButton("ConfirmBtn").Size(360, 96),
                QuietButton("CancelBtn", "MoneyPanel_Decline").Size(280, 72)
            )
        );
}
