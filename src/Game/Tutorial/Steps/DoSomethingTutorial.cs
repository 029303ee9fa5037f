namespace Korvallo.Tutorial;

/// <summary>Shows nothing of its own: it runs an action after a delay, or when an event comes.</summary>
public sealed class DoSomethingTutorial : BaseTutorial
{
    readonly Action? callback;
    readonly float delaySec;
    readonly Events evt;
    readonly bool isEvents;

    /// <param name="delay">Seconds of real time.</param>
    public DoSomethingTutorial(Action? callback, float delay, TutorialPanel panel)
        : base(panel) => (this.callback, delaySec) = (callback, delay);

    public DoSomethingTutorial(Action? callback, Events evt, TutorialPanel panel)
        : base(panel) => (this.callback, this.evt, isEvents) = (callback, evt, true);

    public override void Start()
    {
        if (isEvents)
            EvtDispatcher.AddListener(evt, OnEvent, isSceneChange: true);
        else
            AfterRealSeconds(delaySec, Done);
    }

    public override void Exit()
    {
        if (isEvents)
            EvtDispatcher.RemoveListener(evt, OnEvent);
    }

    void OnEvent(object[] args) => Done();

    void Done()
    {
        callback?.Invoke();
        isFinish = true;
    }
}
