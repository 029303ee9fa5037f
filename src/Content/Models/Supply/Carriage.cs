/*
 * Builds the pony and cart as one model of named parts, with the two looping clips that move them.
 * Rig nests Horse and Cart under a single part, and the clips in Gaits address Neck, Tail, the
 * legs, Wheels and Load by name, so a renamed part needs the same change in Standing and Trotting.
 * Shared constants tie the sizes together: legs turn at Hip, the cart's floor lies at Bed, and
 * WheelRadius with Speed sets the length of a stride.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A stout pony in a straw hat and its cart, facing +z and turning about the shafts between them.</summary>
[Kept]
public static class Carriage
{
    public const float Speed = 3.5f;

    const float WheelRadius = 0.62f;
    const float Bed = 0.95f;
    const float Hip = 0.95f;

    /// <summary>In seconds.</summary>
    const float WheelTurn = MathF.Tau * WheelRadius / Speed;

    static Color Coat => Color.Hex(0xC9803F);
    static Color Mane => Cream;

    /// <summary>
    /// Kept after the first read, so callers share one model. Horse and Cart are built anew at each
    /// read, but here they are read just once.
    /// </summary>
    public static Model Rig =>
        field ??= new Model().Part(
            WorkerBaseCom.FirstSkin,
            new Model().Part("Horse", Horse, z: 0.85f).Part("Cart", Cart, z: -1.5f)
        );

    /// <summary>
    /// The two rules are opposites on the same Walk parameter, so one of them leads out of each
    /// gait. The names they use must match those given to the clips in Standing and Trotting.
    /// </summary>
    public static Repertoire Gaits =>
        field ??= new(
            [Standing, Trotting],
            Rule.To("Trot").From("Stand").If(nameof(EWorkerAnim.Walk)),
            Rule.To("Stand").From("Trot").Unless(nameof(EWorkerAnim.Walk))
        );

    /// <summary>
    /// Legs are hung at Hip and the neck and tail at their roots, because a clip turns a part about
    /// its own origin, which therefore has to be the joint.
    /// </summary>
    static Model Horse =>
        new Model()
            .Box((1, 0.95f, 1.75f), Coat, y: Hip - 0.2f, bevel: 0.28f)
            .Box((1.06f, 0.56f, 0.72f), Teal, y: Hip + 0.23f, z: -0.12f, bevel: 0.2f)
            .Box((1.09f, 0.1f, 0.76f), Yellow, y: Hip + 0.26f, z: -0.12f, bevel: 0.03f)
            .Torus(0.4f, 0.2f, Coral, y: Hip + 0.52f, z: 0.58f, turn: (42, 0, 0), sides: 8)
            .Ball(0.12f, Yellow, y: Hip + 0.1f, z: 1, sides: 6)
            .Part("Neck", Head, y: Hip + 0.45f, z: 0.55f)
            .Part("Tail", Tail, y: Hip + 0.58f, z: -0.82f)
            .Part("ForeLeft", Leg, -0.28f, Hip, 0.55f)
            .Part("ForeRight", Leg, 0.28f, Hip, 0.55f)
            .Part("HindLeft", Leg, -0.28f, Hip, -0.55f)
            .Part("HindRight", Leg, 0.28f, Hip, -0.55f);

    static Model Head
    {
        get
        {
            // What stands before MirrorX (eyes, nostrils, ears) gets a twin at -x. The skull,
            // muzzle, noseband and hat lie on the middle line and come after it, or they would be
            // doubled.
            var face = new Model()
                .Ball((0.05f, 0.11f, 0.09f), Navy, 0.35f, 0.3f, 0.18f, sides: 6)
                .Ball(0.035f, White, 0.385f, 0.42f, 0.21f, sides: 4)
                .Ball(0.045f, Timber.Darker(0.3f), 0.13f, 0.3f, 0.93f, sides: 4)
                .Cone((0.12f, 0.03f), 0.46f, Coat, 0.3f, 0.66f, -0.12f, (0, 0, -14), sides: 5)
                .MirrorX()
                .Box((0.72f, 0.7f, 0.85f), Coat, z: 0.05f, bevel: 0.18f)
                .Box((0.6f, 0.5f, 0.56f), Color.Lerp(Cream, Blossom, 0.3f), y: -0.02f, z: 0.66f, bevel: 0.15f)
                .Box((0.66f, 0.58f, 0.09f), Coral, y: -0.04f, z: 0.48f)
                .Lathe(
                    [(0.52f, 0), (0.5f, 0.05f), (0.25f, 0.07f), (0.24f, 0.16f), (0.2f, 0.3f)],
                    Paint.Bands(Yellow, Yellow.Lighter(0.3f), Coral, Yellow.Lighter(0.3f)),
                    y: 0.68f,
                    z: -0.02f,
                    turn: (-14, 0, 0)
                );
            // Each tuft of mane is 0.22 higher and 0.1 further forward than the last, a slope of
            // about 24 degrees that keeps close to the neck's own lean of 22.
            return new Model()
                .Box((0.58f, 1, 0.62f), Coat, turn: (22, 0, 0), bevel: 0.16f, taper: 0.85f)
                .Each(
                    4,
                    (neck, i) =>
                        neck.Ball((0.17f, 0.22f, 0.22f), Mane, y: 0.12f + i * 0.22f, z: i * 0.1f - 0.3f, sides: 6)
                )
                .Add(face, y: 0.62f, z: 0.42f, turn: (14, 0, 0));
        }
    }

    /// <summary>
    /// The profile is drawn upwards from the root, and the turn of -158 degrees tips it over so
    /// that the end hangs down and a little behind.
    /// </summary>
    static Model Tail =>
        new Model().Lathe([(0.08f, 0), (0.21f, 0.35f), (0.18f, 0.7f), (0, 1)], Mane, turn: (-158, 0, 0), sides: 6);

    /// <summary>
    /// The profile runs from the hoof at 0 up to Hip and is then lowered by Hip. The top of the leg
    /// is thus at the part's origin, and the hoof is on the ground once Horse hangs the leg at Hip.
    /// </summary>
    static Model Leg =>
        new Model().Lathe(
            [(0.2f, 0), (0.19f, 0.13f), (0.22f, 0.14f), (0.14f, 0.42f), (0.21f, Hip)],
            Paint.Bands(Slate, Mane, Mane, Coat, Coat),
            y: -Hip,
            sides: 6
        );

    /// <summary>
    /// Sides, rails and shafts come before MirrorX and are doubled; the floor and flag come after
    /// and are not. The floor's top is at Bed - 0.18 + 0.18 = Bed. Load is set so that a box whose
    /// middle is FirstBox.Y above the marker has its middle at Bed + Height / 2, and so its
    /// underside on the floor.
    /// </summary>
    static Model Cart =>
        new Model()
            .Box((0.12f, 0.46f, 1.8f), Teal, 0.76f, Bed, bevel: 0.03f)
            .Box((0.18f, 0.1f, 1.9f), Cream, 0.76f, Bed + 0.46f, bevel: 0.03f)
            .Rod((0.62f, Bed - 0.05f, 0.8f), (0.56f, Hip + 0.35f, 2.7f), 0.06f, Timber, sides: 4)
            .MirrorX()
            .Add(new Model().Box((1.5f, 0.36f, 0.12f), Teal, y: Bed, z: 0.84f, bevel: 0.03f).MirrorZ())
            .Box((1.6f, 0.18f, 1.8f), Wood, y: Bed - 0.18f)
            .Rod((-0.76f, Bed, -0.84f), (-0.76f, Bed + 1.7f, -0.84f), 0.04f, Timber, sides: 4)
            .Plate([(0, 0), (0.75f, 0.22f), (0, 0.44f)], 0.04f, Coral, -0.76f, Bed + 1.24f, -0.84f, 90)
            .Part("Wheels", new Model().Add(Wheel, 0.98f, turn: (0, 0, 90)).MirrorX(), y: WheelRadius)
            .Marker("Load", y: Bed + FishBoxes.Height / 2 - RestaurantCarriageCom.FirstBox.Y, z: -0.1f);

    /// <summary>
    /// Drawn lying flat about y; Cart turns it upright. Two crossed bars are added to themselves at
    /// 45 degrees, giving eight even spokes. The wheel therefore looks the same after half a turn,
    /// which lets the trot loop there without a jump.
    /// </summary>
    static Model Wheel =>
        new Model()
            .Block((0.08f, 0.07f, 2 * WheelRadius - 0.1f), Yellow, y: 0.04f)
            .Add(new Model().Block((2 * WheelRadius - 0.1f, 0.07f, 0.08f), Yellow, y: 0.04f))
            .Each([45], (spokes, angle) => spokes.Add(spokes, turn: angle))
            .Torus(WheelRadius - 0.08f, 0.17f, Coral)
            .Cone(0.14f, 0.3f, Timber, y: -0.06f, sides: 6);

    /// <summary>It swishes its tail, looks about, and paws the ground.</summary>
    static Clip Standing =>
        new Clip("Stand", 6, Loops: true)
            .Turn(
                "Neck",
                (0, 0, 0, 0),
                (0.2f, 4, 22, 0),
                (0.4f, 0, -10, 0),
                (0.55f, 32, 0, 0),
                (0.7f, 36, 0, 0),
                (0.85f, -6, 0, 0)
            )
            .Turn(
                "Tail",
                (0, 0, 0, 0),
                (0.08f, 0, 0, 28),
                (0.16f, 0, 0, -28),
                (0.24f, 0, 0, 0),
                (0.6f, 0, 0, 0),
                (0.7f, 0, 0, 20),
                (0.8f, 0, 0, 0)
            )
            .Turn(
                "ForeLeft",
                (0, 0, 0, 0),
                (0.8f, 0, 0, 0),
                (0.85f, -34, 0, 0),
                (0.89f, 6, 0, 0),
                (0.93f, -28, 0, 0),
                (0.98f, 0, 0, 0)
            );

    /// <summary>One stride, in diagonal pairs, to half a turn of the wheels.</summary>
    static Clip Trotting
    {
        // A full turn takes Tau * 0.62 / 3.5, about 1.11 seconds, so this clip lasts about 0.56
        // and spins the wheels by 180 degrees. That matches the ground passing at Speed; at
        // another pace the wheels would seem to slip.
        get
        {
            // Key times are fractions of the clip. The loop brings the leg back from -degrees to
            // its start. At 34 degrees a leg of 0.95 sweeps its foot about 1.06 in half a stride,
            // while the cart covers about 0.97.
            static Keyframe[] Swing(float degrees) => [(0, degrees, 0, 0), (0.5f, -degrees, 0, 0)];
            // Two rises to a stride, one for each diagonal pair. They peak at 0.25 and 0.75, when
            // the legs pass upright, and are back at zero when the legs are spread widest.
            static Keyframe[] Bounce(float by) => [(0, 0, 0, 0), (0.25f, 0, by, 0), (0.5f, 0, 0, 0), (0.75f, 0, by, 0)];
            return new Clip("Trot", WheelTurn / 2, Loops: true)
                .Turn("ForeLeft", Swing(34))
                .Turn("HindRight", Swing(30))
                .Turn("ForeRight", Swing(-34))
                .Turn("HindLeft", Swing(-30))
                .Turn("Neck", (0, 6, 0, 0), (0.25f, -3, 0, 0), (0.5f, 6, 0, 0), (0.75f, -3, 0, 0))
                .Turn("Tail", (0, 16, 0, 14), (0.5f, 16, 0, -14))
                .Move("Horse", Bounce(0.12f))
                .Move("Load", Bounce(0.05f))
                .Spin("Wheels", x: 180);
        }
    }
}
