/*
 * Checks the lobby's spotlight: two scrolling bands of player messages and a list that opens from
 * a button. The constructor starts the lobby with its real spotlight, and tests feed it answers
 * through Dispatch. Each successful answer lands in cashing_p, from which the bands take their
 * messages, while the list opens only if the player asked for it.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Platform.UI.Controls;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Lobby.Notices;

public sealed class SpotlightTests : IDisposable
{
    private const string Welcome = "Welcome to Vantor";

    private readonly ShellRig rig = new();
    private readonly spotlight_sys spotlight;

    public SpotlightTests()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        // The shell's tests record the band's calls; these drive the lobby's own band.
        rig.World.Client().Screens.Spotlight = null;
        rig.Start();
        // The static instance is set while the lobby starts, so it can only be read after Start.
        spotlight = spotlight_sys.ins!;
    }

    public void Dispose() => rig.Dispose();

    private DateTime Now => rig.World.WallClock.LocalNow;

    [Fact]
    public void The_spotlight_asks_for_the_list_when_it_starts_and_both_bands_begin_with_the_welcome()
    {
        rig.Lobby.Server.WaitForRecord<PROTOCOL_C2L_SPOTLIGHT_REQ>();
        Assert.Equal((Welcome, Welcome), (spotlight.General.band_text.Text, spotlight.Lobby.band_text.Text));
    }

    /// <summary>
    /// Twelve entries fill eight rows because the list stops there. An empty answer still opens the
    /// list, with no active rows and an empty first text.
    /// </summary>
    [Theory]
    [InlineData(12, 8)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Opening_the_list_asks_again_and_the_answer_fills_as_many_rows_as_it_has_up_to_eight(int entries, int rows)
    {
        spotlight.lobby_band_button.GetBehaviour<Button>()!.Click();

        rig.Lobby.Dispatch(Answer(entries));

        Assert.True(spotlight.spot_light_master.ActiveSelf);
        Assert.Equal(rows, spotlight.lists.Count(r => r.Node.ActiveSelf));
        Assert.Equal(rows == 0 ? "" : "사람0님, 소식 0", spotlight.lists[0].body.Text);
    }

    /// <summary>
    /// Without the click on the band button, the same answer leaves the list closed.
    /// </summary>
    [Fact]
    public void An_answer_nobody_opened_the_list_for_only_fills_the_cache()
    {
        var answer = Answer(3);

        rig.Lobby.Dispatch(answer);

        Assert.Same(answer, spotlight.cashing_p);
        Assert.False(spotlight.spot_light_master.ActiveSelf);
    }

    [Fact]
    public void A_failed_answer_keeps_the_cache_and_asks_to_try_later()
    {
        var kept = Answer(2);
        rig.Lobby.Dispatch(kept);

        rig.Lobby.Dispatch(new PROTOCOL_L2C_SPOTLIGHT_RESP { m_eResult = eResult_Lobby.ERR_DB });

        // The cache must be the very same object, so the bands keep their earlier messages after a
        // failure.
        Assert.Same(kept, spotlight.cashing_p);
        Assert.Equal(new Toast("잠시후에 다시 시도해주세요.", 1.5f, 0f, 500), rig.Lobby.Presenter.Toasts[^1]);
    }

    /// <summary>
    /// The extra 30 seconds show that ages are cut down to whole minutes, not rounded: 59 minutes
    /// 30 seconds gives 59. A time in the future loses its sign, so -30 reads as 30 minutes ago.
    /// </summary>
    [Theory]
    [InlineData(0, "0분 전")]
    [InlineData(59, "59분 전")]
    [InlineData(60, "1시간 0분 전")]
    [InlineData(125, "2시간 5분 전")]
    [InlineData(-30, "30분 전")]
    public void A_row_tells_how_long_ago_the_message_was_posted(int minutesAgo, string age) =>
        Assert.Equal(age, spot_prf.AgeText(TimeSpan.FromMinutes(minutesAgo).Add(TimeSpan.FromSeconds(minutesAgo >= 0 ? 30 : -30))));

    /// <summary>
    /// With three messages the fourth turn wraps round to the first. With none, the band repeats
    /// the welcome.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "사람0님, 소식 0", "사람1님, 소식 1", "사람2님, 소식 2", "사람0님, 소식 0" })]
    [InlineData(0, new[] { Welcome, Welcome })]
    public void A_band_shows_the_cached_messages_in_turn_each_time_its_text_has_left(int entries, string[] shown)
    {
        rig.Lobby.Dispatch(Answer(entries));
        var band = spotlight.Lobby;
        var texts = new List<string>();

        while (texts.Count < shown.Length)
        {
            // Distances this large push any text out of view, so no clock is needed to reach the
            // next message.
            band.Scroll(10_000f, spotlight.cashing_p!.m_vSpotlights!);
            band.Scroll(10_000f, spotlight.cashing_p!.m_vSpotlights!);
            texts.Add(band.band_text.Text);
        }

        Assert.Equal(shown, texts);
    }

    [Fact]
    public void The_bands_scroll_left_while_the_lobby_runs()
    {
        var start = spotlight.Lobby.band.Transform.LocalPosition.X;

        rig.Lobby.Net.StepSeconds(1f);

        // Moving left lowers X, so start minus current is the distance covered. After one second
        // it may exceed speed by up to 20 percent, which leaves room for frame steps.
        Assert.InRange(start - spotlight.Lobby.band.Transform.LocalPosition.X, 1f, spotlight.speed * 1.2f);
    }

    /// <summary>
    /// Entry k is posted k minutes ago by 사람k, so row texts can be predicted from the index.
    /// </summary>
    private PROTOCOL_L2C_SPOTLIGHT_RESP Answer(int entries) => new()
    {
        m_vSpotlights = [.. Enumerable.Range(0, entries).Select(k => new CSpotlight { nickname = $"사람{k}", msg = $"소식 {k}", reg_date = Now.AddMinutes(-k) })],
    };
}
