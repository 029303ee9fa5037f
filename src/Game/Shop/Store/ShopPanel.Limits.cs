namespace Korvallo.Shop;

public sealed partial class ShopPanel
{
    const int Unlimited = -1;

    /// <summary>A gift bag that has been bought as often as it may be today, at either price, leaves the row until tomorrow.</summary>
    void RemoveBoughtUp()
    {
        try
        {
            for (var i = _giftBag.Count - 1; i >= 0; i--)
            {
                if (_giftBag[i] is { ShopItemType: ShopItemType.GiftBag } bag && IsBoughtUp(bag))
                    _giftBag.RemoveAt(i);
            }
        }
        catch (FormatException e)
        {
            Log.Error($"Error:{e}");
        }
    }

    static bool IsBoughtUp(ShopItemInfo bag)
    {
        if (bag.BuyTime == Unlimited)
            return false;

        return new[] { bag.ProductId, DiscountedProductOf(bag.ProductId) }.Any(product =>
            Shop.GetBuyProductTimeById(product) is { } bought
            && TimeUtils.GetDateTime(bought.LastBuyTime).Date == Clock.Now.Date
            && bought.Times >= bag.BuyTime
        );
    }

    /// <summary>"korvallo.tarvik.dailychestspackage" is sold at a discount as "korvallo.tarvik.discounted.dailychestspackage".</summary>
    static string DiscountedProductOf(string productId)
    {
        var last = productId.LastIndexOf('.');
        return last < 0 ? productId : productId.Insert(last, ".discounted");
    }
}
