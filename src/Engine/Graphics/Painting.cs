using SkiaSharp;

namespace Korvallo.Engine;

static class Painting
{
    /// <summary>A new texture with whatever is painted on its canvas, on which y runs down.</summary>
    public static unsafe Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        fixed (uint* pixels = texture.Pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            paint(surface.Canvas);
        }
        return texture;
    }
}
