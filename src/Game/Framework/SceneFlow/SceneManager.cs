/*
 * Runs a scene change as a routine that SupportBehavior steps. The overloads of ChangeScene all
 * end in Load, which starts the asset preload, loads the scenes one after another, waits for the
 * preload and then for the minimum time, and calls onFinish last. The last reported progress can
 * lie below 1, so a caller that wants a full bar sets it in onFinish.
 */
namespace CFramework;

/// <summary>Loads scenes in fixed steps, so a change stands still while the game is paused.</summary>
public class SceneManager(ICacheManager cacheMgr) : IMgr, ISceneManager
{
    // The shares of the progress bar.
    const float SCENE_PERCENT = 0.7f;
    const float CACHE_PERCENT = 0.3f;

    bool isLoadingScene;

    public void ChangeScene(SceneData data, Action<float>? onProgress, Action? onFinish, float minSeconds) =>
        SupportBehavior.inst?.StartRoutine(Load(data, onProgress, onFinish, minSeconds));

    public void ChangeScene(string name, Action<float>? onProgress, Action? onFinish, float minSeconds) =>
        ChangeScene([name], onProgress, onFinish, minSeconds);

    public void ChangeScene(List<string> names, Action<float>? onProgress, Action? onFinish, float minSeconds) =>
        ChangeScene(new SceneData { sceneNames = [.. names] }, onProgress, onFinish, minSeconds);

    public bool IsLoadingScene() => isLoadingScene;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }

    IEnumerable<Wait> Load(SceneData data, Action<float>? onProgress, Action? onFinish, float minSeconds)
    {
        var count = data.sceneNames.Count;
        // Load is an iterator, so an empty list throws when the routine is first stepped.
        ArgumentOutOfRangeException.ThrowIfZero(count);

        var earliestEnd = Time.Elapsed + minSeconds;
        isLoadingScene = true;
        cacheMgr.PreLoadAssetBundle(
            new Dictionary<eAssetType, List<string>>
            {
                [eAssetType.Audio] = [.. data.requireAudios],
                [eAssetType.Template] = [.. data.requireTemplates],
                [eAssetType.UI] = [.. data.requireUIs],
            }
        );

        foreach (var (index, name) in data.sceneNames.Index())
        {
            var load = Scene.Load(name, additive: index > 0);
            while (!load.IsDone)
            {
                // Each scene has an equal share of the first 0.7: with two scenes and the second
                // half loaded, (1 + 0.5) / 2 * 0.7 gives 0.525.
                onProgress?.Invoke((index + load.Progress) / count * SCENE_PERCENT);
                yield return Wait.FixedStep;
            }
        }

        while (cacheMgr.IsLoadingAsset())
        {
            onProgress?.Invoke(SCENE_PERCENT + cacheMgr.GetLoadingProgress() * CACHE_PERCENT);
            yield return Wait.FixedStep;
        }

        while (Time.Elapsed < earliestEnd)
            yield return Wait.FixedStep;

        // Cleared before the callback, so that onFinish already sees the change as over.
        isLoadingScene = false;
        onFinish?.Invoke();
    }
}
