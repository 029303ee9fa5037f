/*
 * Replaces, picks out and adds components of vectors, combines rotations, and draws the outline of
 * a box. The vector and rotation helpers return a new value and leave their argument as it was, so
 * the result has to be used.
 */
namespace Korvallo.Framework;

public static partial class Extend
{
    public static Vector3 WithX(this Vector3 v, float value) => v with { X = value };

    public static Vector3 WithY(this Vector3 v, float value) => v with { Y = value };

    public static Vector3 WithZ(this Vector3 v, float value) => v with { Z = value };

    public static Vector2 WithX(this Vector2 v, float value) => v with { X = value };

    public static Vector2 WithY(this Vector2 v, float value) => v with { Y = value };

    public static Vector2 XY(Vector3 v) => v.XY;

    public static Vector2 XZ(Vector3 v) => v.XZ;

    public static Vector2 YZ(Vector3 v) => new(v.Y, v.Z);

    /// <summary>The value becomes x, and the other two make room.</summary>
    public static Vector3 AddX(this Vector2 v, float value) => new(value, v.X, v.Y);

    /// <summary>Lifts a point of the ground to that height.</summary>
    public static Vector3 AddY(this Vector2 v, float value) => new(v.X, value, v.Y);

    /// <summary>
    /// The value becomes z, so XY of the result gives v back.
    /// </summary>
    public static Vector3 AddZ(this Vector2 v, float value) => new(v, value);

    /// <summary>Turns on about its own axes.</summary>
    public static Quaternion AddRotation(this Quaternion q, Quaternion rotation) => q * rotation;

    /// <summary>
    /// The angles become a quaternion first, just as in the matching SubtractRotation, so equal
    /// angles cancel out. Adding the negated angles would not do in general, since the order of
    /// turns about the axes matters.
    /// </summary>
    public static Quaternion AddRotation(this Quaternion q, Vector3 angles) => q.AddRotation(Quaternion.Euler(angles));

    /// <summary>Undoes <see cref="AddRotation(Quaternion, Quaternion)"/>.</summary>
    public static Quaternion SubtractRotation(this Quaternion q, Quaternion rotation) =>
        q * Quaternion.Inverse(rotation);

    public static Quaternion SubtractRotation(this Quaternion q, Vector3 angles) =>
        q.SubtractRotation(Quaternion.Euler(angles));

    /// <summary>Shows its twelve edges for one frame.</summary>
    public static void Draw(this Bounds box, Color color)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Each axis in turn gives the direction of four parallel edges, and three times four makes
        // twelve. The modulo wraps round to the other two axes: for i = 1 they are Z and X.
        for (var i = 0; i < axes.Length; i++)
        {
            var (along, across, up) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            // The feet are the four corners of the face where the edges start. Multiplying by Size
            // component by component stretches these corners of a unit cube to the box.
            foreach (var foot in (Vector3[])[Vector3.Zero, across, up, across + up])
                DebugLine.Draw(box.Min + box.Size * foot, box.Min + box.Size * (foot + along), color);
        }
    }
}
