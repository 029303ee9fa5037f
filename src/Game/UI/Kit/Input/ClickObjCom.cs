namespace Korvallo.UI;

/// <summary>Hands a tap on something in the world to whoever has set an action.</summary>
public sealed class ClickObjCom : Component
{
    Action? clickAction;
    Action<int>? clickIntAction;
    int clickIntIndex;

    public void SetAction(Action? action) => clickAction = action;

    public void SetAction(int index, Action<int>? action) => (clickIntIndex, clickIntAction) = (index, action);

    public void OnClick()
    {
        clickAction?.Invoke();
        clickIntAction?.Invoke(clickIntIndex);
    }
}
