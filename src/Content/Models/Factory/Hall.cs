using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The shell of a factory, open to the sky. Walls run along x, centred, with their inside to +z.</summary>
public static class Hall
{
    const float Height = 3.8f;
    const float Thickness = 0.45f;
    const float Bay = 3.5f;

    public static Model TiledFloor(Rect area, float tile = 1.5f) =>
        new Model()
            .Walkable(area.Width, area.Height, area.Center.X, area.Center.Y)
            .Cover(area, Palette.Floor.Lighter(0.2f), -Terrain.Layer)
            .Each(
                from row in Enumerable.Range(0, (int)MathF.Ceiling(area.Height / tile))
                from column in Enumerable.Range(0, (int)MathF.Ceiling(area.Width / tile))
                where (row + column) % 2 == 0
                select new Rect(area.Min.X + column * tile, area.Min.Y + row * tile, tile, tile).Intersect(area),
                (floor, dark) => floor.Cover(dark, FloorDark, 0)
            );

    /// <summary>A far wall at its full height, with a window in each bay but those that have a hatch for a belt.</summary>
    public static Model Wall(float length, Color trim, params int[] hatches)
    {
        var bays = (int)MathF.Round(length / Bay);
        var window = new Model().Add(Buildings.Window(1.9f, 1.3f), y: 1.85f, z: Thickness / 2).MirrorZ();
        var pillar = new Model()
            .Box((0.5f, Height + 0.1f, Thickness + 0.3f), White)
            .Box((0.7f, 0.36f, Thickness + 0.5f), trim, y: Height, bevel: 0.1f);
        return new Model()
            .Obstacle(length, Thickness)
            .Box((length, Height, Thickness), Cream, bevel: 0)
            .Box((length, 1.1f, Thickness + 0.1f), Teal, bevel: 0)
            .Box((length, 0.12f, Thickness + 0.18f), White, y: 1.1f, bevel: 0)
            .Box((length, 0.26f, Thickness + 0.3f), trim, y: Height)
            .Each(
                bays,
                (wall, i) => wall.Add(hatches.Contains(i) ? Hatch : window, ((i + 0.5f) / bays - 0.5f) * length)
            )
            .Add(pillar.Repeat(bays + 1, x: length / bays));
    }

    /// <summary>A near wall, cut away low enough to see over.</summary>
    public static Model CutWall(float length, Color trim) =>
        new Model()
            .Box((0.65f, 0.95f, 0.65f), White, length / 2)
            .Box((0.8f, 0.2f, 0.8f), trim, length / 2, 0.95f)
            .MirrorX()
            .Obstacle(length, Thickness)
            .Box((length, 0.55f, Thickness), Teal, bevel: 0)
            .Box((length, 0.14f, Thickness + 0.14f), White, y: 0.55f);

    /// <summary>The painted place where a machine stands.</summary>
    public static Model Plot(float width, float depth) =>
        new Model()
            .Patch((width, depth), Yellow, y: Terrain.Layer / 2)
            .Patch((width - 0.3f, depth - 0.3f), Color.Lerp(FloorDark, Road, 0.5f), y: Terrain.Layer);

    static Model Hatch =>
        new Model()
            .Box((2.3f, 2.4f, Thickness + 0.5f), Yellow, bevel: 0.12f)
            .Add(new Model().Box((0.28f, 1.2f, Thickness + 0.56f), Slate, y: 0.9f, bevel: 0).Repeat(5, x: 0.32f))
            .Add(Fittings.Porthole, y: 3, z: Thickness / 2, scale: 1.4f);
}
