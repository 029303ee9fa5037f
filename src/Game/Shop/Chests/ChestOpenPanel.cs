namespace Korvallo.Shop;

// PENDING
public class ChestOpenPanel : UIObject
{
    public static void OpenChest(ChestType type) { }

    public void AddCallBack(Action act) { }
}
