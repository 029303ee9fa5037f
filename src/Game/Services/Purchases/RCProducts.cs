using System.Text.Json;

namespace Korvallo.Services;

/// <summary>The catalogue that says which of the store's products each paid offer sells.</summary>
public sealed record RCProducts(List<RCProducts.Product> products)
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The text comes from outside and stays in the save, so a bad one gives way to the built-in catalogue.</summary>
    public static RCProducts Read(string json)
    {
        if (TryRead(json) is { } catalogue)
            return catalogue;

        Log.Error("The product catalogue cannot be read, so the built-in one is used");
        return TryRead(Const.SHOP_IAP_PRODUCTIDS)!;
    }

    static RCProducts? TryRead(string json)
    {
        try
        {
            var catalogue = JsonSerializer.Deserialize<RCProducts>(json, Strict);
            // A semicolon ends an entry in the saved list of purchases.
            return catalogue?.products.All(product => product?.productId.Contains(';') == false) == true
                ? catalogue
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <param name="type">0 if it can be bought again, 1 if only once.</param>
    public sealed record Product(string shopId, string productId, int type = 0);
}
