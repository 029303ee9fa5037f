namespace Korvallo.Content;

/// <summary>A drawing of each seafood, and pictures of its three products. A product that is still locked has a grey twin.</summary>
static class SeafoodIcons
{
    [Resource("SpriteAtlas/SeafoodIcon")]
    static Atlas Build() =>
        new(
            "SeafoodIcon",
            AssetFiles
                .SpritesIn("Seafood")
                .Concat(
                    from seafood in Seafood.Kinds
                    from stage in Cases.Stages[1..]
                    from isLocked in (bool[])[false, true]
                    select Product(seafood, stage, isLocked)
                )
        );

    static ModelSprite Product(SeafoodType seafood, ProcessType stage, bool isLocked) =>
        new(
            string.Format(isLocked ? Const.PRODUCT_DISICON : Const.PRODUCT_ICON, (int)seafood, (int)stage),
            new(96),
            () => Cases.Of(seafood, stage).ToNode("Case")
        )
        {
            Viewpoint = new(Pitch: 52, Turn: -25),
            Outline = Palette.Navy,
            IsGrey = isLocked,
        };
}
