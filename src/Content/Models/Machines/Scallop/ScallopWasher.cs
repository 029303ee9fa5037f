/*
 * Gathers the scallop washer into one MachineKind: its looks, the two clips of the figure at work
 * and the models he holds. Kind is built at first use and then kept, reading the other properties
 * as it goes. The clips are runs of stances, most of them AtWork with a few values changed, and
 * both close on the standing pose. Held models are keyed by strings that repeat the clips' names,
 * so a clip and its tools have to be renamed together.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>From a tub and a brush, by way of an ice shaver, to a steamer in the shape of a giant shell.</summary>
[Kept]
static partial class ScallopWasher
{
    /// <summary>The z of the line along which the shells are worked, within the worker's reach.</summary>
    const float Lane = -0.75f;

    static readonly Color Ice = Glass.Lighter(0.45f);

    /// <summary>
    /// The looks stand in the order of their levels: WashTub passes 1, WashHouse 2, ShellSteamer 5
    /// and PearlSteamer 6 to their benches, so a look cannot change places here alone. The tongs
    /// have a key of their own because the right hand already has the knife under "Scallop_lv2".
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [WashTub, WashHouse, IceShaver, IceMill, ShellSteamer, PearlSteamer],
            [Scrubbing, Shucking],
            [
                new(Hand.Left, "Scallop_lv1", HeldShell),
                new(Hand.Right, "Scallop_lv1", Brush),
                new(Hand.Left, "Scallop_lv2", HeldShell),
                new(Hand.Right, "Scallop_lv2", ShuckingKnife),
                new(Hand.Right, "Scallop_lv2R", Tongs),
            ]
        );

    /// <summary>
    /// The shift of 0.28 cancels the depth of the hinge edge, which brings the hinge to the model's
    /// origin.
    /// </summary>
    static Model HeldShell => new Model().Add(Scallops.Closed, y: -0.02f, z: 0.28f);

    static Model Brush =>
        new Model()
            .Box((0.2f, 0.1f, 0.46f), Yellow, z: 0.26f, bevel: 0)
            .Box((0.17f, 0.13f, 0.4f), Slate, y: -0.13f, z: 0.26f, bevel: 0);

    static Model ShuckingKnife =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.18f), 0.06f, Teal)
            .Prism([(-0.07f, 0.18f), (0, 0.58f), (0.07f, 0.18f)], 0.04f, White);

    static Model Tongs =>
        new Model().Rod((0.02f, 0, -0.1f), (0.14f, 0, 0.62f), (0.03f, 0.055f), Steel, sides: 4).MirrorX();

    /// <summary>
    /// The other working poses are copies of this one, so an edit here carries over to scrubbing
    /// and shucking, except where a pose sets the value itself.
    /// </summary>
    static readonly Stance AtWork = new()
    {
        Lean = 12,
        Nod = 8,
        Left = new(78, 4, 18, Across: 20, Wrist: -86),
        Right = new(88, 4, 20, Across: 24, Wrist: -96),
    };

    /// <summary>Three shells: each is dipped, scrubbed and tossed on the tray.</summary>
    static Clip Scrubbing
    {
        get
        {
            var back = AtWork with
            {
                Twist = 6,
                Tilt = 4,
                Right = AtWork.Right with { Across = -8, Bend = 44, Raise = 70 },
            };
            var dip = AtWork with { Lean = 20, Stretch = -0.03f, Left = AtWork.Left with { Raise = 64 } };
            var toss = AtWork with
            {
                Lean = 2,
                Twist = -22,
                Look = -20,
                Left = new(96, 20, 10, Across: -30, Wrist: -70),
            };
            Stance[] round = [dip, AtWork, back, AtWork, back, AtWork, back, toss];
            // Three rounds of eight stances make 24 keys at i / 24, from the first dip at 0 to the
            // last toss at 23/24, which leaves the end free for standing up. The 3f matters: in
            // whole-number division these times would all be 0.
            return new Clip("Scallop_lv1", Cycle).Through([
                .. Enumerable
                    .Range(0, 3 * round.Length)
                    .Select(i => (i / (3f * round.Length), round[i % round.Length])),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>He prises shells open while the ice is shaved, changes his knife for tongs, and beds them on it.</summary>
    static Clip Shucking
    {
        get
        {
            var prise = AtWork with
            {
                Sway = 5,
                Tilt = 8,
                Stretch = 0.02f,
                Right = new(100, 34, 30, Across: 10, Wrist: -70),
            };
            var fetch = AtWork with
            {
                Twist = 24,
                Look = 20,
                Left = Arm.Hanging,
                Right = new(76, 20, 10, Across: -24, Wrist: -96),
            };
            var place = AtWork with { Twist = -8, Left = Arm.Hanging };
            // Nine keys 0.055 apart start and end on AtWork, with four prises between, the last
            // key at 0.44. The pose at 0.53 parts the work with the knife from the work with the
            // tongs. Eight keys 0.045 apart then make four trips from fetch to place, from 0.6 to
            // 0.915. If one run gets longer, the next has to start later to keep the times rising.
            return new Clip("Scallop_lv2", Cycle).Through([
                .. Enumerable.Range(0, 9).Select(i => (0.055f * i, i % 2 == 0 ? AtWork : prise)),
                (0.53f, new() { Look = -20, Right = new(-20, 20, 20) }),
                .. Enumerable.Range(0, 8).Select(i => (0.6f + 0.045f * i, i % 2 == 0 ? fetch : place)),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>
    /// One shell is set 0.24 off the middle and then repeated round the axis.
    /// </summary>
    static Model Afloat =>
        new Model().Add(Scallops.Closed, y: 0.05f, z: 0.24f, turn: (0, 110, 0), scale: 0.66f).Around(3);

    /// <summary>A vessel full of shells, no two of one colour.</summary>
    static Model Catch(float radius, float height, Color wall, Color rim) =>
        Galley
            .Bowl(radius, height, wall, rim, wall.Darker(0.5f))
            .Each(
                new[] { Salmon, Color.Lerp(Blossom, Gem, 0.3f), Color.Lerp(Yellow, Cream, 0.4f) }.Index(),
                (bowl, shell) =>
                    bowl.Add(
                        new Model().Add(
                            Scallops.Tinted(shell.Item),
                            y: height + 0.04f,
                            z: radius * 0.42f,
                            turn: (-8, 100, 10),
                            scale: 1.5f * radius
                        ),
                        turn: 120 * shell.Index
                    )
            )
            .Add(Scallops.Closed, y: height + 0.2f, turn: (-25, 225, 0), scale: 1.5f * radius);
}
