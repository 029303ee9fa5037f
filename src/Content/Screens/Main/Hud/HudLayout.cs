namespace Korvallo.Content;

/// <summary>Two slim columns and a row of buttons afloat at the foot of the screen. The middle belongs to the factory.</summary>
static partial class HudLayout
{
    /// <summary>Below the top bar.</summary>
    const float MenuTop = -176;

    const float SideMargin = 12;
    const float SideWidth = 88;

    [Resource("UI/MainPanel")]
    static Node Build() =>
        Screen<MainPanelCom>(
                BubbleLayouts.Arrow(),
                BubbleLayouts.Templates(),
                BubbleLayouts.Fingers(),
                BubbleLayouts.Tips(),
                Box("Center", LeftMenu(), RightMenu()).Filling(),
                Box("Bottom", Swell(), MainMenu(), GiftBag()).Filling(),
                Box("UnlockProduct", NewProduct()).Filling(),
                Box("Mask").With(new Image { Color = Color.Clear }).Solid().Filling().Hidden()
            )
            .With(new CanvasGroup());

    static Node NewProduct() =>
        Box("UnlockItem", Rays("Light", 480), Icon("Icon", null, 256).At(Anchor.Center)).At(Anchor.Center).Hidden();

    /// <summary>Lights a dot on the piece while its path has news.</summary>
    static Node Badged(this Node piece, string path, Node dot) =>
        piece.With(new RedPointCom { path = path, redPointGo = dot });
}
