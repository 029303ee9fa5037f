namespace Korvallo.Engine;

/// <summary>
/// A kind of particle: how they set out, fly and fade. It never changes, and may be shared. A pair of numbers is a range
/// from which each particle takes its own. Lengths are in the units of the emitter's node, and grow with its scale.
/// </summary>
public sealed record Spray
{
    /// <summary>What each is in the world. Without one they show only through a <see cref="ParticleView"/>.</summary>
    public Mesh? Mesh { get; init; }
    public Surface Surface { get; init; }

    /// <summary>The seconds for which it emits, or of one round if it loops.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>So many at once, that many seconds into each round, besides the emitter's steady rate.</summary>
    public (float At, int Count)[] Bursts { get; init; } = [];

    public Outlet Outlet { get; init; } = Outlet.Cone(0);
    public Pair Life { get; init; } = 1;

    /// <summary>Times the emitter's start speed.</summary>
    public Pair Speed { get; init; } = 1;

    /// <summary>Below 0 they rise.</summary>
    public float Gravity { get; init; }
    public Vector3 Wind { get; init; }

    /// <summary>How fast they lose speed: at 1 they keep about a third of it after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether they move with the node, rather than stay where they were born.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>In degrees a second. Those that spin also start at any angle.</summary>
    public Pair Spin { get; init; }

    /// <summary>Whether each mesh spins round an axis of its own, rather than staying upright.</summary>
    public bool Tumbles { get; init; }

    public Pair Size { get; init; } = 1;
    public Curve? SizeOverLife { get; init; }

    /// <summary>Each takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What all colours have turned into by the end of a life.</summary>
    public Color? LastColor { get; init; }
    public Curve? AlphaOverLife { get; init; }

    internal float LongestLife => MathF.Max(Life.X, Life.Y);

    /// <summary>No particle that starts at that speed gets further from its birthplace.</summary>
    internal float Reach(float speed) =>
        Outlet.Radius
        + Outlet.Box.Length()
        + Size.Y
        + LongestLife * (MathF.Abs(speed) * Speed.Y + Wind.Length() + MathF.Abs(Gravity) * LongestLife / 2);
}

/// <summary>Where particles start, and between which angles from the node's +y they set out.</summary>
public readonly record struct Outlet(Pair Degrees, float Radius = 0, bool IsHollow = false, Vector3 Box = default)
{
    public static Outlet Cone(float degrees, float radius = 0) => new((0, degrees), radius);

    /// <summary>Every way.</summary>
    public static Outlet Ball(float radius = 0) => new((0, 180), radius);

    /// <summary>From a circle on the ground: outwards, or at 0 degrees straight up.</summary>
    public static Outlet Ring(float radius, float degrees = 90) => new(degrees, radius, IsHollow: true);

    /// <summary>Upwards from anywhere in a box.</summary>
    public static Outlet Within(Triple size) => new(0, Box: size);
}
