namespace Korvallo.State;

/// <summary>A sushi bench: its levels, what they earn and cost, and the food on it, which is not saved.</summary>
public sealed partial class CookingBenchModel(CookingBenchInfo info) : IMarketRoomBuildPanelModel
{
    const int FishPerCase = 3;

    readonly CantingData m_data = DicStatic.GetCantingData(info.BenchId, info.chapterId) ?? Retired();
    int m_benchFood;
    int m_cuttingBoardFood;
    SeafoodType m_currentType;

    public int ChapterId => info.chapterId;

    /// <summary>From 1.</summary>
    public int Id => info.BenchId;
    public int IncomeLv => info.BenchLv;
    public int EfficiencyLv => info.CookLv;
    public int IncomeMaxLevel => m_data.IncomeMaxLv;
    public int EfficiencyMaxLevel => m_data.EfficiencyMaxLv;

    /// <summary>Its place among the restaurant's chefs.</summary>
    int Chef => Id - 1;

    /// <summary>The income level at which the dish changes.</summary>
    int EvolveLv => m_data.EnvolveLv[0];
    bool IsEvolved => IncomeLv >= EvolveLv;

    public int GetId() => Id;

    public string GetTittleText() => GetTitleName();

    public Sprite? GetIcon() => Mgr.assetMgr.LoadSprite("Common/seafood_workbench");

    public BigInteger GetUnlockCost() => m_data.UnlockCost.ToMoney();

    public ePropId GetCostPropId() => ePropId.ConstructionPoints;

    public Sprite? GetCostIcon() => Mgr.assetMgr.LoadSprite("Common/ic_village_coin");

    public BuildProgress GetBuildProgress() => info.progress;

    public void SetBuildProgress(BuildProgress progress)
    {
        info.progress = progress;
        if (progress == BuildProgress.Unlock)
            EvtDispatcher.Trigger(Events.OnRestaurantBenchUnlock, Id);
    }

    /// <summary>Unpacks one case onto the bench.</summary>
    public void AddBenchFish(SeafoodType type) => (m_currentType, m_benchFood) = (type, m_benchFood + FishPerCase);

    public SeafoodType GetCurrentType() => m_currentType;

    public int GetBenchFood() => m_benchFood;

    public bool CanGetFish() => m_benchFood > 0;

    /// <summary>The portions that the chef gets out of one fish.</summary>
    public int GetAddSushiCount() => DataStatic.player.GetRestaurantCapacity(Chef);

    /// <summary>Cuts up a fish. The caller makes sure that there is one.</summary>
    public void AddCuttingSushi()
    {
        m_benchFood--;
        m_cuttingBoardFood += GetAddSushiCount();
    }

    public int GetCuttingBoardFood() => m_cuttingBoardFood;

    public bool CanCreatSushi() => m_cuttingBoardFood > 0;

    public void CreateSushi()
    {
        if (CanCreatSushi())
            m_cuttingBoardFood--;
    }

    public void Clear() => m_benchFood = m_cuttingBoardFood = 0;

    /// <summary>Which of its two looks the dish has.</summary>
    public int GetCurrentSushiLv() => IsEvolved ? 1 : 0;

    public int[] GetOutPutJumpLv() => m_data.EnvolveLv;

    public BigInteger GetCurrentEvolCost() => m_data.EnvolvePoint.ToMoney();

    /// <summary>Sets the income level.</summary>
    public void SetBeachLv(int value)
    {
        info.BenchLv = value;
        MissionManager.Inst.UpdateMissionCurrentValueByType(
            eMissionType.UpGrade,
            eMissionChildType.RestaurantUpgrade,
            -1,
            value
        );
    }

    /// <summary>The construction points that a portion pays.</summary>
    public BigInteger GetIncome(int lv) =>
        NumberUtils.Mutifloat(
            m_data.Income + (long)Math.Clamp(lv, 1, IncomeMaxLevel) * m_data.IncomeValue,
            DataStatic.player.GetRestaurantPrice(Chef)
        );

    public BigInteger GetCurrentIncome() => GetIncome(IncomeLv);

    public BigInteger GetNextIncome() => GetIncome(IncomeLv + 1);

    public BigInteger GetIncomeLvUpCost(int lv) =>
        CostAt(lv, IncomeMaxLevel, m_data.IncomeCost, m_data.IncomeCostValue);

    public BigInteger GetCurrentIncomeLvUpCost() => GetIncomeLvUpCost(IncomeLv);

    public void SetCookLv(int value) => info.CookLv = value;

    /// <summary>The seconds that a portion takes.</summary>
    public float GetProcessTime(int lv) => m_data.ProcessTime[Math.Clamp(lv, 1, EfficiencyMaxLevel) - 1];

    public float GetCurrentProcessTime() => GetProcessTime(EfficiencyLv);

    public float GetNextProcessTime() => GetProcessTime(EfficiencyLv + 1);

    public BigInteger GetEfficiencyUpCost(int lv) =>
        CostAt(lv, EfficiencyMaxLevel, m_data.EfficiencyCost, m_data.EfficiencyCostValue);

    public BigInteger GetCurrentEfficiencyUpCost() => GetEfficiencyUpCost(EfficiencyLv);

    static BigInteger CostAt(int lv, int maxLv, string baseCost, float growth) =>
        NumberUtils.Mutifloat(baseCost.ToMoney(), MathF.Pow(growth, Math.Clamp(lv, 1, maxLv)));

    /// <summary>A bench that has left the table stays in the save, earning nothing and with nothing to buy.</summary>
    static CantingData Retired() =>
        new()
        {
            UnlockCost = "0",
            IncomeCost = "0",
            EnvolvePoint = "0",
            EfficiencyCost = "0",
            IncomeMaxLv = 1,
            EfficiencyMaxLv = 1,
            EnvolveLv = [1],
            ProcessTime = [float.PositiveInfinity],
        };
}
