using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What comes off a fire, a pan or a pot.</summary>
[Kept]
public static class Cooking
{
    /// <summary>The flame of a burner, along its node's +y.</summary>
    public static Spray Jet =>
        field ??= Fire with
        {
            Life = (0.2f, 0.28f),
            Size = (0.3f, 0.42f),
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.7f, 1), (1, 0.3f)),
            FollowsNode = true,
        };

    public static Spray Steam =>
        field ??= Puffs.Rising with
        {
            Life = (0.8f, 1.1f),
            Size = (0.45f, 0.7f),
            Outlet = Outlet.Cone(16, radius: 0.12f),
        };

    static Spray Fire =>
        field ??= new()
        {
            Mesh = new Model().Lathe([(0, -0.35f), (0.42f, 0), (0, 0.95f)], Color.White, sides: 5).Mesh,
            Surface = Surface.Unlit,
            Loops = true,
            Life = (0.4f, 0.6f),
            Speed = (0.6f, 1.1f),
            Spin = (-90, 90),
            Size = (0.35f, 0.6f),
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.25f, 1), (1, 0)),
            Colors = [Yellow, Yellow.Lighter(0.4f), Color.Hex(0xFF9A2E)],
            LastColor = Color.Hex(0xFF5A2E),
        };

    /// <summary>Tongues of fire from a bed of coals.</summary>
    public static Spray Flames(float width, float depth) => Fire with { Outlet = Outlet.Within((width, 0, depth)) };

    public static Spray Bubbles(Color color, float radius) =>
        Puffs.Rising with
        {
            Outlet = Outlet.Cone(0, radius),
            Life = (0.35f, 0.6f),
            Size = (0.16f, 0.32f),
            Wind = default,
            Colors = [color.Lighter(0.25f), color.Lighter(0.55f)],
        };

    /// <summary>Bits that fly up and fall back: sparks, shell, drops of oil. From a node that points down they are a sprinkle.</summary>
    public static Spray Bits(params Color[] colors) =>
        MachineEffects.Chips with
        {
            Surface = Surface.Unlit,
            Outlet = Outlet.Cone(32, radius: 0.15f),
            Life = (0.35f, 0.5f),
            Gravity = 9,
            Size = (0.08f, 0.13f),
            Colors = colors,
        };
}
