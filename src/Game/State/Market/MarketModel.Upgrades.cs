namespace Korvallo.State;

// Each counter has its own level in every line. The setters neither charge nor mind the top level: the screens do.
public sealed partial class MarketModel
{
    readonly MarketData _data;
    readonly MarketUpgrade marketUpgrade;
    int roomIndex;

    public MarketModel(MarketInfo info, MarketUpgrade market, int room = 0)
        : this(info, market, DicStatic.GetMarketDataByType(market, info.chapterId))
    {
        roomIndex = room;
        AddMissingCounters();
    }

    /// <summary>Without a row, as in the first chapter, the line is worth nothing and has no level to buy.</summary>
    public MarketModel(MarketInfo info, MarketUpgrade market, MarketData? data) =>
        (_info, marketUpgrade, _data) = (info, market, data ?? new() { ChapterId = info.chapterId, InitialCost = "0" });

    public MarketUpgrade GetMarketUpgrade() => marketUpgrade;

    public int GetRoomIndex() => roomIndex;

    public void SetRoomIndex(int index) => roomIndex = index;

    public int GetDataChapterId() => _data.ChapterId;

    public int GetFormulaType() => _data.FormulaType;

    public float GetInitialValue() => _data.InitialValue;

    public float GetUpgradeValue() => _data.UpgradeValue;

    public int GetMaxLevel() => _data.MaxLevel;

    public BigInteger GetLvUpInitialCost() => _data.InitialCost.ToMoney();

    public float GetLvUpCostValue() => _data.UpgradeCostValue;

    public int GetProfitLv(int room) => _info.profitLv[room];

    public void SetProfitLv(int room, int level)
    {
        SetLevel(_info.profitLv, room, level, Const.MARKET_PROFIT, MarketUpgrade.Profit, room);
        MissionManager.Inst.UpdateMissionCurrentValueByType(
            eMissionType.UpGrade,
            eMissionChildType.MarketUpgrade,
            -1,
            level
        );
    }

    public BigInteger GetCurrentProfitLvUpCost(int room) => CostAt(GetProfitLv(room));

    /// <summary>The factor on the prices at a counter.</summary>
    public float GetCurrentProfit(int room) => CheckLine(MarketUpgrade.Profit) ? ValueAt(GetProfitLv(room)) : 0;

    public int GetCapacityLv(int room) => _info.CapacityLvList[room];

    public void SetCapacityLv(int room, int level) =>
        SetLevel(_info.CapacityLvList, room, level, Const.MARKET_CAPACITY, MarketUpgrade.Capacity);

    public BigInteger GetCurrentCapacityLvUpCost(int room) => CostAt(GetCapacityLv(room));

    /// <summary>The cases that the shelves of a counter hold.</summary>
    public int GetCurrentCapacity(int room) =>
        CheckLine(MarketUpgrade.Capacity) ? (int)ValueAt(GetCapacityLv(room)) : 0;

    /// <summary>The cases that all the shelves hold.</summary>
    public int GetCurrentCapacity()
    {
        if (!CheckLine(MarketUpgrade.Capacity))
            return 0;

        var capacity = 0;
        for (var room = 0; room < _info.CapacityLvList.Count; room++)
            capacity += GetCurrentCapacity(room);
        return capacity;
    }

    public int GetEfficiencyLv(int room) => _info.EfficiencyLvList[room];

    public void SetEfficiencyLv(int room, int level) =>
        SetLevel(_info.EfficiencyLvList, room, level, Const.MARKET_EFFICIENCY, MarketUpgrade.Efficiency);

    public BigInteger GetCurrentEfficiencyLvUpCost(int room) => CostAt(GetEfficiencyLv(room));

    /// <summary>The seconds that a sale takes. The counter's manager decides them, not the level.</summary>
    public float GetCurrentEfficiency(int room) => DataStatic.player.GetMarketSellTimeByManager(room);

    public int GetQueueLv(int room) => _info.QueueLvList[room];

    public void SetQueueLv(int room, int level) =>
        SetLevel(_info.QueueLvList, room, level, Const.MARKET_QUEUE, MarketUpgrade.Queue);

    public BigInteger GetCurrentQueueLvUpCost(int room) => CostAt(GetQueueLv(room));

    /// <summary>The places in a counter's queue, which are the same at every level.</summary>
    public int GetCurrentQueue(int room) => Const.MarketQueueCount;

    static void SetLevel(List<int> levels, int room, int level, string report, params object[] eventArgs)
    {
        levels[room] = level;
        EvtDispatcher.Trigger(Events.OnMarketLvUp, eventArgs);
        MarketAnalytics.Report(report, room, ("Lv", level));
    }

    /// <summary>The chapter may have gained rooms, and with them counters, since the save was made.</summary>
    void AddMissingCounters()
    {
        var counters = DicStatic.GetAllRoomData().Count(room => room.ChapterId == _info.chapterId);
        Pad(_info.CapacityLvList, counters, 1);
        Pad(_info.EfficiencyLvList, counters, 1);
        Pad(_info.QueueLvList, counters, 1);
    }

    float ValueAt(int level) => NumberUtils.MarketProcessA(GetInitialValue(), GetUpgradeValue(), level);

    BigInteger CostAt(int level) =>
        NumberUtils.Mutifloat(GetLvUpInitialCost(), (float)Math.Pow(GetLvUpCostValue(), level));

    bool CheckLine(MarketUpgrade wanted)
    {
        if (marketUpgrade != wanted)
            Log.Error($"Model Worng,Current Model is {marketUpgrade}");
        return marketUpgrade == wanted;
    }
}
