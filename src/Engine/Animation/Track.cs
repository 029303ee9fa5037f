namespace Korvallo.Engine;

/// <summary>A value at a fraction of a clip: <c>(0.5f, x, y, z)</c>, <c>(0.5f, vector)</c>, or <c>(0.5f, size)</c> for all axes.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) =>
        new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, new(key.Value));
}

[Flags]
enum Channel
{
    Move = 1,
    Turn = 2,
    Scale = 4,
}

/// <summary>What one clip does to one channel of one node.</summary>
sealed record Track(string Node, Channel Channel, Keyframe[] Keys, bool Loops, bool IsLinear = false)
{
    Curve[] Axes => field ??= [Along(0), Along(1), Along(2)];

    public Vector3 At(float time) => new(Axes[0].At(time), Axes[1].At(time), Axes[2].At(time));

    Curve Along(int axis)
    {
        (float At, float Value)[] points = [.. Keys.OrderBy(key => key.At).Select(key => (key.At, key.Value[axis]))];

        // Unless it says how it ends, a loop flows on into its next pass.
        if (Loops && points[^1].At < 1)
            points = [.. Shifted(-1), .. points, .. Shifted(1)];
        return IsLinear ? Curve.Linear(points) : Curve.Smooth(points);

        IEnumerable<(float, float)> Shifted(int passes) => points.Select(point => (point.At + passes, point.Value));
    }
}
