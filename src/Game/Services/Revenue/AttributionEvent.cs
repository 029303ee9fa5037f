namespace Korvallo.Services;

/// <summary>Revenue as the attribution service is told of it.</summary>
public sealed record AttributionEvent(string Token, double Revenue, string Currency, string? TransactionId = null)
{
    /// <summary>None if the service has no token for the event.</summary>
    public static AttributionEvent? For(
        string eventName,
        double revenue,
        string currency,
        string? transactionId = null
    ) =>
        DataStatic.playerRecord.GetAdjustToken(eventName) is { Length: > 0 } token
            ? new(token, revenue, currency, transactionId)
            : null;

    /// <summary>The part of an amount that is reported, which the remote values decide.</summary>
    public static double ShareOf(double revenue) =>
        revenue * (Const.ADJUST_REVENUE_PER = Mgr.remoteMgr.GetFloatValue(nameof(eRC_KEY.ADJUST_REVENUE_PER)));

    public void Send()
    {
        var parameters = BaseRevenueReporter.GetSimpleEvtParmeterByCurrencyAndValue(Currency, Revenue);
        if (TransactionId is not null)
            parameters[Purchase.TransactionKey] = TransactionId;
        Report.Send(Recipient.Attribution, Token, parameters);
    }
}
