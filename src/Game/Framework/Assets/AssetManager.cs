/*
 * Loads assets by type and name along two routes. The FromSD methods build a local path and pass
 * it to the load manager, with the outcome arriving through callbacks; LoadFromResource asks
 * Resources and returns its result directly. The typed loaders wrap LoadFromSD and pick one
 * property of the AssetFile. Readiness is whatever the load manager reports.
 */
namespace CFramework;

public sealed class AssetManager(ILoadManager loadMgr) : IAssetManager
{
    const string BundleExtension = ".ab";

    public void LoadFromSD(
        eAssetType type,
        string name,
        Action<AssetFile>? callback,
        Action<float>? progress,
        Action? failed = null
    )
    {
        loadMgr.LoadFromLocal(PathUtils.GetResourceLocalPath(type, name), type, progress, Complete, Fail);

        void Complete(AssetFile file)
        {
            // The typed loaders always pass a lambda, so their own null callback is caught by the
            // ?. inside it, not here.
            if (callback is null)
                return;

            Log.Debug("Loaded!");
            callback(file);
        }

        void Fail(string error)
        {
            Log.Error($"LoadError!{error}");
            failed?.Invoke();
        }
    }

    /// <summary>
    /// No failure handler is passed on, so a failed load is only logged and the callback stays
    /// silent.
    /// </summary>
    public void LoadTextureFromSD(string name, Action<Texture>? callback, Action<float>? progress) =>
        LoadFromSD(eAssetType.Texture, name, file => callback?.Invoke(file.Texture), progress);

    public void LoadAssetBundleFromSD(
        string name,
        Action<AssetBundle>? callback,
        Action<float>? progress,
        Action? failed = null
    )
    {
        // The comparison is case-sensitive: "ui" becomes "ui.ab" and "ui.ab" stays, but "ui.AB"
        // becomes "ui.AB.ab".
        var fileName = name.EndsWith(BundleExtension, StringComparison.Ordinal) ? name : name + BundleExtension;
        LoadFromSD(eAssetType.AssetBundle, fileName, file => callback?.Invoke(file.Bundle), progress, failed);
    }

    public void LoadAudioFromSD(string name, Action<SoundClip>? callback, Action<float>? progress) =>
        LoadFromSD(eAssetType.Audio, name, file => callback?.Invoke(file.Sound), progress);

    public void LoadTxtFromSD(string name, Action<string>? callback, Action<float>? progress) =>
        LoadFromSD(eAssetType.Text, name, file => callback?.Invoke(file.Text), progress);

    public T? LoadFromResource<T>(eAssetType type, string name)
        where T : class => Resources.Load<T>(PathUtils.GetResourceResourcePath(type, name));

    public object? LoadFromResource(eAssetType type, string name) => LoadFromResource<object>(type, name);

    /// <summary>
    /// It answers by loading the asset as T, so a check costs a load.
    /// </summary>
    public bool IsExsit<T>(eAssetType type, string name)
        where T : class => LoadFromResource<T>(type, name) is not null;

    public void Init() { }

    public bool IsInited() => loadMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() { }
}
