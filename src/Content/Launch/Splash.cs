/*
 * Builds the opening scene and its title as two separate node trees, World and Title. The water,
 * land and fishing boat models are built on first use and kept, while each call makes new nodes to
 * show them. Things move in two ways: a looping model clip lets a boat bob or a gull flap, and a
 * TweenPlayer shifts, turns or scales a node. Gliding makes the one-way trips, and Swaying makes
 * those that go to and fro.
 */
using static Korvallo.Content.Kit;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A boat putting out from a lighthouse on a sunny morning, under the game's name. It is laid out as seen: x right, z away.</summary>
[Kept]
static class Splash
{
    /// <summary>
    /// Sets both the camera's size and the scale of the backdrop pictures, so the sky keeps its fit
    /// when this changes.
    /// </summary>
    const float ViewSize = 16;
    /// <summary>
    /// Shared by the camera and the sky, which keeps the flat sky pictures square to the line of
    /// sight.
    /// </summary>
    const float Pitch = 30;
    /// <summary>
    /// The z at which the sky meets the sea. The water runs on to z 12, so its far edge is hidden
    /// behind the sky.
    /// </summary>
    const float Horizon = 8;

    /// <summary>Puts the sun over the left shoulder.</summary>
    const float Heading = 270;

    static Pair[] Islet => ((Pair[])[(0.5f, -2), (3, -5.5f), (9, -6), (13, -1), (11, 5), (3, 4)]).Softened(1);
    static Pair[] Cay =>
        ((Pair[])[(-13, -33), (-12, -28), (-7.5f, -27), (-4.5f, -30), (-3.5f, -36), (-10, -39)]).Softened(1);

    /// <summary>
    /// Takes the same outlines as the headlands in Land, so a shore and its ground change together.
    /// </summary>
    static Model Water => field ??= new Model().Sea(new(-12, -36, 24, 48), Islet, Cay);
    static Model Boat => field ??= Boats.FishingBoat(Coral);

    /// <summary>
    /// Heights count from the ground, because World raises the whole model by Terrain.Level. The
    /// pier and the rocks have a negative y to reach below it.
    /// </summary>
    static Model Land =>
        field ??= Terrain
            .Headland(Islet)
            .Add(Buildings.Lighthouse, 5.8f, z: -1.5f, turn: 195, scale: 0.62f)
            .Add(Buildings.House(Cream, Blue), 3.1f, z: 0.2f, turn: 205, scale: 0.45f)
            .Add(Nature.Pine, 8.2f, z: 1, scale: 0.7f)
            .Add(Nature.Oak, 9.2f, z: -2.6f, scale: 0.55f)
            .Add(Nature.Bush, 4.4f, z: -3.4f, scale: 0.6f)
            .Add(Nature.Daisies, 7.6f, z: -4.2f)
            .Add(Nature.Poppies, 2.8f, z: -2.6f)
            .Add(Quayside.Pier(7, 2.6f), 1.7f, -0.5f, -1.6f, -105, 0.6f)
            .Add(Nature.Rock, 7.8f, -1.5f, -6.6f, scale: 0.8f)
            .Add(Terrain.Headland(Cay))
            .Add(Nature.Bush, -8.2f, z: -30.5f)
            .Add(Nature.Buttercups, -6.3f, z: -32, scale: 1.3f)
            .Add(Nature.Daisies, -7.6f, z: -33.4f, scale: 1.3f)
            .Add(Nature.Rock, -3.6f, -1.5f, -30.4f);

    public static Node World() =>
        new Node("Splash") { LocalEulerAngles = new(0, Heading, 0) }.Add(
            Viewpoint(),
            Sky(),
            Water.ToNode("Water"),
            Land.ToScenery("Land", y: Terrain.Level),
            Boats.Sloop.ToNode("Sloop", -5.4f, z: 4, turn: 70, scale: 0.5f).Playing(Boats.Bobbing, 1.5f),
            Boats.Dinghy.ToNode("Dinghy", -1.6f, z: -4.6f, turn: 80, scale: 0.55f).Playing(Boats.Bobbing, 1.1f),
            Buoy(6.2f, -26, 1.2f),
            Buoy(-7, -11, 0.8f),
            FishingBoat(),
            Gull(new(-3.6f, 4, -10.5f), 1.2f),
            Gull(new(0.2f, 5, -4), 0.9f),
            Gull(new(8.6f, 4, -17), 1.3f)
        );

    /// <summary>Behind every panel, so that the loading screen covers it.</summary>
    public static Node Title() =>
        Box("Title", Logo.Build().Scaled(0.94f).At(Anchor.Top, y: -130), LeapingFish())
            .With(new Canvas { SortOrder = -1 });

    static Node Viewpoint()
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalEulerAngles = new(Pitch, 0, 0) };
        // Backs the camera off along its own line of sight, to about (0, 30, -52), so the scene's
        // origin stays in mid-view. The pitch must be set first, and the node must not have a
        // turned parent yet.
        camera.LocalPosition = camera.Forward * -60;
        return camera.With(new Camera { Size = ViewSize, Background = Glass });
    }

    static Node Sky()
    {
        var sky = Backdrop("sky", new(0, 0, Horizon));
        sky.LocalEulerAngles = new(Pitch, 0, 0);
        return sky.Add(
            Cloud(-6.8f, 9.2f, 1),
            Cloud(5.4f, 9.7f, 0.75f),
            Cloud(-3.5f, 2.4f, 0.6f),
            Cloud(2.6f, 2.9f, 0.45f)
        );
    }

    /// <summary>
    /// Drifts by three units times its size in the same time whatever the size, so big clouds move
    /// faster: size 1 goes from -6.8 to -3.8, size 0.45 from 2.6 to 3.95. The small negative z
    /// keeps it in front of the sky.
    /// </summary>
    static Node Cloud(float x, float y, float size)
    {
        var cloud = Backdrop("cloud", new(x, y, -0.1f));
        cloud.LocalScale = new(size);
        return cloud.With(Swaying(node => node.TweenLocalX(x + 3 * size, 9)));
    }

    /// <summary>
    /// The pivot at the bottom centre makes the given position the picture's foot. Lengths are
    /// scaled so that Display.MinHeight units of the picture cover 32 units of the world, twice
    /// ViewSize.
    /// </summary>
    static Node Backdrop(string sprite, Vector3 foot) =>
        new Node(sprite) { LocalPosition = foot }.With(
            new SpriteView { Sprite = Art($"Launch/{sprite}"), Pivot = new(0.5f, 0) },
            new WorldGraphic { IsAmongMeshes = true, UnitLength = 2 * ViewSize / Display.MinHeight }
        );

    /// <summary>
    /// The paths in brackets must match part names in the boat's model. The wake's width takes Size
    /// as a factor, here 4.05, so it follows when the boat is scaled.
    /// </summary>
    static Node FishingBoat()
    {
        const float Size = 1.35f;
        var boat = Boat.ToNode("Boat", 2.6f, z: -17.5f, turn: 228, scale: Size).Playing(Boats.Bobbing, 1.4f);
        var skipper = Figure.Wearing(Skins.Fisherman);
        skipper.LocalEulerAngles = new(0, -35, 0);
        boat["Hull/Crew"].Add(skipper);
        boat["Hull/Chimney"].Add(Puffs.Steam());
        boat["Bow"].Add(new Wake { Width = 3 * Size });
        return Gliding(boat, 9);
    }

    /// <summary>
    /// Dividing by the size makes big gulls beat more slowly: 1.44 times the clip's speed at size
    /// 0.9, but 1 at size 1.3.
    /// </summary>
    static Node Gull(Vector3 start, float size) =>
        Gliding(
            Nature.Gull.ToNode("Gull", start.X, start.Y, start.Z, 235, size).Playing(Nature.Flapping, 1.3f / size),
            4
        );

    /// <summary>
    /// Starts at -6 degrees and rocks to 6 and back. The size is also the time of one swing, so a
    /// small buoy rocks faster.
    /// </summary>
    static Node Buoy(float x, float z, float size) =>
        Quayside
            .Buoy.ToNode("Buoy", x, z: z, turn: (0, 0, -6), scale: size)
            .With(Swaying(buoy => buoy.TweenLocalRotation(new(0, 0, 6), size)));

    /// <summary>
    /// The two tweens can run together because one changes the scale and the other the rotation.
    /// The fish pops up from nothing after a short wait, and rocks between its first tilt of 22
    /// degrees and 4.
    /// </summary>
    static Node LeapingFish() =>
        Icon("Fish", Art("Launch/fish"), 150)
            .At(Anchor.Top, 30, -62)
            .Tilted(22)
            .With(
                new TweenPlayer { Make = fish => fish.TweenScale(1, 0.5f).From(0).Ease(Ease.OutBack).After(0.45f) },
                Swaying(fish => fish.TweenLocalRotation(new(0, 0, 4), 0.9f))
            );

    /// <summary>Straight ahead, coming to rest in view if the start takes long.</summary>
    static Node Gliding(Node traveller, float distance)
    {
        // Worked out once, from where the traveller stands and faces now, so it must be placed and
        // turned before this. The fishing boat, turned 228 degrees, goes from (2.6, -17.5) to
        // about (-4.1, -23.5) in x and z.
        var goal = traveller.LocalPosition + traveller.Forward * distance;
        return traveller.With(new TweenPlayer { Make = node => node.TweenLocalPosition(goal, 7).Ease(Ease.OutSine) });
    }

    /// <summary>
    /// The caller gives just the way out, and the yoyo adds the way back. Easing at both ends keeps
    /// the turn from jerking.
    /// </summary>
    static TweenPlayer Swaying(Func<Node, Tween> there) =>
        new() { Make = node => there(node).Ease(Ease.InOutSine).Yoyo() };
}
