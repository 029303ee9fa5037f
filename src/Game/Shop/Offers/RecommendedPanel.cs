namespace Korvallo.Shop;

// PENDING
public class RecommendedPanel : UIObject
{
    public static void OpenByShopInfo(ShopItemInfo info) { }
}
