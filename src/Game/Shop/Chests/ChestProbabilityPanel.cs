namespace Korvallo.Shop;

// PENDING
public class ChestProbabilityPanel : UIObject
{
    public static void OpenPanel(ChestType type) { }
}
