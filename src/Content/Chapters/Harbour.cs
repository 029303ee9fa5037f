/*
 * Assembles the harbour from a camera, the land and the sea, and sets its machines, boats and
 * vehicles going. World makes new nodes at each call, so the two scenes entered here and the
 * chapters each get their own, while the models beneath are built once and shared. Nearly all that
 * travels goes through Convoy, which puts a looping mover on each traveller. Other code finds
 * nodes by name, such as Figure, Case, Band and Land/Traffic, so these names must be kept.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A small harbour that runs by itself and shows all that the engine can draw.</summary>
[Kept]
static partial class Harbour
{
    const float EndBeltX = -11.35f;
    /// <summary>
    /// Drives both the cases and the scrolling of the band beneath them, so that they stay in step.
    /// </summary>
    const float BeltSpeed = 1.4f;
    const float CaseSpacing = 1.7f;

    /// <summary>
    /// Built when first asked for and kept in the property's backing field, so later worlds reuse
    /// the model.
    /// </summary>
    static Model RedBoat => field ??= Boats.FishingBoat(Coral);
    static Model GreenBoat => field ??= Boats.FishingBoat(Teal);

    static Node World() => new Node().Add(Viewpoint(), Land(), Sea());

    [Resource("Scene/Harbour")]
    static Node Build() => World().Add(NamePlate());

    /// <summary>With a parade in the street, to be as busy as the game ever gets.</summary>
    [Resource("Scene/HarbourCrowd")]
    static Node Crowded()
    {
        const int Figures = 60;
        const int Goods = 300;

        var scene = Build();
        // Both totals include what the harbour already holds, counted by node name before the
        // crowd is made. Figures must not be less than that count, since Range throws on a
        // negative number.
        var porters = Figures - scene.Subtree().Count(node => node.Name == "Figure");
        var cases = Goods - scene.Subtree().Count(node => node.Name == "Case");
        // Adding i before the whole-number division shares out the cases without losing the
        // remainder. For 7 cases and 3 porters it gives 7 / 3 = 2, 8 / 3 = 2 and 9 / 3 = 3, which
        // is 7 again.
        Node[] crowd =
        [
            .. Enumerable
                .Range(0, porters)
                .Select(i => Stroller(Skins.Residents[i % Skins.Residents.Length], (cases + i) / porters)),
        ];
        // The parade walks 1.8 to either side of the road's middle, over the lanes at 1.5, so the
        // vehicles have to go.
        scene["Land/Traffic"].SetActive(false);
        scene["Land"].Add(Convoy(Circuit(Outline.Rectangle(3.6f, 40, RoadX, -19)), WalkingSpeed, crowd));
        return scene;
    }

    public static Node Viewpoint()
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalEulerAngles = new(35, 225, 0) };
        // The angles must be set by now, as Forward follows from them. Stepping back 63 along the
        // line of sight keeps the world's origin in the middle of the view.
        camera.LocalPosition = -63 * camera.Forward;
        return camera.With(new Camera { Size = 26, Background = DeepSea });
    }

    /// <summary>
    /// The node lies at Terrain.Level, so a height of 0 for anything in it means the ground.
    /// </summary>
    static Node Land() =>
        new Node("Land") { LocalPosition = new(0, Terrain.Level, 0) }.Add(
            Scenery(),
            People(),
            Belt(Line(5.6f, -9.5f, -9.6f, -9.5f, Conveyors.Height), Cases.Raw),
            Belt(Line(5.6f, -1.5f, -9.6f, -1.5f, Conveyors.Height), Cases.Raw),
            Belt(Line(EndBeltX, 3.4f, EndBeltX, -18.6f, Conveyors.Height), Cases.Packed),
            Slicer(0.2f, 3),
            Steamer(-5.6f, 3),
            Steamer(0.2f, -5),
            Slicer(-5.6f, -5),
            Crane(),
            Buildings.Windmill.ToNode("Windmill", -56, z: -54, turn: 70).Playing(Buildings.Milling),
            new Node("Traffic").Add(
                Convoy(Line(RoadX + 1.5f, -85, RoadX + 1.5f, 45), 6, Traffic(Teal, Yellow, Coral)),
                Convoy(Line(RoadX - 1.5f, 50, RoadX - 1.5f, -80), 7, Traffic(Blue, Coral, Salmon))
            ),
            Convoy(
                Circuit([(27, 20), (41, 24), (42, 38), (30, 35)], bend: 8, y: 7),
                3.2f,
                Gull(1),
                Gull(1.13f),
                Gull(0.9f)
            )
        );

    static Node Sea() =>
        Water
            .ToScenery("Water")
            .Add(
                FishingBoat(RedBoat, Skins.Workwoman, 12.1f, 1.2f),
                Boats.Dinghy.ToNode("Dinghy", 15.5f, z: 13.8f, turn: 80).Playing(Boats.Bobbing, 1.3f),
                Scatter.At("Buoy", [Quayside.Buoy], (20, 0, 3), (31, 0, 19), (26, 0, 45), (47, 0, 52)),
                Convoy(
                    Circuit([(27, -2), (24, 22), (34, 36), (46, 26), (44, -2)], bend: 10),
                    5.5f,
                    UnderWay(FishingBoat(GreenBoat, Skins.Fisherman), 3)
                ),
                Convoy(
                    Circuit([(50, 58), (62, 82), (85, 70), (72, 52)], bend: 12),
                    4,
                    UnderWay(Sloop(), 2),
                    UnderWay(Sloop(), 2)
                )
            );

    static Node Slicer(float x, float z) =>
        Manned(Machines.Slicer.ToNode("Slicer", x, z: z).Playing(Machines.Slicing), Skins.Workman);

    static Node Steamer(float x, float z)
    {
        var steamer = Machines.Steamer.ToNode("Steamer", x, z: z).Playing(Machines.Steaming);
        steamer["Vent"].Add(Puffs.Steam());
        return Manned(steamer, Skins.Cook);
    }

    static Node Crane() => Cranes.Quay(4.2f, Coral).ToNode("Crane", 8, z: 2.3f, turn: 88);

    /// <summary>
    /// Crew and smoke hang below the hull, so they go along with whatever moves it.
    /// </summary>
    static Node FishingBoat(Model model, Skin skipper, float x = 0, float z = 0)
    {
        var boat = model.ToNode("Boat", x, z: z).Playing(Boats.Bobbing);
        boat["Hull/Crew"].Add(Person(skipper));
        boat["Hull/Chimney"].Add(Puffs.Steam());
        return boat;
    }

    static Node Sloop() => Boats.Sloop.ToNode("Sloop").Playing(Boats.Bobbing);

    static Node UnderWay(Node boat, float beam)
    {
        boat["Bow"].Add(new Wake { Width = beam });
        return boat;
    }

    static Node Gull(float pace) => Nature.Gull.ToNode("Gull", scale: 1.2f).Playing(Nature.Flapping, pace);

    /// <summary>
    /// The first colour goes to a lorry and the others to cars, though all the nodes are named Car.
    /// </summary>
    static Node[] Traffic(params Color[] colors) =>
        [.. colors.Select((color, i) => (i == 0 ? Trucks.Lorry(color) : Trucks.Car(color)).ToNode("Car"))];

    static Node Belt(Spline path, Model goods)
    {
        var belt = Conveyors.Belt(path, Yellow).ToScenery("Belt");
        belt["Band"].Add<Slats>();
        // The number of cases is rounded down and Convoy then spreads them over the whole path. A
        // belt of 15.2 has room for 15.2 / 1.7 = 8.9, so it gets 8 cases, 1.9 apart.
        return belt.Add(
            Convoy(
                path,
                BeltSpeed,
                [.. Enumerable.Range(0, (int)(path.Length / CaseSpacing)).Select(_ => goods.ToNode("Case"))]
            )
        );
    }

    /// <summary>
    /// The route is closed, so its travellers pass from the last corner to the first without a
    /// jump, unlike those on a straight Line, who start again at its beginning.
    /// </summary>
    static Spline Circuit(Pair[] corners, float bend = 1, float y = 0) =>
        Spline.Rounded([.. corners.AtHeight(y)], bend, closed: true);

    /// <summary>Travellers evenly spread along a route, each going round for ever.</summary>
    static Node Convoy(Spline route, float speed, params Node[] travellers)
    {
        var convoy = new Node("Convoy");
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
            // The cast matters, for a division of whole numbers would put all of them at 0. Four
            // travellers start at 0, 0.25, 0.5 and 0.75; none gets 1, which on a loop would
            // coincide with the first.
            mover.Progress = (float)i / travellers.Length;
        }
        return convoy;
    }

    sealed class Slats : Component
    {
        protected override void OnFrame()
        {
            var material = Node.Require<MeshView>().Material;
            // The remainder keeps the offset between -1 and 0, so it does not lose precision as
            // time goes on. Dropping a whole texture length does not show: -1.01 becomes -0.01.
            material.TextureOffset = new(0, (material.TextureOffset.Y - BeltSpeed * Time.Delta) % 1);
        }
    }
}
