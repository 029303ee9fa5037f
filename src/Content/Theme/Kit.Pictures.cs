namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>The sprite at a path below Assets/Sprites, or one that code has entered under "Texture/".</summary>
    public static Sprite Art(string path) => Resources.Require<Sprite>($"Texture/{path}");

    /// <summary>A picture in its own proportions. Without a sprite it is a place for one that the game puts there.</summary>
    public static Node Icon(string path, Sprite? sprite, float size = 48) =>
        Box(path).With(new Image { Sprite = sprite ?? Plates.Nothing, KeepsAspect = true }).Size(size);

    /// <summary>A background stretched over its rectangle, with pieces placed by hand.</summary>
    public static Node Plate(string path, Sprite sprite, params ReadOnlySpan<Node> pieces) =>
        Box(path, pieces).On(sprite);

    /// <summary>An icon on a sky-blue square.</summary>
    public static Node Tile(string path, Node icon, float size = 112) =>
        Plate(path, Plates.Tile, icon.Filling(size / 8)).Size(size);

    /// <summary>What a dialog offers, on a sunny backdrop.</summary>
    public static Node Showcase(string path, params ReadOnlySpan<Node> pictures) =>
        Plate(path, Plates.Tile, Box("Light", Rays("Rays", 640)).With(new RectMask()).Filling(Unit / 2))
            .Holding(pictures)
            .Height(304)
            .Wide();

    /// <summary>The slowly turning sunburst behind a reward.</summary>
    public static Node Rays(string path, float size) =>
        Icon(path, Art("Theme/rays"), size)
            .At(Anchor.Center)
            .With(
                new TweenPlayer
                {
                    Make = rays => rays.TweenSpin(Vector3.Back, 360, 18).Ease(Ease.Linear).Repeat().InRealTime(),
                }
            );

    extension(Node piece)
    {
        /// <summary>Gives any piece a background.</summary>
        public Node On(Sprite sprite) => piece.With(new Image { Sprite = sprite });

        /// <summary>Colours its picture or its text.</summary>
        public Node Tinted(Color color) => piece.Change<Graphic>(graphic => graphic.Color = color);

        /// <summary>Keeps taps from what lies behind it.</summary>
        public Node Solid() => piece.Change<Graphic>(graphic => graphic.CatchesTaps = true);
    }
}
