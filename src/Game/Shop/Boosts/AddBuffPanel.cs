namespace Korvallo.Shop;

// PENDING
public class AddBuffPanel : UIObject
{
    public static void OpenPanel(BuffType type) { }
}
