namespace Korvallo.Tutorial;

/// <summary>One step of a guided tour. The panel starts it, asks each frame whether it is over, and then leaves it.</summary>
public class BaseTutorial(TutorialPanel panel)
{
    protected readonly TutorialPanel panel = panel;
    protected bool isFinish;

    public virtual bool IsFinish() => isFinish;

    public virtual void Start() { }

    /// <summary>May be called twice, so it only takes back what the step has added.</summary>
    public virtual void Exit() { }

    /// <summary>
    /// Runs an action after whole milliseconds of real time, on a later frame, unless the tour's panel has closed by
    /// then. Unlike the driver's delayed callbacks, it is not dropped by a chapter change, through which some tours go on.
    /// </summary>
    protected void AfterRealSeconds(float seconds, Action then) =>
        SupportBehavior.AddUpdateAction(new RealTimeWait(MathF.Floor(seconds * 1000) / 1000, panel, then).Tick);

    sealed class RealTimeWait(float seconds, TutorialPanel panel, Action then)
    {
        float left = seconds;

        public void Tick()
        {
            left -= Time.RealDelta;
            if (left > 0)
                return;

            SupportBehavior.RemoveUpdateAction(Tick);
            if (panel.m_go.IsAlive())
                then();
        }
    }
}
