/*
 * Picks the offline manager's product from the shop data and puts it into a given list as its
 * single card.
 */
namespace Korvallo.UI;

/// <summary>The shop's card for the offline manager, where other screens show it.</summary>
static class OfflineManagerOffer
{
    public static void ShowIn(UIListAdapter list)
    {
        var shop = DataStatic.shop;
        // The discounted product counts only until the discount has been bought.
        var isDiscounted = shop.GetDiscountedType() == DiscountedType.OffLineManager && !AppStatic.isBuyDiscounted;
        var product = isDiscounted ? Const.OfflineManDiscountedProductId : Const.OfflineManProductId;
        var offers = shop.GetItems().GetValueOrDefault(ShopItemType.OffLineManager, []);

        list.itemAdpterType = () => new ShopPackageItem();
        // Without a matching offer the list keeps the data it had.
        if (offers.Find(item => item.ProductId == product) is { } offer)
            list.Data = [offer];
    }
}
