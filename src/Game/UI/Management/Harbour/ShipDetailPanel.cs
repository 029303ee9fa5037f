namespace Korvallo.UI;

// PENDING
public class ShipDetailPanel : UIObject
{
    public static void OpenPanel(WharfModel wharf, List<ItemType>? shake = null) { }
}
