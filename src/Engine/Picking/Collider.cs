namespace Korvallo.Engine;

/// <summary>A box in its node's space that casts can hit while it is running.</summary>
public class Collider : Component
{
    [Authored]
    public Vector3 Center { get; set; }

    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Trigger volumes notice it. Most colliders are only there to be tapped.</summary>
    [Authored]
    public bool IsBody { get; set; }

    internal static Roster<Collider> Running { get; } = new();
    internal static Roster<Collider> Bodies { get; } = new();

    Bounds Box => Bounds.Around(Center, Vector3.Abs(Size));

    /// <summary>The point of the box, surface or inside, that is nearest to a point of the world.</summary>
    public Vector3 Nearest(Vector3 point) => Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Box.Min, Box.Max));

    /// <summary>Exact for boxes that share an up axis; two that lean past each other may count as touching early.</summary>
    public bool Overlaps(Collider other) => Reaches(other) && other.Reaches(this);

    /// <summary>How far along the ray it enters the box: 0 from inside, none for a miss.</summary>
    internal float? Entry(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));

        var entry = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
        return entry <= MathF.Min(MathF.Min(leave.X, leave.Y), leave.Z) ? entry : null;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (IsBody)
            Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Bodies.Remove(this);
    }

    bool Reaches(Collider other) =>
        Matrix4x4.Invert(other.Node.WorldMatrix, out var toOther)
        && Box.Transformed(Node.WorldMatrix * toOther).Overlaps(other.Box);
}
