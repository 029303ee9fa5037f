using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

static class Silhouette
{
    /// <summary>Draws a line of that many pixels round whatever is in a picture, and behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Outline(this Texture picture, float thickness, Color color)
    {
        var (width, height, pixels) = (picture.Width, picture.Height, picture.Pixels);
        var cover = new float[pixels.Length];
        var reach = (int)MathF.Ceiling(thickness);

        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (Alpha(x, y) is not (> 0 and var alpha))
                continue;

            cover[y * width + x] = 1;
            if (Alpha(x - 1, y) * Alpha(x + 1, y) * Alpha(x, y - 1) * Alpha(x, y + 1) == 1)
                continue;

            // A pixel's alpha tells how far into it the edge reaches, which keeps the line as smooth as the edge.
            for (var v = Math.Max(y - reach, 0); v <= Math.Min(y + reach, height - 1); v++)
            for (var u = Math.Max(x - reach, 0); u <= Math.Min(x + reach, width - 1); u++)
            {
                var inside = Scalar.Clamp01(thickness + alpha - new Vector2(u - x, v - y).Length());
                cover[v * width + u] = MathF.Max(cover[v * width + u], inside);
            }
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            var front = Color.Unpack(pixels[i]);
            pixels[i] = Color.From(front.Channels + color.Channels * (cover[i] * (1 - front.A))).Packed;
        }

        float Alpha(int x, int y) =>
            x >= 0 && y >= 0 && x < width && y < height ? (pixels[y * width + x] >> 24) / 255f : 0;
    }
}
