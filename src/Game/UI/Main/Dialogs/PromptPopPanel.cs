namespace Korvallo.UI;

// PENDING
public class PromptPopPanel : UIObject
{
    public static void ShowStr(string text) { }
}
