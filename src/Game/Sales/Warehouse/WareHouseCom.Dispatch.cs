/*
 * Sends idle carriers off with cases reserved for them: workers to the order truck, forklifts to
 * the market. Both paths choose one seafood, then loop while a carrier is idle and Reserve still
 * yields cases. Events start them, and OnFrame looks again at intervals if a whole group of
 * carriers stands idle.
 */
namespace Korvallo.Sales;

public sealed partial class WareHouseCom
{
    /// <summary>Seconds between two looks for work, in case no event has found any.</summary>
    const float SaveGap = 5;
    const int RandomNumExceptMaxTimes = 20;

    readonly TimeCounter dispatchClock = new(SaveGap, 0);
    int RandomNumExceptTimes;

    public void TryAddCaseToTruck()
    {
        if (!truck.TryGetSeafoodType(out var type))
            return;

        // Reserve comes last because it takes cases off the stock, which must not happen without a
        // worker to fetch them. An empty list fails the pattern and ends the loop. Cases come from
        // the top down, so the last is the lowest.
        while (
            !truck.IsFull()
            && WorkerList.Find(worker => !worker.IsOnTrip) is { } worker
            && Reserve(type, worker.CatachCases) is [.., var lowest] cases
        )
        {
            worker.ChangeWarehouseState(cases, GetClosetPos(lowest.Node.Position), m_truckPosTrans.Position);
            EvtDispatcher.Trigger(Events.OnUpateWarehouse);
            truck.Current++;
        }
    }

    public void TryAddCaseToMarket()
    {
        if (Player.GetMarketModel().GetBuildProgress() != BuildProgress.Unlock || _market?.IsUnlocked() != true)
            return;

        var type = GetMarketNeedSeafoodType();
        // With no room left at the market, Reserve is asked for 0 and the loop ends. A forklift
        // that carries 4 reserves only 3 if there is room for 3.
        while (
            ForkliftList.Find(forklift => !forklift.IsOnWork()) is { } forklift
            && Reserve(type, Math.Min(forklift.CatachCases, _market.GetOutsideRemainingCapcity()))
                is [.., var lowest] cases
        )
        {
            forklift.GoToTake(cases, GetClosetPos(lowest.Node.Position));
            EvtDispatcher.Trigger(Events.OnUpateWarehouse);
        }
    }

    /// <summary>One for the counter with the barest shelves, and if it can be helped not the one that the order wants.</summary>
    public SeafoodType GetMarketNeedSeafoodType()
    {
        // Chapter 0 still needs one room to choose from, as MinBy would throw on an empty range.
        var room = Enumerable
            .Range(0, Math.Max(Chapter, 1))
            .MinBy(Player.GetMarketModel().GetCurrentSeafoodCapacityByRoom);
        // Room 0 is the last resort and is taken even without stock.
        while (room > 0 && !HasStockFor(room))
            room--;

        var ordered = truck.OrderInDelivery?.seafoodTypes[0];
        // Without an order the comparison with null is false, and the room stays.
        if ((int?)ordered >= FirstOf(room) && Player.RoomUnlockMachineCount(room) <= 1)
            room = Math.Max(room - 1, 0);
        return (SeafoodType)GetRandomNumExcept(
            FirstOf(room),
            FirstOf(room) + Player.RoomUnlockMachineCount(room),
            (int?)ordered
        );
    }

    protected override void OnFrame()
    {
        if (SeafoodMap.Count == 0 || !dispatchClock.Lap(Time.Delta))
            return;

        if (!WorkerList.Exists(worker => worker.IsOnTrip))
            TryAddCaseToTruck();
        if (!ForkliftList.Exists(forklift => forklift.IsOnWork()))
            TryAddCaseToMarket();
    }

    static int FirstOf(int room) => room * PlayerModel.SeafoodsPerRoom;

    bool HasStockFor(int room) =>
        Enumerable
            .Range(FirstOf(room), Player.RoomUnlockMachineCount(room))
            .Any(type => SeafoodMap.GetValueOrDefault((SeafoodType)type)?.IsEmpty() == false);

    int GetRandomNumExcept(int min, int max, int? except)
    {
        while (max - min > 1)
        {
            var drawn = Dice.Range(min, max);
            if (drawn != except)
                return drawn;
            // Rejected draws add up across calls, and the 21st settles for min, even if that is
            // the excepted number.
            if (++RandomNumExceptTimes > RandomNumExceptMaxTimes)
            {
                RandomNumExceptTimes = 0;
                break;
            }
        }
        return min;
    }

    Vector3 GetClosetPos(Vector3 point) => m_warehousePosList.MinBy(stand => Vector3.Distance(stand, point));

    /// <summary>Up to that many free cases, which are taken off the stock.</summary>
    List<CasesCom> Reserve(SeafoodType type, int count)
    {
        if (SeafoodMap.GetValueOrDefault(type)?.RemoveCase(ref count) is not { } cases)
            return [];

        // RemoveCase has lowered count to what it really got: 5 asked for with 3 free takes off 3.
        info.WareHouseCases[(int)type] -= count;
        return cases;
    }
}
