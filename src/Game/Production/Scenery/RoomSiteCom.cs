namespace Korvallo.Production;

/// <summary>The building site on a room's plot, which is cleared away when the room is unlocked.</summary>
public sealed class RoomSiteCom : Component
{
    readonly Subscriptions listening = new();

    [Authored]
    public int RoomId;

    protected override void OnStart()
    {
        listening.Add(Events.OnRoomUnlock, Refresh);
        Refresh();
    }

    protected override void OnDestroy() => listening.Clear();

    void Refresh() => Node.SetActive(DataStatic.player.GetRoomById(RoomId)?.GetUnlock() != true);
}
