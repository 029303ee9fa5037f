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
    /// Runs an action after whole milliseconds of real time, on a later frame. Unlike the driver's delayed callbacks,
    /// it is not dropped by a chapter change, through which some tours go on.
    /// </summary>
    protected static void AfterRealSeconds(float seconds, Action then) =>
        SupportBehavior.AddUpdateAction(new RealTimeWait(MathF.Floor(seconds * 1000) / 1000, then).Tick);

    sealed class RealTimeWait(float seconds, Action then)
    {
        float left = seconds;

        public void Tick()
        {
            left -= Time.RealDelta;
            if (left > 0)
                return;

            SupportBehavior.RemoveUpdateAction(Tick);
            then();
        }
    }
}

public enum eCenterType
{
    Circle = 0,
    Rect = 1,
}

/// <summary>Where a dialogue stands on the screen.</summary>
public enum ShowInfoTutorialPos
{
    Bottom = 0,
    Top = 1,
}
