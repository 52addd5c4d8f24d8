/*
 * Keeps channels and reminders in two separate lists in call order, without checking that a
 * reminder's channel id was registered or dropping duplicates.
 */
namespace Vexholt.Engine.Platform;

public sealed class RecordingReminders : IReminders
{
    readonly List<ReminderChannel> channels = [];
    readonly List<(string ChannelId, Reminder Reminder)> scheduled = [];

    public IReadOnlyList<ReminderChannel> Channels => channels;
    public IReadOnlyList<(string ChannelId, Reminder Reminder)> Scheduled => scheduled;

    public void RegisterChannel(ReminderChannel channel) => channels.Add(channel);

    public void Schedule(string channelId, Reminder reminder) => scheduled.Add((channelId, reminder));
}
