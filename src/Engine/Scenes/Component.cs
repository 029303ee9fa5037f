namespace Korvallo.Engine;

/// <summary>
/// A piece of behaviour or data on a node. Its methods may be called at any time, also before its creation hook has
/// run. An exception in a hook is logged, and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    List<Routine>? routines;
    bool isReady;

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch. A component that is switched off gets no steps, but its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active node of the scene: true between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }
    internal List<Routine> Routines => routines ??= [];

    /// <summary>Runs the steps up to their first wait before it returns. A hidden node runs nothing.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.ActiveInHierarchy && !IsDestroyed)
            routine.Start();
        else
            Log.Warning($"{this} is hidden and cannot start a routine");
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone. To destroy the whole object, destroy its <see cref="Node"/>.</summary>
    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshRunning();
        StopAllRoutines();
        if (IsCreated)
            Call(Hook.Destroy);
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "no node"}";

    /// <summary>Once, when its node is first active in the scene, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the head of the first frame in which it is running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After tweens, movers, agents and clips have put everything in its place.</summary>
    protected virtual void OnLateStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if its creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>While the whole scene still stands.</summary>
    protected virtual void OnAppQuit() { }

    /// <summary>The step of the engine's own movers, agents and clips, which follows the tweens.</summary>
    private protected virtual void OnMotion() { }

    /// <summary>A child came, went, changed places, or was shown or hidden. This must not change the tree.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Create()
    {
        if (IsDestroyed)
            return;

        // Whatever the hook switches on, the enable hook must not run in the middle of it.
        IsCreated = true;
        Call(Hook.Create);
        isReady = true;
    }

    internal void RefreshRunning()
    {
        var running = isReady && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Stepping.Join(this);
        else
            Stepping.Leave(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Stepping.Join(this);
        Call(Hook.Start);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed in its {hook} hook", exception);
        }
    }

    void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Motion: OnMotion(); break;
            case Hook.LateStep: OnLateStep(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
            case Hook.FocusLost or Hook.FocusGained: OnAppFocus(hook == Hook.FocusGained); break;
            case Hook.Quit: OnAppQuit(); break;
        }
    }
}
