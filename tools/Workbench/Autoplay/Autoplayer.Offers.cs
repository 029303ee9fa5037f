namespace Korvallo.Workbench;

/// <summary>
/// Whether the game offers something worth buying with the money at hand, whatever the autoplayer chooses to do: the
/// longest stretch without such an offer, outside the tours, is how long a player could only wait.
/// </summary>
public sealed partial class Autoplayer
{
    /// <summary>A level is worth buying when it pays for itself within this.</summary>
    public const float WorthMinutes = 10;

    /// <summary>By chapter order, the longest stretch outside the tours in which nothing worth buying was affordable.</summary>
    public Dictionary<int, TimeSpan> LongestDry { get; } = [];

    /// <summary>By chapter order, when that stretch began.</summary>
    public Dictionary<int, TimeSpan> LongestDryFrom { get; } = [];

    TimeSpan lastWorth;

    /// <summary>A dry stretch longer than this is printed when it ends.</summary>
    static readonly TimeSpan NotedDry = TimeSpan.FromSeconds(40);

    static BigInteger CheapestLevel() =>
        Offers()
            .Where(offer => offer.Payback <= WorthMinutes)
            .Select(offer => offer.Price)
            .DefaultIfEmpty(BigInteger.Zero)
            .Min();

    /// <summary>Notes each moment with an offer worth taking; the time since the last one is a dry stretch.</summary>
    void WatchOffers(int order)
    {
        if (InTour || !DataStatic.tutorial.HasFinishNewerTutorial() || IsWorthBuying())
        {
            if (Played - lastWorth > NotedDry)
                log.WriteLine(
                    $"{Clock(Played)} nothing worth buying since {Clock(lastWorth)}; the cheapest level now costs {StringUtils.GetNumStr(CheapestLevel())} of {StringUtils.GetNumStr(Player.GetMoney())}; the missions are {missionsSeen}"
                );
            lastWorth = Played;
            return;
        }
        if (Played - lastWorth > LongestDry.GetValueOrDefault(order))
        {
            LongestDry[order] = Played - lastWorth;
            LongestDryFrom[order] = lastWorth;
        }
    }

    static bool IsWorthBuying()
    {
        var money = Player.GetMoney();
        return Offers().Any(offer => offer.Price <= money && offer.Payback <= WorthMinutes)
            || Player.GetCurrentNormalChapter().GetAllMachine().Any(machine => CanBuild(machine, money))
            || Player
                .GetAllWharfModel()
                .Any(wharf =>
                    !wharf.IsUnlock()
                    && Player.GetMachineById(wharf.GetUnlockNeedMachine())?.IsUnlocked() != false
                    && wharf.GetUnlockCost() <= money
                )
            || Player
                .GetAllRooms()
                .Any(room =>
                    !room.GetUnlock()
                    && Player.GetMachineById(room.GetUnlockNeedMachine())?.IsUnlocked() != false
                    && new RoomUnlcokCost(money, Player.GetStar()) >= room.GetUnlockCost()
                )
            || DataStatic.tutorial.HasFinishShopTutorial() && Player.GetAllManager().Any(CanPromote)
            || MissionManager
                .Inst.GetTopTreeMissions()
                .Any(mission => !mission.IsFinish && AskedPrice(mission) is { } price && price <= money);
    }

    /// <summary>An unbuilt machine whose line and forerunner stand.</summary>
    static bool CanBuild(MachineModel machine, BigInteger money) =>
        !machine.IsUnlocked()
        && (
            machine.GetUnlockNeedMachine() == -1
            || Player.GetMachineById(machine.GetUnlockNeedMachine())?.IsUnlocked() == true
        )
        && Player.GetWharfById((machine.GetId() - 1) / 3 + 1)?.IsUnlock() == true
        && machine.GetUnlockCost() <= money;

    /// <summary>The price of the next step that a mission about a machine or a wharf asks for, paid in money.</summary>
    static BigInteger? AskedPrice(MissionModel mission) =>
        mission.MissionChildType switch
        {
            eMissionChildType.Machine => Player.GetMachineById(mission.ExtParam) is { } machine
                ? mission.MissionType switch
                {
                    eMissionType.UpGrade when !machine.IsIncomeLvMax() => machine.GetCurrentIncomeLvUpCost(),
                    eMissionType.UpGradeSecond when !machine.IsSpeedLvMax() && !machine.SpeedNextLevelIsJump() =>
                        machine.GetCurrentSpeedLvUpCost(),
                    _ => null,
                }
                : null,
            eMissionChildType.Wharf => Player.GetWharfById(mission.ExtParam) is { } wharf && wharf.IsUnlock()
                ? mission.MissionType switch
                {
                    eMissionType.UpGrade => wharf.GetShipCurrentAmountLvUpCost(),
                    eMissionType.UpGradeSecond => wharf.GetShipCurrentLvUpCost(),
                    _ => null,
                }
                : null,
            _ => null,
        };
}
