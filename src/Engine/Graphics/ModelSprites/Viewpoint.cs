namespace Korvallo.Engine;

/// <summary>How a model sits for its picture. It is the model that turns, so the sun is always on the viewer's left.</summary>
/// <param name="Pitch">How far the viewer looks down, in degrees.</param>
/// <param name="Turn">Degrees by which the model's +z points to the left of the viewer.</param>
/// <param name="Top">The share of its height, from the top down, that fills the picture. The rest is cut off.</param>
public sealed record Viewpoint(float Pitch, float Turn, float Top = 1)
{
    const float GameYaw = 225;

    /// <summary>As it looks in the harbour when it stands unturned.</summary>
    public static Viewpoint Game => new(Pitch: 35, Turn: -45);

    public static Viewpoint Front => new(Pitch: 12, Turn: 0);

    /// <summary>Nearly broadside and heading right, with its sunny side to the viewer: for boats and lorries.</summary>
    public static Viewpoint Side => new(Pitch: 22, Turn: -62);

    /// <summary>A figure's head and shoulders, turned to the light.</summary>
    public static Viewpoint Portrait => new(Pitch: 6, Turn: 18, Top: 0.66f) { Lamp = new(0.28f, 0.2f, 0.11f) };

    /// <summary>A light beside the viewer, for faces that the sun leaves in the shade of a hat.</summary>
    public Vector3 Lamp { get; init; }

    internal Vector3 ToViewer => Quaternion.Euler(Pitch, GameYaw, 0) * Vector3.Back;

    internal Matrix4x4 ToWorld => Matrix4x4.CreateRotationY((GameYaw - 180 + Turn) * Scalar.ToRadians);

    internal Matrix4x4 WorldToView =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(Pitch, GameYaw, 0)));
}
