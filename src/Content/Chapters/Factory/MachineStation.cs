using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A machine's place in a hall: its six looks, its worker, its sign and the piece of belt that takes its products.</summary>
[Kept]
public static class MachineStation
{
    /// <summary>Level with the bottom of a case in a worker's arms.</summary>
    const float PieceDeck = 0.68f;

    static readonly Model Ground = new Model().Obstacle(Workshop.Width, Workshop.Depth - 0.6f, z: 0.3f);
    static readonly Dictionary<SeafoodType, Model> Stores = [];

    /// <summary>The room's child "Machines", and a belt piece for each of its children.</summary>
    public static (Node Machines, Node[] BeltPieces) BuildAll(Site site, RoomPlan room)
    {
        // The room numbers its machines by their order, so a gap before the last is filled by one that never shows.
        var last = room.Lines[^1].Stations.Last().MachineId;
        StationPlan[] stations =
        [
            .. from line in room.Lines
            from place in Enumerable.Range(0, LinePlan.Places)
            select new StationPlan(line, place) into station
            where station.MachineId <= last
            select station,
        ];
        return (new Node("Machines").Add([.. stations.Select(Build)]), BeltPieces(site, stations));
    }

    public static Node Build(StationPlan station)
    {
        var seafood = station.Line.Seafood;
        var kind = MachineKind.Of(seafood);
        var machine = new Node($"Machine{station.MachineId}")
        {
            LocalPosition = station.Machine,
            Layer = Layers.Event,
            ActiveSelf = station.Place < station.Line.Machines,
        };
        return machine
            .With(
                Logic(seafood),
                new Collider { Center = new(0, 1.2f, -0.2f), Size = new(Workshop.Width, 2.4f, Workshop.Depth + 0.4f) }
            )
            .Add([
                .. Enumerable.Range(1, MachineKind.Levels).Select(kind.LookAt),
                Worker(station, kind),
                MachineEffects.LevelUp(),
                StoresOf(seafood).ToNode("ExtraItem", -1.55f, z: 2.25f),
                Signs.Unlock(scale: 1.6f, tappable: false).PassingTapsTo(machine),
                Ground.ToNode("Ground"),
            ]);
    }

    static ProcessingMachineCom Logic(SeafoodType seafood) =>
        seafood switch
        {
            SeafoodType.Salmon => new SalmonMachineCom(),
            SeafoodType.Scallop => new ScallopMachineCom(),
            SeafoodType.SeaBass => new SeaBassMachineCom(),
            SeafoodType.Tuna => new TunaMachineCom(),
            SeafoodType.Shrimp => new ShrimpMachineCom(),
            _ => new BostonLobsterMachineCom(),
        };

    static Node Worker(StationPlan station, MachineKind kind)
    {
        var worker = People.MachineWorker(station.Line.Seafood);
        kind.Equip(worker[0]);
        (worker.LocalPosition, worker.LocalEulerAngles) = (station.WorkerHome - station.Machine, new(0, 90, 0));
        if (station.Line.Seafood == SeafoodType.Salmon)
            worker.AddChild("Salmon_lv3_effect").LocalPosition = new(0.1f, 1.7f, 1);
        return worker;
    }

    /// <summary>What gathers beside a machine that does well: a few cases of its product, and later a full pallet.</summary>
    static Model StoresOf(SeafoodType seafood)
    {
        if (Stores.TryGetValue(seafood, out var stores))
            return stores;

        var (open, closed) = (
            Cases.Of(seafood, ProcessType.Processed),
            Cases.Of(seafood, ProcessType.Processed, covered: true)
        );
        var pallet = new Model().Box((2, 0.14f, 1.05f), Wood, bevel: 0);
        return Stores[seafood] = new Model()
            .Part("Few", new Model().Add(open, turn: 12, scale: 0.85f), hidden: true)
            .Part(
                "Many",
                pallet.Add(closed, -0.47f, 0.14f, scale: 0.85f).Add(open, 0.47f, 0.14f, turn: -8, scale: 0.85f),
                hidden: true
            );
    }

    /// <summary>Each ends in a lip that rises to the main belt, and has a form for either way of driving that.</summary>
    static Node[] BeltPieces(Site site, StationPlan[] stations)
    {
        var deck = BeltTrack.DeckHeight(stations[0].Line.Start);
        var track = Spline.Straight([new(0, PieceDeck, 0.7f), new(0, PieceDeck, -0.25f), new(0, deck, -0.7f)]);
        var band = new Model().Part("polySurface20240", Conveyors.Band(track), surface: Surface.Belt);
        var foot = band.Block((Conveyors.Width, PieceDeck - 0.3f, 0.8f), Workshop.Iron, z: 0.2f);
        var (manual, automatic) = (foot.Add(Conveyors.Rails(track, Yellow)), foot.Add(Conveyors.Rails(track, Teal)));
        return
        [
            .. from station in stations
            select new Node($"BeltPiece{station.MachineId}") { LocalPosition = station.BeltPiece }.Add(
                manual.ToNode(MainBelt.DriveName(site, station.Line, automatic: false)),
                automatic.ToNode(MainBelt.DriveName(site, station.Line, automatic: true)).Hidden()
            ),
        ];
    }
}
