namespace Korvallo.Workbench;

/// <summary>Starting points for <see cref="Play.From"/>. Each changes the live state of a new player, and may build on another.</summary>
public static class Saves
{
    /// <summary>The start of the first chapter, with every tutorial behind the player.</summary>
    public static void TutorialsDone()
    {
        var tutorials = DataStatic.GetTutorialInfo();
        foreach (var flag in typeof(TutorialInfo).GetFields().Where(field => field.FieldType == typeof(bool)))
            flag.SetValue(tutorials, true);

        // And has been shown the products that the factory makes by then.
        var player = DataStatic.player;
        foreach (var line in player.GetAllCollection())
            line.SetReachIndex(Math.Max(line.GetReachIndex(), player.GetMachineMaxClickLevel(line.GetSeafoodType())));
    }

    /// <summary>The start of a chapter, counted from 0, with every tutorial behind the player.</summary>
    public static void InChapter(int useIndex)
    {
        TutorialsDone();
        foreach (var chapter in DataStatic.player.GetAllChapter().Take(useIndex + 1))
            chapter.SetUnlock(true);
    }

    public static void ManagersHired()
    {
        foreach (var manager in DataStatic.player.GetAllManager())
        {
            manager.SetUsedCardNum(1);
            manager.SetLv(1);
        }
    }

    /// <summary>No product is news to the player, so none is announced.</summary>
    public static void RecipesSeen() => DataStatic.player.GetAllCollection().ForEach(line => line.SetReachIndex(3));

    /// <summary>The first chapter with all its stars, and just the price of the second.</summary>
    public static void ReadyToSail()
    {
        TutorialsDone();
        var (player, price) = (DataStatic.player, DataStatic.player.GetFirstUnlockChapterCost());
        player.GetCurrentNormalChapter().CheckStarMax();
        player.SetMoney(price.GetRes(eRes.Money), needAnim: false);
        player.SetStar((int)price.GetRes(eRes.Star), needTween: false);
    }

    /// <summary>Every room and wharf that the current chapter's scene has.</summary>
    public static void WharvesOpen()
    {
        foreach (var line in CurrentSite.Lines)
        {
            DataStatic.player.GetRoomById(line.RoomId)!.SetUnlock(true);
            DataStatic.player.GetWharfById(line.WharfId)!.SetUnlock(true);
        }
    }

    /// <summary>A chapter with every machine at that income level, and managers who keep the belts running.</summary>
    public static void FactoryBuilt(int useIndex, int level = 1)
    {
        InChapter(useIndex);
        WharvesOpen();
        foreach (var station in CurrentSite.Lines.SelectMany(line => line.Stations))
        {
            var machine = DataStatic.player.GetMachineById(station.MachineId)!.info;
            (machine.isUnlocked, machine.lv) = (true, level);
        }
        foreach (var manager in DataStatic.player.GetManagersByType(eManagerType.Selling))
            manager.SetUsedCardNum(1);
    }

    /// <summary>As busy as a chapter can get: every machine, boat and manager at the top level.</summary>
    public static void FactoryFlatOut(int useIndex)
    {
        FactoryBuilt(useIndex, Const.MACHINE_MAX_LEVEL);
        ManagersHired();
        foreach (var manager in DataStatic.player.GetAllManager())
            manager.SetLv(Const.MANAGER_MAX_LEVEL);
        foreach (var machine in DataStatic.player.GetAllUnlockMachine())
            machine.info.speedLv = Const.MACHINE_MAX_SPEED_LEVEL;
        foreach (var wharf in DataStatic.player.GetAllWharfModel())
            (wharf.info.ShipSpeedLv, wharf.info.ShipAmountLv) = (
                Const.SHIP_MAX_SPEED_LEVEL,
                Const.SHIP_MAX_AMOUNT_LEVEL
            );
    }

    public static void MarketOpen() => DataStatic.player.GetMarketModel().SetBuildProgress(BuildProgress.Unlock);

    /// <summary>Every heap of the chapter's lines full.</summary>
    public static void WarehouseFull() =>
        DataStatic.player.SetWareHouseCases([
            .. Seafood.Kinds.Select(kind => (int)kind < CurrentSite.Lines.Count() ? 50 : 0),
        ]);

    /// <summary>A built factory with a full warehouse, an open market, and all its village's houses bought.</summary>
    public static void MarketTrading(int useIndex)
    {
        FactoryBuilt(useIndex);
        MarketOpen();
        WarehouseFull();
        DataStatic.player.GetMarketModel().roomModels.ForEach(house => house.SetBuildProgress(BuildProgress.Unlock));
    }

    public static void RestaurantOpen() =>
        DataStatic.player.GetRestaurantModel().SetBuildProgress(BuildProgress.Unlock);

    /// <summary>Accepts an order, as its card would. It does so in a running game too.</summary>
    public static OrderInfo OrderAccepted(SeafoodType seafood, int cases)
    {
        var warehouse = DataStatic.player.GetWarehouseModel();
        var order = warehouse.GetNewOrderInfo(isBlue: true, cases);
        order.seafoodTypes = [seafood];
        warehouse.SetOrderInfoList([order]);
        warehouse.SetCurrentInfo(0);
        warehouse.SetOrderState(EOrderState.Delivery);
        return order;
    }

    /// <summary>Open with that many benches and every house of its street, and with a box of each seafood at its door.</summary>
    public static void RestaurantBusy(int benches, bool houses = true)
    {
        RestaurantOpen();
        var restaurant = DataStatic.player.GetRestaurantModel();
        foreach (var bench in restaurant.GetAllBenchModel().Take(benches))
            bench.SetBuildProgress(BuildProgress.Unlock);
        if (houses)
            restaurant.roomModels.ForEach(house => house.SetBuildProgress(BuildProgress.Unlock));
        restaurant
            .GetRestaurantOutCases()
            .AddRange(Seafood.Kinds.Select(kind => new RestaurantCasesInfo { type = kind, count = 5 }));
    }

    /// <summary>A built first chapter, one salmon short of the first order, whose belts its selling managers keep running.</summary>
    public static void FirstOrderDue()
    {
        FactoryBuilt(0);
        DataStatic.tutorial.SetFinishOrderTutorial(false);
        DataStatic.playerRecord.SetProducedSalmonNum(AppStatic.OpenOrderTutorial - 1);
    }

    static Site CurrentSite => Sites.All[DataStatic.player.GetCurrentChapterUseIndex()];
}
