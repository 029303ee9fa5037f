namespace Korvallo.Production;

/// <summary>The arc of something thrown so that it lands on the end point in the given time.</summary>
public sealed class Radar : MathPath
{
    public const float GRAVITY = 10;

    /// <summary>Changing it bends the arc away from its end point: the throw stays what it was.</summary>
    public float G;

    readonly Vector3 speed;

    public Radar(Vector3 start, Vector3 end, float time, float g)
        : base(start, end, time)
    {
        G = g;
        if (time == 0)
            Log.Error("Time is 0");
        else
            speed = (end - start) / time + Vector3.Up * g * time / 2;
    }

    /// <summary>The origin, if there is no such point.</summary>
    public override Vector3 GetPointAt(float sec)
    {
        var point = m_start + speed * sec + Vector3.Down * G * sec * sec / 2;
        return Vector3.AllWhereAllBitsSet(Vector3.IsFinite(point)) ? point : Vector3.Zero;
    }

    /// <summary>The mean velocity over the last <paramref name="cell"/> seconds, or at the start over the first.</summary>
    public Vector3 GetSpeedAt(float sec, float cell) =>
        (sec == 0 ? GetPointAt(cell) - GetPointAt(0) : GetPointAt(sec) - GetPointAt(sec - cell)) / cell;

    public override Vector3 GetPointAroundZ(float z) => GetPointAt((z - m_start.Z) / speed.Z);

    /// <summary>When it comes down through that height; -1 if it never gets so high.</summary>
    public float GetSecAroundY(float height) =>
        speed.Y * speed.Y - 2 * G * (height - m_start.Y) is > 0 and var square
            ? (speed.Y + MathF.Sqrt(square)) / G
            : -1;

    /// <summary>Where it comes down through that height; the origin if it never gets so high.</summary>
    public Vector3 GetPointAroundY(float height) =>
        GetSecAroundY(height) is not -1 and var sec ? GetPointAt(sec) : Vector3.Zero;

    public Vector3 GetVertex() => GetPointAt(speed.Y / G);
}
