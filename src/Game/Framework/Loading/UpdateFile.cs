namespace CFramework;

/// <summary>A file in the player's folder, and the address and the MD5 of its newest version.</summary>
public sealed class UpdateFile(ILoadManager loadMgr, string localPath, string webPath, string? digest = null)
{
    /// <summary>The old file stays until the new one is whole.</summary>
    public void UpdateLocalFile(Action? completion, Action<float>? progress, Action<string>? error)
    {
        if (!File.Exists(localPath))
            Log.Info("not found!!!!");
        loadMgr.LoadFromWeb(webPath, localPath, progress, Updated, error, digest);

        void Updated(string path)
        {
            Log.Info($"文件已更新：{webPath}--更新到{path}");
            completion?.Invoke();
        }
    }
}
