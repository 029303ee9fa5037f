namespace Korvallo.UI;

// PENDING
public class TipPanel : UIObject
{
    public static void Show(string text) { }
}
