namespace Korvallo.UI;

// PENDING
public class ClickObjCom : Component
{
    public void SetAction(Action action) { }
}
