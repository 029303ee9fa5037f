/*
 * Makes the clips of a guest at a stool and the rules that join them. Sit runs on into Waiting,
 * the eat trigger starts Eat, which returns to Waiting, and Leave gives way to walking. The clips
 * shift the figure by Leap to hide the sudden move the game makes, so their offsets and the
 * unfaded rules depend on each other.
 */
namespace Korvallo.Content;

/// <summary>A guest hops onto a stool, swings his legs while he waits, eats, and hops off again.</summary>
[Kept]
public static class ResidentClips
{
    /// <summary>The game moves a guest this far at a stroke, and the clips make a hop of it.</summary>
    const float Leap = ChairCom.Approach + ChairCom.Offset;

    static readonly Stance Seated = new()
    {
        Hop = 0.1f,
        Lean = -2,
        LeftLeg = 62,
        RightLeg = 62,
        Arms = new(Raise: 42, Spread: 14, Bend: 42),
    };

    static readonly Stance Aloft = Seated with { Hop = 0.55f, Lean = -8, Arms = new(20, 70, 30) };
    static readonly Stance Crouched = new()
    {
        Stretch = -0.07f,
        Lean = 10,
        Arms = new(Raise: -25),
    };

    /// <summary>
    /// Starts a full Leap behind the seat, where the guest was last seen, and reaches it at 0.75,
    /// just before the squash on landing.
    /// </summary>
    static readonly Clip Sit = new Clip(ChairCom.SitClip, 0.7f)
        .Through((0, Crouched), (0.42f, Aloft), (0.78f, Seated with { Stretch = -0.06f }), (1, Seated))
        .Move("", (0, 0, 0, -Leap), (0.75f, 0, 0, 0), (1, 0, 0, 0));

    static readonly Clip Waiting = Watching("Customer_Wait");
    static readonly Clip Eat = Eating(ChairCom.EatClip, bites: 3);

    static readonly Clip Leave = new Clip(ChairCom.LeaveClip, 1.1f)
        .Through(
            (0, Seated),
            (0.25f, Seated with { Lean = 14, Nod = 16, EyesShut = 1 }),
            (0.45f, Seated),
            (0.68f, Aloft),
            (0.9f, Crouched),
            (1, FigureClips.Standing)
        )
        .Move("", (0, 0, 0, 0), (0.45f, 0, 0, 0), (0.9f, 0, 0, -Leap), (1, 0, 0, -Leap));

    /// <summary>
    /// Sit and Walk cut in without a fade, because blending the Leap offset with another clip would
    /// make the guest slide.
    /// </summary>
    public static readonly Repertoire Dining = FigureClips.With(
        [Sit, Waiting, Eat, Leave],
        Rule.To(Sit.Name).On(Sit.Name).Fade(0),
        Rule.To(Eat.Name).On(ChairCom.EatTrigger),
        Rule.To(Waiting.Name).From(Sit.Name, Eat.Name).AtEnd(),
        Rule.To(FigureClips.Walk.Name).From(Leave.Name).If("Walk").Fade(0)
    );

    static Clip Watching(string name)
    {
        // The legs swing 16 degrees either side of the seated 62, and mirroring swaps them.
        var left = Seated with { Look = -24, Tilt = -5, LeftLeg = 78, RightLeg = 46 };
        return new Clip(name, 3, Loops: true).Through((0, left), (0.5f, left.Mirrored())).Blink(0.25f);
    }

    static Clip Eating(string name, int bites)
    {
        var reaching = Seated with { Lean = 10, Nod = 14, Right = new(66, 8, 14, Across: 16) };
        var tasting = Seated with { Lean = -4, Nod = -8, EyesShut = 1, Right = new(84, 8, 92, Across: 34) };
        // Each bite takes an equal share of the clip: with three, he reaches at 0.1, 0.433 and
        // 0.767 and tastes at 0.25, 0.583 and 0.917. More bites means faster ones.
        return new Clip(name, 2.4f).Through([
            (0, Seated),
            .. from bite in Enumerable.Range(0, bites)
            from pose in ((float At, Stance Stance)[])[(0.3f, reaching), (0.75f, tasting)]
            select ((bite + pose.At) / bites, pose.Stance),
            (1, Seated),
        ]);
    }
}
