/*
 * Checks the free-charge page: when a press on the watch button may start a video, how views are
 * counted per day, and the count label. A press passes the cool-down in flow_time, the server's
 * count, the lobby's play_ads flag and the device's count, and the first one to fail decides the
 * toast. The device's count is kept in the preferences under the day's date. The scripted video
 * service records whether a video was really shown.
 */
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Social.Rewards;

public sealed class FreeChargeTests : IDisposable
{
    private const string TooSoon = "잠시후에 시도해주세요.";
    /// <summary>
    /// Serves as the preference key, so it must match, character for character, the date string the
    /// page makes from the rig's clock.
    /// </summary>
    private const string Today = "03/05/2025 00:00:00";

    private readonly ScriptedVideos videos = new();
    private readonly VideoRig rig;

    public FreeChargeTests()
    {
        rig = new VideoRig(videos);
        rig.OpenFreeCharge();
        // Hidden first, so that a panel found active later can only come from the press.
        rig.LoadingPanel.SetActive(false);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Seconds since the last accepted press, the server's count, the lobby's ad-ready flag and the device's count of
    /// today, then the toast, whether the cool-down restarted, the device's count after and whether a video started.
    /// </summary>
    [Theory]
    [InlineData(100f, 0, true, 0, TooSoon, 1500, false, 0, false)]
    [InlineData(180f, 5, true, 0, "하루 시청 횟수를 초과하였습니다.", 0, true, 0, false)]
    [InlineData(180f, 6, true, 0, "하루 시청 횟수를 초과하였습니다.", 0, true, 0, false)]
    [InlineData(180f, 0, false, 0, TooSoon, 1500, true, 0, false)]
    [InlineData(180f, 0, true, 19, null, 0, true, 20, true)]
    [InlineData(180f, 0, true, 20, "금일 시청 가능한 광고 횟수를\r\n초과하였습니다.", 1500, true, 20, false)]
    public void A_watch_press_passes_the_cool_down_the_servers_count_the_ad_ready_flag_and_the_devices_count_in_that_order(
        float sincePress, int serverCount, bool adsReady, int deviceCount, string? toast, int depth, bool restarted, int deviceAfter, bool plays)
    {
        rig.Page.flow_time = sincePress;
        rig.Lobby.m_FreeChargeVideoCount = serverCount;
        rig.Head.play_ads = adsReady;
        rig.Shell.Lobby.Net.Prefs.SetInt(Today, deviceCount);

        rig.Click("bt_watch");

        Assert.Equal(toast is null ? [] : [new Toast(toast, 1.5f, 0f, depth)], rig.Toasts);
        // Only a press refused by the cool-down leaves flow_time running. One refused by a later
        // check restarts it, so the user waits again.
        Assert.Equal(restarted, rig.Page.flow_time < 1f);
        Assert.Equal(deviceAfter, rig.Shell.Lobby.Net.Prefs.GetInt(Today));
        Assert.Equal((plays, plays), (rig.LoadingPanel.ActiveSelf, rig.Page.isWatchingAD));
        // The video does not start with the press itself but within the next 0.6 s, while the
        // loading panel already shows.
        Assert.Equal(0, videos.Shows);
        rig.StepSeconds(0.6f);
        Assert.Equal(plays ? 1 : 0, videos.Shows);
    }

    [Fact]
    public void After_an_accepted_press_the_next_is_refused_until_180_seconds_have_passed()
    {
        videos.ShowEnds = Client.Services.VideoCompletion.Skipped;
        rig.Click("bt_watch");
        // 179 s is refused and the further 1.1 s make 180.1 s. The refused press must not restart
        // the wait, or the third would fail too.
        rig.StepSeconds(179f);
        rig.Click("bt_watch");
        Assert.Equal([TooSoon], rig.Toasts.Select(t => t.Body));

        rig.StepSeconds(1.1f);
        rig.Click("bt_watch");

        Assert.Single(rig.Toasts);
        // The two accepted presses count even though both videos were skipped; the refused one
        // does not.
        Assert.Equal(2, rig.Shell.Lobby.Net.Prefs.GetInt(Today));
    }

    [Fact]
    public void A_new_calendar_day_counts_under_a_new_key_and_leaves_the_old_one()
    {
        videos.ShowEnds = Client.Services.VideoCompletion.Skipped;
        rig.Click("bt_watch");
        rig.StepSeconds(1.6f);
        rig.Shell.Lobby.Net.Clock.UtcNow = rig.Shell.Lobby.Net.Clock.UtcNow.AddDays(1);
        // Cool-down and ready flag are set by hand, so that only the date can make a difference to
        // this press.
        rig.Page.flow_time = 180f;
        rig.Head.play_ads = true;

        rig.Click("bt_watch");

        Assert.Equal((1, 1), (rig.Shell.Lobby.Net.Prefs.GetInt(Today), rig.Shell.Lobby.Net.Prefs.GetInt("03/06/2025 00:00:00")));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void The_servers_count_answer_writes_the_count_label(int count)
    {
        // The label takes the number as it comes: 7 is shown as 7 of 5, not capped.
        rig.Answer(new PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP { m_iFreeChargeVideoCount = count });

        Assert.Equal(count, rig.Lobby.m_FreeChargeVideoCount);
        Assert.Equal($"[E5D2A3]{count}[-][FFFFFF] / 5회[-]", rig.Page.obj_count_num.Text);
    }

    [Fact]
    public void Opening_the_page_writes_the_count_the_lobby_holds()
    {
        rig.World.Client().Screens.LobbyFeatures = new Client.Services.NoLobbyFeatureScreens();
        // Set before the page opens and with no count answer given, so the label must be read from
        // this field.
        rig.Lobby.m_FreeChargeVideoCount = 2;

        rig.OpenFreeCharge();

        Assert.Equal("[E5D2A3]2[-][FFFFFF] / 5회[-]", rig.Page.obj_count_num.Text);
    }

    [Fact]
    public void The_close_button_hides_the_page_and_returns_to_the_lobby()
    {
        rig.Click("bt_close");

        Assert.False(rig.Head.FreeCharge_Parent.ActiveSelf);
        Assert.Equal(Renewal_Head.Category.C_Lobby, rig.Head.Current_category);
    }
}
