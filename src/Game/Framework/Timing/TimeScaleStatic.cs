/*
 * Derives three clocks from the engine's real frame time, each scaled by its own factor on top of
 * the clock that encloses it. OnFrame advances them once a frame, and the getters hand out the
 * totals and the last steps. Pausing is a game scale of 0, which stops the game and enemy clocks
 * while the app clock runs on.
 */
namespace Korvallo.Framework;

/// <summary>Pauses and resumes the game, and keeps three nested clocks: the app's, the game's within it, the enemy's within that.</summary>
public sealed class TimeScaleStatic : ComponentSingleton<TimeScaleStatic>
{
    const float LongestDelta = 0.03f;

    static bool isGamePause;

    float appTimeScale = 1;
    float gameTimeScale = 1;
    float enemyTimeScale = 1;
    float appDeltaTime;
    float gameDeltaTime;
    float enemyDeltaTime;
    double appTime;
    double gameTime;
    double enemyTime;

    // Each scale as it was before its last change.
    public float lastAppTimeScale { get; private set; }
    public float lastGameTimeScale { get; private set; }
    public float lastEnemyTimeScale { get; private set; }

    public static bool IsGamePause() => isGamePause;

    public static void PauseGame()
    {
        // Triggered before the scale drops, so listeners still run with the scale from before the
        // pause.
        EvtDispatcher.Trigger(Events.OnPauseGame);
        inst.SetGameTimeScale(0);
    }

    public static void ResumeGame()
    {
        // Goes back to 1, not to lastGameTimeScale, and does so before listeners hear of it.
        inst.SetGameTimeScale(1);
        EvtDispatcher.Trigger(Events.OnResumeGame);
    }

    public double GetAppTime() => appTime;

    public double GetGameTime() => gameTime;

    public double GetEnemyTime() => enemyTime;

    public float GetAppTimeDeltaTime() => appDeltaTime;

    /// <summary>
    /// Caps only the step that is handed out. After a step of 0.1 seconds this returns 0.03, yet
    /// gameTime has grown by the full 0.1.
    /// </summary>
    public float GetGameTimeDeltaTime() => MathF.Min(LongestDelta, gameDeltaTime);

    public float GetEnemyTimeDeltaTime() => MathF.Min(LongestDelta, enemyDeltaTime);

    public float GetAppTimeScale() => appTimeScale;

    public float GetGameTimeScale() => gameTimeScale;

    public float GetEnemyTimeScale() => enemyTimeScale;

    public void SetAppTimeScale(float scale) => (lastAppTimeScale, appTimeScale) = (appTimeScale, scale);

    /// <summary>The only one of the three that the engine's own time follows.</summary>
    public void SetGameTimeScale(float scale)
    {
        lastGameTimeScale = gameTimeScale;
        Time.Scale = gameTimeScale = scale;
        isGamePause = scale == 0;
    }

    public void SetEnemyTimeScale(float scale) => (lastEnemyTimeScale, enemyTimeScale) = (enemyTimeScale, scale);

    protected override void OnFrame()
    {
        // The order matters, as each step feeds the next: a real 0.02 with scales 1, 0.5 and 0.5
        // gives 0.02, 0.01 and 0.005.
        appTime += appDeltaTime = Time.RealDelta * appTimeScale;
        gameTime += gameDeltaTime = appDeltaTime * gameTimeScale;
        enemyTime += enemyDeltaTime = gameDeltaTime * enemyTimeScale;
    }
}
