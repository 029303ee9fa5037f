using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Cranes
{
    /// <summary>How far from the mast the hook hangs.</summary>
    const float Reach = 4.2f;

    /// <summary>
    /// Its "Arm" swings about y and points to +z. On that hang "Wire", one unit long below its pivot, and "Hook" with a
    /// net that may show its "Catch".
    /// </summary>
    public static Model Quay =>
        field ??= new Model()
            .Obstacle(2, 2)
            .Box((2, 0.3f, 2), Slate, bevel: 0.1f)
            .Cone(0.85f, 0.35f, Paint.Sides(Yellow, Navy), y: 0.3f, sides: 16)
            .Lathe(
                [(0.6f, 0), (0.42f, 0.4f), (0.42f, 1.3f), (0.7f, 1.45f), (0.7f, 1.6f)],
                Paint.Bands(Yellow, Yellow, Slate, Slate),
                y: 0.65f
            )
            .Part("Arm", Arm, y: 2.25f);

    /// <summary>One lift, from a boat that lies 88 degrees round to a tub at 205.</summary>
    public static Clip Unloading
    {
        get
        {
            (float At, float Length)[] wire =
            [
                (0, 1),
                (0.14f, 3.9f),
                (0.2f, 3.9f),
                (0.34f, 1),
                (0.5f, 1),
                (0.6f, 2.4f),
                (0.68f, 2.4f),
                (0.8f, 1),
            ];
            return field ??= new Clip("Unload", 7, Loops: true)
                .Turn("Arm", (0, 0, 88, 0), (0.32f, 0, 88, 0), (0.52f, 0, 205, 0), (0.78f, 0, 205, 0))
                .Scale("Wire", [.. wire.Select(key => (key.At, 1f, key.Length, 1f))])
                .Move("Hook", [.. wire.Select(key => (key.At, 0f, 1 - key.Length, 0f))])
                .Hide(0, "Catch")
                .Show(0.17f, "Catch")
                .Hide(0.64f, "Catch");
        }
    }

    static Model Arm
    {
        get
        {
            var (heel, tip) = (new Vector3(0, 0.5f, 0.6f), new Vector3(0, 3.7f, Reach));
            return new Model()
                .Box((1.4f, 1.35f, 1.6f), Yellow, z: -0.1f, bevel: 0.14f)
                .Box((1.46f, 0.55f, 0.9f), Glass, y: 0.6f, z: 0.28f)
                .Box((1.55f, 0.14f, 1.75f), White, y: 1.33f, z: -0.05f)
                .Box((1.25f, 0.85f, 0.7f), Slate, y: 0.05f, z: -1.2f, bevel: 0.12f)
                .Add(Jib(heel, tip))
                .Pipe([(0, 0.9f, -1.3f), (0, 2.8f, -0.5f), tip + new Vector3(0, 0.2f, 0)], 0.035f, Navy, sides: 4)
                .Add(new Model().Rod((0.45f, 1.4f, -0.2f), (0, 2.85f, -0.5f), 0.07f, Yellow).MirrorX())
                .Rod(tip - new Vector3(0.24f, 0, 0), tip + new Vector3(0.24f, 0, 0), 0.3f, Yellow, sides: 10)
                .Part("Wire", new Model().Cone(0.035f, 1, Navy, y: -1, sides: 4), y: tip.Y, z: tip.Z)
                .Part("Hook", Net, y: tip.Y - 1, z: tip.Z);
        }
    }

    static Model Net =>
        new Model()
            .Lathe([(0, -0.35f), (0.17f, -0.2f), (0.12f, 0.05f)], Coral, sides: 6)
            .Add(new Model().Rod((0, -0.3f, 0), (0.62f, -1, 0), 0.025f, Cream, sides: 3).Around(4))
            .Torus(0.64f, 0.12f, White, y: -1.05f)
            .Dome(
                (0.64f, 0.6f, 0.64f),
                new Paint((band, side) => Teal.Darker((band + side) % 2 * 0.18f)),
                y: -1,
                turn: (180, 0, 0),
                sides: 12
            )
            .Part("Catch", Seafood.Heap(7, 0.35f), y: -1.05f);

    /// <summary>A lattice of three chords, narrowing to the tip.</summary>
    static Model Jib(Vector3 heel, Vector3 tip)
    {
        const int Rungs = 6;
        var (side, ridge) = (new Vector3(0.55f, 0, 0), new Vector3(0, 0.85f, -0.1f));
        Vector3 On(Vector3 chord, int rung) => Vector3.Lerp(heel + chord, tip + chord / 4, (float)rung / Rungs);
        Vector3 Zigzag(int rung) => On(rung % 2 == 0 ? side : ridge, rung);
        return new Model()
            .Rod(On(side, 0), On(side, Rungs), 0.14f, Coral, sides: 4)
            .Each(Rungs, (jib, i) => jib.Rod(Zigzag(i), Zigzag(i + 1), 0.07f, White, sides: 4))
            .MirrorX()
            .Rod(On(ridge, 0), On(ridge, Rungs), 0.14f, Coral, sides: 4);
    }
}
