/*
 * Turns tagged text into plain characters and a parallel list of styles, where one index serves
 * both. Read scans once: a tag that TryApply accepts changes the list of open tags, from which
 * CombineOpenTags works out the style for the characters that follow. The lists are reused, so a
 * span taken from Characters or Styles holds only until the next Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>What tags have made of one character. The label supplies a colour or a size that they leave out.</summary>
readonly record struct TextStyle(Color? Color = null, float? Size = null, bool Bold = false, bool Italic = false);

/// <summary>Text with its tags taken out, and a style for each character. A tag that means nothing stays in as text.</summary>
sealed class RichText
{
    static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["magenta"] = "#FF00FF",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    readonly List<char> characters = [];
    readonly List<TextStyle> styles = [];
    readonly List<(string Name, TextStyle Style)> openTags = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(styles);

    public void Read(ReadOnlySpan<char> text, bool withTags)
    {
        characters.Clear();
        styles.Clear();
        openTags.Clear();

        var style = new TextStyle();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag gives up only its '<' as text, and the scan goes on right behind it.
            // In "<x<b>" the first try is "x<b", which fails, but "<b>" is still found and
            // applied.
            if (
                withTags
                && text[i] == '<'
                && text[i..].IndexOf('>') is > 0 and var end
                && TryApply(text[(i + 1)..(i + end)])
            )
            {
                style = CombineOpenTags();
                // Lands on the '>', which the loop's own step then passes.
                i += end;
            }
            else if (text[i] != '\r')
            {
                // With '\r' dropped, "\r\n" leaves a single '\n', so it ends one line and not two.
                characters.Add(text[i] == '\t' ? ' ' : text[i]);
                styles.Add(style);
            }
        }
    }

    /// <summary>
    /// Tag names must match in case, unlike colour names.
    /// </summary>
    static string? NameOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "b" => "b",
            "i" => "i",
            "color" => "color",
            "size" => "size",
            _ => null,
        };

    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (ColorNames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            value = named;
        if (
            value is not ['#', .. var digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex)
        )
            return null;

        // Three digits are spread out and then doubled: F80 becomes 0F0800, and times 0x11 that is
        // FF8800. Eight digits end in the alpha, so 80 there gives 128/255.
        return digits.Length switch
        {
            3 => Color.Hex(((hex & 0xF00) << 8 | (hex & 0xF0) << 4 | hex & 0xF) * 0x11),
            6 => Color.Hex(hex),
            8 => Color.Hex(hex >> 8) with { A = (byte)hex / 255f },
            _ => null,
        };
    }

    /// <summary>
    /// Only digits and a decimal point are allowed for, so "+2" and "50%" give null, and so does 0.
    /// </summary>
    static float? ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size > 0
            ? size
            : null;

    bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is ['/', .. var closed])
            return TryClose(NameOf(closed));

        var equals = tag.IndexOf('=');
        var name = NameOf(equals < 0 ? tag : tag[..equals]);
        // Without an '=' the index is -1 and the value is the whole tag. A bare "color" therefore
        // fails to parse and is refused.
        var value = tag[(equals + 1)..].Trim('"');
        TextStyle style = name switch
        {
            "b" => new(Bold: true),
            "i" => new(Italic: true),
            "color" => new(Color: ParseColor(value)),
            "size" => new(Size: ParseSize(value)),
            _ => default,
        };
        // An unknown name and an unreadable value both leave the default style, so past this check
        // the name is not null.
        if (style == default)
            return false;

        openTags.Add((name!, style));
        return true;
    }

    /// <summary>
    /// Closes the latest open tag of that name, even beneath others: after
    /// "&lt;b&gt;&lt;i&gt;&lt;/b&gt;" the text is still italic. A null name matches nothing, so the
    /// tag stays as text.
    /// </summary>
    bool TryClose(string? name)
    {
        var index = openTags.Count - 1;
        while (index >= 0 && openTags[index].Name != name)
            index--;
        if (index >= 0)
            openTags.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// Built afresh from the oldest tag to the newest, so an inner colour wins, and closing it
    /// brings back the outer one.
    /// </summary>
    TextStyle CombineOpenTags()
    {
        var all = new TextStyle();
        foreach (var (_, tag) in openTags)
            all = new(tag.Color ?? all.Color, tag.Size ?? all.Size, tag.Bold || all.Bold, tag.Italic || all.Italic);
        return all;
    }
}
