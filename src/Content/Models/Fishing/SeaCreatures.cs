/*
 * Makes the harbour's animals and the clips that move them. The public models and clips are built
 * at first use and then shared, while JumpingFish and SchoolFish make new nodes at each call. A
 * clip finds what it moves by the part's name, such as "Body" or "FlipperL", so a part and its
 * clip must be renamed together. JumpingFish hands its animator and splash to a JumpFishCom, and
 * SchoolFish leaves the choice of pace to the rules of its animator.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What swims and flies round the harbour, with its head to +z.</summary>
[Kept]
public static class SeaCreatures
{
    static Color Hide => Color.Lerp(Steel, Blue, 0.25f);

    /// <summary>
    /// The body is a row of rings, each given as its place along z and its radius. Their eight
    /// sides match the eight colours of the paint. Fluke, flipper and eye are modelled on one side
    /// only, and MirrorX supplies the other, so the back fin has to stay outside that inner model.
    /// </summary>
    public static Model Dolphin =>
        field ??= new Model().Part(
            "Body",
            new Model()
                .Loft(
                    from at in (Pair[])
                        [(-1.5f, 0.1f), (-0.7f, 0.4f), (0.2f, 0.55f), (0.95f, 0.44f), (1.3f, 0.2f), (1.7f, 0.1f)]
                    select Outline.Circle(at.Y, 8).AtDepth(at.X),
                    Paint.Sides(White, Hide.Lighter(0.5f), Hide, Hide, Hide, Hide.Lighter(0.5f), White, White)
                )
                .Plate([(-0.35f, 0.4f), (0.4f, 0.4f), (0.55f, 1.1f)], 0.1f, Hide.Darker(0.12f), turn: 90)
                .Add(
                    new Model()
                        .Prism([(0, -1.3f), (0.7f, -1.95f), (0, -1.7f)], 0.08f, Hide.Darker(0.12f))
                        .Prism([(0.4f, 0.7f), (1, 0), (0.4f, 0.25f)], 0.08f, Hide.Darker(0.12f), y: -0.2f)
                        .Ball(0.07f, Navy, 0.33f, 0.1f, 1, sides: 5)
                        .MirrorX()
                )
        );

    /// <summary>
    /// The turn runs a quarter of the loop behind the move. At 0.25 the body is halfway up with its
    /// nose raised by 24 degrees, at 0.5 it is at its highest and level, and at 0.75 it sinks nose
    /// down.
    /// </summary>
    public static Clip Porpoising =>
        field ??= new Clip("Swim", 2.4f, Loops: true)
            .Move("Body", (0, 0, -0.5f, 0), (0.5f, 0, 0.45f, 0))
            .Turn("Body", (0.25f, -24, 0, 0), (0.75f, 24, 0, 0));

    /// <summary>
    /// Eight sides, an even number, let the two greens of the shell alternate all the way round
    /// without two equal neighbours at the seam.
    /// </summary>
    public static Model Turtle =>
        field ??= new Model()
            .Dome(
                (0.8f, 0.6f, 0.95f),
                new Paint((band, side) => Fir.Lighter((band + side) % 2 * 0.2f)),
                y: 0.35f,
                sides: 8
            )
            .Ball((0.27f, 0.24f, 0.34f), Grass, y: 0.4f, z: 1.1f, sides: 6)
            .Add(
                new Model()
                    .Ball(0.06f, Navy, 0.17f, 0.68f, 1.25f, sides: 4)
                    .Prism([(0.3f, -0.6f), (0.8f, -1.2f), (0.25f, -1)], 0.1f, Grass, y: 0.35f)
                    .MirrorX()
            )
            .Part("FlipperL", Flipper.Flipped, -0.55f, 0.4f, 0.5f)
            .Part("FlipperR", Flipper, 0.55f, 0.4f, 0.5f);

    /// <summary>
    /// The signs are opposite because the flippers mirror each other: both sweep forward and back
    /// together.
    /// </summary>
    public static Clip Paddling =>
        field ??= new Clip("Swim", 1.6f, Loops: true)
            .Turn("FlipperL", (0, 0, 25, -12), (0.5f, 0, -30, 0))
            .Turn("FlipperR", (0, 0, -25, 12), (0.5f, 0, 30, 0));

    /// <summary>A gull beats its wings, or glides.</summary>
    public static Repertoire Flight =>
        field ??= new([
            Nature.Flapping with
            {
                Name = "Bord_Anmation_1",
            },
            new Clip("Bord_Anmation_2", 3, Loops: true)
                .Turn("WingL", (0, 0, 0, -8), (0.5f, 0, 0, -20))
                .Turn("WingR", (0, 0, 0, 20), (0.5f, 0, 0, 8)),
        ]);

    static Model Flipper => new Model().Prism([(0, 0.2f), (0.6f, 0.15f), (1, -0.35f), (0, -0.2f)], 0.1f, Grass);

    static Model Leaper => field ??= new Model().Part("Body", new Model().Add(Seafood.Fish, scale: 0.7f));

    /// <summary>
    /// An arc that starts and ends 0.3 below the origin and carries the fish 1.4 forward. The pitch
    /// goes from nose up to nose down and is level at the top. It does not loop, and lasts as long
    /// as JumpFishCom counts for a leap.
    /// </summary>
    static Clip Leap =>
        field ??= new Clip("Take 001", JumpFishCom.LeapSeconds)
            .Move("Body", (0, 0, -0.3f, 0), (0.5f, 0, 1, 0.7f), (1, 0, -0.3f, 1.4f))
            .Turn("Body", (0, -70, 0, 0), (1, 70, 0, 0));

    public static Node JumpingFish(Vector3 at)
    {
        // The fish starts hidden. Playing comes before the Require below, which needs the Animator
        // to be there.
        var (fish, splash) = (Leaper.ToNode("Fish").Playing(Leap).Hidden(), new Node("Splash"));
        return new Node("JumpFish") { LocalPosition = at }
            .Add(fish, splash)
            .With(new JumpFishCom { m_fish = fish.Require<Animator>(), m_magicBuffPos = splash });
    }

    /// <summary>One of a school, which keeps one of its looks.</summary>
    [Resource("Template/SeafoodBox/Fish")]
    static Node SchoolFish()
    {
        // It turns the parent of all the looks, so the same clip serves whichever look is shown.
        // The paces differ only in time.
        Clip Wriggle(string name, float seconds) =>
            new Clip(name, seconds, Loops: true).Turn("Fish_Mesh", (0, 0, -14, 0), (0.5f, 0, 14, 0));
        SeafoodType[] swimmers = [SeafoodType.Salmon, SeafoodType.SeaBass, SeafoodType.Tuna];
        var paces = new Repertoire(
            [Wriggle("Drift", 1.2f), Wriggle("Swim", 0.6f), Wriggle("Dash", 0.3f)],
            Rule.To("Dash").If(nameof(EFishAnim.lv3)),
            Rule.To("Swim").If(nameof(EFishAnim.lv2)),
            Rule.To("Drift")
        );
        return new Node("Fish")
            .Add(new Node("Fish_Mesh").Add([.. swimmers.Select(kind => Seafood.Of(kind).ToNode($"{kind}"))]))
            .With(
                new FishCom(),
                new Collider { IsBody = true },
                new Animator { Repertoire = paces, StartClip = "Drift" }
            );
    }
}
