using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands on a room's plot until the room is built.</summary>
[Kept]
static class BuildingSite
{
    static readonly Dictionary<RoomPlan, Model> Grounds = [];

    public static Node Build(RoomPlan room)
    {
        if (!Grounds.TryGetValue(room, out var ground))
            Grounds[room] = ground = Ground(room.Floor);

        var crane = room.Floor.At(new(0.27f, 0.6f));
        return new Node("BuildingSite") { LocalPosition = new(0, Terrain.Level, 0) }
            .With(new RoomSiteCom { RoomId = room.Id })
            .Add(
                ground.ToScenery("Ground"),
                Works.TowerCrane.ToNode("Crane", crane.X, z: crane.Y, turn: 40).Playing(Works.Slewing),
                Stand(Labourers.Driller(), (0.86f, 0.52f), 70),
                Stand(Labourers.Picker(), (0.8f, 0.4f), 120),
                Stand(Labourers.Picker(), (0.56f, 0.74f), -20)
            );

        Node Stand(Node labourer, Pair at, float turn)
        {
            (labourer.LocalPosition, labourer.LocalEulerAngles) = (room.Floor.At(at).AddY(0), new(0, turn, 0));
            return labourer;
        }
    }

    static Model Ground(Rect plot)
    {
        var earth = Color.Lerp(Sand, Wood, 0.45f);
        var footing = new Model()
            .Box((1.5f, 0.4f, 1.5f), Concrete)
            .Add(new Model().Block((0.08f, 1.1f, 0.08f), Terracotta, 0.35f, 0.4f, 0.35f).Around(4));
        (Model Model, Pair At, float Turn)[] things =
        [
            (Works.Digger, (0.75f, 0.72f), 70),
            (Works.Heap, (0.88f, 0.8f), 0),
            (Works.Heap, (0.62f, 0.88f), 40),
            (Cargo.Container(Yellow), (0.88f, 0.22f), 0),
            (Trucks.Forklift, (0.7f, 0.2f), 120),
            .. Works.Supplies.Select(
                (supply, i) => (supply, new Pair(0.3f + i % 3 * 0.11f, i < 3 ? 0.2f : 0.82f), 9f * i - 20)
            ),
        ];
        return new Model()
            .Cover(plot.Inset(0.5f), earth, -Terrain.Layer)
            .Add(Hall.TiledFloor(plot.Part(new(0.02f, 0.02f, 0.22f, 0.45f))), y: Terrain.Layer)
            .Add(
                footing.Repeat(4, x: plot.Width / 5).Repeat(2, z: plot.Height / 3.4f),
                plot.Center.X + 3,
                z: plot.Center.Y
            )
            .Add(Hall.Wall(plot.Height / 2, Steel), plot.Min.X, z: plot.Min.Y + plot.Height / 4, turn: 90)
            .Add(
                Works.Scaffold.Repeat((int)(plot.Height / 3.5f), x: 3.5f),
                plot.Min.X + 1.2f,
                z: plot.Center.Y,
                turn: 90
            )
            .Add(Works.Barrier.Repeat((int)(plot.Height / 5), x: 5), plot.Max.X, z: plot.Center.Y, turn: 90)
            .Add(Works.Barrier.Repeat((int)(plot.Width / 5), x: 5), plot.Center.X, z: plot.Max.Y)
            .Each(
                things,
                (all, thing) => all.Add(thing.Model, plot.At(thing.At).X, z: plot.At(thing.At).Y, turn: thing.Turn)
            );
    }
}
