namespace Korvallo.Sales;

/// <summary>
/// What is seen of a vehicle whose parent follows a path. It stays level and at its height wherever the path leads,
/// and swings round the parent where that snaps to a new heading.
/// </summary>
public sealed class VehicleBody : Component
{
    /// <summary>Further than this in one frame, the parent has been put somewhere else.</summary>
    const float Jump = 20;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float TurnSpeed = 360;

    Vector3 offset;
    Vector3 pivot;
    Quaternion heading;
    float height;

    protected override void OnCreate() =>
        (offset, pivot, heading, height) = (Node.LocalPosition, Node.Parent!.Position, Node.Rotation, Node.Position.Y);

    protected override void OnLateStep()
    {
        var parent = Node.Parent!;
        var wanted = Quaternion.Looking(parent.Forward.WithY(0));
        heading =
            pivot.DistanceXZ(parent.Position) > Jump
                ? wanted
                : Quaternion.RotateTowards(heading, wanted, TurnSpeed * Time.Delta);
        pivot = parent.Position;
        (Node.Position, Node.Rotation) = ((pivot + heading * offset).WithY(height), heading);
    }
}
