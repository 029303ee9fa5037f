/*
 * Saves how far one mission has come; a new record starts at the given value with its reward not
 * yet taken.
 */
namespace Korvallo.State;

public sealed class MissionInfo : BaseSaveInfo
{
    public int MissionId;
    public int Value;

    /// <summary>Its reward has been taken.</summary>
    public bool IsGet;

    public static MissionInfo GetNewMissionInfo(int missionId, int value) =>
        new() { MissionId = missionId, Value = value };

    public override void InitDefault() => (MissionId, Value, IsGet) = (0, 0, false);
}
