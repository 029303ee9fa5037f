namespace Korvallo.Framework;

/// <summary>Loads bundles from the player's folder ahead of their use, one at a time.</summary>
public interface ICacheManager : IMgr
{
    void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names);

    /// <summary>The asset that is named like its bundle, once that has been loaded.</summary>
    object? GetResource(string name);

    void UnLoadResource(string name);

    bool IsLoadingAsset();

    /// <summary>From 0 to 1.</summary>
    float GetLoadingProgress();
}
