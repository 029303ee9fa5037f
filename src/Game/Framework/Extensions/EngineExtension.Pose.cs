namespace Korvallo.Framework;

public static partial class EngineExtension
{
    /// <summary>Turns to the target and stays upright.</summary>
    public static void LookAtXZ(this Node node, Vector3 target) => node.LookAt(target.WithY(node.Position.Y));

    /// <summary>Turns that part of the way to the target and stays upright.</summary>
    public static void LookAtXZLerp(this Node node, Vector3 target, float fraction) =>
        node.LookAtLerp(target.WithY(node.Position.Y), fraction);

    /// <summary>Turns that part of the way to the target.</summary>
    public static void LookAtLerp(this Node node, Vector3 target, float fraction)
    {
        var before = node.Rotation;
        node.LookAt(target);
        node.Rotation = Quaternion.Lerp(before, node.Rotation, Scalar.Clamp01(fraction));
    }

    /// <summary>One frame's way towards the target, which it may overshoot.</summary>
    public static void MoveToPerFrame(this Node node, Vector3 target, float speed) =>
        node.Position += (target - node.Position).Normalized * Time.Delta * speed;

    /// <summary>Takes the very pose of its parent.</summary>
    public static void Reset(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <inheritdoc cref="Reset"/>
    public static void ResetTransformView(this Node node) => node.Reset();

    public static void SetX(this Node node, float value) => node.SetX(value, VectorType.Pos);

    public static void SetY(this Node node, float value) => node.SetY(value, VectorType.Pos);

    public static void SetZ(this Node node, float value) => node.SetZ(value, VectorType.Pos);

    public static void SetLocalX(this Node node, float value) => node.SetX(value, VectorType.LocalPos);

    public static void SetLocalY(this Node node, float value) => node.SetY(value, VectorType.LocalPos);

    public static void SetLocalZ(this Node node, float value) => node.SetZ(value, VectorType.LocalPos);

    /// <summary>From 0 up to 360.</summary>
    public static float GetZRotAngle(this Quaternion rotation) => rotation.EulerAngles.Z;
}
