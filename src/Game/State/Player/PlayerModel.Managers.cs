namespace Korvallo.State;

public sealed partial class PlayerModel
{
    const int WharvesPerChapter = 3;
    const int WharvesInFirstChapter = 2;

    public static int ManagerSortByPositionId(ManagerModel a, ManagerModel b) =>
        a.GetPositionId().CompareTo(b.GetPositionId());

    /// <summary>Every manager of the table, hired or not.</summary>
    public List<ManagerModel> GetAllManager() => managers;

    public List<ManagerModel> GetManagersByType(eManagerType type) =>
        managers.FindAll(manager => manager.GetManagerType() == type);

    public List<ManagerModel> GetManagersByRarity(eManagerRarity rarity) =>
        managers.FindAll(manager => manager.GetStar() == (int)rarity);

    public ManagerModel? GetManagerById(int id) =>
        managers.FindBy(manager => manager.GetId(), id) ?? NoManager($"wrong id:{id}");

    /// <summary>The manager of the machine at a place on a line, from 0.</summary>
    public ManagerModel? GetManagerByMachineType(int positionId, eMachineType type) =>
        managers.FindBy(
            manager => (manager.GetPositionId(), manager.GetMachineType()),
            (ManagerModel.MachinePost((SeafoodType)(type - 1), positionId), type)
        ) ?? NoManager($"GetManagerByMachineType Error, Type is {type}");

    /// <summary>The captain of a boat, counted from 0.</summary>
    public ManagerModel? GetManagersByShipId(int id) =>
        managers.FindBy(manager => (manager.GetManagerType(), manager.GetPositionId()), (eManagerType.Ship, id + 1))
        ?? NoManager($"GetManagersByShipId, Id is {id}");

    public MachineModel? GetMachineByManager(ManagerModel manager) =>
        manager.GetManagerType() is eManagerType.Machiem
            ? GetCurrentNormalChapter().GetMachineModelByIdAndType(manager.GetPositionId(), manager.GetMachineType())
            : null;

    public WharfModel? GetWharfByManager(ManagerModel manager) =>
        manager.GetManagerType() is eManagerType.Ship or eManagerType.Selling
            ? GetCurrentNormalChapter().GetWharfModelById(manager.GetPositionId())
            : null;

    /// <summary>The manager screen has one list, and all badges hang under its right tab.</summary>
    public bool isLeftRedPointManager(ManagerModel manager) => false;

    /// <summary>Whether a chest may hold this manager's cards: only once there is a post to fill.</summary>
    public bool CanDrawnCards(ManagerModel manager)
    {
        var (chapter, post) = (GetCurrentChapterUseIndex(), manager.GetPositionId());
        return manager.GetManagerType() switch
        {
            eManagerType.Machiem => GetMachineByManager(manager)?.IsUnlocked() == true,
            eManagerType.Ship => WharfIsOpen(),
            eManagerType.Selling => post <= Math.Max(WharvesInFirstChapter, WharvesPerChapter * chapter)
                && WharfIsOpen(),
            eManagerType.Click => false,
            eManagerType.MarketCarry => chapter > 0,
            eManagerType.MarketSelling => post <= chapter + 1,
            eManagerType.RestaurantChef => RestaurantIsOpen() && BenchIsOpen(),
            eManagerType.RestaurantWaiter => RestaurantIsOpen(),
            _ => true,
        };

        bool WharfIsOpen() => GetWharfByManager(manager)?.IsUnlock() == true;

        bool RestaurantIsOpen() => GetRestaurantModel().GetBuildProgress() == BuildProgress.Unlock;

        bool BenchIsOpen() =>
            GetRestaurantModel().GetAllBenchModel().FindBy(bench => bench.GetId(), post)?.GetBuildProgress()
            == BuildProgress.Unlock;
    }

    /// <summary>Whether a chest can draw from this rarity, and the managers that it may draw.</summary>
    public bool DrawnCardsByRarity(eManagerRarity rarity, out List<ManagerModel> drawable)
    {
        drawable = GetManagersByRarity(rarity).FindAll(manager => CanDrawnCards(manager) && !manager.IsFull());
        return drawable.Count > 0;
    }

    /// <summary>Spends the stars and cards of the next level, if the player has both. The first level hires the manager.</summary>
    public void ManagerLevelUp(int managerId)
    {
        if (GetManagerById(managerId) is not { } manager)
            return;

        var (price, cards) = (manager.GetCurrentUpgradeCost(), manager.GetCurrentUpgradeCard());
        if (!HasEnoughRes(price) || !manager.IsCardEnough())
            return;

        ReduceRes(price);
        manager.SetUnusedCardNum(manager.GetUnusedCardNum() - cards);
        manager.SetUsedCardNum(manager.GetusedCardNum() + cards);
        manager.SetLv(manager.GetLv() + 1);

        if (manager.GetLv() == 1)
            Welcome(manager);
        else
            ReportToMissions(eMissionType.UpGrade, managerId, manager.GetLv());

        if (manager.GetManagerType() == eManagerType.Click)
            EvtDispatcher.Trigger(Events.RefreshWarehouseCapacity);

        // Paying saved the stars as spent. A game killed now must have the level too.
        Save();
    }

    static ManagerModel? NoManager(string error)
    {
        Log.Error(error);
        return null;
    }

    static void ReportToMissions(eMissionType type, int managerId, int value) =>
        MissionManager.Inst.UpdateMissionCurrentValueByType(type, eMissionChildType.Manager, managerId, value);

    void Welcome(ManagerModel hired)
    {
        if (hired.GetManagerType() == eManagerType.OrderCd)
            hired.SetAutoOrder(true);

        EvtDispatcher.Trigger(Events.ShowUnlockManger, hired.GetId());
        ReportToMissions(eMissionType.UnLock, managerId: -1, managers.Count(manager => manager.IsUnlocked()));
    }
}
