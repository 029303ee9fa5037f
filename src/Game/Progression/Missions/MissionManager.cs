namespace Korvallo.Progression;

/// <summary>
/// The missions of the chapter that is being played. The game reports what happens to it, and it counts that on the
/// missions that are offered, pays their claims and says which mission the hand points at.
/// </summary>
public sealed partial class MissionManager
{
    const float DirectSeconds = 60;
    const string NotAMission = "-1";

    /// <summary>A report or a row with this object is about any object of its kind.</summary>
    public const int AnyObject = -1;

    readonly List<MissionModel> _allMissions = [];

    /// <summary>The missions on offer. It is rebuilt in place, so whoever walks it while reporting takes a copy.</summary>
    readonly List<MissionModel> _missions = [];

    public static MissionManager Inst => field ??= new();

    /// <summary>Runs while nobody has touched the missions; once it is full, the hand may point.</summary>
    public TimeCounter ShowDirect { get; } = new(DirectSeconds, 0);

    static PlayerModel Player => DataStatic.player;
    static ChapterModel Chapter => Player.GetCurrentNormalChapter();

    public void InitMission()
    {
        var saved = Player.GetNowMissionInfos();
        var rows = DicStatic
            .GetAllMissions()
            .Where(row => row.TargetValue != NotAMission && row.SceneId == Player.GetCurrentChapterUseIndex())
            .ToList();
        _allMissions.Clear();

        if (saved.Count == rows.Count)
        {
            // An old save keeps its entries as they are, whatever they are about.
            foreach (var entry in saved)
            {
                if (DicStatic.GetMissionDataByMissionId(entry.MissionId) is { } row)
                    _allMissions.Add(new(entry, row));
            }
        }
        else
        {
            foreach (var row in rows)
            {
                var entry =
                    saved.Find(info => info.MissionId == row.MissionID)
                    ?? MissionInfo.GetNewMissionInfo(row.MissionID, 0);
                _allMissions.Add(new(entry, row));
            }
            saved.Clear();
            saved.AddRange(_allMissions.Select(mission => mission.Info));
        }

        UpdateMissionInfo(_allMissions);
        UpdateTopTreeMissions();
        EvtDispatcher.Trigger(Events.UpdateMission);
    }

    /// <summary>For a level or a count that the game keeps itself. A lower value changes nothing.</summary>
    public void UpdateMissionCurrentValueByType(
        eMissionType missionType,
        eMissionChildType childType,
        int ExtParam,
        int value
    )
    {
        foreach (var mission in GetMissionModelByType(missionType, childType, ExtParam))
        {
            if (!_missions.Contains(mission))
                continue;

            mission.UpdateCurrentValue(value);
            Player.UpdateMissionInfo(mission);
        }
        EvtDispatcher.Trigger(Events.UpdateMission);
        RedPointManager.Inst.InspectMission();
    }

    /// <summary>For something that has happened once more.</summary>
    public void AddMissionCurrentValueByType(eMissionType missionType, eMissionChildType childType, int ExtParam)
    {
        foreach (var mission in GetMissionModelByType(missionType, childType, ExtParam))
        {
            mission.UpdateCurrentValue(mission.CurrentValue + 1);
            Player.UpdateMissionInfo(mission);
            EvtDispatcher.Trigger(Events.UpdateMission);
            RedPointManager.Inst.InspectMission();
        }
    }

    /// <summary>The open missions on offer that a report reaches. One about any object takes every report of its kind.</summary>
    public List<MissionModel> GetMissionModelByType(
        eMissionType missionType,
        eMissionChildType childType,
        int ExtParam
    ) =>
        _missions.FindAll(mission =>
            !mission.IsGet
            && !mission.IsFinish
            && mission.MissionType == missionType
            && mission.MissionChildType == childType
            && (mission.ExtParam == ExtParam || mission.ExtParam == AnyObject)
        );

    /// <summary>Takes the reward of a mission on offer. The caller has seen that it is finished.</summary>
    public void ComplereMissionByMissionId(int id)
    {
        if (_missions.Find(mission => mission.MissionId == id) is not { } mission)
            return;

        mission.IsGet = true;
        Chapter.AddStarExp(mission.Exp);
        Player.AddProp(mission.Prop, needShow: true, isIap: false);
        UpdateTopTreeMissions();
        UpdateMissionInfo(_allMissions);
        EvtDispatcher.Trigger(Events.UpdateMission);
        RedPointManager.Inst.InspectMission();
    }

    /// <summary>Rebuilds the missions on offer, and hands out the list itself.</summary>
    public List<MissionModel> GetTopTreeMissions()
    {
        UpdateTopTreeMissions();
        return _missions;
    }

    public void UpdateTopTreeMissions()
    {
        _missions.Clear();
        var stars = Chapter.GetStarNum();
        _missions.AddRange(
            _allMissions
                .Where(mission => !mission.IsGet && mission.StarGroup <= stars)
                .OrderBy(mission => mission.Id)
                .Where(CanAddMission)
        );
        UpdateMissionInfo([.. _missions]);
    }

    /// <summary>A short chapter has no map missions, and a chapter of no known kind none at all.</summary>
    public bool CanAddMission(MissionModel mission) =>
        Chapter.GetChapterType() switch
        {
            eChapterType.Normal => true,
            eChapterType.Limit => mission.MissionChildType != eMissionChildType.Map,
            _ => false,
        };

    public MissionModel? GetMissionById(int id) => _allMissions.Find(mission => mission.MissionId == id);

    /// <summary>A star experience from the debug menu.</summary>
    public void FakeAddStarExp()
    {
        Chapter.AddStarExp(1);
        UpdateTopTreeMissions();
        UpdateMissionInfo(_allMissions);
        EvtDispatcher.Trigger(Events.UpdateMission);
        RedPointManager.Inst.InspectMission();
    }
}
