namespace Korvallo.Engine;

/// <summary>The one light that everything is seen in: a sunny morning under a blue sky.</summary>
public static class Daylight
{
    public static readonly Vector3 FromBelow = new(0.72f, 0.70f, 0.80f);
    public static readonly Vector3 FromAbove = new(0.70f, 0.75f, 0.87f);
    public static readonly Vector3 Sun = new(0.42f, 0.34f, 0.18f);

    /// <summary>High over the sea, so that the game's camera sees shadows fall to the right.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.55f, 0.79f, -0.27f));

    /// <summary>Slides a point along the sun's rays down to y = 0, yet keeps its height as its y.</summary>
    public static readonly Matrix4x4 AlongRays = Matrix4x4.Identity with
    {
        M21 = -ToSun.X / ToSun.Y,
        M23 = -ToSun.Z / ToSun.Y,
    };

    /// <summary>What the colour of a surface is multiplied by. Sunshine is 0 in full shadow and 1 outside it.</summary>
    public static Vector3 On(Vector3 normal, float sunshine) =>
        Vector3.Lerp(FromBelow, FromAbove, normal.Y / 2 + 0.5f)
        + Sun * (MathF.Max(Vector3.Dot(normal, ToSun), 0) * sunshine);
}
