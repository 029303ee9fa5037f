/*
 * Builds a fixed row of eight narrow houses, once, when All is first read. House does the work: it
 * derives the eaves from the number of storeys, mirrors half a gable into a whole front, and adds
 * windows, roof and chimney. Whether an awning colour is given decides between a shop and a plain
 * dwelling. Awning and Sash stand on their own and also serve other buildings.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Tall, narrow houses that stand shoulder to shoulder, with a shop or a door under a gable to +z.</summary>
[Kept]
public static class Townhouses
{
    public const float Width = 5.4f;
    public const float Depth = 7;

    const float Half = Width / 2;
    const float Storey = 2.3f;
    /// <summary>
    /// Height of the roof from eaves to ridge. The gables reach 3 or 3.2 and so hide its ends; the
    /// chimney reaches 3.
    /// </summary>
    const float Rise = 2.5f;

    // The right halves of gables, from the eaves up.
    static Pair[] Stepped =>
        [(Half, 0.8f), (1.9f, 0.8f), (1.9f, 1.6f), (1.2f, 1.6f), (1.2f, 2.4f), (0.5f, 2.4f), (0.5f, 3.2f)];
    static Pair[] Bell => [(Half, 0.5f), (1.9f, 0.9f), (1.4f, 1.7f), (1.25f, 2.6f), (0.6f, 3.2f)];
    /// <summary>
    /// A gable starts at Half and stops short of x = 0, since House mirrors it: this one gets a
    /// flat top 0.2 wide, and a point at 0 would appear twice.
    /// </summary>
    static Pair[] Pointed => [(Half, 0.35f), (0.1f, 3)];

    public static Model[] All =>
        field ??= [
            House(Color.Lerp(Yellow, Salmon, 0.2f).Lighter(0.3f), Terracotta, 2, Stepped, awning: Blue),
            House(Coral.Lighter(0.1f), Slate.Lighter(0.25f), 3, Bell),
            House(Glass, Terracotta, 2, Pointed, awning: Coral),
            House(Cream, Blue.Darker(0.1f), 3, Stepped, awning: Teal),
            House(Teal.Lighter(0.35f), Salmon, 2, Bell),
            House(Blossom.Lighter(0.2f), Terracotta, 3, Pointed, awning: Fir),
            House(Blue.Lighter(0.3f), Salmon, 2, Stepped),
            House(White, Terracotta, 2, Bell, awning: Yellow),
        ];

    /// <summary>Striped canvas that slopes down from a wall facing +z.</summary>
    public static Model Awning(float width, Color color, int stripes = 7) =>
        new Model().Each(
            stripes,
            (awning, i) =>
                awning.Plate(
                    [(0, 0), (1.1f, -0.5f), (1.1f, -0.75f), (0, -0.2f)],
                    width / stripes,
                    i % 2 == 0 ? color : White,
                    (i + 0.5f) * width / stripes - width / 2,
                    turn: -90
                )
        );

    /// <summary>Flat, and by its middle.</summary>
    public static Model Sash(float width, float height) =>
        new Model()
            .Pane((width + 0.22f, height + 0.22f), White, z: 0.02f)
            .Pane((width, height), Color.Lerp(Glass, Blue, 0.35f), z: 0.04f)
            .Pane((0.08f, height), White, z: 0.06f)
            .Pane((width, 0.08f), White, y: height * 0.15f, z: 0.06f);

    static Model House(Color walls, Color roof, int storeys, Pair[] gable, Color? awning = null)
    {
        // Gives 4.9 for two storeys and 7.2 for three.
        var eaves = storeys * Storey + 0.3f;
        // Goes up the right side and, by reversing the points and negating X, down the left, so
        // the outline runs round in one direction.
        Pair[] front = [(Half, 0), .. gable, .. gable.Reverse().Select(at => at with { X = -at.X }), (-Half, 0)];
        var sash = Sash(0.85f, 1.2f);
        // The white plate is 0.14 larger all round but thinner and set back, so it shows only as a
        // trim along the gable's edge. The ground floor gets no windows here, hence storeys - 1.
        var face = new Model()
            .Plate(front, 0.4f, walls, y: eaves, z: -0.2f)
            .Plate(front.Inset(-0.14f), 0.24f, White, y: eaves + 0.05f, z: -0.24f)
            .Add(sash, y: eaves + 1.2f, scale: 0.85f)
            .Each(storeys - 1, (wall, floor) => wall.Add(sash.Repeat(3, x: 1.6f), y: (floor + 1.6f) * Storey));
        // Rows centre on 1.4, 3.7 and, with a third storey, 6, within 0.02 of the front's upper
        // rows.
        var flank = new Model().Add(sash.Repeat(2, x: 3).Repeat(storeys, y: Storey), Half, eaves / 2 + 0.1f, turn: 90);
        // The gables are mirrored in a model of their own, so that door, shop window and awning
        // stay on the +z side only. Without an awning the door is Navy and two small windows
        // replace the large one.
        return new Model()
            .Block((Width, eaves + 0.1f, Depth), walls, y: -0.1f)
            .Block((Width + 0.08f, 0.16f, Depth + 0.16f), White, y: Storey + 0.2f)
            .Add(new Model().Add(face, z: Depth / 2).MirrorZ())
            .Add(flank.MirrorX())
            .Add(Tiles(roof), y: eaves)
            .Block((0.7f, 2, 0.9f), Cream, 1.2f, eaves + 1, -1.6f)
            .Block((0.9f, 0.18f, 1.1f), Slate, 1.2f, eaves + 3, -1.6f)
            .Pane((1.25f, 2.05f), White, -1.6f, 1, Depth / 2 + 0.02f)
            .Pane((0.95f, 1.85f), awning ?? Navy, -1.6f, 0.92f, Depth / 2 + 0.04f)
            .Add(awning is null ? sash.Repeat(2, x: 1.6f) : Sash(2.6f, 1.3f), 0.8f, 1.25f, Depth / 2)
            .Add(awning is { } canvas ? Awning(3.3f, canvas) : new(), 0.8f, 2.55f, Depth / 2);
    }

    static Model Tiles(Color color)
    {
        const int Courses = 4;
        // Each course is narrower than the one below: 5.6, 4.25, 2.9 and 1.55. The taper brings
        // its top close to the next one's width, and 0.97 in place of 1 leaves the last a thin
        // ridge instead of no width at all.
        return new Model().Each(
            Courses,
            (roof, i) =>
                roof.Box(
                    (Width * (Courses - i) / Courses + 0.2f, Rise / Courses, Depth - 0.7f),
                    color.Lighter(i % 2 * 0.09f),
                    y: Rise * i / Courses,
                    bevel: 0,
                    taper: ((Courses - i - 0.97f) / (Courses - i), 1)
                )
        );
    }
}
