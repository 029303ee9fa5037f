/*
 * Draws the scallop in its stages, closed, opened and baked, from a single outline, and lends the
 * same pieces to the giant shell. Each stage is built once and shared, so the code relies on later
 * building steps leaving the model they start from unchanged.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A scallop on its way through the machine, 0.6 across, with its hinge at -z.</summary>
[Kept]
static class Scallops
{
    /// <summary>
    /// The points run round from one end of the hinge to the other, mirrored about x = 0.
    /// GiantShell and HeldShell repeat the hinge's 0.28 as a number, so it cannot be changed here
    /// alone.
    /// </summary>
    static readonly Pair[] Fan =
    [
        (-0.13f, -0.28f),
        (-0.1f, -0.19f),
        (-0.3f, 0),
        (-0.27f, 0.16f),
        (-0.17f, 0.27f),
        (-0.06f, 0.31f),
        (0.06f, 0.31f),
        (0.17f, 0.27f),
        (0.27f, 0.16f),
        (0.3f, 0),
        (0.1f, -0.19f),
        (0.13f, -0.28f),
    ];

    public static Model Closed => field ??= Tinted(Color.Lerp(Blossom, Coral, 0.55f));

    public static Model Opened =>
        field ??= HalfShell(White).Dome((0.13f, 0.08f, 0.07f), Salmon, y: 0.05f, z: 0.18f, sides: 4);

    /// <summary>
    /// The meat reaches 0.05 + 0.13 = 0.18, so the garnish at 0.19 lies just above it.
    /// </summary>
    public static Model Baked =>
        field ??= HalfShell(Workshop.Gold).Patch(Outline.Star(3, 0.11f, 0.03f), Fir, y: 0.19f, z: 0.02f);

    public static Model Tinted(Color color) => Valve(color, color.Lighter(0.3f));

    /// <summary>One ribbed half of a shell.</summary>
    public static Model Valve(Color ribs, Color grooves) =>
        new Model().Loft([Fan.AtHeight(0), Shrunk(0.72f, 0.11f), Shrunk(0.15f, 0.13f)], Paint.Sides(ribs, grooves));

    /// <summary>The pearly inside of one, lying flat.</summary>
    public static Model Lining(Color rim, Color pearl) =>
        new Model().Prism(Fan, 0.05f, rim).Patch(Fan.Inset(0.035f), pearl, y: 0.053f);

    /// <summary>Four on a square of 1.2.</summary>
    public static Model Four(Model scallop) => scallop.Repeat(2, x: 0.56f).Repeat(2, z: 0.54f);

    static Model HalfShell(Color meat) =>
        Lining(Color.Lerp(Blossom, Coral, 0.4f), Cream).Cone((0.15f, 0.13f), 0.13f, meat, y: 0.05f, z: 0.02f, sides: 6);

    /// <summary>
    /// Shrinks towards z = -0.16 instead of the middle, so the crown leans to the hinge: at 0.15
    /// the front edge goes from 0.31 to 0.47 * 0.15 - 0.16 = -0.09. Count and order of the points
    /// stay the same, so the rings match point for point.
    /// </summary>
    static Triple[] Shrunk(float to, float y) =>
        [.. Fan.Select(at => new Triple(at.X * to, y, (at.Y + 0.16f) * to - 0.16f))];
}
