/*
 * Keeps the heap outside, the shelves inside and the display cases in step with the counts saved
 * in the model. Goods arrive through OnForkliftRemoveCase, the warehouse porter carries them in
 * until OnOutsideWorkerFinish books them on the shelves, and GetMultiCase reserves loads for him
 * and for the counters. After such changes WarehouseWorkerTryChangePorterState looks for the
 * porter's next trip. Shown cases and saved counts change separately, so whoever calls AddCases
 * must keep the count himself.
 */
namespace Korvallo.Sales;

public sealed partial class MarketMainCom
{
    const int ShelvesPerCounter = 2;

    [Authored]
    public GridLayoutGroup3DCom m_outsideHeap;

    /// <summary>Two for each counter.</summary>
    [Authored]
    public List<GridLayoutGroup3DCom> m_insideHeaps = [];

    /// <summary>Where the porter stands to load at the heap outside.</summary>
    [Authored]
    public Node m_outsidePorterFinishTrans;

    [Authored]
    public Label m_casesInfo;

    /// <summary>Its children are the places of the display cases, by seafood.</summary>
    [Authored]
    public Node m_boxSetsRoot;

    List<Node> m_showSoldOut = [];

    static MarketModel Capacity => Player.GetMarketModelByType(MarketUpgrade.Capacity)!;

    public int GetOutsideRemainingCount() => Model.GetCurrentOutsideRemainingCount();

    public int GetInsideRemainingCount() => Model.GetCurrentInsideRemainingCount();

    public int GetOutsideRemainingCapcity() => Math.Max(0, m_outsideHeap.MaxCount - GetOutsideRemainingCount());

    public int GetInsideRemainingCapcity() => Math.Max(0, Capacity.GetCurrentCapacity() - GetInsideRemainingCount());

    public bool IsInsideHeapFull(int counter) => StockOf(counter) >= Capacity.GetCurrentCapacity(counter);

    public bool IsOutsideHeapFull() => m_outsideHeap.IsFull();

    public bool IsOutsideHeapEmpty() => m_outsideHeap.IsEmpty();

    public bool IsInsideHeapEmpty() => GetInsideRemainingCount() <= 0;

    /// <summary>Shows one more case, and says whether it found a place. The saved counts are the caller's.</summary>
    public bool AddCases(SeafoodType type, bool inside, bool restoring)
    {
        var counter = PlayerModel.RoomOf(type);
        var heap = (inside ? ShelvesOf(counter) : [m_outsideHeap]).FirstOrDefault(grid => !grid.IsFull());
        // The counter's limit is skipped on restoring, because the saved counts already include
        // the cases being put back. With a limit of 6 and 6 saved, the check would refuse them
        // all.
        if (heap is null || inside && !restoring && IsInsideHeapFull(counter))
            return false;

        heap.AddCase(type, CasesCom.TopStageOf(type));
        return true;
    }

    /// <summary>Reserves the topmost free case. The saved counts change only when it is picked up.</summary>
    public CasesCom? GetCase(bool inside, int counter)
    {
        var cases = inside ? TopOf(ShelvesOf(counter)) : TopOf([m_outsideHeap]);
        if (cases is null)
            Log.Error(inside ? "Failed to get inside heapcases" : "Failed to get outside heapcases");
        cases?.IsReserved = true;
        return cases;
    }

    /// <summary>Reserves a porter's next load.</summary>
    public List<CasesCom> GetMultiCase(bool inside, int buyNum, int counter)
    {
        // A customer who wants 3 with 2 in stock gets 2. For a porter who can carry 4, with room
        // for 3 inside and 7 cases outside, the count is 3.
        var count = inside
            ? Math.Min(buyNum, StockOf(counter))
            : Math.Min(
                Player.GetMarketWorkerCapacityByManager(),
                Math.Min(GetInsideRemainingCapcity(), GetOutsideRemainingCount())
            );

        List<CasesCom> load = [];
        // The seafood is compared before GetCase, which reserves what it returns; the other way
        // round a case of the wrong sort would stay reserved. Saved counts still include reserved
        // cases, so the loop may also end early when GetCase finds none free.
        while (load.Count < count && (inside || IsNextOutsideLike(load)) && GetCase(inside, counter) is { } cases)
            load.Add(cases);
        EvtDispatcher.Trigger(Events.OnMarketCasesCountChange);
        return load;
    }

    /// <summary>
    /// Heaps are read in order and the last free case wins: a and b on the first shelf and c on the
    /// second give c.
    /// </summary>
    static CasesCom? TopOf(IEnumerable<GridLayoutGroup3DCom> heaps) =>
        heaps.SelectMany(heap => heap.FreeCases()).LastOrDefault();

    /// <summary>A load from outside is booked as one seafood, so it must be one.</summary>
    bool IsNextOutsideLike(List<CasesCom> load) => load is [] || TopOf([m_outsideHeap])?.GetSeafoodType() == load.Type;

    int StockOf(int counter) =>
        Model.GetInsideCasesHeap().Skip(PlayerModel.SeafoodsPerRoom * counter).Take(PlayerModel.SeafoodsPerRoom).Sum();

    IEnumerable<GridLayoutGroup3DCom> ShelvesOf(int counter) =>
        m_insideHeaps.Skip(ShelvesPerCounter * counter).Take(ShelvesPerCounter);

    void OpenDisplay()
    {
        var soldOut = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "SoldOut");
        m_showSoldOut =
        [
            .. m_boxSetsRoot.Children.Select(place => soldOut.Clone(place.Position, Quaternion.Identity, Node.Parent)),
        ];
        m_casesInfo.Node.SetActive(true);
    }

    /// <summary>
    /// Needs the templates from OpenRegister and the signs from OpenDisplay, so both must have run.
    /// </summary>
    void InitHeap()
    {
        Restore(Model.GetoutsideCasesHeap(), inside: false);
        Restore(Model.GetInsideCasesHeap(), inside: true);
        RestoreRegister();
        UpdateShowBox();
        EvtDispatcher.Trigger(Events.OnMarketCasesCountChange);

        void Restore(List<int> counts, bool inside)
        {
            // Counts of 2, 0 and 1 unroll into the types 0, 0 and 2.
            foreach (var type in counts.Index().SelectMany(kind => Enumerable.Repeat(kind.Index, kind.Item)))
                AddCases((SeafoodType)type, inside, restoring: true);
        }
    }

    void OnForkliftRemoveCase(SeafoodType type, int count)
    {
        // The loop stops at the first case that finds no place, so the saved count rises only for
        // cases that are shown.
        for (var i = 0; i < count && AddCases(type, inside: false, restoring: false); i++)
            Model.GetoutsideCasesHeap()[(int)type]++;

        EvtDispatcher.Trigger(Events.OnMarketCasesCountChange);
        WarehouseWorkerTryChangePorterState();
    }

    void OnOutsideWorkerFinish(SeafoodType type, int count)
    {
        // The order matters here: AddCases compares the saved stock with the counter's limit, so
        // counting first would refuse the last case allowed.
        for (var i = 0; i < count && AddCases(type, inside: true, restoring: false); i++)
            Model.GetInsideCasesHeap()[(int)type]++;

        UpdateShowBox();
        WarehouseWorkerTryChangePorterState();
        EvtDispatcher.Trigger(Events.OnMarketCasesCountChange);
    }

    void WarehouseWorkerTryChangePorterState()
    {
        // Tested before GetMultiCase, which reserves cases: a load taken for a busy porter would
        // be reserved with nobody to carry it.
        if (IsOutsideHeapEmpty() || GetInsideRemainingCapcity() == 0 || m_porterInWarehouse.isOnWork)
            return;

        // With nothing to carry he would report back at once, and be sent again for ever.
        if (GetMultiCase(inside: false, buyNum: 0, counter: 0) is [_, ..] load)
            m_porterInWarehouse.ChangeOutsidePorterState(m_outsidePorterFinishTrans.Position, load);
    }

    void UpdateShowBox()
    {
        foreach (var (index, (place, stock)) in m_boxSetsRoot.Children.Zip(Model.GetInsideCasesHeap()).Index())
        {
            var (type, stage) = ((SeafoodType)index, CasesCom.TopStageOf((SeafoodType)index));
            // A sold-out place is hidden but keeps its box, so inactive ones are searched too and
            // the box is used again.
            if (place.GetInChildren<CasesCom>(includeInactive: true) is { } shown)
                shown.ChangeToCases(type, stage);
            else
                PutOnDisplay(CasesCom.Take(type, stage, covered: false).Node, place);

            place.SetActive(stock != 0);
            m_showSoldOut[index].SetActive(stock == 0);
        }

        static void PutOnDisplay(Node box, Node place)
        {
            box.SetParent(place);
            (box.LocalPosition, box.LocalRotation, box.ActiveSelf) = (Vector3.Zero, Quaternion.Identity, true);
        }
    }

    /// <summary>
    /// 7 cases with a limit of 40 read 07/40.
    /// </summary>
    void OnMarketCasesCountChange() =>
        m_casesInfo.Text = $"{GetInsideRemainingCount():00}/{Capacity.GetCurrentCapacity()}";
}
