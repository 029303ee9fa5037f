namespace Korvallo.Framework;

/// <summary>The kinds of asset. Each name is also that of the kind's folder.</summary>
public enum eAssetType
{
    Template,
    Text,
    Character,
    Effect,
    Texture,
    Audio,
    Anim,
    UI,
    SpriteAtlas,
    AssetBundle,
    Localization,
    Shader,
    Material,
    UpdateFile,
    Framework,
}
