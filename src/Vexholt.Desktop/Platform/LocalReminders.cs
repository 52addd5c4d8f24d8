using System.Globalization;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// The desktop has no reminder service the game can rely on while it is closed, so reminders are written to the
/// local log (file and console) where a player or a test can see what would have been scheduled.
/// </summary>
sealed class LocalReminders(AnalyticsLogFile file, WallClock clock, Log log) : IReminders
{
    readonly HashSet<string> channels = new(StringComparer.Ordinal);

    public void RegisterChannel(ReminderChannel channel) => channels.Add(channel.Id);

    public void Schedule(string channelId, Reminder reminder)
    {
        if (!channels.Contains(channelId))
            log.Warning($"A reminder was scheduled on the unregistered channel '{channelId}'.");
        var at = reminder.FireAt.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
        log.Info($"Reminder on {channelId} at {at}: {reminder.Title}");
        file.Append(new AnalyticsRecord("reminder", channelId,
            [EventParameter.Of("title", reminder.Title), EventParameter.Of("text", reminder.Text), EventParameter.Of("fireAt", at)]),
            clock.UtcNow);
    }
}
