namespace Korvallo.Framework;

/// <summary>How a value grows with a level x.</summary>
public static class Formutils
{
    public static float GetFloatLinear(int x, float a, float b) => x * a + b;

    /// <summary>Both a and b lose their fractions first.</summary>
    public static BigInteger GetBigInterLinear(int x, float a, float b) =>
        NumberUtils.Mutifloat((BigInteger)a, x) + (BigInteger)b;

    /// <summary>a × e^(x × b), which must fit a float.</summary>
    public static BigInteger GetExp(int x, float a, float b) => (BigInteger)(a * MathF.Exp(x * b));
}
