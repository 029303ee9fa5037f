/*
 * Makes the fisherman's clips from lists of poses, each with a time, a facing and, where a rod
 * matters, a length of line. Act turns such a list into tracks for the body and the facing, and
 * Angle adds the tracks for the rods. Work gathers the clips of the three boats and sends each
 * cheer on into its rest; Equip gives a figure that repertoire and both rods. Rods and the stances
 * must stay above Work, whose initializer reads them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>On each of the three boats he gets ready, hauls, and rests: the clips "Fish1_1" to "Fish3_3".</summary>
[Kept]
public static class Fishermen
{
    /// <summary>
    /// Facings are in degrees about the vertical axis. The first boat's man works towards the
    /// splash, the other two towards the winch.
    /// </summary>
    const float ToSplash = -122;
    const float ToWinch = -80;

    /// <summary>At rest he looks to starboard, which at the berth is at the player.</summary>
    const float ToPlayer = 50;
    const float ReeledIn = 0.6f;
    const float InWater = 3.05f;

    /// <summary>
    /// The names serve twice: Equip hangs the rods in the right hand under them, and Angle builds
    /// its track paths from them. Both rods get the same keys, so either one fits the clips.
    /// </summary>
    static readonly (string Name, Model Model)[] Rods =
    [
        ("FishingRodW", Tackle.Rod(Wood.Lighter(0.3f), Steel)),
        ("FishingRodM", Tackle.Rod(Coral, Yellow)),
    ];

    static readonly Stance Angling = new()
    {
        Lean = 4,
        Nod = 8,
        Right = new(45, 0, 30, Wrist: -46),
        Left = new(50, 0, 35, Across: 35),
    };
    /// <summary>
    /// Hop lifts legs and body together, whereas Stretch, used in the stances below, moves the body
    /// alone and leaves the feet planted.
    /// </summary>
    static readonly Stance Striking = Angling with
    {
        Lean = -16,
        Nod = -10,
        Hop = 0.06f,
        LeftLeg = 22,
        Right = new(70, 0, 35, Wrist: -48),
        Left = new(75, 0, 45, Across: 35),
    };
    static readonly Stance Shouldering = new() { Right = new(25, 0, 55, Wrist: -18) };
    static readonly Stance Akimbo = new() { Arms = new(-12, 42, 75, Across: 45) };
    static readonly Stance Pushing = new()
    {
        Lean = 14,
        Nod = 4,
        Stretch = -0.03f,
        Arms = new(62, 4, 8, Across: 12),
    };
    static readonly Stance Pulling = new()
    {
        Lean = -8,
        Stretch = 0.02f,
        Arms = new(40, 10, 70, Across: 12),
    };

    /// <summary>
    /// The first clip of each boat ends in the pose in which the second starts, and the second also
    /// ends there, so the haul can be repeated without a jump.
    /// </summary>
    static readonly Repertoire Work = FigureClips.With(
        [
            Angle(
                "Fish1_1",
                2,
                (0, ToPlayer, Shouldering, ReeledIn),
                (0.3f, ToSplash, Striking, ReeledIn),
                (0.48f, ToSplash, Angling with { Lean = 12 }, 1.6f),
                (0.65f, ToSplash, Angling, InWater),
                (1, ToSplash, Angling, InWater)
            ),
            Angle(
                "Fish1_2",
                1,
                (0, ToSplash, Angling, InWater),
                (0.12f, ToSplash, Angling with { Lean = 14 }, InWater),
                (0.4f, ToSplash - 15, Striking, 1.8f),
                (0.62f, ToSplash - 40, Striking, 1.4f),
                (1, ToSplash, Angling, InWater)
            ),
            Cheer(1, ToSplash, Shouldering),
            Rest(1, Shouldering),
            .. AtTheWinch(2, haulSeconds: 1),
            .. AtTheWinch(3, haulSeconds: 2),
        ],
        Enumerable.Range(1, Fleet.Looks).Select(level => Rule.To($"Rest{level}").From($"Fish{level}_3").AtEnd())
    );

    /// <summary>Gives a figure its rods and its clips.</summary>
    public static Node Equip(Node figure) =>
        Rods.Aggregate(figure.Knowing(Work), (holder, rod) => holder.Holding(Hand.Right, rod.Name, rod.Model));

    /// <summary>
    /// Hauling has four strokes a second: 1 second gives keys at 0, 0.25, 0.5, 0.75 and 1, and 2
    /// seconds give nine. The number of steps is even, so it starts and ends on Pulling. The
    /// divisor is a float, as whole-number division would put all keys but the last at 0.
    /// </summary>
    static Clip[] AtTheWinch(int level, int haulSeconds) =>
        [
            Act(
                $"Fish{level}_1",
                2,
                (0, ToPlayer, Akimbo),
                (0.25f, ToWinch, Pulling),
                (0.45f, ToWinch, Pushing),
                (0.65f, ToWinch, Pulling),
                (0.85f, ToWinch, Pushing),
                (1, ToWinch, Pulling)
            ),
            Act(
                $"Fish{level}_2",
                haulSeconds,
                [
                    .. Enumerable
                        .Range(0, 4 * haulSeconds + 1)
                        .Select(i => (i / (4f * haulSeconds), ToWinch, i % 2 == 0 ? Pulling : Pushing)),
                ]
            ),
            Cheer(level, ToWinch, Akimbo),
            Rest(level, Akimbo),
        ];

    /// <summary>
    /// Two jumps on the way from work to rest. The last key equals the first of Rest, so the change
    /// at the end of this clip doesn't show.
    /// </summary>
    static Clip Cheer(int level, float from, Stance atEase)
    {
        var crouched = atEase with { Stretch = -0.05f, Lean = 6 };
        // The right arm is left as it is at ease, since it may hold the rod; the left one is flung
        // up.
        var aloft = atEase with { Hop = 0.35f, Nod = -10, EyesShut = 1, Left = new(10, 150, 10) };
        return Angle(
            $"Fish{level}_3",
            2,
            (0, from, atEase, ReeledIn),
            (0.3f, ToPlayer, crouched, ReeledIn),
            (0.44f, ToPlayer, aloft, ReeledIn),
            (0.58f, ToPlayer, crouched, ReeledIn),
            (0.72f, ToPlayer, aloft, ReeledIn),
            (0.86f, ToPlayer, crouched, ReeledIn),
            (1, ToPlayer, atEase, ReeledIn)
        );
    }

    /// <summary>
    /// The first and last keys are the same, which closes the loop. The blink falls at 2.5 seconds.
    /// </summary>
    static Clip Rest(int level, Stance atEase) =>
        Angle(
                $"Rest{level}",
                5,
                (0, ToPlayer, atEase, ReeledIn),
                (0.3f, ToPlayer, atEase with { Look = -35, Stretch = 0.025f, Sway = 3 }, ReeledIn),
                (0.7f, ToPlayer, atEase with { Look = 18, Stretch = 0.025f, Sway = -3 }, ReeledIn),
                (1, ToPlayer, atEase, ReeledIn)
            )
            .Blink(0.5f) with
        {
            Loops = true,
        };

    static Clip Act(string name, float seconds, params (float At, float Facing, Stance Stance)[] poses) =>
        new Clip(name, seconds)
            .Through([.. poses.Select(pose => (pose.At, pose.Stance))])
            .Turn("", [.. poses.Select(pose => (pose.At, 0f, pose.Facing, 0f))]);

    /// <summary>The same with a rod, whose tip turns against the arm so that the line hangs plumb.</summary>
    static Clip Angle(string name, float seconds, params (float At, float Facing, Stance Stance, float Line)[] poses)
    {
        // The arm's joints add up to the pitch of the rod and the lean of the body counts against
        // them; the tip turns by the sum to cancel it. Angling gives 45 + 30 - 46 - 4 = 25
        // degrees, Striking 70 + 35 - 48 + 16 = 73.
        static float Pitch(Stance pose) => pose.Right.Raise + pose.Right.Bend + pose.Right.Wrist - pose.Lean;
        return Rods.Aggregate(
            Act(name, seconds, [.. poses.Select(pose => (pose.At, pose.Facing, pose.Stance))]),
            (clip, rod) =>
                clip.Turn($"{rod.Name}/Tip", [.. poses.Select(pose => (pose.At, Pitch(pose.Stance), 0f, 0f))])
                    .PayOut($"{rod.Name}/Tip/Line", $"{rod.Name}/Tip/Float", poses.Select(pose => (pose.At, pose.Line)))
        );
    }
}
