using SkiaSharp;

namespace Korvallo.Engine;

/// <summary>One shape of a font, in ems from its pen position, y down.</summary>
sealed class Glyph(FontFace face, ushort id)
{
    SKRect? bounds;

    public FontFace Face => face;

    /// <summary>The empty box that a font shows for a character that it lacks.</summary>
    public bool IsMissing => id == 0;

    public SKPath Path => field ??= face.PathOf(id);

    public SKRect Bounds => bounds ??= Path.Bounds;
}
