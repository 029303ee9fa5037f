using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Korvallo.Engine;

/// <summary>A glyph of shaped text, in ems, with the index of the first character that it stands for.</summary>
readonly record struct ShapedGlyph(Glyph Glyph, int Character, float Advance, Vector2 Offset);

/// <summary>One of the system's fonts: which characters it has, how it joins them up, and their shapes.</summary>
sealed class FontFace
{
    const int UnitsPerEm = 1000;

    // In ems: about how far each side of a stem moves out from a bold weight to a black one.
    const float BoldToBlack = 0.014f;

    readonly SKFont shapes;
    readonly Font shaper;
    readonly HarfBuzzSharp.Buffer buffer = new();
    readonly Dictionary<uint, Glyph> glyphs = [];

    public FontFace(SKTypeface typeface)
    {
        Family = typeface.FamilyName;
        Thickening = typeface.FontWeight < (int)SKFontStyleWeight.ExtraBold ? BoldToBlack : 0;
        shapes = new(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };

        using var file = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new HarfBuzzSharp.Face(file, index);
        shaper = new(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public string Family { get; }

    /// <summary>How far its shapes are grown, in ems, to look as heavy as a black weight.</summary>
    public float Thickening { get; }

    /// <summary>
    /// Whether it has a usable shape for a character. Some fonts give a character that takes room, such as the middle
    /// dot, a shape that takes none, which would sit on top of its neighbours.
    /// </summary>
    public bool Has(int codePoint)
    {
        if (!shaper.TryGetNominalGlyph(codePoint, out _))
            return false;
        if (TakesNoRoom(codePoint))
            return true;

        // Shaped, as a font may class the shape as a mark, and a mark's advance goes.
        buffer.ClearContents();
        buffer.AddUtf16(char.ConvertFromUtf32(codePoint));
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features: []);
        return buffer.GetGlyphPositionSpan() is [{ XAdvance: > 0 }, ..];
    }

    static bool TakesNoRoom(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format
                or UnicodeCategory.Control;

    /// <summary>Adds the glyphs for a part of a text, which is all in one script.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int end, List<ShapedGlyph> shaped)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features: []);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var id = infos[i].Codepoint;
            if (!glyphs.TryGetValue(id, out var glyph))
                glyphs[id] = glyph = new(this, (ushort)id);

            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            shaped.Add(new(glyph, (int)infos[i].Cluster, (float)positions[i].XAdvance / UnitsPerEm, offset));
        }
    }

    public SKPath PathOf(ushort id)
    {
        var path = shapes.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm));
        return path;
    }
}
