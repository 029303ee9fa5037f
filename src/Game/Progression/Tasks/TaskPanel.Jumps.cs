/*
 * Routes a mission to the place where it is done. JumpToPanel picks a helper by the mission's
 * child type and type; the helper checks what it needs, opens the target and reports whether the
 * task list should give way. On true the panel gives feedback and closes, on false it stays as it
 * is. The public routes are static, so they work without an open TaskPanel.
 */
namespace Korvallo.Progression;

public sealed partial class TaskPanel
{
    const string NoPrerequisiteMessage = "WharfPanel_UnlockField";

    static TutorialModel Tutorial => DataStatic.tutorial;

    /// <summary>
    /// Takes the player to where a mission is done, and gets out of the way. Where there is nowhere to go it stays,
    /// but for a house: the village is where that is done.
    /// </summary>
    void JumpToPanel(MissionModel mission)
    {
        // A second upgrade also counts as an upgrade below; the helpers use this flag to pick
        // between two upgrade lines, such as Speed over InCome.
        var isSecond = mission.MissionType == eMissionType.UpGradeSecond;
        var isUpgrade = mission.MissionType is eMissionType.UpGrade or eMissionType.UpGradeSecond;
        // A guarded arm whose condition fails falls through to the last one, so a Machine mission
        // that is neither an upgrade nor an unlock yields false.
        var went = mission.MissionChildType switch
        {
            eMissionChildType.Machine when isUpgrade => GoToMachine(mission.ExtParam, isSecond),
            eMissionChildType.Machine when mission.MissionType == eMissionType.UnLock => GoBuildMachine(
                mission.ExtParam
            ),
            eMissionChildType.Wharf when isUpgrade => GoToWharf(mission.ExtParam, isSecond),
            eMissionChildType.Manager => Open<ManagerPanel>(),
            eMissionChildType.Order => Tutorial.HasFinishOrderTutorial() && Did(OrderPanel.Open),
            eMissionChildType.Prop => GoToShop(mission.ExtParam),
            eMissionChildType.Map => GoToMap(),
            eMissionChildType.GemCombine or eMissionChildType.ClaimGemReward => Open<MergeGemsPanel>(),
            eMissionChildType.Room => GoToHouse(mission.ExtParam, isUpgrade, isSecond),
            eMissionChildType.MarketUpgrade => GoToCounter(isUpgrade, isSecond),
            eMissionChildType.MarketComplete => Did(() => MarketBuildPanel.OpenMarket(Player.GetMarketModel())),
            eMissionChildType.ClaimMarketReward => GoToRegister(),
            eMissionChildType.RestaurantUpgrade => GoToBench(mission.ExtParam, isUpgrade, isSecond),
            _ => false,
        };
        if (!went)
            return;

        TapFeedback.Give();
        Mgr.uiMgr.Close<TaskPanel>();
    }

    /// <summary>To an open machine's sheet; of one not yet built, it says which must come first.</summary>
    public static bool GoToMachine(int id, bool isSecond)
    {
        if (Player.GetMachineById(id) is not { } machine)
            return false;
        if (!machine.IsUnlocked())
        {
            ExplainLocked(machine);
            return false;
        }

        // The id goes by reference, so the call may change this local copy; the sheet below uses
        // the machine already found.
        UpgradeScreen.GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: true, isForceMove: false));
        MachinePanel.AddMachine(machine, [isSecond ? OperationType.Speed : OperationType.InCome]);
        return true;
    }

    /// <summary>
    /// Needs the machine, an unlocked predecessor and an unlocked room. A predecessor that can't be
    /// found refuses the jump, and so does a missing room, because null is not true.
    /// </summary>
    static bool GoBuildMachine(int id)
    {
        if (
            Player.GetMachineById(id) is not { } machine
            || Player.GetMachineById(machine.GetUnlockNeedMachine()) is not { } before
            || !before.IsUnlocked()
            || Player.GetRoomById(machine.GetRoomPos())?.GetUnlock() != true
        )
            return false;

        UpgradeScreen.GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: true, isForceMove: true));
        MachineBuildPanel.AddMachineBuildPanel(machine);
        return true;
    }

    static bool GoToWharf(int id, bool isSecond)
    {
        if (Player.GetWharfById(id) is not { } wharf || !wharf.IsUnlock())
            return false;

        ShipDetailPanel.OpenPanel(wharf, [isSecond ? ItemType.Speed : ItemType.FishAmount]);
        return true;
    }

    /// <summary>To the shop's page of a chest, once the shop has been shown round.</summary>
    public static bool GoToShop(int chest) =>
        MissionManager.ShopEntryOf(chest) is { } entry
        && Tutorial.HasFinishShopTutorial()
        && Did(() => ShopPanel.OpenUI(entry));

    public static bool GoToMap() =>
        Player.GetNextNormalChapter() is { } next && Did(() => MapPanel.OpenMap(next.GetChapterOrder()));

    /// <summary>To a house that the market has, once it stands. The missions give way to the village in any case.</summary>
    static bool GoToHouse(int id, bool isUpgrade, bool isSecond)
    {
        // The market is asked for the house only once it is built. If a test fails no sheet opens,
        // yet the result stays true and the task list closes.
        if (isUpgrade && IsMarketBuilt && Player.GetMarketModel().GetMarketRoomModelById(id) is { } house)
            MarketRoomPanel.AddMarketRoom(house, [isSecond ? MarketRoomType.Time : MarketRoomType.Count]);
        return true;
    }

    static bool GoToCounter(bool isUpgrade, bool isSecond)
    {
        if (!IsMarketBuilt)
            return false;

        // For a built market and a mission that is not an upgrade, nothing opens and the true
        // result merely closes the list.
        if (isUpgrade)
            MarketSellPanel.AddMarketSell(0, [isSecond ? MarketUpgrade.Capacity : MarketUpgrade.Profit]);
        return true;
    }

    static bool GoToRegister()
    {
        var market = Player.GetMarketModel();
        var collected = market.GetMoneySelected();
        if (collected <= 0)
            return false;

        // The camera move is optional: without a hall component the cash panel still opens.
        if (SplineInitCom.inst.GetMarketManagerCom() is { } hall)
            CameraMovementController.inst.MoveTo(hall.m_moneyClickObj.Node.Position);
        MarketCashPanel.OpenPannel(collected, Player.GetMarketCashCapacityByManager(), market.GetRewardMoney());
        return true;
    }

    static bool GoToBench(int index, bool isUpgrade, bool isSecond)
    {
        var restaurant = Player.GetRestaurantModel();
        // A negative index is raised to 0 and picks the first bench; an index past the end gives
        // null and ends in false. With four benches, -1 finds the first and 4 finds none.
        if (
            restaurant.GetBuildProgress() != BuildProgress.Unlock
            || restaurant.GetAllBenchModel().ElementAtOrDefault(Math.Max(index, 0)) is not { } bench
        )
            return false;

        var id = bench.GetId();
        UpgradeScreen.GlideTo(SplineInitCom.GetRestaurantBenchPos(ref id, isAdd: true));
        if (isUpgrade)
            MachinePanel.AddMachine(bench, [isSecond ? OperationType.Speed : OperationType.InCome]);
        return true;
    }

    /// <summary>Says which machine must stand first.</summary>
    public static void ExplainLocked(MachineModel machine) =>
        PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr(NoPrerequisiteMessage, machine.GetAssetName(false), ""));

    static bool IsMarketBuilt => Player.GetMarketModel().GetBuildProgress() == BuildProgress.Unlock;

    static bool Open<T>()
        where T : UIObject, new() => Did(() => Mgr.uiMgr.Add<T>());

    /// <summary>
    /// Turns an action without a result into true, so it can end a chain of &amp;&amp; tests or
    /// fill a switch arm; when an earlier test fails, the action is not run.
    /// </summary>
    static bool Did(Action open)
    {
        open();
        return true;
    }
}
