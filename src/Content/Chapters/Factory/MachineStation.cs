namespace Korvallo.Content;

// PENDING
static class MachineStation
{
    /// <summary>The room's child "Machines", and a belt piece for each of its children.</summary>
    public static (Node Machines, Node[] BeltPieces) BuildAll(Site site, RoomPlan room) => (new("Machines"), []);
}
