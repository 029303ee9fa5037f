namespace Korvallo.Framework;

/// <summary>
/// Assets by kind and name: at once from the game's own content, or over some frames from the player's folder. A load
/// from there that fails is logged, and its callback is never called.
/// </summary>
public interface IAssetManager : IMgr
{
    void LoadFromSD(
        eAssetType type,
        string name,
        Action<AssetFile>? callback,
        Action<float>? progress,
        Action? failed = null
    );

    void LoadTextureFromSD(string name, Action<Texture>? callback, Action<float>? progress);

    void LoadAssetBundleFromSD(
        string name,
        Action<AssetBundle>? callback,
        Action<float>? progress,
        Action? failed = null
    );

    void LoadAudioFromSD(string name, Action<SoundClip>? callback, Action<float>? progress);

    void LoadTxtFromSD(string name, Action<string>? callback, Action<float>? progress);

    /// <summary>None, and no word of it, if there is no such asset.</summary>
    T? LoadFromResource<T>(eAssetType type, string name)
        where T : class;

    bool IsExsit<T>(eAssetType type, string name)
        where T : class;
}
