/*
 * Pins how durations and dates are written and read, and how game time parts from the calendar
 * during a pause. The date test sets a foreign culture before it formats anything; the pause test
 * lets the host advance both clocks.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

public sealed class TimeUtilsTests : EmptySceneTest
{
    /// <summary>
    /// The countdown rounds first and splits afterwards: 59.6 becomes 60 and so 01:00, where the
    /// others cut to 59. The second form leaves out whole days, so 86400 reads 00:00:00. The
    /// Chinese one skips parts that are zero, except the seconds. 9000000 seconds are 104 days and
    /// 4 hours. In a negative time each part that isn't zero carries the sign.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00", "00秒")]
    [InlineData(58.5, "00:59", "00:00:58", "58秒")]
    [InlineData(59.6, "01:00", "00:00:59", "59秒")]
    [InlineData(3599.6, "01:00:00", "00:59:59", "59分59秒")]
    [InlineData(3725.4, "01:02:05", "01:02:05", "01小时02分05秒")]
    [InlineData(86_400, "01:00:00:00", "00:00:00", "01天00秒")]
    [InlineData(9_000_000, "104:04:00:00", "04:00:00", "104天04小时00秒")]
    [InlineData(-0.3, "00:00", "00:00:00", "00秒")]
    [InlineData(-61, "-01:-01", "00:-01:-01", "-01分-01秒")]
    public void A_countdown_rounds_its_total_and_the_other_forms_truncate(
        double seconds,
        string countdown,
        string ofDay,
        string chinese
    )
    {
        Assert.Equal(countdown, TimeUtils.GetTimeStrExact(seconds));
        Assert.Equal(ofDay, TimeUtils.GetTimeStr24H(seconds));
        Assert.Equal(chinese, TimeUtils.GetTimeStrChinese((float)seconds));
    }

    [Fact]
    public void A_countdown_can_keep_its_thousandths() =>
        Assert.Equal("01:05.250", TimeUtils.GetTimeStrExact(65.25, remainMS: true));

    [Fact]
    public void A_date_reads_back_under_any_calendar()
    {
        // Thai culture counts Buddhist years, so culture-bound formatting would write 2567 for
        // 2024.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        var date = new DateTime(2024, 3, 7, 18, 5, 9);

        Assert.Equal("2024-03-07 18:05:09", TimeUtils.GetDateTimeStr(date));
        Assert.Equal(date, TimeUtils.GetDateTime("2024-03-07 18:05:09"));
        Assert.Equal(DateTime.MinValue, TimeUtils.GetDateTime(null));
        Assert.Equal(TimeSpan.FromHours(2), TimeUtils.GetTimeSub(date, date.AddHours(2)));
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_the_calendar()
    {
        var start = TimeUtils.GetNowSec();
        Host.Run(1);
        Time.Scale = 0;
        Host.Run(1.5f);

        Assert.Equal(1, TimeUtils.GetGameTime(), 1e-4);
        // The calendar moved on by 1 + 1.5 seconds, hence 2500 milliseconds, while game time stood
        // still after the first.
        Assert.Equal(start * 1000 + 2500, TimeUtils.GetNowMilliSec());
    }
}
