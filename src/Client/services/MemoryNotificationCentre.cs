namespace Client.Services;

/// <summary>
/// The desktop's notification centre: channels and schedules kept in memory for the run, nothing ever shown. The
/// calls are recorded in order, as what is cancelled and deleted when matters.
/// </summary>
public sealed class MemoryNotificationCentre : INotificationCentre
{
    private readonly List<NotificationChannel> channels = [];
    private readonly List<ScheduledNotification> scheduled = [];
    private readonly List<string> calls = [];

    public IReadOnlyList<ScheduledNotification> Scheduled => [.. scheduled];

    /// <summary>"register {id}", "delete {id}", "send {channel}", "cancel scheduled", "cancel shown", in call order.</summary>
    public IReadOnlyList<string> Calls => [.. calls];

    public IReadOnlyList<NotificationChannel> GetNotificationChannels() => [.. channels];

    public void RegisterNotificationChannel(NotificationChannel channel)
    {
        calls.Add("register " + channel.Id);
        channels.RemoveAll(c => c.Id == channel.Id);
        channels.Add(channel);
    }

    public void DeleteNotificationChannel(string channelId)
    {
        calls.Add("delete " + channelId);
        channels.RemoveAll(c => c.Id == channelId);
    }

    public void SendNotification(LocalNotification notification, string channelId, DateTime fireTime)
    {
        calls.Add("send " + channelId);
        scheduled.Add(new ScheduledNotification(notification, channelId, fireTime));
    }

    public void CancelAllScheduledNotifications()
    {
        calls.Add("cancel scheduled");
        scheduled.Clear();
    }

    public void CancelAllDisplayedNotifications() => calls.Add("cancel shown");
}
