using System.Globalization;

namespace Korvallo.State;

public sealed partial class ShopModel
{
    /// <summary>As an offer's number of purchases or as its refresh time, this lifts its limit.</summary>
    const int NoLimit = -1;

    /// <summary>What the prices of the shop table are written in.</summary>
    const string TableCurrency = "USD";

    /// <summary>By product id, in the order of their first purchases.</summary>
    readonly OrderedDictionary<string, ProductInfo> _buyProduct;

    /// <summary>The catalogue of products. The offers follow it from the next start on.</summary>
    public string GetShopId2ProductIdStr()
    {
        // The fetch itself has stored the same text already.
        if (Mgr.remoteMgr.isFetch)
            info.ShopId2ProductId = Mgr.remoteMgr.GetStringValue(nameof(eRC_KEY.SHOP_IAP_PRODUCTIDS));
        return info.ShopId2ProductId;
    }

    /// <summary>Stored at once, so that the next start has it before its own fetch.</summary>
    public void SetShopId2ProductIdStr(string jsonStr)
    {
        if (info.ShopId2ProductId == jsonStr)
            return;

        info.ShopId2ProductId = jsonStr;
        Save();
    }

    /// <summary>Tells the offers with a shop id which product they sell, and at what price.</summary>
    public void UpdateProductInfo(string shopId, string productId, decimal price, string currencySymbol)
    {
        foreach (var item in ItemsWith(shopId))
        {
            item.SetProductId(productId);
            item.SetPrice(price, currencySymbol);
        }

        if (!DataStatic.isDebuggerModel)
            return;

        Log.Info($"product.definition.id = {productId}");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"product.metadata.localizedPrice = {price}"));
    }

    public ProductInfo? GetBuyProductTimeById(string productId) => _buyProduct.GetValueOrDefault(productId);

    /// <summary>Whether an offer is on sale and within its limit. Asking clears a count from an earlier day or month.</summary>
    public bool GetShopGiftItemCanBuyById(string shopId)
    {
        if (GetShopGiftItemInfoByShopId(shopId) is not { Price: >= 0 } item)
            return false;
        if (item.BuyTime == NoLimit || item.RefreshTime == NoLimit)
            return true;
        if (GetBuyProductTimeById(item.ProductId) is not { } bought || bought.Times < item.BuyTime)
            return true;

        var (last, now) = (DateOf(bought.LastBuyTime), Clock.Now);
        var isRenewed = item.RefreshTime switch
        {
            >= ShopItemInfo.MonthlyRefresh => (last.Year, last.Month) != (now.Year, now.Month),
            > 0 => last.Date != now.Date,
            _ => false,
        };
        if (isRenewed)
            bought.Times = 0;
        return isRenewed;
    }

    /// <summary>Nothing is charged, so a purchase always goes through. The callback grants what was bought.</summary>
    public void BuyProduct(string? productId, Action<bool> cb)
    {
        if (string.IsNullOrEmpty(productId))
        {
            PromptPopPanel.ShowStr("Please Try Later");
            return;
        }

        UpdateBuyProductInfo(productId);
        cb(true);
    }

    /// <summary>Books a purchase.</summary>
    public void UpdateBuyProductInfo(string productId)
    {
        var bought = _buyProduct[productId] = GetBuyProductTimeById(productId) ?? new();
        (bought.Times, bought.LastBuyTime) = (bought.Times + 1, TimeUtils.GetDateTimeStr());
        info.BuyProduct = ProductInfo.Write(_buyProduct);
        DataStatic.playerRecord.AddIapTimes(productId);
        Save();
    }

    /// <summary>There is no store to ask for prices, so each product costs what the table says, in the table's dollars.</summary>
    void ApplyCatalogue()
    {
        var symbol = AppUtils.GetCurrentSymbol(TableCurrency);
        foreach (var product in RCProducts.Read(info.ShopId2ProductId).products)
        {
            if (ItemsWith(product.shopId).FirstOrDefault() is { } item)
                UpdateProductInfo(product.shopId, product.productId, (decimal)item.Price, symbol);
        }
    }
}
