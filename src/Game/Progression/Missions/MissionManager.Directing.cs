namespace Korvallo.Progression;

public sealed partial class MissionManager
{
    public const int NoMission = -1;

    /// <summary>The kinds of mission whose go-to the hand may point at, in the order it prefers them.</summary>
    static readonly eMissionChildType[] m_canJumpType =
    [
        eMissionChildType.Machine,
        eMissionChildType.Manager,
        eMissionChildType.Order,
        eMissionChildType.Prop,
        eMissionChildType.Map,
        eMissionChildType.Room,
        eMissionChildType.MarketUpgrade,
        eMissionChildType.RestaurantUpgrade,
    ];

    static TutorialModel Tutorial => DataStatic.tutorial;

    /// <summary>Whether a go-to would lead anywhere now.</summary>
    /// <param name="isForce">A machine to build needs no money in hand.</param>
    public static bool CanGOTO(MissionModel mission, bool isForce) =>
        mission.MissionChildType switch
        {
            eMissionChildType.Machine when mission.MissionType == eMissionType.UnLock => CanGoBuild(mission, isForce),
            eMissionChildType.Manager or eMissionChildType.Order => Tutorial.HasFinishOrderTutorial(),
            eMissionChildType.Prop => ShopEntryOf(mission.ExtParam) is not null && Tutorial.HasFinishShopTutorial(),
            eMissionChildType.GemCombine => Tutorial.HasFinishVipAdTutorial(),
            eMissionChildType.ClaimGemReward => false,
            eMissionChildType.MarketUpgrade or eMissionChildType.MarketComplete => IsMarketBuilt,
            eMissionChildType.ClaimMarketReward => Player.GetMarketModel().GetMoneySelected() > 0,
            eMissionChildType.RestaurantUpgrade => IsRestaurantBuilt,
            _ => true,
        };

    /// <summary>Where the shop sells a chest, or none for a prop that it does not sell.</summary>
    public static string? ShopEntryOf(int propId) =>
        (ePropId)propId switch
        {
            ePropId.FreeChest => "FreeChest",
            ePropId.RareChest => "RareChest",
            ePropId.EpicChest => "EpicChest",
            _ => null,
        };

    static bool CanGoBuild(MissionModel mission, bool isForce)
    {
        if (Player.GetMachineById(mission.ExtParam) is not { } machine || machine.GetUnlockNeedMachine() < 0)
            return false;
        // A machine of a room not yet bought is out of reach: its room's sign is the way in.
        if (Player.GetRoomById(machine.GetRoomPos())?.GetUnlock() != true)
            return false;
        if (Player.GetMachineById(machine.GetUnlockNeedMachine())?.IsUnlocked() != true)
            return false;
        return isForce || Player.GetMoney() >= machine.GetUnlockCost();
    }

    /// <summary>A finished mission first; else the first that a go-to can lead on.</summary>
    public int GetDirectedMissionId()
    {
        var offered = GetTopTreeMissions().ToList();
        var directed =
            offered.Find(mission => mission.CurrentValue >= mission.MaxValue)
            ?? offered.Find(mission => CanDirected(mission.MissionChildType) && CanGOTO(mission, isForce: false));
        return directed?.MissionId ?? NoMission;
    }

    public bool CanShowDirected(out int id)
    {
        id = GetDirectedMissionId();
        return id != NoMission;
    }

    public static bool CanDirected(eMissionChildType childType) => m_canJumpType.Contains(childType);
}
