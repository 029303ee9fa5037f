namespace Korvallo.State;

/// <summary>How often a store product has been bought, and when last.</summary>
public sealed class ProductInfo
{
    public int Times;
    public string? LastBuyTime;
}
