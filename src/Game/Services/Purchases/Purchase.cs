namespace Korvallo.Services;

/// <param name="Currency">An ISO 4217 code.</param>
public sealed record Purchase(string Currency, decimal Price, string? TransactionId)
{
    /// <summary>The transaction id's name in a report.</summary>
    public const string TransactionKey = "transactionID";
}
