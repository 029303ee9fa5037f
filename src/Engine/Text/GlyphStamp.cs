using SkiaSharp;

namespace Korvallo.Engine;

/// <summary>A glyph as a white picture: its letter, or with a spread its outline. All lengths are in pixels.</summary>
/// <param name="Spread">How far the shape is grown on every side.</param>
/// <param name="Drop">How much further it is smeared downwards.</param>
/// <param name="Shift">How far right of a whole pixel its pen stands.</param>
readonly record struct GlyphStamp(Glyph Glyph, float Size, float Spread, float Drop, float Shift, bool Italic)
{
    const float Slant = 0.2f;

    [Kept]
    static readonly SheetCache<GlyphStamp> Pictures = new(stamp => stamp.Paint());

    public TextureRegion Picture => Pictures[this];

    /// <summary>The whole pixels that its picture covers, from the pen, y up. Its edge is clear.</summary>
    public Rect Box
    {
        get
        {
            var ink = Glyph.Bounds;
            var lean = Italic ? Slant : 0;
            var min = new Vector2(ink.Left - lean * ink.Bottom, -ink.Bottom) * Size + new Vector2(Shift, -Drop);
            var max = new Vector2(ink.Right - lean * ink.Top, -ink.Top) * Size + new Vector2(Shift, 0);
            var margin = new Vector2(Spread + 1);
            return new(
                Vector2.Round(min - margin, MidpointRounding.ToNegativeInfinity),
                Vector2.Round(max + margin, MidpointRounding.ToPositiveInfinity)
            );
        }
    }

    Texture Paint() => Painting.Paint((int)Box.Width, (int)Box.Height, Paint);

    void Paint(SKCanvas canvas)
    {
        using var shape = new SKPath(Glyph.Path);
        shape.Transform(new SKMatrix(Size, Italic ? -Slant * Size : 0, Shift - Box.Min.X, 0, Size, Box.Max.Y, 0, 0, 1));

        using var brush = new SKPaint();
        brush.Color = SKColors.White;
        brush.IsAntialias = true;
        brush.Style = Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        brush.StrokeWidth = 2 * Spread;
        brush.StrokeJoin = SKStrokeJoin.Round;

        canvas.DrawPath(shape, brush);
        var steps = MathF.Ceiling(Drop / MathF.Max(Spread, 1));
        for (var step = 0; step < steps; step++)
        {
            canvas.Translate(0, Drop / steps);
            canvas.DrawPath(shape, brush);
        }
    }
}
