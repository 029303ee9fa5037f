namespace Korvallo.Engine;

/// <summary>
/// A change spread over time. It plays from the moment that it is made, reads its starting value when its delay is
/// over, and ends quietly if its target is destroyed. Its callbacks may start, kill or complete any tween, itself too.
/// </summary>
public abstract class Tween
{
    /// <summary>A time before any delay, even one of 0.</summary>
    private protected const double BeforeStart = -1;

    double elapsed;
    double lap;
    Stage stage;
    bool hasBegun;
    bool isBackward;
    bool isPart;

    private protected Tween(object? target, float seconds)
    {
        Target = Tweens.Filed(target);
        Owner = target as SceneObject;
        LapLength = seconds > 0 ? seconds : 0;
        Tweens.Active.Add(this);
    }

    enum Stage
    {
        Waiting,
        Moving,
        Done,
    }

    /// <summary>Neither completed nor killed. It may be paused.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }

    internal object? Target { get; }
    internal Ease Easing { get; set; } = Ease.OutQuad;
    internal Curve? EasingCurve { get; set; }
    internal float Delay { get; set; }
    internal double Laps { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsInRealTime { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>With its delay and all its laps.</summary>
    internal double Length => LapLength == 0 ? Delay : Delay + LapLength * Laps;
    internal virtual bool HasLostTarget => Owner is { IsDestroyed: true };

    private protected double LapLength { get; set; }

    /// <summary>Changes whenever it is moved or ended, which tells a step that a callback has overtaken it.</summary>
    private protected int Revision { get; private set; }

    SceneObject? Owner { get; }

    // Endless laps of no length are over at once.
    double LapsWhenDone => double.IsInfinity(Laps) ? 1 : Laps;

    /// <summary>Stops it where it is.</summary>
    public void Kill() => End(completed: false);

    /// <summary>Jumps to its end and completes. An endless one has no end: it is put back at its start and killed.</summary>
    public void Complete()
    {
        if (stage == Stage.Done)
            return;

        var isEndless = double.IsInfinity(Length);
        Play(isEndless ? Delay : Length);
        if (isEndless)
            Kill();
    }

    /// <summary>Plays it again, delay and all, from the value that it first started with. It may have ended.</summary>
    public void Restart()
    {
        Resume(backward: false);
        Play(BeforeStart);
        elapsed = 0;
    }

    /// <summary>Goes on from where it is, unless that is the end that it would be making for.</summary>
    internal void Turn(bool backward)
    {
        if (backward || stage != Stage.Done)
            Resume(backward);
    }

    internal void Step()
    {
        var delta = IsInRealTime ? Time.RealDelta : Time.Delta;

        // Turned round at its end, it must not complete again while time stands still.
        var isHeld = IsPaused || isBackward && delta == 0;
        if (!isHeld || HasLostTarget)
            Play(isBackward ? elapsed - delta : elapsed + delta);
    }

    /// <summary>From now on a sequence keeps its time.</summary>
    internal void BecomePart()
    {
        isPart = true;
        Tweens.Active.Remove(this);
    }

    /// <summary>Shows it as it is at a time since it was made.</summary>
    internal void Seek(double time)
    {
        var before = stage;
        elapsed = Math.Min(time, Length);
        stage =
            time + Time.Tolerance < Delay ? Stage.Waiting
            : time + Time.Tolerance < Length ? Stage.Moving
            : Stage.Done;
        if (stage == before && stage != Stage.Moving)
            return;

        var revision = ++Revision;
        ShowStage();
        if (revision == Revision)
            Call(Stepped);
        if (revision == Revision && isPart && stage == Stage.Done)
            Call(Completed);
    }

    internal virtual void Revive() => IsActive = true;

    /// <summary>Once, before it first shows anything.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a share of one lap's time.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Rewind() => Show(0);

    /// <summary>A step is about to pass the end of a lap, which on the way back of a yo-yo is its start.</summary>
    private protected virtual void FinishLap(float time) { }

    private protected virtual void KillParts() { }

    private protected float Eased(float time) => EasingCurve?.At(time * EasingCurve.Length) ?? Easing.At(time);

    void Resume(bool backward)
    {
        (isBackward, IsPaused) = (backward, false);
        Revive();
        if (!isPart)
            Tweens.Active.Add(this);
    }

    void Play(double time)
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive)
            return;

        try
        {
            Seek(time);
        }
        catch (Exception exception)
        {
            Log.Error($"A tween of {Target} failed", exception);
            Kill();
        }

        if (stage == Stage.Done)
            End(completed: !isPart);
        else if (stage == Stage.Waiting && isBackward)
        {
            elapsed = 0;
            Kill();
        }
    }

    void ShowStage()
    {
        if (stage == Stage.Waiting)
        {
            lap = 0;
            Rewind();
            return;
        }
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var laps = stage == Stage.Moving ? Math.Max(0, elapsed - Delay) / LapLength : LapsWhenDone;
        var (revision, lapBefore) = (Revision, lap);
        lap = stage == Stage.Moving ? Math.Floor(laps) : laps - 1;
        if (lap > lapBefore)
            FinishLap(TimeIn(lapBefore, 1));
        if (revision == Revision)
            Show(TimeIn(lap, laps - lap));
    }

    float TimeIn(double lap, double share) => (float)(IsYoyo && long.IsOddInteger((long)lap) ? 1 - share : share);

    void End(bool completed)
    {
        if (!IsActive)
            return;

        IsActive = false;
        Revision++;
        Tweens.Active.Remove(this);
        KillParts();
        if (completed)
            Call(Completed);
        Call(Ended);
    }

    void Call(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Error($"A callback of a tween of {Target} failed", exception);
            }
        }
    }
}
