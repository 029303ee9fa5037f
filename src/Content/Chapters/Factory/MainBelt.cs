using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A wharf's belt, in three pieces for the wharf to hold. All are placed in world coordinates.</summary>
static class MainBelt
{
    /// <summary>The belt shows from this far before the place at which cases get on.</summary>
    const float Lead = 0.8f;

    /// <summary>From the middle of a belt or a booth to where a track that joins it begins.</summary>
    const float Clearance = 0.85f;
    const float ConsoleAlong = 8.5f;
    const float ConsoleAside = 1.9f;

    /// <summary>The child "MainBelt": its frame and counter, the sorter at its end, and the tracks that lead on from there.</summary>
    public static Node Build(Site site, LinePlan line)
    {
        var desk = ConsoleOf(line) - line.Start;
        var belt = BeltTrack.Lay("MainBelt", line.Start, line.End);
        belt.Layer = Layers.Event;
        return belt.With(
                new MainConveyorBeltCom(),
                new Collider { Center = new(-LinePlan.Length / 2, -0.5f, 0), Size = new(LinePlan.Length, 1, 1.8f) },
                new Collider { Center = desk + Vector3.Up * 0.8f, Size = new(4.6f, 1.6f, 2.2f) }
            )
            .Keeping(Frame(site, line).ToScenery("Frame"), Counter(line));
    }

    /// <summary>For the wharf's machinery: the belt as it is driven by hand, and as it runs by itself.</summary>
    public static Node[] Drives(Site site, LinePlan line) =>
        [Drive(site, line, automatic: false), Drive(site, line, automatic: true)];

    /// <summary>Where raw fish that nobody took goes, until the restaurant wants it.</summary>
    public static Node Hole(LinePlan line) =>
        new Model()
            .Standing(
                BeltFittings.Hopper(Green, BeltTrack.DeckHeight(line.End) + 0.1f, BeltFittings.RecyclingBadge),
                line.End + CasesCom.ToHole[^1] + Vector3.Back * 0.15f
            )
            .ToScenery("RecyclingHole");

    /// <summary>The name by which the game tells the two forms of a line's belts apart.</summary>
    public static string DriveName(Site site, LinePlan line, bool automatic) =>
        $"R{(site.Index == 0 ? 0 : line.RoomId)}_{(line.WharfId - 1) % RoomCom.WharvesPerRoom + 1}_{(automatic ? 2 : 1)}";

    static Spline DeckOf(LinePlan line) => BeltTrack.Deck(line.OnBelt(-Lead), line.End);

    static Vector3 ConsoleOf(LinePlan line) => line.OnFloor(ConsoleAlong, ConsoleAside);

    static Model Frame(Site site, LinePlan line)
    {
        var deck = BeltTrack.DeckHeight(line.Start);
        var (rise, brink) = (line.End + CasesCom.ToHole[0], line.End + CasesCom.ToHole[1]);
        var frame = Conveyors
            .Trestles(DeckOf(line), deck)
            .Standing(BeltFittings.Sorter(line.Seafood, deck), line.End)
            .Add(BeltTrack.Rollers(rise + Vector3.Forward * Clearance, brink + Vector3.Back * 0.4f, Green));
        if (site.Town is null)
            return frame;

        var crossing = line.End + Vector3.Up * CasesCom.HandOverLift;
        var trunk = site.Rooms[line.RoomId - 1].EndBelts[0].To.X;
        return frame.Add(
            BeltTrack.Rollers(crossing + Vector3.Left * Clearance, crossing with { X = trunk + Clearance }, Blue)
        );
    }

    static Node Drive(Site site, LinePlan line, bool automatic)
    {
        var drive = Conveyors
            .Rails(DeckOf(line), automatic ? Teal : Yellow)
            .Standing(BeltFittings.Console(automatic), ConsoleOf(line))
            .ToNode(DriveName(site, line, automatic))
            .Add(BeltTrack.Band("polySurface20253", DeckOf(line), MainConveyorBeltCom.ScrollPerUnit));
        drive.SetActive(!automatic);
        return drive;
    }

    static Node Counter(LinePlan line)
    {
        var label = new Label { FontSize = 24 };
        return new Node("BeltProgress") { LocalPosition = ConsoleOf(line) + new Vector3(0, 0, 1.4f) }
            .With(
                label,
                new WorldGraphic { UnitLength = 0.03f },
                new BeltProgressCom { Id = line.WharfId - 1, m_tmp = label }
            )
            .Outlined();
    }
}
