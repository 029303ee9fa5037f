namespace Korvallo.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // Worked out when asked for. Below a stale node every node is stale.
    Matrix4x4 world;
    bool isWorldStale = true;

    /// <summary>What animates it, if anything. A rig poses its nodes only when one of them is looked at.</summary>
    internal Rig? Rig { get; set; }

    public Vector3 LocalPosition
    {
        get => Posed.localPosition;
        set
        {
            Place(value);
            rect?.Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => Posed.localRotation;
        set
        {
            Posed.localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => Posed.localScale;
        set
        {
            Posed.localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * LocalRotation : LocalRotation;
        set =>
            LocalRotation = Parent is { } above
                ? Quaternion.Normalize(Quaternion.Conjugate(above.Rotation) * value)
                : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Its size in the world along its own axes. An axis that an ancestor has scaled to nothing cannot be set.</summary>
    public Vector3 Scale
    {
        get => LocalScale * InheritedScale;
        set => LocalScale = Divide(value, InheritedScale, otherwise: LocalScale);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.Looking(value);
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.X *= localScale.X;
            matrix.Y *= localScale.Y;
            matrix.Z *= localScale.Z;
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is { } above ? LocalMatrix * above.WorldMatrix : LocalMatrix;
                isWorldStale = false;
            }
            return ref world;
        }
    }

    Node Posed
    {
        get
        {
            Rig?.Settle();
            return this;
        }
    }

    Vector3 InheritedScale
    {
        get
        {
            if (Parent is not { } above)
                return Vector3.One;

            // A turned child meets its parent's scale along other axes. The squares of a unit vector add up to 1.
            var scale = above.Scale;
            if (scale.X == scale.Y && scale.Y == scale.Z)
                return scale;

            float Along(Vector3 axis) => Vector3.Dot(axis * axis, scale);
            return new(
                Along(LocalRotation * Vector3.Right),
                Along(LocalRotation * Vector3.Up),
                Along(LocalRotation * Vector3.Forward)
            );
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Along an axis that is scaled to nothing, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Quaternion.Conjugate(localRotation) * offset, localScale, otherwise: Vector3.Zero);
    }

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Moves the node without telling its rectangle.</summary>
    internal void Place(Vector3 position)
    {
        Posed.localPosition = position;
        InvalidateWorld();
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 otherwise) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new Vector3(1e-12f)), otherwise, value / by);

    internal void InvalidateWorld()
    {
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in ChildSpan)
            child.InvalidateWorld();
    }
}
