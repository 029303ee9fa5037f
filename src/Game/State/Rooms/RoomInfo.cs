namespace Korvallo.State;

public sealed class RoomInfo : BaseSaveInfo
{
    const string Free = "0";

    /// <summary>The id of its row.</summary>
    public int Id;

    /// <summary>Its number in the chapter, by which machines and wharves name it.</summary>
    public int RoomId;
    public bool IsUnlock;
    public List<MachineInfo> Machines = [];
    public List<WharfInfo> WharfInfos = [];
    public List<EmptyCaseInfo> MainEmptyCases = [];
    public List<EmptyCaseInfo> EndEmptyCases = [];

    public static RoomInfo GetNew(RoomData row)
    {
        var room = New<RoomInfo>();
        room.SetData(row.Id, row.RoomId);
        return room;
    }

    public override void InitDefault() => (RoomId, IsUnlock) = (0, false);

    /// <summary>Furnishes the room from the tables. One that costs nothing is open, and so are its free wharves.</summary>
    public void SetData(int id, int roomId)
    {
        if (roomId <= 0)
        {
            Log.Error($"RoomId out of bound,RoomId = {roomId}");
            return;
        }

        (Id, RoomId) = (id, roomId);
        IsUnlock |= DicStatic.GetRoomDataById(id)?.UnlockCost is [Free, Free, ..];
        Machines = DicStatic.GetAllMchineDataByRoom(roomId).ConvertAll(MachineInfo.GetNew);
        WharfInfos = DicStatic
            .GetAllWharfDataByRoom(roomId)
            .ConvertAll(row => WharfInfo.GetNew(row.Id, IsUnlock && row.Price == Free));
    }

    protected override bool HasSoundValues() => IsWhole(Machines) && IsWhole(WharfInfos);
}
