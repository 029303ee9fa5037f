/*
 * Builds a repertoire of clips for each of three boats, and Of looks one up by the boat's look.
 * Lids and Derrick turn short lists of keys into motions of named model parts, and small makers
 * such as Ajar and Opening give the clips that the boats share. Key times are fractions of a
 * clip's length, not seconds. Shooting, "Play" and "PlayEnd" each begin with the boom and net
 * where the one before leaves them, so a changed end pose needs the same change in the next clip.
 */
namespace Korvallo.Content;

/// <summary>What the boats' lids and derricks do on a trip. Each clip has the name of its trigger.</summary>
[Kept]
public static class FleetClips
{
    public const string Stowed = "CloseIdle";

    const float LidsOpen = 150;
    const float Outboard = 90;
    /// <summary>
    /// Counted from the stowed boom, to the side away from Outboard. From Tackle.Post the hold's
    /// middle is 1.15 across and 1.3 astern: about 41 degrees, and 1.74 away, which suits the
    /// boom's reach of 1.75.
    /// </summary>
    const float OverHold = -41;
    const float Hoisted = 0.2f;

    /// <summary>How high above the water a net hangs when its rim still shows, however the boat bobs.</summary>
    const float Afloat = Tackle.BagRim + 0.4f;

    /// <summary>
    /// The order is the look's number: 0 is the dinghy, 1 the cutter, 2 the trawler. Another number
    /// throws.
    /// </summary>
    static readonly Repertoire[] ByLook = [Dinghy(), Cutter(), Trawler()];

    public static Repertoire Of(int look) => ByLook[look];

    static Repertoire Dinghy() => new([Shut(), Ajar("QuickOpen", 1), Opening(), Closing()]);

    /// <summary>Its net flicks the fish on board, one with each "Play".</summary>
    static Repertoire Cutter()
    {
        const float Dipped = Fleet.CutterBoom - Afloat;
        return new([
            .. AtRest(),
            Shooting(Dipped),
            Ajar("Play", 1)
                .Derrick(
                    (0, Outboard, Dipped),
                    (0.12f, Outboard, Dipped + 0.2f),
                    (0.4f, Outboard, Dipped - 1.7f),
                    (1, Outboard, Dipped)
                )
                .Spin("Crank", x: 720),
            Ajar("PlayEnd", 1.6f)
                .Derrick((0, Outboard, Dipped), (0.55f, Outboard, Hoisted), (1, 0, Hoisted))
                .Spin("Crank", x: -720),
        ]);
    }

    /// <summary>It drags its net, and then swings it over the hold just as the catch appears there.</summary>
    static Repertoire Trawler()
    {
        const float Sunk = Fleet.TrawlerBoom - Afloat;
        // With this much cord out, the bag's bottom is level with the hold's rim.
        const float InHold = Fleet.TrawlerBoom - Tackle.HoldRim - Tackle.BagDepth;
        Clip[] clips =
        [
            .. AtRest(),
            Ajar("Idle", 2, loops: true).Derrick((0, 0, Hoisted)),
            Shooting(Sunk),
            Ajar("Play", 2)
                .Derrick(
                    (0, Outboard, Sunk),
                    (0.35f, Outboard + 18, Sunk),
                    (0.75f, Outboard - 10, Sunk),
                    (1, Outboard, Sunk)
                ),
            Ajar("PlayEnd", 2)
                .Derrick(
                    (0, Outboard, Sunk),
                    (0.35f, Outboard, 1.2f),
                    (0.62f, OverHold, 1.2f),
                    (0.8f, OverHold, InHold),
                    (1, OverHold, 1.2f)
                )
                .Spin("Crank", x: -1080),
        ];
        // Whole turns only, so that a looping clip shows no jump: 2 seconds give 360 degrees,
        // while 1 or 0.5 give 0 and leave the radar still. The fade covers the way from over the
        // hold, where "PlayEnd" stops, to the stowed pose of "Idle".
        return new(
            clips.Select(clip => clip.Spin("Radar", y: 360 * MathF.Floor(clip.Length / 2))),
            Rule.To("Idle").On("Idle").Fade(0.6f)
        );
    }

    static IEnumerable<Clip> AtRest() =>
        new[] { Shut(), Ajar("QuickOpen", 1), Closing() }.Select(clip => clip.Derrick((0, 0, Hoisted)));

    /// <summary>
    /// The boom is fully outboard before any cord runs out, which keeps the net clear of the deck.
    /// </summary>
    static Clip Shooting(float depth) =>
        Opening().Derrick((0, 0, Hoisted), (0.45f, Outboard, Hoisted), (0.95f, Outboard, depth)).Spin("Crank", x: 720);

    static Clip Shut() => new Clip(Stowed, 2, Loops: true).Lids((0, 0));

    static Clip Ajar(string name, float seconds, bool loops = false) =>
        new Clip(name, seconds, loops).Lids((0, LidsOpen));

    static Clip Opening() =>
        new Clip("Open", 2).Lids((0, 0), (0.25f, LidsOpen + 10), (0.33f, LidsOpen - 8), (0.4f, LidsOpen));

    static Clip Closing() =>
        new Clip("Close", 0.5f).Lids((0, LidsOpen), (0.3f, LidsOpen), (0.8f, 0), (0.9f, 8), (1, 0));

    extension(Clip clip)
    {
        Clip Lids(params (float At, float Degrees)[] keys) =>
            clip.Turn("LidL", [.. keys.Select(key => (key.At, 0f, 0f, key.Degrees))])
                .Turn("LidR", [.. keys.Select(key => (key.At, 0f, 0f, -key.Degrees))]);

        // Drop is the cord's length below the boom's tip, so a larger one lowers the net.
        Clip Derrick(params (float At, float Bearing, float Drop)[] keys) =>
            clip.Turn("Bone", [.. keys.Select(key => (key.At, 0f, key.Bearing, 0f))])
                .PayOut("Fall", "BoatBone", keys.Select(key => (key.At, key.Drop)));
    }
}
