/*
 * Builds the animals round a site's lanes: a gull for each line, one more over the first line, and
 * a shoal past the line with the highest z. A gull hangs off the centre of a turning node, so the
 * spin of that node carries it round. The shoal is a rectangle of four corner nodes with its
 * swimmers beside them under one area node, which RandomFastMove has below it. Placement follows
 * from line positions and fixed numbers, so a site looks the same each time it is built.
 */
namespace Korvallo.Content;

/// <summary>Gulls that wheel over the berths, and dolphins and turtles beside the boats' lanes.</summary>
[Kept]
static class SeaLife
{
    /// <summary>From the outermost belts to the water that the boats leave alone.</summary>
    const float Clearance = 18;
    /// <summary>
    /// The strip begins 18 past the last line, and the gem boxes of GemBoxes end at 13, so moving
    /// either can bring them together.
    /// </summary>
    const float ShoalWidth = 12;
    const float SwimmingDepth = 0.4f;

    /// <summary>
    /// One full turn a second at speed 1, so the playing speed is the number of laps a second.
    /// </summary>
    static readonly Clip Wheeling = new Clip("Wheel", 1, Loops: true).Spin("", y: 360);

    public static Node Build(Site site) =>
        new Node("SeaLife").Add([
            .. site.Lines.Select((line, i) => Gull(site, line, i)),
            Gull(site, site.Lines.First(), Fleet.Rooms * LinePlan.Places + 1),
            Shoal(site),
        ]);

    /// <summary>No two fly the same circle.</summary>
    static Node Gull(Site site, LinePlan line, int number)
    {
        const float Speed = 4;
        const float Bank = -16;
        // Multiplying by 5 modulo 7 spreads neighbouring numbers: 0, 1, 2, 3 give radii 6, 11, 9,
        // 7, and all stay within 6 to 12.
        var radius = 6f + number * 5 % 7;
        var bird = Nature.Gull.ToNode("Gull", -radius, turn: (0, 0, Bank), scale: 1.15f);
        bird.Add(
            new SeagullCom
            {
                m_seagull = bird.Add(
                    new Animator { Repertoire = SeaCreatures.Flight, StartClip = SeaCreatures.Flight.Clips[0].Name }
                ),
                audios =
                [
                    bird.Add(
                        new SoundSource { Clip = Resources.Require<SoundClip>("Audio/Seagull"), Falloff = new(8, 200) }
                    ),
                ],
            }
        );
        // Dividing by the circumference gives each gull the same 4 units a second along its path:
        // at radius 6 a lap takes about 9.4 seconds, at radius 12 twice that.
        return new Node("Circle")
        {
            LocalPosition = new(site.QuayX + 19 + number * 7 % 12, 9 + number % 3, line.Start.Z),
            LocalEulerAngles = new(0, number * 130, 0),
        }
            .Add(bird)
            .Playing(Wheeling, speed: Speed / (MathF.Tau * radius));
    }

    static Node Shoal(Site site)
    {
        var z = site.Lines.Max(line => line.Start.Z) + Clearance;
        var (near, far) = (site.QuayX + 14, site.QuayX + 36);
        // The corners go round the edge in order, not crosswise. The swimmers start on the middle
        // line of the strip, 7 apart, at 18, 25 and 32 from the quay.
        var area = new Node("Area").Add(
            Corner(near, z),
            Corner(near, z + ShoalWidth),
            Corner(far, z + ShoalWidth),
            Corner(far, z),
            Swimmer("Dolphin", SeaCreatures.Dolphin, SeaCreatures.Porpoising, far - 4),
            Swimmer("Dolphin", SeaCreatures.Dolphin, SeaCreatures.Porpoising, (near + far) / 2),
            Swimmer("Turtle", SeaCreatures.Turtle, SeaCreatures.Paddling, near + 4)
        );

        // Thin and on the surface, so that a boat above it gets its own taps.
        var shoal = new RandomFastMove { BoxColliderOffset = Vector3.Down / 2 };
        return new Node("Shoal") { Layer = Layers.Event }
            .Add(area)
            .With(new Collider(), shoal);

        static Node Corner(float x, float z) => new("Corner") { LocalPosition = new(x, 0, z) };

        Node Swimmer(string name, Model model, Clip clip, float x) =>
            model.ToNode(name, x, -SwimmingDepth, z + ShoalWidth / 2).Playing(clip).With(new RandomFastMoveItemCom());
    }
}
