/*
 * Wraps the saved PlayerInfo in live models and hands it back to be saved. GetPlayer creates the
 * instance, has Init build the manager and collection models from the record, and then adds the
 * diamond collection. The setters change that record in memory; Save first copies the running belt
 * energies into the current chapter and then passes the record to the save manager.
 */
namespace Korvallo.State;

/// <summary>The player's live state, through which nearly everything reads and changes the game. Few changes save.</summary>
public sealed partial class PlayerModel
{
    public readonly List<ManagerModel> managers = [];
    public readonly List<CollectionModel> collectionModels = [];

    /// <summary>
    /// Null until Init has run, so a player should come from GetPlayer.
    /// </summary>
    PlayerInfo info;

    public DiamondCollectionModel diamondCollectionModel { get; private set; }

    public static PlayerModel GetPlayer(PlayerInfo pinfo)
    {
        var player = new PlayerModel();
        player.Init(pinfo);
        // Made here and not in Init, which leaves an existing diamond collection as it is.
        player.diamondCollectionModel = new(pinfo.diamondCollectionInfo);
        return player;
    }

    public void Init(PlayerInfo pinfo)
    {
        info = pinfo;
        // The list is emptied and refilled, not replaced, so code that holds it sees the new
        // managers after another Init.
        managers.Clear();
        UpdateMachineModel();
        // This has to come before the models are made, so that they wrap the updated records. Only
        // the counts are compared.
        if (info.managers.Count != DicStatic.GetAllManagers().Count)
            info.UpdateManager();
        managers.AddRange(info.managers.Select(manager => new ManagerModel(manager)));
        collectionModels.Clear();
        collectionModels.AddRange(info.collectionInfos.Select(page => new CollectionModel(page)));
        // The second chapter's cost, so chapters must hold at least two by now.
        FirstUnlockChapterCost = chapters[1].GetUnlockCost();
    }

    public void Save()
    {
        var chapter = GetCurrentNormalChapter();
        // Until the next chapter's scene has started, the belts are still those of the chapter that was left.
        if (BeltEnergeSystem.Inst.ChapterId == chapter.GetId())
            KeepBeltEnergies(chapter);
        // The energies go in first, or this save would hold the old ones.
        Mgr.saveMgr.Save(info);
    }

    static void KeepBeltEnergies(ChapterModel chapter)
    {
        foreach (var (wharf, energy) in BeltEnergeSystem.Inst.GetAllTimeCount())
        {
            // The wharf's key is an index into BeltEnerge: with 6 entries, 0 to 5 are stored. A
            // key beyond them is logged and skipped, and the save goes on.
            if (wharf < chapter.GetChapterInfo().BeltEnerge.Count)
                chapter.SetBeltEnerge(wharf, energy.CurrentTime);
            else
                Log.Error($"Key Not Found In Current Chapter,key is{wharf}");
        }
    }

    public bool GetIsFirstCD() => info.IsFirstEnter;

    public void SetIsFirstCD(bool value) => info.IsFirstEnter = value;

    public bool GetFirstShipDialogBubble() => info.IsFirstShipDialogBubble;

    public void SetFirstShipDialogBubble(bool value) => info.IsFirstShipDialogBubble = value;

    public bool GetMissionExpand() => info.IsMissionExpand;

    public void SetMissionExpand(bool value) => info.IsMissionExpand = value;

    public MergeGemsInfo GetMergeGemsInfo() => info.mergeGemsInfo;

    public DiamondCollectionModel GetDiamondCollectionModel() => diamondCollectionModel;

    public List<CollectionModel> GetAllCollection() => collectionModels;

    public List<MissionInfo> GetNowMissionInfos() => GetCurrentNormalChapter().GetCurrentMissions();

    public void UpdateMissionInfo(MissionModel mission)
    {
        // A mission that the current chapter has no record of changes nothing and raises no event.
        if (GetNowMissionInfos().FindBy(saved => saved.MissionId, mission.MissionId) is not { } record)
            return;

        (record.IsGet, record.Value) = (mission.IsGet, mission.CurrentValue);
        EvtDispatcher.Trigger(Events.UpdateMission);
    }
}
