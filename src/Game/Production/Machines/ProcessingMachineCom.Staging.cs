namespace Korvallo.Production;

// What the kinds stage their cycles with. Everything is stretched to last one cycle, however short that has become.
public partial class ProcessingMachineCom
{
    public const string machineAnimName = "Take 001";

    protected const int BothHands = 0;
    protected const int LeftHand = 1;
    protected const int RightHand = 2;

    /// <summary>The current look's.</summary>
    protected Animator _animation;

    protected float CycleTime => machineModel.GetCurrentSpeed();

    public virtual void WorkerWorkAction_Lv1() { }

    public virtual void WorkerWorkAction_Lv2() { }

    public virtual void WorkerWorkAction_Lv3() { }

    public virtual void WorkerWorkAction_Lv4() { }

    public virtual void WorkerWorkAction_Lv5() { }

    public virtual void WorkerWorkAction_Lv6() { }

    public virtual void OnWorkerAddCases() { }

    /// <summary>The worker reaches for the product.</summary>
    public virtual void OnWorkerGetCasesBegin() { }

    /// <summary>The worker has the product, and leaves with it.</summary>
    public virtual void OnWorkerGetCasesEnd() { }

    public Routine AfterAction(float time, Action? action) => StartRoutine(After(Wait.Seconds(time), action));

    public Routine AfterAction(Routine other, Action? action) => StartRoutine(After(Wait.For(other), action));

    /// <summary>The parts with these names in looks 1 and 2, in 3 and 4, and in 5 and 6. A * stands for any letters.</summary>
    protected LookParts Parts(string[]? early = null, string[]? middle = null, string[]? late = null) =>
        new(Node, [early ?? [], middle ?? [], late ?? []]);

    /// <summary>Puts the current look at the start of its clip, and hides these parts of every look.</summary>
    protected void Prepare(params ReadOnlySpan<LookParts> hidden)
    {
        _animation.Hold(machineAnimName, at: 0);
        foreach (var parts in hidden)
            parts.HideAll();
    }

    protected void At(float fraction, Action step) => AfterAction(fraction * CycleTime, step);

    /// <summary>The speed at which a clip of the worker's lasts one cycle.</summary>
    protected float PaceOf(eAnimType work) => worker.GetClipLength(work.ToString()) / CycleTime;

    /// <summary>Starts the look's clip, at a speed or else so that it lasts one cycle.</summary>
    protected void PlayClip(float? speed = null)
    {
        _animation.Speed = speed ?? _animation.LengthOf(machineAnimName) / CycleTime;
        _animation.Play(machineAnimName);
    }

    /// <summary>Starts a clip of the worker's, at a speed or else so that it lasts one cycle.</summary>
    protected Routine PlayWorker(eAnimType work, float? speed = null)
    {
        worker.SetAnimSpeed(speed ?? PaceOf(work));
        return worker.TriggerAnim(work.ToString(), 1, true);
    }

    /// <summary>The usual cycle: the look's clip, with one of the worker's if he has a hand in it.</summary>
    protected void PlayCycle(eAnimType work = eAnimType.None, Action? beforeEnd = null)
    {
        PlayClip();
        if (work != eAnimType.None)
            PlayWorker(work);
        FinishOnTime(beforeEnd);
    }

    protected void FinishOnTime(Action? beforeEnd = null) => At(1, beforeEnd + FinishCycle);

    protected void FinishCycle()
    {
        _animation.Hold(_animation.Current?.Name ?? machineAnimName, at: 1);
        OnAnimationEnd();
    }

    protected void RestWorker() => worker.GetAnim().SetTrigger(nameof(eAnimType.Idle));

    static IEnumerable<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
