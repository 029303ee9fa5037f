namespace Korvallo.Framework;

/// <summary>Pauses and resumes the game, and keeps three nested clocks: the app's, the game's within it, the enemy's within that.</summary>
public sealed class TimeScaleStatic : ComponentSingleton<TimeScaleStatic>
{
    const float LongestDelta = 0.03f;

    static bool isGamePause;

    ScaledClock app = new();
    ScaledClock game = new();
    ScaledClock enemy = new();

    public static bool IsGamePause() => isGamePause;

    public static void PauseGame()
    {
        EvtDispatcher.Trigger(Events.OnPauseGame);
        inst.SetGameTimeScale(0);
    }

    public static void ResumeGame()
    {
        inst.SetGameTimeScale(1);
        EvtDispatcher.Trigger(Events.OnResumeGame);
    }

    public double GetAppTime() => app.Elapsed;

    public double GetGameTime() => game.Elapsed;

    public double GetEnemyTime() => enemy.Elapsed;

    public float GetAppTimeDeltaTime() => app.Delta;

    public float GetGameTimeDeltaTime() => MathF.Min(LongestDelta, game.Delta);

    public float GetEnemyTimeDeltaTime() => MathF.Min(LongestDelta, enemy.Delta);

    public float GetAppTimeScale() => app.Scale;

    public float GetGameTimeScale() => game.Scale;

    public float GetEnemyTimeScale() => enemy.Scale;

    public void SetAppTimeScale(float scale) => app.Scale = scale;

    /// <summary>The only one of the three that the engine's own time follows.</summary>
    public void SetGameTimeScale(float scale)
    {
        Time.Scale = game.Scale = scale;
        isGamePause = scale == 0;
    }

    public void SetEnemyTimeScale(float scale) => enemy.Scale = scale;

    protected override void OnFrame()
    {
        app.Step(Time.RealDelta);
        game.Step(app.Delta);
        enemy.Step(game.Delta);
    }

    struct ScaledClock()
    {
        public float Scale = 1;
        public float Delta;
        public double Elapsed;

        public void Step(float outerDelta) => Elapsed += Delta = outerDelta * Scale;
    }
}
