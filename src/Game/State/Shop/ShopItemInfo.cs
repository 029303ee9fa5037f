namespace Korvallo.State;

// PENDING
public sealed class ShopItemInfo(ShopItemData data)
{
    public ShopItemData GetData() => data;
}
