namespace Korvallo.Content;

/// <summary>The card of a package: the club, the offline manager or a gift bag of chests.</summary>
static class PackageCard
{
    /// <summary>The template of a <see cref="ShopPackageItem"/>, at the canvas's scale.</summary>
    public static Node Build() =>
        Column(
                "ShopPackageItem",
                Row(
                        "Top",
                        Heading("Tittle").Outlined().Aligned(Anchor.Left),
                        Row("Timer", Icon("Icon", Icons.Clock, 32), Caption("Time").Outlined()).Gap(Unit / 2).Hidden(),
                        Plate(
                                "Discount",
                                Plates.Pill,
                                Caption("discount").Tinted(Palette.Navy).Filling(new(Unit, 2, Unit, 2))
                            )
                            .Tinted(Palette.Yellow)
                            .Size(88, 36)
                            .Hidden()
                    )
                    .Gap(Unit)
                    .Padded(new(3 * Unit, Unit, 3 * Unit, Unit))
                    .On(Plates.Pill)
                    .Tinted(Palette.Coral)
                    .Wide(),
                // Cream rather than a tan well, so that the tan strips of its lines stand out from it.
                Plate(
                        "Inner",
                        Plates.Rounded,
                        ShopArt.OfferPicture("VipMan", null, 168, Anchor.Left, Unit, 4),
                        Icon("GiftPackage", null, 168).At(Anchor.Left, 2 * Unit, 8),
                        Column("Props").Gap(Unit).Listing(Rows.PackageLine()).Filling(new(196, 12, 12, 92)),
                        PushButton("GetBtn", Tone.Green, Glow("Light"), Heading("Title").Outlined())
                            .Size(232, 72)
                            .At(Anchor.BottomRight, -12, 12)
                    )
                    .Tinted(Palette.Cream)
                    .Height(272)
                    .Wide(),
                Box(
                        "SoldOut",
                        Plate(
                                "SoldOut",
                                ShopArt.SoldOut,
                                Title("Text", "ShopPanel_SoldOut").Tinted(Palette.RedInk).Filling(8)
                            )
                            .Size(232, 80)
                            .Tilted(-6)
                            .At(Anchor.BottomRight, -16, 12)
                    )
                    .Filling()
                    .Hidden()
            )
            .Gap(Unit)
            .Padded(new(2 * Unit, 2 * Unit, 2 * Unit, 2 * Unit + Plates.Lip))
            .On(Plates.Card)
            .Wide()
            .With(new ShopPackageItemCom());

    /// <summary>The template of a <see cref="GiftBagItem"/>, a gift bag's card that counts its purchases.</summary>
    [Resource("UI/Items/GiftBagItem")]
    public static Node GiftBag() =>
        Plate(
                "GiftBagItem",
                Plates.Card,
                Plate("TopBg", Plates.Pill).Height(56).Along(Anchor.Top, y: -Unit, margin: Unit),
                Heading("Title").Outlined().Height(48).Along(Anchor.Top, y: -12, margin: 3 * Unit),
                Plate(
                        "PropIconBg",
                        Plates.Nothing,
                        Icon("PropIcon", Art("Atlases/MainPanelAtlas/giftbag2"), 120).At(Anchor.Center)
                    )
                    .Size(176)
                    .At(Anchor.Center, y: 40),
                Icon("StarShine", Icons.Star, 28).At(Anchor.Center, 60, 100),
                Plate("HotImg", Plates.Badge, Caption("HotTitle").Outlined().Filling(4))
                    .Size(88)
                    .Tilted(12)
                    .At(Anchor.TopRight, -4, -44),
                Rows.Reward().Hidden(),
                Row("Content").Gap(Unit).Listing(Rows.Reward(size: 40)).At(Anchor.Bottom, y: 96),
                IconButton("Tips", Icons.Info, Tone.Blue, 44).At(Anchor.TopLeft, 6, -44),
                PushButton("GetBtn", Tone.Green, Heading("Btntext").Outlined())
                    .Size(200, 64)
                    .At(Anchor.Bottom, y: Unit),
                Plate("Sold", ShopArt.SoldOut, Title("Text", "ShopPanel_SoldOut").Tinted(Palette.RedInk).Filling(8))
                    .Size(200, 80)
                    .Tilted(-10)
                    .At(Anchor.Center)
                    .Hidden()
            )
            .Size(280, 400)
            .With(
                new TweenPlayer
                {
                    Make = card => card.TweenScale(1.1f, 0.2f).From(1).Yoyo(6).Ease(Ease.Linear),
                    PlaysByItself = false,
                },
                new GiftBagItemCom()
            );
}
