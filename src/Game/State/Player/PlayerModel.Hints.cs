/*
 * Chooses what to draw the player's attention to: the machine for the guide arrow, the lines short
 * of fish, and a single tip bubble. InspectCanUnlockTip runs on each accepted change of money; it
 * checks the register first and passes the result on, so that a register tip suppresses the
 * machine tips. Bubbles are shown and hidden through events and matched by id, so a tip must be
 * hidden under the id it was shown with.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    const int FullRegisterTip = -Const.MarketMoneyFullTip;

    /// <summary>The first chapter's record lists nine machines, but its factory has only these.</summary>
    static readonly int[] FirstChapterMachines = [1, 2, 4, 5];

    /// <summary>The machines that could be upgraded when the guide arrow last looked, the best earner first.</summary>
    public List<MachineModel> ArrowMachines { get; private set; } = [];

    /// <summary>
    /// Each call rebuilds ArrowMachines. A machine qualifies if either upgrade is below its maximum
    /// and costs less than the player's money; an exact match is not enough. Null when none
    /// qualifies.
    /// </summary>
    public MachineModel? GetCurrentArrowMachine()
    {
        var money = GetMoney();
        ArrowMachines =
        [
            .. GetAllUnlockMachine()
                .Where(machine =>
                    (!machine.IsIncomeLvMax() && money > machine.GetCurrentIncomeLvUpCost())
                    || (!machine.IsSpeedLvMax() && money > machine.GetCurrentSpeedLvUpCost())
                )
                .OrderByDescending(machine => machine.GetCurrentIncomePerMin()),
        ];
        return ArrowMachines.FirstOrDefault();
    }

    /// <summary>
    /// Compares machines by the cheaper of their two upgrades, whether or not the player can pay
    /// for it. Null when no machine is unlocked.
    /// </summary>
    public MachineModel? GetCurrentLessCostMachine() =>
        GetAllUnlockMachine()
            .MinBy(machine => BigInteger.Min(machine.GetCurrentIncomeLvUpCost(), machine.GetCurrentSpeedLvUpCost()));

    /// <summary>For each line whose ship brings too few fish, the machine that complains.</summary>
    public List<int> GetNeedDialogMachineId() =>
        [.. WorkingLines().Where(line => line.SpareFish < 0).Select(line => line.LastMachine)];

    /// <summary>
    /// Stricter than the complaints above: a line that comes out exactly even counts as lacking
    /// here. With no working line the answer is true.
    /// </summary>
    public bool IsAllWharfFishLack() => WorkingLines().All(line => line.SpareFish <= 0);

    /// <summary>Shows one tip at most: over a full register, or else over the first machine that the player can afford.</summary>
    public void InspectCanUnlockTip()
    {
        // While the tutorial panel is open, tips are neither added nor removed.
        if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
            return;

        try
        {
            InspectMachineTips(shown: InspectRegisterTip());
        }
        catch (Exception exception)
        {
            // This runs with every payment, and no payment may fail for the sake of a tip.
            Log.Warning(exception.ToString());
        }
    }

    static void ShowTip(BubbleInfo tip) => EvtDispatcher.Trigger(Events.OnAddUnlockTipBubble, tip);

    static void HideTip(int id) => EvtDispatcher.Trigger(Events.OnDestroyBubble, id);

    /// <summary>
    /// Pairs each open wharf with the unlocked machines of its seafood, and skips wharves that have
    /// none. A catch of 10 against needs of 6 and 7 gives a spare of -3, and the machine with the
    /// highest id speaks for the line.
    /// </summary>
    IEnumerable<(int SpareFish, int LastMachine)> WorkingLines() =>
        from wharf in GetAllWharfModel()
        where wharf.IsUnlock()
        let machines = GetMachinesByType(wharf.GetGenerateSeafoodType().ToMachineType())
            .FindAll(machine => machine.IsUnlocked())
        where machines.Count > 0
        select (
            wharf.GetFishAmount() - machines.Sum(machine => machine.GetNeedFishCount()),
            machines.Max(machine => machine.GetId())
        );

    bool InspectRegisterTip()
    {
        var market = GetMarketModel();
        if (market.GetBuildProgress() != BuildProgress.Unlock)
            return false;

        var isFull = market.GetMoneySelected() >= GetMarketCashCapacityByManager();
        if (isFull)
            ShowTip(
                new()
                {
                    Id = FullRegisterTip,
                    target = SplineInitCom.inst.Node.GetInChildren<MarketManagerCom>()!.m_moneyClickObj.Node,
                }
            );
        else
            HideTip(FullRegisterTip);
        return isFull;
    }

    void InspectMachineTips(bool shown)
    {
        // The loop goes on after a tip is shown, because the tips of all the remaining machines
        // still have to be hidden.
        foreach (var (index, machine) in GetCurrentNormalChapter().GetAllMachine().Index())
        {
            // The id comes from the machine's position in the chapter's list, so that order must
            // stay the same between showing and hiding.
            var tip = -Const.UnlockTipMachine - index;
            if (shown || !CanBuild(machine))
            {
                HideTip(tip);
                continue;
            }

            var id = machine.GetId();
            ShowTip(
                new()
                {
                    Id = tip,
                    SId = id,
                    target = SplineInitCom.inst.GetMachineComByID(id)!,
                }
            );
            shown = true;
        }
    }

    /// <summary>
    /// A needed machine of -1 means there is no prerequisite. Three machines share a wharf, so ids
    /// 1 to 3 map to wharf 1 and id 4 to wharf 2, which must be open. Money equal to the cost is
    /// enough.
    /// </summary>
    bool CanBuild(MachineModel machine) =>
        !machine.IsUnlocked()
        && (
            machine.GetUnlockNeedMachine() == -1 || GetMachineById(machine.GetUnlockNeedMachine())?.IsUnlocked() == true
        )
        && GetWharfById((machine.GetId() - 1) / MachinesPerLine + 1)?.IsUnlock() == true
        && machine.GetUnlockCost() <= GetMoney()
        && (GetCurrentChapterUseIndex() > 0 || FirstChapterMachines.Contains(machine.GetMachineId()));
}
