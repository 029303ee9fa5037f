/*
 * Holds the sprays that machines use for their work, and builds the nodes for boosts, seasoning,
 * upgrades and unlocking. Most sprays are variations of one another by way of with expressions, so
 * a change to Water, Glints, Aura or Ripple reaches the ones made from it. Inked draws a flat sign
 * with a rim, Facing tilts it towards the camera, and Effect puts the spray on a node. An effect
 * starts by itself only if it is built as automatic; the boosts and LevelUp wait for their user to
 * start them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What flies off machines at work, and what is showered on them when they are improved or boosted.</summary>
[Kept]
public static class MachineEffects
{
    /// <summary>
    /// The ring on which boost signs rise, and the measure for Ripple, so both grow together if it
    /// changes.
    /// </summary>
    const float MachineRadius = 2.4f;

    /// <summary>
    /// Full size until 0.6 of the life, then down to nothing. The fields below read these curves
    /// and meshes while they are being set, so keep them above the sprays.
    /// </summary>
    static readonly Curve Dwindling = Curve.Smooth((0.6f, 1), (1, 0));
    static readonly Curve Twinkling = Curve.Smooth((0, 0), (0.25f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>
    /// Lowered by half its height so that it tumbles about its middle and not about its base.
    /// </summary>
    static readonly Mesh Grain = new Model().Box(1, Color.White, y: -0.5f, bevel: 0).Mesh;
    static readonly Mesh Drop = new Model().Ball(0.5f, Color.White, y: -0.5f, sides: 5).Mesh;
    /// <summary>
    /// The tilt is baked into the mesh, so sprays using these flat shapes are given no Spin, which
    /// would turn them away from the camera.
    /// </summary>
    static readonly Mesh Sparkle = Facing(new Model().Plate(Outline.Star(4, 0.5f, 0.15f), 0.05f, Color.White));
    static readonly Mesh Star = Facing(Inked(Outline.Star(5, 0.5f, 0.25f), Yellow));

    /// <summary>
    /// It loops and has no bursts, as do Water and Vapour, so the amount depends on the Rate of the
    /// emitter that carries it.
    /// </summary>
    public static readonly Spray Chips = new()
    {
        Mesh = Grain,
        Loops = true,
        Outlet = Outlet.Cone(32),
        Life = (0.3f, 0.45f),
        Speed = (0.6f, 1.1f),
        Gravity = 12,
        Spin = (200, 500),
        Tumbles = true,
        Size = (0.06f, 0.11f),
        SizeOverLife = Dwindling,
        Colors = [Salmon, Salmon, White],
    };

    public static readonly Spray Water = new()
    {
        Mesh = Drop,
        Surface = Surface.Unlit,
        Loops = true,
        Outlet = Outlet.Cone(12, radius: 0.07f),
        Life = (0.3f, 0.36f),
        Gravity = 9,
        Size = (0.1f, 0.18f),
        Colors = [Glass, Shallows, Color.White],
    };

    /// <summary>
    /// Water loops, so looping is switched off here, and a single burst of 14 drops takes the place
    /// of a steady stream.
    /// </summary>
    public static readonly Spray Splash = Water with
    {
        Loops = false,
        Duration = 0.1f,
        Bursts = [(0, 14)],
        Outlet = Outlet.Cone(28, radius: 0.3f),
        Life = (0.45f, 0.65f),
        Speed = (0.6f, 1.1f),
        Gravity = 13,
        Size = (0.14f, 0.26f),
        SizeOverLife = Dwindling,
    };

    /// <summary>
    /// Wind, colour, tumbling and the swelling curve come from Puffs.Rising. The ring outlet lets
    /// it rise round a rim, and the shorter life keeps it low.
    /// </summary>
    public static readonly Spray Vapour = Puffs.Rising with
    {
        Outlet = Outlet.Ring(0.7f, degrees: 40),
        Life = (0.6f, 0.9f),
        Drag = 2,
        Size = (0.35f, 0.6f),
    };

    /// <summary>The gleam of gold.</summary>
    public static readonly Spray Glints = new()
    {
        Mesh = Sparkle,
        Surface = Surface.Unlit,
        Loops = true,
        Outlet = Outlet.Within((3, 1.6f, 2)),
        Life = (0.6f, 0.9f),
        Size = (0.35f, 0.6f),
        SizeOverLife = Twinkling,
        Colors = [Color.White, Yellow.Lighter(0.6f)],
    };

    /// <summary>Signs that float up round a machine for as long as a boost lasts.</summary>
    static readonly Spray Aura = new()
    {
        Surface = Surface.Unlit,
        Loops = true,
        Outlet = Outlet.Ring(MachineRadius, degrees: 0),
        Life = (1, 1.3f),
        Speed = (0.8f, 1.2f),
        Size = (0.95f, 1.25f),
        SizeOverLife = Twinkling,
    };

    /// <summary>
    /// The mesh has a radius of 1, so Size is the final radius: 1.8 times 2.4 is 4.32, starting
    /// from half of that, 2.16. The curve's key at -1 lies before birth and can only shape how the
    /// growth sets off. The outline repeats its first point to close the ring.
    /// </summary>
    static readonly Spray Ripple = new()
    {
        Mesh = new Model().Lathe([(1, 0), (1, 0.01f), (0.9f, 0.01f), (0.9f, 0), (1, 0)], Color.White, sides: 28).Mesh,
        Surface = Surface.Unlit,
        Duration = 0.1f,
        Bursts = [(0, 1)],
        Life = 0.5f,
        Speed = 0,
        Size = 1.8f * MachineRadius,
        SizeOverLife = Curve.Smooth((-1, -0.4f), (0, 0.5f), (1, 1)),
        AlphaOverLife = Curve.Smooth((0.3f, 1), (1, 0)),
        Colors = [Yellow.Lighter(0.2f)],
    };

    [Resource("Effect/AccEff")]
    public static Node SpeedBoost()
    {
        // The points run anticlockwise, as those of the arrow in LevelUp do. Keep to that
        // direction when redrawing a sign.
        Pair[] bolt =
        [
            (0.16f, 0.55f),
            (-0.32f, -0.08f),
            (-0.04f, -0.08f),
            (-0.16f, -0.55f),
            (0.32f, 0.12f),
            (0.04f, 0.12f),
        ];
        // Aura has no mesh of its own, so each boost must bring one. Four signs a second, each
        // living about 0.8 seconds, keep about three in the air.
        return Effect(
            "AccEff",
            Aura with
            {
                Mesh = Facing(Inked(bolt, Shallows, Blue)),
                Life = (0.7f, 0.9f),
            },
            rate: 4,
            speed: 4.2f
        );
    }

    [Resource("Effect/MachineProfitEff")]
    public static Node IncomeBoost()
    {
        // The small disc lies at -0.06, one step of 0.03 in front of the fill that Inked puts at
        // -0.03, or it would be buried in the note.
        var note = Inked(Outline.Rectangle(0.85f, 0.5f), Green, Fir.Darker(0.3f))
            .Plate(Outline.Circle(0.15f, 6), 0.04f, Grass.Lighter(0.6f), z: -0.06f);
        // The note is tipped by 18 degrees in its own plane first, and only then does Facing tilt
        // it. The other way round it would no longer lie flat to the camera.
        return Effect(
            "MachineProfitEff",
            Aura with
            {
                Mesh = Facing(new Model().Add(note, turn: (0, 0, 18))),
            },
            rate: 3,
            speed: 2.6f
        );
    }

    /// <summary>A pinch of seasoning, which falls from where it is made.</summary>
    [Resource("Effect/Salmon3Effect")]
    public static Node Seasoning() =>
        Effect(
            "Salmon3Effect",
            Glints with
            {
                Loops = false,
                Duration = 0.45f,
                Outlet = Outlet.Within((0.8f, 0.1f, 0.3f)),
                Life = (0.4f, 0.55f),
                Gravity = 7,
                Size = (0.22f, 0.38f),
                Colors = [Color.White, Yellow, Grass],
            },
            rate: 24,
            speed: 0.4f,
            automatic: true
        );

    /// <summary>The answer to an upgrade. It may come many times a second, so it is brief and light.</summary>
    public static Node LevelUp()
    {
        Pair[] arrow = [(0, 0.5f), (-0.42f, 0), (-0.18f, 0), (-0.18f, -0.45f), (0.18f, -0.45f), (0.18f, 0), (0.42f, 0)];
        // Eight arrows in two bursts, both within the Duration of 0.2. The last are gone by 0.95
        // seconds, as are the sparkles that copy this timing.
        var arrows = Aura with
        {
            Mesh = Facing(Inked(arrow, Yellow)),
            Loops = false,
            Duration = 0.2f,
            Bursts = [(0, 5), (0.1f, 3)],
            Life = (0.65f, 0.85f),
            Drag = 1.5f,
        };
        return Effect("levelup_yellow", Ripple)
            .Add(
                Effect("Arrows", arrows, speed: 9),
                Effect(
                    "Sparkles",
                    arrows with
                    {
                        Mesh = Sparkle,
                        Size = (0.6f, 0.9f),
                        Colors = Glints.Colors,
                    },
                    speed: 7
                )
            );
    }

    /// <summary>Stars and confetti for something newly built. Its users scale it by 8 to 40, so it is under a unit across.</summary>
    [Resource("Effect/UnlockEff")]
    public static Node Unlock()
    {
        // The star mesh already carries its yellow and its rim, so no Colors are set. Sizes are
        // tiny because of the scaling: 0.09 shown at 40 times is 3.6.
        var stars = new Spray
        {
            Mesh = Star,
            Surface = Surface.Unlit,
            Duration = 0.2f,
            Bursts = [(0, 10)],
            Outlet = Outlet.Cone(80, radius: 0.08f),
            Life = (0.9f, 1.3f),
            Speed = (0.6f, 1.1f),
            Drag = 3,
            Gravity = 0.5f,
            Size = (0.06f, 0.09f),
            SizeOverLife = Twinkling,
        };
        // Made from the stars for their surface, Duration, speed range and drag. White paper
        // pieces take their colours from the list, and unlike the stars they may tumble, having no
        // side that must face the camera.
        var confetti = stars with
        {
            Mesh = new Model().Box((1, 0.1f, 0.55f), Color.White, bevel: 0).Mesh,
            Bursts = [(0, 26), (0.12f, 20)],
            Outlet = Outlet.Cone(55, radius: 0.08f),
            Life = (1.2f, 1.7f),
            Gravity = 0.9f,
            Spin = (240, 520),
            Tumbles = true,
            Size = (0.03f, 0.05f),
            SizeOverLife = Dwindling,
            Colors = [Coral, Yellow, Teal, Blue, Gem, Color.White],
        };
        // Ripple's usual 4.32 would be far too wide once scaled. With 0.45 as its radius the ring
        // ends 0.9 across, which at 8 times is 7.2.
        return Effect("UnlockEff", Ripple with { Size = 0.45f, Life = 0.7f }, automatic: true)
            .Add(
                Effect("Stars", stars, speed: 1.3f, automatic: true),
                Effect("Confetti", confetti, speed: 1.8f, automatic: true)
            );
    }

    /// <summary>
    /// The rate of 0 suits sprays with bursts; a looping spray must be given one. Child effects
    /// have emitters of their own, so automatic is set on each.
    /// </summary>
    static Node Effect(string name, Spray spray, float rate = 0, float speed = 1, bool automatic = false) =>
        new Node(name).With(
            new Emitter
            {
                Spray = spray,
                Rate = rate,
                StartSpeed = speed,
                PlaysOnEnable = automatic,
            }
        );

    /// <summary>
    /// The negative inset makes the back plate 0.05 larger all round, which shows as the rim. The
    /// fill stands 0.03 nearer the viewer, at lower z, so that the two faces do not flicker through
    /// each other.
    /// </summary>
    static Model Inked(Pair[] outline, Color fill, Color? ink = null) =>
        new Model()
            .Plate(outline.Inset(-0.05f), 0.04f, ink ?? Salmon.Darker(0.15f))
            .Plate(outline, 0.04f, fill, z: -0.03f);

    /// <summary>The camera never turns, so a flat shape need only be tilted to it once.</summary>
    static Mesh Facing(Model flat) => new Model().Add(flat, turn: (35, 225, 0)).Mesh;
}
