namespace Korvallo.Workbench;

/// <summary>A real machine by itself at the origin, with no hall or belt, in a game whose state is up.</summary>
static class LoneMachine
{
    /// <summary>It has just reached the look, and its worker stands ready at it.</summary>
    public static ProcessingMachineCom Build(SeafoodType seafood, int look)
    {
        var station = new StationPlan(new((int)seafood + 1, Vector3.Zero, FirstOut: 0, Machines: 1), Place: 0);
        var row = DicStatic.GetMachineDataById(station.MachineId);
        var info = MachineInfo.GetNew(row);
        (info.isUnlocked, info.lv) = (true, look == 1 ? 1 : row.ChangeLv[look - 2] + 1);

        var node = MachineStation.Build(station);
        node.Position = Vector3.Zero;
        var machine = Scene.Add(node).Require<ProcessingMachineCom>();
        machine.Init(new(info));
        machine.AddedItem(new("BeltPiece"));
        (machine.worker.Node.Position, machine.worker.Node.Rotation) = (machine.GetWorkPos(), Quaternion.Identity);
        return machine;
    }
}
