namespace Korvallo.State;

/// <summary>The shop's offers, and what the player owns of them. Every change that the player makes is saved at once.</summary>
public sealed partial class ShopModel
{
    readonly ShopInfo info;
    readonly Dictionary<ShopItemType, List<ShopItemInfo>> _shopItems = DicStatic.GetShopItemInfos();

    ShopModel(ShopInfo info)
    {
        this.info = info;
        if (string.IsNullOrEmpty(info.ShopId2ProductId))
            info.ShopId2ProductId = Const.SHOP_IAP_PRODUCTIDS;
        ApplyCatalogue();
        _buyProduct = ProductInfo.Read(info.BuyProduct) ?? [];
    }

    public static ShopModel GetShop(ShopInfo info) => new(info);

    public void Save() => Mgr.saveMgr.Save(info);

    /// <summary>The offers by kind, in the order of the table.</summary>
    public Dictionary<ShopItemType, List<ShopItemInfo>> GetItems() => _shopItems;

    /// <summary>Always so: a shop has its offers from the moment it is made.</summary>
    public bool GetIsInitShopItemKeys() => true;

    public ShopItemInfo? GetShopGiftItemInfoByShopId(string shopId)
    {
        var item = ItemsWith(shopId).FirstOrDefault();
        if (item is null && DataStatic.isDebuggerModel)
            Log.Error($"ShopItemInfo: {shopId} Not Find!");
        return item;
    }

    public bool HasNoad() => info.hasNoAds;

    public void SetNoad(bool noad)
    {
        info.hasNoAds = noad;
        Save();
        DataStatic.player.diamondCollectionModel.UpdateMaxCapacity();
        // True either way: the listeners ask again.
        EvtDispatcher.Trigger(Events.OnHasNoADChange, true);
    }

    public bool HasOfflineManager() => info.hasOfflineManager;

    public void SetOfflineManager(bool hasmanager)
    {
        info.hasOfflineManager = hasmanager;
        Save();
        EvtDispatcher.Trigger(Events.OnHasOfflineManagerChange);
    }

    /// <summary>The longest absence that is paid, in hours.</summary>
    public float GetOfflineDuration() =>
        HasOfflineManager() ? Const.HAS_OFFLINE_MANAGER_REWARD_HOURS : Const.DONT_HAS_OFFLINE_MANAGER_REWARD_HOURS;

    public float GetOfflineBonus() => info.OfflineBonus;

    /// <summary>A factor below 1 is ignored.</summary>
    public void SetOfflineBonus(float value)
    {
        if (value is not >= 1)
            return;

        info.OfflineBonus = value;
        Save();
    }

    public int GetCoupons() => info.Coupons;

    /// <summary>A negative number is ignored.</summary>
    public void SetCoupons(int value)
    {
        if (value < 0)
            return;

        info.Coupons = value;
        EvtDispatcher.Trigger(Events.OnCurrencyChange, ePropId.Coupon, false);
        Save();
    }

    public DiscountedType GetDiscountedType() => info.discountedType;

    /// <summary>The shop id of the offer that is discounted now.</summary>
    public string? GetDiscountedShopId() =>
        info.discountedType switch
        {
            DiscountedType.DailyGiftBag => "DiscountedDailyChestsPackage",
            DiscountedType.VipNoAD => "DiscountedVIPClub",
            DiscountedType.SuperGiftBag => "DiscountedSuperChestsPackage",
            DiscountedType.EpicGiftBag => "DiscountedEpicChestsPackage",
            DiscountedType.OffLineManager => "DiscountedOffLineManager",
            _ => null,
        };

    /// <summary>After a purchase the discount goes to the given offer. Otherwise it goes to the next one of use to the player.</summary>
    public void ChangeDiscountedType(DiscountedType index, bool isBuy)
    {
        if (DataStatic.isDebuggerModel)
            Log.Error($"DiscountedTypeBefore = {info.discountedType:D}");
        info.discountedType = isBuy ? index : NextDiscount();
        if (DataStatic.isDebuggerModel)
            Log.Error($"DiscountedTypeAfter = {info.discountedType:D}");
        Save();
    }

    DiscountedType NextDiscount() =>
        info.discountedType switch
        {
            DiscountedType.DailyGiftBag => HasNoad() ? DiscountedType.SuperGiftBag : DiscountedType.VipNoAD,
            DiscountedType.VipNoAD => DiscountedType.SuperGiftBag,
            DiscountedType.SuperGiftBag => DiscountedType.EpicGiftBag,
            DiscountedType.EpicGiftBag => HasOfflineManager()
                ? DiscountedType.DailyGiftBag
                : DiscountedType.OffLineManager,
            DiscountedType.OffLineManager => DiscountedType.DailyGiftBag,
            var unknown => unknown,
        };

    IEnumerable<ShopItemInfo> ItemsWith(string shopId) =>
        _shopItems.Values.SelectMany(kind => kind).Where(item => item.ShopId == shopId);

    /// <summary>A date that an older save lacks is long ago.</summary>
    static DateTime DateOf(string? text) =>
        string.IsNullOrEmpty(text) ? DateTime.MinValue : TimeUtils.GetDateTime(text);
}
