namespace Korvallo.Framework;

// PENDING
public interface ICacheManager
{
    void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names);

    bool IsLoadingAsset();

    float GetLoadingProgress();
}
