namespace Korvallo.State;

/// <summary>A chapter's restaurant: its building, benches and street, and the raw fish on its way to the cooks.</summary>
public sealed class RestaurantModel : IBuildPanelModel
{
    /// <summary>Of each seafood.</summary>
    const int StoreCapacity = 50;

    /// <summary>The houses of its street.</summary>
    public readonly List<MarketRoomModel> roomModels;

    readonly RestaurantInfo m_info;
    readonly List<CookingBenchModel> m_cookingBenchModels;

    public RestaurantModel(RestaurantInfo info)
    {
        m_info = info;
        info.CheckBenchCount();
        info.UpdateHouse();
        info.CheckHouse();
        m_cookingBenchModels = info.BenchesInfo.ConvertAll(bench => new CookingBenchModel(bench));
        roomModels = info.rooms.ConvertAll(house => new MarketRoomModel(house));
        info.restaurantOutCases ??= [];
        info.factoryOutCases ??= [];
        CheckUnlock();

        // The tutorial follows the very first box from the factory to a plate.
        if (!DataStatic.tutorial.HasFinishResantTutorial())
        {
            ClearWarehouse();
            info.restaurantOutCases.Clear();
            info.factoryOutCases.Clear();
        }
    }

    /// <summary>The highest id of an open bench, as of the last <see cref="CheckUnlock"/>.</summary>
    public int lv { get; private set; }

    public void CheckUnlock()
    {
        foreach (var bench in m_cookingBenchModels)
        {
            if (bench.GetBuildProgress() == BuildProgress.Unlock)
                lv = Math.Max(lv, bench.Id);
        }
    }

    public List<CookingBenchModel> GetAllBenchModel() => m_cookingBenchModels;

    public CookingBenchModel? GetBenchModel(int id)
    {
        var found = m_cookingBenchModels.FindBy(bench => bench.Id, id);
        if (found is null)
            Log.Error($"Cooking Bench Model Not Found, id{id}");
        return found;
    }

    public MarketRoomModel? GetMarketRoomModelById(int id) => roomModels.FindBy(house => house.GetId(), id);

    /// <summary>The piles that wait at the factory for the carriage.</summary>
    public List<RestaurantCasesInfo> GetFactoryOutCases() => m_info.factoryOutCases;

    /// <summary>The piles that wait at the restaurant's door.</summary>
    public List<RestaurantCasesInfo> GetRestaurantOutCases() => m_info.restaurantOutCases;

    public void AddBoxToFactoryOutside(SeafoodType type, int count) =>
        m_info.factoryOutCases.Add(new() { type = type, count = count });

    /// <summary>Brings over the oldest piles. The carriage unloads from the top, so they arrive in reverse.</summary>
    public void AddBoxToRastaurantOutside(int count)
    {
        var waiting = m_info.factoryOutCases;
        for (var i = Math.Min(count, waiting.Count) - 1; i >= 0; i--)
        {
            m_info.restaurantOutCases.Add(new() { type = waiting[i].type, count = waiting[i].count });
            waiting.RemoveAt(i);
        }
    }

    public void AddToWarehouse(List<RestaurantCasesInfo> piles)
    {
        // A copy, since the porter hands over the very list that each pile leaves.
        foreach (var pile in piles.ToArray())
            AddToWarehouse(pile);
    }

    /// <summary>Takes a pile in from the door. What does not fit is lost.</summary>
    public void AddToWarehouse(RestaurantCasesInfo pile)
    {
        var (store, seafood) = (m_info.WarehouseFood, (int)pile.type);
        store[seafood] = Math.Clamp(store[seafood] + pile.count, 0, StoreCapacity);
        m_info.restaurantOutCases.Remove(pile);
    }

    /// <summary>Picks a seafood that is in store, if any is.</summary>
    public bool GetRandomSeafood(out SeafoodType res)
    {
        var store = m_info.WarehouseFood;
        Span<SeafoodType> stocked = stackalloc SeafoodType[store.Count];
        var count = 0;
        for (var seafood = 0; seafood < store.Count; seafood++)
        {
            if (store[seafood] > 0)
                stocked[count++] = (SeafoodType)seafood;
        }
        res = count > 0 ? stocked[Dice.Range(0, count)] : SeafoodType.Salmon;
        return count > 0;
    }

    public void RemoveSeafood(SeafoodType type) =>
        m_info.WarehouseFood[(int)type] = Math.Max(0, m_info.WarehouseFood[(int)type] - 1);

    /// <summary>Empties the store and the benches.</summary>
    public void ClearWarehouse()
    {
        for (var seafood = 0; seafood < m_info.WarehouseFood.Count; seafood++)
            m_info.WarehouseFood[seafood] = 0;
        m_cookingBenchModels.ForEach(bench => bench.Clear());
    }

    public BuildProgress GetBuildProgress() => m_info.buildProgress;

    public void SetBuildProgress(BuildProgress progress)
    {
        m_info.buildProgress = progress;
        EvtDispatcher.Trigger(Events.OnRestaurantBuildStateChange, progress);
    }

    public string GetDescText() => "restaurant";

    public string GetTittleText() => Mgr.localizationMgr.GetStr("Restaurant_Tittle");

    public Sprite? GetIcon() => Mgr.assetMgr.LoadSprite("Common/preview_dining");

    public BigInteger GetCostMoney() => 0;

    public float GetMaxUnlockTime() => IBuildPanelModel.SecondsLeft(this);

    public float GetUnlockTimeSceonds() => Const.UnlockRastaurantTime;

    public DateTime GetUnlockTime() => TimeUtils.GetDateTime(m_info.buildTimeStr);

    public void SetUnlockTime(DateTime time) => m_info.buildTimeStr = TimeUtils.GetDateTimeStr(time);
}
