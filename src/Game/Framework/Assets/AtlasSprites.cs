namespace Korvallo.Framework;

public static class AtlasSprites
{
    /// <summary>None, if the atlas has no such sprite. The atlas itself must exist.</summary>
    public static Sprite? LoadSprite(this IAssetManager assets, string atlas, string name) =>
        (
            assets.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, atlas)
            ?? throw new KeyNotFoundException($"There is no atlas {eAssetType.SpriteAtlas}/{atlas}")
        )[name];
}
