namespace Korvallo.Framework;

/// <summary>
/// The frame driver: it steps whatever is not a component, and runs callbacks after a delay, through all scene loads.
/// Callbacks are compared by value, and every list runs from its newest entry to its oldest.
/// </summary>
public sealed class SupportBehavior : Component
{
    static SupportBehavior? m_inst;
    static bool appDestroyed;

    readonly List<Action> m_onUpdate = [];
    readonly List<Action> m_onFixedUpdate = [];
    readonly List<Action> m_onLateUpdate = [];
    readonly List<SupportTask> m_cbs = [];

    /// <summary>Made on first use. There is none once the game is quitting, and every call here then does nothing.</summary>
    public static SupportBehavior? inst =>
        appDestroyed ? null
        : m_inst.IsAlive() ? m_inst
        : m_inst = Scene.AddPersistent<SupportBehavior>("SupBehavior");

    /// <summary>How many per-frame actions are registered, which a screen's tests hold to account.</summary>
    public static int UpdateActionCount => inst?.m_onUpdate.Count ?? 0;

    /// <summary>The actions of every step, frame and late step, and the callbacks that wait for their time.</summary>
    public static int ActionCount =>
        inst is { } driver
            ? driver.m_onUpdate.Count + driver.m_onFixedUpdate.Count + driver.m_onLateUpdate.Count + driver.m_cbs.Count
            : 0;

    public static void AddUpdateAction(Action action) => AddOnce(inst?.m_onUpdate, action);

    public static void RemoveUpdateAction(Action action) => inst?.m_onUpdate.Remove(action);

    public static void AddFixedUpdateAction(Action action) => AddOnce(inst?.m_onFixedUpdate, action);

    public static void RemoveFixedUpdateAction(Action action) => inst?.m_onFixedUpdate.Remove(action);

    public static void AddLateUpdateAction(Action action) => AddOnce(inst?.m_onLateUpdate, action);

    public static void RemoveLateUpdateAction(Action action) => inst?.m_onLateUpdate.Remove(action);

    /// <inheritdoc cref="AddCbAfter"/>
    public static void AddCallbackAfter(float seconds, Action callback, bool unscaled = false) =>
        inst?.AddCbAfter(seconds, callback, unscaled);

    public static void RemoveCallback(Action callback) => inst?.RemoveCb(callback);

    public static void StaticRemoveCb(Action callback) => RemoveCallback(callback);

    public static void RemoveAllCb() => inst?.m_cbs.Clear();

    /// <summary>When it falls due it cancels every pending callback that equals it. During a chapter change it is dropped.</summary>
    public void AddCbAfter(float seconds, Action callback, bool unscaled = false) =>
        m_cbs.Add(new(callback, seconds, unscaled));

    public void RemoveCb(Action callback)
    {
        for (var i = m_cbs.Count - 1; i >= 0; i--)
        {
            if (m_cbs[i].m_cb == callback)
                m_cbs.RemoveAt(i);
        }
    }

    protected override void OnFrame()
    {
        Run(m_onUpdate);
        AdvanceTasks(unscaled: true, Time.RealDelta);
    }

    protected override void OnFixedStep()
    {
        Run(m_onFixedUpdate);
        AdvanceTasks(unscaled: false, Time.Delta);
    }

    protected override void OnLateStep() => Run(m_onLateUpdate);

    protected override void OnAppQuit() => appDestroyed = true;

    static void AddOnce(List<Action>? actions, Action action)
    {
        if (actions?.Contains(action) == false)
            actions.Add(action);
    }

    static void Run(List<Action> actions)
    {
        for (var i = actions.Count - 1; i >= 0; i--)
        {
            // An action may have removed others.
            if (i < actions.Count)
                actions[i]();
        }
    }

    void AdvanceTasks(bool unscaled, float delta)
    {
        for (var i = m_cbs.Count - 1; i >= 0; i--)
        {
            if (i >= m_cbs.Count || m_cbs[i].m_unTimeScale != unscaled)
                continue;

            var task = m_cbs[i];
            task.m_duration -= delta;
            if (task.m_duration > 0)
                continue;

            RemoveCb(task.m_cb);
            if (!DataStatic.isSceneChange)
                task.m_cb();
        }
    }

    sealed class SupportTask(Action callback, float seconds, bool unscaled)
    {
        public readonly Action m_cb = callback;
        public readonly bool m_unTimeScale = unscaled;
        public float m_duration = seconds;
    }
}
