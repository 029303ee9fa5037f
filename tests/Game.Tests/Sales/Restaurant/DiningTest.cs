using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>The town's restaurant with no guests but those whom the test sends. A dish takes 2 s and pays 7.</summary>
public abstract class DiningTest : FactoryTest
{
    protected static RestaurantManagerCom Building => Factory.GetRestaurantManagerCom()!;
    protected static RestaurantMainCom Hall => Building.GetRestaurantMainCom();
    protected static RestaurantModel Restaurant => Player.GetRestaurantModel();
    protected static BigInteger Points => Player.GetConstructionPoints();
    protected static SushiBeltCom Belt => Assert.Single(Scene.FindAll<SushiBeltCom>());

    protected static RestaurantCookState Cook(int benchId = 1) =>
        (RestaurantCookState)Hall.GetBenchById(benchId)!.GetManagerPeople().Node.Require<WorkerBaseCom>().GetCurrentState()!;

    protected static void Stock(SeafoodType seafood, int boxes) =>
        Restaurant.AddToWarehouse(new RestaurantCasesInfo { type = seafood, count = boxes });

    protected static void BuyBench(int id) => Restaurant.GetBenchModel(id)!.SetBuildProgress(BuildProgress.Unlock);

    /// <summary>A tip is certain, and is 100 for each place of its seafood in the list.</summary>
    protected void Start(BuildProgress progress = BuildProgress.Unlock, Action? prepare = null)
    {
        StartIdle(
            1,
            () =>
            {
                Restaurant.SetUnlockTime(Clock.Now.AddHours(1));
                Restaurant.SetBuildProgress(progress);
                prepare?.Invoke();
            },
            new() { Tables = Tables }
        );
    }

    /// <summary>Somebody arrives at the gate, who will eat that many dishes.</summary>
    protected static WorkerBaseCom Guest(int dishes = 1)
    {
        var street = Building.Node.GetInChildren<CommunityCom>()!;
        var (guest, gate) = (street.GetWorker(), Hall.OutsideBoxPosition);
        guest.Node.Position = gate;
        guest.Node.SetActive(true);
        guest.ChangeState(new Appetite(gate, guest, dishes));
        EvtDispatcher.Trigger(Events.OnResidentArriveMarket, guest, Restaurant.roomModels[0], 0, HouseType.Restaurant);
        return guest;
    }

    static void Tables(DataSources tables)
    {
        RoundTables.Apply(tables);
    }
}
