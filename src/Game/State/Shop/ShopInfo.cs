namespace Korvallo.State;

/// <summary>The saved record of what the player has bought, and of the shop's free offers.</summary>
public sealed class ShopInfo : BaseSaveInfo
{
    public bool hasNoAds;
    public bool hasOfflineManager;
    public int watchADFreeChestToday;
    public string lastWatchADFreeChestTime = "";
    public int watchADFreeGemToday;
    public string lastWatchADFreeGemTime = "";

    /// <summary>For each product its id, its count and its last date, as in "gem2_1_2026-03-02 09:00:00;".</summary>
    public string BuyProduct = "";
    public int Coupons;
    public float OfflineBonus = 1;
    public int watchClickPowerADCount;
    public string lastWatchClickPowerADTime = "";
    public int watchMarketCashADCount;

    /// <summary>In the form of <see cref="Const.SHOP_IAP_PRODUCTIDS"/>.</summary>
    public string ShopId2ProductId = "";
    public DiscountedType discountedType;

    public override void InitDefault()
    {
        hasNoAds = hasOfflineManager = false;
        watchADFreeChestToday = watchADFreeGemToday = watchClickPowerADCount = watchMarketCashADCount = 0;
        lastWatchADFreeChestTime = lastWatchADFreeGemTime = lastWatchClickPowerADTime = TimeUtils.GetDateTimeStr();
        (BuyProduct, ShopId2ProductId) = ("", Const.SHOP_IAP_PRODUCTIDS);
        (Coupons, OfflineBonus, discountedType) = (0, 1, DiscountedType.DailyGiftBag);
    }

    // A date that an older save lacks is loaded as empty, and then stored so.
    protected override bool HasSoundValues() =>
        IsDateOrEmpty(lastWatchADFreeChestTime)
        && IsDateOrEmpty(lastWatchADFreeGemTime)
        && IsDateOrEmpty(lastWatchClickPowerADTime)
        && ProductInfo.Read(BuyProduct) is not null;
}
