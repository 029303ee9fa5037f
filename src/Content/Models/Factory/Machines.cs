/*
 * Builds two machines, a slicer and a steamer, on the same kind of bench, and the looping clip
 * that goes with each. A clip finds the moving parts by name, so a part renamed in a model must be
 * renamed in its clip too. Its moves and turns are offsets from where the model puts the part, so
 * a key of zeros means at rest. Models and clips are built once and then shared, while Bench,
 * Portal and Blade are made anew as ingredients.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Machines are worked from -z, so they keep low there and show their works to the camera.</summary>
[Kept]
public static class Machines
{
    /// <summary>
    /// The height of the worktop. What stands on a bench is placed from here, so it moves along
    /// when this changes.
    /// </summary>
    const float Top = 0.95f;

    /// <summary>Fish go in at +x, under a whirling blade, and slices come out at -x.</summary>
    public static Model Slicer =>
        field ??= Bench(Coral)
            .Box((3.7f, 0.08f, 1.1f), Slate, y: Top)
            .Add(Portal, y: Top)
            .Part("Blade", Blade, 0.72f, Top + 1.2f, turn: 90)
            .Part("Fish", new Model().Add(Seafood.Fish, turn: -90, scale: 1.45f), 1.3f, Top + 0.08f)
            .Part("Slices", Cases.Sliced, -1.42f, Top + 0.08f, 0.3f);

    /// <summary>
    /// The fish slides 1.4 towards the blade from 0.25 to 0.7 and shrinks to nothing on the way. It
    /// jumps back to its start by 0.73, while its scale is still 0, so the return isn't seen, and
    /// grows again by 0.83. The slices swell at 0.8, just after the fish is gone, as if they had
    /// come from it.
    /// </summary>
    public static Clip Slicing =>
        field ??= new Clip("Work", 1.6f, Loops: true)
            .Spin("Blade", z: 1080)
            .Move("Blade", (0, 0), (0.3f, 0), (0.5f, 0, -0.22f, 0), (0.75f, 0))
            .Move("Fish", (0, 0, 0, 0), (0.25f, 0, 0, 0), (0.7f, -1.4f, 0, 0), (0.73f, 0, 0, 0))
            .Scale("Fish", (0, 1), (0.6f, 1), (0.7f, 0), (0.73f, 0), (0.83f, 1))
            .Scale("Slices", (0, 1), (0.7f, 1), (0.8f, 1.1f, 1.3f, 1.1f), (0.9f, 1))
            .Scale("Beacon", (0, 1), (0.5f, 1.2f))
            .Turn("Needle", (0, 0, 0, 60), (0.5f, 0, 0, -70));

    /// <summary>A kettle with a rattling lid. Steam leaves it at "Vent".</summary>
    public static Model Steamer =>
        field ??= Bench(Teal)
            .Lathe(
                [(0.7f, 0), (0.88f, 0.2f), (0.88f, 0.35f), (0.88f, 1.05f), (0.94f, 1.08f), (0.94f, 1.22f)],
                Paint.Bands(Slate, White, Teal, Yellow, Yellow, Slate),
                -0.5f,
                Top,
                sides: 12
            )
            .Pipe([(-1.2f, Top + 0.5f, 0), (-1.68f, Top + 0.5f, 0), (-1.68f, Top + 2.1f, 0)], 0.15f, Steel, sides: 8)
            .Cone((0.17f, 0.27f), 0.3f, Coral, -1.68f, Top + 2, sides: 8)
            .Pipe([(0.3f, Top + 0.8f, 0.2f), (0.6f, Top + 0.8f, 0.6f), (0.6f, Top, 0.6f)], 0.09f, Yellow)
            .Add(Fittings.Gauge, -0.5f, Top + 0.7f, 0.85f)
            .Add(Cases.Sliced, 1.25f, Top)
            .Part(
                "Lid",
                new Model().Dome((0.86f, 0.5f, 0.86f), White, sides: 12).Ball(0.17f, Coral, y: 0.46f, sides: 6),
                -0.5f,
                Top + 1.22f
            )
            .Marker("Vent", -1.68f, Top + 2.3f);

    /// <summary>
    /// The lid hops twice per loop, 0.22 high and then 0.08, and tips the other way the second
    /// time. It is back at rest by 0.7, so the loop joins without a jump.
    /// </summary>
    public static Clip Steaming =>
        field ??= new Clip("Work", 0.9f, Loops: true)
            .Move("Lid", (0, 0, 0, 0), (0.2f, 0, 0.22f, 0), (0.4f, 0, 0, 0), (0.55f, 0, 0.08f, 0), (0.7f, 0, 0, 0))
            .Turn("Lid", (0, 0, 0, 0), (0.2f, 8, 0, 5), (0.55f, -4, 0, -3), (0.7f, 0, 0, 0))
            .Turn("Needle", (0, 0, 0, -30), (0.2f, 0, 0, -85));

    /// <summary>
    /// The feet are mirrored in a model of their own, which leaves the plot alone. The body ends at
    /// 0.81, slightly inside the white top that starts at 0.79, so no gap shows. The marker
    /// "workPos" is at z -1.6, clear of the worktop's edge at -1.
    /// </summary>
    static Model Bench(Color color) =>
        Hall.Plot(4.8f, 2.8f)
            .Add(new Model().Cone(0.16f, 0.2f, Slate, 1.6f, z: 0.65f, sides: 6).MirrorX().MirrorZ())
            .Box((3.8f, Top - 0.3f, 1.8f), color, y: 0.16f, bevel: 0.1f)
            .Box((4, 0.16f, 2), White, y: Top - 0.16f)
            .Add(Fittings.Buttons, 1.1f, 0.5f, 0.9f)
            .Add(
                new Model().Box((0.1f, 0.32f, 0.06f), color.Darker(0.35f), bevel: 0).Repeat(6, x: 0.2f),
                -0.95f,
                0.32f,
                0.9f
            )
            .Obstacle(4, 2)
            .Marker("workPos", 1.3f, z: -1.6f);

    static Model Portal
    {
        get
        {
            // The right half of an arch, seen from the front. Mirrored, it leaves an opening 1.16
            // wide and 0.6 high, which the slicer's board, 1.1 wide, fits through.
            Pair[] half = [(0, 0.6f), (0.58f, 0.6f), (0.58f, 0), (0.95f, 0), (0.95f, 1.25f), (0.6f, 1.65f), (0, 1.65f)];
            var beacon = new Model()
                .Cone(0.2f, 0.1f, Slate, sides: 8)
                .Dome((0.17f, 0.3f, 0.17f), Yellow, y: 0.1f, sides: 8);
            // The arch is turned by 90 degrees so that its opening lies along x, the way the fish
            // travels. The dark disc sits at x 0.6, just outside the arch's face at 0.575, as a
            // backing for the blade at 0.72.
            return new Model()
                .Add(new Model().Plate(half, 1.15f, Coral).MirrorX(), turn: 90)
                .Plate(Outline.Circle(0.95f, 12), 0.1f, Slate, 0.6f, 1.15f, turn: 90)
                .Box((0.8f, 0.12f, 0.9f), White, -0.1f, 1.63f)
                .Add(Fittings.Gauge, y: 0.7f, z: 0.95f, scale: 1.2f)
                .Part("Beacon", beacon, -0.2f, 1.75f);
        }
    }

    /// <summary>
    /// Each smaller plate is thicker than the one around it, so it stands out on both faces. The
    /// hub sits at z 0.07, the surface of the thickest. The blade is built facing z, and the slicer
    /// turns it.
    /// </summary>
    static Model Blade =>
        new Model()
            .Plate(Outline.Star(12, 0.92f, 0.72f, 0.76f), 0.06f, White)
            .Plate(Outline.Circle(0.55f, 12), 0.09f, Steel.Darker(0.1f))
            .Plate(Outline.Star(3, 0.42f, 0.14f), 0.14f, Slate)
            .Dome(0.13f, Yellow, z: 0.07f, turn: Fittings.Outwards, sides: 6);
}
