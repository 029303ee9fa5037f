/*
 * Makes the floors, walls and openings of a hall as separate models, each built anew for the
 * length, width or area asked for. Wall and Gate share Height and Thickness, so a gate lines up
 * with the walls beside it, while CutWall stays low. Finish carries the colours through them, and
 * a plain Color can be passed in its place. Flat layers are set at slightly different heights so
 * that they don't flicker through one another.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The shell of a factory, open to the sky. Walls run along x, centred, with their inside to +z.</summary>
public static class Hall
{
    /// <summary>
    /// The top of both walls and gates. A gate's shutter hangs down to 0.9 below it, which leaves
    /// 2.9 clear.
    /// </summary>
    const float Height = 3.8f;
    /// <summary>
    /// Trims add to this to stand out on both faces: a skirting 0.1 thicker juts out by 0.05 on
    /// either side.
    /// </summary>
    const float Thickness = 0.45f;
    /// <summary>
    /// The width aimed at for a bay. Wall stretches or squeezes it to fit a whole number into the
    /// length.
    /// </summary>
    const float Bay = 3.5f;

    /// <summary>
    /// The slats lie a quarter of a layer above the dark patch, enough to show on top of it.
    /// </summary>
    public static Model Drain =>
        new Model()
            .Patch((1.5f, 0.6f), Road)
            .Add(new Model().Patch((0.1f, 0.42f), Slate, y: Terrain.Layer / 4).Repeat(6, x: 0.22f));

    /// <summary>Painted along x, with arrows that point to -x.</summary>
    public static Model Walkway(float length) =>
        new Model()
            .Patch((length, 0.14f), Yellow, z: 0.8f)
            .MirrorZ()
            .Patch((length, 1.46f), Color.Lerp(FloorDark, Blue, 0.3f))
            .Add(
                new Model()
                    .Patch(
                        [(-0.45f, 0), (0.1f, 0.45f), (0.45f, 0.45f), (-0.1f, 0), (0.45f, -0.45f), (0.1f, -0.45f)],
                        White
                    )
                    .Repeat((int)(length / 4), x: 4),
                y: Terrain.Layer / 4
            );

    /// <summary>
    /// Lays the pale colour over the whole area, one layer down, and then the dark squares where
    /// row plus column is even. Counts are rounded up and squares cut off at the edge: an area 4
    /// wide with tiles of 1.5 gets three columns, the last 1 wide. Without a finish the standard
    /// colours are used.
    /// </summary>
    public static Model TiledFloor(Rect area, float tile = 1.5f, Finish? finish = null) =>
        new Model()
            .Walkable(area.Width, area.Height, area.Center.X, area.Center.Y)
            .Cover(area, finish?.Tile ?? Finish.Pale, -Terrain.Layer)
            .Each(
                from row in Enumerable.Range(0, (int)MathF.Ceiling(area.Height / tile))
                from column in Enumerable.Range(0, (int)MathF.Ceiling(area.Width / tile))
                where (row + column) % 2 == 0
                select new Rect(area.Min.X + column * tile, area.Min.Y + row * tile, tile, tile).Intersect(area),
                (floor, dark) => floor.Cover(dark, finish?.DarkTile ?? FloorDark, 0)
            );

    /// <summary>A far wall at its full height, with a window in each bay .</summary>
    public static Model Wall(float length, Finish finish)
    {
        // At least one bay, however short the wall. A length of 12 gives 12 / 3.5, rounded to 3
        // bays of 4.
        var (bays, trim) = (Math.Max(1, (int)MathF.Round(length / Bay)), finish.Trim);
        // Placed on the inner face and mirrored, so that the window shows from both sides.
        var window = new Model().Add(Buildings.Window(1.9f, 1.3f), y: 1.85f, z: Thickness / 2).MirrorZ();
        var pillar = new Model()
            .Box((0.5f, Height + 0.1f, Thickness + 0.3f), White)
            .Box((0.7f, 0.36f, Thickness + 0.5f), trim, y: Height, bevel: 0.1f);
        // Repeat centres its copies, so one pillar more than there are windows puts pillars
        // between them and at both ends. With a length of 12, windows stand at -4, 0 and 4, and
        // pillars at -6, -2, 2 and 6.
        return new Model()
            .Obstacle(length, Thickness)
            .Box((length, Height, Thickness), finish.Plaster, bevel: 0)
            .Box((length, 1.1f, Thickness + 0.1f), finish.Skirting, bevel: 0)
            .Box((length, 0.12f, Thickness + 0.18f), White, y: 1.1f, bevel: 0)
            .Box((length, 0.26f, Thickness + 0.3f), trim, y: Height)
            .Add(window.Repeat(bays, x: length / bays))
            .Add(pillar.Repeat(bays + 1, x: length / bays));
    }

    /// <summary>The lintel and rolled-up shutter over a gap in a far wall.</summary>
    public static Model Gate(float width, Finish finish) =>
        new Model()
            .Box((0.5f, Height, Thickness + 0.26f), White, width / 2)
            .MirrorX()
            .Block((width, 0.6f, Thickness), finish.Plaster, y: Height - 0.6f)
            .Box((width, 0.26f, Thickness + 0.3f), finish.Trim, y: Height)
            .Each(
                8,
                (gate, i) =>
                    gate.Block(
                        (width / 8, 0.3f, Thickness + 0.2f),
                        i % 2 == 0 ? Yellow : Slate,
                        (i - 3.5f) * width / 8,
                        Height - 0.9f
                    )
            );

    /// <summary>A near wall, cut away low enough to see over.</summary>
    public static Model CutWall(float length, Finish finish) =>
        new Model()
            .Box((0.65f, 0.95f, 0.65f), White, length / 2)
            .Box((0.8f, 0.2f, 0.8f), finish.Trim, length / 2, 0.95f)
            .MirrorX()
            .Obstacle(length, Thickness)
            .Box((length, 0.55f, Thickness), finish.Skirting, bevel: 0)
            .Box((length, 0.14f, Thickness + 0.14f), White, y: 0.55f);

    /// <summary>The colours of a hall. A plain colour is the trim of a cream one.</summary>
    public sealed record Finish(Color Plaster, Color Skirting, Color Trim)
    {
        /// <summary>
        /// Also the floor colour that TiledFloor falls back on when it gets no finish.
        /// </summary>
        public static Color Pale => Palette.Floor.Lighter(0.2f);

        public Color Tile { get; init; } = Pale;
        public Color DarkTile { get; init; } = FloorDark;

        /// <summary>
        /// Lets a caller write just a trim colour. The skirting is then teal, and both tile colours
        /// keep their defaults.
        /// </summary>
        public static implicit operator Finish(Color trim) => new(Cream, Teal, trim);
    }
}
