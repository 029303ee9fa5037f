/*
 * Adds what moves in a scenery: boats, vehicles, walkers, machines and swaying trees. Methods run
 * while the chapter is laid out and do the lasting work then, such as marking ground as taken,
 * while the nodes themselves come from factories kept in a list. ToNode runs those factories under
 * its "Life" node. Most moving groups go through Convoy, which spreads its travellers along one
 * spline. Ground marked here holds off only what is strewn or set in rows afterwards, so these
 * calls belong before the growth.
 */
using TarvikGames;

namespace Korvallo.Content;

sealed partial class Scenery
{
    const float WalkingSpeed = 1.9f;

    /// <summary>
    /// ToNode runs the whole list each time it is called, so a factory has to build new nodes and
    /// may only capture things that can be shared, such as models, skins and splines.
    /// </summary>
    readonly List<Func<Node>> life = [];

    /// <summary>Something that is made anew at every visit, in the chapter's own coordinates.</summary>
    public Scenery Live(Func<Node> make)
    {
        life.Add(make);
        return this;
    }

    public Scenery Animate(Model model, Clip clip, Pair at, float turn = 0, float room = 2.5f, float speed = 1)
    {
        // Looked up once during layout; the factory captures the number and does not ask again.
        var y = HeightAt(at);
        return Clear(Rect.Around(at, new(2 * room)), Use.Taken)
            .Live(() => model.ToNode(clip.Name, at.X, y, at.Y, turn).Playing(clip, speed));
    }

    /// <summary>Boats that ride at anchor, each at (x, z, turn).</summary>
    public Scenery Moor(Model boat, params Triple[] berths) =>
        Each(
            berths.Index(),
            berth =>
                Live(() =>
                    boat.ToNode("Boat", berth.Item.X, Waterline, berth.Item.Y, berth.Item.Z)
                        .Playing(Boats.Bobbing, 0.8f + berth.Index % 4 * 0.12f)
                )
        );

    public Scenery Sail(Spline route, float speed, float beam, params Model[] boats) =>
        Live(() =>
        {
            // The boats are built inside the factory, because each gets a mover and a wake of its
            // own that cannot be shared between two visits.
            var fleet = Convoy(route, speed, [.. boats.Select(boat => UnderWay(boat, beam))]);
            // Moves the convoy node, which also holds the track, so a route drawn at height 0, as
            // Line and Bends draw it, lies on the water.
            fleet.SetLocalY(Waterline);
            return fleet;
        });

    /// <summary>Keeps to the right of a road that runs out of sight at both ends, in both directions.</summary>
    public Scenery Traffic(float x, float speed, params Model[] vehicles) =>
        Each(
            [1, -1],
            way =>
                Live(() =>
                    Convoy(
                        Line((x + 1.5f * way, -Horizon * way), (x + 1.5f * way, Horizon * way)),
                        speed + way * 0.4f,
                        [.. vehicles.Select(vehicle => vehicle.ToNode("Vehicle"))]
                    )
                )
        );

    /// <summary>A vehicle with trailers behind it. On a route that is no circuit, they catch up with it out of sight.</summary>
    public Scenery Train(Spline route, float speed, float pitch, Model engine, params Model[] trailers) =>
        Live(() =>
        {
            // Gives the point where the route begins and its direction there, from which the
            // trailers are lined up.
            var (start, way) = route.At(0);
            var ahead = Smoking(engine.ToNode("Engine"));
            // Only the engine gets a mover. As the sole traveller it starts at progress 0, which
            // is the point the trailers are placed behind.
            var train = Convoy(route, speed, ahead);
            foreach (var (i, model) in trailers.Index())
            {
                // Follows the vehicle directly in front, not the engine, so this must read "ahead"
                // before the last line of the loop moves it on to this trailer.
                var trailer = model.ToNode("Trailer").With(new FollowCarCom { targetTrans = ahead, distance = pitch });
                // With a pitch of 4 the trailers start 4, 8 and 12 behind the engine, in a
                // straight line even if the route bends there.
                trailer.LocalPosition = start - way * pitch * (i + 1);
                train.Add(ahead = trailer);
            }
            return train;
        });

    /// <summary>Drives up a line and backs down it again.</summary>
    public Scenery Shunt(Model vehicle, Pair from, Pair to)
    {
        // The route is made and its strip marked once, during layout; the factory only reuses the
        // spline.
        var route = Line(from, to);
        use.Mark(route, 3, Use.Taken);
        return Live(() =>
            new Node("Shunting")
                .With(new SplineTrack { Spline = route })
                .Add(vehicle.ToNode("Vehicle").With(new SplineMover { Facing = MoverFacing.TowardsEnd }, new Shunter()))
        );
    }

    public Scenery Stroll(Spline route, int walkers)
    {
        use.Mark(route, 1.5f, Use.Taken);
        // Spreading into an array rolls the dice now. Left as a lazy query, it would roll again at
        // each visit and change who is walking.
        Skin[] skins = [.. Enumerable.Range(0, walkers).Select(_ => AnyResident())];
        return Live(() => Convoy(route, WalkingSpeed, [.. skins.Select(Stroller)]));
    }

    /// <summary>People who stand about, each at (x, z, facing).</summary>
    public Scenery Bystanders(params Triple[] places) => Each(places, at => Bystander(AnyResident(), at));

    /// <summary>
    /// The height is used as given and not looked up with HeightAt, so for raised ground the caller
    /// has to pass it.
    /// </summary>
    public Scenery Bystander(Skin skin, Triple at, float y = 0) =>
        Live(() =>
            new Node("Bystander") { LocalPosition = new(at.X, y, at.Y), LocalEulerAngles = new(0, at.Z, 0) }.Add(
                Figure.Wearing(skin)
            )
        );

    /// <summary>Trees near enough to the works for the wind in them to be seen.</summary>
    public Scenery Swaying(Color leaves, params Pair[] places)
    {
        var tree = Nature.Swaying(leaves);
        // Swings out to 1 at 0.25 and 0.75 and is back at 0 at the start, the middle and the end,
        // so the two ends meet.
        var thereAndBack = Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0));
        return Each(places, at => use.Mark(Rect.Around(at, new(3)), Use.Taken))
            .Live(() =>
                new Node("Grove")
                    .With(new TreeControllerCom { animCurve = thereAndBack })
                    .Add(new Node("Trees").Add([.. places.Select(at => tree.ToNode("Tree", at.X, z: at.Y))]))
            );
    }

    /// <summary>Travellers evenly spread along a route, each going round for ever.</summary>
    static Node Convoy(Spline route, float speed, params Node[] travellers)
    {
        var convoy = new Node("Convoy");
        // One track serves the whole convoy, and each mover below is pointed at it.
        var track = convoy.Add(new SplineTrack { Spline = route });
        foreach (var (i, traveller) in travellers.Index())
        {
            var mover = new SplineMover
            {
                Track = track,
                Speed = speed,
                Loops = true,
                Facing = MoverFacing.TowardsEnd,
            };
            convoy.Add(traveller.With(mover));
            // A share of the route: four travellers start at 0, 0.25, 0.5 and 0.75. The cast
            // matters, since whole-number division would put them all at 0.
            mover.Progress = (float)i / travellers.Length;
        }
        return convoy;
    }

    static Node UnderWay(Model model, float beam)
    {
        var boat = model.ToNode("Boat").Playing(Boats.Bobbing);
        // The model needs a part named "Bow" to carry the wake.
        boat["Bow"].Add(new Wake { Width = beam });
        return Smoking(boat);
    }

    /// <summary>
    /// The chimney is optional: a vehicle without a part named "Chimney" comes back unchanged.
    /// </summary>
    static Node Smoking(Node vehicle)
    {
        vehicle.FindRecursive("Chimney")?.Add(Puffs.Steam());
        return vehicle;
    }

    static Node Stroller(Skin skin)
    {
        var figure = Figure.Wearing(skin);
        // The animator's parameter is found by the enum member's name, so renaming that member
        // changes the text that is looked up.
        figure.Require<Animator>().SetBool(nameof(eAnimType.Walk), true);
        // The wrapper is what Convoy moves; the figure only plays its walk inside it.
        return new Node("Stroller").Add(figure);
    }

    /// <summary>
    /// Draws on the same seeded dice as the rest of the layout, so an added or dropped call shifts
    /// every later roll.
    /// </summary>
    Skin AnyResident() => Skins.Residents[dice.Next(Skins.Residents.Length)];

    sealed class Shunter : SplineRunerCom
    {
        const float Speed = 2.5f;

        /// <summary>
        /// Searches upwards for the track, so the vehicle must sit beneath the node that holds it,
        /// as Shunt arranges.
        /// </summary>
        protected override void OnStart() => SetSpline(Node.GetInParents<SplineTrack>(), Speed);

        /// <summary>
        /// True at the last point of the line and false at any other, which is how the two ends are
        /// told apart.
        /// </summary>
        protected override void OnReachPoint(int index) => GoBack(index == GetPointNum() - 1);
    }
}
