namespace Korvallo.Engine;

/// <summary>The room that a text has, and how it may use it. An endless width never wraps.</summary>
readonly record struct TextFrame(Vector2 Room, float FontSize, float MinFontSize, float LineSpacing, bool Wraps);

/// <summary>The glyphs from the first up to the end, with the baseline measured down from the top of the text.</summary>
readonly record struct TextLine(int First, int End, float Width, float Baseline);

/// <summary>Shaped text broken into lines, at the largest size that fits.</summary>
sealed class TextLayout(ShapedText text)
{
    /// <summary>In ems: how far bold grows a shape on each side.</summary>
    public const float Boldening = 0.015f;

    // In ems. Thai stacks vowels and tones above and below its letters.
    const float LineHeight = 1.25f;
    const float ThaiLineHeight = 1.5f;

    // In ems above the baseline. Capitals, digits and Chinese characters all have their middle here.
    const float Middle = 0.37f;

    // A rectangle that was given exactly the preferred size may come back a hair smaller.
    const float Slack = 0.01f;

    TextSource source;
    TextFrame frame;
    bool splitsWord;

    // Without the air above the first line and below the last, which may stick out of the room.
    float tightHeight;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>The size that it has shrunk to, as a fraction of the full one.</summary>
    public float Scale { get; private set; }

    public bool Fits => !splitsWord && Size.X <= frame.Room.X + Slack && tightHeight <= frame.Room.Y + Slack;

    public TextLayout In(TextFrame newFrame)
    {
        if (newFrame == frame && text.Source == source)
            return this;

        (frame, source) = (newFrame, text.Source);

        // Whole sizes only, so that labels share their glyphs' pictures.
        var size = frame.FontSize;
        Arrange(size, frame.Wraps);
        while (!Fits && frame.MinFontSize > 0 && size > frame.MinFontSize)
            Arrange(size = MathF.Max(MathF.Ceiling(size) - 1, frame.MinFontSize), frame.Wraps);

        // A single line that can shrink no further had better become two than run into its neighbours.
        if (!frame.Wraps && frame.MinFontSize > 0 && Size.X > frame.Room.X + Slack)
        {
            Arrange(size, wraps: true);
            if (splitsWord)
                Arrange(size, wraps: false);
        }
        return this;
    }

    public float SizeOf(int glyph) => (text.StyleOf(glyph).Size ?? frame.FontSize) * Scale;

    public float AdvanceOf(int glyph)
    {
        var advance = text.Glyphs[glyph].Advance;
        return SizeOf(glyph) * (advance > 0 && text.StyleOf(glyph).Bold ? advance + 2 * Boldening : advance);
    }

    void Arrange(float fontSize, bool wraps)
    {
        Scale = fontSize > 0 ? fontSize / frame.FontSize : 0;
        Lines.Clear();
        (Size, tightHeight, splitsWord) = (default, 0, false);

        var count = text.Glyphs.Count;
        for (var first = 0; first < count; )
        {
            var end = EndOfLine(first, wraps);
            AddLine(first, end);
            first = end < count && text.CharacterOf(end) == '\n' ? end + 1 : end;
        }
    }

    int EndOfLine(int first, bool wraps)
    {
        var (best, bestAt) = (LineBreak.Never, 0);
        var width = 0f;
        var end = first;
        for (; end < text.Glyphs.Count && text.CharacterOf(end) != '\n'; end++)
        {
            if (!wraps)
                continue;

            if (end > first && text.BreakBefore(end) is var here && here >= best)
                (best, bestAt) = (here, end);

            width += AdvanceOf(end);
            if (width > frame.Room.X + Slack && best != LineBreak.Never && !LineBreaks.IsSpace(text.CharacterOf(end)))
            {
                splitsWord |= best == LineBreak.InWord;
                return bestAt;
            }
        }
        return end;
    }

    void AddLine(int first, int end)
    {
        while (end > first && end < text.Glyphs.Count && LineBreaks.IsSpace(text.CharacterOf(end - 1)))
            end--;

        var (width, em, spread) = (0f, SizeOf(first), LineHeight);
        for (var glyph = first; glyph < end; glyph++)
        {
            width += AdvanceOf(glyph);
            em = MathF.Max(em, SizeOf(glyph));
            if (Scripts.IsThai(text.CharacterOf(glyph)))
                spread = ThaiLineHeight;
        }

        var height = em * spread;
        var bottom = Size.Y + height * (Lines.Count == 0 ? 1 : frame.LineSpacing);
        Lines.Add(new(first, end, width, bottom - height / 2 + Middle * em));
        Size = new(MathF.Max(Size.X, width), bottom);
        tightHeight = bottom - (height - em);
    }
}
