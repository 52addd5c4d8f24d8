using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// When each daily challenge opens. Dates are kept in the store's date form, as universal time, so that neither a
/// change of time zone nor a shift of summer time moves the opening; a value that cannot be read as a date counts as
/// no date at all, so it neither crashes nor holds a challenge shut. Dates stored as local time by earlier versions
/// are read through the system's zone, as they were written.
/// </summary>
public static class ChallengeDates
{
    /// <summary>Hours a completed challenge keeps the next one counting down.</summary>
    public const double HoursToNext = 12;

    /// <summary>The wait in developer mode, to try the countdown out.</summary>
    public static readonly TimeSpan DeveloperWait = TimeSpan.FromMinutes(1);

    /// <summary>The stored opening date under a key in universal time, or null when absent or unreadable.</summary>
    public static DateTime? Read(World world, string key)
    {
        if (!world.Store.Has(key))
            return null;
        var unset = new DateTime(1, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
        var date = world.Store.GetDate(key, unset);
        if (date == unset)
            return null;
        return date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : DateTime.SpecifyKind(date, DateTimeKind.Utc);
    }

    /// <summary>Stores an opening date, taken as universal time.</summary>
    public static void Write(World world, string key, DateTime utc) =>
        world.Store.SetDate(key, utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    /// <summary>Time until the date under a key opens by the world's wall clock; zero or less when open, or when there is none.</summary>
    public static TimeSpan Remaining(World world, string key) =>
        Read(world, key) is { } opens ? opens - world.Services.Clock.UtcNow : TimeSpan.Zero;
}
