namespace Korvallo.Framework;

/// <summary>Where money, a whole number of any size, meets floats. Every step truncates; none rounds.</summary>
public static class NumberUtils
{
    const int Precision = 10_000;
    const int ExponentStep = 5;

    /// <summary>The factor keeps four decimals, or none above 10000. One that is not finite counts as 1.</summary>
    public static BigInteger Mutifloat(BigInteger n, float x) =>
        !float.IsFinite(x) ? n
        : x > Precision ? (BigInteger)x * n
        // Multiplied as floats: in double precision 0.7f would come to 6999.
        : (BigInteger)(x * Precision) * n / Precision;

    /// <summary>To four decimals.</summary>
    public static float DivideToFloat(BigInteger d1, BigInteger d2)
    {
        var quotient = d1 * Precision / d2;
        return quotient < (BigInteger)float.MaxValue
            ? (float)quotient / Precision
            : throw new OverflowException("result float too large!");
    }

    /// <summary>A power that is too large for a float is the product of smaller ones, each without its fraction.</summary>
    public static BigInteger PowBigInt(float n, int x)
    {
        var product = BigInteger.One;
        do
        {
            var exponent = x;
            while (!float.IsFinite(MathF.Pow(n, exponent)))
            {
                if (exponent <= ExponentStep)
                    throw new OverflowException($"The power {x} cannot be split into powers that fit a float");
                exponent -= ExponentStep;
            }
            product *= (BigInteger)MathF.Pow(n, exponent);
            x -= exponent;
        } while (x != 0);
        return product;
    }

    public static float MarketProcessA(float index, float upgrade, int lv) => OneDecimal(index + lv * upgrade);

    public static float MarketProcessB(float index, float upgrade, int lv) => MarketProcessA(index, upgrade, lv);

    public static float MarketProcessC(float index, float upgrade, int lv) => OneDecimal(index - lv * upgrade);

    static float OneDecimal(float value) => (float)Math.Round(value, 1, MidpointRounding.ToEven);
}
