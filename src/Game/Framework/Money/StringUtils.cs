using System.Globalization;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>The short form in which every screen shows a number (1.2K, 34.5M), and a few tests of texts.</summary>
public static partial class StringUtils
{
    const int DigitsPerSuffix = 3;
    const string NamedSuffixes = "K M B T q Q s S o n d U D Td qd Qd Sd St O N v c";
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The suffixes of a thousand, a million, and so on.</summary>
    public static readonly IReadOnlyList<string> ShortScaleSymbol = (string[])
        [
            .. NamedSuffixes.Split(' '),
            .. Alphabet.Select(letter => $"{letter}{letter}"),
            .. Alphabet.Select(letter => $"{char.ToUpperInvariant(letter)}{letter}"),
            .. Alphabet.ToUpperInvariant().Select(letter => $"{letter}{letter}"),
        ];

    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"(^\d{11}$)|(^\d{8}$)")]
    private static partial Regex PhoneNumber { get; }

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex Email { get; }

    /// <summary>Cut to one decimal, so that it never shows more than the player has.</summary>
    public static string GetNumStr(BigInteger num)
    {
        var digits = num.ToDigits();
        if (num < 1000)
            return digits;

        var thousands = Math.Min((digits.Length - 1) / DigitsPerSuffix, ShortScaleSymbol.Count);
        var whole = digits.Length - thousands * DigitsPerSuffix;
        return $"{digits.AsSpan(0, whole)}.{digits[whole]}{ShortScaleSymbol[thousands - 1]}";
    }

    public static string GetNumStr(long num) => GetNumStr((BigInteger)num);

    /// <summary>Rounded to an <see cref="int"/> first, a half to the even neighbour.</summary>
    public static string GetNumStr(float num) => GetNumStr(Convert.ToInt32(num));

    /// <summary>The number that the digits of the text make when all else is left out.</summary>
    public static int GetIntNumber(string text) =>
        int.Parse(string.Concat(text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    public static bool IsNumber(string text) => Number.IsMatch(text);

    public static bool IsPhoneNumber(string text) => PhoneNumber.IsMatch(text);

    public static bool IsEmail(string text) => Email.IsMatch(text);
}
