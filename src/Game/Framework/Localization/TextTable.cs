using System.Text.RegularExpressions;

namespace Korvallo.Framework;

/// <summary>The texts of one language, read from files of "key=text" lines in which \n breaks a line.</summary>
public sealed partial class TextTable : Dictionary<string, string>
{
    [GeneratedRegex(@"\s*#tb=s[0-9]+")]
    private static partial Regex TranslatorsMark { get; }

    /// <exception cref="FormatException">A line has no "=", or its key is already there.</exception>
    public void Read(TextFile file)
    {
        foreach (var (index, line) in file.Text.Split('\n').Index())
        {
            if (line is "")
                continue;

            if (TranslatorsMark.Replace(line, "").Split('=', 2) is not [var key, var text])
                throw new FormatException($"Line {index + 1} of {file.Name} has no \"=\"");
            if (!TryAdd(key, text.Replace(@"\n", "\n")))
                throw new FormatException($"Line {index + 1} of {file.Name} repeats the key {key}");
        }
    }
}
