/*
 * Puts together the nodes for a plot that is being built on or is still locked. UnderWay and
 * Vacant each fetch a still model of the ground from a cache, building it when a plot is first
 * asked for, and hang it under a new node beside the crane or the padlock sign. Build joins
 * UnderWay and Builders for a room and tags the result with the room's id. CountingDownAt instead
 * fits a town building and its grounds to a given point.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands on a plot until it is built on.</summary>
[Kept]
static class BuildingSite
{
    public static readonly Color Earth = Color.Lerp(Sand, Wood, 0.45f);

    static readonly Dictionary<Rect, Model> Grounds = [];
    static readonly Dictionary<Rect, Model> Meadows = [];

    public static Node Build(RoomPlan room) =>
        new Node("BuildingSite")
            .Add(UnderWay("Works", room.Floor), Builders(room.Floor))
            .With(new RoomSiteCom { RoomId = room.Id });

    public static Node UnderWay(string name, Rect plot)
    {
        if (!Grounds.TryGetValue(plot, out var ground))
            Grounds[plot] = ground = Ground(plot);

        // The outer node carries the terrain's level, so the ground and the crane inside it are
        // placed from height zero.
        return new Node(name) { LocalPosition = new(0, Terrain.Level, 0) }.Add(
            ground.ToScenery("Ground"),
            Crane(plot.At(new(0.27f, 0.6f)))
        );
    }

    /// <summary>Before the builders come: pegged out, overgrown and under a padlock.</summary>
    public static Node Vacant(string name, Rect plot)
    {
        if (!Meadows.TryGetValue(plot, out var meadow))
            Meadows[plot] = meadow = Meadow(plot);

        return new Node(name) { LocalPosition = new(0, Terrain.Level, 0) }.Add(
            meadow.ToScenery("Meadow"),
            Signs.Unlock(plot.Center.AddY(1), Signs.Padlock, scale: 1.8f, tappable: false)
        );
    }

    /// <summary>
    /// The point is on the ground plane, so its Y is the world's z. The crane is a node of its own
    /// and no part of the cached ground, because it plays an animation.
    /// </summary>
    public static Node Crane(Vector2 at) =>
        Works.TowerCrane.ToNode("Crane", at.X, z: at.Y, turn: 40).Playing(Works.Slewing);

    /// <summary>A town building stands wherever it must for its countdown to hang at a point. Its grounds stay where they are.</summary>
    public static Node CountingDownAt(this Node building, Vector3 bubble, Node grounds)
    {
        // The bubble hangs at a fixed offset from the building, so taking that offset from the
        // wanted point gives the building's place.
        building.LocalPosition = bubble - building.Require<TownBuildingCom>().BubbleOffset;
        // The grounds become a child of the building, so the opposite shift cancels its move: with
        // the building at (10, 1, 0) they get (-10, -1, 0) and end up at the parent's origin. This
        // replaces any position they had, and holds only while the building is neither turned nor
        // scaled.
        grounds.LocalPosition = -building.LocalPosition;
        return building.Add(grounds);
    }

    public static Node Builders(Rect plot)
    {
        return new Node("Builders").Add(
            Stand(Labourers.Driller(), (0.86f, 0.52f), 70),
            Stand(Labourers.Picker(), (0.8f, 0.4f), 120),
            Stand(Labourers.Picker(), (0.56f, 0.74f), -20)
        );

        // Builders' own node stays at zero, unlike UnderWay's, so the terrain's level is added to
        // each labourer here. The node passed in is itself moved, which is why every place needs a
        // newly made labourer.
        Node Stand(Node labourer, Pair at, float turn)
        {
            (labourer.LocalPosition, labourer.LocalEulerAngles) = (plot.At(at).AddY(Terrain.Level), new(0, turn, 0));
            return labourer;
        }
    }

    static Model Meadow(Rect plot)
    {
        // The fixed seed gives a plot the same meadow in every run. Places and turns are drawn
        // from this one sequence, so adding a plant to the growth also turns the trees and
        // supplies that follow.
        var dice = new Random(1);
        var (lawn, pegs) = (plot.Inset(1.5f), plot.Inset(5.5f));
        Model[] growth = [Nature.Tuft, Nature.Daisies, Nature.Bush, Nature.Poppies, Nature.Stones, Nature.Buttercups];
        (Model Model, Pair At)[] things =
        [
            (Nature.Oak, (0.06f, 0.08f)),
            (Nature.Lime, (0.5f, 0.04f)),
            (Nature.Cherry, (0.05f, 0.7f)),
            (Works.Supplies[1], (0.75f, 0.7f)),
            (Works.Supplies[5], (0.3f, 0.3f)),
        ];
        // The corners go round the rectangle in order, and the rope below repeats the first one to
        // close the loop. In another order it would cross the plot.
        Pair[] corners = [pegs.Min, pegs.At(new(1, 0)), pegs.Max, pegs.At(new(0, 1))];
        return new Model()
            .Add(Street.Lawn(lawn.Size), lawn.Center.X, z: lawn.Center.Y)
            .Patch(
                Outline.Rounded(pegs.Width, pegs.Height, 2),
                Color.Lerp(Grass, Sand, 0.55f),
                pegs.Center.X,
                z: pegs.Center.Y
            )
            .Each(corners, (all, peg) => all.Cone(0.14f, 1.1f, Coral, peg.X, z: peg.Y, sides: 5))
            .Pipe([.. corners.AtHeight(0.8f), corners.AtHeight(0.8f)[0]], 0.05f, White, sides: 3)
            .Each(42, (all, i) => Put(all, growth[i % growth.Length], new(dice.NextSingle(), dice.NextSingle())))
            .Each(things, (all, thing) => Put(all, thing.Model, thing.At));

        Model Put(Model all, Model thing, Vector2 fraction)
        {
            // The extra inset keeps the middle of each thing a unit inside the lawn's edge.
            var at = lawn.Inset(1).At(fraction);
            return all.Add(thing, at.X, z: at.Y, turn: dice.Next(360));
        }
    }

    /// <summary>
    /// Most places are fractions of the plot, so they stretch with it. Supplies stand in two rows
    /// of three: number 4 gets x 0.3 + 1 * 0.11 = 0.41, the row at 0.82 and a turn of 16. A seventh
    /// would land on the fourth, as the row stops changing after the third.
    /// </summary>
    static Model Ground(Rect plot)
    {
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
        // Earth lies a layer below the site's level and the tiles a layer above, which keeps the
        // surfaces apart. The casts drop the remainder: a plot 24 high gets 6 scaffolds and 4
        // barriers along that side.
        return new Model()
            .Cover(plot.Inset(0.5f), Earth, -Terrain.Layer)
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
