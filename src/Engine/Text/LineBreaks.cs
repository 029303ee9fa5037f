namespace Korvallo.Engine;

/// <summary>How good a place is for a line to end, from worst to best.</summary>
enum LineBreak
{
    Never,

    /// <summary>For a word that is longer than the whole line.</summary>
    InWord,
    BetweenSyllables,
    BetweenWords,
}

static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string Glue = "\u00A0\u202F\u2060";
    const string Openers = "([{«“‘¿¡（［｛「『【〈《〔";
    const string Closers =
        ".,:;!?%)]}»”’…、。，．：；！？％）］｝」』】〉》〕・ー〜～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶๆฯ";

    const char ThaiSilencer = '\u0E4C';

    /// <summary>A space that takes no room at the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>The place before a character that starts a cluster of glyphs, and is not the first of the text.</summary>
    public static LineBreak Before(ReadOnlySpan<char> text, int index)
    {
        var (previous, next) = (text[index - 1], text[index]);
        if (IsSpace(next) || Glue.Contains(previous) || Glue.Contains(next))
            return LineBreak.Never;

        // French puts a space between a word and its punctuation.
        if (Closers.Contains(next) || text[..index].TrimEnd(' ') is [.., var opener] && Openers.Contains(opener))
            return LineBreak.Never;

        if (IsSpace(previous) || previous is '-' or '/' && char.IsLetter(next))
            return LineBreak.BetweenWords;

        if (Scripts.IsIdeographic(previous) || Scripts.IsIdeographic(next))
            return AmongIdeographs(previous, text[index..]);

        return Scripts.IsThai(previous) && Scripts.IsThai(next) ? InThai(previous, text[index..]) : LineBreak.InWord;
    }

    /// <summary>Anywhere will do, but rather not inside a word in katakana, nor before a lone last character.</summary>
    static LineBreak AmongIdeographs(char previous, ReadOnlySpan<char> rest) =>
        Scripts.IsKatakana(previous) && Scripts.IsKatakana(rest[0]) || rest.TrimEnd(Closers).Length == 1
            ? LineBreak.BetweenSyllables
            : LineBreak.BetweenWords;

    /// <summary>Without a dictionary, only some vowels tell for certain where a syllable starts or ends.</summary>
    static LineBreak InThai(char previous, ReadOnlySpan<char> rest) =>
        (previous, rest[0]) switch
        {
            (>= 'เ' and <= 'ไ', _) or (_, 'ะ' or 'า' or 'ำ' or 'ๅ') => LineBreak.Never,
            _ when rest[..Math.Min(3, rest.Length)].Contains(ThaiSilencer) => LineBreak.Never,
            ('ะ' or 'ำ', _) or (_, >= 'เ' and <= 'ไ') => LineBreak.BetweenSyllables,

            // A vowel or a tone above or below is often followed by the consonant that closes its syllable.
            (> 'ฯ' and not 'า', _) => LineBreak.Never,
            _ => LineBreak.InWord,
        };
}
