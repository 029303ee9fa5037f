/*
 * Builds the dialog for a purchase that can't be paid for, as one tree of nodes entered under a
 * resource path. Build sets two rows from Shortfall in a sunken column, with two action buttons
 * and a closing one below. CardSet supplies the picture for the card row; the star row takes a
 * plain icon.
 */
namespace Korvallo.Content;

/// <summary>What a manager's level lacks, and its price in gems.</summary>
static class TopUpLayout
{
    [Resource("UI/ResourceNotEnoughPanel")]
    static Node Build() =>
        Screen<ResourceNotEnoughPanelCom>(
            Dialog(
                "Bg",
                null,
                FrameTitle("Title/Text", "ResourceNotEnoughPanel_Title"),
                Body("Title/SubTitle", "ResourceNotEnoughPanel_Desc"),
                Column(
                        "MainBg",
                        Shortfall("Card", CardSet(), "ResourceNotEnoughPanel_Cards"),
                        Shortfall("OrderCoin", Icon("rare", Icons.Star, 88), "ResourceNotEnoughPanel_Stars")
                    )
                    .Gap(2 * Unit)
                    .Padded(2 * Unit)
                    .On(Plates.Well)
                    .Wide(),
                PushButton(
                        "Jump",
                        Tone.Blue,
                        Icon("Chest", Chests.Epic, 44),
                        Caption("Text", "ResourceNotEnoughPanel_Chest").Outlined()
                    )
                    .As<SurpButton>()
                    .Size(360, 80),
                PushButton("Buy", Tone.Green, Icon("Icon", Icons.Gem, 44), Heading("Title").Outlined())
                    .As<SurpButton>()
                    .Size(360, 88),
                CloseButton()
            )
        );

    /// <summary>
    /// All three backs fill the same 72 by 96 box, so they lie on one another. Only the first
    /// starts visible; showing another means hiding it.
    /// </summary>
    static Node CardSet() =>
        Box(
                "CardSet",
                Icon("rare", CardArt.Back(0), 88).Filling(),
                Icon("epic", CardArt.Back(1), 88).Filling().Hidden(),
                Icon("legend", CardArt.Back(2), 88).Filling().Hidden()
            )
            .Size(72, 96);

    /// <summary>
    /// Both rows hold children named What and Text, so path is what tells them apart. What has its
    /// wording from key, while Text is given none here.
    /// </summary>
    static Node Shortfall(string path, Node picture, string key) =>
        Row(path, picture, Caption("What", key).Aligned(Anchor.Left), Title("Text").Tinted(Palette.RedInk))
            .Gap(2 * Unit)
            .Wide();
}
