namespace Korvallo.State;

// PENDING
public class ShopModel
{
    public void ChangeDiscountedType(int index, bool isBuy) { }

    public static ShopModel GetShop(ShopInfo info) => new();

    public Dictionary<ShopItemType, List<ShopItemInfo>> GetItems() => [];

    public bool GetShopGiftItemCanBuyById(string shopId) => false;

    public int GetDiscountedType() => 0;

    public bool HasNoad() => false;

    public void SetNoad(bool noad) { }

    public bool HasOfflineManager() => false;

    public void SetOfflineManager(bool hasmanager) { }

    public float GetOfflineDuration() => 0;

    public float GetOfflineBonus() => 0;

    public void SetOfflineBonus(float value) { }

    public int GetCoupons() => 0;

    public void SetCoupons(int value) { }

    public DateTime GetLastWatchADFreeGemTime() => default;

    public DateTime GetLastWatchADFreeChestTime() => default;

    public int GetFreeGemCD() => default;

    public int GetFreeBoxCD() => default;

    public int GetWatchADFreeGemToday() => default;

    public int GetWatchADFreeChestToday() => default;

    public int GetFreeGem() => default;

    public int GetFreeBox() => default;
}
