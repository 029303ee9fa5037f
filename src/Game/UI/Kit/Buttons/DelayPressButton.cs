namespace Korvallo.UI;

/// <summary>A plain button that also tells of clicks while it is not interactable.</summary>
public sealed class DelayPressButton : Button
{
    public Listeners onClickDis { get; } = new();

    public override void OnClick(PointerEvent e)
    {
        if (IsRunning)
            (Interactable ? Clicked : onClickDis).Raise();
    }

    protected override void OnDestroy() => onClickDis.Clear();
}
