using static Korvallo.Content.Palette;

namespace Korvallo.Content;

static partial class Harbour
{
    const float QuayX = 10;
    const float RoadX = -19;
    const float Horizon = 150;

    static Rect HallFloor => new(-13, -12, 16.5f, 18);
    static Rect Apron => new(-14.6f, -15, 14.6f + QuayX, 35);
    static Rect Yard => new(-14.6f, -27, 13, 12);
    static Rect Wheat => new(-62, -46, 14, 13);
    static Rect Cabbages => new(-46, -66, 15, 13);

    static Pair[] Mainland =>
        field ??= (
            (Pair[])
                [
                    (-Horizon, -Horizon),
                    (-8, -Horizon),
                    (-6, -70),
                    (3, -50),
                    (0, -32),
                    (3, -18),
                    (6, -10),
                    (6, 17),
                    (7, 23),
                    (15, 25),
                    (17, 33),
                    (9, 42),
                    (14, 55),
                    (4, 70),
                    (8, Horizon),
                    (-Horizon, Horizon),
                ]
        ).Softened();

    static Pair[] Strand => ((Pair[])[(-12, -56), (6, -52), (8, -36), (13, -22), (11, -6), (-12, -6)]).Softened();
    static Pair[] Islet => ((Pair[])[(25, 30), (29, 26), (35, 27.5f), (37, 33), (32, 37), (26, 35)]).Softened(1);
    static Pair[] Skerry => ((Pair[])[(52, 40), (56, 37), (62, 39), (63, 45), (58, 48), (53, 45)]).Softened(1);

    static Model Water =>
        field ??= new Model().Sea(
            new(-16, -Horizon, Horizon, 2 * Horizon),
            Mainland,
            Strand,
            Islet,
            Skerry,
            Outline.Rectangle(Apron.Width, Apron.Height, Apron.Center.X, Apron.Center.Y)
        );

    static Model Ground =>
        field ??= Terrain
            .Headland(Mainland)
            .Add(Terrain.Beach(Strand))
            .Add(Terrain.Headland(Islet))
            .Add(Terrain.Headland(Skerry))
            .Add(Terrain.Paving(Apron, Sand))
            .Add(Terrain.Paving(Yard, Sand))
            .Add(Terrain.Field(Wheat, Yellow))
            .Add(Terrain.Field(Cabbages, Green))
            .Add(Street.Road(Line(RoadX, -Horizon, RoadX, Horizon)))
            .Add(Street.Crossing, RoadX, z: -12);

    static Model Quay =>
        field ??= Quayside
            .Wall(Line(QuayX, -15, QuayX, 20))
            .Add(Quayside.Wall(Line(2, -15, QuayX - 1, -15)))
            .Add(Quayside.Wall(Line(QuayX - 1, 20, 4, 20)))
            .Add(Quayside.Pier(9, 3), QuayX, 0.1f, 11.5f, 90)
            .Add(Cases.Raw, 15.5f, 0.1f, 10.9f, 12)
            .Add(Cargo.Barrel, 13, 0.1f, 12.3f, scale: 0.85f)
            .Add(Quayside.Rope, 14.2f, 0.1f, 12.3f)
            .Add(Quayside.LifeRingPost, 8.6f, z: 14, turn: 90)
            .Add(Street.Lamp.Repeat(3, z: 14.5f), 8.3f, z: 2.5f)
            .Add(Street.Stall(Coral), 0.5f, z: 13, turn: 90)
            .Add(Street.Stall(Blue), 0.5f, z: 17.5f, turn: 90)
            .Add(Street.Parasol, 5.5f, z: 16.5f)
            .Add(Street.Bench, 5.5f, z: 11, turn: 90)
            .Add(Street.Planter.Repeat(3, x: 4), -6, z: 8)
            .Add(Cargo.Drum(Blue).Add(Cargo.Drum(Coral), 1, z: 0.3f).Add(Cargo.Drum(Teal), 0.2f, z: 1), 5.2f, z: 5.6f)
            .Add(Cargo.Crate.Repeat(2, z: 1.3f).Add(Cargo.Crate, y: 1.2f, turn: 20), 5, z: -12.5f)
            .Add(Cargo.Stack(Cases.Raw, 10, layer: 0.36f), 6, z: -6.2f)
            .Add(
                Cargo.Container(Teal).Add(Cargo.Container(Coral), 2.7f).Add(Cargo.Container(Yellow), 0, 2.5f, -0.4f),
                -6.5f,
                z: -23.5f
            )
            .Add(Trucks.Lorry(Blue), -11, z: -21, turn: 180)
            .Add(Trucks.Forklift, -3.5f, z: -17.5f, turn: -70)
            .Add(Cargo.Stack(Cases.Packed, 11).Repeat(2, x: 2.5f), -9, z: 13)
            .Add(Street.Fence(Line(-14.4f, -27, -1.6f, -27), White))
            .Add(Buildings.Lighthouse, 31.5f, z: 32, turn: 45);

    static Model Factory =>
        field ??= Hall.TiledFloor(HallFloor)
            .Add(Hall.Wall(18, Blue), -13, z: -3, turn: 90)
            .Add(Hall.Wall(16.5f, Blue), -4.75f, z: -12)
            .Add(Hall.Hatch, -11, z: -12)
            .Add(Hall.CutWall(5, Blue).Repeat(2, x: 11.5f), -4.75f, z: 6)
            .Add(Hall.CutWall(4, Blue), 3.5f, z: -5.5f, turn: 90)
            .Add(Conveyors.IceTub.Repeat(2, z: 8), 6.2f, z: -5.5f)
            .Add(Conveyors.Hood(Blue).Repeat(2, z: 8), -9.2f, z: -5.5f, turn: 0)
            .Add(Cargo.Stack(Cases.Packed, 7), -11.2f, z: 4.2f);

    static Model[] Homes =>
        field ??= [
            Buildings.House(Cream, Coral),
            Buildings.House(Yellow.Lighter(0.35f), Blue, storeys: 2),
            Buildings.House(White, Teal),
            Buildings.House(Coral.Lighter(0.15f), Slate.Lighter(0.15f), storeys: 2),
            Buildings.House(Glass, Salmon),
        ];

    static Model Garden =>
        field ??= Street
            .Fence(Line(0, 1.9f, 0, -3.9f), White)
            .Add(Street.Hedge(Line(-0.5f, -4.5f, -8, -4.5f)))
            .Add(Street.Lamp, 1, z: -4.5f)
            .Add(Nature.Cherry, -1.6f, z: -3, scale: 0.7f)
            .Add(Nature.Poppies.Repeat(3, z: 1), -0.8f);

    static Node Scenery()
    {
        Rect[] built = [Apron, Yard, Wheat, Cabbages, new(RoadX - 14, -Horizon, 18.5f, 2 * Horizon)];
        bool IsWild(Vector2 at) => Mainland.DistanceTo(at) < -2 && !built.Any(area => area.Inset(-1).Contains(at));

        var country = new Rect(-Horizon, -Horizon, Horizon + 20, 2 * Horizon);
        Model[] trees = [Nature.Oak, Nature.Oak, Nature.Lime, Nature.Pine, Nature.Pine, Nature.Poplar];
        Model[] plants = [Nature.Bush, Nature.Tuft, Nature.Tuft, Nature.Daisies, Nature.Buttercups, Nature.Poppies];
        return new Node("Scenery").Add([
            Ground.ToScenery("Ground"),
            Quay.ToScenery("Quay"),
            Factory.ToScenery("Factory"),
            .. Enumerable
                .Range(-9, 14)
                .Select(i => Homes[(i + 10) % Homes.Length].ToScenery("Home", RoadX - 9.5f, z: 9 * i, turn: 90)),
            .. Enumerable.Range(-9, 14).Select(i => Garden.ToScenery("Garden", RoadX - 4.7f, z: 9 * i - 1)),
            Scatter.Over("Tree", country, 5.5f, trees, IsWild),
            Scatter.Over("Plant", new(-70, -70, 90, 130), 2.6f, plants, IsWild),
            Scatter.At(
                "Rock",
                [Nature.Rock],
                (26, -1.3f, 28.5f),
                (35, -1.3f, 35.5f),
                (37, -1.3f, 31),
                (29, -1.3f, 36.5f),
                (12, -1.3f, 23),
                (16.5f, -1.3f, 30),
                (9, -1.2f, -22),
                (62, -1.3f, 46)
            ),
            Scatter.At("Pine", [Nature.Pine], (57, 0, 41), (60, 0, 43), (56, 0, 44.5f)),
            Scatter.At(
                "Bush",
                [Nature.Bush, Nature.Daisies],
                (28, 0, 30),
                (34.5f, 0, 30),
                (28.5f, 0, 34),
                (32, 0, 35.2f),
                (35, 0, 32.5f)
            ),
        ]);
    }

    static Spline Line(float fromX, float fromZ, float toX, float toZ) =>
        Spline.Straight([new(fromX, 0, fromZ), new(toX, 0, toZ)]);
}
