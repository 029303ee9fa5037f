/*
 * Draws a sprite at the icon's size and copies its square out of the texture page, undoing the
 * premultiplied alpha on the way.
 */
using SkiaSharp;

namespace Korvallo.Desktop;

static class IconPixels
{
    /// <summary>A square sprite as window systems want it: by itself, and with straight alpha.</summary>
    public static unsafe uint[] Of(Sprite sprite, int side)
    {
        var (texture, uv) = sprite.Rasterise(side / sprite.Size.X);
        // The copy starts here and runs right and down, so Max.Y is taken as the sprite's top row.
        var corner = Vector2.Round(new Vector2(uv.Min.X * texture.Width, uv.Max.Y * texture.Height));
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        var icon = new uint[side * side];
        fixed (
            uint* source = texture.Pixels,
                target = icon
        )
        {
            using var page = new SKPixmap(format, (nint)source);
            var straight = format.WithSize(side, side).WithAlphaType(SKAlphaType.Unpremul);
            page.ReadPixels(straight, (nint)target, straight.RowBytes, (int)corner.X, (int)corner.Y);
        }
        return icon;
    }
}
