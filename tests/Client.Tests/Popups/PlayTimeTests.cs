/*
 * Checks the play-time reminder that invoke_PlayTime schedules on the popup manager. The played
 * time comes from network.currentTime, set back from the wall clock, while the wait before a check
 * runs on the rig's scaled time. Tests therefore fast-forward close to a check and then step at
 * normal frame speed, because a toast lives only for seconds and could be missed in large steps.
 */
using Client.Framework;
using Client.Tests.Net.Game.Support;
using Client.Tests.Popups.Support;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class PlayTimeTests : IDisposable
{
    /// <summary>
    /// Seconds of scaled time from invoke_PlayTime to the check, and from one check to the next.
    /// </summary>
    private const double Period = 7201;

    private readonly PopupRig rig = new();
    private readonly FakeNetwork network = new();

    /// <summary>
    /// The rig field is built before this body runs, so the fake network goes in after the rig's
    /// setup.
    /// </summary>
    public PlayTimeTests() => ClientContext.Current.Links.Network = network;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Columns are scene, seconds played, toast text and notice text, null meaning not shown. 3 h
    /// 59 min counts as three whole hours, which is odd, so nothing shows; 30 minutes gives zero
    /// hours and is silent too, although zero is even.
    /// </summary>
    public static TheoryData<string, int, string?, string?> Reminders => new()
    {
        { PopupRig.Lobby, 2 * 3600 + 1, "게임 이용이 2시간 경과하였습니다.\r\n잠깐의 휴식은 게임 하는데 집중력을\r\n 올려줍니다.", null },
        { PopupRig.Lobby, 26 * 3600, "게임 이용이 26시간 경과하였습니다.\r\n잠깐의 휴식은 게임 하는데 집중력을\r\n 올려줍니다.", null },
        { PopupRig.Lobby, 3 * 3600 + 59 * 60, null, null },
        { PopupRig.Lobby, 30 * 60, null, null },
        { Table, 4 * 3600, null, "게임 이용시간이4시간 경과하였습니다." },
        { Title, 2 * 3600, null, null },
    };

    [Theory]
    [MemberData(nameof(Reminders))]
    public void The_reminder_speaks_on_even_whole_hours_as_a_toast_in_the_lobby_and_a_notice_at_the_tables(string scene, int playedSeconds, string? toast, string? notice)
    {
        rig.Host.LoadScene(scene);
        network.currentTime = WallClock.LocalNow.AddSeconds(-playedSeconds);

        rig.Manager.invoke_PlayTime();
        RunToFirstCheck();

        var shownToast = rig.Manager.MostTopObject();
        Assert.Equal(toast, shownToast is null ? null : LabelText(shownToast, "text"));
        var timeLapse = rig.UiRoot.FindChild("timeLaps_popup(Clone)");
        Assert.Equal(notice, timeLapse is null ? null : LabelText(timeLapse, "txt"));
        // Already about half a second old here, the table notice must be gone after 2.6 seconds
        // more, and it never raises the message count.
        if (timeLapse is not null)
        {
            Assert.Equal(0, MessageManager.message_count);
            rig.StepSeconds(2.6);
            Assert.False(timeLapse.IsAlive);
        }
    }

    [Fact]
    public void A_new_login_restarts_the_period_so_only_one_reminder_runs()
    {
        network.currentTime = WallClock.LocalNow.AddHours(-2);
        rig.Manager.invoke_PlayTime();
        rig.FastForward(3600);

        rig.Manager.invoke_PlayTime();
        // Brings the clock to 7191 seconds after the first call, so the 20-second window covers
        // 7201, when the first period would have ended.
        rig.FastForward(Period - 3600 - 10);
        Assert.False(ToastShownWithin(20));

        // The clock goes from about 7211 to 10781; the second call at 3600 is due at 10801, the
        // end of the next window.
        rig.FastForward(3600 - 30);
        Assert.True(ToastShownWithin(20));
    }

    [Fact]
    public void The_check_comes_back_every_period()
    {
        network.currentTime = WallClock.LocalNow.AddHours(-2);
        rig.Manager.invoke_PlayTime();
        Assert.True(ToastShownWithin(Period + 1));
        // Lets the first toast go, since one still showing would pass for the second.
        rig.StepSeconds(3);

        rig.FastForward(Period - 20);
        Assert.True(ToastShownWithin(20));
    }

    /// <summary>Steps frame by frame (fast until the last 20 s) and tells whether a toast showed at any frame.</summary>
    private bool ToastShownWithin(double seconds)
    {
        // Only the last 20 seconds are watched. A fast-forward frame can cover 20 scaled seconds,
        // so a toast due earlier in the span would go unseen.
        if (seconds > 20)
        {
            rig.FastForward(seconds - 20);
            seconds = 20;
        }

        double end = rig.World.Time.Time + seconds;
        while (rig.World.Time.Time < end)
        {
            rig.Host.Step();
            if (rig.Manager.MostTopObject() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs quickly to just before the check, then at frame speed through it.</summary>
    private void RunToFirstCheck()
    {
        // Stops 10 seconds short, then ends half a second past the check, while its popup is still
        // up.
        rig.FastForward(Period - 10);
        rig.StepSeconds(10.5);
    }
}
