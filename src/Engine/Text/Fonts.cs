using SkiaSharp;

namespace Korvallo.Engine;

/// <summary>Chooses, among the system's heaviest sans faces, the one for each character.</summary>
public static class Fonts
{
    // Each list is best first, and covers Linux, Windows and macOS.
    // csharpier-ignore-start
    static readonly string[] Western = ["M PLUS 1", "Segoe UI", "Avenir Next", "Noto Sans", "Arial Black", "DejaVu Sans"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Sukhumvit Set", "Thonburi"];
    static readonly string[] Japanese = ["M PLUS 1", "Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK HK", "Microsoft JhengHei UI", "PingFang HK"];
    // csharpier-ignore-end

    [Kept]
    static readonly Dictionary<string, FontFace?> Installed = [];

    [Kept]
    static readonly Dictionary<(int CodePoint, string Language), FontFace> Chosen = [];

    /// <summary>
    /// The code of the language that labels are in, such as "ja" or "zh-HK". Japanese, Korean and the two Chinese
    /// scripts each write the characters that they share in their own way.
    /// </summary>
    public static string Language { get; set; } = "en";

    [field: Kept]
    static FontFace LastResort => field ??= new(SKTypeface.Default);

    /// <summary>Whether the system's fonts have a shape for everything in a text.</summary>
    public static bool CanShow(string text, string language)
    {
        var shaped = new ShapedText();
        shaped.Set(new(text.ReplaceLineEndings(" "), ReadsTags: false, language));
        return shaped.Glyphs.TrueForAll(glyph => !glyph.Glyph.IsMissing);
    }

    internal static FontFace For(int codePoint, string language)
    {
        if (!Chosen.TryGetValue((codePoint, language), out var face))
            Chosen[(codePoint, language)] = face = Choose(codePoint, language);
        return face;
    }

    static FontFace Choose(int codePoint, string language)
    {
        var preferred =
            Scripts.IsThai(codePoint) ? Thai
            : Scripts.IsHangul(codePoint) ? Korean
            : Scripts.IsKana(codePoint) ? Japanese
            : Scripts.IsIdeographic(codePoint) ? Ideographs(language)
            : Western;

        return preferred
                .Concat([.. Western, .. Simplified, .. Japanese])
                .Select(Load)
                .FirstOrDefault(face => face?.Has(codePoint) == true)
            ?? Load(SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName)
            ?? LastResort;
    }

    static string[] Ideographs(string language) =>
        language switch
        {
            "ja" => Japanese,
            "ko" => Korean,
            "zh-HK" => Traditional,
            _ => Simplified,
        };

    static FontFace? Load(string? family)
    {
        if (family is null)
            return null;

        if (!Installed.TryGetValue(family, out var face))
        {
            using var black = new SKFontStyle(
                SKFontStyleWeight.Black,
                SKFontStyleWidth.Normal,
                SKFontStyleSlant.Upright
            );
            Installed[family] = face = SKFontManager.Default.MatchFamily(family, black) is { } found
                ? new(found)
                : null;
        }
        return face;
    }
}
