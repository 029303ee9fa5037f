namespace CFramework;

/// <inheritdoc cref="ILoadManager"/>
public sealed class LoadManager : ILoadManager
{
    readonly Dictionary<string, NetReq> allWebReqs = [];

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() => StopLoadFromWeb([.. allWebReqs.Keys]);

    public void LoadFromWeb(
        string url,
        string savePath,
        Action<float>? progress,
        Action<string>? completion,
        Action<string>? error,
        string? digest = null
    )
    {
        PathUtils.CheckPath(savePath);
        if ((allWebReqs.GetValueOrDefault(url) ?? StartDownload(url, savePath, digest)) is { } request)
            request.Join(progress, completion, error);
        else
            error?.Invoke(DownloadHelper.AlreadyQueued + url);
    }

    public void LoadFromWeb(
        IReadOnlyList<string> urls,
        IReadOnlyList<string> savePaths,
        Action<float>? progress,
        Action<IReadOnlyList<string>>? completion,
        Action<string>? error
    )
    {
        if (urls.Count != savePaths.Count)
            throw new ArgumentException("LoadFromWeb url.Length!=savePath.Length!");

        LoadBatch.Run<string>(
            urls.Count,
            (i, fileProgress, fileDone) => LoadFromWeb(urls[i], savePaths[i], fileProgress, fileDone, error),
            progress,
            completion
        );
    }

    public void StopLoadFromWeb(string url)
    {
        allWebReqs.Remove(url);
        DownloadHelper.inst.StopDownload(url);
    }

    public void StopLoadFromWeb(IEnumerable<string> urls)
    {
        foreach (var url in urls)
            StopLoadFromWeb(url);
    }

    public void LoadFromLocal(
        string path,
        eAssetType type,
        Action<float>? progress,
        Action<AssetFile>? completion,
        Action<string>? error
    )
    {
        Log.Info(path);
        LocalLoadHelper.inst.StartLoad(path, type, completion, progress, error);
    }

    public void LoadFromLocal(
        IReadOnlyList<string> paths,
        IReadOnlyList<eAssetType> types,
        Action<float>? progress,
        Action<IReadOnlyList<AssetFile>>? completion,
        Action<string>? error
    ) =>
        LoadBatch.Run<AssetFile>(
            paths.Count,
            (i, fileProgress, fileDone) => LoadFromLocal(paths[i], types[i], fileProgress, fileDone, error),
            progress,
            completion
        );

    public void StopLoadFromLocal(string path) => LocalLoadHelper.inst.StopLocalLoad(path);

    public void StopLoadFromLocal(IEnumerable<string> paths)
    {
        foreach (var path in paths)
            StopLoadFromLocal(path);
    }

    NetReq? StartDownload(string url, string savePath, string? digest)
    {
        if (DownloadHelper.inst.StartDownload(url, savePath) is not { } receiver)
            return null;

        // Forgotten before its callers are told, so that they can ask for the same address again.
        NetReq Ended() => allWebReqs.Remove(url, out var ended) ? ended : new();

        var request = allWebReqs[url] = new();
        receiver.Digest = digest;
        receiver.RegisteProgressBack(request.OnProgress);
        receiver.RegisteCompleteBack(path => Ended().OnComplete(path));
        receiver.RegisteErrorBack(text => Ended().OnError(text));
        return request;
    }

    sealed class NetReq : LoadCallers<string>;
}
