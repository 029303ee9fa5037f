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
            .Cover(area, Palette.Floor.Lighter(0.2f), -Terrain.Layer)
            .Each(
                from row in Enumerable.Range(0, (int)MathF.Ceiling(area.Height / tile))
                from column in Enumerable.Range(0, (int)MathF.Ceiling(area.Width / tile))
                where (row + column) % 2 == 0
                select new Rect(area.Min.X + column * tile, area.Min.Y + row * tile, tile, tile).Intersect(area),
                (floor, dark) => floor.Cover(dark, FloorDark, 0)
            );

    /// <summary>A far wall at its full height, with pillars and windows.</summary>
    public static Model Wall(float length, Color trim)
    {
        var bays = (int)MathF.Round(length / Bay);
        var pillar = new Model()
            .Box((0.5f, Height + 0.1f, Thickness + 0.3f), White)
            .Box((0.7f, 0.36f, Thickness + 0.5f), trim, y: Height, bevel: 0.1f);
        return new Model()
            .Box((length, Height, Thickness), Cream, bevel: 0)
            .Box((length, 1.1f, Thickness + 0.1f), Teal, bevel: 0)
            .Box((length, 0.12f, Thickness + 0.18f), White, y: 1.1f, bevel: 0)
            .Box((length, 0.26f, Thickness + 0.3f), trim, y: Height)
            .Add(
                new Model()
                    .Add(Buildings.Window(1.9f, 1.3f), y: 1.85f, z: Thickness / 2)
                    .MirrorZ()
                    .Repeat(bays, x: length / bays)
            )
            .Add(pillar.Repeat(bays + 1, x: length / bays));
    }

    /// <summary>A near wall, cut away low enough to see over.</summary>
    public static Model CutWall(float length, Color trim) =>
        new Model()
            .Box((0.65f, 0.95f, 0.65f), White, length / 2)
            .Box((0.8f, 0.2f, 0.8f), trim, length / 2, 0.95f)
            .MirrorX()
            .Box((length, 0.55f, Thickness), Teal, bevel: 0)
            .Box((length, 0.14f, Thickness + 0.14f), White, y: 0.55f);

    /// <summary>A hatch with a strip curtain, for a belt that runs through a wall.</summary>
    public static Model Hatch =>
        new Model()
            .Box((2.3f, 2.4f, Thickness + 0.5f), Yellow, bevel: 0.12f)
            .Add(new Model().Box((0.28f, 1.2f, Thickness + 0.56f), Slate, y: 0.9f, bevel: 0).Repeat(5, x: 0.32f));

    /// <summary>The painted place where a machine stands.</summary>
    public static Model Plot(float width, float depth) =>
        new Model()
            .Patch((width, depth), Yellow, y: Terrain.Layer / 2)
            .Patch((width - 0.3f, depth - 0.3f), Color.Lerp(FloorDark, Road, 0.35f), y: Terrain.Layer);

    /// <summary>Racking two pallets wide, along x, full of goods.</summary>
    public static Model Shelves(Model goods) =>
        new Model()
            .Box((0.14f, 2.9f, 0.14f), Blue, 1.75f, z: 0.55f, bevel: 0)
            .MirrorX()
            .MirrorZ()
            .Each(
                3,
                (rack, level) =>
                    rack.Box((3.6f, 0.12f, 1.2f), Salmon, y: 0.15f + level * 1.1f, bevel: 0)
                        .Add(goods.Repeat(3 - level / 2, x: 1.1f), y: 0.27f + level * 1.1f)
            );
}
