using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The game's local reminders: registers the daily-tasks channel when it starts, and schedules the reminder of the
/// next daily task <see cref="ReminderHours"/> ahead when the menu opens after a daily challenge. Its texts are in
/// the current language.
/// </summary>
public sealed class NotificationManager : Component
{
    public const string ChannelId = "daily_tasks_channel";

    /// <summary>Hours from now, on the device's local clock, until the reminder shows.</summary>
    public const double ReminderHours = 12;

    /// <summary>Read as the menu is built: the shop's hero clears the completion flag when it starts.</summary>
    bool remind;

    protected override void OnCreate() => remind = JustCompletedAChallengeWithANext();

    protected override void OnStart()
    {
        World.Services.Reminders.RegisterChannel(new ReminderChannel(ChannelId, Text("ReminderChannelName"),
            ReminderImportance.Default, Text("ReminderChannelDescription")));
        if (remind)
            ScheduleTask2Notification();
    }

    /// <summary>
    /// Back in the menu straight after a daily challenge whose next one still counts down (a first completion starts
    /// <see cref="ReminderHours"/> of it), so the reminder comes about when that one opens.
    /// </summary>
    bool JustCompletedAChallengeWithANext()
    {
        const string completed = "Complete_";
        if (GameManager.instance.OrNull() is not { CuerentLevelComplete: true } game
            || !game.LastButtonClickName.StartsWith(completed, StringComparison.Ordinal)
            || LevelManager.instance.OrNull() is not { } levels)
            return false;
        var scene = game.LastButtonClickName[completed.Length..];
        foreach (var level in levels.LevelsInfo)
            if (level.SceneName == scene)
                return level.isDailyChalenge && level.nextOpenLevel.Length > 0
                    && ChallengeDates.Remaining(World, StoreKeys.NextChalengeOpenTime(level.nextOpenLevel[0])) > TimeSpan.Zero;
        return false;
    }

    public void ScheduleTask2Notification() =>
        World.Services.Reminders.Schedule(ChannelId,
            new Reminder(Text("ReminderTask2Title"), Text("ReminderTask2Text"), World.Services.Clock.Now.AddHours(ReminderHours)));

    static string Text(string key) => LocalizationManager.instance.OrNull()?.getTranslatedText(key) ?? "";
}
