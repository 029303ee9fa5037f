/*
 * Builds a quay crane as a fixed footing and mast with its moving parts nested above them. Quay
 * sets the pivot on the mast and the arm in the pivot, and Cab fills the arm with the cabin, the
 * jib, the wire and the hook. TipHeight works back from a boat's hold to the height of the jib's
 * tip, so a change to the wire, net or hold constants reshapes the whole arm.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Cranes
{
    // The names by which the game finds a crane's parts.
    public const string Pivot = "diaoji";
    public const string Arm = "polySurface12460";
    public const string Wire = "polySurface12461";
    public const string Hook = "polySurface12462";

    /// <summary>The wire at rest. Let out in full, it sets the net down in a boat's hold.</summary>
    const float Slack = 0.26f;
    /// <summary>
    /// The mast's top: its lathe starts at 0.65 and rises 1.6. Change them together, or the cab
    /// floats or sinks.
    /// </summary>
    const float Turntable = 2.25f;

    /// <summary>
    /// Measured from the quay's floor, hence the subtraction of Terrain.Level. Quay also takes off
    /// Turntable, because Cab measures its tip from the pivot.
    /// </summary>
    static float TipHeight =>
        Tackle.HoldRim
        + Tackle.BagDepth
        - CraneCom.hookFishOffset.Y
        + Slack * CraneCom.wire_work_Length
        - Terrain.Level;

    /// <summary>Its arm points to +z, with the hook that far from the mast. The footing goes down to the sea bed.</summary>
    public static Model Quay(float reach, Color jib) =>
        new Model()
            .Obstacle(2, 2)
            .Cone(0.98f, Terrain.Level + 0.6f, Stone.Lighter(0.2f), y: -Terrain.Level - 0.3f, sides: 8)
            .Cone(0.85f, 0.35f, Paint.Sides(Yellow, Navy), y: 0.3f, sides: 16)
            .Lathe(
                [(0.6f, 0), (0.42f, 0.4f), (0.42f, 1.3f), (0.7f, 1.45f), (0.7f, 1.6f)],
                Paint.Bands(Yellow, Yellow, Slate, Slate),
                y: 0.65f
            )
            .Part(Pivot, new Model().Part(Arm, Cab(new(0, TipHeight - Turntable, reach), jib)), y: Turntable);

    /// <summary>
    /// The wire's origin is at the tip and its cone hangs below, so stretching it in y lengthens it
    /// downwards only. The hook is its sibling, not its child, so it keeps its shape but has to be
    /// moved separately.
    /// </summary>
    static Model Cab(Vector3 tip, Color jib) =>
        new Model()
            .Box((1.4f, 1.35f, 1.6f), Yellow, z: -0.1f, bevel: 0.14f)
            .Box((1.46f, 0.55f, 0.9f), Glass, y: 0.6f, z: 0.28f)
            .Box((1.55f, 0.14f, 1.75f), White, y: 1.33f, z: -0.05f)
            .Box((1.25f, 0.85f, 0.7f), Slate, y: 0.05f, z: -1.2f, bevel: 0.12f)
            .Add(Jib(new(0, 1.2f, 0.7f), tip, jib))
            .Pipe([(0, 0.9f, -1.3f), (0, 2.8f, -0.5f), tip + new Vector3(0, 0.2f, 0)], 0.035f, Navy, sides: 4)
            .Add(new Model().Rod((0.45f, 1.4f, -0.2f), (0, 2.85f, -0.5f), 0.07f, Yellow).MirrorX())
            .Rod(tip - new Vector3(0.24f, 0, 0), tip + new Vector3(0.24f, 0, 0), 0.3f, Yellow, sides: 10)
            .Part(Wire, new Model().Cone(0.05f, Slack, Navy, y: -Slack, sides: 4), y: tip.Y, z: tip.Z)
            .Part(Hook, Block, y: tip.Y - Slack, z: tip.Z);

    static Model Block =>
        new Model()
            .Lathe(
                [(0.08f, -0.32f), (0.22f, -0.2f), (0.22f, -0.06f), (0.1f, 0.06f)],
                Paint.Bands(Coral, White),
                sides: 6
            )
            .Pipe(
                [(0, -0.3f, 0), (0.13f, -0.48f, 0), (0.02f, -0.64f, 0), (-0.14f, -0.56f, 0), (-0.15f, -0.44f, 0)],
                0.055f,
                Slate,
                sides: 4
            );

    /// <summary>A lattice of three chords, narrowing to the tip.</summary>
    static Model Jib(Vector3 heel, Vector3 tip, Color color)
    {
        const int Rungs = 6;
        var (side, ridge) = (new Vector3(0.55f, 0, 0), new Vector3(0, 0.85f, -0.1f));
        // Each chord's offset shrinks to a quarter at the tip: the side chord is 0.55 out at rung
        // 0, about 0.34 at rung 3 and 0.14 at rung 6. Without the cast, integer division would put
        // rungs 0 to 5 all at the heel.
        Vector3 On(Vector3 chord, int rung) => Vector3.Lerp(heel + chord, tip + chord / 4, (float)rung / Rungs);
        Vector3 Zigzag(int rung) => On(rung % 2 == 0 ? side : ridge, rung);
        return new Model()
            .Rod(On(side, 0), On(side, Rungs), 0.14f, color, sides: 4)
            .Each(Rungs, (jib, i) => jib.Rod(Zigzag(i), Zigzag(i + 1), 0.07f, White, sides: 4))
            .MirrorX()
            .Rod(On(ridge, 0), On(ridge, Rungs), 0.14f, color, sides: 4);
    }
}
