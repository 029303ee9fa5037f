namespace Korvallo.Production;

/// <summary>A hall of the factory. It starts its end belts, wharves and machines, and ties each machine to its belt.</summary>
public sealed class RoomCom : Component
{
    public const int WharvesPerRoom = 3;
    public const int MachinesPerRoom = 9;

    /// <summary>For each machine, the piece of belt on which its products are set down.</summary>
    [Authored(Optional = true)]
    public List<Node> processingMachineComsAddedItem = [];

    /// <summary>Its children close off the wharves that are still locked, in their order.</summary>
    [Authored(Optional = true)]
    public Node? offDoors;

    /// <summary>Its children stand in for the wharves that are still locked, by name.</summary>
    [Authored(Optional = true)]
    public Node? m_unlockedModel;

    public List<WharfCom> wharf = [];
    public List<ProcessingMachineCom> processingMachineComs = [];
    public List<EndConveyorBelt> endConveyorBelt = [];

    public RoomModel roomModel { get; private set; }

    int RoomId => roomModel.GetRoomId();

    public void Init(RoomModel model)
    {
        roomModel = model;
        InitEndBelts();
        InitWharves();
        InitMachines();
        SetWorkersGoing();
    }

    void InitEndBelts()
    {
        endConveyorBelt = Node.GetAllInChildren<EndConveyorBelt>();
        foreach (var (index, belt) in endConveyorBelt.Index())
        {
            belt.BeltId = RoomId;
            belt.Init(roomModel, index);
        }
    }

    void InitWharves()
    {
        wharf = Node.GetAllInChildren<WharfCom>();
        foreach (var (index, berth) in wharf.Index())
        {
            berth.Init(RoomId, roomModel.GetWharfModelById(IdOf(index, WharvesPerRoom))!);
            if (offDoors?.Children.ElementAtOrDefault(index) is { } door)
                berth.SetDoor(door);
            if (m_unlockedModel?.Find($"UnlockedScene_R{RoomId}_{index + 1}") is { } standIn)
                berth.SetUnlockModel(standIn);
        }
    }

    void InitMachines()
    {
        processingMachineComs = [.. Node["Machines"].Children.Select(place => place.Require<ProcessingMachineCom>())];
        foreach (var (index, machine) in processingMachineComs.Index())
        {
            machine.Init(roomModel.GetMachineById(IdOf(index, MachinesPerRoom))!);
            machine.AddedItem(processingMachineComsAddedItem.ElementAtOrDefault(index));
        }
    }

    void SetWorkersGoing()
    {
        foreach (var berth in wharf)
        {
            var seafood = berth.WharfModel.GetGenerateSeafoodType();
            foreach (var machine in processingMachineComs.Where(machine => machine.GetSeafoodType() == seafood))
            {
                machine._mainConveyorBeltCom = berth.mainBelt;
                machine.WorkerToWork();
            }
        }
    }

    /// <summary>Wharves and machines are numbered from 1 through all rooms.</summary>
    int IdOf(int index, int perRoom) => (RoomId - 1) * perRoom + index + 1;
}
