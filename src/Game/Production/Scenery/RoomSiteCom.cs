namespace Korvallo.Production;

/// <summary>The building site on a room's plot, which is cleared away when the room is unlocked.</summary>
public sealed class RoomSiteCom : Component
{
    [Authored]
    public int RoomId;

    protected override void OnStart()
    {
        EvtDispatcher.AddListener(Events.OnRoomUnlock, Refresh);
        Refresh();
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnRoomUnlock, Refresh);

    void Refresh(params object[] args) => Node.SetActive(DataStatic.player.GetRoomById(RoomId)?.GetUnlock() != true);
}
