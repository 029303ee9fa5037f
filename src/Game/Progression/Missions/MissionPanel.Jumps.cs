/*
 * Takes the player from a tapped mission to the place where it can be advanced. JumpToPanel, run
 * by the JumpToPanel event that Init subscribes to, picks a destination by the mission's child
 * type, and each branch answers whether the jump happened. A yes gives tap feedback and closes the
 * book; a no leaves it open.
 */
namespace Korvallo.Progression;

public sealed partial class MissionPanel
{
    /// <summary>A machine can be built after the one before it has reached this income level.</summary>
    const int PrerequisiteLevel = 25;

    static PlayerModel Player => DataStatic.player;
    static TutorialModel Tutorial => DataStatic.tutorial;

    void JumpToPanel(MissionModel mission)
    {
        // ExtParam is read by the chosen branch: a machine id for GoBuildMachine, for instance.
        // The tutorial checks come before Did, so an unfinished lesson opens nothing and yields
        // false.
        var went = mission.MissionChildType switch
        {
            eMissionChildType.Machine => mission.MissionType switch
            {
                eMissionType.UpGrade or eMissionType.UpGradeSecond => TaskPanel.GoToMachine(
                    mission.ExtParam,
                    mission.MissionType == eMissionType.UpGradeSecond
                ),
                eMissionType.UnLock => GoBuildMachine(mission.ExtParam),
                _ => false,
            },
            eMissionChildType.Manager => Did(() => Mgr.uiMgr.Add<ManagerPanel>()),
            eMissionChildType.Order => Tutorial.HasFinishOrderTutorial() && Did(OrderPanel.Open),
            eMissionChildType.Prop => TaskPanel.GoToShop(mission.ExtParam),
            eMissionChildType.Map => TaskPanel.GoToMap(),
            eMissionChildType.ClaimGemReward => Did(OfferAdvert),
            eMissionChildType.Room => Tutorial.HasFinishShopTutorial() && Did(OpenRareChests),
            eMissionChildType.MarketUpgrade => GoToCheapestMachine(),
            _ => false,
        };
        if (!went)
            return;

        TapFeedback.Give();
        CloseSelf(true);
    }

    static bool GoBuildMachine(int id)
    {
        if (Player.GetMachineById(id) is not { } machine)
            return false;
        // A negative id means that no earlier machine is required. The book then closes without a
        // glide or a build panel.
        if (machine.GetUnlockNeedMachine() < 0)
            return true;

        var before = Player.GetMachineById(machine.GetUnlockNeedMachine());
        // A missing, locked or low predecessor refuses the jump: level 24 brings up the prompt,
        // level 25 passes. The prompt has an empty name if the predecessor is not found.
        if (before is null || !before.IsUnlocked() || before.GetCurrentIncomeLv() < PrerequisiteLevel)
        {
            var name = before?.GetAssetName(false) ?? "";
            PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("MachinePanel_ErrorText", name, PrerequisiteLevel));
            return false;
        }

        UpgradeScreen.GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: true, isForceMove: true));
        MachineBuildPanel.AddMachineBuildPanel(machine);
        return true;
    }

    static void OfferAdvert()
    {
        // The tip appears only when no advert can be watched. Did reports true either way, so the
        // book closes in both cases.
        if (!ADRewardManager.Inst.GetADCanWatch())
            PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("MissionPanel_AdTip"));
    }

    static void OpenRareChests()
    {
        EvtDispatcher.Trigger(Events.HideMissionItemMask);
        ShopPanel.OpenUI("RareChest");
    }

    /// <summary>The machine whose next income level costs least.</summary>
    static bool GoToCheapestMachine()
    {
        // With no unlocked machine MinBy yields null, the pattern does not match, and the book
        // stays open.
        if (
            Player
                .GetCurrentNormalChapter()
                .GetAllMachine()
                .Where(machine => machine.IsUnlocked())
                .MinBy(machine => machine.GetCurrentIncomeLvUpCost())
            is not { } machine
        )
            return false;

        var id = machine.GetId();
        UpgradeScreen.GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: true, isForceMove: false));
        MachinePanel.AddMachine(machine);
        return true;
    }

    /// <summary>
    /// Lets an action without a result stand as a switch branch that always counts as a jump.
    /// </summary>
    static bool Did(Action open)
    {
        open();
        return true;
    }
}
