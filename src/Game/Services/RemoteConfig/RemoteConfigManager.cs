/*
 * Init collects the defaults and hands them to the handler, whose answer is posted to the main
 * thread and ends in OnFetched. Every typed getter goes through Find, which picks the source by
 * isFetch and leaves the conversion to ConfigValue. The ByPlatform getters first settle which key
 * to ask for.
 */
namespace Korvallo.Services;

/// <summary>The tunable values: the built-in ones until the fetch has ended, and the service's from then on.</summary>
public sealed class RemoteConfigManager : IMgr
{
    const string PlatformPrefix = "AND_";

    readonly FirebaseRemoteConfigHandler rcHandler = new();
    Dictionary<string, object> defaults = [];

    public bool isFetch { get; private set; }
    public bool isActive { get; private set; }

    public void Init()
    {
        // The keys are the enum members' names. A member left out, such as AND_BNR_ID, has no
        // default here, so a read before the fetch ends logs an error and falls back to 0.
        defaults = new()
        {
            [nameof(eRC_KEY.AND_RV_ID)] = Const.RV_ID,
            [nameof(eRC_KEY.AND_INT_ID)] = Const.INT_ID,
            [nameof(eRC_KEY.INT_GAP)] = Const.INT_GAP,
            [nameof(eRC_KEY.MAIL_URL)] = Const.EMAIL,
            [nameof(eRC_KEY.FIREBASE_REVENUE_PER)] = Const.FIREBASE_REVENUE_PER,
            [nameof(eRC_KEY.ADJUST_REVENUE_PER)] = Const.ADJUST_REVENUE_PER,
            [nameof(eRC_KEY.APP_ADJUST_EVENTS)] = Const.APPADJUSTEVENTS,
            [nameof(eRC_KEY.CHECK_NETWORK)] = Const.app_CheckNetwork,
            [nameof(eRC_KEY.com_VersionId)] = Const.VersionId,
            [nameof(eRC_KEY.SHOP_IAP_PRODUCTIDS)] = Const.SHOP_IAP_PRODUCTIDS,
            [nameof(eRC_KEY.TAICHIV5)] = Const.TAICHIV5,
            [nameof(eRC_KEY.app_MixRevenueThreshold)] = Const.app_MixRevenueThreshold,
            [nameof(eRC_KEY.seafood_recycling)] = Const.app_SeafoodRecycling,
            [nameof(eRC_KEY.tutorial_openorder)] = Const.app_OpenOrder,
            [nameof(eRC_KEY.total_ads_revenue_threshold)] = Const.TOTAL_ADS_REVENUE_THRESHOLD,
        };
        // The handler may call back on any thread; posting keeps the flags and the event's
        // listeners on the main one.
        rcHandler.Init(defaults, (isFetched, actived) => MainThread.Post(() => OnFetched(isFetched, actived)));
    }

    /// <summary>
    /// True even before the fetch has ended; IsFetched tells whether it has.
    /// </summary>
    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public bool IsFetched() => isFetch;

    public string GetStringValue(string key) => Find(key, "string").Text;

    public float GetFloatValue(string key) => Find(key, "float").AsFloat();

    public long GetLongValue(string key) => Find(key, "long").AsLong();

    public double GetDoubleValue(string key) => Find(key, "double").AsDouble();

    public bool GetBoolValue(string key) => Find(key, "bool").AsBool();

    public string GetStringValueByPlatform(string key) => GetStringValue(ForPlatform(key));

    public float GetFloatValueByPlatform(string key) => GetFloatValue(ForPlatform(key));

    void OnFetched(bool isFetched, bool actived)
    {
        (isFetch, isActive) = (isFetched, actived);
        // The flags are set first, so a listener that reads a value already gets the service's.
        EvtDispatcher.Trigger(Events.OnRCFetched);
    }

    /// <summary>
    /// INT_GAP has a default and stays as it is, while RV_ID has none and becomes AND_RV_ID.
    /// </summary>
    string ForPlatform(string key) => defaults.ContainsKey(key) ? key : PlatformPrefix + key;

    ConfigValue Find(string key, string kind)
    {
        // From here on the service alone answers, and the defaults kept in this class are no
        // longer consulted.
        if (isFetch)
            return rcHandler.GetRCValue(key);
        if (defaults.TryGetValue(key, out var value))
            return ConfigValue.Of(value);

        Log.Error($"Try to get a unavailble {kind} value!");
        // Read as a number this is 0, and as a bool it is false.
        return ConfigValue.Of(0);
    }
}
