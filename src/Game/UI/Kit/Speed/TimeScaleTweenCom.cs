namespace Korvallo.UI;

/// <summary>Ramps the time scale to a target, by the same step in each frame. There is one ramp at a time.</summary>
public sealed class TimeScaleTweenCom : Component
{
    static TimeScaleTweenCom? inst;

    float targetSpd;
    float scaleSpd;
    Action? callback;

    public static bool IsTimeScaleing() => inst.IsAlive();

    public static void ChangeTimeScale(float target, float speed, Action? onComplete = null)
    {
        if (!inst.IsAlive())
            inst = Scene.Add(new("TimeScaleCom")).Add<TimeScaleTweenCom>();
        (inst.targetSpd, inst.scaleSpd, inst.callback) = (target, MathF.Abs(speed), onComplete);
    }

    public static void Dispose()
    {
        inst?.Node.DestroyNow();
        inst = null;
    }

    protected override void OnFrame()
    {
        var arrives = MathF.Abs(targetSpd - Time.Scale) < scaleSpd;
        Time.Scale = Scalar.MoveTowards(Time.Scale, targetSpd, scaleSpd);
        if (!arrives)
            return;

        TimeScaleStatic.inst.SetEnemyTimeScale(targetSpd);

        // Ended first: the callback may ask for the next ramp.
        Dispose();
        callback?.Invoke();
    }
}
