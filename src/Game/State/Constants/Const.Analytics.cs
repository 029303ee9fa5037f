/*
 * Gives the texts under which progress, market upgrades, adverts, purchases, notifications and
 * revenue are reported. Those with {0} or {1} are patterns that must be filled in before use, and
 * the rest stand as they are. All are constants, which the compiler copies into the code that uses
 * them, so an assembly built against an old value keeps it until it is rebuilt.
 */
namespace Korvallo.State;

public static partial class Const
{
    // Progress.
    public const string UNLOCK = "Unlock";
    public const string UPGRADE = "Upgrade";
    public const string INCOME = "Income";
    public const string SPEED = "Speed";
    /// <summary>
    /// The first slot can take a word and the second a number: Unlock and 3 give LVL_Unlock_3.
    /// </summary>
    public const string LVL_ITEM = "LVL_{0}_{1}";
    public const string MACHINE_ID = "MachineID";
    public const string GAME_TIME = "GameTime";
    public const string FIRST_OPENTIME = "qe_first_open";
    public const string LVL_UNLOCK = "LVL_Unlock_{0}";
    public const string LVL_UNLOCKMACHINE = "LVL_Unlock_Machine{0}";
    /// <summary>
    /// Needs two values, in this order: 2 and 25 give LVL_Upgrade_Machine2_25.
    /// </summary>
    public const string LVL_MACHINE = "LVL_Upgrade_Machine{0}_{1}";
    public const string LVL_MACHINESPEED = "LVL_UpgradeSpeed_Machine{0}_{1}";
    public const string LVL_SHIP = "LVL_Upgrade_Ship{0}";
    public const string TUTORIAL_STEP = "STEP_Tutorial_{0}";
    public const string ORDER_FINISH = "LVL_Complete_Order_{0}";
    public const string GEM_LEVEL = "LVL_MaxGemLevel_{0}";
    /// <summary>
    /// Has the same text as TUTORIAL_STEP, so a report made with either looks alike.
    /// </summary>
    public const string STEP = "STEP_Tutorial_{0}";
    public const string CH_STAR = "CH_{0}_Start";
    public const string CH_PASS = "CH_{0}_Pass";
    public const string GET_ORDER = "GET_ORDER";
    public const string COMPLETER_ORDER = "COMPLETER_ORDER";
    public const string SecondSend = "retention_day_1";
    /// <summary>
    /// No underscore stands before the first number: 3 and 7 give OPEN3_D7.
    /// </summary>
    public const string OPEN_D_ = "OPEN{0}_D{1}";
    public const string ADVIVE = "ADVICE";

    // The market.
    public const string MARKET_UNLOCK = "LVL_Unlock_Market_{0}";
    /// <summary>
    /// Unlike MARKET_UNLOCK, the market's upgrade names have no slot, so the name alone does not
    /// tell the level.
    /// </summary>
    public const string MARKET_PROFIT = "LVL_Upgrade_MarketProfit";
    public const string MARKET_CAPACITY = "LVL_Upgrade_MarketCapacity";
    public const string MARKET_EFFICIENCY = "LVL_Upgrade_MarketEfficiency";
    public const string MARKET_QUEUE = "LVL_Upgrade_MarketQueue";
    public const string MARKETROOM_UNLOCK = "LVL_Unlock_MarketHouse";
    public const string MARKETROOM_VALUE = "LVL_Upgrade_MarketHouseValue";
    public const string MARKETROOM_CD = "LVL_Upgrade_MarketHouseCD";

    // Adverts and purchases.
    public const string AD_TOTALAD = "RV_ALL";
    public const string RV_S = "RV_S_{0}";
    public const string RV_G = "RV_G_{0}";
    /// <summary>
    /// The first value follows the D directly, so 1 and 5 give RV_D1_5.
    /// </summary>
    public const string RV_D = "RV_D{0}_{1}";
    public const string IAP_S = "IAP_S_{0}";
    public const string IAP_G = "IAP_G_{0}_{1}";
    public const string RV_LOADSUC = "RV_LOADSUC";
    public const string RV_FAILED = "RV_FAILED";
    public const string RV_CLOSE = "RV_CLOSE";
    public const string IV_FAILED = "IV_FAILED";
    public const string RV_CLICK = "RV_CLICK";
    public const string IV_S = "IV_S";
    public const string IV_G = "IV_G";
    public const string I_S = "I_S";
    public const string I_D = "I_D{0}_{1}";
    public const string I_ALL = "I_ALL";
    public const string AUTO_PRELOAD_REWARDAD = "AUTO_PRELOAD_REWARDAD";
    public const string AUTO_PRELOAD_INSTERSTITIAL = "AUTO_PRELOAD_INSTERSTITIAL";

    // Notifications.
    public const string Push_M = "Push_M";
    public const string Push_Offline = "Push_Offline";
    public const string Push_DR = "Push_DR";
    public const string Push_Normal = "Push_normal";

    // Revenue.
    public const string mix_revenue = "mix_revenue";
    public const string qe_ad_impression = "qe_ad_impression";
    public const string iap_noad = "iap_noad";
    public const string in_app_purchase = "in_app_purchase";
    public const string in_app_purchase_clone = "in_app_purchase_clone";
    /// <summary>
    /// Also the event name of the lowest threshold in TAICHIV5, at 0.1.
    /// </summary>
    public const string qe_revenue = "qe_revenue";
    public const string Total_Ads_Revenue_001 = "Total_Ads_Revenue_001";
}
