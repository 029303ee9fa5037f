using System.Globalization;

namespace Korvallo.Framework;

/// <summary>Money as the tables and the save hold it: every digit, whatever the player's culture.</summary>
public static class MoneyText
{
    public static BigInteger ToMoney(this string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    public static string ToDigits(this BigInteger money) => money.ToString(CultureInfo.InvariantCulture);
}
