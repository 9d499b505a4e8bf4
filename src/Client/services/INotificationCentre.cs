namespace Client.Services;

/// <summary>
/// The platform's notification centre: channels (which outlast the app), notifications scheduled on a channel at a
/// local time, and cancelling what is scheduled or shown.
/// </summary>
public interface INotificationCentre
{
    IReadOnlyList<NotificationChannel> GetNotificationChannels();

    void RegisterNotificationChannel(NotificationChannel channel);

    void DeleteNotificationChannel(string channelId);

    void SendNotification(LocalNotification notification, string channelId, DateTime fireTime);

    void CancelAllScheduledNotifications();

    void CancelAllDisplayedNotifications();
}

/// <summary>A notification channel: its id, name, description, importance (3 = default) and lock-screen visibility (0 = private).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, int LockScreenVisibility);

/// <summary>A notification: its title, text and group.</summary>
public sealed record LocalNotification(string Title, string Text, string Group);

/// <summary>A notification waiting on its channel for its local fire time.</summary>
public sealed record ScheduledNotification(LocalNotification Notification, string ChannelId, DateTime FireTime);
