namespace Korvallo.Framework;

/// <summary>A node's local pose, that many seconds into a recording.</summary>
public readonly record struct RecordFrame(float sec, Vector3 pos, Quaternion rot, Vector3 scale)
{
    public static RecordFrame Of(Node node, float sec) =>
        new(sec, node.LocalPosition, node.LocalRotation, node.LocalScale);

    /// <summary>The pose at a time between this frame and the next; outside them, that of the nearer.</summary>
    public RecordFrame Towards(RecordFrame next, float time)
    {
        var t = Scalar.InverseLerp(sec, next.sec, time);
        return new(
            time,
            Vector3.Lerp(pos, next.pos, t),
            Quaternion.Lerp(rot, next.rot, t),
            Vector3.Lerp(scale, next.scale, t)
        );
    }

    public void ShowOn(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (pos, rot, scale);
}
