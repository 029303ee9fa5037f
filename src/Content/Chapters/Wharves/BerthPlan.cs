namespace Korvallo.Content;

/// <summary>
/// Where a line's boat lies, and the lane that it sails: out on the +z side and back on the other, so that it comes
/// alongside bow first and leaves the same way. The rules fix the crane's bearings, and all else follows from those.
/// </summary>
public sealed class BerthPlan
{
    public const float ShortRoute = 70;
    public const float LongRoute = 100;

    const float MooringLength = 12;

    /// <summary>Between the middles of two boats of neighbouring lanes: room for a net hung out.</summary>
    const float Passing = 5.8f;
    const float WidestTurn = 5.5f;

    /// <summary>This far out the lanes spread like a fan, to give the boats room to fish.</summary>
    const float HarbourMouth = 12;
    const float DegreesApart = 11;

    readonly float turn;
    readonly float course;

    public BerthPlan(Site site, LinePlan line)
    {
        // The cove's crane turns half round, so it stands on the very edge, and the boat keeps further off.
        var (reach, offQuay) = site.Index == 0 ? (4.4f, 3.1f) : (6, 2.6f);
        var (overShip, overPile) = CraneCom.Bearings(site.Index);
        var halfSwing = (overShip - overPile) / 2;
        var bin = line.OnFloor(-BeltHeads.BinX, 0);
        var across = (site.QuayX + offQuay - bin.X) / (2 * reach * MathF.Sin(halfSwing * Scalar.ToRadians));
        var toShip = halfSwing + MathF.Acos(across) * Scalar.ToDegrees;

        // The mast stands on the -z side of its bin, further from the camera than the belt's head, so that the jib
        // never crosses the head on its way to the pile. The cove's rests over its own boat, a town's out over the water
        // before the next line.
        Vector3 Arm(float bearing) => Quaternion.Euler(0, bearing, 0) * Vector3.Forward * reach;

        (Reach, CraneTurn, Mast) = (reach, toShip - overShip, bin - Arm(toShip - 2 * halfSwing));
        Berth = (Mast + Arm(toShip) + Vector3.Back * Tackle.HoldZ) with { Y = 0 };

        var lane = site.Lines.Where(other => other != line).Min(other => MathF.Abs(other.Start.Z - line.Start.Z));
        turn = MathF.Min((lane - Passing) / 2, WidestTurn);
        course = DegreesApart / 2 * site.Lines.Sum(other => MathF.Sign(line.Start.Z - other.Start.Z));
    }

    public Vector3 Mast { get; }
    public float CraneTurn { get; }
    public float Reach { get; }

    /// <summary>The middle of the boat, which lies with its bow to +z.</summary>
    public Vector3 Berth { get; }

    /// <summary>From where the routes start to the berth.</summary>
    public Spline Mooring => Spline.Rounded([TurningIn, Off(0, -turn), Berth], turn);

    Vector3 TurningIn => Off(MooringLength + turn - MathF.PI * turn / 2, -turn);

    /// <summary>It is sailed from its end, which is the berth.</summary>
    public Spline Route(float length)
    {
        var beyondMouth = (length + MooringLength - MathF.Tau * turn) / 2 + 2 * turn - HarbourMouth;
        Vector3 Bend(float side) => Off(HarbourMouth - side * MathF.Tan(course / 2 * Scalar.ToRadians), side);
        Vector3 Far(float side) =>
            Off(HarbourMouth, 0) + Quaternion.Euler(0, -course, 0) * new Vector3(beyondMouth, 0, side);
        return Spline.Rounded([TurningIn, Bend(-turn), Far(-turn), Far(turn), Bend(turn), Off(0, turn), Berth], turn);
    }

    Vector3 Off(float seawards, float along) => Berth + new Vector3(seawards, 0, along);
}
