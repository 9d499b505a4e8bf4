/*
 * Checks how tournament reminders are scheduled, kept single and cleared, using a notification
 * centre that records its calls in memory. The lobby built by the rig creates the manager, and its
 * start already leaves four calls in the record, so later tests remember the call count and skip
 * past it. PushOn sets the option that Remind depends on, and Remind registers the same tournament
 * each time.
 */
using Client.Framework;
using Client.Services;
using Client.Social;

namespace Client.Tests.Social.Settings;

/// <summary>Tournament reminders on the in-memory notification centre, made with the lobby.</summary>
public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// Expected back as the text "12345", both as the reminder's channel id and as the last value
    /// of its notification.
    /// </summary>
    private const long Tournament = 12345;

    private static readonly DateTime Start = new(2025, 3, 5, 20, 0, 0);

    private readonly SettingsRig rig = new();

    public void Dispose() => rig.Dispose();

    private LocalPushManager Manager => rig.World.Client().Instances.Get<LocalPushManager>()!;

    private MemoryNotificationCentre Centre => rig.Centre;

    private void PushOn() => rig.Lobby.m_optionInfo.m_bOptionPush = true;

    /// <summary>
    /// Passes the moment the reminder is due, not the tournament's start: 20:00 less the ten
    /// minutes ahead gives the 19:50 the tests expect.
    /// </summary>
    private void Remind() => Manager.set_torunament_list("주말 토너먼트", Start.AddMinutes(-LocalPushManager.MinutesAhead), Tournament);

    [Fact]
    public void The_lobby_makes_the_manager_whose_start_clears_every_reminder_and_makes_the_general_channel_again()
    {
        Assert.Equal(["cancel scheduled", "cancel shown", "delete HT_channel", "register HT_channel"], Centre.Calls);
        Assert.Equal(new NotificationChannel("HT_channel", "HT", "Generic notifications", 3, 0), Assert.Single(Centre.GetNotificationChannels()));
        Assert.True(Manager.Node.IsPersistent);
    }

    [Fact]
    public void A_later_manager_runs_the_start_steps_and_is_discarded()
    {
        var first = Manager;
        var calls = Centre.Calls.Count;

        // A second manager still clears and registers everything before it is discarded, so its
        // four calls appear after the remembered count while the first instance stays in place.
        var copy = rig.World.CreateRoot("LocalPushManager").AddBehaviour<LocalPushManager>();
        rig.Step();

        Assert.Same(first, Manager);
        Assert.False(copy.IsAlive);
        Assert.Equal(["cancel scheduled", "cancel shown", "delete HT_channel", "register HT_channel"], Centre.Calls.Skip(calls));
    }

    [Fact]
    public void With_push_on_a_tournament_is_reminded_once_ten_minutes_before_it_starts_on_its_own_channel()
    {
        PushOn();

        Remind();
        // The repeated registration must add nothing, which the single scheduled entry below
        // proves.
        Remind();

        var reminder = Assert.Single(Centre.Scheduled);
        Assert.Equal(new ScheduledNotification(new LocalNotification("주말 토너먼트", "토너먼트가 10분 뒤 시작합니다.", "12345"), "12345", new DateTime(2025, 3, 5, 19, 50, 0)), reminder);
        Assert.Contains(Centre.GetNotificationChannels(), c => c == new NotificationChannel("12345", "HT", "Generic notifications", 3, 0));
    }

    [Fact]
    public void With_push_off_nothing_is_scheduled_and_no_channel_made()
    {
        // PushOn is deliberately not called, so the test relies on the option being off in a fresh
        // rig.
        Remind();

        Assert.Empty(Centre.Scheduled);
        Assert.DoesNotContain(Centre.GetNotificationChannels(), c => c.Id == "12345");
    }

    /// <summary>
    /// False cancels through Delete_notify; true goes through Option_denie and then switches the
    /// option off and on. Either way the manager must forget the tournament, or the once-only rule
    /// would swallow the second Remind.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_cancelled_registration_or_push_off_and_on_a_registered_tournament_is_reminded_again(bool pushOffAndOn)
    {
        PushOn();
        Remind();
        var calls = Centre.Calls.Count;

        if (pushOffAndOn)
        {
            Manager.Option_denie();
            rig.Lobby.m_optionInfo.m_bOptionPush = false;
            PushOn();
        }
        else
        {
            Manager.Delete_notify();
        }

        // Copied into a list at once because Skip is lazy: read later, it would also include the
        // calls made by the next Remind.
        var cleared = Centre.Calls.Skip(calls).ToList();
        Assert.Empty(Centre.Scheduled);
        Assert.DoesNotContain(Centre.GetNotificationChannels(), c => c.Id == "12345");
        Remind();

        // The two paths cancel in opposite orders, and the comparison is order-sensitive. The
        // channel deletions that follow are the same for both.
        string[] cancels = pushOffAndOn ? ["cancel shown", "cancel scheduled"] : ["cancel scheduled", "cancel shown"];
        Assert.Equal([.. cancels, "delete 12345", "delete HT_channel"], cleared);
        var reminder = Assert.Single(Centre.Scheduled);
        Assert.Equal(("12345", new DateTime(2025, 3, 5, 19, 50, 0)), (reminder.ChannelId, reminder.FireTime));
    }
}
