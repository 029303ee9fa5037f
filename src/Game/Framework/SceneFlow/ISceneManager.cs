namespace Korvallo.Framework;

/// <summary>Changes scenes. Progress is reported from 0 towards 1, and a change lasts at least the given game time.</summary>
public interface ISceneManager
{
    void ChangeScene(SceneData data, Action<float>? onProgress, Action? onFinish, float minSeconds);

    void ChangeScene(string name, Action<float>? onProgress, Action? onFinish, float minSeconds);

    void ChangeScene(List<string> names, Action<float>? onProgress, Action? onFinish, float minSeconds);

    bool IsLoadingScene();
}
