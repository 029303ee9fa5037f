using System.Text.RegularExpressions;

namespace Korvallo.Game.Tests;

/// <summary>Looks for faults in a catalogue's text files. It needs no game, which a malformed file would keep from starting.</summary>
sealed partial class TextCheck
{
    const string Folder = "Localization/";

    /// <summary>The guide's texts turn a page at each one of these.</summary>
    const char PageBreak = ';';

    readonly Dictionary<string, TextTable> tables = [];
    readonly List<string> malformed = [];

    public TextCheck(Catalogue catalogue)
    {
        var unread = catalogue
            .PathsOf<TextFile>()
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .ToList();
        foreach (var language in Enum.GetValues<eLanguage>())
        {
            var code = LocalizationManager.GetFileByLang(language);
            if (!unread.Contains(Folder + code))
                continue;

            tables[code] = [];
            foreach (var path in (string[])[Folder + LocalizationManager.GetCommonFileByLang(language), Folder + code])
            {
                if (unread.Remove(path))
                    Read(path, catalogue.Build<TextFile>(path), tables[code]);
            }
        }
        malformed.AddRange(unread.Select(path => $"{path}: no language reads this file"));
    }

    public TextTable English => tables["en"];

    public IEnumerable<string> All() =>
        [.. Malformed(), .. Untranslated(), .. Unknown(), .. Mismatched(), .. MissingGlyphs()];

    public IEnumerable<string> Malformed() =>
        malformed.Concat(
            from table in tables
            from entry in table.Value
            where entry.Key is "" || entry.Key != entry.Key.Trim() || entry.Value is "" || entry.Value.Contains('\r')
            select $"{Folder}{table.Key}: \"{entry.Key}\" has no key, no text, or stray white space"
        );

    /// <summary>A key that a language lacks shows as a blank, and not in English.</summary>
    public IEnumerable<string> Untranslated() =>
        from table in tables
        from key in English.Keys.Except(table.Value.Keys)
        select $"{Folder}{table.Key}: there is no text for {key}";

    /// <summary>A key that English lacks is left over from a text that the game no longer shows, or misspelt.</summary>
    public IEnumerable<string> Unknown() =>
        from table in tables
        from key in table.Value.Keys.Except(English.Keys)
        select $"{Folder}{table.Key}: {key} is not a key of English";

    /// <summary>
    /// A translation fills in the same values, styles the same words and breaks at the same places as English.
    /// Placeholders and tags may move with the grammar, so only their sets are compared; a brace that is no
    /// placeholder breaks the formatting of the whole text.
    /// </summary>
    public IEnumerable<string> Mismatched() =>
        from table in tables
        where table.Key != "en"
        from entry in table.Value
        where English.ContainsKey(entry.Key)
        from fault in Compare(entry.Value, English[entry.Key])
        select $"{Folder}{table.Key}: {entry.Key} {fault}";

    public IEnumerable<string> MissingGlyphs() =>
        from table in tables
        from entry in table.Value
        where !Fonts.CanShow(entry.Value, table.Key)
        select $"{Folder}{table.Key}: the fonts cannot show {entry.Key}";

    [GeneratedRegex(@"\{[0-9]+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"</?(?:b|i|color|size)(?:=[^<>]*)?>")]
    private static partial Regex Tag { get; }

    static IEnumerable<string> Compare(string text, string english)
    {
        if (Differs(Placeholder, text, english) is var (found, wanted))
            yield return $"has the placeholders {found} where English has {wanted}";
        if (Placeholder.Replace(text, "").IndexOfAny(['{', '}']) >= 0)
            yield return "has a brace that is no placeholder";
        if (Differs(Tag, text, english) is var (foundTags, wantedTags))
            yield return $"has the tags {foundTags} where English has {wantedTags}";
        if (Count(text, PageBreak) != Count(english, PageBreak))
            yield return $"has {Parts(text, PageBreak, "page")} where English has {Count(english, PageBreak) + 1}";
        if (Count(text, '\n') != Count(english, '\n'))
            yield return $"has {Parts(text, '\n', "line")} where English has {Count(english, '\n') + 1}";
    }

    static (string Found, string Wanted)? Differs(Regex pattern, string text, string english)
    {
        var (found, wanted) = (Sorted(pattern, text), Sorted(pattern, english));
        return found == wanted ? null : (found is "" ? "none" : found, wanted is "" ? "none" : wanted);
    }

    static string Sorted(Regex pattern, string text) =>
        string.Join(" ", pattern.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    static string Parts(string text, char mark, string noun) =>
        Count(text, mark) is 0 ? $"1 {noun}" : $"{Count(text, mark) + 1} {noun}s";

    static int Count(string text, char mark) => text.Count(character => character == mark);

    void Read(string path, TextFile file, TextTable table)
    {
        try
        {
            table.Read(file);
        }
        catch (FormatException fault)
        {
            malformed.Add($"{path}: {fault.Message}");
        }
    }
}
