namespace Korvallo.Engine;

/// <summary>A sprite that can paint itself at any size, and does so once for each size at which it is drawn.</summary>
public abstract class PaintedSprite(string name, Vector2 size, Edges border = default) : Sprite(name, size, border)
{
    const int LongestSide = 4096;

    [Kept]
    static readonly SheetCache<(PaintedSprite Sprite, int Width, int Height)> Rasters = new(raster =>
        raster.Sprite.Paint(raster.Width, raster.Height)
    );

    public sealed override TextureRegion Rasterise(float pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * pixelsPerUnit), Vector2.One, new(LongestSide));
        return Rasters[(this, (int)pixels.X, (int)pixels.Y)];
    }

    internal abstract Texture Paint(int width, int height);
}
