/*
 * Models the building around a WarehousePlan: floor with a marked bay per heap, walls with
 * openings, and the stores that fit the chapter. Build picks the style by the site's index and
 * makes each shell once, keeping it in a static dictionary. Walls are laid out in world
 * coordinates along their length and then moved to their edge, so gaps can be taken straight from
 * the plan. The cove is furnished by FishStore, and sites with a town by Depot.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A warehouse's floor, walls and stores. The far walls stand, but for where they would hide the order vehicle.</summary>
[Kept]
static class WarehouseShell
{
    /// <summary>
    /// Centred on the belts, so 1.8 units stay open beyond the outermost ones.
    /// </summary>
    const float BeltGap = 3.6f;
    /// <summary>
    /// The length of wall that one rack takes up. Racks divides by it to find how many fit.
    /// </summary>
    const float RackPitch = 4.5f;

    /// <summary>Paint on the floor lies this high.</summary>
    public const float Marks = 3 * Terrain.Layer;

    /// <summary>By chapter: a boarded fish store, a merchant's brick hall, a steel depot.</summary>
    static readonly Style[] Styles =
    [
        new(Storehouse.BoardedWall, new(Coral.Darker(0.06f), Stone, Blue), Wood.Lighter(0.3f), (5, 0.9f)),
        new(Storehouse.BrickWall, new(Terracotta, Stone, Teal), Color.Hex(0xEBDCC8), (2.2f, 1.4f)),
        new(Storehouse.SteelWall, new(Steel, Slate, Blue), Color.Hex(0xB9CBDD), 3.2f),
    ];

    /// <summary>
    /// Keyed by the site's index, so two sites must not share one, or the second would be shown
    /// with the first's building.
    /// </summary>
    static readonly Dictionary<int, Model> Shells = [];

    public static Node Build(WarehousePlan plan)
    {
        // The index also selects the style, so a further chapter needs its own entry in Styles;
        // without one this throws.
        var (index, style) = (plan.Site.Index, Styles[plan.Site.Index]);
        if (!Shells.TryGetValue(index, out var shell))
            Shells[index] = shell = Floor(plan, style)
                .Add(Walls(plan, style))
                .Add(plan.IsCove ? FishStore(plan) : Depot(plan, style));
        return shell.ToScenery("Building", y: Terrain.Level);
    }

    /// <summary>
    /// Bays are numbered by the heaps' order, and that number is cast to the seafood. Reordering
    /// the plan's heaps would therefore put the wrong kind's marking under a heap.
    /// </summary>
    static Model Floor(WarehousePlan plan, Style style) =>
        new Model()
            .Add(Terrain.Slabs(plan.Floor, style.Floor, style.Slab), y: 2 * Terrain.Layer)
            .Walkable(plan.Floor.Width, plan.Floor.Height, plan.Floor.Center.X, plan.Floor.Center.Y)
            .Each(
                plan.Heaps.Index(),
                (floor, heap) =>
                    floor.Add(Storehouse.Bay((SeafoodType)heap.Index, plan.HeapArea), heap.Item.X, Marks, heap.Item.Y)
            );

    static Model Walls(WarehousePlan plan, Style style)
    {
        var (floor, finish) = (plan.Floor, style.Finish);
        var (alongX, alongZ) = (new Pair(floor.Min.X, floor.Max.X), new Pair(floor.Min.Y, floor.Max.Y));
        // The -z wall is tall up to here and cut low beyond. In the cove this is the wall's very
        // start, so all of it is low. In MarketTown it is the gate's near side, x = -16.02, so the
        // wall is tall from -26 to there.
        var tallUpTo = plan.IsCove ? floor.Min.X : plan.DockGate.X;
        // Gaps leave a hole in the wall, and each is then filled with a gate of the same width,
        // set at the gap's middle. The cove has no forklift gates, so its wall is unbroken.
        var back = Tall(alongZ, plan.ForkliftGates)
            .Each(plan.ForkliftGates, (wall, gap) => wall.Add(Hall.Gate(gap.Y - gap.X, finish), (gap.X + gap.Y) / 2));

        // Turned to face +x, a wall's own x runs against z.
        return new Model()
            .Add(back.Flipped, floor.Min.X, turn: 90)
            .Add(Storehouse.Eaves(floor.Height, finish.Trim, Blue), floor.Min.X, z: floor.Center.Y, turn: 90)
            .Add(Tall((floor.Min.X, tallUpTo)).Add(Cut((tallUpTo, floor.Max.X), plan.DockGate)), z: floor.Min.Y)
            .Add(Cut(alongX, plan.IsCove ? (floor.Center.X - 2, floor.Center.X + 2) : BeltsGap(plan)), z: floor.Max.Y)
            .Add(plan.IsCove ? new() : Cut(alongZ, (floor.Max.Y - 9, floor.Max.Y - 5)), floor.Max.X, turn: -90);

        Model Tall(Pair span, params Pair[] gaps) =>
            HallShell.Between(span, gaps, length => style.Wall(length, finish));

        // Low walls take their skirting in the plaster's colour. The copy made by "with" leaves
        // the tall walls' finish as it was.
        Model Cut(Pair span, params Pair[] gaps) =>
            HallShell.Between(span, gaps, length => Hall.CutWall(length, finish with { Skirting = finish.Plaster }));
    }

    /// <summary>
    /// Spans from the lowest to the highest belt end, so several belts share one opening. Port's
    /// belts at x = -4.3 and -1.82 give -6.1 to -0.02.
    /// </summary>
    static Pair BeltsGap(WarehousePlan plan) =>
        (plan.Intakes.Min(at => at.X) - BeltGap / 2, plan.Intakes.Max(at => at.X) + BeltGap / 2);

    /// <summary>A fisherman's stores, and the rollers out to the ship.</summary>
    static Model FishStore(WarehousePlan plan)
    {
        // The ship's position is in world height, while this model is later raised to the terrain.
        // The rollers are therefore lowered by the same amount below.
        var (floor, start) = (plan.Floor, TruckCom.Chapter0Pos);
        var barrels = Cargo.Barrel.Repeat(3, x: 1.05f).Add(Cargo.Barrel.Repeat(2, x: 1.05f), y: 1.12f);
        var crates = Cargo.Crate.Repeat(2, x: 1.3f).Add(Cargo.Crate, y: 1.2f, turn: 15);
        Model[] stores =
        [
            barrels,
            Storehouse.Rack(Timber, 0),
            crates,
            Fishery.NetRack,
            Storehouse.Rack(Timber, 1),
            barrels,
            Fishery.Pots,
        ];
        // Row gives each thing an equal share of the length: seven over 31 units stand about 4.4
        // apart. Turned reverses the order along z, so the first barrels come to the +z end.
        return Row(stores, floor.Height - 2)
            .Turned(floor.Min.X + 1.4f, floor.Center.Y)
            .Add(
                BeltTrack.Rollers(
                    start + Vector3.Forward * 0.7f,
                    start + Vector3.Forward * (TruckCom.Slide - 0.6f),
                    Teal
                ),
                y: -Terrain.Level
            )
            .Add(Furnishings.Islands[3], plan.Heaps[0].X, z: plan.Heaps.Average(heap => heap.Y), turn: 90)
            .Add(Furnishings.Islands[0], floor.Min.X + 6.5f, z: floor.Min.Y + 3)
            .Add(Furnishings.Pallet, floor.Max.X - 3, z: floor.Min.Y + 3, turn: 8)
            .Add(Cargo.Pallet, floor.Min.X + 4.5f, z: floor.Max.Y - 2, turn: -6);
    }

    /// <summary>Racks along the far walls, the loading bay, and the lane to the market.</summary>
    static Model Depot(WarehousePlan plan, Style style)
    {
        // Depends on the site having a town: without one there is no first forklift gate to read.
        var (floor, gate, door, town) = (plan.Floor, plan.DockGate, plan.ForkliftGates[0], plan.Site.Town!);
        // Reaches 1 unit into the building, so the walkable ground outside overlaps the floor and
        // workers can pass the threshold.
        var bay = Sites.Plot(x: gate, z: (plan.Dock.Y - 2, floor.Min.Y + 1));
        // Only as wide as the gate, not the whole lane's plot: 4.8 of its 10 units in MarketTown.
        var lane = Sites.Plot(x: (town.ForkliftLane.Min.X, floor.Min.X), z: door);
        var spares = Row([Furnishings.Pallet, Cargo.Pallet, Cargo.Drum(Teal).Repeat(2, x: 1)], 7.5f);
        // The painted walkways run from the drop in the market to 2 units short of the stands, in
        // MarketTown from x = -35.5 to -16.02.
        var (from, to) = (town.ForkliftDrop.X, plan.Stands.First().X - 2);
        return new Model()
            .Walkable(bay.Width, bay.Height, bay.Center.X, bay.Center.Y)
            .Add(Storehouse.Threshold(bay.Width - 1), bay.Center.X, Marks, floor.Min.Y)
            .Cover(lane, Road.Lighter(0.25f), 2 * Terrain.Layer)
            .Each(plan.ForkliftTracks, (depot, z) => depot.Add(Hall.Walkway(to - from), (from + to) / 2, Marks, z))
            .Add(Racks(gate.X - floor.Min.X - 2.5f, 0), (floor.Min.X + 2 + gate.X) / 2, z: floor.Min.Y + 1.2f)
            .Add(Racks(door.X - floor.Min.Y - 2, 2).Turned(floor.Min.X + 1.2f, (floor.Min.Y + 2 + door.X) / 2))
            .Add(Racks(floor.Max.Y - door.Y - 1, 3).Turned(floor.Min.X + 1.2f, (door.Y + floor.Max.Y) / 2))
            .Add(plan.Heaps.Length > WarehousePlan.HeapsInRow ? new() : spares, floor.Min.X + 7, z: floor.Max.Y - 1.7f)
            .Add(Works.Cone, gate.X + 0.6f, z: floor.Min.Y - 1);

        // Rounds down to whole racks and shortens the row to match, so they stay exactly one pitch
        // apart and centred. A length of 15 gives 3 racks over 13.5 units; one under 4.5 gives
        // none. The seed starts each wall at another rack variant.
        Model Racks(float length, int seed) =>
            Row(
                [
                    .. Enumerable
                        .Range(seed, (int)(length / RackPitch))
                        .Select(i => Storehouse.Rack(style.Finish.Trim, i)),
                ],
                length - length % RackPitch
            );
    }

    /// <summary>Evenly along x.</summary>
    static Model Row(Model[] things, float length) =>
        new Model().Each(things.Length, (row, i) => row.Add(things[i], length * ((i + 0.5f) / things.Length - 0.5f)));

    /// <summary>With its back to the -x wall.</summary>
    static Model Turned(this Model row, float x, float z) => new Model().Add(row, x, z: z, turn: 90);

    sealed record Style(Func<float, Hall.Finish, Model> Wall, Hall.Finish Finish, Color Floor, Pair Slab);
}
