/*
 * Joins a machine's saved `MachineInfo` with its fixed `MachineData` row and answers questions
 * about its place, levels and limits. The setters for the levels store the new value first, then
 * report it to analytics, and then pass it to `Announce`, which tells listeners, missions and the
 * player's history. The income, jump, price and screen rules of the class read the same two
 * fields, so a changed level shows in all of them at once.
 */
namespace Korvallo.State;

/// <summary>The rules of one processing machine, over its saved record and its row. Whoever raises a level has taken the price.</summary>
public sealed partial class MachineModel(MachineInfo info) : UpgradeItemHandler
{
    // The levels that are reported to analytics.
    static readonly int[] MachineIncomeEventList = [25, 50, 75, 99, 100, 150, 199, 200, 300, 400, 500];
    /// <summary>
    /// Matched exactly, so a speed level that is skipped over is not reported.
    /// </summary>
    static readonly int[] MachineSpeedEventList = [2, 5, 10, 24, 25, 49, 50];

    /// <summary>
    /// The reference is fixed but the record is not: a change to its fields is a change to the
    /// saved state.
    /// </summary>
    public readonly MachineInfo info = info;
    public readonly MachineData data = DicStatic.GetMachineDataById(info.dataId);

    /// <summary>
    /// Read anew on each use, so a machine follows `DataStatic.player` if that is replaced.
    /// </summary>
    static PlayerModel Player => DataStatic.player;

    public int GetId() => info.dataId;

    public int GetMachineId() => data.Id;

    public SeafoodType GetSeaFoodType() => info.seafoodType;

    public eMachineType GetMachineType() => info.machineType;

    public int GetMachineTypeNum() => data.Type;

    /// <summary>Its place on the line, from 0, as saved.</summary>
    public int GetPositionId() => info.positionId;

    /// <summary>Its place on the line, from 0, by its row.</summary>
    public int GetPosId() => data.Number - 1;

    public int GetPosIdNum() => data.Number;

    public int GetRoomPos() => data.RoomId;

    public int GetUnlockNeedMachine() => data.UnlockMachineCondition;

    public float GetOrderValue() => data.OrderValue;

    /// <summary>
    /// Managers are found by place and type, not by machine id. The result is null when there is
    /// none, so callers check it.
    /// </summary>
    public ManagerModel? GetManager() => Player.GetManagerByMachineType(info.positionId, info.machineType);

    public bool IsUnlocked() => info.isUnlocked;

    public int GetCurrentIncomeLv() => info.lv;

    public int GetCurrentSpeedLv() => info.speedLv;

    public int GetSpeedLv() => info.speedLv;

    public bool IsIncomeLvMax() => info.lv >= Const.MACHINE_MAX_LEVEL;

    public bool IsSpeedLvMax() => info.speedLv >= Const.MACHINE_MAX_SPEED_LEVEL;

    /// <summary>The build screens announce the new machine themselves.</summary>
    public void SetUnlocked(bool value)
    {
        info.isUnlocked = value;
        Mgr.analyMgr.Event(string.Format(Const.LVL_UNLOCKMACHINE, info.dataId));
    }

    /// <summary>
    /// The level is stored before anyone is told, and a failure while announcing is logged and goes
    /// no further, so the raise stands and the caller carries on.
    /// </summary>
    public void SetIncomeLv(int value)
    {
        info.lv = value;
        if (MachineIncomeEventList.Contains(value))
            Mgr.analyMgr.Event(string.Format(Const.LVL_MACHINE, info.dataId, value));

        try
        {
            Announce(value, data.IncomeJumpLv, Events.OnMachineIncomeEvol, eMissionType.UpGrade);
        }
        catch (Exception exception)
        {
            Log.Error($"Machine {info.dataId} failed to announce level {value}", exception);
        }
    }

    /// <summary>
    /// An exception from `Announce` reaches the caller here, at a point where the new level is
    /// already stored.
    /// </summary>
    public void SetSpeedLv(int value)
    {
        info.speedLv = value;
        if (MachineSpeedEventList.Contains(value))
            Mgr.analyMgr.Event(string.Format(Const.LVL_MACHINESPEED, info.dataId, value));

        Announce(value, data.OutputLevel, Events.OnMachineSpeedEvol, eMissionType.UpGradeSecond);
    }

    /// <summary>
    /// Each raise triggers the general upgrade event, then the jump's event, reward and sound if
    /// `level` is itself a jump. With a jump at 25, going from 24 straight to 26 gives no reward.
    /// The history and the mission come last, so a listener that throws keeps both from being
    /// updated.
    /// </summary>
    void Announce(int level, int[] jumpLv, Events onJump, eMissionType mission)
    {
        EvtDispatcher.Trigger(Events.OnMachineUpgrade, data.Id);
        if (jumpLv.Contains(level))
        {
            EvtDispatcher.Trigger(onJump, data.Id, this);
            Player.GetDiamondCollectionModel().AddMachineReward(DiamondCollectionModel.MACHINE_REWARD_COUNT);
            Mgr.audioMgr.PlaySound("Evolve", true, 1);
        }

        DataStatic.playerRecord.RecordUpgradeMachine();
        MissionManager.Inst.UpdateMissionCurrentValueByType(mission, eMissionChildType.Machine, info.dataId, level);
    }
}
