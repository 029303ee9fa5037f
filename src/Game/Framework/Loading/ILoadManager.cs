namespace CFramework;

/// <summary>
/// Files that arrive over several frames, from the web or from the disk. Each of the two queues runs one load at a
/// time, and callers who ask for the same file share its load. Progress runs from 0 to 1.
/// </summary>
public interface ILoadManager : IMgr
{
    /// <summary>Goes on where an earlier download to that path broke off. The completion gets the file's path.</summary>
    /// <param name="digest">An MD5. A file that has another is thrown away, and that is an error.</param>
    void LoadFromWeb(
        string url,
        string savePath,
        Action<float>? progress,
        Action<string>? completion,
        Action<string>? error,
        string? digest = null
    );

    void LoadFromWeb(
        IReadOnlyList<string> urls,
        IReadOnlyList<string> savePaths,
        Action<float>? progress,
        Action<IReadOnlyList<string>>? completion,
        Action<string>? error
    );

    /// <summary>None of its callers hears of it again.</summary>
    void StopLoadFromWeb(string url);

    void StopLoadFromWeb(IEnumerable<string> urls);

    /// <summary>A file that is not of that kind is an error. Any kind but sound, texture and text comes in a bundle.</summary>
    void LoadFromLocal(
        string path,
        eAssetType type,
        Action<float>? progress,
        Action<AssetFile>? completion,
        Action<string>? error
    );

    void LoadFromLocal(
        IReadOnlyList<string> paths,
        IReadOnlyList<eAssetType> types,
        Action<float>? progress,
        Action<IReadOnlyList<AssetFile>>? completion,
        Action<string>? error
    );

    /// <summary>None of its callers hears of it again.</summary>
    void StopLoadFromLocal(string path);

    void StopLoadFromLocal(IEnumerable<string> paths);
}
