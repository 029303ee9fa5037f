namespace Korvallo.Engine;

/// <summary>A calendar that moves only when it is told to, in a time zone without summer time.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start.ToUniversalTime();

    /// <summary>Starts on a Monday morning.</summary>
    public SteppedClock()
        : this(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Harbour", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>A negative span sets it back.</summary>
    public void Advance(TimeSpan span) => now += span;
}
