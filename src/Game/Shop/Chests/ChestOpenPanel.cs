namespace Korvallo.Shop;

// PENDING
public class ChestOpenPanel : UIObject
{
    public static void OpenChest(ChestType type) { }
}
