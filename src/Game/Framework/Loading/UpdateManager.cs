using System.Globalization;

namespace CFramework;

public interface IUpdateManager
{
    /// <summary>Finds the files of the web server's list that are missing here, or differ.</summary>
    void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb);

    /// <summary>Finds them and downloads them.</summary>
    void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb);
}

/// <summary>Keeps the player's folder in step with the web server's list, whose lines read "id|path|MD5".</summary>
public sealed class UpdateManager(ILoadManager loadMgr) : IUpdateManager, IMgr
{
    const string FILE_NAME = "file.txt";

    // Not a date: it only has to change, so that no cache on the way answers with an old file.
    const string StampPattern = "yyyymmddhhmmss";

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb)
    {
        loadMgr.LoadFromWeb(
            PathUtils.GetResourceWebPath(eAssetType.UpdateFile, FILE_NAME),
            PathUtils.GetResourceLocalPath(eAssetType.UpdateFile, FILE_NAME),
            progress: null,
            path => loadMgr.LoadFromLocal(path, eAssetType.Text, progress: null, Compare, errorCb),
            errorCb
        );

        void Compare(AssetFile manifest)
        {
            List<UpdateFile> outdated;
            try
            {
                outdated = Outdated(manifest.Text);
            }
            catch (Exception failure) when (failure is FormatException || IOHelper.IsFileFailure(failure))
            {
                errorCb?.Invoke(failure.Message);
                return;
            }
            finishCb?.Invoke(outdated);
        }
    }

    public void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb) =>
        CheckAllLocalFiles(
            files =>
                LoadBatch.Run<UpdateFile>(
                    files.Count,
                    (i, progress, done) => files[i].UpdateLocalFile(() => done(files[i]), progress, errorCb),
                    progressCb,
                    _ => finishCb?.Invoke()
                ),
            errorCb
        );

    static (string Name, string Digest) Parse(string line) =>
        line.Replace('\\', '/').Split('|') is [_, var name, var digest, ..] && StaysInDataFolder(name)
            ? (name, digest.Trim())
            : throw new FormatException($"The list of files has a line that cannot be used: {line}");

    static bool StaysInDataFolder(string name) =>
        !Path.IsPathRooted(name)
        && !name.Contains(':')
        && Path.GetFullPath(PathUtils.GetResourceLocalPath(name))
            .StartsWith(Path.GetFullPath(PathUtils.GetResourceLocalPath("")), StringComparison.Ordinal);

    static bool IsCurrent(string local, string expected, string name)
    {
        if (!File.Exists(local))
            return false;

        var actual = IOHelper.md5file(local);
        Log.Info($"{expected}-----------{actual}-----------{name}");
        return expected == actual;
    }

    List<UpdateFile> Outdated(string manifest)
    {
        // Every line is read before the first folder is made: a list with one bad line changes nothing.
        var entries = manifest.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)).Select(Parse).ToList();
        var stamp = Clock.Now.ToString(StampPattern, CultureInfo.InvariantCulture);

        var outdated = new List<UpdateFile>();
        foreach (var (name, digest) in entries)
        {
            var local = PathUtils.GetResourceLocalPath(name);
            PathUtils.CheckPath(local);
            if (!IsCurrent(local, digest, name))
                outdated.Add(new(loadMgr, local, $"{PathUtils.GetResourceWebPath(name)}?v={stamp}", digest));
        }
        return outdated;
    }
}
