/*
 * Blends position, rotation and scale separately, with t left unclamped.
 */
namespace Korvallo.Engine;

readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises its result.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}
