namespace Vexholt.Engine.Platform;

/// <summary>
/// The date and time of day, for what waits in real life (a challenge that opens in 12 hours). It follows the
/// system clock plus an offset that a test or a playtest moves; a test may also pin it to a fixed time.
/// </summary>
public sealed class WallClock
{
    readonly Func<DateTime> source;
    TimeSpan offset;

    WallClock(Func<DateTime> source, TimeZoneInfo zone)
    {
        this.source = source;
        Zone = zone;
    }

    /// <summary>The system's clock in the system's time zone.</summary>
    public static WallClock System() => new(static () => DateTime.UtcNow, TimeZoneInfo.Local);

    /// <summary>A clock that stands at <paramref name="utc"/> until moved; in UTC unless a zone is given.</summary>
    public static WallClock Fixed(DateTime utc, TimeZoneInfo? zone = null)
    {
        var at = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        return new(() => at, zone ?? TimeZoneInfo.Utc);
    }

    /// <summary>The zone <see cref="Now"/> is given in.</summary>
    public TimeZoneInfo Zone { get; set; }

    public DateTime UtcNow => source() + offset;

    /// <summary>Local time in <see cref="Zone"/>, marked as local.</summary>
    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Local);

    public void Advance(TimeSpan by) => offset += by;

    /// <summary>Moves the clock so that it reads <paramref name="time"/> now; a time of unspecified kind is taken as UTC.</summary>
    public void Set(DateTime time)
    {
        var utc = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
        offset += utc - UtcNow;
    }
}
