using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A small harbour that runs by itself and shows all that the engine can draw.</summary>
[Kept]
static partial class Harbour
{
    const float BeltSpeed = 1.4f;

    static Spline[] Lines =>
        field ??= [BeltPath(5.2f, -9.5f, -9, -9.5f), BeltPath(5.2f, -1.5f, -9, -1.5f), BeltPath(-11, 2.4f, -11, -18)];
    static Model[] Belts => field ??= [.. Lines.Select(line => Conveyors.Belt(line, Yellow))];
    static Model RedBoat => field ??= Boats.FishingBoat(Coral);
    static Model GreenBoat => field ??= Boats.FishingBoat(Teal);

    [Resource("Scene/Harbour")]
    public static Node Build()
    {
        var land = new Node("Land") { LocalPosition = new(0, Terrain.Level, 0) }.Add([
            Scenery(),
            .. Enumerable.Range(0, 3).Select(i => Belt(i, i < 2 ? Cases.Raw : Cases.Packed)),
            Machines.Slicer.ToNode("Slicer", -0.2f, z: 2.9f),
            Machines.Steamer.ToNode("Steamer", -6, z: 2.9f),
            Machines.Steamer.ToNode("Steamer", -0.2f, z: -5.1f),
            Machines.Slicer.ToNode("Slicer", -6, z: -5.1f),
            Cranes.Quay.ToNode("Crane", 8, z: 2.2f, turn: 90),
        ]);
        var sea = Water
            .ToNode("Water")
            .Add(
                RedBoat.ToNode("MooredBoat", 12.1f, z: 1.5f),
                Boats.Dinghy.ToNode("Dinghy", 15.5f, z: 14.8f, turn: 80),
                Scatter.At("Buoy", [Quayside.Buoy], (20, 0, 4), (21, 0, 19), (38, 0, 22), (44, 0, 50)),
                Tour(
                    GreenBoat.ToNode("Boat"),
                    Spline.Smooth(
                        [
                            new(25, 0, 10),
                            new(23, 0, 22),
                            new(19, 0, 28),
                            new(22, 0, 41),
                            new(38, 0, 44),
                            new(45, 0, 28),
                            new(36, 0, 8),
                        ],
                        closed: true
                    ),
                    3.5f
                ),
                Boats.Sloop.ToNode("Sloop", 48, z: 58, turn: 130)
            );
        return new Node().Add(Viewpoint(), land, sea, NamePlate());
    }

    static Node Viewpoint()
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalEulerAngles = new(35, 225, 0) };
        camera.LocalPosition = new Vector3(0, 0, 0) - camera.Forward * 63;
        return camera.With(new Camera { Size = 26, Background = DeepSea });
    }

    static Spline BeltPath(float fromX, float fromZ, float toX, float toZ) =>
        Spline.Straight([new(fromX, Conveyors.Height, fromZ), new(toX, Conveyors.Height, toZ)]);

    static Node Belt(int index, Model goods)
    {
        var (belt, count) = (Belts[index].ToScenery("Belt"), (int)(Lines[index].Length / 1.7f));
        var track = belt.Add(new SplineTrack { Spline = Lines[index] });
        return belt.Add([
            .. Enumerable
                .Range(0, count)
                .Select(i => Ride(goods.ToNode("Case"), track, BeltSpeed, track.Length * i / count)),
        ]);
    }

    static Node Tour(Node traveller, Spline route, float speed)
    {
        var tour = new Node("Tour");
        return tour.Add(Ride(traveller, tour.Add(new SplineTrack { Spline = route }), speed, 0));
    }

    static Node Ride(Node rider, SplineTrack track, float speed, float from) =>
        rider.With(
            new SplineMover
            {
                Track = track,
                Speed = speed,
                Distance = from,
                Loops = true,
                Facing = MoverFacing.TowardsEnd,
            }
        );
}
