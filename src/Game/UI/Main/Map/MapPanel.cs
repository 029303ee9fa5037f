namespace Korvallo.UI;

// PENDING
public class MapPanel : UIObject
{
    public static void OpenMap(int index) { }
}
