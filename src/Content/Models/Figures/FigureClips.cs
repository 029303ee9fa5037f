/*
 * Defines poses as stances, strings them into clips, and gathers clips and rules into the
 * repertoire that a figure's Animator plays. Keys are fractions of a clip's length, so 0.5 in a
 * clip of 4 seconds is at 2 seconds. Figure.Wearing starts with Everyday, and Figure.Knowing can
 * replace it with one made by With. Static fields are set from top to bottom here, so stances must
 * stay above the clips that use them, and the clips above Everyday.
 */
namespace Korvallo.Content;

/// <summary>What every figure can do, and the rules by which the bools Walk and CarryOn and the int LazyState choose.</summary>
[Kept]
public static class FigureClips
{
    public static readonly Stance Standing = new();
    /// <summary>
    /// Also the passing pose of CarryWalk, so a change here alters both standing and walking with a
    /// load.
    /// </summary>
    public static readonly Stance Carrying = new()
    {
        Lean = -3,
        Nod = -3,
        Arms = new(Raise: 58, Spread: 6, Bend: 24),
    };

    /// <summary>
    /// Only one half of a step is given, as Gait mirrors it for the other leg.
    /// </summary>
    static readonly Stance Striding = new()
    {
        Hop = -0.03f,
        LeftLeg = 38,
        RightLeg = -38,
        Sway = 3,
        Tilt = -3,
    };

    /// <summary>
    /// Looks to one side and then the other. There is no key at 1, since the loop leads back to the
    /// pose at 0. The blinks come at about 0.4 and 2.7 seconds.
    /// </summary>
    public static readonly Clip Idle = new Clip("Idle", 4.8f, Loops: true)
        .Through(
            (0, Standing),
            (0.2f, Standing with { Stretch = 0.025f, Look = 14, Tilt = 4, Twist = 4, Arms = new(Spread: 21) }),
            (0.45f, Standing with { Look = 10, Tilt = 2 }),
            (0.72f, Standing with { Stretch = 0.025f, Look = -12, Tilt = -4, Twist = -4, Arms = new(Spread: 21) })
        )
        .Blink(0.08f)
        .Blink(0.56f);

    /// <summary>
    /// Each arm has the opposite sign to the leg on its side (left leg 38, left arm -38), so that
    /// they swing against each other.
    /// </summary>
    public static readonly Clip Walk = Gait(
        "Walk",
        stride: Striding with
        {
            Lean = 5,
            Twist = -7,
            Look = 5,
            Nod = -3,
            Left = new(-38, Bend: 20),
            Right = new(36, Bend: 48),
        },
        passing: new()
        {
            Lean = 4,
            Nod = -5,
            Arms = new(Spread: 22, Bend: 28),
        }
    );

    public static readonly Clip CarryIdle = new Clip("CarryIdle", 2.4f, Loops: true)
        .Through((0, Carrying), (0.5f, Carrying with { Stretch = 0.02f, Tilt = 4 }))
        .Blink(0.7f);

    /// <summary>
    /// Lean and arms are taken from Carrying, so they are the same in stride and passing and the
    /// load stays steady while the legs move.
    /// </summary>
    public static readonly Clip CarryWalk = Gait(
        "CarryWalk",
        stride: Striding with
        {
            Lean = Carrying.Lean,
            Sway = 1.5f,
            Arms = Carrying.Left,
        },
        passing: Carrying
    );

    /// <summary>Three strokes of the right hand on a bench, while the left holds the fish.</summary>
    public static readonly Clip Chop = Chopping("Chop", 1.5f, strokes: 3);

    public static readonly Clip Doze = Dozing("animation_doze");

    /// <summary>In the order of LazyState, which counts from 1.</summary>
    static readonly Clip[] Fidgets =
    [
        Doze,
        Yawning("animation_stretch"),
        Twisting("animation_twist"),
        Drooping("animation_doze_1"),
    ];

    /// <summary>
    /// Calls With while the class is still being set up. A clip declared below this line would
    /// still be null when With reads it.
    /// </summary>
    public static readonly Repertoire Everyday = With([Chop]);

    /// <summary>The everyday clips and those of a job, each of which is started by the trigger of its name.</summary>
    /// <param name="rules">These come before the everyday ones.</param>
    public static Repertoire With(IEnumerable<Clip> work, params IEnumerable<Rule> rules)
    {
        Clip[] everyday = [Idle, Walk, CarryIdle, CarryWalk, .. Fidgets];
        // The clips that carrying, fidgeting and idling may break off. Job and manager clips are
        // left out, so those rules do not cut them short.
        string[] atEase = [.. everyday.Select(clip => clip.Name)];
        // Order decides, since several rules can fit at once. CarryWalk must precede Walk, which
        // also fits when both bools are set. The bare rule to Idle has no condition and so must
        // follow the others from atEase. Fidget numbers are the index plus 1: Doze is 1, and a
        // LazyState of 0 matches none and ends in Idle. Manager clips go back to Idle once they
        // have played out.
        return new(
            [.. everyday, .. ManagerClips.All, .. work],
            [
                .. rules,
                Rule.To(CarryWalk.Name).If("Walk").If("CarryOn"),
                Rule.To(Walk.Name).If("Walk"),
                Rule.To(CarryIdle.Name).From(atEase).If("CarryOn"),
                .. Fidgets.Select((fidget, i) => Rule.To(fidget.Name).From(atEase).If("LazyState", i + 1)),
                Rule.To(Idle.Name).From(atEase),
                Rule.To(Idle.Name).From([.. ManagerClips.All.Select(clip => clip.Name)]).AtEnd(),
            ]
        );
    }

    public static Clip Chopping(string name, float seconds, int strokes)
    {
        var down = new Stance
        {
            Lean = 12,
            Nod = 8,
            Twist = -8,
            Stretch = -0.025f,
            Left = new(58, 4, 28, Across: 14),
            Right = new(72, 4, 14, Across: 10, Wrist: -78),
        };
        // Leaves out Left, so the left hand keeps its place from the lowered pose and seems to
        // hold something down.
        var up = down with
        {
            Lean = 0,
            Nod = 5,
            Twist = 10,
            Stretch = 0.02f,
            Right = new(104, 26, 40, Across: -22, Wrist: -45),
        };
        // Gives every stroke an equal share of the clip. With 3 strokes in 1.5 seconds, the second
        // is raised at (1 + 0.6) / 3 = 0.533, or 0.8 seconds. The lift takes 0.6 of a stroke and
        // the fall only 0.22, which makes it a blow; the hand then rests until the next.
        return new Clip(name, seconds, Loops: true).Through([
            .. from stroke in Enumerable.Range(0, strokes)
            from pose in ((float At, Stance Stance)[])[(0, down), (0.6f, up), (0.82f, down)]
            select ((stroke + pose.At) / strokes, pose.Stance),
        ]);
    }

    /// <summary>
    /// Two steps in 0.56 seconds, the second mirroring the first. The passing pose is used for both
    /// without mirroring, so it should be the same on both sides.
    /// </summary>
    static Clip Gait(string name, Stance stride, Stance passing)
    {
        // Replaces any Hop in the passing pose, so the body rises between strides.
        var aloft = passing with { Hop = 0.06f };
        return new Clip(name, 0.56f, Loops: true).Through(
            (0, stride),
            (0.25f, aloft),
            (0.5f, stride.Mirrored()),
            (0.75f, aloft)
        );
    }

    static Clip Dozing(string name)
    {
        var heavy = new Stance
        {
            EyesShut = 1,
            Nod = 6,
            Tilt = 10,
            Lean = 3,
            Stretch = -0.01f,
            Arms = new(4, 12, 4),
        };
        // Built from heavy, so the eyes stay shut. The startled pose starts afresh and thereby
        // opens them.
        var gone = heavy with { Nod = 17, Tilt = 17, Lean = 8, Sway = 4, Stretch = -0.04f };
        var startled = new Stance
        {
            Hop = 0.14f,
            Nod = -10,
            Lean = -5,
            Arms = new(20, 55, 40),
        };
        // Nods off, half rouses, sinks again and wakes with a jump. The item is shown at 0.54
        // seconds, as the eyes close, and hidden at 3.69, just before the jump at 0.85. Shift
        // those two marks along with the keys. Using nameof keeps the messages in step with the
        // methods of WorkerBaseCom if they are renamed.
        return new Clip(name, 4.5f)
            .Through(
                (0, Standing),
                (0.12f, heavy),
                (0.32f, gone),
                (0.46f, heavy),
                (0.8f, gone),
                (0.85f, startled),
                (0.91f, Standing),
                (1, Standing)
            )
            .Send(0.12f, nameof(WorkerBaseCom.ShowDozeItem))
            .Send(0.82f, nameof(WorkerBaseCom.HideDozeItem));
    }

    static Clip Drooping(string name)
    {
        var left = new Stance
        {
            EyesShut = 1,
            Sway = -8,
            Tilt = -14,
            Nod = 8,
            Arms = new(Spread: 12),
        };
        // Has no EyesShut, so the figure wakes as it shakes its head; the shake from side to side
        // takes 0.07 of 4 seconds, or 0.28.
        var shake = Standing with { Look = 22 };
        return new Clip(name, 4).Through(
            (0, Standing),
            (0.25f, left),
            (0.55f, left.Mirrored()),
            (0.78f, left),
            (0.85f, shake),
            (0.92f, shake.Mirrored()),
            (1, Standing)
        );
    }

    static Clip Yawning(string name)
    {
        var gathered = new Stance
        {
            Lean = 5,
            Stretch = -0.03f,
            Arms = new(30, 30, 110),
        };
        var tall = new Stance
        {
            EyesShut = 1,
            Lean = -9,
            Nod = -12,
            Stretch = 0.06f,
            Sway = 6,
            Arms = new(-10, 125, 10),
        };
        // Crouches first to give the stretch a start. The tall pose differs from its mirror image
        // only in Sway, so the body stays stretched while it leans from one side to the other.
        return new Clip(name, 2.6f).Through(
            (0, Standing),
            (0.18f, gathered),
            (0.42f, tall),
            (0.72f, tall.Mirrored()),
            (1, Standing)
        );
    }

    static Clip Twisting(string name)
    {
        var right = new Stance
        {
            Twist = 38,
            Look = 16,
            Arms = new(10, 70, 85),
        };
        // Even steps of 0.2, or 0.56 seconds, make two full turns each way, with Standing at both
        // ends so that it joins on to Idle.
        return new Clip(name, 2.8f).Through(
            (0, Standing),
            (0.2f, right),
            (0.4f, right.Mirrored()),
            (0.6f, right),
            (0.8f, right.Mirrored()),
            (1, Standing)
        );
    }
}
