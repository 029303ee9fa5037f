namespace Korvallo.Content;

/// <summary>The rings on the floor that mark a person out, with a few sparks rising from them.</summary>
[Kept]
public static class Halos
{
    const float Radius = 0.85f;
    const int Arcs = 16;

    /// <summary>Clear of tiles, mats and painted lines.</summary>
    const float Lift = 0.07f;

    static readonly Model Ring = new Model()
        .Patch([Rim(Radius, 0), Rim(Radius, 1), Rim(Radius - 0.13f, 1), Rim(Radius - 0.13f, 0)], Color.White)
        .Around(Arcs)
        .Add(new Model().Patch(Outline.Star(4, 0.2f, 0.08f), Color.White, y: 0.01f, z: Radius - 0.06f).Around(4));

    static readonly Spray Sparks = new()
    {
        Mesh = new Model().Lathe([(0, -0.5f), (0.3f, 0), (0, 0.5f)], Color.White, sides: 4).Mesh,
        Surface = Surface.Unlit,
        Loops = true,
        FollowsNode = true,
        Outlet = Outlet.Ring(Radius, degrees: 0),
        Life = (1.1f, 1.6f),
        Speed = (0.8f, 1.2f),
        Size = (0.2f, 0.32f),
        SizeOverLife = Curve.Smooth((0, 0), (0.25f, 1), (1, 0)),
    };

    /// <summary>A manager at work among the crew. It starts hidden.</summary>
    public static Node Gold() => Halo("ManagerEffect", Palette.Yellow, isShown: false);

    /// <summary>A manager with no post to work at, or a boosted worker. It starts hidden.</summary>
    public static Node Blue() => Halo("MagicFieldBlue", Color.Hex(0x4FC8FF), isShown: false);

    /// <summary>Somebody who would like to be tapped.</summary>
    public static Node Purple() => Halo("Aperture", Palette.Gem, isShown: true);

    static Pair Rim(float radius, int arc) =>
        new(radius * float.SinPi(2f * arc / Arcs), radius * float.CosPi(2f * arc / Arcs));

    static Node Halo(string name, Color color, bool isShown) =>
        new Node(name) { ActiveSelf = isShown, LocalPosition = new(0, Lift, 0) }.With(
            new MeshView
            {
                Mesh = Ring.Mesh,
                Material = { Surface = Surface.Unlit, Color = color },
                CastsShadow = false,
            },
            new Emitter { Spray = Sparks with { Colors = [color, color.Lighter(0.5f)] }, Rate = 3 }
        );
}
