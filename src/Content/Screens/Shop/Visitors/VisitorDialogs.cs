/*
 * Draws the offer dialog and the model pictures that it shows. Enter puts three rendered models in
 * the catalogue under Texture/Shop, and Offer asks for them by the same names without the Texture
 * prefix, so the two lists must agree. Offer lays every picture in one place and hides them all,
 * along with the claim button and the strip about adverts, so what is seen depends on which nodes
 * are shown later.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A visitor's offer, with the visitor's picture over a sunburst and the money in a well.</summary>
static class VisitorDialogs
{
    /// <summary>
    /// Shared by all three buttons, so that one can take another's place without moving the row:
    /// the two that start visible need 520 and one gap.
    /// </summary>
    const float ButtonWidth = 260;
    /// <summary>
    /// Used both for rendering the models and for the nodes that show them, which keeps the two in
    /// the same proportion, 400 to 288.
    /// </summary>
    const float PictureWidth = 400;
    const float PictureHeight = 288;

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        Add("vip_yacht", () => Yacht.Picture);
        Add("vip_helicopter", () => CargoHelicopter.Picture);
        Add("vip_treasure", () => Treasure.Open);

        // The model comes as a function and is called only inside the sprite's own function, so
        // entering a name builds no model.
        void Add(string name, Func<Model> model) =>
            catalogue.Add(
                $"Texture/Shop/{name}",
                () =>
                    new ModelSprite(name, new(PictureWidth, PictureHeight), () => model().ToNode(name))
                    {
                        Outline = Navy,
                    }
            );
    }

    [Resource("UI/VIPPanel")]
    static Node Offer() =>
        Screen<VIPPanelCom>(
            Box(
                    "Root",
                    Dialog(
                        "InRoot",
                        null,
                        FrameTitle("Title"),
                        Column(
                                "Center",
                                Showcase("Stage"),
                                Picture("VipIcon", "Shop/vip_yacht"),
                                Picture("HelicopterIcon", "Shop/vip_helicopter"),
                                Picture("ChestIcon", "Shop/vip_treasure"),
                                Picture("CashIcon", "Market/register"),
                                Body("Des").Hidden(),
                                Payout("MoneyBg", "Num"),
                                Row(
                                        "ButtonSet",
                                        QuietButton("CancelBtn", "VipPanel_NoThanks").Size(ButtonWidth, 96),
                                        QuietButton("ClaimBtn", "Common_Claim").Size(ButtonWidth, 96).Hidden(),
                                        OfferButton("ConfirmBtn").Size(ButtonWidth, 96)
                                    )
                                    .Gap(3 * Unit)
                            )
                            .Gap(20)
                            .Wide(),
                        CloseButton()
                    ),
                    NoAdStrip()
                )
                .Filling()
        );

    /// <summary>It floats over the <see cref="Kit.Showcase"/> before it.</summary>
    static Node Picture(string path, string art) =>
        Icon(path, Art(art)).Size(PictureWidth, PictureHeight).At(Anchor.Top, y: -Unit).Hidden();

    /// <summary>
    /// A sibling of the dialog and not a part of it, so it is anchored to the bottom of Root and
    /// takes no room in the dialog's column.
    /// </summary>
    static Node NoAdStrip() =>
        ListRow(
                "NoAdRoot",
                Box(
                        "Badge",
                        Icon("Icon", Icons.Advert, 64).At(Anchor.Center),
                        Icon("Cross", Icons.Cross, 36).At(Anchor.BottomRight, 4, -4)
                    )
                    .Size(72),
                Body("Text", "VipPanel_NoAdTip").Aligned(Anchor.Left).Wide(),
                TextButton("GetBtn", Tone.Green, "VipPanel_NoAdGet")
            )
            .Gap(2 * Unit)
            .Width(624)
            .At(Anchor.Bottom, y: 5 * Unit)
            .Hidden();
}
