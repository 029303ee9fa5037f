/*
 * Divides a number by a thousand until it is below that or the names run out, then adds the name
 * that belongs to the count of divisions. The public methods differ in their number type and meet
 * in Write, which takes the way of cutting decimals as a function. A value below startShortScale
 * is not divided and gets no name.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>Numbers as "1.2 million" or "1.2 M". Money is not written this way: see <see cref="StringUtils"/>.</summary>
public static class ShortScaleString
{
    const int Thousand = 1000;

    static readonly string[] Prefixes = ["", "un", "duo", "tre", "quattuor", "quin", "sex", "septen", "octo", "novem"];

    static readonly string[] ShortScaleSymbolReference = ["K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "D"];

    /// <summary>
    /// Index i names 1000 to the power i + 1, so the order matters: 0 is thousand, 1 is million, 10
    /// is decillion and 100, the last, is centillion.
    /// </summary>
    static readonly string[] ShortScaleReference =
    [
        .. "thousand million billion trillion quadrillion quintillion sextillion septillion octillion nonillion".Split(),
        .. from root in "dec vigint trigint quadragint quinquagint sexagint septuagint octogint nonagint".Split()
        from prefix in Prefixes
        select prefix + (root == "vigint" && prefix is "quin" or "septen" or "novem" ? "vigit" : root) + "illion",
        "centillion",
    ];

    /// <summary>Rounds down, and writes no digit that it need not: a half is ".5".</summary>
    public static string parseDouble(double value, int precision, double startShortScale, bool useSymbol) =>
        Write(value, precision, startShortScale, useSymbol, Floor);

    /// <inheritdoc cref="parseDouble"/>
    public static string parseFloat(float value, int precision, float startShortScale, bool useSymbol) =>
        Write(value, precision, startShortScale, useSymbol, Floor);

    public static string parseInt(int value, int precision, int startShortScale, bool useSymbol) =>
        parseLong(value, precision, startShortScale, useSymbol);

    /// <summary>
    /// BigInteger division drops the remainder, so precision adds no digits: 1999 becomes "1 K". It
    /// also lets Abs take the lowest long without overflow.
    /// </summary>
    public static string parseLong(long value, int precision, int startShortScale, bool useSymbol) =>
        Write<BigInteger>(value, precision, startShortScale, useSymbol, (whole, _) => whole);

    static string Write<T>(T value, int precision, T startShortScale, bool useSymbol, Func<T, int, T> cut)
        where T : INumber<T>
    {
        // The format below would write zero as an empty string.
        if (T.IsZero(value))
            return "0";

        var (names, thousand) = (
            useSymbol ? ShortScaleSymbolReference : ShortScaleReference,
            T.CreateChecked(Thousand)
        );
        var divisions = 0;
        if (T.Abs(value) >= startShortScale)
        {
            for (; T.Abs(value) >= thousand && divisions < names.Length; divisions++)
                value /= thousand;
        }

        // The cut comes before the formatting, which would round to the nearest: 1.29 at one
        // decimal has to give 1.2, not 1.3.
        var digits = cut(value, precision).ToString("#,#." + new string('#', precision), CultureInfo.InvariantCulture);
        return divisions == 0 ? digits : $"{digits} {names[divisions - 1]}";
    }

    static T Floor<T>(T value, int decimals)
        where T : IFloatingPointIeee754<T>
    {
        var scale = T.CreateChecked(Math.Pow(10, decimals));
        return T.Floor(value * scale) / scale;
    }
}
