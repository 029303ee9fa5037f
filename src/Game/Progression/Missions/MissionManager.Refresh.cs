/*
 * Reads from the player's state the value that each mission measures and writes it to the mission,
 * so that progress made before a mission was offered counts too. UpdateMissionInfo passes over
 * claimed missions and asks ValueNow for the rest. The class calls it when missions are loaded,
 * when the offer is rebuilt and after a claim.
 */
namespace Korvallo.Progression;

public sealed partial class MissionManager
{
    /// <summary>Brings every mission about a level up to what the game holds now. Counts of events are left alone.</summary>
    public void UpdateMissionInfo(IEnumerable<MissionModel> models)
    {
        // The filter is lazy, so the source must not change during the walk; UpdateTopTreeMissions
        // passes a copy of its list.
        foreach (var mission in models.Where(mission => !mission.IsGet))
        {
            // Zero is a value and is passed on, as for a locked machine; only null leaves the
            // mission untouched.
            if (ValueNow(mission) is { } value)
                mission.UpdateCurrentValue(value);
        }
    }

    /// <summary>
    /// The child type picks the object and the mission type picks which of its numbers to read: a
    /// Machine mission with UpGradeSecond and ExtParam 7 gives the speed level of machine 7. An
    /// unlock gives 1 or 0, except for managers, where it counts all that are unlocked. Null comes
    /// back for an object that is not found or a pair that is not listed.
    /// </summary>
    static int? ValueNow(MissionModel mission)
    {
        var (type, id) = (mission.MissionType, mission.ExtParam);
        // Market and restaurant lines are read by index, so a negative id such as AnyObject falls
        // back to the first line: -1 gives 0, while 3 stays 3.
        var line = Math.Max(id, 0);
        // A manager upgrade for any object takes the highest level, so levels 2, 5 and 3 give 5,
        // and no managers give 0. A map counts as unlocked once the current chapter index reaches
        // its id: index 3 with id 2 gives 1.
        return mission.MissionChildType switch
        {
            eMissionChildType.Machine => Player.GetMachineById(id) is { } machine
                ? type switch
                {
                    eMissionType.UpGrade => machine.GetCurrentIncomeLv(),
                    eMissionType.UnLock => machine.IsUnlocked() ? 1 : 0,
                    eMissionType.UpGradeSecond => machine.GetCurrentSpeedLv(),
                    _ => null,
                }
                : null,
            eMissionChildType.Wharf => Player.GetWharfById(id) is { } wharf
                ? type switch
                {
                    eMissionType.UpGrade => wharf.GetCurrentShipAmountLv(),
                    eMissionType.UnLock => wharf.IsUnlock() ? 1 : 0,
                    eMissionType.UpGradeSecond => wharf.GetCurrentShipLv(),
                    _ => null,
                }
                : null,
            eMissionChildType.Manager => (type, id) switch
            {
                (eMissionType.UnLock, _) => Player.GetAllManager().Count(manager => manager.IsUnlocked()),
                (eMissionType.UpGrade, AnyObject) => Player
                    .GetAllManager()
                    .Select(manager => manager.GetLv())
                    .DefaultIfEmpty()
                    .Max(),
                (eMissionType.UpGrade, _) => Player.GetManagerById(id)?.GetLv(),
                _ => null,
            },
            eMissionChildType.Map when type == eMissionType.UnLock => Player.GetCurrentChapterUseIndex() >= id ? 1 : 0,
            eMissionChildType.ClaimGemReward when type == eMissionType.Daily =>
                DataStatic.playerRecord.GetTodayWatchADCount(),
            eMissionChildType.Room => Player.GetMarketModel().GetMarketRoomModelById(id) is { } house
                ? type switch
                {
                    eMissionType.UpGradeSecond => house.GetCurrentRefreshTimeLv(),
                    eMissionType.UpGrade => house.GetCurrentBuyNumLv(),
                    _ => null,
                }
                : null,
            eMissionChildType.MarketUpgrade => type switch
            {
                // A chapter without a market has no lines.
                eMissionType.UpGradeSecond => Market.CapacityLvList.ElementAtOrDefault(line),
                eMissionType.UpGrade => Market.profitLv.ElementAtOrDefault(line),
                _ => null,
            },
            eMissionChildType.MarketComplete => IsMarketBuilt ? 1 : 0,
            eMissionChildType.RestaurantUpgrade => Player
                .GetRestaurantModel()
                .GetAllBenchModel()
                .ElementAtOrDefault(line)
                is { } bench
                ? type switch
                {
                    eMissionType.UpGradeSecond => bench.GetCurrentSpeedLv(),
                    eMissionType.UpGrade => bench.GetCurrentIncomeLv(),
                    _ => null,
                }
                : null,
            _ => null,
        };
    }

    static MarketInfo Market => Player.GetMarketModel().GetInfo();

    /// <summary>
    /// CanGOTO uses this test too, so a market mission's go-to opens at the same moment as
    /// MarketComplete reaches 1.
    /// </summary>
    static bool IsMarketBuilt => Player.GetMarketModel().GetBuildProgress() == BuildProgress.Unlock;

    static bool IsRestaurantBuilt => Player.GetRestaurantModel().GetBuildProgress() == BuildProgress.Unlock;
}
