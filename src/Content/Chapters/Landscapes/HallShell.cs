using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A room's floor, walls and furnishings. The far walls stand at their full height, and the near ones are cut away.</summary>
[Kept]
static class HallShell
{
    const float BeltGap = 4.4f;
    const float DoorGap = 4;
    const float FurnitureSpacing = 3.5f;

    /// <summary>By chapter: the cove, the town, the port.</summary>
    static readonly Hall.Finish[] Finishes =
    [
        new(Cream, Teal, Blue),
        new(Cream, Terracotta, Teal) { Tile = Color.Hex(0xDDEEE8), DarkTile = Color.Hex(0xC6E1DA) },
        new(White, Blue, Salmon) { Tile = Color.Hex(0xCFE4F6), DarkTile = Color.Hex(0xB9D5EE) },
    ];

    static readonly Dictionary<RoomPlan, Model> Halls = [];
    static readonly Dictionary<LinePlan, Model> Heaps = [];

    public static Node Build(Site site, RoomPlan room)
    {
        if (!Halls.TryGetValue(room, out var hall))
            Halls[room] = hall = Floor(room, Finishes[site.Index]).Add(Walls(site, room)).Add(Furniture(site, room));
        return hall.ToScenery("Hall", y: Terrain.Level);
    }

    /// <summary>A child for each wharf, shown while it is locked.</summary>
    public static Node Doors(Site site, RoomPlan room) =>
        new Node("Doors").Add([
            .. room.Lines.Select(line =>
                Works.Barrier.ToScenery("Door", room.Floor.Max.X, Terrain.Level, line.Start.Z, 90)
            ),
        ]);

    /// <summary>A child "UnlockedScene_R{room}_{line}" for each wharf, shown while it is locked.</summary>
    public static Node Clutter(Site site, RoomPlan room) =>
        new Node("Clutter").Add([
            .. room.Lines.Select(
                (line, i) => SuppliesOn(line, room).ToScenery($"UnlockedScene_R{room.Id}_{i + 1}", y: Terrain.Level)
            ),
        ]);

    /// <summary>They lie where the belt will run, and leave the machines' places free.</summary>
    static Model SuppliesOn(LinePlan line, RoomPlan room)
    {
        const float Spacing = 5;
        var first = room.Floor.Max.X - 3.5f;
        if (!Heaps.TryGetValue(line, out var heaps))
        {
            Heaps[line] = heaps = new Model().Each(
                (int)((first - line.End.X) / Spacing) + 1,
                (row, i) =>
                    row.Add(
                            Works.Supplies[(i + line.WharfId) % Works.Supplies.Length],
                            first - Spacing * i,
                            z: line.Start.Z - 0.4f,
                            turn: i * 7 % 17 - 8
                        )
                        .Add(Works.Cone, first - Spacing * (i - 0.5f), z: line.Start.Z + 0.9f)
            );
        }
        return heaps;
    }

    /// <summary>Behind each belt lies a painted walkway, or a row of drains where the wall leaves no room for one.</summary>
    static Model Floor(RoomPlan room, Hall.Finish finish) =>
        Hall.TiledFloor(room.Floor, finish: finish)
            .Each(
                room.Lines,
                (floor, line) =>
                {
                    var (from, to) = (line.End.X + 2, room.Floor.Max.X - 1);
                    var isRoomy = line.Start.Z - room.Floor.Min.Y > 7;
                    var marks = isRoomy ? Hall.Walkway(to - from) : Hall.Drain.Repeat(4, x: (to - from) / 4);
                    return floor.Add(marks, (from + to) / 2, Terrain.Layer / 4, line.Start.Z - (isRoomy ? 3.2f : 2.2f));
                }
            );

    static Model Walls(Site site, RoomPlan room)
    {
        var (floor, finish) = (room.Floor, Finishes[site.Index]);
        Pair[] belts = [.. room.Lines.Select(line => Gap(line.Start.Z, BeltGap))];
        var (alongX, alongZ) = (new Pair(floor.Min.X, floor.Max.X), new Pair(floor.Min.Y, floor.Max.Y));

        // In the cove the belts run on through the back of the hall, and the warehouse there must stay in sight.
        var back = site.Town is null ? Cut(alongZ, belts) : Tall(alongZ);
        var near = site.Town is null
            ? Cut(alongX, Gap(floor.Center.X, DoorGap))
            : Cut(alongX, (floor.Min.X, room.Lines[0].End.X + 7));
        var far = room.Id > 1 ? new() : Tall(alongX, FarGates(site));
        return new Model()
            .Add(far, z: floor.Min.Y)
            .Add(near, z: floor.Max.Y)
            .Add(back, floor.Min.X, turn: -90)
            .Add(Cut(alongZ, belts), floor.Max.X, turn: -90);

        Model Tall(Pair span, params Pair[] gaps) =>
            Between(span, gaps, length => Hall.Wall(length, finish))
                .Each(gaps, (wall, gap) => wall.Add(Hall.Gate(gap.Y - gap.X, finish), (gap.X + gap.Y) / 2));

        Model Cut(Pair span, params Pair[] gaps) => Between(span, gaps, length => Hall.CutWall(length, finish));
    }

    /// <summary>Where the end belts leave for the warehouse, and the door to its office.</summary>
    static Pair[] FarGates(Site site) =>
        site.Town is null
            ? []
            :
            [
                (site.Rooms[0].Floor.Min.X, site.Rooms[0].EndBelts[0].To.X + BeltGap / 2),
                Gap(site.Office.Center.X, DoorGap),
            ];

    static Pair Gap(float middle, float width) => (middle - width / 2, middle + width / 2);

    /// <summary>Stretches of wall along x, over all of a span but its gaps.</summary>
    public static Model Between(Pair span, Pair[] gaps, Func<float, Model> wall)
    {
        float[] ends = [span.X, .. gaps.OrderBy(gap => gap.X).SelectMany(gap => new[] { gap.X, gap.Y }), span.Y];
        return new Model().Each(
            ends.Chunk(2).Where(run => run[1] - run[0] > 0.5f),
            (walls, run) => walls.Add(wall(run[1] - run[0]), run.Average())
        );
    }

    static Model Furniture(Site site, RoomPlan room)
    {
        var floor = room.Floor;
        var alongWall =
            from i in Enumerable.Range(0, room.Id == 1 ? (int)(floor.Width / FurnitureSpacing) : 0)
            let x = floor.Max.X - FurnitureSpacing * (i + 0.7f)
            where x > floor.Min.X + 6 && !FarGates(site).Any(gate => x > gate.X - 2 && x < gate.Y + 2)
            select (Furnishings.AlongWalls[i % Furnishings.AlongWalls.Length], new Pair(x, floor.Min.Y + 1.1f));
        var islands = room
            .Lines.SelectMany(line => IslandsBeside(line, floor))
            .Select((at, i) => (Furnishings.Islands[i % Furnishings.Islands.Length], at));
        return new Model().Each(
            alongWall.Concat(islands),
            (all, piece) => all.Add(piece.Item1, piece.Item2.X, z: piece.Item2.Y)
        );
    }

    /// <summary>By the sea wall, on the places that no machine takes, and beyond the line's end if the hall goes on.</summary>
    static IEnumerable<Pair> IslandsBeside(LinePlan line, Rect floor)
    {
        var z = new StationPlan(line, 0).Machine.Z + 1;
        yield return (floor.Max.X - 3, z);
        for (var place = line.Machines; place < LinePlan.Places; place++)
            yield return new StationPlan(line, place).Machine.XZ;
        for (var x = line.End.X - 5; x > floor.Min.X + 2 && line.Machines < LinePlan.Places; x -= 4.5f)
            yield return (x, z - 1);
    }
}
