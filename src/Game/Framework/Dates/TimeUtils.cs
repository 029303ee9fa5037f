using System.Globalization;

namespace Korvallo.Framework;

/// <summary>The clocks, dates as the save holds them, and durations as the screens show them.</summary>
public static partial class TimeUtils
{
    const string DatePattern = "yyyy-MM-dd HH:mm:ss";

    static readonly CultureInfo cultureInfo = CultureInfo.GetCultureInfo("en-US");

    /// <summary>A countdown such as 01:05, with hours and days in front only when there are any.</summary>
    /// <param name="remainMS">Ends in thousandths, as 01:05.250.</param>
    public static string GetTimeStrExact(double s, bool remainMS = false)
    {
        // Rounded before it is split, or 59.6 s would read 00:60.
        var total = Math.Round(s, remainMS ? 3 : 0, MidpointRounding.AwayFromZero);
        var (days, hours, minutes, seconds) = Split(total);
        var text =
            days > 0 ? string.Create(cultureInfo, $"{days:00}:{hours:00}:{minutes:00}:{seconds:00}")
            : hours > 0 ? string.Create(cultureInfo, $"{hours:00}:{minutes:00}:{seconds:00}")
            : string.Create(cultureInfo, $"{minutes:00}:{seconds:00}");
        return remainMS ? text + Math.Abs(total % 1).ToString(".000", cultureInfo) : text;
    }

    /// <summary>Always hours, minutes and seconds. Whole days and fractions are dropped.</summary>
    public static string GetTimeStr24H(double s)
    {
        var (_, hours, minutes, seconds) = Split(s);
        return string.Create(cultureInfo, $"{hours:00}:{minutes:00}:{seconds:00}");
    }

    public static string GetTimeStrChinese(float s)
    {
        static string Unless0(long count, string unit) => count == 0 ? "" : count.ToString("00", cultureInfo) + unit;

        var (days, hours, minutes, seconds) = Split(s);
        return string.Create(
            cultureInfo,
            $"{Unless0(days, "天")}{Unless0(hours, "小时")}{Unless0(minutes, "分")}{seconds:00}秒"
        );
    }

    public static string GetDateTimeStr() => GetDateTimeStr(Clock.Now);

    public static string GetDateTimeStr(DateTime t) => t.ToString(DatePattern, cultureInfo);

    public static DateTime GetDateTime() => Clock.Now;

    /// <summary>No text is the earliest date that there is.</summary>
    public static DateTime GetDateTime(string? str) => Convert.ToDateTime(str, cultureInfo);

    /// <summary>Whether a once-a-day thing that was last done on that date, or never, is due again.</summary>
    public static bool IsBeforeToday(string? date) =>
        string.IsNullOrEmpty(date)
        || GetDateTime(date) is var last && (last.Year < Clock.Now.Year || last.DayOfYear < Clock.Now.DayOfYear);

    /// <summary>Never negative, whichever comes first.</summary>
    public static TimeSpan GetTimeSub(DateTime t1, DateTime t2) => (t1 - t2).Duration();

    /// <summary>Unix time.</summary>
    public static long GetNowSec() => Clock.UnixSeconds;

    /// <summary>Unix time.</summary>
    public static long GetNowMilliSec() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Seconds since the start; they stand still while the game is paused.</summary>
    public static float GetGameTime() => (float)Time.Elapsed;

    static (long Days, long Hours, long Minutes, long Seconds) Split(double totalSeconds)
    {
        var (days, ofDay) = Math.DivRem((long)totalSeconds, TimeSpan.SecondsPerDay);
        var (hours, ofHour) = Math.DivRem(ofDay, TimeSpan.SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(ofHour, TimeSpan.SecondsPerMinute);
        return (days, hours, minutes, seconds);
    }
}
