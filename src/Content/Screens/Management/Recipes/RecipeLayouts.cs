/*
 * Builds the recipe screens: the book of all seafood, the details of one recipe, and the
 * celebration when a recipe is unlocked. Book lists cards made by Seafood, and each card holds
 * three calls of Product, one per stage. Locked and active looks are both present in the tree
 * under "RecipeDisBg" and "RecipeActiveBg", so a state is chosen by showing nodes and not by
 * building others.
 */
namespace Korvallo.Content;

static class RecipeLayouts
{
    /// <summary>
    /// RecipePanelCom is attached to the page, not to the outer "Screen" box, which only joins the
    /// page to its backdrop. Paths such as "Top/CloseBtn" therefore begin at the component's own
    /// node.
    /// </summary>
    [Resource("UI/RecipePanel")]
    static Node Book() =>
        Box(
                "Screen",
                Backdrop("Shade"),
                Page(
                        "Page",
                        "RecipePanel_Title",
                        CloseButton("Top/CloseBtn"),
                        Scroller("ScrollView", Column("Left").Listing(Seafood()), viewport: "Viewprot").Tall()
                    )
                    .With(new RecipePanelCom())
            )
            .Filling();

    /// <summary>
    /// The two backgrounds fill the same square, the active one over the other, and the recipe icon
    /// lies on top with a margin of two Units.
    /// </summary>
    [Resource("UI/RecipeDetailsPanel")]
    static Node Details() =>
        Screen<RecipeDetailsPanelCom>(
            Dialog(
                "Bg",
                title: null,
                FrameTitle("Title/TitleTxt"),
                CloseButton("Title/CloseBtn"),
                Box(
                        "Bg2/IconItem",
                        Plate("RecipeDisBg", Art("CollectionPanel/seafood_lv1")).Filling(),
                        Plate("RecipeActiveBg", Art("CollectionPanel/seafood_lv3")).Filling(),
                        Icon("RecipeIcon", null).Filling(2 * Unit)
                    )
                    .Size(280),
                Body("Bg2/DesTxt"),
                Well(
                        "Bg2/PriceItem",
                        Caption("PriceTxt").Tinted(Palette.BrownInk),
                        Icon("Icon", Icons.Cash),
                        Heading("MoneyTxt")
                    )
                    .Gap(Unit),
                ListRow(
                    "Bg2/LockItem",
                    Icon("Icon", Icons.Lock),
                    Body("LockTxt").Tinted(Palette.RedInk).Aligned(Anchor.Left)
                )
            )
        );

    /// <summary>
    /// The rays come before the icon in the box, so they turn up behind it. The wide gap of eight
    /// Units keeps the ribbon and the button away from them.
    /// </summary>
    [Resource("UI/RecipeUnlockPanel")]
    static Node Unlock() =>
        Screen<RecipeUnlockPanelCom>(
            Backdrop("Shade", darkness: 0.8f),
            Column(
                    "Center",
                    Ribbon("Title", "RecipeUnlockPanel_Title"),
                    Box("RewardNode/Item", Rays("Rays", 640), Icon("RecipeIcon", null).Filling()).Size(360),
                    TextButton("ConfirmBtn", Tone.Orange, "RecipeUnlockPanel_Confirm").Size(320, 96)
                )
                .Gap(8 * Unit)
                .At(Anchor.Center)
        );

    /// <summary>
    /// Stages run from 1 to 3. Another one would need its own "CollectionPanel/seafood_lv" picture,
    /// and 188 more units of width in the row.
    /// </summary>
    static Node Seafood() =>
        Card(
                "RecipeItem",
                Row("IconBg", Icon("Icon", null, 56), Heading("Title").Aligned(Anchor.Left)).Gap(Unit).Wide(),
                Row("IconItem", Product(1), Product(2), Product(3))
            )
            .With(new RecipeItemCom());

    /// <summary>
    /// The stage sets the node's name, the plate and the number of stars: Product(2) gives
    /// "Stage2", "seafood_lv2" and two stars, which overlap by 6. The square of 188 at the top
    /// leaves 72 of the 260 below it, where the claimed mark and the collect button share one
    /// place, so only one should show at a time. "DetailsBtn" comes after the icon and covers the
    /// whole square, so a tap anywhere on the picture reaches it.
    /// </summary>
    static Node Product(int stage) =>
        Box(
                $"Stage{stage}",
                Plate("RecipeDisBg", Art($"CollectionPanel/seafood_lv{stage}")).Size(188).At(Anchor.Top),
                Row(
                        "RecipeActiveBg",
                        Icon("Check", Icons.Check, 40),
                        Note("Text", "RecipePanel_Claimed").Tinted(Palette.GreenInk)
                    )
                    .Gap(Unit / 2)
                    .Height(TouchSize)
                    .Along(Anchor.Bottom),
                Icon("RecipeIcon", null, 164).At(Anchor.Top, y: -2 * Unit),
                Row("Stars", [.. Enumerable.Range(0, stage).Select(_ => Icon("Star", Icons.Star, 32))])
                    .Gap(-6)
                    .At(Anchor.TopLeft, Unit, -Unit),
                Icon("Info", Icons.Info, 36).At(Anchor.TopRight, -Unit, -Unit),
                TapArea("DetailsBtn").As<DelayPressButton>().Size(188).At(Anchor.Top),
                PushButton("CollectBtn", Tone.Orange, Caption("BtnTitle").Outlined(), Icon("GemIcon", Icons.Gem, 34))
                    .Gap(Unit / 2)
                    .Padded(new(12, 0, 12, Plates.Lip))
                    .As<DelayPressButton>()
                    .Size(188, TouchSize)
                    .At(Anchor.Bottom)
            )
            .Size(188, 260)
            .With(new RecipeItemNodeCom());
}
