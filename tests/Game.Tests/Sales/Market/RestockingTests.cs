/*
 * Checks that cases already on their way from the warehouse to the market survive an evolution of
 * their machine: five are delivered, the machine evolves while a forklift or a porter is fetching
 * them, and all five must reach the shelves at the new stage.
 */
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class RestockingTests : WarehouseFloorTest
{
    static MarketMainCom Hall => Scene.Find<MarketMainCom>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_machine_that_evolves_while_cases_are_being_fetched_neither_makes_any_nor_loses_any(bool byPorter)
    {
        StartIdle(
            1,
            () =>
            {
                Saves.FactoryBuilt(1);
                Saves.MarketOpen();
                // Raised so that the shelves have room for all five cases.
                Player.GetMarketModelByType(MarketUpgrade.Capacity)!.SetCapacityLv(0, 9);
                Player.GetMarketModel().GetInsideCasesHeap()[0] = 0;
                DataStatic.GetTutorialInfo().hasFinishMarketTutorial = false;
            }
        );
        Deliver(Salmon, 5);
        Game.RunUntil(
            () => byPorter ? Hall.m_porterInWarehouse.isOnWork : Store.ForkliftList.Exists(lift => lift.IsOnWork()),
            120
        );
        var (machine, before) = (Player.GetMachineById(1)!, CasesCom.TopStageOf(Salmon));

        machine.SetIncomeLv(100);
        // Setting the level changes only the model; the event tells the scene, including the cases
        // being carried.
        EvtDispatcher.Trigger(Events.OnMachineIncomeEvol, 1, machine);
        Game.Run(120);

        // Nothing is left in the warehouse or outside, so the five on the shelves are the whole
        // delivery.
        Assert.Equal(
            (0, 0, 5),
            (Heap.Node.ChildCount, Hall.m_outsideHeap.Node.ChildCount, Hall.GetInsideRemainingCount())
        );
        Assert.Equal(
            Enumerable.Repeat(before + 1, 5),
            Hall.m_insideHeaps.SelectMany(shelf => shelf.FreeCases()).Select(cases => cases._processType)
        );
    }
}
