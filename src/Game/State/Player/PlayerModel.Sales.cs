/*
 * Gives access to the warehouse, orders, market and restaurant of the chapter being played. Those
 * accessors ask GetCurrentNormalChapter on each call, so a model that a caller keeps across a
 * change of chapter still belongs to the old one. The register's level is different: it lies in
 * the player's own record and is not tied to a chapter.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    public WarehouseModel GetWarehouseModel() => GetCurrentNormalChapter().warehouseModel;

    public WareHouseInfo GetWareHouseInfo() => GetCurrentNormalChapter().GetChapterInfo().wareHouseInfo;

    public List<int> GetWareHouseCases() => GetWareHouseInfo().WareHouseCases;

    public void SetWareHouseCases(List<int> cases) => GetWareHouseInfo().WareHouseCases = cases;

    public List<OrderInfo> GetAllOrders() => GetCurrentNormalChapter().GetCurrentOrders();

    public void SetAllOrders(List<OrderInfo> orders) => GetCurrentNormalChapter().SetCurrentOrders(orders);

    public MarketModel GetMarketModel() => GetCurrentNormalChapter().marketModel;

    public MarketModel? GetProfitMarketModel(int chapterId) =>
        GetCurrentNormalChapter().GetProfitMarketModel(chapterId);

    public MarketModel? GetMarketModelByType(MarketUpgrade type) =>
        GetCurrentNormalChapter().GetMarketModelByType(type);

    public int GetMarketCashLv() => info.marketCashLv;

    public void AddMarketCashLv()
    {
        // The level has no upper limit here. The capacity lookup clamps it instead: with a table
        // of 5 entries, levels 4 and 9 both give the last one.
        info.marketCashLv++;
        EvtDispatcher.Trigger(Events.OnMarketCashLevelUp);
    }

    /// <summary>The sales that the market's register holds.</summary>
    public int GetMarketCashCapacityByManager() =>
        Const.MarketCashCapacity[Math.Clamp(info.marketCashLv, 0, Const.MarketCashCapacity.Length - 1)];

    public RestaurantModel GetRestaurantModel() => GetCurrentNormalChapter().restaurantModel;

    public CookingBenchModel? GetCookingBenchModelById(int id) => GetRestaurantModel().GetBenchModel(id);
}
