namespace Korvallo.Services;

/// <summary>The values that can be tuned from afar. Each is asked for by its name.</summary>
public enum eRC_KEY
{
    AND_RV_ID,
    AND_INT_ID,
    AND_BNR_ID,
    IOS_RV_ID,
    IOS_INT_ID,
    IOS_BNR_ID,
    INT_GAP,
    MAIL_URL,
    FIREBASE_REVENUE_PER,
    ADJUST_REVENUE_PER,
    BI_ADMOB_SELF_REV = 12,
    APP_ADJUST_EVENTS,
    CHECK_NETWORK,
    com_VersionId,
    SHOP_IAP_PRODUCTIDS,
    TAICHIV5,
    app_MixRevenueThreshold,
    seafood_recycling,
    tutorial_openorder,
    total_ads_revenue_threshold,
}
