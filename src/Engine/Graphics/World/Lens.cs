namespace Korvallo.Engine;

/// <summary>What a camera takes in at one moment. Its "view space" is the world, turned as the camera is but not moved.</summary>
public readonly struct Lens
{
    /// <summary>How far the picture reaches, both ahead of the camera and behind it.</summary>
    const float Depth = 600;

    public Lens(Camera camera)
    {
        Rotation = camera.Node.Rotation;
        ToView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        Box = Bounds.Around(Vector3.Transform(camera.Node.Position, ToView), new(camera.ViewSize, 2 * Depth));
    }

    public Quaternion Rotation { get; }
    public Matrix4x4 ToView { get; }

    /// <summary>All that is in the picture, in view space.</summary>
    public Bounds Box { get; }

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the world to the picture: x and y from -1 to 1 across it, z from -1 (nearest) to 1.</summary>
    public Matrix4x4 ToClip =>
        ToView * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

    public bool Sees(Bounds world) => world.Transformed(ToView).Overlaps(Box);

    public float DepthOf(Vector3 point) => Vector3.Transform(point, ToView).Z;
}
