namespace CFramework;

/// <summary>A file on the disk, and everyone who waits for it.</summary>
class LocalReq(string path) : LoadCallers<AssetFile>
{
    public string Path => path;
}
