namespace Korvallo.State;

public static partial class Const
{
    public const float INT_GAP = 150f;
    public const string INT_ID = "";
    public const string BNR_ID = "";
    public const float TOTAL_ADS_REVENUE_THRESHOLD = 0.01f;
    public const bool ADMOB_REPORT = false;

    // What holds until the remote configuration says otherwise.
    public const int AB_TEST = 1;
    public const long AB_TEST_IAP = 1;
    public const int NOAD_POP_TIME = 0;
    public const int INSTER_CD = -1;
    public const int AD_BUTTON_LIGHT = 0;
    public const int REDPOINT_SHOP = 0;
    public const int app_MixRevenueThreshold = 1;
    public const int app_SeafoodRecycling = 1;
    public const int app_OpenOrder = 5;
    public const int app_CheckNetwork = 1;

    /// <summary>The sums of advert revenue at which an event is sent.</summary>
    public const string TAICHIV5 =
        """{"thresholds":[{"threshold":0.1,"event_name":"qe_revenue"},"""
        + """{"threshold":0.3,"event_name":"taichi05_0300"},"""
        + """{"threshold":0.5,"event_name":"taichi05_0500"},"""
        + """{"threshold":0.8,"event_name":"taichi05_0800"},"""
        + """{"threshold":1,"event_name":"taichi05_1000"}]}""";
    public const string TAICHIV5_Name = "thresholds";
    public const string TAICHIV5_KeyId = "threshold";
    public const string TAICHIV5_KeyEventName = "event_name";

    // The shares of revenue that are reported. The remote configuration may replace them.
    public static float FIREBASE_REVENUE_PER = 1;
    public static float ADJUST_REVENUE_PER = 0.85f;

    public static string EMAIL => Configured.Address();
    public static string PRIVACY_URL => Configured.Address();

    /// <summary>The address of the game's page in the store, up to its <see cref="AppId"/>.</summary>
    public static string STORE_URL => Configured.Address();

    /// <summary>Unlocks the debug menu. While it is empty nothing does.</summary>
    public static string DEBUG_CODE => Configured.Text("");

    /// <summary>The key of the file cipher.</summary>
    public static string APP_SECRET => Configured.Key(length: 32);
    public static string IOS_ID => Configured.Key(length: 10);
    public static string RV_ID => Configured.Key(length: 16);
    public static string APPLOVIN_ID =>
        Configured.Text("Wq7hZr2Lm9Xc4Vb6Nk1Pj8Tg3Fd5Sa0Yu-EimOw2Rq7Hz9Lx4Mc6Vn1Bk8Pj3Tg5Fd0Sa7Yu2Ei-Ow9Rq4Hz6L");
    public static string ADJUST_ID => Configured.Text("k3vq8pbnt5he");
    public static string FACEBOOK_ID => Configured.Key(length: 15);

    /// <summary>The attribution service's token for each event that it is told of.</summary>
    public static string APPADJUSTEVENTS =>
        Configured.Text(
            """
            {
              "taichi05_0300": "ht3wq9", "taichi05_0500": "bn7kzs", "taichi05_0800": "cd2vyf", "taichi05_1000": "jm8rpx",
              "mix_revenue": "wu4ntg", "qe_revenue": "ke6zhq", "iap_noad": "sy9bcv", "in_app_purchase": "tp5mdw"
            }
            """
        );
}
