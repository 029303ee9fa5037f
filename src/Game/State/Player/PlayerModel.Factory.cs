namespace Korvallo.State;

// The lookups that the scene makes in every frame are plain loops, so that they allocate nothing.
public sealed partial class PlayerModel
{
    const int MachinesPerLine = 3;
    public const int SeafoodsPerRoom = 3;

    public List<RoomModel> GetAllRooms() => GetCurrentNormalChapter().roomModels;

    public RoomModel? GetRoomById(int value) => GetAllRooms().FindBy(room => room.GetRoomId(), value);

    public List<WharfModel> GetAllWharfModel() => [.. GetAllRooms().SelectMany(room => room.GetAllWharfModel())];

    public int GetCurUnlockWharfCount() => GetAllWharfModel().Count(wharf => wharf.IsUnlock());

    public WharfModel? GetWharfById(int value) => GetCurrentNormalChapter().GetWharfModelById(value);

    public List<MachineModel> GetAllUnlockMachine() =>
        GetCurrentNormalChapter().GetAllMachine().FindAll(machine => machine.IsUnlocked());

    public List<MachineModel> GetMachinesByType(eMachineType type) =>
        GetCurrentNormalChapter().GetMachineModelsByType(type);

    public MachineModel? GetMachineById(int id) => GetCurrentNormalChapter().GetMachineModelById(id);

    public MachineModel? GetMachineModelById(int machineId)
    {
        foreach (var room in GetAllRooms())
        {
            if (room.GetMachineById(machineId) is { } machine)
                return machine;
        }
        return null;
    }

    public bool IsUnlockMachine(SeafoodType seafood)
    {
        foreach (var room in GetAllRooms())
        foreach (var machine in room.GetAllMachines())
        {
            if (machine.GetSeaFoodType() == seafood && machine.IsUnlocked())
                return true;
        }
        return false;
    }

    /// <summary>How many of a room's seafoods are being processed. The first room is 0.</summary>
    public int RoomUnlockMachineCount(int index) =>
        Enum.GetValues<SeafoodType>().Count(seafood => RoomOf(seafood) == index && IsUnlockMachine(seafood));

    /// <summary>The seafoods whose line has its first machine. Salmon, until one has.</summary>
    public List<SeafoodType> GetAllUnlockSeafood() =>
        [
            .. GetAllUnlockMachine()
                .Where(machine => machine.GetId() % MachinesPerLine == 1)
                .Select(machine => machine.GetSeaFoodType())
                .DefaultIfEmpty(SeafoodType.Salmon),
        ];

    /// <summary>The highest product, from 1 to 3, that the machines of that type have reached.</summary>
    public int GetMachineMaxClickLevel(eMachineType type)
    {
        var stage = 1;
        foreach (var room in GetAllRooms())
        foreach (var machine in room.GetAllMachines())
        {
            if (machine.GetMachineType() == type)
                stage = Math.Max(stage, machine.GetCurrentIncomeJumpLvIndex() + 2);
        }
        return stage;
    }

    /// <inheritdoc cref="GetMachineMaxClickLevel(eMachineType)"/>
    public int GetMachineMaxClickLevel(SeafoodType seafood) => GetMachineMaxClickLevel(seafood.ToMachineType());

    public int[] GetMachineNextAppearanceLevel(eMachineType type) => Const.MACHINECHANGELV;

    /// <summary>From 0. The market has a counter for each room.</summary>
    public static int RoomOf(SeafoodType seafood) => (int)seafood / SeafoodsPerRoom;
}
