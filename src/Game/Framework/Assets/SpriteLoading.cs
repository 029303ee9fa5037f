namespace Korvallo.Framework;

public static class SpriteLoading
{
    /// <summary>A sprite that is in no atlas, such as "Common/ic_coupon". None, if there is no such sprite.</summary>
    public static Sprite? LoadSprite(this IAssetManager assets, string name) =>
        assets.LoadFromResource<Sprite>(eAssetType.Texture, name);

    /// <summary>None, if the atlas has no such sprite. The atlas itself must exist.</summary>
    public static Sprite? LoadSprite(this IAssetManager assets, string atlas, string name) =>
        (
            assets.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, atlas)
            ?? throw new KeyNotFoundException($"There is no atlas {eAssetType.SpriteAtlas}/{atlas}")
        )[name];
}
