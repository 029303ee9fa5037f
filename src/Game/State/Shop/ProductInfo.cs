using System.Globalization;

namespace Korvallo.State;

/// <summary>How often a store product has been bought, and when last.</summary>
public sealed class ProductInfo
{
    public int Times;
    public string? LastBuyTime;

    /// <summary>The purchases by product id, from the text of <see cref="ShopInfo.BuyProduct"/>. None if it is damaged.</summary>
    internal static OrderedDictionary<string, ProductInfo>? Read(string? text)
    {
        var purchases = new OrderedDictionary<string, ProductInfo>();
        foreach (var entry in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Read from its end, since a product id may have underscores of its own.
            var (id, times, date) = entry.Split('_') switch
            {
                [var name, var count] => (name, count, ""),
                [.. var name, var count, var last] => (string.Join('_', name), count, last),
                _ => ("", "", ""),
            };
            if (!int.TryParse(times, CultureInfo.InvariantCulture, out var bought) || !BaseSaveInfo.IsDateOrEmpty(date))
                return null;

            purchases[id] = new() { Times = bought, LastBuyTime = date };
        }
        return purchases;
    }

    internal static string Write(OrderedDictionary<string, ProductInfo> purchases) =>
        string.Concat(purchases.Select(product => $"{product.Key}_{product.Value.Times}_{product.Value.LastBuyTime};"));
}
