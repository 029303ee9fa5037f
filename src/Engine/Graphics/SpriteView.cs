namespace Korvallo.Engine;

/// <summary>A sprite at its natural size, for a node without a rectangle: see <see cref="WorldGraphic"/>.</summary>
public sealed class SpriteView : Graphic
{
    Sharpness sharpness;

    [Authored(Optional = true)]
    public Sprite? Sprite { get; set; }

    /// <summary>The fraction of the picture at which the node sits.</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Rect Extent => Sprite is { Size: var size } ? new(-size * Pivot, size - size * Pivot) : default;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Draw(Sprite.Rasterise(sharpness.For(list.PixelsPerUnit)), Extent, Color);
    }
}
