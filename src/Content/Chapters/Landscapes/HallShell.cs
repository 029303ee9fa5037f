namespace Korvallo.Content;

// PENDING
static class HallShell
{
    /// <summary>The floor, walls and furnishings of a room.</summary>
    public static Node Build(Site site, RoomPlan room) => new("Hall");

    /// <summary>A child for each wharf, shown while it is locked.</summary>
    public static Node Doors(Site site, RoomPlan room) => new("Doors");

    /// <summary>A child "UnlockedScene_R{room}_{line}" for each wharf, shown while it is locked.</summary>
    public static Node Clutter(Site site, RoomPlan room) => new("Clutter");
}
