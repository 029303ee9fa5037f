namespace Korvallo.State;

// PENDING
public class RoomModel
{
    public int GetRoomId() => 0;

    public List<MachineModel> GetAllMachines() => [];

    public List<WharfModel> GetAllWharfModel() => [];

    public MachineModel? GetMachineById(int id) => null;
}
