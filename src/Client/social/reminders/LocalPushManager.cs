using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// Reminds the player, through the device's notification centre, ten minutes before a registered tournament starts.
/// A tournament's own channel marks it as reminded while its reminder stands; clearing the reminders deletes those
/// channels with them, so a tournament registered again (or after push off and on) is reminded again.
/// </summary>
public sealed class LocalPushManager : Behaviour
{
    public const string GeneralChannelId = "HT_channel";
    public const int MinutesAhead = 10;

    private const string ChannelName = "HT";
    private const string ChannelDescription = "Generic notifications";
    private const int DefaultImportance = 3;
    private const int PrivateOnLockScreen = 0;

    public string HT_notify_body5_text { get; private set; } = "";

    public static LocalPushManager? instance
    {
        get => ClientContext.Current.Instances.Get<LocalPushManager>() is { IsAlive: true } manager ? manager : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    private INotificationCentre Centre => World.Client().Device.Notifications;

    protected override void OnCreated()
    {
        // Every start clears the reminders left pending and makes the general channel again, a discarded copy's too.
        if (instance is null)
        {
            instance = this;
            Node.MarkPersistent();
            Start();
        }
        else
        {
            Start();
            Node.Destroy();
        }
    }

    protected override void OnDestroyed() => ClientContext.Current.Instances.Clear(this);

    /// <summary>Schedules the reminder of tournament <paramref name="tid"/> at <paramref name="fireTime"/>, once, and only while push is on.</summary>
    public void set_torunament_list(string title, DateTime fireTime, long tid)
    {
        if (LobbyTcpManager.Instance?.m_optionInfo is not { m_bOptionPush: true })
        {
            return;
        }

        var id = tid.ToString(CultureInfo.InvariantCulture);
        if (Centre.GetNotificationChannels().Any(c => c.Id == id))
        {
            return;
        }

        Centre.RegisterNotificationChannel(Channel(id));
        Centre.SendNotification(new LocalNotification(title, HT_notify_body5_text, id), id, fireTime);
    }

    /// <summary>Cancels what is scheduled, then what is shown, and deletes every tournament's channel and the general one.</summary>
    public void Delete_notify()
    {
        Centre.CancelAllScheduledNotifications();
        Centre.CancelAllDisplayedNotifications();
        DeleteChannels();
    }

    /// <summary>Push turned off: cancels what is shown, then what is scheduled, and deletes every channel as <see cref="Delete_notify"/> does.</summary>
    public void Option_denie()
    {
        Centre.CancelAllDisplayedNotifications();
        Centre.CancelAllScheduledNotifications();
        DeleteChannels();
    }

    public void init_channel()
    {
        if (!Centre.GetNotificationChannels().Any(c => c.Id == GeneralChannelId))
        {
            Centre.RegisterNotificationChannel(Channel(GeneralChannelId));
        }
    }

    public void cancel_notify()
    {
        Centre.CancelAllScheduledNotifications();
        Centre.CancelAllDisplayedNotifications();
    }

    public void init_start_local()
    {
        Delete_notify();
        init_channel();
    }

    /// <summary>A tournament's channel left behind would mark it as reminded with no reminder standing.</summary>
    private void DeleteChannels()
    {
        foreach (var tournament in Centre.GetNotificationChannels().Where(c => c.Id != GeneralChannelId).Select(c => c.Id).ToList())
        {
            Centre.DeleteNotificationChannel(tournament);
        }

        Centre.DeleteNotificationChannel(GeneralChannelId);
    }

    private static NotificationChannel Channel(string id) => new(id, ChannelName, ChannelDescription, DefaultImportance, PrivateOnLockScreen);

    private void Start()
    {
        HT_notify_body5_text = Localize_manager.Localize(2162, "토너먼트가 {0}분 뒤 시작합니다.", MinutesAhead);
        Delete_notify();
        init_channel();
    }
}
