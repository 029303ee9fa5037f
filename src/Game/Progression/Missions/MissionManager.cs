namespace Korvallo.Progression;

// PENDING
public class MissionManager
{
    public static MissionManager Inst => field ??= new();

    public void AddMissionCurrentValueByType(eMissionType missionType, eMissionChildType childType, int ExtParam) { }

    public void UpdateMissionCurrentValueByType(
        eMissionType missionType,
        eMissionChildType childType,
        int ExtParam,
        int value
    ) { }

    public List<MissionModel> GetTopTreeMissions() => [];

    public void InitMission() { }

    public void FakeAddStarExp() { }

    public TimeCounter ShowDirect { get; } = new();
}
