namespace Korvallo.Sales;

/// <summary>One trip: to the heap for the reserved cases, and with them to the truck.</summary>
public sealed class WareHouseState(
    WareHouseWorkerCom worker,
    List<CasesCom> casesList,
    Vector3 WarePos,
    Vector3 truckPos
) : BaseState
{
    /// <summary>So that two workers do not unload on the very same spot.</summary>
    const float Scatter = 0.5f;

    /// <summary>Upright, on a bone that lies on its side.</summary>
    static readonly Vector3 InHand = new(90, 0, 90);

    /// <summary>The one stack that stands for the whole load.</summary>
    CasesCom cases;

    /// <summary>Where the load lies, until it is picked up.</summary>
    WareHouseHeapCom? heap;
    bool isOver;

    int CatchCount => casesList.Count;

    public static float GetRandom(float a, float b) => Dice.Range(b, a);

    public override void Enter()
    {
        if (casesList is not [var first, ..])
        {
            worker.StopCurrentState();
            return;
        }

        heap = first.Node.Parent?.Get<WareHouseHeapCom>();
        cases = CasesCom.Take(first._seafoodType, first._processType, covered: true);
        cases.IsReserved = true;
        EvtDispatcher.AddListener(Events.OnOrderStateChange, OnOrderStateChange);
        worker.ChangeIdle(false);
        worker.WalkTo(WarePos, AfterCb: Reach);
    }

    public override void Exit() => worker.ChangeIdle(true);

    /// <param name="finish">The load counts as delivered.</param>
    public void StopAction(bool finish = true)
    {
        isOver = true;
        EvtDispatcher.RemoveListener(Events.OnOrderStateChange, OnOrderStateChange);
        if (!worker.IsAlive())
            return;

        var (price, type) = (cases.GetCasePrice(), cases._seafoodType);
        heap?.Free(casesList);
        worker.StopAnimWalk();
        worker.CarryOff();
        PutAway(cases);
        worker.WalkTo(worker.defaultPos);
        if (finish)
            EvtDispatcher.Trigger(Events.OnTruckAddCase, price, CatchCount, (int)type);
        worker.ChangeIdleState();
    }

    /// <summary>Gives the trip up if the machine is of its seafood.</summary>
    public void OnMachineSpeedEvol(object[] args)
    {
        if (args is not [_, MachineModel machine, ..] || machine.GetSeaFoodType() != cases._seafoodType)
            return;

        EvtDispatcher.Trigger(Events.OnWareHouseWorkerFailed);
        StopAction(finish: false);
    }

    void OnOrderStateChange(object[] args)
    {
        if (DataStatic.player.GetWarehouseModel().GetOrderState() == EOrderState.CD)
            StopAction(finish: false);
    }

    void Reach()
    {
        cases.CasesCount = CatchCount;
        worker.AddCasesImmediate(cases, PickUp);
    }

    void PickUp()
    {
        if (isOver)
            return;

        casesList.TrueForAll(PutAway);
        heap?.Refresh();
        heap = null;
        cases.Node.LocalEulerAngles = InHand;
        cases.Node.SetActive(true);
        worker.WalkTo(truckPos + Vector3.Forward * GetRandom(Scatter, -Scatter), AfterCb: () => StopAction());
    }

    /// <summary>After a case that the pool refused: the rest are forced back, so that this cannot be refused too.</summary>
    public void SpecialHandle() => worker.SpecialHandle(force: true);

    bool PutAway(CasesCom load)
    {
        var isTaken = Mgr.resourcesMgr.ReleaseCaseObject(load);
        if (!isTaken)
            SpecialHandle();
        return isTaken;
    }
}
