namespace Korvallo.UI;

/// <summary>A button that goes on clicking while it is held, until a tutorial puts a stop to that.</summary>
public abstract class RepeatingButton : Button
{
    private protected HoldRepeater hold;

    [Authored]
    public bool CanContinuousClick { get; set; } = true;

    protected override void OnCreate() => EvtDispatcher.AddListener(Events.OnTutorialForceCloseBtn, StopRepeating);

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnTutorialForceCloseBtn, StopRepeating);

    void StopRepeating(object[] args) => CanContinuousClick = false;
}
