/*
 * Joins a factory room's saved record with its fixed table row and answers questions from both.
 * UpdateInfo takes in a record and builds the machine and wharf models from it, while the row
 * stays the one found at construction. The setters change only the record in memory and save
 * nothing themselves.
 */
using System.Globalization;

namespace Korvallo.State;

/// <summary>One room of a factory, which owns the models of its machines and wharves.</summary>
public sealed class RoomModel
{
    public readonly RoomData roomData;
    public RoomInfo roomInfo;
    public readonly List<MachineModel> Machines = [];
    public readonly List<WharfModel> Wharfs = [];

    public RoomModel(RoomInfo info)
    {
        UpdateInfo(info);
        roomData =
            DicStatic.GetRoomDataById(info.Id) ?? throw new KeyNotFoundException($"No room has the id {info.Id}");
    }

    /// <summary>
    /// The lists are refilled in place, so a list handed out earlier shows the new models, but a
    /// model held from before is no longer in it. roomData is not looked up again here.
    /// </summary>
    public void UpdateInfo(RoomInfo info)
    {
        roomInfo = info;
        Machines.Clear();
        Machines.AddRange(info.Machines.Select(machine => new MachineModel(machine)));
        Wharfs.Clear();
        Wharfs.AddRange(info.WharfInfos.Select(wharf => new WharfModel(wharf)));
    }

    /// <summary>Its number in the chapter, from 1.</summary>
    public int GetRoomId() => roomInfo.RoomId;

    public bool GetUnlock() => roomInfo.IsUnlock;

    public void SetUnlock(bool value) => roomInfo.IsUnlock = value;

    public string GetRoomName() => roomData.Name;

    public string GetRoomDes() => roomData.RoomInfo;

    public int GetUnlockNeedMachine() => roomData.UnlockMachineId;

    public int GetCurrentRoomValuePercent() => roomData.Bonus;

    /// <summary>
    /// A Bonus of 25 gives 0.25.
    /// </summary>
    public float GetCurrentRoomValue() => roomData.Bonus / 100f;

    /// <summary>
    /// Needs two entries, money and then stars: a second entry of "3" gives Star 3, and one that is
    /// no whole number throws.
    /// </summary>
    public RoomUnlcokCost GetUnlockCost() =>
        new(roomData.UnlockCost[0].ToMoney(), int.Parse(roomData.UnlockCost[1], CultureInfo.InvariantCulture));

    public List<MachineModel> GetAllMachines() => Machines;

    public List<WharfModel> GetAllWharfModel() => Wharfs;

    public MachineModel? GetMachineById(int id) => Machines.FindBy(machine => machine.GetMachineId(), id);

    public MachineModel? GetMachineModelByTypeAndPos(SeafoodType type, int pos) =>
        Machines.FindBy(machine => (machine.GetSeaFoodType(), machine.GetPosId()), (type, pos));

    public WharfModel? GetWharfModelById(int id) => Wharfs.FindBy(wharf => wharf.GetWharfId(), id);

    public List<EmptyCaseInfo> GetMainEmptyCasesInfos() => roomInfo.MainEmptyCases;

    /// <summary>
    /// Copies the list but not its slots, so a later change to a slot still reaches the record.
    /// </summary>
    public void SetMainEmptyCasesInfo(List<EmptyCaseInfo> slots) => roomInfo.MainEmptyCases = [.. slots];

    public List<EmptyCaseInfo> GetEndEmptyCasesInfos() => roomInfo.EndEmptyCases;

    public void SetEndEmptyCasesInfo(List<EmptyCaseInfo> slots) => roomInfo.EndEmptyCases = [.. slots];
}
