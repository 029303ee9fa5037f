namespace Korvallo.Shop;

// PENDING
public class ShopPanel : UIObject
{
    public static void OpenUI(string shopId) { }
}
