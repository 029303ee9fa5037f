/*
 * Ties a bundle's name and kind to the path worked out from them at construction.
 */
namespace Korvallo.Framework;

public sealed class CachedAssetBundle(string name, eAssetType type)
{
    public readonly string name = name;
    public readonly eAssetType type = type;
    public readonly string path = PathUtils.GetResourceLocalPath(type, name);

    /// <summary>None until it has been loaded.</summary>
    public AssetBundle? ab;
}
