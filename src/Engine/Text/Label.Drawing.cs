/*
 * Places the glyphs of the fitted layout on the draw list as GlyphStamp pictures. Draw settles the
 * density, in pixels per unit, and runs DrawGlyphs once, or twice when there is an outline.
 * DrawGlyphs starts each line from Block, works out glyph positions in pixels and divides by the
 * density to return to the label's units.
 */
namespace Korvallo.Engine;

public partial class Label
{
    // Small letters look unevenly spaced on whole pixels, so each has a picture for every third of one.
    const float SmallPixelSize = 32;
    const float SmallStepsPerPixel = 3;

    Sharpness sharpness;

    public override Rect Extent => Block.Inset(-(OutlineWidth + OutlineDrop + FontSize / 2));

    /// <summary>The box round its lines.</summary>
    Rect Block
    {
        get
        {
            // The same fraction of the block and of the area meet at the anchor: with a fraction
            // of 0.5, a block 100 wide whose anchor is at 200 runs from 150 to 250.
            var anchor = Area.Inset(new(Left: OutlineWidth, Right: OutlineWidth)).At(Align.Fraction);
            var size = Fitted.Size;
            return new(anchor - size * Align.Fraction, anchor + size - size * Align.Fraction);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0 || list.PixelsPerUnit <= 0)
            return;

        var density = sharpness.For(list.PixelsPerUnit);

        if (OutlineWidth <= 0 && OutlineDrop <= 0)
        {
            DrawGlyphs(list, density, Color, isOutline: false);
            return;
        }

        var around = list.Fading;
        // The colour's alpha goes into the fading, so both passes draw with an alpha of 1;
        // otherwise it would count twice.
        list.Fading = around.And(this, Color.A);

        // All outlines first, or each would cover the letter before it.
        DrawGlyphs(list, density, Color with { A = 1 }, isOutline: true);
        DrawGlyphs(list, density, Color with { A = 1 }, isOutline: false);
        list.Fading = around;
    }

    /// <summary>
    /// Rounds to eighths, as stamps are cache keys: 20.03 and 19.98 both become 20 and share a
    /// picture.
    /// </summary>
    static float Quantise(float pixels) => MathF.Round(pixels * 8) / 8;

    void DrawGlyphs(DrawList list, float density, Color ink, bool isOutline)
    {
        var (layout, block) = (Fitted, Block);
        var (spread, drop) = isOutline ? (OutlineWidth * layout.Scale, OutlineDrop * layout.Scale) : (0, 0);

        foreach (var line in layout.Lines)
        {
            var start = new Vector2(
                block.Min.X + (block.Width - line.Width) * Align.Fraction.X,
                block.Max.Y - line.Baseline
            );
            if (density == list.PixelsPerUnit)
                start = list.Snap(start);

            var pen = 0f;
            // The pen moves in the loop header, so a glyph skipped for having no ink still takes
            // its room.
            for (var i = line.First; i < line.End; pen += layout.AdvanceOf(i++))
            {
                var (glyph, character, _, offset) = Shaped.Glyphs[i];
                if (character >= VisibleCharacters)
                    return;
                if (glyph.Bounds.IsEmpty)
                    continue;

                var (style, size) = (Shaped.StyleOf(i), layout.SizeOf(i));
                var weight = (glyph.Face.Thickening + (style.Bold ? TextLayout.Boldening : 0)) * size;
                var steps = size * density < SmallPixelSize ? SmallStepsPerPixel : 1;
                // Counts in steps of a pixel: at 10.4 pixels with 3 steps, x is 31, the whole
                // pixel 10 and the shift 1/3. With 1 step the shift is 0.
                var x = MathF.Round((pen + offset.X * size) * density * steps);
                var pixel = new Vector2(MathF.Floor(x / steps), MathF.Round(offset.Y * size * density));
                var stamp = new GlyphStamp(
                    glyph,
                    Quantise(size * density),
                    Quantise((weight + spread) * density),
                    Quantise(drop * density),
                    Shift: (x - pixel.X * steps) / steps,
                    style.Italic
                );

                var box = stamp.Box;
                var quad = new Rect(start + (pixel + box.Min) / density, start + (pixel + box.Max) / density);
                list.Draw(stamp.Picture, quad, ColorOf(style, ink, isOutline));
            }
        }
    }

    Color ColorOf(TextStyle style, Color ink, bool isOutline)
    {
        // A tag's alpha multiplies the ink's, and the outline fades with its letter.
        var letter = style.Color is { } tagged ? tagged with { A = tagged.A * ink.A } : ink;
        return isOutline ? OutlineColor with { A = OutlineColor.A * letter.A } : letter;
    }
}
