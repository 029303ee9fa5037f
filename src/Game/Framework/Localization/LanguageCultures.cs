using System.Globalization;

namespace Korvallo.Framework;

static class LanguageCultures
{
    /// <summary>The culture of each <see cref="eLanguage"/>, by its number.</summary>
    // csharpier-ignore
    static readonly string[] Cultures =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu",
        "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr",
        "uk", "vi", "zh-Hans", "zh-Hant",
    ];

    // A region's culture leads up to its language, and for Chinese to its script first.
    public static eLanguage LanguageOf(CultureInfo culture) =>
        culture.Name is "" ? eLanguage.Unknown
        : Array.IndexOf(Cultures, culture.Name) is >= 0 and var number ? (eLanguage)number
        : LanguageOf(culture.Parent);
}
