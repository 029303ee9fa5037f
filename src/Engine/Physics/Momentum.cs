namespace Korvallo.Engine;

/// <summary>Keeps its node moving and spinning through the world. Nothing slows or stops it.</summary>
public sealed class Momentum : Component
{
    /// <summary>Units a second.</summary>
    [Authored]
    public Vector3 Velocity { get; set; }

    /// <summary>Points along the axis, and is as long as the degrees of a second.</summary>
    [Authored]
    public Vector3 Spin { get; set; }

    protected override void OnFixedStep()
    {
        Node.Position += Velocity * Time.Delta;
        Node.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(Spin.Length() * Time.Delta, Spin) * Node.Rotation);
    }
}
