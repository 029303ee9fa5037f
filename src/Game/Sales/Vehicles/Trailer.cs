namespace Korvallo.Sales;

/// <summary>
/// A cart hitched to its parent's origin. It is towed rather than carried: its axle trails after the hitch, so that it
/// sweeps round a corner behind the one that pulls it, and is dragged round only so far as its shafts allow.
/// </summary>
public sealed class Trailer : Component
{
    /// <summary>Further than this in one frame, the parent has been put somewhere else.</summary>
    const float Jump = 5;

    /// <summary>Degrees between the cart and its parent at most, lest the two should fold into each other.</summary>
    [Authored]
    public float MostBend = 65;

    Vector3 rest;
    Vector3 axle;
    bool isPlaced;

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnEnable() => isPlaced = false;

    protected override void OnLateStep()
    {
        var parent = Node.Parent!;
        var (hitch, atRest) = (parent.Position, parent.ToWorld(rest));
        if (!isPlaced || axle.DistanceXZ(atRest) > Jump)
            (axle, isPlaced) = (atRest, true);

        var length = rest.WithY(0).Length();
        var pulled = (hitch - axle).WithY(0);
        var facing = parent.Forward.WithY(0);
        var heading = Quaternion.RotateTowards(
            Quaternion.Looking(facing),
            pulled.LengthSquared() > 1e-6f ? Quaternion.Looking(pulled) : Quaternion.Looking(facing),
            MostBend
        );

        axle = (hitch - heading * Vector3.Forward * length).WithY(atRest.Y);
        (Node.Position, Node.Rotation) = (axle, heading);
    }
}
