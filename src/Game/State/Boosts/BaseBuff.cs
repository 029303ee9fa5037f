namespace Korvallo.State;

/// <summary>A timed effect, run by a <see cref="BuffMgr"/>.</summary>
public class BaseBuff
{
    public const float Endless = -1;

    public float duration;
    public float startTime;

    /// <summary>It runs beside another of its class, where it would otherwise make that one longer.</summary>
    public bool canOverlying;

    /// <summary>It keeps the game's time, and not the enemy's.</summary>
    public bool unTimeScaled;

    internal float Now =>
        (float)(unTimeScaled ? TimeScaleStatic.inst.GetGameTime() : TimeScaleStatic.inst.GetEnemyTime());

    internal bool IsOver => duration != Endless && Now - startTime > duration;

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void End() { }
}
