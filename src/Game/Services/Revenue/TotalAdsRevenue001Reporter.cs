/*
 * Carries a running sum of advert revenue in the player record from one advert to the next.
 * OnAdvert and the key press in OnUpdate go through one method, which adds the payment, reports
 * the sum at the threshold and stores what remains.
 */
namespace Korvallo.Services;

/// <summary>Adds up what adverts earn, and reports the sum whenever it is large enough.</summary>
public sealed class TotalAdsRevenue001Reporter : BaseRevenueReporter
{
    const double TrialRevenue = 0.1;

    /// <summary>For trying the report out: call it every frame, and T pretends that an advert has paid.</summary>
    public void OnUpdate()
    {
        if (Keys.WentDown("T"))
            TriggerEventsIf_AD_RevenueIsAbove(TrialRevenue, Const.TOTAL_ADS_REVENUE_THRESHOLD);
    }

    protected override void OnAdvert(AdInfo info, string? format, bool fromMax) =>
        TriggerEventsIf_AD_RevenueIsAbove(
            info.Revenue,
            Mgr.remoteMgr.GetDoubleValue(nameof(eRC_KEY.total_ads_revenue_threshold))
        );

    static void TriggerEventsIf_AD_RevenueIsAbove(double revenue, double threshold)
    {
        // This also turns away NaN, which would stay in the stored sum and never reach a
        // threshold.
        if (revenue is not > 0)
            return;

        var sum = DataStatic.playerRecord.GetAggregatedAdValue() + revenue;
        if (sum >= threshold)
        {
            ReportSum(sum);
            // The whole sum was reported, so no excess carries over: 0.09 stored plus 0.03 against
            // a threshold of 0.1 sends 0.12 and stores 0.
            sum = 0;
        }
        LogInDebugMode($"revenue:{AppUtils.TextOf(sum)}");
        DataStatic.playerRecord.SetAggregatedAdValue(sum);
    }

    static void ReportSum(double sum)
    {
        const string Name = Const.Total_Ads_Revenue_001;
        Report.Send(Recipient.Analytics, Name, GetSimpleEvtParmeterByCurrencyAndValue(Dollars, sum));
        if (GetSimpleAdjustEventByCurrencyAndValue(Name, Dollars, sum) is not { } attribution)
            return;

        LogInDebugMode("trigger adjust event");
        attribution.Send();
    }

    static void LogInDebugMode(string line)
    {
        if (DataStatic.isDebuggerModel)
            Log.Info(line);
    }
}
