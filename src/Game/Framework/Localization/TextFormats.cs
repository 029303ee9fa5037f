using System.Globalization;

namespace Korvallo.Framework;

public static class TextFormats
{
    /// <summary>The text of a key, with its places {0}, {1} and so on filled in.</summary>
    public static string GetStr(this ILocalizationManager texts, string key, params ReadOnlySpan<object> values) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetStr(key), values);
}
