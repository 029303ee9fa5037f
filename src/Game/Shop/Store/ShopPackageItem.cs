namespace Korvallo.Shop;

// PENDING
public class ShopPackageItem : BaseItemAdapter;
