namespace Korvallo.Framework;

public static class SpriteLoading
{
    /// <summary>A sprite that is in no atlas, such as "Common/ic_coupon". None, if there is no such sprite.</summary>
    public static Sprite? LoadSprite(this IAssetManager assets, string name) =>
        assets.LoadFromResource<Sprite>(eAssetType.Texture, name);

    /// <summary>Shows a sprite that is in no atlas. An empty name shows nothing, and so, with an error, does a wrong one.</summary>
    public static void ShowSprite(this Image image, string name)
    {
        image.Sprite = Mgr.assetMgr.LoadSprite(name);
        image.Enabled = image.Sprite is not null;
        if (!image.Enabled && name != "")
            Log.Error($"There is no sprite {eAssetType.Texture}/{name} for {image.Node}");
    }

    /// <summary>None, if the atlas has no such sprite. The atlas itself must exist.</summary>
    public static Sprite? LoadSprite(this IAssetManager assets, string atlas, string name) =>
        assets.LoadAtlas(atlas)[name];

    public static Atlas LoadAtlas(this IAssetManager assets, string name) =>
        assets.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, name)
        ?? throw new KeyNotFoundException($"There is no atlas {eAssetType.SpriteAtlas}/{name}");
}
