/*
 * Gives each payment an event name and leaves the sending to ReportImpression or ReportPurchase of
 * the base class; no sum or threshold is kept here. Which method a class overrides decides what it
 * reports: adverts, purchases or, in QeRevenueReporter, both under one name. RevenueStatic.Init
 * creates the reporters.
 */
namespace Korvallo.Services;

// Each of these reports every single payment, under an event name of its own.

sealed class QeAdImpressionReporter : BaseRevenueReporter
{
    protected override void OnAdvert(AdInfo info, string? format, bool fromMax) =>
        ReportImpression(Const.qe_ad_impression, info, format, fromMax);
}

sealed class AdImpressionReporter : BaseRevenueReporter
{
    protected override void OnAdvert(AdInfo info, string? format, bool fromMax) =>
        ReportImpression("ad_impression", info, format, fromMax);
}

sealed class QeRevenueReporter : BaseRevenueReporter
{
    protected override void OnAdvert(AdInfo info, string? format, bool fromMax) =>
        ReportImpression(Const.qe_revenue, info, format, fromMax);

    protected override void OnPurchase(Purchase purchase) => ReportPurchase(Const.qe_revenue, purchase);
}

sealed class InAppPurchaseCloneReporter : BaseRevenueReporter
{
    protected override void OnPurchase(Purchase purchase) => ReportPurchase(Const.in_app_purchase_clone, purchase);
}
