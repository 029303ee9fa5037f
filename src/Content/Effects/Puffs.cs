namespace Korvallo.Content;

/// <summary>Steam and dust: soft balls that swell and shrink away, so they never need to be see-through.</summary>
[Kept]
public static class Puffs
{
    static readonly Spray Cloud = new()
    {
        Mesh = new Model().Ball(0.5f, Color.White, y: -0.5f, sides: 8).Mesh,
        // Whiter than white, or the shaded side would make smoke of it.
        Colors = [new(1.2f, 1.19f, 1.13f)],
        Spin = (-60, 60),
        Tumbles = true,
    };

    public static readonly Spray Rising = Cloud with
    {
        Loops = true,
        Outlet = Outlet.Cone(12, radius: 0.05f),
        Life = (1.4f, 1.8f),
        Speed = (0.85f, 1.15f),
        Drag = 0.7f,
        Wind = new(-0.15f, 0, 0.25f),
        Size = (0.6f, 0.9f),
        SizeOverLife = Curve.Smooth((0, 0.25f), (0.6f, 1), (1, 0)),
    };

    static readonly Spray Bursting = Cloud with
    {
        Duration = 0.1f,
        Bursts = [(0, 12)],
        Outlet = new((45, 90), Radius: 0.3f, IsHollow: true),
        Life = (0.5f, 0.8f),
        Speed = (0.7f, 1.1f),
        Drag = 6,
        Gravity = -5,
        Size = (0.55f, 0.95f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0)),
    };

    public static readonly Spray Sparks = new()
    {
        Mesh = new Model().Plate(Outline.Star(4, 0.5f, 0.2f), 0.16f, Color.White).Mesh,
        Surface = Surface.Unlit,
        Duration = 0.1f,
        Bursts = [(0.03f, 7)],
        Outlet = Outlet.Cone(42),
        Life = (0.55f, 0.8f),
        Speed = (0.7f, 1.1f),
        Gravity = 15,
        Spin = (200, 400),
        Tumbles = true,
        Size = (0.35f, 0.55f),
        SizeOverLife = Curve.Smooth((0.6f, 1), (1, 0)),
        Colors = [Palette.Yellow, Palette.Yellow.Lighter(0.4f)],
    };

    /// <summary>For the mouth of a chimney or a pot.</summary>
    [Resource("Effect/Steam")]
    public static Node Steam() =>
        new Node("Steam").With(
            new Emitter
            {
                Spray = Rising,
                Rate = 3.5f,
                StartSpeed = 2.4f,
            }
        );

    /// <summary>For something that appears or lands.</summary>
    [Resource("Effect/Puff")]
    public static Node Puff() =>
        new Node("Puff")
            .With(new Emitter { Spray = Bursting, StartSpeed = 6 })
            .Add(new Node("Sparks").With(new Emitter { Spray = Sparks, StartSpeed = 7.5f }));
}
