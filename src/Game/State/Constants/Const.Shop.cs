/*
 * Names the shop's offers and the store products that sell them, and joins the two in one JSON
 * text. A shop id is the game's own name for an offer, while a product id is AppId, a dot and a
 * short name. SHOP_IAP_PRODUCTIDS is built once, when the class is initialised, by passing each
 * pair through Product and the results to Products.
 */
namespace Korvallo.State;

public static partial class Const
{
    /// <summary>
    /// The value, not the constant's name, must match the shopId in SHOP_IAP_PRODUCTIDS, where it
    /// is written out again.
    /// </summary>
    public const string ShopId_DailyChestsGift = "DailyChestsPackage";
    public const string ShopId_SuperChestsGift = "SuperChestsPackage";
    public const string ShopId_EpicChestsGift = "EpicChestsPackage";
    /// <summary>
    /// The three single chests, Gem1 and Cash1 have no entry in SHOP_IAP_PRODUCTIDS.
    /// </summary>
    public const string ShopId_FreeChest = "FreeChest";
    public const string ShopId_RareChest = "RareChest";
    public const string ShopId_EpicChest = "EpicChest";
    public const string ShopId_Coupon = "Coupon1";
    public const string ShopId_Coupon2 = "Coupon2";
    public const string ShopId_Gem1 = "Gem1";
    public const string ShopId_Gem2 = "Gem2";
    public const string ShopId_Star1 = "Star1";
    public const string ShopId_Money1 = "Cash1";

    /// <summary>
    /// Every product id starts with this, so changing it renames them all: gem3 is sold as
    /// korvallo.tarvik.gem3.
    /// </summary>
    public const string AppId = "korvallo.tarvik";

    const string Store = AppId + ".";
    public const string VipAdProductId = Store + "vipclub";
    public const string Gem3ProductId = Store + "gem3";
    public const string Gem4ProductId = Store + "gem4";
    public const string Gem6ProductId = Store + "gem6";
    public const string OfflineManProductId = Store + "offlineman";
    public const string PiggyBankOpenProductId = Store + "piggyopen";
    public const string PiggyBankUpgradeProductId = Store + "firstupgrade";
    public const string PiggyBankSecondUpgradeProductId = Store + "secondupgrade";
    /// <summary>
    /// A discounted offer is a product of its own, listed under a shop id that begins with
    /// Discounted, beside the one at full price.
    /// </summary>
    public const string DailyChestsDiscountedProductId = Store + "discounted.dailychestspackage";
    public const string SuperChestsDiscountedProductId = Store + "discounted.superchestspackage";
    public const string EpicChestsDiscountedProductId = Store + "discounted.epicchestspackage";
    public const string VipAdDiscountedProductId = Store + "discounted.vipclub";
    public const string OfflineManDiscountedProductId = Store + "discounted.offlineman";

    /// <summary>The store's product for each paid offer, as JSON, until the remote configuration sends another.</summary>
    public static readonly string SHOP_IAP_PRODUCTIDS = Products(
        Product("VIPClub", VipAdProductId, once: true),
        Product("DailyChestsPackage", Store + "dailychestspackage"),
        Product("SuperChestsPackage", Store + "superchestspackage"),
        Product("EpicChestsPackage", Store + "epicchestspackage"),
        Product("Coupon1", Store + "noadtickets15"),
        Product("Coupon2", Store + "noadtickets30"),
        Product("Coupon3", Store + "noadtickets70"),
        Product("Gem2", Store + "gem2"),
        Product("Gem3", Gem3ProductId),
        Product("Gem4", Gem4ProductId),
        Product("Gem5", Store + "gem5"),
        Product("Gem6", Gem6ProductId),
        Product("Star1", Store + "star1"),
        Product("Star2", Store + "star2"),
        Product("Star3", Store + "star3"),
        Product("OffLineManager", OfflineManProductId, once: true),
        Product("DiscountedVIPClub", VipAdDiscountedProductId, once: true),
        Product("DiscountedDailyChestsPackage", DailyChestsDiscountedProductId),
        Product("DiscountedSuperChestsPackage", SuperChestsDiscountedProductId),
        Product("DiscountedEpicChestsPackage", EpicChestsDiscountedProductId),
        Product("DiscountedOffLineManager", OfflineManDiscountedProductId, once: true),
        Product("PiggyBankOpen", PiggyBankOpenProductId),
        Product("PiggyBankUpgrade", PiggyBankUpgradeProductId, once: true),
        Product("PiggyBankSecondUpgrade", PiggyBankSecondUpgradeProductId, once: true)
    );

    /// <summary>
    /// With two dollar signs only double braces insert a value, so the single ones are the JSON's
    /// own.
    /// </summary>
    static string Products(params string[] products) => $$"""{"products":[{{string.Join(',', products)}}]}""";

    /// <summary>
    /// The type is 1 for an offer marked once and 0 otherwise: Gem2 ends in "type":0. The ids go in
    /// unescaped, so they must hold no quote or backslash.
    /// </summary>
    static string Product(string shopId, string productId, bool once = false) =>
        $$"""{"shopId":"{{shopId}}","productId":"{{productId}}","type":{{(once ? 1 : 0)}}}""";
}
