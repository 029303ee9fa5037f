using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The ground. Like all that stands on land it is modelled with the floor at y = 0, and put at <see cref="Level"/>.</summary>
public static class Terrain
{
    /// <summary>How high the floor lies above the sea.</summary>
    public const float Level = 1.531f;

    /// <summary>Flat things lie on each other this far apart: grass, paving, roads, the floor, paint.</summary>
    public const float Layer = 0.02f;

    const float Turf = -4 * Layer;
    const float SeaBed = -Level - 0.3f;

    /// <summary>A grassy plateau on a rocky bank, which meets the water at the outline.</summary>
    public static Model Headland(Pair[] shore) =>
        new Model().Loft(
            [
                shore.AtHeight(SeaBed),
                shore.Inset(0.15f).AtHeight(0.45f - Level),
                shore.Inset(0.6f).AtHeight(-0.45f),
                shore.Inset(0.45f).AtHeight(-0.4f),
                shore.Inset(0.7f).AtHeight(Turf),
            ],
            Paint.Bands(Stone.Darker(0.2f), Stone, Green, Green.Lighter(0.1f), Grass)
        );

    /// <summary>Sand that rises from the water at the outline to just under the grass, seven units in.</summary>
    public static Model Beach(Pair[] shore) =>
        new Model().Loft(
            [shore.AtHeight(-Level), shore.Inset(1).AtHeight(0.2f - Level), shore.Inset(7).AtHeight(-0.5f)],
            Paint.Bands(Sand.Darker(0.07f), Sand.Lighter(0.15f), Sand.Lighter(0.25f))
        );

    /// <summary>A grassy shelf on a crag, which stands on the outline.</summary>
    public static Model Hill(Pair[] foot, float height) =>
        new Model().Loft(
            [
                foot.AtHeight(2 * Turf),
                foot.Inset(0.5f).AtHeight(height * 0.45f),
                foot.Inset(0.9f).AtHeight(height * 0.5f),
                foot.Inset(1.2f).AtHeight(height - 0.55f),
                foot.Inset(0.95f).AtHeight(height - 0.5f),
                foot.Inset(1.3f).AtHeight(height + Turf),
            ],
            new Paint(
                (band, side) =>
                    band switch
                    {
                        < 3 => Color.Lerp(Stone, Wood, 0.2f + side * 7 % 3 * 0.1f).Lighter(band * 0.14f),
                        < 5 => Green.Lighter(0.1f),
                        _ => Grass,
                    }
            )
        );

    /// <summary>A patch of other grass, some twenty across. Patches that may overlap need different ranks, below 4.</summary>
    public static Model Meadow(Color color, int rank) =>
        new Model().Patch(Outline.Star(1, 11, 7, 10, 12, 6, 9, 7).Softened(), color, y: Turf + (rank + 1) * Layer / 5);

    /// <summary><see cref="Slabs"/> that figures may walk on.</summary>
    public static Model Paving(Rect area, Color color, float slab = 2) =>
        Slabs(area, color, slab).Walkable(area.Width, area.Height, area.Center.X, area.Center.Y);

    /// <summary>Flagstones or planks in staggered rows along z, no two quite the same shade.</summary>
    public static Model Slabs(Rect area, Color color, Pair slab)
    {
        const float Joint = 0.07f;
        var slabs =
            from row in Enumerable.Range(0, (int)MathF.Ceiling(area.Width / slab.X))
            from column in Enumerable.Range(0, (int)(area.Height / slab.Y) + 2)
            let corner = area.Min + new Vector2(row, column - row % 2 / 2f) * slab
            let cut = new Rect(corner, corner + slab).Intersect(area).Inset(Joint / 2)
            where !cut.IsEmpty
            select cut;

        var dice = new Random(1);
        return new Model()
            .Cover(area, color.Darker(0.07f), -3 * Layer)
            .Each(slabs, (ground, each) => ground.Cover(each, color.Lighter(dice.Next(4) * 0.06f), -2 * Layer));
    }

    /// <summary>Ridges of a crop on ploughed earth, running along z.</summary>
    public static Model Field(Rect area, Color crop) =>
        new Model()
            .Cover(area, Timber.Lighter(0.15f), -3 * Layer)
            .Add(
                new Model()
                    .Box((0.95f, 0.5f, area.Height - 1), crop, y: Turf, bevel: 0.2f, taper: (0.7f, 1))
                    .Repeat((int)(area.Width / 1.5f), x: 1.5f),
                area.Center.X,
                z: area.Center.Y
            );

    /// <summary>Colours a rectangle of the ground.</summary>
    public static Model Cover(this Model model, Rect area, Color color, float y) =>
        model.Patch(area.Size, color, area.Center.X, y, area.Center.Y);
}
