namespace Korvallo.Game.Tests;

/// <summary>Looks for faults in a catalogue's text files. It needs no game, which a malformed file would keep from starting.</summary>
sealed class TextCheck
{
    const string Folder = "Localization/";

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

    public IEnumerable<string> All() => [.. Malformed(), .. Untranslated(), .. MissingGlyphs()];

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

    public IEnumerable<string> MissingGlyphs() =>
        from table in tables
        from entry in table.Value
        where !Fonts.CanShow(entry.Value, table.Key)
        select $"{Folder}{table.Key}: the fonts cannot show {entry.Key}";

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
