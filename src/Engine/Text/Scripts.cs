namespace Korvallo.Engine;

/// <summary>The writing systems that need a font or a way of wrapping of their own.</summary>
static class Scripts
{
    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsHangul(int codePoint) =>
        codePoint is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7FF;

    public static bool IsKana(int codePoint) => codePoint is >= 0x3040 and <= 0x30FF;

    public static bool IsKatakana(int codePoint) => codePoint is >= 0x30A0 and <= 0x30FF;

    /// <summary>Chinese characters and kana, with the punctuation and the full-width forms that go with them.</summary>
    public static bool IsIdeographic(int codePoint) =>
        !IsHangul(codePoint)
        && codePoint
            is >= 0x2E80
                and <= 0x9FFF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFFEF
                or >= 0x20000
                and <= 0x3FFFF;
}
