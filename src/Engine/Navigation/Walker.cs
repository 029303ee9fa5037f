namespace Korvallo.Engine;

/// <summary>
/// Walks its node over the <see cref="Floor"/> and round obstacles, at the height that the node has. Walkers pass through
/// each other, unless they keep to a lane. Anyone may move the node meanwhile: the walk goes on from there.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>Less than this is rounding, not somebody moving the node.</summary>
    const float Nudge = 0.01f;

    readonly List<Vector2> corners = [];
    int nextCorner;
    int floorVersion;
    Vector2 leftAt;

    [Authored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float TurnSpeed { get; set; } = 720;

    /// <summary>How far to the right of its way it walks, so that two who meet on one way pass side by side.</summary>
    [Authored]
    public float KeepsRight { get; set; }

    /// <summary>Holds it where it is, with its way kept.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the last walk was sent, snapped to the floor.</summary>
    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>It has some way left to go.</summary>
    public bool HasRoute => nextCorner < corners.Count;

    /// <summary>Replaces the walk under way. False if the walker or the point is too far from the floor: it then stands.</summary>
    public bool GoTo(Vector3 point)
    {
        Destination = Floor.Snap(point) ?? point;
        Plan();
        return HasRoute;
    }

    protected override void OnDisable()
    {
        corners.Clear();
        Velocity = Vector3.Zero;
    }

    private protected override void OnMotion()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || !HasRoute || Time.Delta == 0)
            return;

        var from = Node.Position;
        if (floorVersion != Floor.Version || Vector2.Distance(from.XZ, leftAt) > Nudge)
            Plan();

        leftAt = Advance(from.XZ, Speed * Time.Delta);
        var to = new Vector3(leftAt.X, from.Y, leftAt.Y);
        Node.Position = to;
        Velocity = (to - from) / Time.Delta;
        if (Velocity.Length() > Nudge)
            Node.Rotation = Quaternion.RotateTowards(
                Node.Rotation,
                Quaternion.Looking(Velocity),
                TurnSpeed * Time.Delta
            );
    }

    void Plan()
    {
        (leftAt, floorVersion, nextCorner) = (Node.Position.XZ, Floor.Version, 0);
        Floor.Route(leftAt, Destination.XZ, corners, KeepsRight);
    }

    Vector2 Advance(Vector2 place, float stride)
    {
        while (HasRoute)
        {
            var leg = corners[nextCorner] - place;
            if (leg.Length() > stride)
                return place + leg.Normalized * stride;

            stride -= leg.Length();
            place = corners[nextCorner++];
        }
        return place;
    }
}
