namespace Vexholt.Engine.Platform;

public enum ReminderImportance
{
    Low,
    Default,
    High,
}

/// <summary>A named stream of reminders that the player can mute on its own.</summary>
public sealed record ReminderChannel(string Id, string Name, ReminderImportance Importance, string Description);

/// <summary>A message shown by the system at <paramref name="FireAt"/> (local time), whether the game runs or not.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireAt);

/// <summary>Local reminders, scheduled on the device; nothing goes through a server.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    void Schedule(string channelId, Reminder reminder);
}
