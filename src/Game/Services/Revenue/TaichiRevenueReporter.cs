namespace Korvallo.Services;

/// <summary>Keeps a sum for each event of the threshold table, and reports it at its threshold. A purchase reports them all at once.</summary>
sealed class TaichiRevenueReporter : BaseRevenueReporter
{
    protected override void OnAdvert(AdInfo info, string? format, bool fromMax)
    {
        var record = DataStatic.playerRecord;
        foreach (var (name, threshold) in record.GetRevenueReportsName())
        {
            var sum = record.GetRevenueReport(name) + info.Revenue;
            if (sum >= threshold)
                ReportAmount(name, sum, Dollars);
            record.UpdateRevenueReport(name, sum < threshold ? sum : 0);
        }
        record.SaveRevenueStr();
    }

    protected override void OnPurchase(Purchase purchase)
    {
        foreach (var name in DataStatic.playerRecord.GetRevenueReportsName().Keys)
            ReportAmount(name, (double)purchase.Price * Const.FIREBASE_REVENUE_PER, purchase.Currency);
    }

    static void ReportAmount(string name, double amount, string currency)
    {
        AppUtils.FrieBaseEventReport(name, amount, currency);
        if (GetAdjustToken(name) is { Length: > 0 } token)
            AppUtils.AdjustEventReport(token, amount, currency);
    }
}
