namespace Korvallo.Game.Tests;

/// <summary>Without managers there is one worker, who carries two cases at a speed of 3.</summary>
public abstract class WarehouseFloorTest : FactoryTest
{
    protected static WareHouseCom Store => Scene.Find<WareHouseCom>()!;
    protected static WarehouseModel Orders => Player.GetWarehouseModel();
    protected static TruckCom Truck => Store.truck;
    protected static WareHouseWorkerCom Worker => Store.WorkerList[0];
    protected static WareHouseHeapCom Heap => Store.SeafoodMap[SeafoodType.Salmon];
    protected static List<int> Stock => Player.GetWareHouseCases();

    protected static void Deliver(SeafoodType seafood, int cases, int price = 10) =>
        EvtDispatcher.Trigger(Events.OnWareHouseCaseAdd, seafood, new BigInteger(price), cases);

    /// <summary>With its factory built, and nothing coming off the belts.</summary>
    protected void StartStocked(int chapter, params int[] stock) =>
        StartIdle(
            chapter,
            () =>
            {
                Saves.FactoryBuilt(chapter);
                Player.SetWareHouseCases([.. stock]);
            }
        );
}
