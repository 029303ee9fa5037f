/*
 * InitRC delivers the product catalogue at once if the remote fetch has ended, and otherwise waits
 * for the event that announces it. Both ways lead through OnRCFetched, which fills the shop and
 * then triggers InitIap. The two Send methods stand apart from this and report a purchase to
 * attribution and to analytics.
 */
namespace Korvallo.Services;

/// <summary>Brings the remote product catalogue to the shop, and can report a purchase.</summary>
public sealed class GamePayListenerCom : IAPListenerCom
{
    public override void InitRC()
    {
        // After the fetch its event has already gone out, so a listener added now could miss it.
        if (Mgr.remoteMgr.isFetch)
            OnRCFetched([]);
        else
            AddEvents();
    }

    public void SendInAppPurchaseAdjust(Purchase purchase, bool isNoad)
    {
        var (currency, price, transactionId) = purchase;
        BaseRevenueReporter.GetAdjustEvtByIAP(Const.in_app_purchase, purchase)?.Send();
        BaseRevenueReporter.GetAdjustEvtByIAP(Const.qe_revenue, purchase)?.Send();
        // The null id makes AttributionEvent leave the transaction key out of this extra event.
        if (isNoad)
            BaseRevenueReporter.GetAdjustEvtByIAP(Const.iap_noad, purchase with { TransactionId = null })?.Send();
        Log.Info(
            $"[Adjust Event InAppPurchase] Revenue = {AppUtils.TextOf(price)}/'{currency}' TransactionID = {transactionId}"
        );
    }

    public void SendInAppPurchaseFireBase(string currency, double value, string transactionId, bool isNoad)
    {
        var amount = BaseRevenueReporter.GetSimpleEvtParmeterByCurrencyAndValue(currency, value);
        // The id goes into a copy, so the later events that reuse amount do not carry it.
        Mgr.analyMgr.Event(
            Const.in_app_purchase_clone,
            new Dictionary<string, object>(amount) { [Purchase.TransactionKey] = transactionId }
        );
        Mgr.analyMgr.Event(Const.qe_revenue, amount);
        if (isNoad)
            Mgr.analyMgr.Event(Const.iap_noad, amount);
        Log.Info($"isoCurrencyCode = {currency}  localizedPrice = {AppUtils.TextOf(value)}");
    }

    protected override void OnDestroy() => RemoveEvents();

    static void AddEvents() => EvtDispatcher.AddListener(Events.OnRCFetched, OnRCFetched);

    static void RemoveEvents() => EvtDispatcher.RemoveListener(Events.OnRCFetched, OnRCFetched);

    static void OnRCFetched(object[] args)
    {
        // Stored before the trigger, so that listeners of InitIap find the new ids.
        DataStatic.shop.SetShopId2ProductIdStr(Mgr.remoteMgr.GetStringValue(nameof(eRC_KEY.SHOP_IAP_PRODUCTIDS)));
        EvtDispatcher.Trigger(Events.InitIap);
    }
}
