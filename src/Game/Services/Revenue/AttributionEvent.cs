/*
 * Sends one revenue event under the service's token, and leaves the transaction key out altogether
 * when the id is null.
 */
namespace Korvallo.Services;

/// <summary>Revenue as the attribution service is told of it.</summary>
public sealed record AttributionEvent(string Token, double Revenue, string Currency, string? TransactionId = null)
{
    public void Send()
    {
        var parameters = BaseRevenueReporter.GetSimpleEvtParmeterByCurrencyAndValue(Currency, Revenue);
        if (TransactionId is not null)
            parameters[Purchase.TransactionKey] = TransactionId;
        Report.Send(Recipient.Attribution, Token, parameters);
    }
}
