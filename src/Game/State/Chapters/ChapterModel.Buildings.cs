/*
 * Builds the models of a chapter's rooms, warehouse, market and restaurant, and finds machines,
 * wharfs and market lines among them. UpdateRoomModel makes them from _info, so UpdateInfo sets
 * that record first; a fake chapter never gets there, and its roomModels stays empty. Machine and
 * wharf searches by id go through FindInRooms, room by room, while the market's upgrade lines have
 * their own list.
 */
namespace Korvallo.State;

public sealed partial class ChapterModel
{
    public List<RoomModel> roomModels = [];
    public WarehouseModel warehouseModel;
    public MarketModel marketModel;
    public RestaurantModel restaurantModel;

    /// <summary>The market's upgrade lines.</summary>
    readonly List<MarketModel> marketModels = [];

    /// <summary>Orders machines by income level, the highest first.</summary>
    public static int SortByLv(MachineModel a, MachineModel b) =>
        b.GetCurrentIncomeLv().CompareTo(a.GetCurrentIncomeLv());

    public void UpdateRoomModel()
    {
        roomModels = _info.rooms.ConvertAll(room => new RoomModel(room));
        warehouseModel = new(_info.wareHouseInfo);

        // An older save may lack either building.
        var market = _info.marketInfo ??= MarketInfo.GetNew(_info.id);
        marketModel = new(market);
        restaurantModel = new(_info.restaurantInfo ??= RestaurantInfo.GetNew(_info.id));

        // The list outlives each rebuild, so without this a second call, as from UnlockChapter,
        // would double every line.
        marketModels.Clear();
        // Profit gets one line for each entry of profitLv, with the data row of the same index;
        // the other upgrades get a single line each.
        for (var i = 0; i < market.profitLv.Count; i++)
            marketModels.Add(new(market, MarketUpgrade.Profit, DicStatic.GetMarketDataByType(MarketUpgrade.Profit, i)));
        foreach (var line in (MarketUpgrade[])[MarketUpgrade.Capacity, MarketUpgrade.Efficiency, MarketUpgrade.Queue])
            marketModels.Add(new(market, line));
    }

    /// <summary>
    /// Gathers a new list at each call, so adding to it or sorting it leaves the rooms as they are.
    /// </summary>
    public List<MachineModel> GetAllMachine() => [.. roomModels.SelectMany(room => room.Machines)];

    public List<MachineModel> GetMachineModelsByType(eMachineType type) =>
        GetAllMachine().FindAll(machine => machine.GetMachineType() == type);

    public MachineModel? GetMachineModelById(int id)
    {
        var machine = FindInRooms(room => room.Machines, machine => machine.GetId(), id);
        if (machine is null && DataStatic.isDebuggerModel)
            Log.Error($"Wrong id:{id}");
        return machine;
    }

    /// <summary>The machine at the post that a manager's position id names.</summary>
    public MachineModel? GetMachineModelByIdAndType(int lineId, eMachineType type) =>
        FindInRooms(
            room => room.Machines,
            machine =>
                (ManagerModel.MachinePost(machine.GetSeaFoodType(), machine.GetPositionId()), machine.GetMachineType()),
            (lineId, type)
        );

    public WharfModel? GetWharfModelById(int id) => FindInRooms(room => room.Wharfs, wharf => wharf.GetWharfId(), id);

    public MarketModel GetMarketModel() => marketModel;

    public MarketModel? GetProfitMarketModel(int chapterId)
    {
        // A chapter up to this one can still give null, without a log, when no profit line's row
        // carries its id.
        if (chapterId <= _data.Id)
            return marketModels.Find(line =>
                line.GetMarketUpgrade() == MarketUpgrade.Profit && line.GetDataChapterId() == chapterId
            );

        Log.Error(
            $"The MarketModel which you wanted is not contain in this chapter.Current chapter id:{_data.Id},You wanted:{chapterId}."
        );
        return null;
    }

    public MarketModel? GetMarketModelByType(MarketUpgrade type)
    {
        // Profit can have several lines, so the type alone would not tell which one is meant.
        if (type != MarketUpgrade.Profit)
            return marketModels.FindBy(line => line.GetMarketUpgrade(), type);

        Log.Error("Please use GetProfitMarketModel(int chapterId) to get Prift MarketModel");
        return null;
    }

    T? FindInRooms<T, TKey>(Func<RoomModel, List<T>> itemsOf, Func<T, TKey> keyOf, TKey key)
        where T : class
    {
        foreach (var room in roomModels)
        {
            // A room without a match gives null and the search goes on; the first match in room
            // order wins.
            if (itemsOf(room).FindBy(keyOf, key) is { } item)
                return item;
        }
        return null;
    }
}
