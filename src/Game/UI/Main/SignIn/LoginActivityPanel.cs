namespace Korvallo.UI;

// PENDING
public class LoginActivityPanel : UIObject
{
    public static void OpenUI(bool isStartOpen) { }
}
