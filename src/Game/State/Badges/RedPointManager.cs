/*
 * Turns the state of the game into badge marks. Each inspection fetches fresh data, reduces it to
 * a yes or no and passes that through Light to RedPointHandler, which also deals with the parent
 * paths. Nothing here watches the game, so a mark stays as it is until its inspection runs again.
 * InspectCollection does more than light a badge: it records the stage reached and may open a
 * panel. InspectAll leaves out orders, whose answer has to come from the caller.
 */
namespace Korvallo.State;

/// <summary>Decides which badges are lit. Whoever changes something that a badge stands for asks for its inspection.</summary>
public sealed class RedPointManager
{
    const int ProductStages = 3;

    // What was last inspected. These are their owners' live lists: replace them, never clear them.
    List<ManagerModel> managers = [];
    List<MissionModel> missions = [];
    List<CollectionModel> collections = [];

    public static RedPointManager Inst => field ??= new();

    static PlayerModel Player => DataStatic.player;
    static TutorialModel Tutorial => DataStatic.tutorial;

    /// <summary>The album's entries whose seafood has a machine.</summary>
    IEnumerable<CollectionModel> InProduction =>
        collections.Where(entry => Player.IsUnlockMachine(entry.GetSeafoodType()));

    /// <summary>Lets go of the chapter that is being left.</summary>
    public void ResetData() => (managers, missions, collections) = ([], [], []);

    public void InitEvent() => ResetData();

    public void InspectAll()
    {
        InspectManager();
        InspectMission();
        InspectShop();
        InspectCollection();
    }

    /// <summary>Enough cards light a manager's badge, even while the stars are short.</summary>
    public void InspectManager()
    {
        managers = Player.GetAllManager();
        foreach (var manager in managers)
            Light(RedPointEvent.Of(manager), Player.CanDrawnCards(manager) && manager.IsCardEnough());
    }

    public void InspectMission()
    {
        missions = MissionManager.Inst.GetTopTreeMissions();
        var anyFinished = missions.Exists(mission => mission.IsFinish);
        // Listeners get 1 or 0, not the number of finished missions.
        EvtDispatcher.Trigger(Events.OnMissionShowChange, anyFinished ? 1 : 0);
        Light(RedPointEvent.Mission_Right, anyFinished);
    }

    public void InspectShop()
    {
        // Before that, the shop's marks are left as they are, not put out.
        if (!Tutorial.HasFinishShopTutorial())
            return;

        var shop = DataStatic.shop;
        var gems = IsGiftReady(
            shop.GetLastWatchADFreeGemTime(),
            shop.GetFreeGemCD(),
            shop.GetWatchADFreeGemToday(),
            shop.GetFreeGem()
        );
        var chest = IsGiftReady(
            shop.GetLastWatchADFreeChestTime(),
            shop.GetFreeBoxCD(),
            shop.GetWatchADFreeChestToday(),
            shop.GetFreeBox()
        );
        // A path has room for one widget only, so the gem gift's two paths must be given the same
        // answer.
        Light(RedPointEvent.Shop_FreeGem, gems);
        Light(RedPointEvent.Shop_FreeGem1, gems);
        Light(RedPointEvent.Shop_FreeBox, chest);
    }

    /// <summary>Also reveals a product that the player has just reached.</summary>
    public void InspectCollection()
    {
        // Must be set before InProduction is used, which reads this field each time it is run
        // through.
        collections = Player.GetAllCollection();
        if (!InProduction.Any(HasUnclaimedStage))
        {
            Light(RedPointEvent.Collection, false);
            return;
        }

        // One seafood is revealed for each inspection; if two have advanced, the second waits for
        // the next.
        if (InProduction.FirstOrDefault(entry => entry.GetReachIndex() < StageOf(entry)) is { } advanced)
            Reveal(advanced);
        if (Tutorial.HasFinishCollectTutorial())
            Light(RedPointEvent.Collection, true);
    }

    public void InspectOrder(bool awaitsChoice) => Light(RedPointEvent.Order, awaitsChoice);

    static void Light(string path, bool lit) =>
        RedPointHandler.TriggerRed(path, lit ? eRedPointType.Red : eRedPointType.None);

    static bool IsGiftReady(DateTime lastTaken, int cooldown, int takenToday, int dailyLimit)
    {
        var waited = TimeUtils.GetTimeSub(Clock.Now, lastTaken);
        // The day's first gift skips the cooldown, but a limit of 0 still refuses it. With 1 of 3
        // taken and a cooldown of 600, 599 seconds are too few and 600 are enough. Days counts
        // whole days, so that test passes from 48 hours on.
        return takenToday < dailyLimit && (takenToday == 0 || waited.Days > 1 || waited.TotalSeconds >= cooldown);
    }

    static int StageOf(CollectionModel entry) => Player.GetMachineMaxClickLevel(entry.GetSeafoodType());

    /// <summary>
    /// IsUnlock depends on the entry's index, so each stage is tried on a new entry over the same
    /// page, which leaves the player's own entry unchanged. With stage 2 reached and only the first
    /// reward taken, stage 2 makes this true.
    /// </summary>
    static bool HasUnclaimedStage(CollectionModel entry) =>
        Enumerable
            .Range(1, ProductStages)
            .Any(stage =>
                new CollectionModel(entry.GetInfo()) { index = stage }.IsUnlock() && !entry.IsGetReward(stage - 1)
            );

    static void Reveal(CollectionModel entry)
    {
        var stage = StageOf(entry);
        // Recorded before the tutorial check, so a stage reached during the newcomer's tutorial
        // gets no panel later. A jump from 1 to 3 announces only 3.
        entry.SetReachIndex(stage);
        if (!Tutorial.HasFinishNewerTutorial())
            return;

        if (Mgr.uiMgr.Get<MachinePanel>() is not null)
            Mgr.uiMgr.Close<MachinePanel>();
        GetNewGemPanel.OpenPanel(entry.GetSeafoodType(), stage);
        if (!Tutorial.HasFinishCollectTutorial() && Mgr.uiMgr.Get<TutorialPanel>() is null)
            TutorialMgr.AddCollectTutorial();
    }
}
