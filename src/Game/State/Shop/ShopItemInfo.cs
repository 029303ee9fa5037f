using System.Globalization;

namespace Korvallo.State;

/// <summary>An offer as the shop shows it: its row, what is in it, and the store's price and product.</summary>
public sealed class ShopItemInfo(ShopItemData data)
{
    /// <summary>An offer with this <see cref="RefreshTime"/> or more refreshes with the calendar month.</summary>
    public const int MonthlyRefresh = 30;

    string? _simbol;

    public int Id => data.Id;
    public string ShopId => data.ShopId;
    public ShopItemType ShopItemType => data.Type;
    public ShopItemCostType costType => data.CostType;
    public string IconUrl => data.Icon;

    /// <summary>The fraction that has been taken off the full price.</summary>
    public float Discount => data.Discount;

    /// <summary>How often it can be bought between two refreshes.</summary>
    public int BuyTime => data.Num;

    /// <summary>In days.</summary>
    public int RefreshTime => data.RefreshTime;

    // By way of decimal, or 4.99 would be shown as 4.989999771118164.
    public double Price { get; private set; } = (double)(decimal)data.Cost;
    public string PriceString => Priced(Price);
    public string ProductId { get; private set; } = "";
    public bool ShowShine { get; private set; }

    public List<PropInfo> Props { get; } =
    [.. data.Props.Split(';').Select(prop => PropInfo.GetNew(string.Join('_', prop.Split('_').Take(2))))];

    public ShopItemData GetData() => data;

    public void SetPrice(decimal price, string simbol) => (Price, _simbol) = ((double)price, simbol);

    public void SetShowShine(bool shine) => ShowShine = shine;

    public void SetProductId(string productId) => ProductId = productId;

    /// <summary>The full price, before the discount and without its fraction.</summary>
    public string GetCurPriceStr() => Priced((int)(Price / (1 - Discount)));

    /// <summary>The seconds until the offer is renewed, or 0 if it never is.</summary>
    public double GetRefreshTime()
    {
        var now = Clock.Now;
        var days =
            ShopItemType is ShopItemType.VipNoAD or ShopItemType.OffLineManager ? 1
            : RefreshTime >= MonthlyRefresh ? DateTime.DaysInMonth(now.Year, now.Month) - now.Day + 1
            : RefreshTime;
        return Math.Max(0, days * TimeSpan.SecondsPerDay - (long)now.TimeOfDay.TotalSeconds);
    }

    /// <summary>A discounted offer goes by the name of its twin at the full price.</summary>
    public string GetLocalizationName() =>
        Mgr.localizationMgr.GetStr(
            ShopItemType switch
            {
                ShopItemType.VipNoAD => "ShopPanel_VIPClubSubDes",
                ShopItemType.OffLineManager => "ShopPanel_OfflineManagerSubDes",
                _ => string.Format(ConstStr.ShopPanel, ShopId.Replace("Discounted", "")),
            }
        );

    public string GetDesc() => Mgr.localizationMgr.GetStr(string.Format(ConstStr.ShopPanel_Desc, ShopId));

    string Priced(double price) => _simbol + price.ToString(CultureInfo.InvariantCulture);
}
