namespace Korvallo.Game.Tests;

/// <summary>
/// The town's restaurant with no guests but those whom the test sends. A dish takes 2 s and pays 7, a fish makes one
/// dish, and a second bench costs 50.
/// </summary>
public abstract class DiningTest : FactoryTest
{
    protected static RestaurantManagerCom Building => Factory.GetRestaurantManagerCom()!;
    protected static RestaurantMainCom Hall => Building.GetRestaurantMainCom();
    protected static RestaurantModel Restaurant => Player.GetRestaurantModel();
    protected static BigInteger Points => Player.GetConstructionPoints();

    protected static void Stock(SeafoodType seafood, int boxes) =>
        Restaurant.AddToWarehouse(new RestaurantCasesInfo { type = seafood, count = boxes });

    protected static void BuyBench(int id) => Restaurant.GetBenchModel(id)!.SetBuildProgress(BuildProgress.Unlock);

    /// <summary>Somebody who lives at the gate. From house 1 he eats one dish, and from house 2 up to 29.</summary>
    protected static WorkerBaseCom Guest(int house = 1)
    {
        var (guest, gate) = (Building.Node.GetInChildren<CommunityCom>()!.GetWorker(), Hall.OutsideBoxPosition);
        guest.ChangeResidentState(gate, gate, Restaurant.roomModels[house - 1], 0);
        return guest;
    }

    protected static bool IsSeated(WorkerBaseCom guest) => !guest.GetAgent()!.Enabled;

    /// <param name="tips">Whether all guests tip: 100 for salmon, 200 for scallop, and so on. Else none does.</param>
    protected void Start(Action? prepare = null, BuildProgress progress = BuildProgress.Unlock, bool tips = false) =>
        StartIdle(
            1,
            () =>
            {
                Restaurant.SetUnlockTime(Clock.Now.AddHours(1));
                Restaurant.SetBuildProgress(progress);
                prepare?.Invoke();
            },
            new() { Tables = tables => Apply(tables, tips) }
        );

    static void Apply(DataSources tables, bool tips)
    {
        RoundTables.Apply(tables);
        RoundTables.Replace(tables.m_CantingData, 8, Bench);
        RoundTables.Replace(tables.m_MarketHouseData, tables.m_MarketHouseData.ConvertAll(House));

        var chance = tips ? 100 : -100;
        tables.m_SkillData.RemoveAll(skill => skill.Type == SkillType.RestaurantTip);
        tables.m_SkillData.Add(
            new()
            {
                Id = (int)SkillType.RestaurantTip,
                Type = SkillType.RestaurantTip,
                BaseParam = chance,
                Params = [chance, chance, chance],
            }
        );
    }

    static CantingData Bench(int id) =>
        new()
        {
            Id = id,
            SushiCounterId = (id - 1) % 4 + 1,
            ChapterId = (id - 1) / 4,
            UnlockCost = id % 4 == 1 ? "0" : "50",
            IncomeMaxLv = 9,
            Income = 5,
            IncomeValue = 2,
            IncomeCost = "1",
            IncomeCostValue = 1,
            EnvolveLv = [5],
            EnvolvePoint = "0",
            EfficiencyMaxLv = 1,
            ProcessTime = [2],
            EfficiencyCost = "1",
            EfficiencyCostValue = 1,
        };

    /// <summary>None is free, so all stay shut.</summary>
    static MarketHouseData House(MarketHouseData shipped) =>
        new()
        {
            Id = shipped.Id,
            ChapterCondition = shipped.ChapterCondition,
            Location = shipped.Location,
            Cost = "1",
            InitialBuyNum = int.IsOddInteger(shipped.Id) ? 1 : 30,
            BuyNumMaxLv = 1,
            InitialRefreshTime = 30,
            RefreshTimeMaxLv = 1,
            RefreshTimeEvolveLv = 2,
        };
}
