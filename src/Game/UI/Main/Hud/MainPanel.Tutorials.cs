/*
 * Decides when tutorials start. OnUpdate calls StartDueTutorials about once a second, and each
 * trigger tests saved flags, chapter, stars, production or buildings before it asks TutorialMgr
 * for a tutorial or marks one as done. Nothing is remembered between ticks here, so a condition
 * not yet met is simply tested again. Some triggers also move a building's progress on, so they
 * affect play as well as teaching.
 */
namespace Korvallo.UI;

// A tutorial that belongs to an earlier chapter than the player's is marked as done without being played.
public sealed partial class MainPanel
{
    const int FirstChapter = 0;
    const int MarketChapter = 1;
    const int MarketStars = 2;
    const int RestaurantStars = 3;
    const int SalmonBeforeVisitor = 2;
    const int SecondMachine = 2;

    /// <summary>
    /// When two tutorials are due the earlier entry wins, because the rest are not asked once this
    /// screen is covered.
    /// </summary>
    static readonly Action[] TutorialTriggers =
    [
        TutorialShopLogic,
        TutorialOrderLogic,
        TutorialVipAdLogic,
        TutorialOpenMarketLogic,
        TutorialMarketLogic,
        TutorialMapLogic,
        TutorialOpenRestaurantLogic,
        TutorialRestaurantLogic,
        RereshSalmonMission,
    ];

    static bool IsCameraBusy => !CameraMovementController.inst.GetCanControl();
    static int SalmonProduced => DataStatic.playerRecord.GetProducedSalmonNum();

    /// <summary>
    /// Chapter index 2 passes with any number of stars; index 1 needs at least three.
    /// </summary>
    static bool IsRestaurantDue =>
        ChapterIndex > MarketChapter || ChapterIndex == MarketChapter && Stars >= RestaurantStars;

    /// <summary>
    /// Not among the timed triggers, so it tests IsOnTop itself. A missing second machine counts as
    /// not unlocked, and nothing starts.
    /// </summary>
    public static void TutorialWharfLogic()
    {
        if (Tutorial.HasFinishWharfTutorial() || !IsOnTop)
            return;

        if (ChapterIndex != MarketChapter)
            Tutorial.SetFinishWharfTutorial(true);
        else if (Player.GetMachineModelById(SecondMachine)?.IsUnlocked() == true)
            TutorialMgr.AddWharfTutorial();
    }

    static void StartDueTutorials()
    {
        // Asked afresh for each: a tutorial that has just started covers this screen.
        foreach (var trigger in TutorialTriggers)
        {
            if (IsOnTop)
                trigger();
        }
    }

    static void TutorialShopLogic()
    {
        if (Tutorial.HasFinishShopTutorial())
            return;

        if (ChapterIndex > FirstChapter)
            Tutorial.SetFinishShopTutorial(true);
        else if (Stars == 1)
            TutorialMgr.AddShopTutorial();
    }

    static void TutorialOrderLogic()
    {
        // While the camera cannot be controlled nothing is started or marked; a later tick asks
        // again.
        if (Tutorial.HasFinishOrderTutorial() || IsCameraBusy)
            return;

        // Production is tested before the chapter, so a player in a later chapter who has produced
        // enough still gets the tutorial. Only one below the threshold has it marked as done.
        if (SalmonProduced >= AppStatic.OpenOrderTutorial)
            TutorialMgr.AddOrderTutorial();
        else if (ChapterIndex > FirstChapter)
            Tutorial.SetFinishOrderTutorial(true);
    }

    static void TutorialVipAdLogic()
    {
        if (Tutorial.HasFinishVipAdTutorial() || IsCameraBusy)
            return;

        // Follows the same order as the order tutorial: two salmon are enough in any chapter, and
        // the chapter matters only below that.
        if (SalmonProduced >= SalmonBeforeVisitor)
            TutorialMgr.AddVipAdTutorial();
        else if (ChapterIndex > FirstChapter)
            Tutorial.SetFinishVipAdTutorial(true);
    }

    static void TutorialOpenMarketLogic()
    {
        var market = Player.GetMarketModel();
        // Stands before the finished check, because building must begin whether or not the
        // tutorial has been played. Leaving Lock makes the condition false, so the unlock time is
        // not pushed back on the next tick.
        if (ChapterIndex == MarketChapter && Stars >= MarketStars && market.GetBuildProgress() == BuildProgress.Lock)
        {
            market.SetUnlockTime(Clock.Now.AddSeconds(Const.UnlockMarketTime));
            market.SetBuildProgress(BuildProgress.Build);
        }
        if (Tutorial.HasFinishOpenMarketTutorial())
            return;

        if (ChapterIndex > MarketChapter)
            Tutorial.SetFinishOpenMarketTutorial(true);
        else if (ChapterIndex == MarketChapter && Stars == 1)
            TutorialMgr.AddOpenMarketTutorial();
    }

    /// <summary>
    /// In the market chapter this waits until OpenIfBuilt reports the market open and its manager
    /// in the scene is initialised. OpenIfBuilt may itself do the opening on that tick.
    /// </summary>
    static void TutorialMarketLogic()
    {
        if (Tutorial.HasFinishMarketTutorial())
            return;

        var market = Player.GetMarketModel();
        if (ChapterIndex > MarketChapter)
        {
            // Being in a later chapter stands in for the whole market stage, so both tutorials are
            // closed and the market is opened whatever its timer says.
            Tutorial.SetFinishOpenMarketTutorial(true);
            Tutorial.SetFinishMarketTutorial(true);
            if (market.GetBuildProgress() != BuildProgress.Unlock)
                market.SetBuildProgress(BuildProgress.Unlock);
        }
        else if (
            ChapterIndex == MarketChapter
            && OpenIfBuilt(market)
            && SplineInitCom.inst.GetMarketManagerCom() is { IsInit: true }
        )
            TutorialMgr.AddMarketTutorial();
    }

    static void TutorialMapLogic()
    {
        if (Tutorial.HasFinishOpenMapTutorial())
            return;

        if (ChapterIndex > FirstChapter)
        {
            // Either of these flags also lets OnClickMapBtn open the map directly.
            Tutorial.SetFinishOpenMapTutorial(true);
            Tutorial.SetFinishMapTutorial(true);
        }
        else if (Player.GetCurrentNormalChapter().IsStarMax())
            TutorialMgr.AddOpenMapTutorial();
    }

    /// <summary>
    /// Has no branch that marks the tutorial as done: IsRestaurantDue stays true in later chapters,
    /// so a player who is further on still gets it.
    /// </summary>
    static void TutorialOpenRestaurantLogic()
    {
        if (
            !Tutorial.HasFinishOpenResantTutorial()
            && IsRestaurantDue
            && SplineInitCom.inst.GetRestaurantManagerCom().IsAlive()
        )
            TutorialMgr.AddOpenResantTutorial();
    }

    static void TutorialRestaurantLogic()
    {
        // The opening tutorial has to be finished first; until then this method leaves the
        // restaurant's building progress alone.
        if (!Tutorial.HasFinishOpenResantTutorial() || Tutorial.HasFinishResantTutorial() || !IsRestaurantDue)
            return;

        if (
            OpenIfBuilt(Player.GetRestaurantModel()) && SplineInitCom.inst.GetRestaurantManagerCom() is { IsInit: true }
        )
            TutorialMgr.AddResantTutorial();
    }

    /// <summary>Points at the missions, once in a run, when a new player can first afford a second machine.</summary>
    static void RereshSalmonMission()
    {
        if (AppStatic.isEnterHandBySalmon || !Tutorial.HasFinishNewerTutorial() || ChapterIndex > FirstChapter)
            return;
        // Money equal to the unlock cost is enough. A missing or already unlocked machine ends the
        // check.
        if (
            Player.GetMachineById(SecondMachine) is not { } machine
            || machine.IsUnlocked()
            || Player.GetMoney() < machine.GetUnlockCost()
        )
            return;

        // Both flags are set before the event, so its listeners already find them true.
        AppStatic.isEnterHandBySalmon = AppStatic.isShowMissionHandBySalmon = true;
        EvtDispatcher.Trigger(Events.OnTutorialShowMissionHand);
    }

    /// <summary>Says whether it is open now.</summary>
    static bool OpenIfBuilt(IBuildPanelModel building)
    {
        // Build with 5 left returns false; with 0 left it turns to Unlock and returns true. A
        // building still at Lock is left as it is and returns false.
        if (building.GetBuildProgress() == BuildProgress.Build && building.GetMaxUnlockTime() <= 0)
            building.SetBuildProgress(BuildProgress.Unlock);
        return building.GetBuildProgress() == BuildProgress.Unlock;
    }
}
