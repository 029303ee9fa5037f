namespace Korvallo.Content;

/// <summary>The guide's overlay: a dark cover with a hole in it, her hand, and her words on a cream sheet.</summary>
static class TutorialLayout
{
    const float TalkWidth = 688;
    const float TalkHeight = 216;
    const float PortraitScale = 0.66f;

    [Resource("UI/TutorialPanel")]
    static Node Register() =>
        Screen<TutorialPanelCom>(
            Cover(),
            Box("RectMask").Filling().Hidden(),
            Curtain(),
            Box(
                    "Root",
                    TapArea("OpenBtn").Size(144).At(Anchor.Center).Hidden(),
                    Place("TalkUpperPos", Anchor.Top, -176),
                    Place("TalkBottomPos", Anchor.Bottom, 56),
                    Talk(),
                    TapArea("SkipBtn").Filling()
                )
                .Filling(),
            Hand(),
            SpeedButton("SpeedBtn").At(Anchor.BottomRight, -48, 320).Hidden()
        );

    /// <summary>Soft at the rim of its hole, and a button so that nothing behind it hears a tap.</summary>
    static Node Cover() =>
        Box(TutorialPanelCom.MaskPath)
            .With(
                new HoleMask
                {
                    Color = Palette.Navy.Darker(0.55f) with { A = 0.76f },
                    CatchesTaps = true,
                    Softness = 20,
                },
                new Button(),
                new EventPermeate()
            )
            .Filling();

    static Node Curtain() =>
        Box(
                "BlackImg",
                Title("InfoTxt").Wrapping().Filling(new(6 * Unit, 0, 6 * Unit, 0)).Tinted(Color.White with { A = 0 })
            )
            .With(new Image { Color = Palette.Navy.Darker(0.8f) with { A = 0.3f } })
            .Filling()
            .Hidden();

    static Node Place(string path, Anchor edge, float y) => Box(path).Size(TalkWidth, TalkHeight).At(edge, y: y);

    static Node Talk() =>
        Plate(
                "Talk",
                Plates.Bubble,
                Mascots.Alice("Alice").Scaled(PortraitScale).At(Anchor.BottomLeft, 8, 6),
                Body("NoticeTxt")
                    .Aligned(Anchor.TopLeft)
                    .Tinted(Palette.Navy)
                    .Filling(new(TutorialPanelCom.PortraitRoom, 3 * Unit, TutorialPanelCom.TextMargin, 5 * Unit)),
                Arrow()
            )
            .Size(TalkWidth, TalkHeight)
            .At(Anchor.Bottom, y: 56)
            .Hidden();

    /// <summary>Bobs in the lower right corner of the sheet, while there is more to read.</summary>
    static Node Arrow()
    {
        var arrow = Icon("Arrow", Icons.Right, 40).At(Anchor.BottomRight).Tilted(-90);
        (arrow.Rect.Pivot, arrow.Rect.AnchoredPosition) = (new(0.5f), new(-6 * Unit, 5 * Unit));
        return arrow.With(Nudging(new(0, -8)));
    }

    /// <summary>
    /// Its origin is the middle of the hole; the guide sets the aim, from which her fingertip taps at the edge of what
    /// is pointed at.
    /// </summary>
    static Node Hand()
    {
        var finger = Icon("Finger", Icons.Hand, 112).At(Anchor.Center).Tilted(18).With(Nudging(new(10, -18)));
        finger.Rect.Pivot = new(0.41f, 0.92f);
        return Box("Hand", Box("Aim", finger).Size(0, 0).At(Anchor.Center)).Size(0, 0).At(Anchor.Center).Hidden();
    }

    static TweenPlayer Nudging(Vector2 by) =>
        new()
        {
            Make = node =>
                node.Rect.TweenAnchoredPosition(node.Rect.AnchoredPosition + by, 0.4f)
                    .Ease(Ease.InOutSine)
                    .Yoyo()
                    .InRealTime(),
        };
}
