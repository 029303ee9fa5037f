namespace Korvallo.Framework;

public static partial class TimeUtils
{
    // Any web site will do: the time is in the headers of its answer.
    public static string TIME_SITE { get; set; } = Configured.Address();
    public static string SPARE_TIME_SITE { get; set; } = Configured.Address();

    /// <summary>The local time as the first site that answers has it, or else as this computer has it.</summary>
    public static void GetNetTime(Action<DateTime> cb)
    {
        Ask(TIME_SITE, "url1 fail", () => Ask(SPARE_TIME_SITE, "url2 fail", () => cb(Clock.Now)));

        void Ask(string site, string failure, Action otherwise) =>
            SupportBehavior.inst?.StartRoutine(
                GetNetTimeFromUrl(
                    site,
                    cb,
                    () =>
                    {
                        Log.Error(failure);
                        otherwise();
                    }
                )
            );
    }

    /// <summary>An error page tells the time as well as any other. A date that cannot be read counts as none.</summary>
    public static IEnumerable<Wait> GetNetTimeFromUrl(string url, Action<DateTime>? cb, Action? failCb)
    {
        Log.Error(url);

        // Without an address it fails on the spot, and callers count on hearing later.
        yield return Wait.Frame;
        yield return Wait.For(Http.Send(Http.Request(HttpMethod.Get, url), ReadDate, _ => failCb?.Invoke()));

        void ReadDate(Http.Answer answer)
        {
            if (answer.Date is { } date)
                cb?.Invoke(TimeZoneInfo.ConvertTime(date, Clock.TimeZone).DateTime);
            else
                failCb?.Invoke();
        }
    }
}
