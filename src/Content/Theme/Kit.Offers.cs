namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>
    /// The button of a rewarded offer, with its <see cref="ADBtnCom"/>: it shows by itself whether it takes an advert, a
    /// coupon or nothing. The bubble over it leads to the shop's coupons.
    /// </summary>
    public static Node OfferButton(string path, bool couponBubble = false)
    {
        var bubble = couponBubble ? CouponBubble() : null;
        var button = PushButton(
                path,
                Tone.Orange,
                Glow("Light"),
                Icon("Root/Waiting", Icons.Clock).Hidden(),
                Icon("Root/Ready", Icons.Advert),
                Icon("Root/Coupon", Icons.Coupon).Hidden().Called(out var coupon),
                Heading("Text").Outlined().Called(out var title)
            )
            .Holding(bubble is null ? [] : [bubble])
            .As<SurpButton>()
            .Change<SurpButton>(surp => surp.Title = title.Require<Label>());
        return button.With(
            new ADBtnCom
            {
                CouponImg = coupon.Require<Image>(),
                CouponBgImg = Tone.Green.Button,
                NomalBgImg = Tone.Orange.Button,
                couponBubble = bubble?.Require<Button>(),
            }
        );
    }

    /// <summary>A light that swells and fades over the face of a button.</summary>
    public static Node Glow(string path) =>
        Plate(path, Plates.Rounded)
            .Filling(new(4, 4, 4, 4 + Plates.Lip))
            .Tinted(Color.White with { A = 0 })
            .With(Pulsing());

    static Node CouponBubble() =>
        Bubble(
                "CouponBubble",
                Row("Content", Icon("Icon", Icons.Coupon, 40), Note("Text", "Common_SkipAdverts").Tinted(Palette.Navy))
                    .Gap(Unit)
            )
            .Solid()
            .With(new Button())
            .Change<WidgetRect>(rect => rect.AnchorMin = rect.AnchorMax = new(0.5f, 1));

    static TweenPlayer Pulsing() =>
        new()
        {
            Make = light =>
                light.Require<Image>().TweenAlpha(0.3f, 0.7f).From(0).Ease(Ease.InOutSine).Yoyo().InRealTime(),
        };
}
