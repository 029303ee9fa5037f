namespace Korvallo.UI;

// PENDING
public class MarketSellPanel : UIObject
{
    public static void AddMarketSell(int roomIndex, List<MarketUpgrade>? types = null) { }
}
