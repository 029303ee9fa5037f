/*
 * Holds the saved state of one machine: which row it belongs to, its two levels, its place on the
 * line and whether it is unlocked. `GetNew` fills in the identity from a `MachineData` row, while
 * `InitDefault` sets a locked machine with both levels at 1.
 */
namespace Korvallo.State;

public sealed class MachineInfo : BaseSaveInfo
{
    public int dataId;
    public SeafoodType seafoodType;
    public eMachineType machineType;

    /// <summary>The income level.</summary>
    public int lv;
    public int speedLv;

    /// <summary>Its place on its line, from 0.</summary>
    public int positionId;
    public int behindPropNum;
    public int frontPropNum;
    public bool isUnlocked;

    /// <summary>
    /// Rows count from 1 and the record from 0: `Number` 3 becomes `positionId` 2. `Type` 2 becomes
    /// machine type 2 but seafood type 1, so both enums must keep their numeric order.
    /// </summary>
    public static MachineInfo GetNew(MachineData row)
    {
        var machine = New<MachineInfo>();
        (machine.dataId, machine.positionId) = (row.Id, row.Number - 1);
        (machine.machineType, machine.seafoodType) = ((eMachineType)row.Type, (SeafoodType)(row.Type - 1));
        return machine;
    }

    public override void InitDefault()
    {
        (seafoodType, machineType) = (SeafoodType.Salmon, eMachineType.Scallop);
        (lv, speedLv, isUnlocked) = (1, 1, false);
        (positionId, behindPropNum, frontPropNum) = (0, 0, 0);
    }
}
