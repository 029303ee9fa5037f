namespace Korvallo.Tutorial;

/// <summary>Reports that a tour got this far, and is over at once.</summary>
public sealed class TriggerStepEvtTutorial(string evtName, int step, TutorialPanel panel) : BaseTutorial(panel)
{
    public override void Start()
    {
        Mgr.analyMgr.Event(evtName, new Dictionary<string, object> { ["step"] = step });
        isFinish = true;
    }
}
