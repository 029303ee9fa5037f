namespace Korvallo.Content;

/// <summary>A hall with all that works in it.</summary>
static class FactoryRoom
{
    public static Node Build(Site site, RoomPlan room)
    {
        var (machines, pieces) = MachineStation.BuildAll(site, room);
        var (doors, clutter) = (HallShell.Doors(site, room), HallShell.Clutter(site, room));
        return new Node($"Room{room.Id}")
            .With(
                new RoomCom
                {
                    processingMachineComsAddedItem = [.. pieces],
                    offDoors = doors,
                    m_unlockedModel = clutter,
                }
            )
            .Add([
                HallShell.Build(site, room),
                doors,
                clutter,
                .. room.EndBelts.Select(plan => EndBelt.Build(site, plan)),
                .. room.Lines.Select(line => Wharf.Build(site, line)),
                machines,
                .. pieces,
            ]);
    }

    /// <summary>It stands outside the room's node, which is hidden for as long as the sign is needed.</summary>
    public static Node Sign(RoomPlan room) =>
        Signs.Room(room.Id, new(room.Floor.Center.X, Terrain.Level, room.Floor.Center.Y));
}
