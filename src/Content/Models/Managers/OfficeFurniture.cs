/*
 * Builds the pieces that stand in the managers' yard, and the boarded yard itself. Counter is laid
 * out round the manager, with the counter in front and the awning behind, while the smaller pieces
 * go through Beside, which sets them to one side and blocks the ground under them. Nothing is kept
 * between calls: each read of a property builds a new model, so a caller that needs a piece often
 * should hold on to it.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The managers' yard. Each piece is made round the spot where its manager stands, facing +z.</summary>
[Kept]
static class OfficeFurniture
{
    /// <summary>A seller's counter with a case of the catch, and an awning behind.</summary>
    public static Model Counter(SeafoodType seafood)
    {
        // One livery colours both the counter and the awning, where strips 0, 2 and 4 take it and
        // 1 and 3 are white. The strips are 0.42 thick and 0.42 apart, from -0.84 to 0.84, so they
        // meet without gaps; change both numbers together. Their outline is a side view, turned by
        // -90 to slope the right way. The case and the slate box stand at 0.72, which is the 0.62
        // body plus the 0.1 top.
        var livery = Seafood.Livery(seafood);
        return new Model()
            .Box((1.8f, 0.62f, 0.8f), livery, z: 1.15f)
            .Box((1.95f, 0.1f, 0.95f), White, y: 0.62f, z: 1.15f, bevel: 0)
            .Obstacle(2, 1, z: 1.15f)
            .Add(Cases.Of(seafood, ProcessType.Raw), -0.35f, 0.72f, 1.2f, scale: 0.7f)
            .Box((0.42f, 0.28f, 0.36f), Slate, 0.55f, 0.72f, 1.15f, bevel: 0, taper: (1, 0.5f))
            .Box((0.1f, 3.5f, 0.1f), Timber, 0.95f, z: -1.05f, bevel: 0)
            .Box((0.1f, 3.5f, 0.1f), Timber, -0.95f, z: -1.05f, bevel: 0)
            .Each(
                5,
                (stall, i) =>
                    stall.Plate(
                        [
                            (-0.15f, 3.65f),
                            (0.75f, 3.25f),
                            (0.75f, 2.98f),
                            (0.68f, 2.98f),
                            (0.68f, 3.18f),
                            (-0.15f, 3.5f),
                        ],
                        0.42f,
                        i % 2 == 0 ? livery : White,
                        (i - 2) * 0.42f,
                        z: -1.1f,
                        turn: -90
                    )
            );
    }

    /// <summary>
    /// The small drum is moved by (0.25, 0.58), about 0.63 from the large one, just over their
    /// joint radius of 0.62, so the two stand close without cutting into each other. The yellow top
    /// starts at 1.32, a little under the pole's 1.35, so no gap shows.
    /// </summary>
    public static Model Drums =>
        Beside(
            Drum(0.36f, 0.75f, Coral)
                .Add(Drum(0.26f, 0.55f, Gem), 0.25f, z: 0.58f)
                .Cone(0.03f, 1.35f, Steel, 0.3f, z: -0.5f, sides: 4)
                .Cone((0.36f, 0.04f), 0.09f, Yellow, 0.3f, 1.32f, -0.5f, sides: 8)
        );

    /// <summary>
    /// The door is centred at z 0.43 while the body ends at 0.425, so it stands out by about 0.035.
    /// The cream band shares the green stack's turn of 20 but is slightly taller and deeper, which
    /// keeps it visible on top and at both ends.
    /// </summary>
    public static Model Safe =>
        Beside(
            new Model()
                .Box((0.95f, 1.1f, 0.85f), Fir)
                .Box((0.7f, 0.82f, 0.06f), Fir.Lighter(0.2f), y: 0.14f, z: 0.43f, bevel: 0)
                .Cone((0.17f, 0.12f), 0.1f, Yellow, y: 0.58f, z: 0.45f, turn: Fittings.Outwards, sides: 8)
                .Box((0.55f, 0.18f, 0.32f), Grass, y: 1.1f, turn: 20, bevel: 0)
                .Box((0.14f, 0.2f, 0.34f), Cream, y: 1.1f, turn: 20, bevel: 0)
        );

    /// <summary>
    /// The lathe outline is pairs of radius and height from the ground up: a foot of 0.45, a waist
    /// of 0.3 and a top of 0.4 at height 0.8. Five colours go with the five points. The star is
    /// placed by height on its own, so a taller plinth means raising 1.22 too.
    /// </summary>
    public static Model Trophy =>
        Beside(
            new Model()
                .Lathe(
                    [(0.45f, 0), (0.45f, 0.14f), (0.3f, 0.22f), (0.3f, 0.7f), (0.4f, 0.8f)],
                    Paint.Bands(Gem, White, White, Gem, Gem),
                    sides: 8
                )
                .Plate(Outline.Star(5, 0.52f, 0.26f), 0.2f, Yellow, y: 1.22f, turn: 45, bevel: 0.05f)
        );

    /// <summary>
    /// Each parcel rests on the one below: the first is 0.5 high, the second adds 0.5 * 0.8 = 0.4,
    /// and so the third starts at 0.9. A new scale for the middle one changes that last height.
    /// </summary>
    public static Model Parcels =>
        Beside(Parcel.Add(Parcel, y: 0.5f, turn: 25, scale: 0.8f).Add(Parcel, 0.05f, 0.9f, turn: -15, scale: 0.55f));

    /// <summary>
    /// The cogs are placed by their centres, so their heights allow for their radii: 1.12 - 0.4 and
    /// 0.98 - 0.4 * 0.6 both come just under the bench top at 0.75, and they look seated on it.
    /// </summary>
    public static Model Workbench =>
        Beside(
            new Model()
                .Box((0.95f, 0.75f, 0.7f), Coral)
                .Add(new Model().Box((0.6f, 0.06f, 0.05f), Steel, bevel: 0).Repeat(3, y: 0.2f), y: 0.35f, z: 0.36f)
                .Add(Cog(Yellow), -0.1f, 1.12f, turn: 30)
                .Add(Cog(Steel), 0.38f, 0.98f, -0.15f, turn: 30, scale: 0.6f)
        );

    /// <summary>
    /// The tape is 0.02 taller and deeper than the box, so it shows on the faces instead of lying
    /// in the same plane. Each read gives a new model, which lets Parcels add two more parcels to
    /// the first.
    /// </summary>
    static Model Parcel =>
        new Model().Box((0.85f, 0.5f, 0.7f), Wood, bevel: 0).Box((0.16f, 0.52f, 0.72f), Cream, bevel: 0);

    /// <summary>Boards with a rim, from the origin towards +x and +z, and a wall along the two far sides.</summary>
    public static Model Yard(Vector2 size)
    {
        // This is the width aimed at, not the final one: the boards are stretched to fill the
        // depth left inside a rim of 0.2 on each side.
        const float Board = 0.8f;
        // The cast drops the fraction. A depth of 6 gives 7.5, so 7 boards, which share 5.6 at 0.8
        // each: 0.75 of wood and a gap of 0.05, with the first centre at 0.6. A depth under 0.8
        // gives no boards, only the timber base. The shade term i * 2 % 3 runs 0, 2, 1, so
        // neighbouring boards differ.
        var boards = (int)(size.Y / Board);
        return new Model()
            .Walkable(size.X, size.Y, size.X / 2, size.Y / 2)
            .Box((size.X, 0.3f, size.Y), Timber, size.X / 2, -0.3f, size.Y / 2, bevel: 0)
            .Each(
                boards,
                (floor, i) =>
                    floor.Patch(
                        (size.X - 0.4f, (size.Y - 0.4f) / boards - 0.05f),
                        Wood.Lighter(0.22f + 0.06f * (i * 2 % 3)),
                        size.X / 2,
                        Terrain.Layer,
                        0.2f + (i + 0.5f) * (size.Y - 0.4f) / boards
                    )
            )
            .Add(Parapet(size.X), size.X / 2, z: 0.15f)
            .Add(Parapet(size.Y), 0.15f, z: size.Y / 2, turn: 90);
    }

    /// <summary>
    /// Lies along x and is centred on its origin, so Yard places it at half the length and turns
    /// the second one by 90. The blue cap overhangs the wall by 0.05 at the ends and 0.06 on each
    /// face.
    /// </summary>
    static Model Parapet(float length) =>
        new Model().Box((length, 1, 0.3f), White).Box((length + 0.1f, 0.16f, 0.42f), Blue, y: 1).Obstacle(length, 0.4f);

    /// <summary>
    /// The obstacle is put on the thing before the shift, so the blocked square moves with it and
    /// the manager's own spot at the origin stays free.
    /// </summary>
    static Model Beside(Model thing) => new Model().Add(thing.Obstacle(1, 1), x: -1.25f, z: 0.35f);

    /// <summary>
    /// The side widens from three quarters of the radius to the full radius, then runs straight for
    /// the last 0.1 as a rim. The height must be more than 0.1 for the outline to keep rising.
    /// </summary>
    static Model Drum(float radius, float height, Color shell) =>
        new Model().Lathe(
            [(radius * 0.75f, 0), (radius, height - 0.1f), (radius, height)],
            Paint.Bands(shell, Steel, Cream),
            sides: 8
        );

    /// <summary>
    /// The hub is thicker than the wheel, 0.18 against 0.14, so it shows on the face. The outer
    /// radius of 0.4 is what Workbench relies on to seat the cogs.
    /// </summary>
    static Model Cog(Color color) =>
        new Model()
            .Plate(Outline.Star(7, 0.4f, 0.4f, 0.28f, 0.28f), 0.14f, color)
            .Plate(Outline.Circle(0.1f, 6), 0.18f, Slate);
}
