namespace Korvallo.State;

// PENDING
public class MarketModel
{
    public MarketModel(MarketInfo info, MarketUpgrade market) { }

    public BuildProgress GetBuildProgress() => default;

    public int GetMoneySelected() => 0;

    public float GetCurrentProfit(int chapterId) => 0;

    public MarketModel(MarketInfo info) { }

    public MarketModel(MarketInfo info, MarketUpgrade market, MarketData? data) { }

    public MarketUpgrade GetMarketUpgrade() => default;

    public int GetDataChapterId() => 0;
}
