namespace Korvallo.UI;

// PENDING
public class UIMultiClickButton : Component
{
    public void SetActive(bool active) { }
}
