using System.Globalization;

namespace Korvallo.UI;

public static class PercentText
{
    /// <summary>0.3 is "30%": seven digits hide the error of single precision.</summary>
    public static string ToPercent(this float fraction) =>
        (fraction * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
