using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// When each daily challenge opens. Dates are kept in the store's date form; a value that cannot be read as a date
/// counts as no date at all, so it neither crashes nor holds a challenge shut.
/// </summary>
public static class ChallengeDates
{
    /// <summary>Hours a completed challenge keeps the next one counting down.</summary>
    public const double HoursToNext = 12;

    /// <summary>The wait in developer mode, to try the countdown out.</summary>
    public static readonly TimeSpan DeveloperWait = TimeSpan.FromMinutes(1);

    /// <summary>The stored opening date under a key, or null when absent or unreadable.</summary>
    public static DateTime? Read(World world, string key)
    {
        if (!world.Store.Has(key))
            return null;
        var unset = new DateTime(1, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
        var date = world.Store.GetDate(key, unset);
        return date == unset ? null : date;
    }
}
