namespace Korvallo.Framework;

/// <summary>The game's two ways into a chapter's scene: at the start, and after a chapter change.</summary>
public sealed class GameSceneManager(ICacheManager cacheMgr) : SceneManager(cacheMgr)
{
    const float ShortestChange = 2;

    static string ChapterScene => DataStatic.player.GetCurrentNormalChapter().GetSceneName();

    public void ChangeTo(string sceneName, Action? onFinish) => ChangeScene(sceneName, null, onFinish, ShortestChange);

    /// <summary>Enters the current chapter behind the loading screen.</summary>
    public void ChangeToStartScene(Action? onReady)
    {
        var loading = Mgr.uiMgr.Add<LoadingPanel>(true);
        ChangeScene(ChapterScene, loading.SetLoadingProgress, Finish, ShortestChange);

        void Finish()
        {
            loading.SetLoadingProgress(1);
            StartChapter(onReady);
            Mgr.uiMgr.Close<LoadingPanel>(true, false);
        }
    }

    /// <summary>Enters the chapter that the player has just moved on to.</summary>
    public void ChangeToScene(Action? onReady)
    {
        ChangeScenePrepare();
        ChangeTo(ChapterScene, Finish);

        void Finish()
        {
            PoolManager.inst.Dispose();
            StartChapter(onReady);
        }
    }

    public void ChangeScenePrepare()
    {
        Mgr.uiMgr.ClearAll();
        PoolManager.inst.Dispose();
        Mgr.resourcesMgr.Refresh();
    }

    static void StartChapter(Action? onReady)
    {
        Mgr.audioMgr.InitEar();
        var root =
            Scene.Find<S1>() ?? throw new InvalidOperationException($"The scene {Scene.Name} has no chapter root");
        root.InitChapter();
        onReady?.Invoke();
    }
}
