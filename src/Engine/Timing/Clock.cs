namespace Korvallo.Engine;

/// <summary>The calendar and the time of day. Unlike <see cref="Time"/> it runs while the game does not, and can jump.</summary>
public static class Clock
{
    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static long UnixSeconds => Source.GetUtcNow().ToUnixTimeSeconds();
    public static TimeZoneInfo TimeZone => Source.LocalTimeZone;
}
