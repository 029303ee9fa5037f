/*
 * Gathers the keys under which texts are looked up, with a mail link pattern and the languages'
 * own names. A key with {0} has to go through string.Format before it is looked up. The arrays are
 * read by position, so moving an entry changes its meaning even if its text stays the same.
 */
namespace Korvallo.State;

/// <summary>Text keys.</summary>
public static class ConstStr
{
    public const string DefaultChapterName = "MapPanel_DefaultChapterName";
    public const string DefaultChapterDesc = "MapPanel_DefaultChapterDesc";

    // These two take a shop id.
    public const string ShopPanel = "ShopPanel_{0}";
    /// <summary>
    /// Shop id 3 gives ShopPanel_3_Desc, which belongs to the title ShopPanel_3.
    /// </summary>
    public const string ShopPanel_Desc = "ShopPanel_{0}_Desc";

    /// <summary>Takes the address and the subject.</summary>
    public const string MailUrl = "mailto:{0}?subject={1}";

    /// <summary>
    /// Eight entries, so the last valid index is 7.
    /// </summary>
    public static readonly string[] ShopNodeNameKey =
    [
        "ShopPanel_CASH",
        "ShopPanel_STAR",
        "ShopPanel_DIAMOND",
        "ShopPanel_Exquisite",
        "ShopPanel_CHEST",
        "ShopPanel_VIPCLUB",
        "ShopPanel_Coupon",
        "OfflineManager_Name",
    ];

    /// <summary>
    /// Runs in step with RewardBoxDesc: index 3 is the coupon title here and the coupon text there,
    /// so add or move entries in both.
    /// </summary>
    public static readonly string[] RewardBoxTipTitle =
    [
        "ShopPanel_FreeChestContains",
        "ShopPanel_RareChestContains",
        "ShopPanel_EpicChestContains",
        "ShopPanel_ADCoupons",
        "ShopPanel_DailyChestsPackage",
        "ShopPanel_SuperChestsPackage",
        "ShopPanel_EpicChestsPackage",
    ];

    public static readonly string[] RewardBoxDesc =
    [
        "ShopPanel_FreeDesc",
        "ShopPanel_RareDesc",
        "ShopPanel_EpicDesc",
        "ShopPanel_CouponDesc",
        "ShopPanel_DailyChestsPackage_Desc",
        "ShopPanel_SuperChestsPackage_Desc",
        "ShopPanel_EpicChestsPackage_Desc",
    ];

    /// <summary>
    /// Index 0 to 4 all give the same key, so the five share one text.
    /// </summary>
    public static readonly string[] ForkliftNameKey = [.. Enumerable.Repeat("Forklift_Pretreatment", 5)];
    public static readonly string[] InterstitialADDescs = Numbered("InterstitialADPanel_Desc", 6);
    /// <summary>
    /// Index 0 ends in Reward1 and belongs to the text at index 0 of InterstitialADDescs.
    /// </summary>
    public static readonly string[] InterstitialADRewards = Numbered("InterstitialADPanel_Reward", 6);

    /// <summary>Not keys: what each language calls itself, by its number.</summary>
    public static readonly string[] LanguageStr =
    [
        "Afrikaans",
        "አማርኛ",
        "Euskara",
        "Беларуская мова",
        "Български",
        "Català",
        "简体中文",
        "Čeština",
        "Dansk",
        "Nederlands",
        "English",
        "Eesti",
        "Føroyskt",
        "Suomi",
        "Français",
        "Deutsch",
        "Ελληνικά",
        "Hebrew",
        "Magyar",
        "Íslenska",
        "Indonesia",
        "Italiano",
        "日本語",
        "한국어",
        "Latviešu valoda",
        "Lìgure",
        "Norsk",
        "Polski",
        "Português",
        "Română",
        "Русский",
        "SerboCroatian",
        "Slovak",
        "Slovenian",
        "Español",
        "Svenska",
        "ไทย",
        "Türkçe",
        "Українська",
        "Tiếng Việt",
        "简体中文",
        "繁體中文",
        "Unknown",
    ];

    /// <summary>
    /// Counts from 1, so a key's number is its index plus one: a count of 3 gives key1, key2 and
    /// key3. It reads no field, so the initialisers above can call it in whatever order they stand.
    /// </summary>
    static string[] Numbered(string key, int count) => [.. Enumerable.Range(1, count).Select(number => key + number)];
}
