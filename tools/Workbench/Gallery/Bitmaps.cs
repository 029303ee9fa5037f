/*
 * Scales bitmaps with one shared sampling, linear with mipmaps, which blends pixels that plain
 * linear sampling would skip in a strong reduction.
 */
using SkiaSharp;

namespace Korvallo.Workbench;

static class Bitmaps
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The result is a new bitmap, which the caller must dispose.
    /// </summary>
    public static SKBitmap Shrunk(this SKBitmap picture, int width, int height) =>
        picture.Resize(new SKSizeI(width, height), Smooth);

    public static void DrawScaled(this SKCanvas canvas, SKBitmap picture, SKRect area)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, area, Smooth);
    }
}
