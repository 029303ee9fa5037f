namespace Korvallo.Content;

// PENDING
static class FactoryRoom
{
    public static Node Build(Site site, RoomPlan room)
    {
        var (machines, pieces) = MachineStation.BuildAll(site, room);
        return new Node($"Room{room.Id}").Add([
            HallShell.Build(site, room),
            HallShell.Doors(site, room),
            HallShell.Clutter(site, room),
            .. room.Lines.Select(line => Wharf.Build(site, line)),
            machines,
            .. pieces,
        ]);
    }
}
