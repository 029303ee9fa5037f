namespace Korvallo.UI;

/// <summary>Hides its node after a while on the game's clock, once.</summary>
public sealed class AutoUnActiveCom : Component
{
    [Authored]
    public float destroySec;

    double startSec;

    public void DoActive() => Destroy();

    protected override void OnStart() => startSec = TimeScaleStatic.inst.GetGameTime();

    protected override void OnFixedStep()
    {
        if (TimeScaleStatic.inst.GetGameTime() - startSec >= destroySec)
            DoActive();
    }

    protected override void OnDestroy() => Node.SetActive(false);
}
