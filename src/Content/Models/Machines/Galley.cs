using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>The pots, pipes and provisions of the machines that cook.</summary>
[Kept]
public static class Galley
{
    /// <summary>The middle of a bench, from the worker's edge to the camera's.</summary>
    public const float Middle = Front + 1;

    /// <summary>Where the worker's tools come down.</summary>
    public const float Reach = Front + 0.65f;

    public static Color Ember => Color.Hex(0xFF8A24);
    public static Color Brick => Color.Hex(0xD9694A);
    public static Color Copper => Color.Hex(0xF0924E);
    public static Color Soot => Slate.Darker(0.15f);

    /// <summary>The turn that makes a standing shape point along +x.</summary>
    public static Turn Sideways => (0, 0, -90);

    public static Turn Downwards => (180, 0, 0);

    public static Model Lemon => field ??= new Model().Ball((0.2f, 0.14f, 0.14f), Yellow.Lighter(0.15f), sides: 6);

    /// <summary>Three logs, along z.</summary>
    public static Model Firewood =>
        field ??= new Model().Each(
            (Pair[])[(-0.2f, 0.18f), (0.2f, 0.18f), (0, 0.5f)],
            (pile, at) =>
                pile.Rod((at.X, at.Y, -0.45f), (at.X, at.Y, 0.45f), 0.2f, Paint.Bands(Timber, Wood.Lighter(0.4f)))
        );

    static Clip Swaying => field ??= new Clip("Sway", 3, Loops: true).Turn("", (0, 0, -22, -5), (0.5f, 0, 22, 5));

    /// <summary>An oval dish, long in x.</summary>
    public static Model Platter(Color rim, float length = 1.9f, float width = 1.1f) =>
        new Model().Add(
            new Model().Lathe(
                [(0.42f, 0), (0.5f, 0.09f), (0.42f, 0.09f), (0.38f, 0.05f)],
                Paint.Bands(rim, rim, White, White)
            ),
            scale: (length, 1, width)
        );

    /// <summary>A round vessel, filled nearly to its rim.</summary>
    public static Model Bowl(float radius, float height, Color wall, Color rim, Color filling, int sides = 10) =>
        new Model().Lathe(
            [
                (radius * 0.72f, 0),
                (radius * 0.96f, height * 0.5f),
                (radius * 0.96f, height * 0.82f),
                (radius * 1.04f, height),
                (radius * 0.88f, height),
                (radius * 0.86f, height * 0.85f),
            ],
            Paint.Bands(wall, wall, rim, rim, wall, filling),
            sides: sides
        );

    /// <summary>An upright tank with a band round it and a valve on top.</summary>
    public static Model Tank(float radius, float height, Color color, Color band) =>
        new Model().Lathe(
            [
                (radius, 0),
                (radius, height * 0.4f),
                (radius, height * 0.58f),
                (radius, height - radius * 0.6f),
                (radius * 0.7f, height - radius * 0.15f),
                (0.12f, height),
                (0.14f, height + 0.18f),
            ],
            Paint.Bands(color, band, color, color, color, Gold, Gold),
            sides: 8
        );

    /// <summary>A flue with a flared mouth.</summary>
    public static Model Flue(float radius, float height, Color color, Color band) =>
        new Model().Lathe(
            [
                (radius * 1.3f, 0),
                (radius, 0.2f),
                (radius, height - 0.3f),
                (radius * 1.4f, height - 0.12f),
                (radius * 1.4f, height),
                (radius, height),
            ],
            Paint.Bands(band, color, band, band, band, Soot),
            sides: 8
        );

    /// <summary>A spoked wheel, centred and facing +z.</summary>
    public static Model Flywheel(float radius, Color rim, Color spokes, int count = 5) =>
        new Model()
            .Add(Hoop(radius, 0.16f, rim), z: -0.08f)
            .Plate(Outline.Star(count, radius - 0.1f, radius * 0.2f), 0.09f, spokes)
            .Cone(0.13f, 0.14f, Gold, turn: Fittings.Outwards, sides: 6);

    /// <summary>A ring of square section, from its origin towards +z.</summary>
    public static Model Hoop(float radius, float thickness, Paint paint, int sides = 12) =>
        new Model().Lathe(
            [(radius, 0), (radius, thickness), (radius - thickness, thickness), (radius - thickness, 0), (radius, 0)],
            paint,
            turn: Fittings.Outwards,
            sides: sides
        );

    /// <summary>An outline that stands on its origin, with straight sides and a round top.</summary>
    public static Pair[] Arch(float width, float height, int steps = 6) =>
        [
            (-width / 2, 0),
            (width / 2, 0),
            .. from step in Enumerable.Range(0, steps + 1)
            select new Pair(
                float.CosPi((float)step / steps) * width / 2,
                height + (float.SinPi((float)step / steps) - 1) * width / 2
            ),
        ];

    /// <summary>The floor and the cabinet of a look from the third level up, with knobs on the camera's side.</summary>
    public static Model Station(int level, Color livery, float depth = 2.4f)
    {
        var face = Front + depth - 0.08f;
        var width = level == 3 ? 4.7f : 5;
        var station = Base(level)
            .Add(Bench(level, livery, width, depth))
            .Add(Fittings.Buttons, 1.5f, 0.46f, face)
            .Add(Louvres(level == 6 ? Gold : Slate), 0.2f, 0.46f, face);
        if (level >= 5)
            station = station.Add(Workshop.Screen, width / 2 - 0.02f, 0.44f, 0.3f, (-12, 90, 0), 0.8f);
        return level == 6 ? station.Marker("Glints", -0.7f, Top + 1.8f, 0.4f) : station;
    }

    /// <summary>The finishing touch of a last look: its gold twinkles, and its emblem never keeps still.</summary>
    public static MachineLook Gleaming(this MachineLook look) =>
        look.Moving("Emblem", Swaying).Emitting("Glints", MachineEffects.Glints, 3, 0.4f, automatic: true);

    extension(Model model)
    {
        /// <summary>A part that waits out of sight for its moment in the cycle.</summary>
        public Model Waiting(string name, Model part, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
            model.Part(name, part, x, y, z, turn, hidden: true);

        public Model Waiting(string name, Model part, Vector3 at, Turn turn = default) =>
            model.Waiting(name, part, at.X, at.Y, at.Z, turn);

        public Model Vent(string name, Vector3 at) => model.Waiting(name, new(), at);

        /// <summary>A marker for an effect that a clip lets run.</summary>
        public Model Vent(string name, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
            model.Waiting(name, new(), x, y, z, turn);
    }
}
