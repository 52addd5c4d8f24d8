using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The game's local reminders: registers the daily-tasks channel when it starts, and schedules the reminder of the
/// second daily task <see cref="ReminderHours"/> ahead when asked. Its texts are in the current language.
/// </summary>
public sealed class NotificationManager : Component
{
    public const string ChannelId = "daily_tasks_channel";

    /// <summary>Hours from now, on the device's local clock, until the reminder shows.</summary>
    public const double ReminderHours = 12;

    protected override void OnStart() =>
        World.Services.Reminders.RegisterChannel(new ReminderChannel(ChannelId, Text("ReminderChannelName"),
            ReminderImportance.Default, Text("ReminderChannelDescription")));

    public void ScheduleTask2Notification() =>
        World.Services.Reminders.Schedule(ChannelId,
            new Reminder(Text("ReminderTask2Title"), Text("ReminderTask2Text"), World.Services.Clock.Now.AddHours(ReminderHours)));

    static string Text(string key) => LocalizationManager.instance.OrNull()?.getTranslatedText(key) ?? "";
}
