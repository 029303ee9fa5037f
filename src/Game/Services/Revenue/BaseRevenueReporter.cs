/*
 * OnReceiveRevenue unpacks a revenue event and hands it to OnAdvert or OnPurchase, which
 * subclasses override. They can pass it on to ReportImpression or ReportPurchase under an event
 * name of their choice. Each of these sends a full set of parameters to analytics and, if the
 * event has a token, a shorter one to attribution. The amounts are scaled on the way by shares
 * read from the remote configuration.
 */
namespace Korvallo.Services;

/// <summary>Turns revenue into reports. They go straight to the services, with their numbers as numbers.</summary>
public abstract class BaseRevenueReporter
{
    protected const string Dollars = "USD";

    const string Missing = "Null";

    /// <summary>
    /// Each call builds a new dictionary, so a caller may add its own keys.
    /// </summary>
    public static Dictionary<string, object> GetSimpleEvtParmeterByCurrencyAndValue(string currency, double value) =>
        new() { ["currency"] = currency, ["value"] = value };

    /// <summary>None if the attribution service has no token for the event.</summary>
    public static AttributionEvent? GetSimpleAdjustEventByCurrencyAndValue(
        string eventName,
        string currency,
        double value
    ) => GetAdjustToken(eventName) is { Length: > 0 } token ? new(token, value, currency) : null;

    /// <summary>
    /// The share is worked out before the token is looked up, so Const.ADJUST_REVENUE_PER is
    /// refreshed even when the result is null.
    /// </summary>
    public static AttributionEvent? GetAdjustEvtByIAP(string eventName, Purchase purchase) =>
        GetSimpleAdjustEventByCurrencyAndValue(eventName, purchase.Currency, AttributedShare((double)purchase.Price))
            is { } sale
            ? sale with
            {
                TransactionId = purchase.TransactionId,
            }
            : null;

    /// <summary>
    /// An advert needs four arguments, in the order kind, info, format and source; a purchase needs
    /// two. Other kinds are ignored, and an argument of the wrong type throws.
    /// </summary>
    public void OnReceiveRevenue(object[] args)
    {
        switch ((eRevenueType)args[0])
        {
            case eRevenueType.AD:
                OnAdvert((AdInfo)args[1], (string?)args[2], (bool)args[3]);
                break;
            case eRevenueType.IAP:
                OnPurchase((Purchase)args[1]);
                break;
        }
    }

    protected virtual void OnAdvert(AdInfo info, string? format, bool fromMax) { }

    protected virtual void OnPurchase(Purchase purchase) { }

    /// <summary>Empty if the event has none.</summary>
    protected static string GetAdjustToken(string eventName) => DataStatic.playerRecord.GetAdjustToken(eventName);

    protected static void ReportImpression(string eventName, AdInfo info, string? format, bool fromMax)
    {
        // Zero, negative and NaN revenue all fail this test, so neither service hears of them.
        if (info.Revenue is not > 0)
            return;

        // Analytics gets the whole advert revenue, attribution only its share.
        Report.Send(Recipient.Analytics, eventName, GetParameterByADInfo(info, format, fromMax));
        GetAdjustEvtByAdInfo(eventName, info)?.Send();
    }

    protected static void ReportPurchase(string eventName, Purchase purchase)
    {
        Report.Send(Recipient.Analytics, eventName, GetParameterByIAPInfo(purchase));
        GetAdjustEvtByIAP(eventName, purchase)?.Send();
    }

    static AttributionEvent? GetAdjustEvtByAdInfo(string eventName, AdInfo info) =>
        GetSimpleAdjustEventByCurrencyAndValue(eventName, Dollars, AttributedShare(info.Revenue));

    /// <summary>
    /// With a share of 0.5, revenue of 10 is reported as 5. The share is read anew for each report
    /// and copied to Const as a float, while the product uses the double.
    /// </summary>
    static double AttributedShare(double revenue)
    {
        var share = Mgr.remoteMgr.GetDoubleValue(nameof(eRC_KEY.ADJUST_REVENUE_PER));
        Const.ADJUST_REVENUE_PER = (float)share;
        return revenue * share;
    }

    static string GetCountryCode() => Outside.Adverts.CountryCode;

    static Dictionary<string, object> GetParameterByADInfo(AdInfo info, string? format, bool fromMax) =>
        new()
        {
            ["report_from"] = fromMax ? RevenueFrom.Max : RevenueFrom.AdmobPingback,
            ["mediation"] = Mediation.MAX,
            ["report_data_version"] = "1",
            ["app_version"] = App.Version,
            ["adunit_id"] = info.UnitId ?? Missing,
            ["adunit_name"] = info.UnitId ?? Missing,
            ["adunit_format"] = format ?? Missing,
            ["id"] = Guid.NewGuid().ToString("N"),
            ["currency"] = Dollars,
            ["value"] = info.Revenue,
            ["publisher_revenue"] = AppUtils.TextOf(info.Revenue),
            ["country"] = GetCountryCode(),
            ["precision"] = info.RevenuePrecision,
            ["network_name"] = info.NetworkName?.ToLowerInvariant() ?? Missing,
            ["network_placement_id"] = info.NetworkPlacement ?? Missing,
            ["scene"] = Missing,
        };

    /// <summary>
    /// Purchases reach analytics scaled by FIREBASE_REVENUE_PER, which is separate from the share
    /// used for attribution.
    /// </summary>
    static Dictionary<string, object> GetParameterByIAPInfo(Purchase purchase)
    {
        var share = Mgr.remoteMgr.GetDoubleValue(nameof(eRC_KEY.FIREBASE_REVENUE_PER));
        Const.FIREBASE_REVENUE_PER = (float)share;
        return new(GetSimpleEvtParmeterByCurrencyAndValue(purchase.Currency, (double)purchase.Price * share))
        {
            // The key is present even without an id, as an empty text, whereas AttributionEvent
            // omits it.
            [Purchase.TransactionKey] = purchase.TransactionId ?? "",
        };
    }
}
