/*
 * Checks the arithmetic and text formatting behind money, mostly on BigInteger amounts too large
 * for a float. The cases pin down which way each function rounds, since they differ: some
 * truncate, some round halves to even. They also fix which inputs throw and which fall back to a
 * plain result.
 */
namespace Korvallo.Game.Tests;

public sealed class MoneyTests
{
    /// <summary>
    /// Truncation is towards zero: -3.5 gives -3. The factor counts as its decimal value, as 0.7f
    /// is slightly below 0.7 and would otherwise give 6999. At 10,000.5 the fraction is ignored,
    /// and a factor that is not finite leaves the amount unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, 0.33f, 2)]
    [InlineData(-7, 0.5f, -3)]
    [InlineData(10_000, 0.7f, 7000)]
    [InlineData(1_234_567, 1.1f, 1_358_023)]
    [InlineData(2, 9999.5f, 19_999)]
    [InlineData(2, 10_000.5f, 20_000)]
    [InlineData(5, float.NaN, 5)]
    [InlineData(5, float.PositiveInfinity, 5)]
    public void Scaling_money_truncates(int money, float factor, int expected) =>
        Assert.Equal(expected, NumberUtils.Mutifloat(money, factor));

    [Fact]
    public void A_ratio_keeps_four_decimals_and_must_fit_a_float()
    {
        var huge = BigInteger.Pow(10, 90);

        // Both amounts exceed the range of a float, so they must be divided before converting;
        // 0.66666... is then cut, not rounded.
        Assert.Equal(0.6666f, NumberUtils.DivideToFloat(2 * huge, 3 * huge));
        Assert.Throws<OverflowException>(() => NumberUtils.DivideToFloat(huge, 1));
    }

    [Fact]
    public void Powers_go_beyond_floats_unless_they_cannot_be_split()
    {
        // The result is cut to a whole number: 3.375 gives 3, and one half gives 0 below.
        Assert.Equal(3, NumberUtils.PowBigInt(1.5f, 3));
        Assert.Equal(1, NumberUtils.PowBigInt(7, 0));
        Assert.Equal(0, NumberUtils.PowBigInt(2, -1));
        // Far beyond a float, yet exact to the last digit.
        Assert.Equal(BigInteger.One << 1000, NumberUtils.PowBigInt(2, 1000));
        Assert.Throws<OverflowException>(() => NumberUtils.PowBigInt(1e10f, 6));
        Assert.Throws<OverflowException>(() => NumberUtils.PowBigInt(0, -1));
    }

    [Fact]
    public void Market_levels_round_to_one_decimal_with_halves_to_even()
    {
        // The values before rounding are 1.25, 1.75 and 4.25; each tie goes to the even digit,
        // giving 2, 8 and 2.
        Assert.Equal(1.2f, NumberUtils.MarketProcessA(1, 0.125f, 2));
        Assert.Equal(1.8f, NumberUtils.MarketProcessB(1, 0.25f, 3));
        Assert.Equal(4.2f, NumberUtils.MarketProcessC(5, 0.25f, 3));
    }

    [Fact]
    public void Growth_formulas_drop_fractions()
    {
        Assert.Equal(7, Formutils.GetBigInterLinear(3, 2.9f, 1.9f));
        // 1000 * e^(2 * 0.5) is 2718.28. In the next line e^100 is too large for a float and
        // throws.
        Assert.Equal(2718, Formutils.GetExp(2, 1000, 0.5f));
        Assert.Throws<OverflowException>(() => Formutils.GetExp(100, 1, 1));
    }

    /// <summary>
    /// Digits past the first decimal are cut, so 999,999 stays 999.9K and does not become 1000.0K.
    /// ZZ at 10^300 is the last suffix, after which the number in front simply grows: 1234.5ZZ.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(-5000, 0, "-5000")]
    [InlineData(1000, 0, "1.0K")]
    [InlineData(999_999, 0, "999.9K")]
    [InlineData(1_050_000, 0, "1.0M")]
    [InlineData(345, 14, "34.5q")]
    [InlineData(1, 66, "1.0c")]
    [InlineData(1, 69, "1.0aa")]
    [InlineData(1, 150, "1.0Bb")]
    [InlineData(999, 300, "999.0ZZ")]
    [InlineData(12_345, 299, "1234.5ZZ")]
    public void Money_is_shown_short_and_never_rounded_up(int digits, int zeros, string expected) =>
        Assert.Equal(expected, StringUtils.GetNumStr(digits * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// Rounding, with halves to even, happens before the suffix is chosen, so 999.6 becomes 1000
    /// and then 1.0K.
    /// </summary>
    [Fact]
    public void A_float_is_shown_as_the_nearest_whole_number() =>
        Assert.Equal(["2", "4", "1.0K"], new[] { 2.5f, 3.5f, 999.6f }.Select(StringUtils.GetNumStr));

    [Fact]
    public void Texts_are_told_apart_and_give_up_their_digits()
    {
        string[] texts = ["", "12345678", "123456789", " skipper@harbour.example.org ", "skipper@harbour"];

        // The empty text passes as a number. A phone number must also have the right length: eight
        // digits pass, nine do not.
        Assert.Equal(texts[..3], texts.Where(StringUtils.IsNumber));
        Assert.Equal([texts[1]], texts.Where(StringUtils.IsPhoneNumber));
        // Blanks around an address are tolerated, but a domain without a dot is not.
        Assert.Equal([texts[3]], texts.Where(StringUtils.IsEmail));
        // All digits are joined, and the hyphen is not read as a minus sign. Without any digit
        // there is nothing to parse, hence the exception.
        Assert.Equal(125, StringUtils.GetIntNumber("Room-12_5"));
        Assert.Throws<FormatException>(() => StringUtils.GetIntNumber("Room"));
    }
}
