/*
 * Cuts a text into runs of one font and one style and has each run's FontFace append its glyphs to
 * a single list. Set must come first; the other methods then go from a glyph, through the index of
 * its character, to the text and styles that RichText holds.
 */
using System.Globalization;
using System.Text;

namespace Korvallo.Engine;

readonly record struct TextSource(string Text, bool ReadsTags, string Language);

/// <summary>A text as one endless line of glyphs, which holds for any size and any width.</summary>
sealed class ShapedText
{
    readonly RichText rich = new();

    public TextSource Source { get; private set; }
    public ReadOnlySpan<char> Characters => rich.Characters;
    public List<ShapedGlyph> Glyphs { get; } = [];

    public void Set(TextSource source)
    {
        if (source == Source)
            return;

        Source = source;
        rich.Read(source.Text, source.ReadsTags);
        Glyphs.Clear();

        var text = Characters;
        for (var start = 0; start < text.Length; )
        {
            // Marks stay with the font of the letter that carries them.
            var face = FaceAt(start);
            var end = start;
            // Takes at least one text element, so the outer loop always moves on.
            do end += StringInfo.GetNextTextElementLength(text[end..]);
            while (end < text.Length && FaceAt(end) == face && rich.Styles[end] == rich.Styles[start]);

            // Gets the whole text and not a slice, so that each glyph's character index counts
            // from the start of the text.
            face.Shape(text, start, end, Glyphs);
            start = end;
        }
    }

    public char CharacterOf(int glyph) => Characters[Glyphs[glyph].Character];

    public TextStyle StyleOf(int glyph) => rich.Styles[Glyphs[glyph].Character];

    /// <summary>
    /// Needs a glyph after the first. Glyphs that share a character are never parted.
    /// </summary>
    public LineBreak BreakBefore(int glyph) =>
        Glyphs[glyph].Character == Glyphs[glyph - 1].Character
            ? LineBreak.Never
            : LineBreaks.Before(Characters, Glyphs[glyph].Character);

    FontFace FaceAt(int index)
    {
        // A line feed is looked up as a space, so no font has to have a shape for it.
        Rune.DecodeFromUtf16(Characters[index..], out var character, out _);
        var isUnseen = Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;
        return Fonts.For(isUnseen ? ' ' : character.Value, Source.Language);
    }
}
